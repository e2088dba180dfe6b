using Engine.Net;
using Engine.Scene;

namespace App.Showcase.MiniGames;

/// <summary>
/// "dribble-drill": a first visit of the daily training page's drill, fed the training fixtures by a fake
/// transport and played by <see cref="DrillVisitDirector"/>: the menu (about frame 30), Start on frame 45, the
/// tutorial's taps ("Faster" about frame 140), its dodge and last tap, the run tapped slowly (about frame 400), and
/// the end box of a first play below 110 with Retry and Proceed (about frame 560).
/// </summary>
public static class DribbleDrillScene
{
    public const string SceneName = "dribble-drill";

    public const int SkipCost = 35;

    [SceneBuilder(SceneName)]
    public static void Build()
    {
        GameTheme.Apply();
        var pages = ShowcasePageFrame.Start();
        // A first visit, whatever the data folder kept of earlier runs.
        foreach (var done in (ReadOnlySpan<TutorialEvent>)[TutorialEvent.MINIGAME_DRIBBLE, TutorialEvent.MINIGAME_EASYSCORE1, TutorialEvent.MINIGAME_EASYSCORE2,
                     TutorialEvent.MINIGAME_EASYSCORE3, TutorialEvent.MINIGAME_EASYSCORE4, TutorialEvent.MINIGAME_EASYSCORE5])
            TutorialProgress.MarkEventAsUncompleted(done);
        APICallManager.Transport = new FakeHttpTransport()
            .ReplyJson(Training_Slide.TrainingPath, ShowcaseFixtures.Reply("training-gains").ToString());
        pages.ShowPage(PageState.Page_Training, new PageOptions().Add(TrainingRedirect_Slide.SkipCostOption, SkipCost), true, 0);
        new SceneObject("DrillVisitDirector").AddComponent<DrillVisitDirector>();
    }
}
