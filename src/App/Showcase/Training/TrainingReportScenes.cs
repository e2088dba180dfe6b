using Engine.Net;
using Engine.Scene;
using Engine.Tweening;
using Newtonsoft.Json.Linq;

namespace App.Showcase.Training;

/// <summary>
/// The training report fed the squad's gains fixture: "training-report" in the basic layout of a new account
/// with an hour to the next training, "training-report-expert" the compact layout, "training-report-widened"
/// that layout widened by its expand button, and "training-report-start" with the training due, its start button
/// in place of the countdown.
/// </summary>
public static class TrainingReportScenes
{
    public const string Basic = "training-report";
    public const string Expert = "training-report-expert";
    public const string Widened = "training-report-widened";
    public const string StartButton = "training-report-start";

    public const long SecondsLeft = 3725;

    /// <summary>Seconds after the start the widened scene presses the expand button, once the page is in.</summary>
    public const float ExpandAfter = 1f;

    [SceneBuilder(Basic)]
    public static void BuildBasic() => ShowReport(SecondsLeft);

    [SceneBuilder(Expert)]
    public static void BuildExpert()
    {
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.MINIGAME_EASYSCORE3);
        ShowReport(SecondsLeft);
    }

    [SceneBuilder(Widened)]
    public static void BuildWidened()
    {
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.MINIGAME_EASYSCORE3);
        var pages = ShowReport(SecondsLeft);
        Tweens.DelayedCall(ExpandAfter, () => pages.CurrentPageObject?.Owner.GetComponentInChildren<TrainingReport_Slide>()?.ExpandFrame());
    }

    [SceneBuilder(StartButton)]
    public static void BuildStartButton() => ShowReport(0);

    /// <summary>The report page in the frame, answered from the fixtures, with <paramref name="seconds"/> to the next training.</summary>
    internal static PageManager ShowReport(long seconds)
    {
        var pages = ShowcasePageFrame.Start();
        DataManager.Instance.SetCreatedDate(DateTimeOffset.UtcNow.ToUnixTimeSeconds() - 3600);
        APICallManager.Transport = new FakeHttpTransport()
            .ReplyJson(TrainingReport_Slide.GainsPath, ShowcaseFixtures.Reply("player-gains").ToString())
            .ReplyJson(TrainingReport_Slide.PersonnelPath, ShowcaseFixtures.Reply("staff").ToString());
        var next = new JObject { ["data"] = new JObject { ["seconds"] = seconds } };
        pages.ShowPage(PageState.Page_Training_Report, new PageOptions().SetData(next), true, 0);
        return pages;
    }
}
