using Engine.Hosting;
using Engine.Timing;
using Game.Tests.Server;

/// <summary>
/// Moves LocalServer's world clock on with a host's frames, as the machine's clock moves under a player: fixtures
/// come due while the game runs, and a test never waits for them on the wall clock.
/// </summary>
public sealed class SteppedWorldClock : FrameSystem
{
    private ServerHarness? _server;

    protected override FramePhase Phase => FramePhase.EndOfFrame;

    /// <summary>From the next frame on, the host's frames step the server's world clock; none holds it still.</summary>
    public static void Drive(Host host, ServerHarness? server) => host.GetSystem<SteppedWorldClock>()._server = server;

    protected override void Run()
    {
        if (_server is { } server) server.Now += TimeSpan.FromSeconds(Time.UnscaledDeltaTime);
    }
}
