/*
 * Runs the live tactics dialog in a tutorial match, where the minute set by Open decides which
 * lesson applies. In each lesson one action is allowed, and taking it is what makes Submit usable:
 * a certain slider value at the first minute, a certain substitution at the second. Submitting
 * closes the dialog, and in the substitution lesson it also calls the engine's OnContinue. The
 * tests check that no order request is recorded on the way.
 */
using Kelvo;
using Newtonsoft.Json.Linq;
using Position = Kelvo.MatchPlayer.FieldPositions;

/// <summary>The tutorial match's two lessons in the live tactics: nothing is sent, the one allowed action enables Submit.</summary>
public sealed class LiveTacticsTutorialTests : IDisposable
{
    private readonly SlideStage _stage = new();

    private MatchController Engine => _stage.Engine;

    public void Dispose() => _stage.Dispose();

    private Tactics Open(int minute)
    {
        Engine.matchRunningType = MatchRunningType.TUTORIALMATCH;
        // The match type and minute must be set before the dialog is shown, because they select
        // its rules.
        Engine.currentMinute = minute;
        ConfigManager.Instance!.modalConfig.PopLiveTactics(Engine, false);
        _stage.Frames(2);
        return Modal.Instance.CurrentContent!.GetComponent<Tactics>()!;
    }

    private static FieldPositionBox Box(Tactics tactics, Position position) =>
        tactics.tacticsField.fieldPositions.Single(b => b.GetBoxPosition() == position);

    [Fact]
    public void AtMinute24OnlyTheDefensiveStanceEnablesSubmitWhichHidesTheDialog()
    {
        var tactics = Open(Tactics.TutorialMentalityMinute);
        var submit = tactics.liveTacticList.submit;
        Assert.False(submit.IsInteractable);
        // A wrong stance leaves Submit grey and the slider free to move; the right one enables
        // Submit and locks the slider.
        tactics.tacticsSlider.slider.Value = 3;
        Assert.False(submit.IsInteractable);
        Assert.Equal(MainButton.ButtonColors.Grey, submit.ButtonColor);
        tactics.tacticsSlider.slider.Value = Tactics.TutorialMentality;
        Assert.True(submit.IsInteractable);
        Assert.Equal(MainButton.ButtonColors.Green, submit.ButtonColor);
        Assert.False(tactics.tacticsSlider.slider.Interactable);
        // A tap on a box only clears.
        tactics.OnBoxTapped(Box(tactics, Position.FCR));
        Assert.Null(tactics._clickPlayerPicked);
        submit.ButtonClick!();
        Assert.False(Modal.Instance.IsVisible);
        Assert.False(Engine.tacticsModalOpen);
        Assert.Empty(_stage.Harness.Fake!.RequestsTo(Tactics.LiveOrdersPath));
    }

    [Fact]
    public void AtMinute78OnlyTheSubstituteMovesOnlyOntoTheTiredForwardAndSubmitLetsTheMatchGoOn()
    {
        var tactics = Open(Tactics.TutorialSubstitutionMinute);
        var continued = 0;
        Engine.OnContinue = () => continued++;
        // The bench is not open as a whole: SUB1 is refused although he is a substitute, and so is
        // the forward who is to be replaced.
        Assert.False(tactics.CanPick(Box(tactics, Position.SUB1)));
        Assert.False(tactics.CanPick(Box(tactics, Position.FCR)));
        var sub5 = Box(tactics, Position.SUB5);
        Assert.True(tactics.CanPick(sub5));
        var substitute = sub5.ShownPlayer!;
        Assert.False(tactics.Accepts(Box(tactics, Position.FCL), substitute));
        Assert.True(tactics.Accepts(Box(tactics, Position.FCR), substitute));

        tactics.PickPlayerToDrag(sub5.Owner);
        var content = Modal.Instance.CurrentContent!.GetComponent<LiveTactics_ModalContent>()!;
        Assert.True(content.glow.ActiveSelf);
        // The glowing forward's box takes the substitute by a tap too.
        tactics.DropPlayerToPosition(null);
        Assert.Same(substitute, sub5.ShownPlayer);
        content.fcr.button!.OnClick.Invoke();
        Assert.Same(substitute, Box(tactics, Position.FCR).ShownPlayer);
        Assert.True(Engine.TutorialSubsDisabled);
        Assert.False(content.glow.ActiveSelf);
        Assert.Equal(LiveTacticsList.LiveOrderType.SUBSTITUTION, Assert.Single(tactics.liveTacticList.listData).type);
        // SUB5 now holds the player who came off, and the lesson allows no second substitution.
        Assert.False(tactics.CanPick(Box(tactics, Position.SUB5)));
        Assert.True(tactics.liveTacticList.submit.IsInteractable);

        tactics.liveTacticList.submit.ButtonClick!();
        // The match is told to go on exactly once, by the submit and not by the substitution
        // itself.
        Assert.Equal(1, continued);
        Assert.False(Modal.Instance.IsVisible);
        Assert.Empty(_stage.Harness.Fake!.RequestsTo(Tactics.LiveOrdersPath));
    }

    [Fact]
    public void ClosingAtMinute78WithoutTheSubstitutionLeavesTheMatchWaiting()
    {
        const string token = "session-token-for-the-lesson";
        // A known token lets the end of the test search the tracking event for it.
        DataManager.Instance.ApiToken = token;
        Open(Tactics.TutorialSubstitutionMinute);
        var continued = 0;
        Engine.OnContinue = () => continued++;
        Modal.Instance.CurrentContent!.GetComponent<LiveTactics_ModalContent>()!.buttonClose.ButtonClick!();
        // Closing is not submitting: the dialog goes away, but OnContinue is not called and the
        // match keeps waiting.
        Assert.Equal(0, continued);
        Assert.False(Modal.Instance.IsVisible);
        Assert.False(Engine.TutorialSubsDisabled);
        Assert.Empty(_stage.Harness.Fake!.RequestsTo(Tactics.LiveOrdersPath));
        // Closing still reports one tutorial event, whose parameters must name the substep and
        // must not contain the session token.
        var step = Assert.Single(_stage.Harness.Fake.RequestsTo(DeltaDNAEventHelper.SendEventPath));
        var payload = JObject.Parse(step.Body)["params"]!;
        Assert.Equal(Tactics.LessonSubstep, (int)payload["tutorialSubstep"]!);
        Assert.DoesNotContain(token, payload.ToString(), StringComparison.Ordinal);
    }
}
