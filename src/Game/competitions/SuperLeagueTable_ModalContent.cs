/*
 * Lets the player choose a division and a group, then reopens the super league page if the choice
 * differs from what the slide shows. Show wires the buttons and copies the slide's values; the two
 * selectors swap the start view for a grid or a number search, and the Hide methods bring it back.
 * The choice lives in selectedDivision, selectedGroup and groupNum until Apply turns it into page
 * options. selectedDivision is a 1-based position in divInfo, not a division number, so it goes
 * through Entry before use.
 */
using System.Globalization;
using System.Numerics;
using Engine.Resources;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Layout;
using Engine.UI.Widgets;
using Kelvo;

/// <summary>
/// The division picker: a division and a group chosen from grids (a number search above 32 groups), applied
/// together by reopening the super league page on them.
/// </summary>
public sealed class SuperLeagueTable_ModalContent : Component
{
    /// <summary>
    /// Exactly 32 groups still get the grid; 33 get the search.
    /// </summary>
    public const int SearchAboveGroups = 32;

    public Label headerLabel = null!, groupSearchMaxValueLabel = null!, divisionIconText = null!;

    public MainButton closeButton = null!, closeDivisionObj = null!, closeGroupObj = null!, updateLeagueSelection = null!, btnDivision = null!,
        btnGroup = null!, btnGroupSearch = null!;

    public SceneObject selectStartObj = null!, selectDivisionObj = null!, selectGroupObj = null!, groupButtonLayoutObj = null!, groupSearchLayoutObj = null!;

    public GridLayoutGroup divisionGrid = null!, groupGrid = null!;

    public Template divisionButtonPrefab = null!;

    public InputField groupSearchInputField = null!;

    public Image divisionBadgeImage = null!;

    /// <summary>Space between the division's name and its badge on the selector.</summary>
    private const float BadgeGap = 14f;

    public List<LeagueReply.Division> divInfo = [];

    public SuperLeagueTable_Slide? slTableSlide;

    /// <summary>
    /// groupNum and selectedGroup hold the same choice, but the group selector's label prefers
    /// groupNum when it is above 0, so both must be set together. amountGroup is the group count of
    /// the chosen division and bounds the search.
    /// </summary>
    public int selectedDivision, selectedGroup, groupNum, amountGroup, divisionValue;

    /// <summary>
    /// Hold the grid buttons only while their view is open; the Hide methods destroy and remove
    /// them.
    /// </summary>
    public readonly List<ModalButton> divisionButtons = [], groupButtons = [];

    /// <summary>
    /// A null slide keeps the one from an earlier call, if there was one.
    /// </summary>
    public void Show(List<LeagueReply.Division> divisionInfo, SuperLeagueTable_Slide? slide)
    {
        if (slide is not null)
        {
            slTableSlide = slide;
            groupNum = slide.activeValueGroup;
        }
        divInfo = divisionInfo;
        btnDivision.labelText!.Color = ColorSwatches.TextBlack;
        btnGroup.labelText!.Color = ColorSwatches.TextBlack;
        headerLabel.Text = LocalizeHelper.Get("Tournaments/Select league");
        btnDivision.ButtonClick = ShowDivisionSelect;
        btnGroup.ButtonClick = ShowGroupSelect;
        closeButton.ButtonClick = () => Modal.Instance.Hide(false);
        closeDivisionObj.ButtonClick = HideDivisionSelect;
        closeGroupObj.ButtonClick = HideGroupSelect;
        updateLeagueSelection.ButtonClick = Apply;
        btnGroupSearch.ButtonClick = Search;
        groupSearchInputField.OnEndEdit.AddListener(_ => OnInputFieldEndEdit());
        if (slTableSlide is { } table)
        {
            // Turns the division into a list position, counting on the "pd" entry coming first:
            // "sl" division 1 is position 2, and "sl" division 3 is position 4.
            selectedDivision = table.activeValueDivision + (table.activeValueLeagueType == "pd" ? 0 : 1);
            selectedGroup = table.activeValueGroup;
        }
        UpdateSelectorButtons();
        PageManager.Instance.RestartMainCamCanvas();
    }

    /// <summary>
    /// Writes the group label first, so that it is refreshed even when the selected position has no
    /// entry; the division's caption, badge and group count then stay as they were.
    /// </summary>
    public void UpdateSelectorButtons()
    {
        btnGroup.SetLabel((groupNum > 0 ? groupNum : selectedGroup).ToString(CultureInfo.InvariantCulture));
        if (Entry(selectedDivision) is not { } entry) return;
        divisionValue = entry.division;
        // The converter also sets the badge's sprite and short mark, not just the returned
        // caption.
        btnDivision.SetLabel(Divisioni2LConverter(entry.leagueType, entry.division));
        amountGroup = entry.groups;
        var badge = divisionBadgeImage.RectTransform;
        // Needs the new caption already in place, because it measures it: a 300 wide caption puts
        // the badge at 150 + 14 = 164 from the centre.
        badge.LocalPosition = new Vector3(0.5f * btnDivision.labelText!.PreferredWidth + BadgeGap, 0f, 0f);
    }

