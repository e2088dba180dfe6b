using LocalServer.Live;
using LocalServer.Match;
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

    /// <summary>The fixtures and generated matches the match replies and the live socket tell.</summary>
    public MatchCache Matches { get; } = new();

    /// <summary>Held while the scores that are due are kept, so they are kept once.</summary>
    public object Settling { get; } = new();

    /// <summary>Known once the server listens.</summary>
    public ServerAddresses Addresses { get; internal set; } = new(new Uri("http://127.0.0.1/"));
}
