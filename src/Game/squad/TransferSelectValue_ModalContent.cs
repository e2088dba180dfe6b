/*
 * Shows one of five button groups and reports the choice through OnValue or OnValueList. Set is
 * the entry point: it stores the state the later steps read, turns on the group for the given type
 * and wires its buttons. The single-choice groups report on the first tap, whereas player types
 * toggle marks until PlayerTypeSaving gathers them. Button arrays may contain null slots, which
 * mean the button is out of play; LockValues creates them and the other methods skip them.
 */
using System.Numerics;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI.Tweening;
using Engine.UI;

/// <summary>
/// The transfer market's picker of one filter: a minimum skill, an age, a price or a rarity (one tap picks and
/// closes), or the player types (marks and a save button). It reports button indexes; the market turns them
/// into values. Skill values at or above the market's maximum potential are locked.
/// </summary>
public sealed partial class TransferSelectValue_ModalContent : Component
{
    public const float CloseDelay = 0.1f;

    /// <summary>Without a maximum potential no value button is locked.</summary>
    public const int UncappedThreshold = 250;

    /// <summary>The value button of 70, the one the transfer gift's step lets through.</summary>
    public const int SeventyIndex = 13;

    public const float SeventyArrowY = 175f;

    public Label labelHeader = null!, labelDescription = null!;
    public MainButton buttonClose = null!, savePlayerType = null!;
    public MainButton?[] buttonsValue = [], buttonsAge = [], buttonsPrice = [], buttonsRarity = [];
    public MainButton?[] buttonsPlayerTypeOutfield = [], buttonsPlayerTypeGK = [];
    /// <summary>
    /// Runs parallel to buttonsValue: the overlay at an index covers the value button at the same
    /// index, so it needs an entry for each button that can be locked.
    /// </summary>
    public MainButton[] buttonValueLocks = [];
    public SceneObject parentValue = null!, parentAge = null!, parentPrice = null!, parentRarity = null!, parentPlayerType = null!;
    public SceneObject gkType = null!, outfieldType = null!;
    public SceneObject tutorialArrowMidfieldTutorial = null!;

    public SelectionType currentTypeSelected;
    /// <summary>
    /// The button now shown in blue, which the next tap turns back to green. It starts as the
    /// lastIndex given to Set, so it may be negative when nothing was chosen before.
    /// </summary>
    public int previousColoredButtonIndex;
    public bool isItGK, hasSavedPlayerTypes, selectSeventyMode;
    /// <summary>
    /// Holds type numbers, not button indexes; the two differ by TypeOffset.
    /// </summary>
    public List<int> rememberedPlayerTypeInts = [];

    public Action<int>? OnValue;
    public Action<List<int>>? OnValueList;

    /// <summary>The type buttons shown, in type order.</summary>
    private MainButton?[] ShownTypeButtons => isItGK ? buttonsPlayerTypeGK : buttonsPlayerTypeOutfield;

    /// <summary>
    /// Turns a button index into a type number. Goalkeeper buttons start at type 0 and outfield
    /// buttons at 3, so outfield button 2 stands for type 5.
    /// </summary>
    private int TypeOffset => isItGK ? 0 : 3;

    /// <summary>
    /// The groups are only switched on here, never off, so a picker is meant to be set once for one
    /// filter. The callbacks can be assigned separately, as they are read at the moment of the tap.
    /// </summary>
    public void Set(SelectionType selectionType, int lastIndex, string header, string description, bool hasSavedTypes,
        List<int>? intsForPlayerType, bool isGK)
    {
        hasSavedPlayerTypes = hasSavedTypes;
        rememberedPlayerTypeInts = intsForPlayerType ?? [];
        isItGK = isGK;
        currentTypeSelected = selectionType;
        labelHeader.Text = header;
        labelDescription.Text = description;
        buttonClose.ButtonClick = () => Modal.Instance.Hide(false);
        switch (selectionType)
        {
            case SelectionType.VALUE:
                parentValue.SetActive(true);
                // The order matters. Highlighting first lets a locked button's grey cover the
                // blue, and locking before ButtonsSetup empties the slots, so locked buttons get
                // no choosing handler.
                Highlight(buttonsValue, lastIndex);
                LockValues();
                ButtonsSetup(buttonsValue);
                break;
            case SelectionType.AGE:
                SingleChoice(parentAge, buttonsAge, lastIndex);
                break;
            case SelectionType.PRICE:
                SingleChoice(parentPrice, buttonsPrice, lastIndex);
                break;
            case SelectionType.RARITY:
                SingleChoice(parentRarity, buttonsRarity, lastIndex);
                break;
            case SelectionType.PLAYER_TYPE:
                parentPlayerType.SetActive(true);
                gkType.SetActive(isGK);
                outfieldType.SetActive(!isGK);
                ButtonsSetup(ShownTypeButtons);
                savePlayerType.ButtonClick = PlayerTypeSaving;
                break;
        }
    }

    private void SingleChoice(SceneObject parent, MainButton?[] buttons, int lastIndex)
    {
        parent.SetActive(true);
        ButtonsSetup(buttons);
        Highlight(buttons, lastIndex);
    }

    private void Highlight(MainButton?[] buttons, int index)
    {
        ColorButtonIndex(buttons, index, MainButton.ButtonColors.Blue);
        previousColoredButtonIndex = index;
    }

