using System.Numerics;
using Engine.Device;
using State = DoubleDribbleUI.gameState;

/// <summary>
/// The dribbling drill on the road: the side menu's Training opens it when a training is due; its Start runs the
/// first visit's tutorial (its tapping hand shown) and a run, tapped as a player taps, whose end goes on (Proceed when offered) to the
/// training's gains; its menu keeps the top bar, which a run lifts; left in the middle of a run, its way back
/// leads away with the top bar back.
/// </summary>
public static class DrillRoad
{
    private const int MaxTaps = 200;

    /// <summary>Seconds the drill's bonus badge shows before the gains begin.</summary>
    private const float BonusBadgeSeconds = 1.1f;

    /// <summary>From the drill's menu to the training's gains overlay, past the bonus badge a score above 100 shows first.</summary>
    public static void PlayToTheTraining(RoadPlayer road)
    {
        road.WaitFor("the drill's menu", () => DoubleDribbleUI.instance is { currentGameState: State.StartScreen } && !LoadingSpinner.spinnerIsActive);
        var drill = DoubleDribbleUI.instance!;
        PressDrillButton(road, drill, b => b.startGameBtn);
        road.WaitFor("the tutorial or the run", () => drill.currentGameState is State.Tutorial or State.Playing);
        if (drill.currentGameState == State.Tutorial) PlayTheTutorial(road, drill);
        TapUntil(road, "the end of the run", 0.5f, () => drill.currentGameState == State.EndScreen);
        road.Wait(0.5f);
        if (drill.proceedButtonGameObject.ActiveInHierarchy) PressDrillButton(road, drill, b => b.proceedBtn);
        road.WaitFor("the training's gains", () => PageManager.Instance.BlockBackButton);
        road.Wait(BonusBadgeSeconds);
    }

    /// <summary>Ten taps, the dodge on the right half and the tap that ends the lesson.</summary>
    private static void PlayTheTutorial(RoadPlayer road, DoubleDribbleUI drill)
    {
        road.WaitFor("the tutorial's first part", () => drill.tutorialPart1Playing);
        road.WaitFor("the tapping hand", () => drill.tutorial1GameObject.GetComponentInChildren<HandClickDribble>() is { Owner.ActiveInHierarchy: true });
        road.Wait(0.5f);
        road.Picture("drill-tutorial");
        TapUntil(road, "the tutorial's dodge", 0.25f, () => drill.tutorialPart2Playing);
        TapUntil(road, "the tutorial's last part", 0.75f, () => drill.tutorialPart3Playing);
        road.WaitFor("the runner in his new lane", () => DoubleDribblePlayerMovement.instance is { Lerping: false });
        TapUntil(road, "the tutorial's end", 0.25f, () => !drill.tutorialPart3Playing);
        road.WaitFor("the run after the tutorial", () => drill.currentGameState == State.Playing);
    }

    /// <summary>The drill left by its way back in the middle of a run.</summary>
    public static void LeaveTheDrillMidRun(RoadPlayer road) => road.Step("the drill left mid-run", () =>
    {
        Road.OpenTheSideMenu(road);
        road.PressText(Road.Term("Players/Training/Training"));
        road.ArriveAt(PageState.Page_Training);
        road.WaitFor("the drill's menu", () => DoubleDribbleUI.instance is { currentGameState: State.StartScreen } && !LoadingSpinner.spinnerIsActive);
        if (PageManager.Instance.TopAppBar() is not { isTopBarUp: false }) road.Fail("the drill's menu hides the top bar");
        PressDrillButton(road, DoubleDribbleUI.instance!, b => b.startGameBtn);
        road.WaitFor("the top bar lifted for the run", () => PageManager.Instance.TopAppBar() is { isTopBarUp: true });
        road.Wait(2f);
        Road.LeaveByTheWayBack(road);
        road.WaitFor("the top bar back", () => PageManager.Instance.TopAppBar() is { isTopBarUp: false });
        if (DoubleDribbleUI.instance is not null) road.Fail("the drill outlived its page");
    });

    /// <summary>The drill's own button, where it shows over the start slide's button of the same caption.</summary>
    private static void PressDrillButton(RoadPlayer road, DoubleDribbleUI drill, Func<ButtonHandlerDoubleDribble, MainButton> button) =>
        road.PressOn(button(drill.Owner.GetComponent<ButtonHandlerDoubleDribble>()!).Owner, "the drill's button");

    /// <summary>Taps on one part of the screen, one tap after another, until the drill has come where it should.</summary>
    private static void TapUntil(RoadPlayer road, string what, float share, Func<bool> arrived)
    {
        for (var taps = 0; taps < MaxTaps && !arrived(); taps++) TapAt(road, share);
        if (!arrived()) road.Fail($"{MaxTaps} taps never brought {what}");
    }

    private static void TapAt(RoadPlayer road, float share) =>
        road.PressAt(new Vector2(ScreenInfo.Width * share, ScreenInfo.Height * 0.6f), "the pitch");
}
