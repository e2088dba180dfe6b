using LocalServer.Api;
using LocalServer.Match;
using LocalServer.World;
using Newtonsoft.Json.Linq;

namespace LocalServer.Live;

/// <summary>The minute messages a live match is played from: the generated match of the world's fixture.</summary>
public sealed class LiveMatchFeed(ServerContext server)
{
    public FixtureMatch? Fixture(long matchId) => server.Matches.Find(server.World, matchId);

    /// <summary>The club a socket plays for: the own club of a session of the world, else none (0), which may only watch.</summary>
    public long ClubOfSession(string? token) =>
        server.World.Read(world => server.World.Sessions.Use(world, token) ? world.OwnClubId : 0);

    /// <summary>Whether the fixture counts as played by the world clock, so it is told whole.</summary>
    public bool IsPlayed(FixtureMatch fixture) => FixtureMatches.StageOf(fixture, server.Options.Clock()) == FixtureStage.Played;

    /// <summary>
    /// Fresh messages of one match in playing order, the end last. They are made before the result is kept, so the
    /// end of the career's first own league win says here that the club enters its league.
    /// </summary>
    public IReadOnlyList<JObject> MinutesOf(FixtureMatch fixture, string? language)
    {
        var match = server.Matches.Match(server.World, fixture, language, server.Addresses.Live);
        var minutes = MatchGenerator.LiveMessages(match).ToList();
        if (server.World.Read(world => LeagueEntry.IsFirstWin(world, fixture, match)) && minutes[^1]["postmatch"] is JObject post)
            post["entering_league"] = true;
        return minutes;
    }
}
