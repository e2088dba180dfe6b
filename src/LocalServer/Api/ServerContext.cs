using LocalServer.Live;
using LocalServer.World;

namespace LocalServer.Api;

/// <summary>What the routes of one running server share.</summary>
public sealed class ServerContext(WorldStore world, ServerJournal journal, LocalServerOptions options, Action<string> log)
{
    public WorldStore World { get; } = world;

    public ServerJournal Journal { get; } = journal;

    public LocalServerOptions Options { get; } = options;

    public Action<string> Log { get; } = log;

    public ReplySwitches Switches { get; } = new();

    /// <summary>The matches that "match/play-match-live" started and that are still being played.</summary>
    public LiveMatchTable LiveMatches { get; } = new();

    /// <summary>Known once the server listens.</summary>
    public ServerAddresses Addresses { get; internal set; } = new(new Uri("http://127.0.0.1/"));
}
