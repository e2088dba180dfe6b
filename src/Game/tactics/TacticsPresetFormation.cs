/*
 * Runs one slot of the preset dialog through being empty, saved, selected and deleted. The modal
 * loads a slot with SetFormation; FillPitch then rebuilds the dots, the name and the text for
 * storage from the position list, and SaveToggle and SelectToggle show the outcome. A tap reaches
 * ClickAction, which turns to the modal for the current formation, the error line and the rule
 * that one slot is selected at a time. Until the preset tutorial event is completed, slot 0 with
 * its arrow is the slot left open to taps.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Scene;
using Engine.Storage;
using Engine.Tweening;
using Engine.UI;
using Position = Kelvo.MatchPlayer.FieldPositions;

/// <summary>
/// One formation slot of the preset dialog: a small pitch of dots and its name ("4-4-2"), or the save icon of an
/// empty user slot. Tapping stores the current formation into an empty slot or selects a stored one.
/// </summary>
public sealed class TacticsPresetFormation : Component
{
    /// <summary>Slots below this show the fixed formations and cannot be deleted.</summary>
    public const int FirstUserSlot = 4;

    public static readonly Color Dimmed = new(0.5f, 0.5f, 0.5f, 1f);
    /// <summary>
    /// Offsets from the arrow's holder. The template sets that holder 135.53 below the middle of
    /// slot 0, so the arrow runs level with the slot while it moves 36.9 units left towards it.
    /// </summary>
    public static readonly Vector3 TutorialArrowFrom = new(-304.2f, 135.53f, 0);
    public static readonly Vector3 TutorialArrowTo = new(-341.1f, 135.53f, 0);

    public int formationIndex;

    /// <summary>The stored-settings key of a user slot; empty for the fixed ones.</summary>
    public string savedFormationName = "";

    public MainButton formationButton = null!, formationDeleteButton = null!;

    public TacticsFormationPlayer[] playersInFormation = [];

    public SceneObject formationSelectedObj = null!, formationDeleteObj = null!, formationSaveIconObj = null!, formationPlayerObj = null!;

    public Image formationBackground = null!;

    public Label formationNameLabel = null!;

    public Sprite? dotBlue, dotOrange;

    public SceneObject? tutorialArrow;

    public bool formationSaved, formationSelected;

    public List<Position> savedListOfPlayerPosition = [];

    /// <summary>
    /// Position names, each followed by a comma, as rebuilt by FillPitch; ClickAction writes this
    /// text to the settings.
    /// </summary>
    public string savedFormation = "";

    public int dCount, dmCount, mCount, omCount, fCount;

    private TacticsPresetSelect_Modal? _modal;

    /// <summary>
    /// Assigning replaces the handler rather than adding one, so enabling the slot again does not
    /// make one tap run twice.
    /// </summary>
    protected override void OnEnable()
    {
        formationButton.ButtonClick = ClickAction;
        formationDeleteButton.ButtonClick = ClickDelete;
    }

    public void SetFormation(TacticsPresetSelect_Modal modal, List<Position>? positions, bool saved, bool selected)
    {
        _modal = modal;
        savedListOfPlayerPosition = positions ?? [];
        if (saved)
        {
            // FillPitch has to come first: SelectToggle shows a dot by its playerSet mark, which
            // FillPitch works out from the new list.
            FillPitch();
            SaveToggle(true);
            SelectToggle(selected);
        }
        else
        {
            SaveToggle(false);
            SelectToggle(selected);
        }
        if (TutorialProgress.IsEventCompleted(TutorialEvent.TACTICS_PRESET_SAVED)) return;
        if (formationIndex == 0 && tutorialArrow is not null)
        {
            ArrowLoop(tutorialArrow, TutorialArrowFrom, TutorialArrowTo, 90f);
            formationBackground.Color = Color.White;
            formationButton.IsInteractable = true;
            return;
        }
        // Overrides the white that SaveToggle gave a stored slot, so during the tutorial the other
        // slots look and act locked.
        formationBackground.Color = Dimmed;
        formationButton.IsInteractable = false;
    }

    /// <summary>An empty slot takes the current formation (when it has 11 positions); a stored one is selected.</summary>
    public void ClickAction()
    {
        if (_modal is null) return;
        if (!TutorialProgress.IsEventCompleted(TutorialEvent.TACTICS_PRESET_SAVED))
        {
            // The pick is taken once: the slot locks itself, and the modal moves the walkthrough
            // on to the best available button.
            tutorialArrow?.SetActive(false);
            formationButton.IsInteractable = false;
            _modal.FormationPickedInTutorial();
        }
        if (!formationSaved)
        {
            if (_modal.currentTacticsFormation.Count != TacticsPresetSelect_Modal.FormationSize)
            {
                _modal.ShowError(TacticsPresetSelect_Modal.FormationSaveErrorTerm);
                return;
            }
            _modal.ClearError();
            SetFormation(_modal, [.. _modal.currentTacticsFormation], true, true);
            // Must follow SetFormation, whose FillPitch call has just rebuilt savedFormation from
            // the copied positions.
            Settings.SetString(savedFormationName, savedFormation);
            return;
        }
        if (formationSelected) return;
        _modal.ClearError();
        SelectToggle(true);
    }

    /// <summary>
    /// Empties the slot and its stored key. With the selection gone too, Apply falls back to the
    /// pitch's own formation unless another slot is picked.
    /// </summary>
    public void ClickDelete()
    {
        Settings.DeleteKey(savedFormationName);
        savedListOfPlayerPosition = [];
        SaveToggle(false);
        SelectToggle(false);
    }

    public void SelectToggle(bool selected)
    {
        formationSelected = selected;
        // The modal answers by calling SelectToggle(false) on the others; that call skips this
        // line, so the two do not call each other endlessly.
        if (selected) _modal?.DeselectAllBut(this);
        formationSelectedObj.SetActive(selected);
        formationDeleteObj.SetActive(selected && formationIndex >= FirstUserSlot);
        foreach (var dot in playersInFormation)
        {
            dot.playerDot.Owner.SetActive(dot.playerSet);
            dot.playerDot.Sprite = selected ? dotOrange : dotBlue;
        }
    }

    /// <summary>"4-4-2": defenders, then each midfield line that has players, then the forwards.</summary>
    public static string FormationName(int d, int dm, int m, int om, int f)
    {
        // Empty lines are left out with their dash: counts of 4, 2, 0, 3 and 1 give "4-2-3-1".
        var name = d > 0 ? d + "-" : "";
        if (dm > 0) name += dm + "-";
        if (m > 0) name += m + "-";
        if (om > 0) name += om + "-";
        if (f > 0) name += f;
        return name;
    }

    public static void ArrowLoop(SceneObject arrow, Vector3 from, Vector3 to, float turn)
    {
        arrow.SetActive(true);
        arrow.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, turn * MathF.PI / 180f);
        arrow.Transform.LocalPosition = from;
        // Ends the loop started earlier on this arrow, found through SetTarget below; otherwise
        // two endless tweens would pull at the same position.
        Tweens.Kill(arrow);
        arrow.Transform.TweenLocalPosition(to, 0.6f).SetEase(Ease.InQuad).SetLoops(-1, LoopType.Yoyo).SetTarget(arrow);
    }

    private void FillPitch()
    {
        foreach (var dot in playersInFormation)
        {
            dot.playerSet = false;
            dot.playerDot.Sprite = dotBlue;
            dot.playerDot.Owner.SetActive(false);
        }
        savedFormation = "";
        dCount = dmCount = mCount = omCount = fCount = 0;
        foreach (var position in savedListOfPlayerPosition)
        {
            // Takes the first free dot of that position. A repeated position without a second dot
            // still enters the text and the counts, but lights nothing more.
            if (playersInFormation.FirstOrDefault(d => d.playerPosition == position && !d.playerSet) is { } dot) dot.playerSet = true;
            savedFormation += position + ",";
            // The ranges rely on the enum listing each line from its left to its right position
            // without a break; a value outside them adds to no count.
            switch (position)
            {
                case >= Position.DL and <= Position.DR: dCount++; break;
                case >= Position.DML and <= Position.DMR: dmCount++; break;
                case >= Position.ML and <= Position.MR: mCount++; break;
                case >= Position.OML and <= Position.OMR: omCount++; break;
                case >= Position.FCL and <= Position.FCR: fCount++; break;
            }
        }
        formationNameLabel.Text = FormationName(dCount, dmCount, mCount, omCount, fCount);
    }

    private void SaveToggle(bool saved)
    {
        formationSaved = saved;
        formationBackground.Color = saved ? Color.White : Dimmed;
        formationPlayerObj.SetActive(saved);
        formationSaveIconObj.SetActive(!saved);
        formationNameLabel.Owner.SetActive(saved);
    }
}
