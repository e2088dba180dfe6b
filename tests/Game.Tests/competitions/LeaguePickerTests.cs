/*
 * Opens the super league page for a given division and group, brings up the picker through the
 * page's own button and operates it by invoking button clicks. The picker starts on a view with
 * the division and group buttons, each of which leads to a list, or to a search field when there
 * are many groups. A choice only changes selectedDivision and selectedGroup; the page moves when
 * updateLeagueSelection is pressed. selectedDivision counts list entries from 1 and is not the
 * division's own number: with pd first, sl 2 is entry 3.
 */
using Engine.UI.Layout;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>The division picker over the super league table: its grids, the group search, the preselection and applying.</summary>
public sealed class LeaguePickerTests
{
    /// <summary>
    /// The tuples put the type first for easier reading, while the Division constructor takes the
    /// number first.
    /// </summary>
    private static List<LeagueReply.Division> Divisions(params (string Type, int Division, int Groups)[] entries) =>
        entries.Select(e => new LeagueReply.Division(e.Division, e.Type, e.Groups)).ToList();

    /// <summary>
    /// pd takes entry 1, so sl n is entry n + 1. The group counts differ to cover the cases: 1 to
    /// 16 groups get buttons, 40 get the search view. The tests share this list and only read it.
    /// </summary>
    private static readonly List<LeagueReply.Division> Offline =
        Divisions(("pd", 1, 1), ("sl", 1, 2), ("sl", 2, 4), ("sl", 3, 8), ("sl", 4, 16), ("sl", 5, 40));

    /// <summary>The super league page on that division and group, with the picker opened from its change-league button.</summary>
    private static (PageHarness Harness, SuperLeagueTable_ModalContent Picker) Open(string type, int division, int group, List<LeagueReply.Division>? divisions = null)
    {
        var table = LeagueReplies.Table();
        // Without a list of divisions the reply keeps its own.
        if (divisions is not null)
            table["data"]!["super_league_divisions"] = new JArray(divisions.Select(d => new JObject { ["division"] = d.division, ["league_type"] = d.leagueType, ["groups"] = d.groups }));
        var harness = LeagueReplies.Harness(table);
        harness.Open(PageState.Page_Tournaments_SuperLeague, new PageOptions().Add("division_num", division).Add("division_type", type).Add("group", group)).Advance(0.5f);
        // The page needs time to load before its button is pressed, and the modal needs time to
        // open before its content is fetched.
        harness.Get<MainButton>("Slides/Table/ChangeLeague/Button").ButtonClick!();
        harness.Advance(0.5f);
        return (harness, Modal.Instance.CurrentContent!.GetComponent<SuperLeagueTable_ModalContent>()!);
    }

    /// <summary>
    /// Five divisions fit one column, filled by rows; ten need two columns, filled downwards so the
    /// order reads down the first column and on into the second.
    /// </summary>
    [Theory]
    [InlineData(5, 1, GridAxis.Horizontal)]
    [InlineData(10, 2, GridAxis.Vertical)]
    public void FewDivisionsGetOneColumnAndUpToFourteenTwoFilledDownwards(int count, int columns, GridAxis fill)
    {
        var (harness, picker) = Open("sl", 2, 1, Divisions(Enumerable.Range(1, count).Select(d => ("sl", d, 2)).ToArray()));
        using var _ = harness;

        picker.btnDivision.ButtonClick!();
        harness.Frames(2);

        Assert.Equal((GridConstraint.FixedColumnCount, columns, fill), (picker.divisionGrid.Constraint, picker.divisionGrid.ConstraintCount, picker.divisionGrid.StartAxis));
        Assert.Equal(count, picker.divisionButtons.Count);
        // Distinct positions show that the grid really placed the buttons instead of leaving them
        // on top of each other.
        Assert.Equal(count, picker.divisionButtons.Select(b => b.Owner.Transform.LocalPosition).Distinct().Count());
        // sl 2 is preselected as entry 3, so the lit button is index 2. That holds here too,
        // although this list has no pd entry.
        Assert.Equal(MainButton.ButtonColors.BlueActive, picker.divisionButtons[2].btn.ButtonColor);
    }

