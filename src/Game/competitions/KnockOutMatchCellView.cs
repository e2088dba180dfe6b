/*
 * Fills one board cell from a data row and keeps its shirt pictures up to date. Subclasses call
 * ShowRow, which switches between the group and match-up objects, wires the club buttons and hands
 * over to ShowGroup or ShowTie. Unless the row is an empty placeholder, both then call
 * FetchShirts, which blanks the pictures and either starts a routine that waits for the farm or,
 * in an inactive cell, copies what is ready. The routine looks shirts up through franchiseIDs, so
 * those must be set before a fetch. OnDisable stops the routine and OnEnable resumes it with the
 * remembered slots.
 */
using System.Collections;
using Engine.Graphics;
using Engine.Lists;
using Engine.Scene;
using Engine.Timing;
using Engine.UI;

/// <summary>
/// A cell of a tournament's knock-out board: a tie (one score, both legs with their sum, or the final) or a
/// group's summary. Shirts are copied from the slide's render farm as they are ready; the own club is yellow.
/// </summary>
public abstract class KnockOutMatchCellView : CellView
{
    public const string UnplayedSymbol = "-";

    public KnockOutShirtFarm slideParent = null!;

    public SceneObject cellMatchUp = null!, cellGroup = null!;

    public Label[] clubNames = [], managerNames = [];
    public Image[] managerIcons = [], clubBackgrounds = [], clubBackgroundsResults = [];
    public PhotoShootRequester[] matchShirtTextures = [];
    public MainButton[] buttonCollidersMatch = [];
    public SceneObject[] matchTwoResults = [], matchThreeResults = [], matchFinalResults = [];
    public Label resultsTwoClubA = null!, resultsTwoClubB = null!;
    public Label[] resultsThreeClubA = [], resultsThreeClubB = [], resultsFinal = [];
    public Image nextRoundArrow = null!;

    public Label groupName = null!;
    public Label[] groupClubNames = [], groupManagerNames = [], groupResultsModifier = [], groupResultsTotal = [];
    public Image[] groupManagerIcons = [], clubBackgroundsGroupView = [], clubBackgroundsGroupResults = [];
    public PhotoShootRequester[] groupShirtTextures = [];
    public MainButton[] buttonCollidersGroup = [];

    public string symbolForUnplayedMatch = UnplayedSymbol;

    /// <summary>
    /// Runs parallel to the shirt slots: entry i is the key under which the farm's renderedShirts
    /// holds slot i's picture.
    /// </summary>
    public long[] franchiseIDs = [];

    /// <summary>
    /// Null means that no fetch is running; OnEnable relies on this to avoid starting a second one.
    /// </summary>
    private Routine? _shirtRoutine;
    /// <summary>
    /// The slots of the latest fetch, kept after a stop so that OnEnable can carry on with them.
    /// </summary>
    private PhotoShootRequester[] _shirtSlots = [];

    protected static ColorConfig Colours => ConfigManager.Instance!.colorConfig;

    /// <summary>The results box of group row <paramref name="row"/> (0 the leader).</summary>
    protected abstract Sprite? GroupResultsBackground(int row);

    /// <summary>Fills the cell from a tie, final, placeholder or group row.</summary>
    protected void ShowRow(CLMatchCellData row)
    {
        cellMatchUp.SetActive(!row.isGroupPlay);
        cellGroup.SetActive(row.isGroupPlay);
        franchiseIDs = row.franchiseIDs;
        StopShirts();
        SetUpButtons(row.clubIDs, row.isGroupPlay);
        if (row.isGroupPlay) ShowGroup(row);
        else ShowTie(row);
    }

    private void ShowGroup(CLMatchCellData row)
    {
        groupName.Text = LocalizeHelper.Get("Tournaments/Group") + " " + row.groupLetter;
        var points = LocalizeHelper.Get("Tournaments/Points.abbreviated");
        // The label array sets the number of rows, so the row's name arrays and the cell's other
        // group arrays must be at least as long.
        for (var j = 0; j < groupClubNames.Length; j++)
        {
            var own = IsOwn(row.clubIDs, j);
            Colour(own, groupClubNames[j], groupManagerNames[j], groupManagerIcons[j]);
            clubBackgroundsGroupView[j].Sprite = Colours.buttonGreen;
            groupShirtTextures[j].SetBackgroundColor(Colours.photoShootBackgroundGreen);
            clubBackgroundsGroupResults[j].Sprite = GroupResultsBackground(j);
            groupClubNames[j].Text = row.clubNames[j] ?? "";
            groupManagerNames[j].Text = row.managerNames[j] ?? "";
            // Holds goal difference at 0 and points at 1, the order in which KnockOutRows.Group
            // writes them.
            var results = row.GroupResults(j);
            groupResultsModifier[j].Text = KnockOutRows.Difference(results[0]);
            groupResultsTotal[j].Text = results[1].ToString(System.Globalization.CultureInfo.InvariantCulture) + " " + points;
        }
        FetchShirts(groupShirtTextures);
    }