    public void SelectDivision(int selection, bool updateSelectorBtns)
    {
        amountGroup = Entry(selection)?.groups ?? 0;
        selectedDivision = selection;
        // A group the new division lacks falls back to 1: group 20 is kept in a division of 32
        // groups but reset in one of 8. A position without an entry counts as 0 groups, so it
        // resets any positive group.
        if (amountGroup < groupNum)
        {
            groupNum = selectedGroup = 1;
            UpdateSelectorButtons();
        }
        Highlight(divisionButtons, selection, btnDivision);
        if (updateSelectorBtns) UpdateSelectorButtons();
    }

    public void SelectGroup(int selection)
    {
        selectedGroup = groupNum = selection;
        Highlight(groupButtons, selection, btnGroup);
    }

    public void HideDivisionSelect()
    {
        Clear(divisionButtons);
        selectDivisionObj.SetActive(false);
        selectStartObj.SetActive(true);
    }

    /// <summary>
    /// Closes both the grid and the search, whichever was open, and empties the field so the next
    /// search starts blank.
    /// </summary>
    public void HideGroupSelect()
    {
        Clear(groupButtons);
        groupButtonLayoutObj.SetActive(false);
        groupSearchLayoutObj.SetActive(false);
        groupSearchInputField.Text = "";
        selectGroupObj.SetActive(false);
        selectStartObj.SetActive(true);
    }

    /// <summary>Keeps the typed group inside 1 to the division's groups.</summary>
    public void OnInputFieldEndEdit()
    {
        // Text that is no whole number is left alone here; Search deals with it. With 40 groups,
        // 55 becomes 40 and 0 becomes 1.
        if (!int.TryParse(groupSearchInputField.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var typed)) return;
        if (typed > amountGroup) groupSearchInputField.SetTextWithoutNotify(amountGroup.ToString(CultureInfo.InvariantCulture));
        else if (typed < 1) groupSearchInputField.SetTextWithoutNotify("1");
    }

    /// <summary>
    /// Besides returning the caption, this changes divisionValue, the badge sprite and, for the two
    /// known types, the short mark. Calling it only for the text would therefore alter the
    /// selector's look.
    /// </summary>
    public string Divisioni2LConverter(string leagueType, int division)
    {
        divisionValue = division;
        divisionBadgeImage.Sprite = Club.ClubLeagueTypeIconFromToken(Club.ClubLeagueTypeFromToken(leagueType, division));
        switch (leagueType)
        {
            case "pd":
                divisionIconText.Text = LocalizeHelper.Get("Tournaments/TourneyNames/Premier Division.abbr");
                return LocalizeHelper.Get("Tournaments/TourneyNames/Premier Division");
            case "sl":
                divisionIconText.Text = LocalizeHelper.Get("Tournaments/TourneyNames/Super League.abbr") + division.ToString(CultureInfo.InvariantCulture);
                return LocalizeHelper.Get("Tournaments/TourneyNames/Super League");
            default:
                return leagueType;
        }
    }

    private void ShowDivisionSelect()
    {
        selectStartObj.SetActive(false);
        selectDivisionObj.SetActive(true);
        // Up to 7 divisions form one column and 8 to 14 form two, filled downwards; a longer list
        // keeps the grid's present settings.
        if (divInfo.Count < 8) (divisionGrid.Constraint, divisionGrid.ConstraintCount) = (GridConstraint.FixedColumnCount, 1);
        else if (divInfo.Count <= 14) (divisionGrid.Constraint, divisionGrid.ConstraintCount, divisionGrid.StartAxis) = (GridConstraint.FixedColumnCount, 2, GridAxis.Vertical);
        for (var i = 0; i < divInfo.Count; i++)
        {
            var button = NewButton(divisionGrid, i + 1, divisionButtons);
            button.SetupBtnContent(divInfo[i]);
        }
        // Runs after the buttons exist, since highlighting goes through the list of created
        // buttons. A position of 0 means none chosen yet.
        SelectDivision(selectedDivision != 0 ? selectedDivision : slTableSlide?.activeValueDivision ?? 1, false);
    }

