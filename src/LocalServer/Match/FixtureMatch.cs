using Newtonsoft.Json.Linq;

namespace LocalServer.Match;

/// <summary>
/// A fixture as its match needs it, copied out of the world: schedule (with the match's time on the world clock),
/// result, both sides as they play (<see cref="LocalServer.World.WorldJson.ClubForMatch"/>), and what seeds its match.
/// </summary>
public sealed record FixtureMatch(
    long MatchId,
    long Seed,
    int Round,
    DateTimeOffset KickOff,
    TimeSpan PlayedAfter,
    bool HasResult,
    JObject Home,
    JObject Away,
    string MatchType,
    string ManagerLanguage,
    LocalServer.World.LadderOffer? Ladder = null);