    private void ShowTie(CLMatchCellData row)
    {
        // Clears what an earlier row left behind; the branches below set only what differs, so an
        // unknown club's slot keeps the grey background from here.
        ResetMatchCell();
        nextRoundArrow.Owner.SetActive(!row.isLastDivision);
        if (row.isEmpty)
        {
            ShowLayout(row.isLastDivision ? matchFinalResults : matchTwoResults);
            // The reset writes the symbol only into the two-result labels, so the final's labels
            // need it here.
            foreach (var label in resultsFinal) label.Text = symbolForUnplayedMatch;
            for (var i = 0; i < 2; i++) ShowSlot(i, false);
            return;
        }
        FetchShirts(matchShirtTextures);
        for (var i = 0; i < 2; i++)
        {
            var known = i == 0 ? row.homeExists : row.awayExists;
            ShowSlot(i, known);
            if (known)
            {
                matchShirtTextures[i].SetBackgroundColor(Colours.photoShootBackgroundGreen);
                clubBackgrounds[i].Sprite = Colours.buttonGreen;
            }
            clubNames[i].Text = row.clubNames[i] ?? "";
            managerNames[i].Text = row.managerNames[i] ?? "";
            Colour(IsOwn(row.clubIDs, i), clubNames[i], managerNames[i], managerIcons[i]);
        }
        if (row.isLastDivision)
        {
            ShowLayout(matchFinalResults);
            // Leaving before Mark matters: KnockOutRows.Final always sets a winner, so an unplayed
            // 0-0 final carries winningTeam 2 and would otherwise be coloured as a win for the
            // second club.
            if (!row.showScoreA)
            {
                foreach (var label in resultsFinal) label.Text = symbolForUnplayedMatch;
                return;
            }
            for (var i = 0; i < 2; i++) resultsFinal[i].Text = Number(row.resultsClubA[i]);
            Mark(row.winningTeam);
        }
        else if (row.showScoreA && row.showScoreB)
        {
            ShowLayout(matchThreeResults);
            // Index 0 is the same club in both legs, because KnockOutRows.Tie swaps the return
            // leg's scores. A first leg of 2-1 and a return leg that its host wins 3-1 arrive as
            // [2, 1] and [1, 3], so the rows read 2, 1, 3 and 1, 3, 4.
            foreach (var (labels, club) in new[] { (resultsThreeClubA, 0), (resultsThreeClubB, 1) })
            {
                labels[0].Text = Number(row.cellMatchA[club]);
                labels[1].Text = Number(row.cellMatchB[club]);
                labels[2].Text = Number(row.cellMatchA[club] + row.cellMatchB[club]);
            }
            Mark(row.winningTeam);
        }
        else
        {
            ShowLayout(matchTwoResults);
            // Without a first-leg score the labels keep the symbols written by the reset.
            if (!row.showScoreA) return;
            resultsTwoClubA.Text = Number(row.cellMatchA[0]);
            resultsTwoClubB.Text = Number(row.cellMatchA[1]);
        }
    }

    public void ResetMatchCell()
    {
        for (var i = 0; i < 2; i++)
        {
            clubBackgrounds[i].Sprite = Colours.buttonGrey;
            clubBackgroundsResults[i].Sprite = Colours.buttonBlack;
        }
        resultsTwoClubA.Text = resultsTwoClubB.Text = symbolForUnplayedMatch;
        // No layout equals null, so this hides all three until ShowLayout is called with one of
        // them.
        ShowLayout(null);
    }

    /// <summary>Each club's slot opens its club page.</summary>
    public void SetUpButtons(long[] clubIds, bool isGroup)
    {
        var buttons = isGroup ? buttonCollidersGroup : buttonCollidersMatch;
        // Runs over the buttons rather than the ids, so a reused cell's surplus buttons lose their
        // old handler. An id of 0 stands for an empty slot, and since id is declared inside the
        // loop, each handler keeps its own value.
        for (var i = 0; i < buttons.Length; i++)
        {
            var id = i < clubIds.Length ? clubIds[i] : 0;
            buttons[i].ButtonClick = id == 0 ? null : () => CupScheduleScrollerController.OpenClub(id);
        }
    }

    private void Mark(int winningTeam)
    {
        // 0 means undecided and leaves the black result boxes; 1 marks the first club as winner,
        // and any other value the second.
        if (winningTeam == 0) return;
        clubBackgroundsResults[0].Sprite = winningTeam == 1 ? Colours.buttonGreenHighLightWin : Colours.buttonRed;
        clubBackgroundsResults[1].Sprite = winningTeam == 1 ? Colours.buttonRed : Colours.buttonGreenHighLightWin;
    }

