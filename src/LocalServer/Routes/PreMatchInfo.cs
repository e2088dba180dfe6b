using LocalServer.Match;
using LocalServer.World;
using Newtonsoft.Json.Linq;

namespace LocalServer.Routes;

/// <summary>
/// What the match info adds for a fixture not yet played: the assistant's word on the opponent, the type and
/// round, each side's saved eleven and bench with its style and mentality, the own club's prepared flag, and
/// the "another_match_live" error while one of its clubs plays live in another match.
/// </summary>
public static class PreMatchInfo
{
    public const string AssistantTerm = "rival_club";

    /// <summary>Adds "prematch" to the data; answers the error to send beside it, or null.</summary>
    public static string? Add(FixtureCalendar calendar, FixtureRecord fixture, JObject data)
    {
        var home = calendar.Club(fixture.HomeClubId);
        var away = calendar.Club(fixture.AwayClubId);
        var own = calendar.OwnClubId;
        var opponent = fixture.HomeClubId == own ? away : home;
        var atUnix = calendar.Now.ToUnixTimeSeconds();
        data["prematch"] = new JObject
        {
            ["personnel_text_2"] = new JObject
            {
                ["text_key"] = AssistantTerm,
                ["replace"] = new JObject { ["[club]"] = opponent?.NameMedium ?? "" },
            },
            ["match_type"] = FixtureMatches.MatchTypeCode(fixture.MatchType),
            ["match_stage"] = fixture.Round,
            ["home"] = Side(calendar.World, home, atUnix),
            ["away"] = Side(calendar.World, away, atUnix),
        };
        if (fixture.HomeClubId != own && fixture.AwayClubId != own) data.Remove("prep_status");
        var busy = calendar.LiveFixtures.Any(f => f.MatchId != fixture.MatchId &&
            (f.HomeClubId == fixture.HomeClubId || f.HomeClubId == fixture.AwayClubId || f.AwayClubId == fixture.HomeClubId || f.AwayClubId == fixture.AwayClubId));
        return busy ? MatchRoutes.AnotherMatchLive : null;
    }

    private static JObject Side(WorldState world, ClubRecord? club, long atUnix)
    {
        if (club is null) return new JObject { ["lineup"] = new JArray() };
        var tactics = club.Tactics ?? new TacticsRecord();
        return new JObject
        {
            ["lineup"] = new JArray(Lineup.Of(world, club.Id).Select(p => WorldJson.Player(p, club, atUnix))),
            ["attacking_style"] = tactics.PlayingStyle,
            ["mentality"] = tactics.Mentality,
        };
    }
}