    private void ShowGroupSelect()
    {
        selectStartObj.SetActive(false);
        selectGroupObj.SetActive(true);
        if (amountGroup > SearchAboveGroups)
        {
            groupSearchLayoutObj.SetActive(true);
            groupButtonLayoutObj.SetActive(false);
            groupSearchMaxValueLabel.Text = LocalizeHelper.Get("Tournaments/selectgroup_maxnumber").Replace("[amount]", amountGroup.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
            if (groupSearchInputField.TextComponent is { } text) text.Color = ColorSwatches.TextBlack;
            return;
        }
        groupButtonLayoutObj.SetActive(true);
        groupSearchLayoutObj.SetActive(false);
        for (var i = 1; i <= amountGroup; i++) NewButton(groupGrid, i, groupButtons).SetupBtnContent(null);
        SelectGroup(selectedGroup);
    }

    /// <summary>A whole number inside the division's groups opens it; anything else shakes the field.</summary>
    private void Search()
    {
        var text = groupSearchInputField.Text.Trim();
        // NumberStyles.None accepts digits only, so an empty field, "-3" and "2.5" all end in the
        // shake.
        if (!int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var group))
        {
            var field = groupSearchInputField.Owner.Transform;
            // Stops a shake still running, so that repeated failures don't pull the field in two
            // directions.
            Tweens.Kill(field);
            field.TweenLocalPositionX(10f, 0.15f).SetEase(Ease.Punch)
                .OnComplete(() => field.TweenLocalPositionX(0f, 0.05f).SetEase(Ease.OutExpo));
            return;
        }
        // With 40 groups, 0 becomes 1 and 99 becomes 40. The inner Max keeps the upper bound at 1
        // or more, as Math.Clamp throws when the upper bound is below the lower one.
        group = Math.Clamp(group, 1, Math.Max(1, amountGroup));
        // Only stores the choice and returns to the start view; the page changes when Apply runs.
        groupNum = selectedGroup = group;
        btnGroup.SetLabel(group.ToString(CultureInfo.InvariantCulture));
        HideGroupSelect();
    }

    private void Apply()
    {
        Modal.Instance.Hide(false);
        // A group of 0 means none was chosen, and must become 1 before the comparison and the
        // options below use it.
        if (selectedGroup == 0) selectedGroup = 1;
        var entry = Entry(selectedDivision);
        var (division, leagueType) = (entry?.division ?? 0, entry?.leagueType ?? "");
        // Type, division and group must all match for the reopening to be skipped; the dialog is
        // already closing either way.
        if (slTableSlide is { } table && table.activeValueLeagueType == leagueType && table.activeValueDivision == division && table.activeValueGroup == selectedGroup)
            return;
        var options = new PageOptions().Add(SuperLeague_Page.OPTS_DIVISION_NUM, division).Add(SuperLeague_Page.OPTS_DIVISION_TYPE, leagueType)
            .Add(SuperLeague_Page.OPTS_GROUP, selectedGroup);
        PageManager.Instance.ShowPage(PageState.Page_Tournaments_SuperLeague, options, true, 0);
    }

    /// <summary>Entry <paramref name="selection"/> (1-based; 0 is the first), or null past the list.</summary>
    private LeagueReply.Division? Entry(int selection)
    {
        var index = Math.Max(selection, 1) - 1;
        return index < divInfo.Count ? divInfo[index] : null;
    }

    /// <summary>
    /// Records each copy in the given list, which is how Highlight and Clear find it later. The
    /// prefab has to carry a ModalButton, or the next line that uses it fails.
    /// </summary>
    private ModalButton NewButton(GridLayoutGroup grid, int value, List<ModalButton> into)
    {
        var copy = Templates.Instantiate(divisionButtonPrefab, grid.Owner);
        var button = copy.GetComponent<ModalButton>()!;
        button.value = value;
        into.Add(button);
        return button;
    }

    /// <summary>
    /// Recolours the whole list, so the previous choice loses its mark. The selector copies the
    /// chosen button's caption, which must therefore be set beforehand; with no match the selector
    /// keeps its text.
    /// </summary>
    private static void Highlight(List<ModalButton> buttons, int selection, MainButton selector)
    {
        foreach (var button in buttons)
        {
            var chosen = button.value == selection;
            button.btn.ButtonColor = chosen ? MainButton.ButtonColors.BlueActive : MainButton.ButtonColors.Green;
            if (chosen) selector.SetLabel(button.btn.labelText!.Text);
        }
    }

    private static void Clear(List<ModalButton> buttons)
    {
        foreach (var button in buttons) button.Owner.Destroy();
        // Emptied as well, or the next highlighting would touch destroyed buttons.
        buttons.Clear();
    }
}