    private void ShowLayout(SceneObject[]? shown)
    {
        // Layouts are compared by reference, so the argument must be one of these three arrays. An
        // object listed in two of them would end in the state set by the later one.
        foreach (var layout in (ReadOnlySpan<SceneObject[]>)[matchTwoResults, matchThreeResults, matchFinalResults])
            foreach (var part in layout) part.SetActive(layout == shown);
    }

    private void ShowSlot(int index, bool shown)
    {
        clubNames[index].Owner.SetActive(shown);
        managerNames[index].Owner.SetActive(shown);
        managerIcons[index].Owner.SetActive(shown);
        matchShirtTextures[index].Owner.SetActive(shown);
    }

    /// <summary>
    /// The test for 0 keeps an empty slot from counting as the own club, even while CLUBID itself
    /// is 0.
    /// </summary>
    protected static bool IsOwn(long[] clubIds, int index) => index < clubIds.Length && clubIds[index] != 0 && clubIds[index] == DataManager.Instance.CLUBID;

    /// <summary>The signed-in club's name, manager and icon in yellow, every other club's in white.</summary>
    protected static void Colour(bool own, Label club, Label manager, Image icon)
    {
        var colour = ColorSwatches.GetTextColor(own ? TextColorPresets.YELLOW : TextColorPresets.DEFAULT_WHITE);
        (club.Color, manager.Color, icon.Color) = (colour, colour, colour);
    }

    protected static string Number(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Picks the slots' shirts up frame by frame as the farm finishes them.</summary>
    protected void FetchShirts(PhotoShootRequester[] slots)
    {
        StopShirts();
        foreach (var slot in slots)
        {
            // A null texture is the routine's sign that a slot still waits. Without this a reused
            // cell would keep the previous club's shirt and the routine would pass the slot over.
            slot.rawImage.Texture = null;
            // Zero alpha hides the blank picture until CopyShirt sets it back to opaque white.
            slot.rawImage.Color = slot.rawImage.Color with { A = 0f };
        }
        _shirtSlots = slots;
        if (IsActiveAndEnabled)
        {
            _shirtRoutine = StartRoutine(InitialFetchShirtTextures(slots));
            return;
        }
        // A cell the list has just made comes alive later; it copies what is ready now and waits for the rest then.
        for (var i = 0; i < slots.Length; i++)
            if (Rendered(i) is { RenderTexture: { } texture }) CopyShirt(slots[i], texture);
    }

    /// <summary>The render farm draws in its own time, so each slot takes its shirt once it is there.</summary>
    public IEnumerator InitialFetchShirtTextures(PhotoShootRequester[] slots)
    {
        // Slots are served in order, so one whose shirt is still being drawn holds up those after
        // it. A slot the farm has no entry for is skipped, and one already filled falls straight
        // through, which lets OnEnable restart with the same slots.
        for (var i = 0; i < slots.Length; i++)
        {
            if (Rendered(i) is not { } rendered) continue;
            while (slots[i].rawImage.Texture is null && Owner.ActiveInHierarchy)
            {
                if (rendered.RenderTexture is { } texture) CopyShirt(slots[i], texture);
                else yield return null;
            }
        }
        // Yielding at least once lets StartRoutine return and its handle be stored before the next
        // line clears it, even when every shirt was ready at once. Otherwise a finished routine's
        // handle could stay behind and block OnEnable.
        yield return null;
        _shirtRoutine = null;
    }

    /// <summary>
    /// Gives null when the slot lies beyond the ids or the farm has no entry for its franchise. An
    /// entry may exist before its RenderTexture does, so callers check that separately.
    /// </summary>
    protected PhotoShootRequester? Rendered(int slot) =>
        slot < franchiseIDs.Length && slideParent.renderedShirts.TryGetValue(franchiseIDs[slot], out var rendered) ? rendered : null;

    protected static void CopyShirt(PhotoShootRequester slot, RenderTexture texture)
    {
        slot.rawImage.Color = Color.White;
        slot.rawImage.Texture = texture.Texture;
    }

    /// <summary>
    /// Clears the handle as well, so that a later OnEnable may start again; the remembered slots
    /// stay.
    /// </summary>
    private void StopShirts()
    {
        if (_shirtRoutine is not null) StopRoutine(_shirtRoutine);
        _shirtRoutine = null;
    }

    protected override void OnEnable()
    {
        // Before the first fetch there are no slots, so a new cell starts nothing here.
        if (_shirtRoutine is null && _shirtSlots.Length > 0) _shirtRoutine = StartRoutine(InitialFetchShirtTextures(_shirtSlots));
    }

    protected override void OnDisable() => StopShirts();
}
