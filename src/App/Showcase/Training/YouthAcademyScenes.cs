using Engine.Net;
using Engine.Scene;
using Engine.Tweening;
using Newtonsoft.Json.Linq;

namespace App.Showcase.Training;

/// <summary>
/// The youth academy fed the youth fixture: "youth-academy" the third tier under a quarter off, "-free" the free
/// first tier with the chest to claim, "-welcome" the first pull, "-waiting" every tier pulled with the countdown
/// and a full bar, whose chest is claimed at 2 s and its rewards shown,
/// "-season" the season's update; "youth-search" the criteria dialog with a defender chosen; "youth-reveal" a
/// pull playing itself: the pack (about 1.5 s), the three cards landing (about 5 s) and tapped over (from 7 s), the
/// first card sold (about 10 s), continue with the goodwill banner (about 12.5 s) and the unlocked chest (from about 14.5 s).
/// </summary>
public static class YouthAcademyScenes
{
    public const string Choice = "youth-academy";
    public const string Free = "youth-academy-free";
    public const string Welcome = "youth-academy-welcome";
    public const string Waiting = "youth-academy-waiting";
    public const string Season = "youth-academy-season";
    public const string Search = "youth-search";
    public const string Reveal = "youth-reveal";

    [SceneBuilder(Choice)]
    public static void BuildChoice() => Show(Youth(d =>
    {
        d["pulls"]![2]!["show_first"] = true;
        d["offer"] = new JObject { ["type"] = "youth_price", ["expires_in"] = 5400, ["price_off"] = new JArray(0, 0, 25, 0) };
    }));

    [SceneBuilder(Free)]
    public static void BuildFree() => Show(Youth(d => d["goodwill"] = new JObject { ["points"] = 50, ["points_max"] = 50, ["reward_rarity"] = 4, ["claimable"] = true }));

    [SceneBuilder(Welcome)]
    public static void BuildWelcome() => Show(Youth(d => d["is_first_pull"] = true));

    [SceneBuilder(Waiting)]
    public static void BuildWaiting()
    {
        var transport = Show(Youth(d =>
        {
            foreach (var pull in (JArray)d["pulls"]!) pull["available"] = false;
            d["goodwill"] = new JObject { ["points"] = 50, ["points_max"] = 50, ["reward_rarity"] = 3, ["claimable"] = true };
        }));
        transport.ReplyJson(Youth_Slide.ClaimPath, ClaimReply);
        Tweens.DelayedCall(2f, () => Slide()?.goodwillClaimButton.ButtonClick?.Invoke());
    }

    private const string ClaimReply = """{"data":{"rewards":[{"type":"cash","amount":60000},{"type":"credits","amount":30}]}}""";

    [SceneBuilder(Season)]
    public static void BuildSeason() => Show(Youth(d => d["season_update"] = true));

    [SceneBuilder(Search)]
    public static void BuildSearch()
    {
        DataManager.Instance.SetYouthSearchFilterUnlocked(true);
        DataManager.Instance.YouthSearchPosition = YouthSearchParametersPOSITION.DEFENDER;
        Show(Youth());
        Tweens.DelayedCall(0.8f, () => Slide()?.ActivateCustomizeModal());
    }

    [SceneBuilder(Reveal)]
    public static void BuildReveal()
    {
        var transport = Show(Youth(d => d["goodwill"]!["points"] = 40));
        transport.ReplyJson(Youth_Slide.PullPath, ShowcaseFixtures.Reply("youth-pull").ToString())
            .ReplyJson(Youth_Slide.SellPath, """{"data":{"success":true}}""")
            .ReplyJson(Youth_Slide.ClaimPath, ClaimReply);
        Tweens.DelayedCall(0.8f, () => Slide()?.StartYouthPull());
        for (var card = 0; card < 3; card++)
        {
            var turn = card;
            Tweens.DelayedCall(7f + 0.6f * card, () =>
            {
                if (Slide() is { } s) new[] { s.buttonCardCollider1, s.buttonCardCollider2, s.buttonCardCollider3 }[turn].OnClick.Invoke();
            });
        }
        Tweens.DelayedCall(10f, () => Slide()?.SellPlayer1());
        Tweens.DelayedCall(12f, () =>
        {
            if (Modal_Staff.IsInstantiated) Modal_Staff.Instance.Hide();
            Slide()?.PostPullAnimation();
        });
    }

    private static Youth_Slide? Slide() =>
        PageManager.IsInstantiated ? PageManager.Instance.CurrentPageObject?.Owner.GetComponentInChildren<Youth_Slide>() : null;

    private static JObject Youth(Action<JObject>? change = null)
    {
        var reply = ShowcaseFixtures.Reply("youth");
        change?.Invoke((JObject)reply["data"]!);
        return reply;
    }

    private static FakeHttpTransport Show(JObject youth)
    {
        var pages = ShowcasePageFrame.Start();
        var transport = new FakeHttpTransport().ReplyJson(Youth_Slide.GetYouthPath, youth.ToString());
        APICallManager.Transport = transport;
        pages.ShowPage(PageState.Page_Youth, true, 0);
        return transport;
    }
}
