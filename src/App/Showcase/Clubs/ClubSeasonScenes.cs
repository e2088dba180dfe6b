/*
 * Builds two showcase scenes that show club pages from canned JSON instead of a live server. Each
 * builder first calls ClubScenes.Frame, which sets up the page manager and installs a fake
 * transport, then adds its own reply to that transport and finally shows the page. The order
 * matters: the reply has to be registered before the page that reads it opens.
 */
using Engine.Net;
using Engine.Scene;
using Newtonsoft.Json.Linq;

namespace App.Showcase.Clubs;

/// <summary>
/// The own club's seasons and achievements over fake replies: "club-stats" (the current season as text over past
/// seasons with trophies and medals) and "club-achievements" (two claimable rows over the header, rows in
/// progress, a claimed one and a finished one, under the season's update notice).
/// </summary>
public static class ClubSeasonScenes
{
    public const string Stats = "club-stats";
    public const string Achievements = "club-achievements";

    [SceneBuilder(Stats)]
    public static void BuildStats()
    {
        var pages = ClubScenes.Frame("club-own");
        Fake.ReplyJson(ClubStats_Slide.StatsPath, StatsReply().ToString());
        pages.ShowPage(PageState.Page_Club_HistoryStats, new PageOptions().Add(Club_Page.OPTS_CLUB_ID, 0), true, 0);
    }

    [SceneBuilder(Achievements)]
    public static void BuildAchievements()
    {
        var pages = ClubScenes.Frame("club-own");
        Fake.ReplyJson(ClubAchievements_Slide.AchievementsPath, AchievementsReply().ToString());
        pages.ShowPage(PageState.Page_Achievements, true, 0);
    }

    /// <summary>
    /// Looks up the current transport on each use and casts it, so it works only after
    /// ClubScenes.Frame has installed the fake one; with another transport in place the cast
    /// throws.
    /// </summary>
    private static FakeHttpTransport Fake => (FakeHttpTransport)APICallManager.Transport;

    /// <summary>
    /// Matches, goal difference and points are computed from the other figures so a row can't
    /// contradict itself: 9 won, 2 drawn and 1 lost with goals 30 to 9 give 12 matches, 29 points
    /// and a difference of 21. The division goes out as a string.
    /// </summary>
    private static JObject Season(int season, string type, int division, int rank, int won, int drawn, int lost, int goals, int against,
        string cup, string cl, string pro, string conf, string masters) => new()
    {
        ["season"] = season, ["division"] = division.ToString(System.Globalization.CultureInfo.InvariantCulture), ["league_type"] = type,
        ["matches"] = won + drawn + lost, ["won"] = won, ["drawn"] = drawn, ["lost"] = lost, ["goals"] = goals, ["goals_against"] = against,
        ["goals_diff"] = goals - against, ["points"] = 3 * won + drawn, ["rank"] = rank,
        ["cup_round"] = cup, ["cl_round"] = cl, ["pro_round"] = pro, ["conf_round"] = conf, ["masters_round"] = masters,
    };

    /// <summary>
    /// Newest season first. Season 6 has 12 matches where the older ones have 26, and seasons 2 and
    /// 1 cover a zero and a negative goal difference (38-38 and 29-41).
    /// </summary>
    public static JObject StatsReply() => new()
    {
        ["data"] = new JObject
        {
            ["stats"] = new JArray(
                Season(6, "sl", 2, 1, 9, 2, 1, 30, 9, "semi", "GS", "not_qualified", "", "won"),
                Season(5, "sl", 3, 1, 20, 4, 2, 58, 20, "won", "runnerup", "not_qualified", "semi", "not_qualified"),
                Season(4, "ll", 1, 2, 17, 6, 3, 49, 25, "runnerup", "GS", "not_qualified", "won", "not_drawn"),
                Season(3, "ll", 2, 3, 15, 5, 6, 40, 30, "1/4", "not_qualified", "not_qualified", "GS", ""),
                Season(2, "ll", 3, 4, 13, 7, 6, 38, 38, "semi", "not_qualified", "won", "not_qualified", ""),
                Season(1, "pd", 1, 9, 8, 6, 12, 29, 41, "1/8", "not_qualified", "not_qualified", "not_qualified", "")),
        },
    };

    /// <summary>
    /// The reached level fills both reached_level and current_level. Progress and claimable are
    /// passed in, not derived, so callers must keep them in step with the values, as 4 of 10 goes
    /// with 40.
    /// </summary>
    private static JObject Row(string type, int reached, int max, int current, int goal, int next, int claimed, int rarity, bool claimable, int progress,
        long? claimedTime = null)
    {
        var row = new JObject
        {
            ["type"] = type, ["reached_level"] = reached, ["current_value"] = current, ["goal_value"] = goal, ["next"] = next,
            ["claimed_level"] = claimed, ["current_level"] = reached, ["max_level"] = max, ["gift_rarity"] = rarity, ["claimable"] = claimable, ["progress"] = progress,
        };
        // Without a time the key is left out entirely rather than written as null.
        if (claimedTime is { } time) row["claimed_time"] = time;
        return row;
    }

    /// <summary>
    /// The two claimable rows have a reached level one above the claimed one (2 over 1, 3 over 2).
    /// </summary>
    public static JObject AchievementsReply() => new()
    {
        ["data"] = new JObject
        {
            ["season_day"] = 13,
            ["total"] = 16,
            ["complete"] = 6,
            ["club"] = new JObject { ["id"] = ClubScenes.OwnClubId, ["league_type"] = "ll", ["league_division"] = 3 },
            ["achievements"] = new JArray(
                Row("play_ball", 2, 3, 12, 10, 2, 1, 2, true, 100),
                Row("grinder", 1, 3, 4, 10, 2, 1, 2, false, 40),
                Row("champion", 1, 1, 1, 1, 0, 1, 3, false, 100, 1_798_300_000),
                Row("powerhouse", 3, 3, 50, 50, 3, 2, 3, true, 100),
                Row("devotion", 0, 3, 3, 7, 1, 0, 1, false, 42),
                new JObject(Row("up_rising", 0, 3, 0, 1, 1, 0, 1, false, 0)) { ["league_type"] = "sl", ["league_division"] = 5 },
                Row("entrepreneur", 2, 3, 3, 3, 3, 2, 2, false, 100, 1_798_000_000)),
        },
    };
}
