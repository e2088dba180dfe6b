using Engine.Hosting;
using Engine.Timing;

namespace Engine.Graphics.Animation;

/// <summary>Moves every live state player and clip player on by the frame's game time, after the routines and before the tweens.</summary>
public sealed class AnimationSystem : FrameSystem
{
    protected override FramePhase Phase => FramePhase.Tweens;

    protected override int Order => -100;

    protected override void Run()
    {
        var delta = Time.DeltaTime;
        foreach (var animator in Animator.Live.ToArray())
            if (animator.IsActiveAndEnabled) animator.Advance(delta);
        foreach (var player in ClipPlayer.Live.ToArray())
            if (player.IsActiveAndEnabled) player.Advance(delta);
    }
}
