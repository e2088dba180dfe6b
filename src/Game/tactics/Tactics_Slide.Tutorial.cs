using System.Globalization;
using System.Numerics;
using Engine.Scene;
using Engine.Tweening;

public sealed partial class Tactics_Slide
{
    public const string FirstVisitTerm = "Staff/Staff_modals/Lets prepare for our next match";
    public const string LastTutorialTerm = "Staff/Staff_modals/When you are ready lets play a match";
    public const string OkayTerm = "Misc/Buttons/Okay";
    public const float LastStaffModalDelay = 1f;
    public static readonly Vector3 TutorialArrowTarget = new(455f, -214f, 0f);

    public SceneObject? tutorialArrow;

    public SceneObject? imageBlocker;

    public SceneObject? tutorialArrowList;

    public SceneObject? tutorialHandGameObject;

    private SceneObject? _tutorialHandHolder;

    private static bool Done(TutorialEvent step) => TutorialProgress.IsEventCompleted(step);

    /// <summary>The first visit blocks the top bar, explains the line-up and points at the pitch.</summary>
    private void FirstVisitTutorial()
    {
        var longPressOpen = !Done(TutorialEvent.TACTICS_LONGPRESS_TUTORIAL_A);
        var retentionOn = Done(TutorialEvent.RETENTION_DAY1_ISON);
        if (!((longPressOpen && !retentionOn) || (retentionOn && Done(TutorialEvent.RETENTION_DAY1_ISDONE) && longPressOpen)))
        {
            lastTutModalPopped = true;
            return;
        }
        var pages = PageManager.Instance;
        pages.topAppBar.SetTopBarBlocking(true);
        ConfigManager.Instance!.modalConfig.PopStaffModal(PersonnelTypes.ASSISTANT_MANAGER, LocalizeHelper.Get(FirstVisitTerm),
            LocalizeHelper.Get(Tactics_Page.GotItTerm), PageState.Page_Empty, 0);
        SendTutorialStep(2, 10);
        PageManager.BlockSliding(false);
        imageBlocker?.SetActive(true);
        if (tutorialArrow is null) return;
        tutorialArrow.SetActive(true);
        tutorialArrow.Transform.TweenLocalPosition(TutorialArrowTarget, 0.6f).SetEase(Ease.InQuad).SetLoops(-1, LoopType.Yoyo).SetTarget(tutorialArrow);
    }

    /// <summary>The line-up tutorial's first step is done: the last message follows a second later.</summary>
    public void CompleteTutorialA()
    {
        if (!Done(TutorialEvent.TACTICS_LONGPRESS_TUTORIAL_A) || Done(TutorialEvent.TACTICS_LONGPRESS_TUTORIAL_B)) return;
        if (Done(TutorialEvent.RETENTION_DAY1_ISON) && !Done(TutorialEvent.RETENTION_DAY1_ISDONE)) return;
        SendTutorialStep(3, 10);
        CallAfter(LastStaffModalDelay, ActivateLastStaffModal);
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.NEXTMATCH_ARROW);
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.TACTICS_LONGPRESS_TUTORIAL_B);
    }

    public void ActivateLastStaffModal()
    {
        tutorialArrow?.SetActive(false);
        imageBlocker?.SetActive(false);
        lastTutModalPopped = true;
        ConfigManager.Instance!.modalConfig.PopStaffModal(PersonnelTypes.ASSISTANT_MANAGER, LocalizeHelper.Get(LastTutorialTerm),
            LocalizeHelper.Get(OkayTerm), PageState.Page_Empty, 0);
        PageManager.Instance.topAppBar.ActivateTutorialArrow();
    }

    /// <summary>At the end of the intro: the arrow into the list while a transfer or retention step waits for a player.</summary>
    private void ListArrowCheck()
    {
        if (Done(TutorialEvent.TRANSFER_TUTORIAL_1) && Done(TutorialEvent.TRANSFER_TUTORIAL_2) && Done(TutorialEvent.TRANSFER_TUTORIAL_3)
            && Done(TutorialEvent.TRANSFER_TUTORIAL_4))
            lastTutModalPopped = true;
        var transferStep = Done(TutorialEvent.TACTICS_LONGPRESS_TUTORIAL_A) && Done(TutorialEvent.TRANSFER_TUTORIAL_3)
                           && !Done(TutorialEvent.TRANSFER_TUTORIAL_4);
        var retentionStep = Done(TutorialEvent.RETENTION_DAY1_ISON) && !Done(TutorialEvent.RETENTION_DAY1_ISDONE)
                            && DataManager.Instance.SAVEDPLAYER is not null;
        if (transferStep || retentionStep) tutorialArrowList?.SetActive(true);
    }

    public void SetupTutorialHand()
    {
        if (tutorialHandGameObject is not null) return;
        _tutorialHandHolder = ConfigManager.Instance!.prefabConfig.SpawnTutorialHand(0f, 0f,
            TutorialHandController.TutorialHandState.LONG_PRESS_ON_TACTICS, out var hand);
        tutorialHandGameObject = hand;
    }

    public void RemoveTutorialHand()
    {
        if (tutorialHandGameObject is null) return;
        if (PageManager.IsInstantiated && _tutorialHandHolder is { IsDestroyed: false } holder) PageManager.Instance.RemoveObjectFromEffectLayer(holder);
        tutorialHandGameObject = null;
        _tutorialHandHolder = null;
    }

    // Tutorial part 2 of version 2; the user id goes as decimal text and the payload carries no token.
    private static void SendTutorialStep(int step, int substep) =>
        DeltaDNAEventHelper.SendTutorialEvent(DataManager.Instance.USERID.ToString(CultureInfo.InvariantCulture), 2, step, substep, 2);
}
