using Engine.Net;
using Engine.Resources;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Building;

namespace App.Showcase.Training;

/// <summary>
/// The daily training in the page frame, fed the training fixtures by a fake transport: "training-start" the
/// start slide, "training-overlay" the gains overlay playing from a press of the start button (its moments follow
/// its timeline), "training-overlay-drill" the same after a drill score of 115, "training-redirect" the start
/// slide reached from the side menu's entry, which asks for the next training first; and "rarity-ladder", a ladder
/// lighting the rarities of a pull of 1, 1 and 3, then a mythical card and an epic one of reward dialogs.
/// </summary>
public static class TrainingScenes
{
    public const string Start = "training-start";
    public const string Overlay = "training-overlay";
    public const string OverlayDrill = "training-overlay-drill";
    public const string Ladder = "rarity-ladder";
    public const string Redirect = "training-redirect";

    /// <summary>Seconds after the start the overlay scenes begin their training, once the slide is in.</summary>
    public const float TrainAfter = 0.5f;

    public const float DrillScore = 115f;

    /// <summary>Seconds between the ladder's reveals.</summary>
    public const float RevealEvery = 0.7f;

    public static readonly int[] PullRarities = [1, 1, 3];
    public static readonly int[] ModalRarities = [7, 5];

    [SceneBuilder(Start)]
    public static void BuildStart() => ShowTraining();

    [SceneBuilder(Redirect)]
    public static void BuildRedirect() => ShowTraining(PageState.Page_Training_Redirect);

    [SceneBuilder(Overlay)]
    public static void BuildOverlay()
    {
        var pages = ShowTraining();
        Tweens.DelayedCall(TrainAfter, () => SlideOf(pages)?.StartDailyTraining());
    }

    /// <summary>The overlay as the drill opens it, with its score's bonus badge first.</summary>
    [SceneBuilder(OverlayDrill)]
    public static void BuildOverlayDrill()
    {
        var pages = ShowTraining();
        Tweens.DelayedCall(TrainAfter, () =>
        {
            if (SlideOf(pages) is not { } slide) return;
            StatOverlayScript.Open(slide.statsOverviewObject, ShowcaseFixtures.Reply("training-gains"), slide.Owner).StartOverlay(DrillScore);
        });
    }

    [SceneBuilder(Ladder)]
    public static void BuildLadder()
    {
        // The report under the ladder gets its replies, so no loading box is left over it.
        TrainingReportScenes.ShowReport(TrainingReportScenes.SecondsLeft);
        // A plain card under the ladder, as the reveal screens give it.
        var backdrop = Templates.Instantiate("LadderBackdrop", root => UiNode.Of(root).Anchor(Anchor.Center)
            .Size(RarityYouthTemplate.CellWidth + 80f, RarityYouthTemplate.Height + 80f).Rounded(UiTheme.Current.Palette.Surface).Shadow(),
            rootTransform: new RectTransform());
        KelvoHelper.SetModalInTopView(backdrop, false);
        var ladder = Templates.Instantiate(RarityYouthTemplate.Path)!;
        KelvoHelper.SetModalInTopView(ladder, false);
        var script = ladder.GetComponent<RarityYouth>()!;
        (script.cardRarity1, script.cardRarity2, script.cardRarity3) = (PullRarities[0], PullRarities[1], PullRarities[2]);
        Tweens.DelayedCall(RevealEvery, script.ProcessCard1);
        Tweens.DelayedCall(RevealEvery * 2, script.ProcessCard2);
        Tweens.DelayedCall(RevealEvery * 3, script.ProcessCard3);
        for (var i = 0; i < ModalRarities.Length; i++)
        {
            var rarity = ModalRarities[i];
            Tweens.DelayedCall(RevealEvery * (4 + i), () => script.ProcessBonusModalCard(rarity));
        }
    }

    private static Training_Slide? SlideOf(PageManager pages) => pages.CurrentPageObject?.Owner.GetComponentInChildren<Training_Slide>();

    /// <param name="page">The training page, or the side menu's redirect to it.</param>
    private static PageManager ShowTraining(PageState page = PageState.Page_Training)
    {
        var pages = ShowcasePageFrame.Start();
        APICallManager.Transport = new FakeHttpTransport()
            .ReplyJson(TrainingRedirect_Slide.NextTrainingPath, ShowcaseFixtures.Reply("next-training").ToString())
            .ReplyJson(Training_Slide.TrainingPath, ShowcaseFixtures.Reply("training-gains").ToString());
        pages.ShowPage(page, new PageOptions().Add(TrainingRedirect_Slide.SkipCostOption, 10), true, 0);
        return pages;
    }
}
