using Engine.Net;
using Engine.Scene;
using Newtonsoft.Json.Linq;

namespace App.Showcase;

/// <summary>
/// The hub's own panels from the hub fixture: "hub-panels" with a claimable achievement, a finished quest, one in
/// progress, the next quest's countdown and fixtures played, playable and live; "hub-panels-gift" the first day's
/// gift counting down; "hub-panels-strip" the league badges of "up_rising"; "hub-panels-empty" no quests and no
/// fixtures outside a league; "hub-panels-skip" the question before a quest is skipped.
/// </summary>
public static class HubPanelsScenes
{
    public const string Panels = "hub-panels";
    public const string Gift = "hub-panels-gift";
    public const string Strip = "hub-panels-strip";
    public const string Empty = "hub-panels-empty";
    public const string Skip = "hub-panels-skip";

    public const float SkipAfterSeconds = 0.5f;

    /// <summary>A finished quest, one half done and the countdown slot; a claimable achievement; the first fixture played, the second live, the third playable.</summary>
    public static JObject PanelsReply
    {
        get
        {
            var reply = ManagerHubScenes.HubReply;
            var data = (JObject)reply["data"]!;
            var quests = (JArray)data["quests"]!;
            quests[0]!["current_amount"] = 2;
            quests[0]!["claimable"] = true;
            quests[1]!["current_amount"] = 3;
            quests.RemoveAt(2);
            data["to_next_quest"] = 5025;
            data["achievement"] = new JObject
            {
                ["type"] = "play_ball", ["progress"] = 100, ["gift_rarity"] = 2, ["current_level"] = 2, ["claimable"] = true,
                ["current_value"] = 10, ["goal_value"] = 10,
            };
            var matches = (JArray)data["matches"]!;
            matches[0]!["show_score"] = true;
            matches[0]!["home_score"] = 2;
            matches[0]!["away_score"] = 1;
            matches[1]!["play_info"]!["play_now"] = true;
            matches[1]!["play_info"]!["is_live"] = true;
            matches[1]!["match_type_text"] = "clknl";
            matches[2]!["play_info"]!["play_now"] = true;
            return reply;
        }
    }

    [SceneBuilder(Panels)]
    public static void BuildPanels() => Show(PanelsReply);

    /// <summary>The retention message counts as offered for this run only, so the card shows alone.</summary>
    [SceneBuilder(Gift)]
    public static void BuildGift()
    {
        TutorialProgress.eventDic.Entries[TutorialEvent.NEXTMATCH_REWARD_CHECK] = true;
        var reply = PanelsReply;
        reply["data"]!["gifts"] = new JObject { ["type"] = "DAY_1", ["countdown"] = 5000, ["days"] = 1 };
        Show(reply);
    }

    [SceneBuilder(Strip)]
    public static void BuildStrip()
    {
        var reply = PanelsReply;
        reply["data"]!["achievement"] = new JObject
        {
            ["type"] = "up_rising", ["progress"] = 0, ["gift_rarity"] = 4, ["current_level"] = 3, ["claimable"] = false,
            ["current_value"] = 1, ["goal_value"] = 2, ["league_type"] = "sl", ["league_division"] = 2,
        };
        Show(reply);
        // The own club plays in the third division of the normal leagues.
        var club = DataManager.Instance.Club;
        club.league_division = 3;
        club.league_type = Kelvo.Club.ClubLeagueTypeFromToken("ll", 3);
    }

    [SceneBuilder(Empty)]
    public static void BuildEmpty()
    {
        var reply = ManagerHubScenes.HubReply;
        var data = (JObject)reply["data"]!;
        data["quests"] = new JArray();
        data["to_next_quest"] = 65;
        data["matches"] = new JArray();
        data["league_status"] = "not_entered";
        data.Remove("next_match");
        Show(reply);
    }

    /// <summary>Asked for the quest in progress once the hub has built its row.</summary>
    [SceneBuilder(Skip)]
    public static void BuildSkip()
    {
        Show(PanelsReply);
        Engine.Tweening.Tweens.DelayedCall(SkipAfterSeconds, () =>
        {
            if (PageManager.Instance.CurrentSlide is ManagerHub_Slide { dailyQuestsHolder.Children.Count: > 1 } hub)
                ConfigManager.Instance!.modalConfig.PopCancelQuestModal(hub.dailyQuestsHolder.Children[1]);
        });
    }

    /// <summary>The own club is the fixtures' home side, so its rows read in yellow.</summary>
    private static void Show(JObject reply)
    {
        ManagerHubScenes.Show(reply);
        DataManager.Instance.SetClubId((long?)reply.SelectToken("data.matches[0].home_team_info.id") ?? 0);
        ((FakeHttpTransport)APICallManager.Transport).ReplyJson(ManagerHub_Slide.API_CALL_CLAIM_SEASON_EVALUATION, "{\"data\": {}}");
    }
}
