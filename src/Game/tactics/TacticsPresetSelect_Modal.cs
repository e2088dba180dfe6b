/*
 * Holds the choices made in the preset dialog and turns them into one result. SetContent must run
 * first: it copies the stored line-ups, loads the formation slots and wires the buttons. Slots
 * manage their own selection and call back here for errors and deselection, while line-up choices
 * are kept in currentLineUpChosen and redrawn by RefreshLineUpButtons. Apply copies the choices
 * into the result fields, checks their sizes and hides the dialog. During the tutorial the buttons
 * open step by step: formation, best available, apply.
 */
using System.Globalization;
using System.Numerics;
using Engine.Graphics;
using Engine.Scene;
using Engine.Storage;
using Engine.UI;
using Colors = MainButton.ButtonColors;
using Position = Kelvo.MatchPlayer.FieldPositions;

/// <summary>
/// The preset dialog: seven formation slots (four fixed, three the manager stores) and three stored line-ups or
/// the best available players. Apply hands the choice back through its result fields; the pitch reads them when
/// the dialog hides. Only a successful Apply hands a change back.
/// </summary>
public sealed class TacticsPresetSelect_Modal : Component
{
    public const int FormationSize = 11;
    /// <summary>
    /// The exact number of player ids a line-up needs before it can be stored or, when it is a
    /// saved one, applied.
    /// </summary>
    public const int LineUpSize = 16;
    /// <summary>
    /// Serves two purposes: the number of line-up slots, and the choice index just after them.
    /// Slots are 0 to 2, so 3 means best available; changing the number moves both.
    /// </summary>
    public const int BestAvailable = 3;
    public const string LastUsedFormationKey = "lastUsedFormaion";

    public const string ApplyTerm = "Matches/Preset/Apply tactics";
    public const string BestAvailableTerm = "Matches/Preset/Best available";
    public const string SaveLineupTerm = "Matches/Preset/Save lineup";
    public const string SavedLineupTerm = "Matches/Preset/Saved lineup";
    public const string FormationSaveErrorTerm = "Matches/Preset/errortxt_formationsave";
    public const string LineupSaveErrorTerm = "Matches/Preset/errortxt_lineupsave";
    public const string ApplyErrorTerm = "Matches/Preset/errortxt_applyerror";

    /// <summary>
    /// Offsets from the arrow's holder, which the template puts 95 units above the middle of the
    /// best available button. A y of -95 therefore keeps the arrow level with that button as it
    /// moves left.
    /// </summary>
    public static readonly Vector3 BestArrowFrom = new(62.7f, -95f, 0);
    public static readonly Vector3 BestArrowTo = new(-7.7f, -95f, 0);
    public static readonly Vector3 ApplyArrowFrom = new(0, -164.9f, 0);
    public static readonly Vector3 ApplyArrowTo = new(0, -201.2f, 0);

    public Label text_error = null!;

    public SceneObject seperatorLine = null!;

    public MainButton bestPlayersButton = null!;

    public MainButton saveLineUp1Button = null!, saveLineUp2Button = null!, saveLineUp3Button = null!;

    public MainButton choseLineUp1Button = null!, choseLineUp2Button = null!, choseLineUp3Button = null!;

    public MainButton deleteLineUp1Button = null!, deleteLineUp2Button = null!, deleteLineUp3Button = null!;

    public SceneObject saveLineUp1Folder = null!, saveLineUp2Folder = null!, saveLineUp3Folder = null!;

    public MainButton applyTacticsButton = null!, closeButton = null!;

    public TacticsPresetFormation[] formationsArray = [];

    public SceneObject? tutorialArrow;

    public List<List<long>> lineUpsGotten = [];

    /// <summary>
    /// The pitch's own formation: what an empty slot stores when tapped, and what Apply returns
    /// when no slot is selected.
    /// </summary>
    public List<Position> currentTacticsFormation = [];

    public List<long> currentLineUp = [];

    /// <summary>
    /// -1 for no choice, 0 to 2 for a stored line-up, or BestAvailable.
    /// </summary>
    public int currentLineUpChosen = -1;

    public List<Position> savedFormation = [];

    public List<long> savedLineup = [];

    /// <summary>
    /// The two "changed" flags tell whether the result lists hold a new choice; the lists are
    /// filled even when nothing was picked.
    /// </summary>
    public bool useBestLineUp, formationHasChanged, lineUpHasChanged, setFieldError;

    public int tacticsChosenFormation = -1, tacticsChosenLineUp = -1;

    /// <summary>
    /// Built from the fields at each read, in slot order, so index k here, in the other button
    /// arrays and in lineUpsGotten means the same slot.
    /// </summary>
    private MainButton[] SaveButtons => [saveLineUp1Button, saveLineUp2Button, saveLineUp3Button];

    private MainButton[] ChooseButtons => [choseLineUp1Button, choseLineUp2Button, choseLineUp3Button];

    private MainButton[] DeleteButtons => [deleteLineUp1Button, deleteLineUp2Button, deleteLineUp3Button];

