using LocalServer.Api;
using LocalServer.Match;
using LocalServer.World;
using Newtonsoft.Json.Linq;

namespace LocalServer.Routes;

/// <summary>
/// The manager hub: the next own fixture (or, during the first-match tutorial, the fixed first match's away
/// club) and the club's current fixtures from the fixture calendar, the login gift due, the manager's
/// experience from his results and the match-count achievement while a level of it waits to be claimed.
/// </summary>
public static class HubRoutes
{
    public const int WorldTourMatches = 3;

    /// <summary>The own fixtures the hub lists after the last one played.</summary>
    public const int UpcomingListed = 4;

    public const string MatchCountAchievement = "play_ball";

    /// <summary>Own matches played that reach the match-count achievement's levels 1, 2 and 3.</summary>
    public static readonly int[] MatchCountLevels = [1, 10, 50];

    public static void Map(ApiRouter api) => api.Session("club/get-manager-hub", ManagerHub);

    private static ApiReply ManagerHub(ApiCall call)
    {
        QuestRoutes.Refill(call, FixtureCalendar.Settle(call.Server));
        var fakeMatch = call.Field("fake_match") == "1";
        return FixtureCalendar.Read(call.Server, calendar => ManagerHub(calendar, fakeMatch));
    }

    private static ApiReply ManagerHub(FixtureCalendar calendar, bool fakeMatch)
    {
        var data = new JObject
        {
            ["league_status"] = "entered",
            ["season_evaluation_claim"] = SeasonEvaluation.IsWaiting(calendar),
            ["wt_amount"] = WorldTourMatches,
            ["quests"] = QuestRoutes.Quests(calendar.World),
            ["to_next_quest"] = DailyQuests.SecondsToNext(calendar.World, calendar.Now),
            ["matches"] = new JArray(CurrentFixtures(calendar).Select(fixture => ListedFixture(calendar, fixture))),
        };
        // The tutorial's first match stands in for the next one until it has been played.
        if (fakeMatch && FixedFirstMatch.AwayClub(calendar.World) is { } fakeAway)
            data["fake_match"] = new JObject { ["match"] = new JObject { ["clubs"] = new JObject { ["away"] = ClubInfo(fakeAway) } } };
        else if (calendar.NextOwn is { } next)
            data["next_match"] = NextMatch(calendar, next);
        if (MatchCountOffer(calendar) is { } achievement) data["achievement"] = achievement;
        if (LoginGifts.Next(calendar.World) is { } gift)
            data["gifts"] = new JObject
            {
                ["type"] = gift.Type,
                ["countdown"] = calendar.SecondsTo(gift.ReadyAt),
                ["days"] = gift.Day,
            };
        if (calendar.World.OwnClub is not null) data["manager_info"] = ManagerInfo(Experience(calendar), StaffRoutes.BoostersLeft(calendar));
        return ApiReply.Data(data);
    }

    public const int XpPerLevel = 100;

    /// <summary>A fixture as the hub lists it: with its competition's code and its kick-off as a date.</summary>
    private static JObject ListedFixture(FixtureCalendar calendar, FixtureRecord fixture)
    {
        var json = calendar.Fixture(fixture);
        json["match_type_text"] = json["match_type"]!.DeepClone();
        json["match_time_formatted"] = FixtureCalendar.KickOff(fixture).UtcDateTime.ToString("yyyy-MM-ddTHH:mm:ssZ", System.Globalization.CultureInfo.InvariantCulture);
        return json;
    }

    /// <summary>The last own fixture played and the next four.</summary>
    public static IEnumerable<FixtureRecord> CurrentFixtures(FixtureCalendar calendar)
    {
        var own = calendar.OwnFixtures.ToList();
        var firstUnplayed = own.FindIndex(f => calendar.StateOf(f) != FixtureState.Played);
        var start = firstUnplayed < 0 ? Math.Max(0, own.Count - 1) : Math.Max(0, firstUnplayed - 1);
        var count = firstUnplayed < 0 ? 1 : firstUnplayed - start + UpcomingListed;
        return own.Skip(start).Take(count);
    }

    public static int PlayedOwnMatches(FixtureCalendar calendar) =>
        calendar.OwnFixtures.Count(f => f.HomeScore >= 0 && calendar.StateOf(f) == FixtureState.Played);

    /// <summary>The highest level of the match-count achievement reached, while it is above the one claimed.</summary>
    private static JObject? MatchCountOffer(FixtureCalendar calendar)
    {
        var played = PlayedOwnMatches(calendar);
        var level = MatchCountLevels.Count(goal => played >= goal);
        if (level == 0 || level <= calendar.World.User.MatchCountLevelClaimed) return null;
        return new JObject
        {
            ["type"] = MatchCountAchievement,
            ["progress"] = 100,
            ["gift_rarity"] = level,
            ["current_level"] = level,
            ["claimable"] = true,
            ["current_value"] = played,
            ["goal_value"] = MatchCountLevels[level - 1],
        };
    }

    /// <summary>Experience from the own played fixtures: a win 30, a draw 15, a defeat 5.</summary>
    public static int Experience(FixtureCalendar calendar) => calendar.OwnFixtures
        .Where(f => f.HomeScore >= 0 && calendar.StateOf(f) == FixtureState.Played)
        .Sum(f =>
        {
            var (own, other) = f.HomeClubId == calendar.OwnClubId ? (f.HomeScore, f.AwayScore) : (f.AwayScore, f.HomeScore);
            return own > other ? 30 : own == other ? 15 : 5;
        });

    /// <summary>A level per 100 experience, with the boosters the staff have not taken yet.</summary>
    private static JObject ManagerInfo(int xp, int boosters)
    {
        var level = xp / XpPerLevel + 1;
        return new JObject
        {
            ["xp"] = xp,
            ["next"] = new JObject { ["xp"] = level * XpPerLevel },
            ["current"] = new JObject { ["level"] = level },
            ["percent"] = xp % XpPerLevel,
            ["available_boosters"] = boosters,
        };
    }

    private static JObject NextMatch(FixtureCalendar calendar, FixtureRecord next)
    {
        var json = new JObject
        {
            ["match_id"] = next.MatchId,
            ["match_type"] = FixtureMatches.MatchTypeCode(next.MatchType),
            ["play_info"] = calendar.PlayInfo(next),
        };
        var ownClubId = calendar.OwnClubId;
        if (calendar.Club(next.HomeClubId == ownClubId ? next.AwayClubId : next.HomeClubId) is { } opponent)
            json["opponent_info"] = ClubInfo(opponent);
        return json;
    }

    private static JObject ClubInfo(ClubRecord club) => new()
    {
        ["kit"] = WorldJson.Kit(club.Kit),
        ["name"] = club.Name,
        ["manager_name"] = club.ManagerName,
    };
}
