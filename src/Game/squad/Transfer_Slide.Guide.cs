/*
 * Leads the manager through the market by locking controls, swinging arrows and popping staff
 * messages, with progress kept as TutorialProgress events. The first transfer has two steps:
 * OnShow starts the choice of whom to replace, and OnDataSuccess starts the search for a
 * replacement. The gift flow runs from a staff message to a midfield pick and then a search. The
 * three canOnlyClick flags say which action is still open, and the click handlers elsewhere in the
 * class test them, so a step has to set its flags as well as its buttons.
 */
using System.Globalization;
using System.Numerics;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI.Tweening;

/// <summary>The market's guided steps: the first transfer's choice and search, and the transfer gift's midfielder search.</summary>
public sealed partial class Transfer_Slide
{
    /// <summary>
    /// Time of one swing; the arrows then swing back in the same time.
    /// </summary>
    public const float ArrowSeconds = 0.6f;
    public const float GiftStepDelay = 0.5f;
    public const string GiftTutorialStep = "tut_transferGift";

    /// <summary>
    /// Local positions the arrows move towards from wherever the scene has placed them.
    /// </summary>
    public static readonly Vector3 SelectArrowTarget = new(-70f, -70f, 0f);
    public static readonly Vector3 SearchArrowTarget = new(-214.2f, 48.9f, 0f);
    public const float MidfieldArrowX = 68f;

    public SceneObject tutorialArrow = null!, TutorialArrowSearch = null!, midfieldTutorialArrow = null!, selectPlayerText = null!;

    private static bool Done(TutorialEvent step) => TutorialProgress.IsEventCompleted(step);

    /// <summary>The gift flow has begun and its search is still to come.</summary>
    private static bool GiftFlowOpen => Done(TutorialEvent.TRANSFER_AFTER_TUT_DONE_SHOW_ALERT) && !Done(TutorialEvent.TRANSFER_AFTER_TUT_DONE_COMPLETED);

    /// <summary>
    /// Once the gift flow has begun the first transfer's guide is skipped; while that guide waits for the pitch's
    /// choice the filters stay unwired. False ends the enable handler.
    /// </summary>
    private static bool GuidedStepsAllowFilters()
    {
        // Ticks off the whole first guide, so that none of its steps can come due during the gift
        // flow. This has to happen before the return below, which reads some of the same events.
        if (Done(TutorialEvent.TRANSFER_AFTER_TUT_DONE_SHOW_ALERT) && !Done(TutorialEvent.TRANSFER_AFTER_TUT_DONE_STEP_1_STAFFMODALDONE)
            && !Done(TutorialEvent.TRANSFER_AFTER_TUT_DONE_COMPLETED))
            foreach (var step in new[] { TutorialEvent.TRANSFER_EVENT, TutorialEvent.TRANSFER_SELECT, TutorialEvent.TRANSFER_TUTORIAL_1,
                         TutorialEvent.TRANSFER_TUTORIAL_2, TutorialEvent.TRANSFER_TUTORIAL_3, TutorialEvent.TRANSFER_TUTORIAL_4 })
                TutorialProgress.MarkEventAsCompleted(step);
        // False only when the long-press step is done and neither pair of events is complete. With
        // TRANSFER_TUTORIAL_1 done alone it is false; once TRANSFER_SELECT is done too it is true.
        return !(Done(TutorialEvent.TACTICS_LONGPRESS_TUTORIAL_A)
                 && !(Done(TutorialEvent.TRANSFER_SELECT) && Done(TutorialEvent.TRANSFER_TUTORIAL_1))
                 && !(Done(TutorialEvent.TRANSFER_TUTORIAL_1) && Done(TutorialEvent.TRANSFER_TUTORIAL_2)));
    }

    /// <summary>
    /// Turns false as soon as StartStepOne marks TRANSFER_TUTORIAL_1, so the step opens once.
    /// </summary>
    private static bool StepOneIsDue() =>
        Done(TutorialEvent.TACTICS_LONGPRESS_TUTORIAL_A) && !Done(TutorialEvent.TRANSFER_TUTORIAL_1) && !Done(TutorialEvent.TRANSFER_SELECT);

