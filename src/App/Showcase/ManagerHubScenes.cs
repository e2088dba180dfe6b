using Engine.Net;
using Engine.Scene;
using Newtonsoft.Json.Linq;

namespace App.Showcase;

/// <summary>
/// The manager hub from the hub fixture through a fake transport: "manager-hub" with its next match,
/// "manager-hub-first-match" with the tutorial's fixed first match in its place, "manager-hub-live" with the
/// next match live and a booster to spend; "page-assistant" and "page-assistant-advice" open the hub's
/// assistant on its topics and on the first topic's second advice.
/// </summary>
public static class ManagerHubScenes
{
    public const string Hub = "manager-hub";
    public const string FirstMatch = "manager-hub-first-match";
    public const string Live = "manager-hub-live";
    public const string Assistant = "page-assistant";
    public const string AssistantAdvice = "page-assistant-advice";

    public const string ManagerName = "Li Wei";

    public static JObject HubReply => ShowcaseFixtures.Reply("manager-hub");

    /// <summary>The hub's reply with the tutorial's first match in the next match's place.</summary>
    public static JObject FirstMatchReply
    {
        get
        {
            var reply = HubReply;
            var data = (JObject)reply["data"]!;
            var opponent = data["next_match"]!["opponent_info"]!;
            data.Remove("next_match");
            data["fake_match"] = new JObject { ["match"] = new JObject { ["clubs"] = new JObject { ["away"] = opponent } } };
            return reply;
        }
    }

    /// <summary>The hub's reply with its next match under way and two boosters to spend.</summary>
    public static JObject LiveReply
    {
        get
        {
            var reply = HubReply;
            var playInfo = reply["data"]!["next_match"]!["play_info"]!;
            playInfo["is_live"] = true;
            playInfo["play_now"] = true;
            playInfo["play_in"] = 0;
            reply["data"]!["manager_info"]!["available_boosters"] = 2;
            return reply;
        }
    }

    [SceneBuilder(Hub)]
    public static void BuildHub() => Show(HubReply);

    [SceneBuilder(FirstMatch)]
    public static void BuildFirstMatch() => Show(FirstMatchReply);

    [SceneBuilder(Live)]
    public static void BuildLive() => Show(LiveReply);

    [SceneBuilder(Assistant)]
    public static void BuildAssistant() => OpenAssistant();

    [SceneBuilder(AssistantAdvice)]
    public static void BuildAssistantAdvice()
    {
        var assistant = OpenAssistant();
        assistant.buttonsTopic[0].ButtonClick!();
        assistant.buttonTextNext.ButtonClick!();
    }

    /// <summary>The page frame showing the hub, whose calls the fake answers with the reply; shared by the scenes over the home page.</summary>
    public static void Show(JObject hubReply)
    {
        APICallManager.Transport = new FakeHttpTransport()
            .ReplyJson(ManagerHub_Slide.API_CALL_GET_MANAGER_HUB, hubReply.ToString())
            .ReplyJson(PageAssistant_ModalContent.API_CALL_GET_PAGE_ASSISTANT, ShowcaseFixtures.Reply("page-assistant").ToString())
            .ReplyJson(Brisko_DeltaDNA.RequestEngagementPath, "{\"data\": {}}");
        var pages = ShowcasePageFrame.Start();
        DataManager.Instance.SetDefaultManagerPicture(ConfigManager.Instance!.deaultManagerImage);
        var club = DataManager.Instance.Club;
        club.managerName = ManagerName;
        club.userId = (long?)hubReply.SelectToken("data.matches[0].home_team_info.user_id") ?? 0;
        pages.ShowPage(PageState.Page_ManagerHub);
    }

    /// <summary>
    /// The hub with its assistant open, as after the first tactics preset and the president's introduction; the
    /// preset counts as saved for this run only, so the device's settings keep their own state.
    /// </summary>
    private static PageAssistant_ModalContent OpenAssistant()
    {
        TutorialProgress.eventDic.Entries[TutorialEvent.TACTICS_PRESET_SAVED] = true;
        Show(HubReply);
        var content = PageAssistant_ModalContent.GetContent(PageState.Page_ManagerHub, SlideState.EMPTY_IGNORE)!;
        ConfigManager.Instance!.modalConfig.OpenPageAssistant(content);
        return Modal.Instance.CurrentContent!.GetComponent<PageAssistant_ModalContent>()!;
    }
}
