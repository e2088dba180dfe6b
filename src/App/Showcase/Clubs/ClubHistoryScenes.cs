using Engine.Net;
using Engine.Scene;
using Kelvo;
using Newtonsoft.Json.Linq;

namespace App.Showcase.Clubs;

/// <summary>
/// The own club's past and season over fake replies: "club-fixtures" (the fixtures slide alone, a season of
/// league matches with a friendly, the first ones played) and "club-history" (the history slide alone: five
/// competitions in the cabinet, the league record, the biggest win and the latest sale), "club-own-history" (the same
/// reached by the own club's history page, as a push names it) and "club-records" (both records tables from the history fixture).
/// </summary>
public static class ClubHistoryScenes
{
    public const string Fixtures = "club-fixtures";
    public const string History = "club-history";
    public const string Records = "club-records";
    public const string OwnHistory = "club-own-history";

    private const int SceneFixtures = 14;
    private const int ScenePlayed = 6;

    [SceneBuilder(Fixtures)]
    public static void BuildFixtures()
    {
        var pages = ClubScenes.Frame("club-own");
        Fake.ReplyJson(ClubFixtures_Slide.FixturesPath, FixturesReply().ToString());
        DataManager.Instance.SetClubSlideToOpen("Fixtures");
        pages.ShowPage(PageState.Page_Club, true, 0);
    }

    [SceneBuilder(History)]
    public static void BuildHistory()
    {
        var pages = ClubScenes.Frame("club-own");
        Fake.ReplyJson(ClubHistory_Slide.HistoryPath, HistoryReply().ToString());
        DataManager.Instance.SetClubSlideToOpen("History");
        pages.ShowPage(PageState.Page_Club, true, 0);
    }

    [SceneBuilder(OwnHistory)]
    public static void BuildOwnHistory()
    {
        var pages = ClubScenes.Frame("club-own");
        Fake.ReplyJson(ClubHistory_Slide.HistoryPath, HistoryReply().ToString());
        pages.ShowPage(PageState.Page_Club_Own_History, true, 0);
    }

    public static JObject HistoryReply()
    {
        var sold = (JObject)ShowcaseFixtures.SquadToken[1]!.DeepClone();
        sold["transfer_history"] = new JObject { ["time"] = 1_798_400_000, ["price"] = 1_250_000 };
        var medals = new JObject();
        foreach (var (key, gold) in new[] { ("league", 2), ("cup", 1), ("cl", 0), ("conf", 1), ("masters", 0) })
            medals[key] = new JObject { ["gold"] = gold, ["silver"] = 1, ["bronze"] = key == "league" ? 3 : 0 };
        return new JObject
        {
            ["data"] = new JObject
            {
                ["transfers"] = new JArray(sold),
                ["trophies"] = new JObject { ["trophy_count"] = medals },
                ["club"] = new JObject { ["entered_league"] = true, ["created_date"] = "2026-12-27", ["id"] = ClubScenes.OwnClubId, ["last_login_date"] = "2026-12-28" },
                ["performance_history"] = new JObject
                {
                    ["matches"] = 22, ["won"] = 13, ["drawn"] = 5, ["lost"] = 4, ["goals"] = 41, ["goals_against"] = 23, ["goals_diff"] = 18, ["points"] = 44,
                },
                ["records"] = new JObject { ["match"] = new JObject { ["score"] = "6-0", ["opponent"] = "Old Port FC", ["time"] = 1_798_300_000 } },
            },
        };
    }

    [SceneBuilder(Records)]
    public static void BuildRecords()
    {
        var pages = ClubScenes.Frame("club-own");
        var records = ShowcaseFixtures.Reply("club-history")["data"]!["records"]!;
        Fake.ReplyJson(ClubRecords_Slide.RecordsPath, new JObject { ["data"] = new JObject { ["records"] = records } }.ToString());
        pages.ShowPage(PageState.Page_ClubRecords, new PageOptions().Add(Club_Page.OPTS_CLUB_ID, 0), true, 0);
    }

    private static FakeHttpTransport Fake => (FakeHttpTransport)APICallManager.Transport;

    /// <summary>The hub fixture's match, turned into a season: played ones with scores, every third a friendly, the next playable.</summary>
    public static JObject FixturesReply()
    {
        var template = ShowcaseFixtures.Reply("manager-hub")["data"]!["matches"]![0]!;
        var fixtures = new JArray();
        for (var i = 0; i < SceneFixtures; i++)
        {
            var fixture = (JObject)template.DeepClone();
            var played = i < ScenePlayed;
            fixture["match_id"] = 9100 + i;
            fixture["match_type_text"] = i % 3 == 2 ? "f" : "l";
            fixture["show_score"] = played;
            (fixture["home_score"], fixture["away_score"]) = played ? (i % 4, (i + 1) % 3) : (-1, -1);
            fixture["play_info"]!["play_now"] = i == ScenePlayed;
            fixtures.Add(fixture);
        }
        return new JObject
        {
            ["data"] = new JObject
            {
                ["league_status"] = "entered", ["season_update"] = false, ["wt_amount"] = 3, ["has_live_match"] = false, ["fixtures"] = fixtures,
            },
        };
    }
}
