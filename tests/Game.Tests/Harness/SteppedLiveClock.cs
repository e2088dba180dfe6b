using Engine.Hosting;
using Engine.Timing;
using Microsoft.Extensions.Time.Testing;

/// <summary>
/// Moves LocalServer's live clock on with a host's frames: each frame adds its real step, so live minutes come at
/// their pace in the host's stepped time and a test never waits out a minute on the wall clock.
/// </summary>
public sealed class SteppedLiveClock : FrameSystem
{
    private FakeTimeProvider? _clock;

    protected override FramePhase Phase => FramePhase.EndOfFrame;

    /// <summary>From the next frame on, the host's frames step the clock the server was started with; none holds it still.</summary>
    public static void Drive(Host host, FakeTimeProvider? clock) => host.GetSystem<SteppedLiveClock>()._clock = clock;

    protected override void Run() => _clock?.Advance(TimeSpan.FromSeconds(Time.UnscaledDeltaTime));
}