    /// <summary>Values from the market's maximum potential up are locked; in the gift's step only 70 stays open.</summary>
    private void LockValues()
    {
        selectSeventyMode = TutorialProgress.IsEventCompleted(TutorialEvent.TRANSFER_AFTER_TUT_DONE_SHOW_ALERT)
                            && TutorialProgress.IsEventCompleted(TutorialEvent.TRANSFER_AFTER_TUT_DONE_STEP_1_STAFFMODALDONE)
                            && !TutorialProgress.IsEventCompleted(TutorialEvent.TRANSFER_AFTER_TUT_DONE_COMPLETED);
        var cap = DataManager.Instance.QUALITYSEARCHCAP;
        // A button at index i stands for 5 * (i + 1), so the comparison with 5 * i needs a limit 5
        // lower. With a cap of 80 the threshold is 75: index 15, the value 80, is locked and index
        // 14, the value 75, stays open.
        var threshold = cap > 0 ? cap - 5 : UncappedThreshold;
        for (var i = 0; i < buttonsValue.Length; i++)
        {
            if (buttonsValue[i] is not { } button || 5 * i < threshold) continue;
            var lockOverlay = buttonValueLocks[i];
            lockOverlay.Owner.SetActive(true);
            lockOverlay.ButtonClick = () => ConfigManager.Instance!.modalConfig.PopStaffModal(PersonnelTypes.SPORTING_DIRECTOR,
                LocalizeHelper.Get("Staff/Staff_modals/transfer_skillblock"), LocalizeHelper.Get("Misc/Buttons/Okay"), PageState.Page_Empty, 0);
            // The button itself stays interactable; a tap on the lock overlay explains the block
            // instead of choosing a value.
            TakeOut(buttonsValue, i, interactable: true);
        }
        if (!selectSeventyMode) return;
        // Slots already emptied by the cap are skipped, so those buttons keep their lock and its
        // message; the rest are made unresponsive.
        for (var i = 0; i < buttonsValue.Length; i++)
            if (i != SeventyIndex && buttonsValue[i] is not null) TakeOut(buttonsValue, i, interactable: false);
        tutorialArrowMidfieldTutorial.SetActive(true);
        // Loops without end, so it runs until OnDestroy kills the tweens that target this
        // component.
        tutorialArrowMidfieldTutorial.Transform.TweenLocalPositionY(SeventyArrowY, 0.6f).SetLoops(-1, LoopType.Yoyo).SetTarget(this);
    }

    /// <summary>
    /// Needs a filled slot. Setting it to null changes the component's own array, and that is what
    /// makes ButtonsSetup and ColorButtonIndex pass over the button afterwards.
    /// </summary>
    private static void TakeOut(MainButton?[] buttons, int index, bool interactable)
    {
        var button = buttons[index]!;
        button.ButtonColor = MainButton.ButtonColors.Grey;
        if (!interactable) button.IsInteractable = false;
        button.ButtonClick = null;
        buttons[index] = null;
    }

    /// <summary>
    /// Wires taps in two ways: type buttons only toggle their mark, and the others report, recolour
    /// and close. The closures keep the array passed in, so it must be the one whose buttons are on
    /// screen.
    /// </summary>
    public void ButtonsSetup(MainButton?[] mainButtons)
    {
        var types = currentTypeSelected == SelectionType.PLAYER_TYPE;
        for (var j = 0; j < mainButtons.Length; j++)
        {
            if (mainButtons[j] is not { } button) continue;
            var index = j;
            if (types)
            {
                var radio = button.Owner.GetComponent<TransferRadioButton>()!;
                // Hides the marks of types that were not saved, which relies on marks starting out
                // shown. Because it toggles, a second call would bring them back. Without saved
                // types the marks stay as built.
                if (hasSavedPlayerTypes && !rememberedPlayerTypeInts.Contains(j + TypeOffset)) radio.ToggleRadio();
                button.ButtonClick = radio.ToggleRadio;
                continue;
            }
            button.ButtonClick = () =>
            {
                OnValue?.Invoke(index);
                ColorButtonIndex(mainButtons, index, MainButton.ButtonColors.Blue);
                // Tapping the button that is already blue must leave it blue, so the old one turns
                // green only when the index differs.
                if (previousColoredButtonIndex != index) ColorButtonIndex(mainButtons, previousColoredButtonIndex, MainButton.ButtonColors.Green);
                previousColoredButtonIndex = index;
                // The short wait leaves the new colour visible before the dialog closes; the
                // choice has already been reported by then.
                CallAfter(CloseDelay, CloseModal);
            };
        }
    }

    /// <summary>An index past the end colours the last button; a negative one, or a slot taken out, colours nothing.</summary>
    public static void ColorButtonIndex(MainButton?[] buttonArray, int index, MainButton.ButtonColors color)
    {
        if (index < 0 || buttonArray.Length == 0) return;
        // With 10 buttons, index 12 is cut to 9 and colours the last one.
        if (buttonArray[Math.Min(index, buttonArray.Length - 1)] is { } button) button.ButtonColor = color;
    }

    /// <summary>
    /// Reports type numbers rather than button indexes: outfield marks on buttons 0 and 2 give 3
    /// and 5. With no mark showing, the list is still sent, but empty.
    /// </summary>
    public void PlayerTypeSaving()
    {
        var buttons = ShownTypeButtons;
        var chosen = new List<int>();
        for (var j = 0; j < buttons.Length; j++)
            if (buttons[j]?.Owner.GetComponent<TransferRadioButton>() is { IsMarked: true }) chosen.Add(j + TypeOffset);
        OnValueList?.Invoke(chosen);
        CallAfter(CloseDelay, CloseModal);
    }

    public void CloseModal() => Modal.Instance.Hide(false);

    protected override void OnDestroy() => Tweens.Kill(this);
}