    private SceneObject[] Folders => [saveLineUp1Folder, saveLineUp2Folder, saveLineUp3Folder];

    private static bool InTutorial => !TutorialProgress.IsEventCompleted(TutorialEvent.TACTICS_PRESET_SAVED);

    /// <summary>Fills the dialog: formations in slot order then the pitch's own, line-ups in slot order then the pitch's own.</summary>
    public void SetContent(List<List<Position>> formations, List<List<long>> lineUps)
    {
        text_error.Color = new Color(1f, 0f, 0f, 1f);
        currentLineUpChosen = tacticsChosenFormation = tacticsChosenLineUp = -1;
        applyTacticsButton.SetLabel(LocalizeHelper.Get(ApplyTerm));
        applyTacticsButton.ButtonClick = Apply;
        closeButton.ButtonClick = Close;
        // Copies the inner lists as well, so storing or deleting here leaves the caller's lists
        // alone. The padding below brings the count to three, which lets the button code index
        // slots 0 to 2 without a check.
        lineUpsGotten = [.. lineUps.Take(BestAvailable).Select(l => new List<long>(l))];
        while (lineUpsGotten.Count < BestAvailable) lineUpsGotten.Add([]);
        // The last entry is the pitch's own formation, so seven slots go with eight lists: 0 to 6
        // for the slots and 7 for the pitch. No lists at all gives an empty formation.
        currentTacticsFormation = formations.Count > 0 ? formations[^1] : [];
        currentLineUp = lineUps.Count > 0 ? lineUps[^1] : [];
        for (var i = 0; i < formationsArray.Length; i++)
        {
            // An empty list marks a slot with nothing stored; it is passed on as null and shows
            // the save icon.
            var stored = i < formations.Count && formations[i].Count > 0;
            formationsArray[i].SetFormation(this, stored ? [.. formations[i]] : null, stored, false);
        }
        SetupLineUpButtons();
    }

    public void ShowError(string term)
    {
        setFieldError = true;
        // The line and the message share the same strip of the card, so one is hidden while the
        // other shows.
        seperatorLine.SetActive(false);
        text_error.Text = LocalizeHelper.Get(term);
    }

    public void ClearError()
    {
        setFieldError = false;
        text_error.Text = "";
        seperatorLine.SetActive(true);
    }

    public void DeselectAllBut(TacticsPresetFormation kept)
    {
        foreach (var slot in formationsArray)
            if (slot != kept && slot.formationSelected) slot.SelectToggle(false);
    }

    /// <summary>
    /// Copies the pitch's line-up into slot k, writes it to the settings and selects it. Any size
    /// other than LineUpSize is refused before anything is stored.
    /// </summary>
    public void StoreLineUp(int k)
    {
        if (currentLineUp.Count != LineUpSize)
        {
            seperatorLine.SetActive(false);
            text_error.Text = LocalizeHelper.Get(LineupSaveErrorTerm);
            RefreshLineUpButtons();
            return;
        }
        lineUpsGotten[k] = [.. currentLineUp];
        ClearError();
        // Keys count from 1 while slots count from 0, so slot 0 is written under suffix 1. Ids 12
        // and 7 would be written as "12,7,".
        Settings.SetString(TacticsField.SavedLineupKey + (k + 1), string.Concat(currentLineUp.Select(id => id.ToString(CultureInfo.InvariantCulture) + ",")));
        ChooseLineUp(k);
    }

    public void ChooseLineUp(int k)
    {
        currentLineUpChosen = k;
        RefreshLineUpButtons();
        ClearError();
        if (k == BestAvailable && InTutorial) BestAvailableInTutorial();
    }

    public void DeleteLineUp(int k)
    {
        // Without this, Apply would go on using the deleted slot, which is now empty. Deleting a
        // slot that is not chosen keeps the current choice.
        if (currentLineUpChosen == k) currentLineUpChosen = -1;
        lineUpsGotten[k] = [];
        Settings.DeleteKey(TacticsField.SavedLineupKey + (k + 1));
        RefreshLineUpButtons();
    }

