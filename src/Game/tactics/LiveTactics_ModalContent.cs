using System.Collections;
using Engine.Scene;
using Engine.Timing;
using Kelvo;

/// <summary>
/// The in-match tactics dialog: hands the own club's match players to the live tactics, closes or starts over
/// (both drop what is pending and give the moves back), and shows the reset notice when a change in the match
/// rebuilt it.
/// </summary>
public sealed class LiveTactics_ModalContent : Component
{
    public const float ResetNoticeSeconds = 2.5f;

    public Tactics tactics = null!;
    public MainButton buttonClose = null!, refreshButton = null!;
    public SceneObject resetPanel = null!;
    public FieldPositionBox fcr = null!, sub5 = null!;
    public SceneObject glow = null!, blackBG = null!;
    public MatchController? matchCon;

    private bool IsTutorial => matchCon?.matchRunningType == MatchRunningType.TUTORIALMATCH;

    public void SetLiveTactics(MatchController controller, bool reset)
    {
        matchCon = controller;
        if (IsTutorial) blackBG.SetActive(true);
        buttonClose.ButtonClick = OnClose;
        tactics.modalContent = this;
        tactics.OnData(Tactics.OwnClub(controller)?.players ?? [], controller);
        if (reset)
        {
            resetPanel.SetActive(true);
            StartRoutine(HideResetNotice());
        }
        refreshButton.ButtonClick = () =>
        {
            ResetBudget(controller);
            ConfigManager.Instance!.modalConfig.PopLiveTactics(controller, reset);
        };
    }

    private IEnumerator HideResetNotice()
    {
        yield return new WaitSeconds(ResetNoticeSeconds);
        resetPanel.SetActive(false);
    }

    /// <summary>Moves back to five and substitutions back to what the match has left.</summary>
    public static void ResetBudget(MatchController controller)
    {
        controller.movesLeft = Tactics.MovesPerOpening;
        controller.movesDepleted = false;
        controller.tempSubs = controller.subs;
        if (controller.subs > 0) controller.subsDisabled = false;
    }

    private void OnClose()
    {
        var controller = matchCon!;
        ResetBudget(controller);
        Modal.Instance.Hide(false);
        controller.tacticsModalOpen = false;
        if (IsTutorial) TutorialClosed(controller);
    }

    /// <summary>Closing a lesson: at 78 the tired-forward step again, at 24 the match goes on.</summary>
    private static void TutorialClosed(MatchController controller)
    {
        var overlay = controller.tutorialOverlay;
        if (controller.currentMinute == Tactics.TutorialSubstitutionMinute)
        {
            overlay?.RetreaveArrow();
            var forward = controller.match?.clubs?.FindPlayerByPos(DataManager.Instance.CLUBID, MatchPlayer.FieldPositions.FCR);
            overlay?.SetTutorialMoment78Part1(forward?.name?.lastName ?? "");
            Tactics.SendLessonStep();
            return;
        }
        Tactics.SendLessonStep();
        overlay?.RetreaveArrow();
        controller.OnContinue?.Invoke();
    }

    protected override void OnDisable()
    {
        if (IsTutorial) matchCon?.tutorialOverlay?.RetreaveArrow();
    }
}
