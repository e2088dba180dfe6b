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

    /// <summary>The first visit's lesson is on: it waits for the preset button's line-up.</summary>
    private bool _lessonWaiting;

    /// <summary>How far the lesson's arrow travels as it pokes at the preset button.</summary>
    public const float TutorialArrowTravel = 75f;

    /// <summary>The first visit blocks the top bar, explains the line-up and points at the preset button.</summary>
    private void FirstVisitTutorial()
    {
        var longPressOpen = !Done(TutorialEvent.TACTICS_LONGPRESS_TUTORIAL_A);
        var retentionOn = Done(TutorialEvent.RETENTION_DAY1_ISON);
        if (!((longPressOpen && !retentionOn) || (retentionOn && Done(TutorialEvent.RETENTION_DAY1_ISDONE) && longPressOpen)))
        {
            lastTutModalPopped = true;
            return;
        }
        if (_playersList.Count == 0)
        {
            EndLessonWithoutPlayers();
            return;
        }
        var pages = PageManager.Instance;
        pages.topAppBar.SetTopBarBlocking(true);
        ConfigManager.Instance!.modalConfig.PopStaffModal(PersonnelTypes.ASSISTANT_MANAGER, LocalizeHelper.Get(FirstVisitTerm),
            LocalizeHelper.Get(Tactics_Page.GotItTerm), PageState.Page_Empty, 0);
        SendTutorialStep(2, 10);
        PageManager.BlockSliding(false);
        _lessonWaiting = true;
        imageBlocker?.SetActive(true);
        if (tutorialArrow is null) return;
        tutorialArrow.SetActive(true);
        PokeAt(TutorialArrowTarget, -TutorialArrowTravel);
    }

    /// <summary>A squad without players has nothing to place: the lesson ends rather than lock the screen.</summary>
    private void EndLessonWithoutPlayers()
    {
        Engine.Log.Warning("Tactics lesson: the squad has no players, the lesson ends");
        // Later visits show the saved line-up, as after the lesson's preset.
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.TACTICS_ADD_PLAYER_TO_LINEUP);
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.TACTICS_LONGPRESS_TUTORIAL_A);
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.TACTICS_LONGPRESS_TUTORIAL_B);
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.NEXTMATCH_ARROW);
        PageManager.Instance.topAppBar.SetTopBarBlocking(false);
        lastTutModalPopped = true;
    }

    /// <summary>
    /// Once the pitch has come in, the arrow pokes at the preset button from its right: the lesson ends with the
    /// line-up the preset puts on the pitch, which fills the eleven and saves them whole.
    /// </summary>
    private void AimLessonArrow()
    {
        if (!_lessonWaiting || tutorialArrow is not { ActiveSelf: true } arrow || arrow.Parent is not { } frame
            || tacticsField.button_Refresh is not { } preset) return;
        var rect = ((Engine.UI.RectTransform)preset.Transform).Rect;
        var buttonRight = frame.Transform.InverseTransformPoint(preset.Transform.TransformPoint(new Vector3(rect.XMax, rect.Y + rect.Height / 2f, 0f)));
        var arrowHalf = ((Engine.UI.RectTransform)arrow.Transform).Size.X / 2f;
        arrow.Transform.LocalScale = new Vector3(-1f, 1f, 1f);
        PokeAt(new Vector3(buttonRight.X + arrowHalf - TutorialArrowTravel / 3f, buttonRight.Y, 0f), TutorialArrowTravel);
    }

    /// <summary>The arrow swings between the target and a point the given distance beside it.</summary>
    private void PokeAt(Vector3 target, float from)
    {
        var arrow = tutorialArrow!;
        Tweens.Kill(arrow);
        arrow.Transform.LocalPosition = target with { X = target.X + from };
        arrow.Transform.TweenLocalPosition(target, 0.6f).SetEase(Ease.InQuad).SetLoops(-1, LoopType.Yoyo).SetTarget(arrow);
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
        _lessonWaiting = false;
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
        AimLessonArrow();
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