    /// <summary>Hands back the selected formation and the chosen line-up; refused (and nothing handed back) when they do not add up.</summary>
    public void Apply()
    {
        formationHasChanged = lineUpHasChanged = false;
        var selected = formationsArray.FirstOrDefault(slot => slot.formationSelected);
        if (selected is not null)
        {
            savedFormation = [.. selected.savedListOfPlayerPosition];
            formationHasChanged = true;
            tacticsChosenFormation = selected.formationIndex;
            Settings.SetInt(LastUsedFormationKey, selected.formationIndex);
        }
        else
        {
            savedFormation = [.. currentTacticsFormation];
        }

        // With no line-up chosen, the pitch's own is copied back and lineUpHasChanged stays false.
        if (currentLineUpChosen < 0)
        {
            savedLineup = [.. currentLineUp];
        }
        else
        {
            lineUpHasChanged = true;
            tacticsChosenLineUp = currentLineUpChosen;
            useBestLineUp = currentLineUpChosen == BestAvailable;
            // Best available hands back an empty list together with useBestLineUp, so no player
            // ids are picked here.
            savedLineup = useBestLineUp ? [] : [.. lineUpsGotten[currentLineUpChosen]];
        }

        // A chosen line-up also needs a full formation to go into. Slot 1 with 16 ids and 11
        // positions passes, with 15 ids it is refused; best available skips the id count but still
        // needs the 11 positions.
        if ((!useBestLineUp && savedLineup.Count != LineUpSize) || (currentLineUpChosen >= 0 && savedFormation.Count != FormationSize))
        {
            ShowError(ApplyErrorTerm);
            // The result lists are already overwritten by now, so clearing the flags is what marks
            // the attempt as no change.
            formationHasChanged = lineUpHasChanged = false;
            return;
        }
        setFieldError = false;
        if (InTutorial)
        {
            closeButton.Owner.SetActive(false);
            tutorialArrow?.SetActive(false);
        }
        // Comes last because the results are read when the dialog hides.
        Modal.Instance.Hide(false);
    }

    /// <summary>Closing without a successful Apply hands nothing back.</summary>
    public void Close()
    {
        formationHasChanged = lineUpHasChanged = false;
        Modal.Instance.Hide(false);
    }

    /// <summary>The walkthrough's second step: after a formation, the best available players.</summary>
    public void FormationPickedInTutorial()
    {
        // Opens the best available button alone; the save buttons get their colour back but stay
        // locked.
        bestPlayersButton.IsInteractable = true;
        if (tutorialArrow is not null) TacticsPresetFormation.ArrowLoop(tutorialArrow, BestArrowFrom, BestArrowTo, 90f);
        foreach (var save in SaveButtons) save.ButtonColor = Colors.Blue;
        bestPlayersButton.ButtonColor = Colors.Green;
    }

    /// <summary>
    /// Last tutorial step, reached from ChooseLineUp: the choice is locked in, and apply opens for
    /// the first time since SetupLineUpButtons greyed it.
    /// </summary>
    private void BestAvailableInTutorial()
    {
        if (tutorialArrow is not null) TacticsPresetFormation.ArrowLoop(tutorialArrow, ApplyArrowFrom, ApplyArrowTo, 180f);
        bestPlayersButton.IsInteractable = false;
        bestPlayersButton.ButtonColor = Colors.GreenActive;
        if (bestPlayersButton.labelText is { } label) label.Color = Color.White;
        applyTacticsButton.IsInteractable = true;
        applyTacticsButton.ButtonColor = Colors.Orange;
    }

    private void SetupLineUpButtons()
    {
        bestPlayersButton.SetLabel(LocalizeHelper.Get(BestAvailableTerm));
        bestPlayersButton.ButtonClick = () => ChooseLineUp(BestAvailable);
        for (var n = 1; n <= BestAvailable; n++)
        {
            // A fresh copy for each pass. Handlers capturing n itself would share one variable,
            // which stands at 4 once the loop ends.
            var k = n - 1;
            SaveButtons[k].SetLabel(LocalizeHelper.Get(SaveLineupTerm));
            SaveButtons[k].ButtonClick = () => StoreLineUp(k);
            ChooseButtons[k].SetLabel(LocalizeHelper.Get(SavedLineupTerm).Replace("[letter]", n.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal));
            ChooseButtons[k].ButtonClick = () => ChooseLineUp(k);
            DeleteButtons[k].ButtonClick = () => DeleteLineUp(k);
        }
        RefreshLineUpButtons();
        if (!InTutorial) return;
        // Must follow the refresh above, which makes usable save buttons tappable again.
        foreach (var button in SaveButtons.Append(bestPlayersButton).Append(applyTacticsButton))
        {
            button.IsInteractable = false;
            button.ButtonColor = Colors.Grey;
        }
    }

    private void RefreshLineUpButtons()
    {
        for (var k = 0; k < BestAvailable; k++)
        {
            var stored = lineUpsGotten[k].Count > 0;
            SaveButtons[k].Owner.SetActive(!stored);
            ChooseButtons[k].Owner.SetActive(stored);
            DeleteButtons[k].Owner.SetActive(stored);
            if (stored)
            {
                ChooseButtons[k].ButtonColor = currentLineUpChosen == k ? Colors.GreenActive : Colors.Green;
                continue;
            }
            // Empty slots open in order. With only slot 0 stored, slot 1 is blue and can be
            // tapped, while slot 2 is grey, locked and without its plus icon.
            var usable = k == 0 || lineUpsGotten[k - 1].Count > 0;
            SaveButtons[k].ButtonColor = usable ? Colors.Blue : Colors.Grey;
            SaveButtons[k].IsInteractable = usable;
            Folders[k].SetActive(usable);
        }
        bestPlayersButton.ButtonColor = currentLineUpChosen == BestAvailable ? Colors.GreenActive : Colors.Green;
    }
}
