using Engine.Hosting;
using Engine.Timing;

namespace Engine.Graphics.Animation;

/// <summary>Moves every live state player and clip player on by the frame's game time, after the routines and before the tweens.</summary>
public sealed class AnimationSystem : FrameSystem
{
    // Advancing may start or stop players, so each list is walked as it stood at the start, copied into a list kept for it.
    private readonly List<Animator> _animators = [];
    private readonly List<ClipPlayer> _players = [];

    protected override FramePhase Phase => FramePhase.Tweens;

    protected override int Order => -100;

    protected override void Run()
    {
        var delta = Time.DeltaTime;
        _animators.Clear();
        _animators.AddRange(Animator.Live);
        foreach (var animator in _animators)
            if (animator.IsActiveAndEnabled) animator.Advance(delta);
        _players.Clear();
        _players.AddRange(ClipPlayer.Live);
        foreach (var player in _players)
            if (player.IsActiveAndEnabled) player.Advance(delta);
    }
}