    /// <summary>Only the pitch's button acts: the manager first picks whom to replace.</summary>
    private void StartStepOne()
    {
        // OnShow has raised the overlay and returns after this step without loading data, so no
        // reply will come to hide it.
        HideLoadingOverlay();
        // No comparison player is loaded in this step, so the card's window would be empty.
        cardWindow.Owner.SetActive(false);
        tutorialArrow.SetActive(true);
        selectPlayerText.SetActive(false);
        // Makes ToggleArea and SearchForPlayers return early; the button that leads to the choice
        // of a player does not test this flag.
        canOnlyClickTransferSelect = true;
        Bob(tutorialArrow, SelectArrowTarget);
        Dialogs.PopStaffModal(PersonnelTypes.SPORTING_DIRECTOR, LocalizeHelper.Get("Staff/Staff_modals/We need better players to win matches"),
            LocalizeHelper.Get("Misc/Buttons/Okay"), PageState.Page_Empty, 0);
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.TRANSFER_TUTORIAL_1);
        attClicked = midClicked = defClicked = goaClicked = false;
        foreach (var circle in Circles) circle.BlankCircles(false);
        tutorialpart1SearchMode = true;
        // buttonOpenAdvancedSearch is left out on purpose, as it is the one way on from here.
        Lock(buttonAttackSort, buttonMidfieldSort, buttonDefenseSort, buttonGoalKeeperSort, buttonSearchAdvanced, buttonSearch);
        LockToggles();
        scrollRectMain.Enabled = false;
    }

    /// <summary>With the player to replace chosen, only the search acts, and it sends his values unchanged.</summary>
    private void StartStepTwoWhenDue()
    {
        // Due between the choice of a player and TRANSFER_TUTORIAL_2, which is read here but not
        // marked, so the step starts again on each load until that event is completed.
        if (Done(TutorialEvent.TRANSFER_TUTORIAL_2) || !Done(TutorialEvent.TRANSFER_TUTORIAL_1) || !Done(TutorialEvent.TRANSFER_SELECT)) return;
        canOnlyClickTransferSelect = false;
        canOnlyClickSearch = true;
        Dialogs.PopStaffModal(PersonnelTypes.SPORTING_DIRECTOR, LocalizeHelper.Get("Staff/Staff_modals/Now search for a replacement"),
            LocalizeHelper.Get("Misc/Buttons/Got It"), PageState.Page_Empty, 0);
        TutorialArrowSearch.SetActive(true);
        Bob(TutorialArrowSearch, SearchArrowTarget);
        // Makes SearchFields send the skills as they are instead of one lower.
        tutorialpart2SearchMode = true;
        // The opposite choice to step one: the way to the player choice is locked and buttonSearch
        // stays open.
        Lock(buttonAttackSort, buttonMidfieldSort, buttonDefenseSort, buttonGoalKeeperSort, buttonSearchAdvanced, buttonOpenAdvancedSearch);
        LockComparisonCardAndToggles();
    }

    /// <summary>
    /// Resumes where the flow stopped: if the message step is already done, a reopened page goes
    /// straight to the midfield picker.
    /// </summary>
    private void StartGiftWhenDue()
    {
        if (!GiftFlowOpen) return;
        if (!Done(TutorialEvent.TRANSFER_AFTER_TUT_DONE_STEP_1_STAFFMODALDONE)) SpawnStaffGiftModal();
        else TransferAfterTutPart2();
    }

    /// <summary>The sporting director's gift message, which claims the gift as it fills; its closing leads to the midfielder search.</summary>
    public void SpawnStaffGiftModal()
    {
        var text = LocalizeHelper.Get("Staff/Messages/MSG_87")
            .Replace("[amount]", UtilityFunctions.CashToString(GiftCash, true) + "<sprite=4>");
        // Runs when the message closes, which may be after the slide is gone, hence the destroyed
        // check. If the message step has not been marked by then, nothing follows, and
        // StartGiftWhenDue shows the message again on the next load.
        Modal_Staff.Instance.OnHide = () =>
        {
            if (Owner.IsDestroyed || !GiftFlowOpen || !Done(TutorialEvent.TRANSFER_AFTER_TUT_DONE_STEP_1_STAFFMODALDONE)) return;
            Brisko_DeltaDNA.SendTutEvent(GiftTutorialStep);
            CallAfter(GiftStepDelay, TransferAfterTutPart2);
        };
        ModalConfig.PopStaff<StaffModal_ModalContent>(Dialogs.staffModal, message =>
        {
            message.showCallGiftApi = true;
            message.Set(PersonnelTypes.SPORTING_DIRECTOR, text, LocalizeHelper.Get("Misc/Buttons/Okay"), PageState.Page_Empty, 0, "");
        });
    }

    /// <summary>Only the midfield picker acts, and it offers only 70.</summary>
    public void TransferAfterTutPart2()
    {
        midfieldTutorialArrow.SetActive(true);
        // Loops without end; the tween is tied to this slide so that OnDestroy can stop it.
        midfieldTutorialArrow.Transform.TweenLocalPositionX(MidfieldArrowX, ArrowSeconds).SetLoops(-1, LoopType.Yoyo).SetTarget(this);
        // The age, price, rarity and type buttons are not in the lock list below; their handlers
        // are held back by this flag.
        canOnlyClickMidfield = true;
        Lock(buttonAttackSort, buttonDefenseSort, buttonGoalKeeperSort, buttonSearchAdvanced, buttonSearch, buttonOpenAdvancedSearch);
        LockComparisonCardAndToggles();
    }

    /// <summary>
    /// Called by ClickValueButton. The midfield flag has to be cleared here, because the search
    /// button's handler ignores clicks while it is set.
    /// </summary>
    private void GiftMidfieldPicked()
    {
        midfieldTutorialArrow.SetActive(false);
        canOnlyClickSearch = true;
        canOnlyClickMidfield = false;
        // TransferAfterTutPart2 disabled this button, so clearing the flag alone would not make it
        // usable.
        buttonSearch.IsInteractable = true;
        buttonMidfieldSort.IsInteractable = false;
        TutorialArrowSearch.SetActive(true);
        Bob(TutorialArrowSearch, SearchArrowTarget);
    }

    /// <summary>
    /// An endless back-and-forth swing, which stops when OnDestroy kills the tweens tied to this
    /// slide.
    /// </summary>
    private void Bob(SceneObject arrow, Vector3 target) =>
        arrow.Transform.TweenLocalPosition(target, ArrowSeconds).SetLoops(-1, LoopType.Yoyo).SetTarget(this);

    private static void Lock(params MainButton[] buttons)
    {
        foreach (var button in buttons) button.IsInteractable = false;
    }

    private void LockToggles()
    {
        foreach (var toggle in togglePositions) toggle.Interactable = false;
    }

    /// <summary>
    /// Call it after the comparison card has been built: with no card yet, only the toggles and the
    /// scrolling are locked.
    /// </summary>
    private void LockComparisonCardAndToggles()
    {
        if (generatedPlayerCard?.clickBehaviour.buttonComponent is { } card) card.Interactable = false;
        LockToggles();
        scrollRectMain.Enabled = false;
    }
}
