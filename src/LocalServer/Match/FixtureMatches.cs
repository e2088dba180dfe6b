using LocalServer.World;
using Newtonsoft.Json.Linq;

namespace LocalServer.Match;

/// <summary>
/// The generated match of a fixture of the world, by its match id: the match route and the live socket
/// tell the same match, whoever asks and however often.
/// </summary>
public static class FixtureMatches
{
    /// <param name="language">Commentary language; an unknown or missing one falls back to the manager's.</param>
    /// <returns>The match object, or null when no fixture has that match id.</returns>
    public static JObject? Generate(WorldStore world, long matchId, string? language, string liveUrl)
    {
        var sides = world.Read(state => Sides(state, matchId));
        if (sides is not { } found) return null;
        var (home, away, matchType, managerLanguage) = found;
        var options = new MatchOptions(
            Language: language is not null && Languages.IsKnown(language) ? language : managerLanguage,
            LiveUrl: liveUrl,
            MatchType: matchType);
        return MatchGenerator.Generate(matchId, home, away, options);
    }

    // Only the squads are copied under the world's lock; the match is played outside it.
    private static (JObject Home, JObject Away, string MatchType, string Language)? Sides(WorldState world, long matchId)
    {
        var fixture = world.Fixtures.FirstOrDefault(f => f.MatchId == matchId);
        var home = world.Clubs.FirstOrDefault(c => c.Id == fixture?.HomeClubId);
        var away = world.Clubs.FirstOrDefault(c => c.Id == fixture?.AwayClubId);
        if (fixture is null || home is null || away is null) return null;
        return (WorldJson.ClubWithSquad(world, home, fixture.MatchTimeUnix), WorldJson.ClubWithSquad(world, away, fixture.MatchTimeUnix),
            MatchTypeCode(fixture.MatchType), world.User.Language);
    }

    private static string MatchTypeCode(string matchType) => matchType == "league" ? "l" : "f";
}
