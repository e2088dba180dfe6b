using Engine.Hosting;
using Engine.Timing;

namespace Engine.Tweening;

/// <summary>Plays the host's tweens once a frame, after the routines and before the late updates.</summary>
public sealed class TweenSystem : FrameSystem
{
    public TweenRunner Runner { get; } = new();

    protected override FramePhase Phase => FramePhase.Tweens;

    protected override void Run() => Runner.Update(Time.DeltaTime, Time.UnscaledDeltaTime);
}
