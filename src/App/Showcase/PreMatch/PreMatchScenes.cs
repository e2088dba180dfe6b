using Engine.Net;
using Engine.Scene;
using Engine.Tweening;
using LocalServer;
using Newtonsoft.Json.Linq;

namespace App.Showcase.PreMatch;

/// <summary>
/// The pre-match page through the match redirect, fed the pre-match fixture by a fake transport: "prematch" my home
/// match ready for kick-off, "prematch-away" the same match as the away club (the away pitch first, the hand
/// pointing left), "prematch-swipe" after a swipe to the other pitch, "prematch-waiting" before the home side has
/// kicked off, "prematch-blocked" with the opponent playing elsewhere, "prematch-other" a match of two other clubs,
/// "prematch-zh" the home match in Simplified Chinese.
/// </summary>
public static class PreMatchScenes
{
    public const string Home = "prematch";
    public const string Away = "prematch-away";
    public const string Swiped = "prematch-swipe";
    public const string Waiting = "prematch-waiting";
    public const string Blocked = "prematch-blocked";
    public const string Other = "prematch-other";
    public const string Chinese = "prematch-zh";

    public const long MatchId = 7700001;
    public const long HomeClubId = 5000001;
    public const long AwayClubId = 5000002;

    /// <summary>Seconds after the start the swipe scene swipes, once the pitches are in.</summary>
    public const float SwipeAfter = 1.5f;

    public static JObject Fixture() => JObject.Parse(File.ReadAllText(Path.Combine(ServerFiles.Root, "fixtures", "prematch.json")));

    [SceneBuilder(Home)]
    public static void BuildHome() => Show(HomeClubId, _ => { });

    [SceneBuilder(Away)]
    public static void BuildAway() => Show(AwayClubId, _ => { });

    [SceneBuilder(Chinese)]
    public static void BuildChinese()
    {
        Engine.Localization.Localizer.TrySetLanguage("zh-CN");
        Show(HomeClubId, _ => { });
    }

    [SceneBuilder(Swiped)]
    public static void BuildSwiped()
    {
        Show(HomeClubId, _ => { });
        Tweens.DelayedCall(SwipeAfter, () => Slide()?.Swipe());
    }

    [SceneBuilder(Waiting)]
    public static void BuildWaiting() => Show(AwayClubId, reply => ((JObject)reply["data"]!).Remove("prep_status"));

    [SceneBuilder(Blocked)]
    public static void BuildBlocked() => Show(HomeClubId, reply => reply["error"] = PreMatch_Slide.AnotherMatchLive);

    [SceneBuilder(Other)]
    public static void BuildOther() => Show(1, reply => ((JObject)reply["data"]!).Remove("prep_status"));

    private static PreMatch_Slide? Slide() =>
        PageManager.Instance.CurrentPageObject?.Owner.GetComponentInChildren<PreMatch_Slide>();

    private static void Show(long myClubId, Action<JObject> change)
    {
        var pages = ShowcasePageFrame.Start();
        DataManager.Instance.SetClubId(myClubId);
        var reply = Fixture();
        change(reply);
        APICallManager.Transport = new FakeHttpTransport()
            .ReplyJson(MatchRedirectPage.MatchInfoPath, reply.ToString())
            .ReplyJson(PreMatch_Slide.SetPreppedPath, """{"data": {"success": true}}""");
        pages.ShowPage(PageState.Page_MatchRedirect, new PageOptions().Add(MatchRedirectPage.MatchIdOption, MatchId), true, 0);
    }
}
