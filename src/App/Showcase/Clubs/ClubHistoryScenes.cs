using Engine.Net;
using Engine.Scene;
using Kelvo;
using Newtonsoft.Json.Linq;

namespace App.Showcase.Clubs;

/// <summary>
/// The own club's past and season over fake replies: "club-fixtures" (the fixtures slide alone, a season of
/// league matches with a friendly, the first ones played).
/// </summary>
public static class ClubHistoryScenes
{
    public const string Fixtures = "club-fixtures";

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
