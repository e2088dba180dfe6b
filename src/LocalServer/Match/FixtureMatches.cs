using LocalServer.World;
using Newtonsoft.Json.Linq;

namespace LocalServer.Match;

/// <summary>
/// The generated match of a fixture of the world, by its match id: the match routes and the live socket
/// tell the same match, whoever asks and however often.
/// </summary>
public static class FixtureMatches
{
    /// <summary>A fixture nobody played live counts as played this long after its kick-off.</summary>
    public static readonly TimeSpan PlayedAfter = TimeSpan.FromHours(2);

    /// <param name="language">Commentary language; an unknown or missing one falls back to the manager's.</param>
    /// <returns>The match object, or null when no fixture has that match id.</returns>
    public static JObject? Generate(WorldStore world, long matchId, string? language, string liveUrl) =>
        Find(world, matchId) is { } fixture ? Generate(fixture, language, liveUrl) : null;

    public static JObject Generate(FixtureMatch fixture, string? language, string liveUrl)
    {
        var options = new MatchOptions(
            Language: language is not null && Languages.IsKnown(language) ? language : fixture.ManagerLanguage,
            LiveUrl: liveUrl,
            MatchType: fixture.MatchType);
        return MatchGenerator.Generate(fixture.MatchId, fixture.Home, fixture.Away, options);
    }

    /// <summary>The fixture of that match id, or null. Only the squads are copied under the world's lock; the match is played outside it.</summary>
    public static FixtureMatch? Find(WorldStore world, long matchId) => world.Read(state =>
    {
        var fixture = state.Fixtures.FirstOrDefault(f => f.MatchId == matchId);
        var home = state.Clubs.FirstOrDefault(c => c.Id == fixture?.HomeClubId);
        var away = state.Clubs.FirstOrDefault(c => c.Id == fixture?.AwayClubId);
        if (fixture is null || home is null || away is null) return null;
        return new FixtureMatch(fixture.MatchId, fixture.Round, DateTimeOffset.FromUnixTimeSeconds(fixture.MatchTimeUnix),
            fixture.HomeScore >= 0, WorldJson.ClubWithSquad(state, home, fixture.MatchTimeUnix),
            WorldJson.ClubWithSquad(state, away, fixture.MatchTimeUnix),
            MatchTypeCode(fixture.MatchType), state.User.Language);
    });

    /// <summary>A forfeit is decided at kick-off, so it is played as soon as kick-off has passed.</summary>
    public static FixtureStage StageOf(FixtureMatch fixture, DateTimeOffset now)
    {
        if (fixture.HasResult) return FixtureStage.Played;
        if (now < fixture.KickOff) return FixtureStage.Upcoming;
        if (MatchGenerator.IsForfeit(fixture.Home, fixture.Away) || now >= fixture.KickOff + PlayedAfter) return FixtureStage.Played;
        return FixtureStage.KickedOff;
    }

    /// <summary>Keeps the final score of a match in its fixture; a fixture that already has one keeps it.</summary>
    public static void KeepResult(WorldStore world, long matchId, JObject match)
    {
        var (home, away) = MatchGenerator.FinalScore(match);
        world.Change(state =>
        {
            var fixture = state.Fixtures.FirstOrDefault(f => f.MatchId == matchId);
            if (fixture is null || fixture.HomeScore >= 0) return Api.ApiReply.Error("result_kept");
            fixture.HomeScore = home;
            fixture.AwayScore = away;
            return Api.ApiReply.Of(new JObject());
        });
    }

    private static string MatchTypeCode(string matchType) => matchType == "league" ? "l" : "f";
}