    /// <summary>
    /// Measures the drawn text rather than its box, because the box may reach under the badge as
    /// long as the text does not.
    /// </summary>
    [Fact]
    public void EachDivisionButtonKeepsItsNameClearOfItsBadgeAndBothInsideTheButton()
    {
        var (harness, picker) = Open("sl", 2, 1, Offline);
        using var _ = harness;

        picker.btnDivision.ButtonClick!();
        harness.Frames(2);

        Assert.Equal(Offline.Count, picker.divisionButtons.Count);
        foreach (var button in picker.divisionButtons)
        {
            var caption = button.btn.labelText!;
            var box = caption.RectTransform.ScreenRect;
            // PreferredWidth is in layout units and ScreenRect in screen units, so the width needs
            // this factor. At a scale of 0.5, a centred text 100 wide ends 25 to the right of the
            // box's centre.
            var scale = box.Width / caption.RectTransform.Size.X;
            var textRight = box.Center.X + 0.5f * caption.PreferredWidth * scale;
            var badge = button.divisionLevelObj.ScreenRect;
            var whole = ((Engine.UI.RectTransform)button.btn.Owner.Transform).ScreenRect;
            Assert.True(textRight <= badge.X, $"\"{caption.Text}\" runs under its badge");
            Assert.True(box.X >= whole.X && badge.XMax <= whole.XMax, $"\"{caption.Text}\" or its badge leaves the button");
        }
    }

    /// <summary>
    /// sl 4 is entry 5 with 16 groups, so group 7 is valid at first. Button index 1 is entry 2, sl
    /// 1 with 2 groups, where 7 does not exist, so the group falls back to 1.
    /// </summary>
    [Fact]
    public void ChoosingADivisionWithFewerGroupsThanTheChosenOneResetsTheGroupToOne()
    {
        var (harness, picker) = Open("sl", 4, 7, Offline);
        using var _ = harness;
        Assert.Equal((5, 7), (picker.selectedDivision, picker.selectedGroup));

        picker.btnDivision.ButtonClick!();
        harness.Frames(2);
        picker.divisionButtons[1].btn.ButtonClick!();
        harness.Frames(2);

        Assert.Equal((2, 1, 1, 2), (picker.selectedDivision, picker.selectedGroup, picker.groupNum, picker.amountGroup));
        Assert.Equal("1", picker.btnGroup.labelText!.Text);
        // Choosing a division clears its buttons and returns to the start view.
        Assert.Empty(picker.divisionButtons);
        Assert.True(picker.selectStartObj.ActiveSelf);
    }

    /// <summary>
    /// Numbers outside the range are moved to its nearest end: 55 becomes 40 and 0 becomes 1, while
    /// 12 stays.
    /// </summary>
    [Theory]
    [InlineData("55", "40")]
    [InlineData("0", "1")]
    [InlineData("12", "12")]
    public void ForFortyGroupsTheSearchViewKeepsTheTypedGroupInsideOneToForty(string typed, string kept)
    {
        var (harness, picker) = Open("sl", 5, 1, Offline);
        using var _ = harness;

        picker.btnGroup.ButtonClick!();
        harness.Frames(2);
        Assert.True(picker.groupSearchLayoutObj.ActiveSelf);
        Assert.False(picker.groupButtonLayoutObj.ActiveSelf);
        Assert.Equal(LocalizeHelper.Get("Tournaments/selectgroup_maxnumber").Replace("[amount]", "40", StringComparison.Ordinal), picker.groupSearchMaxValueLabel.Text);
        picker.groupSearchInputField.Text = typed;
        // Setting the text from code does not end the edit, so the handler that corrects the value
        // is called by hand.
        picker.OnInputFieldEndEdit();
        Assert.Equal(kept, picker.groupSearchInputField.Text);
        picker.btnGroupSearch.ButtonClick!();
        Assert.Equal(int.Parse(kept, System.Globalization.CultureInfo.InvariantCulture), picker.selectedGroup);
        Assert.True(picker.selectStartObj.ActiveSelf);
    }

    /// <summary>
    /// -3 counts as no number here and is refused, unlike 0, which is raised to 1.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("ab")]
    [InlineData("-3")]
    public void SearchingWithNoNumberShakesTheFieldAndChangesNothing(string typed)
    {
        var (harness, picker) = Open("sl", 5, 6, Offline);
        using var _ = harness;
        picker.btnGroup.ButtonClick!();
        harness.Frames(2);

        picker.groupSearchInputField.Text = typed;
        picker.btnGroupSearch.ButtonClick!();
        // The field is caught 0.1 s into the shake, away from its place; by 0.4 s it must be back
        // at 0.
        harness.Advance(0.1f);
        var shaken = picker.groupSearchInputField.Owner.Transform.LocalPosition.X;
        harness.Advance(0.3f);

        Assert.NotEqual(0f, shaken);
        Assert.Equal(0f, picker.groupSearchInputField.Owner.Transform.LocalPosition.X, 3);
        // The group stays at 6 and the group view stays open for another try.
        Assert.Equal(6, picker.selectedGroup);
        Assert.True(picker.selectGroupObj.ActiveSelf);
    }

    /// <summary>
    /// entry is the expected selectedDivision: pd 1 is entry 1 and sl 2 is entry 3. For the latter
    /// the group view shows 4 buttons, with index 2 lit for group 3.
    /// </summary>
    [Theory]
    [InlineData("pd", 1, 1, 1)]
    [InlineData("sl", 2, 3, 3)]
    public void ThePickerPreselectsTheDivisionAndGroupOnScreen(string type, int division, int group, int entry)
    {
        var (harness, picker) = Open(type, division, group, Offline);
        using var _ = harness;

        Assert.Equal((entry, group), (picker.selectedDivision, picker.selectedGroup));
        Assert.Equal(group.ToString(System.Globalization.CultureInfo.InvariantCulture), picker.btnGroup.labelText!.Text);
        picker.btnGroup.ButtonClick!();
        harness.Frames(2);
        Assert.Equal(Offline[entry - 1].groups, picker.groupButtons.Count);
        Assert.Equal(MainButton.ButtonColors.BlueActive, picker.groupButtons[group - 1].btn.ButtonColor);
    }

    /// <summary>
    /// Applies twice: first with nothing changed, then with another group.
    /// </summary>
    [Fact]
    public void ApplyingTheSameGroupOnlyClosesAndAnotherOpensTheSuperLeagueOnItWithHistory()
    {
        var (harness, picker) = Open("sl", 2, 3, Offline);
        using var _ = harness;

        picker.updateLeagueSelection.ButtonClick!();
        harness.Advance(0.5f);
        Assert.False(Modal.Instance.IsVisible);
        // Still the single table request from opening the page, so applying an unchanged choice
        // loads nothing again.
        Assert.Single(harness.Fake!.RequestsTo(LeagueTable_Slide.TablePath));

        harness.Get<MainButton>("Slides/Table/ChangeLeague/Button").ButtonClick!();
        harness.Advance(0.5f);
        // The first modal is closed, so the picker has to be fetched again from the newly opened
        // one.
        picker = Modal.Instance.CurrentContent!.GetComponent<SuperLeagueTable_ModalContent>()!;
        picker.btnGroup.ButtonClick!();
        harness.Frames(2);
        // Button index 1 is group 2; the picker had group 3 selected.
        picker.groupButtons[1].btn.ButtonClick!();
        picker.updateLeagueSelection.ButtonClick!();
        harness.Advance(0.5f);

        var options = harness.Pages.GetPageOptions();
        Assert.Equal((2, "sl", 2, false), (options.GetInt("division_num", 0), options.GetString("division_type", ""), options.GetInt("group", 0), options.Has("forced_pd")));
        Assert.Equal(("sl2", "2"), (harness.Fake.RequestsTo(LeagueTable_Slide.TablePath).Last().Field("division"), harness.Fake.RequestsTo(LeagueTable_Slide.TablePath).Last().Field("group")));
        // The earlier page must be in the history with its own options, so going back brings group
        // 3 again.
        Assert.True(harness.Pages.GoBackHistory(false));
        harness.Frames(4);
        Assert.Equal(3, harness.Pages.GetPageOptions().GetInt("group", 0));
    }
}
