/*
 * Checks the rows that the attribute and statistics controllers build from a squad, and what their
 * cells display. The constructor wires both controllers on one canvas and turns sorting off; a
 * test then fills a list, inspects listOfCellData for the rows and uses Cell to reach the view of
 * a row. The attribute list puts a keeper header between outfielders and keepers, which shifts its
 * row numbers, while the statistics list has one row per player.
 */
using Engine.Lists;
using Engine.UI.Building;
using Kelvo;

/// <summary>The attribute and statistics lists on a canvas of their own, fed made-up squads.</summary>
public sealed class SquadListTests : IDisposable
{
    private readonly PageHarness _harness = PageHarness.WithFakeTransport();
    private readonly AdvancedScrollerController _attributes;
    private readonly SimpleScrollerController _statistics;

    public SquadListTests()
    {
        var canvas = UiNode.Canvas("Lists");
        // The canvas stays inactive until the controllers have their cell template and list view,
        // so they do not become active half wired.
        canvas.Object.SetActive(false);
        // Assigned inside the Child callbacks, which must have run by the time the fields are set
        // below.
        AdvancedScrollerController attributes = null!;
        SimpleScrollerController statistics = null!;
        canvas.Fill().Child("Attributes", a =>
        {
            a.Fill(0, 0, 0, 960);
            attributes = a.Object.AddComponent<AdvancedScrollerController>();
            attributes.advancedCellView = AdvancedCellViewTemplate.Cell;
            attributes.advancedSquadScroller = a.Object.AddComponent<ListView>();
        }).Child("Statistics", s =>
        {
            s.Fill(0, 960, 0, 0);
            statistics = s.Object.AddComponent<SimpleScrollerController>();
            statistics.simpleCellView = SimpleCellViewTemplate.Cell;
            statistics.simpleSquadScroller = s.Object.AddComponent<ListView>();
        });
        canvas.Object.SetActive(true);
        _attributes = attributes;
        _statistics = statistics;
        // Without sorting, rows follow the squad's own order, which the expected indexes rely on.
        DataManager.Instance.SquadSortingOption = SquadSortingOption.DONT_SORT;
    }

    public void Dispose() => _harness.Dispose();

    /// <summary>
    /// Cells are made as the list updates, so two frames pass before the lookup. The null check is
    /// suppressed: a row without a view comes back as null and fails where the test uses it.
    /// </summary>
    private T Cell<T>(ListView list, int row) where T : CellView
    {
        _harness.Frames(2);
        return (T)list.GetCellViewAtDataIndex(row)!;
    }

    /// <summary>
    /// The squad has keepers at 0 and 1 and outfielders at 2 to 5. Outfielders come first, so
    /// squad[3] is row 1, the header is row 4, and squad[0] and squad[1] become rows 5 and 6.
    /// </summary>
    [Fact]
    public void TheAttributeListShowsOutfieldRowsTheKeeperHeaderThenKeepersWithTheRetiringMark()
    {
        var squad = BookBench.Squad(6, keepers: 2);
        squad[0].is_retired = true;
        squad[3].is_retired = true;
        _attributes.FillSquadAdvancedData(squad);

        var rows = _attributes.listOfCellData;
        Assert.Equal([false, false, false, false, true, false, false], rows.Select(r => r.headerGK));
        Assert.Equal(squad.Where(p => !p.isGoalkeeper).Concat(squad.Where(p => p.isGoalkeeper)).Select(p => p.id),
            rows.Where(r => !r.headerGK).Select(r => r.playerData!.id));
        var header = Cell<AdvancedCellView>(_attributes.advancedSquadScroller!, 4);
        Assert.True(header.gkHeaderInfoObj.ActiveSelf);
        // Both must be off: the header row shows neither player details nor a background.
        Assert.False(header.playerInfoObj.ActiveSelf || header.background.Enabled);
        var retiringOutfielder = Cell<AdvancedCellView>(_attributes.advancedSquadScroller!, 1);
        Assert.True(retiringOutfielder.retiringObj.ActiveSelf);
        Assert.Equal(squad[3].skills!.strength.ToString(System.Globalization.CultureInfo.InvariantCulture), retiringOutfielder.valueLabels[0].Text);
        Assert.Equal(AttributeColor.ParseAColor(squad[3].skills!.finishingorditribution), retiringOutfielder.valueBackgrounds[9].Color);
        Assert.True(Cell<AdvancedCellView>(_attributes.advancedSquadScroller!, 5).retiringObj.ActiveSelf);
        Assert.False(Cell<AdvancedCellView>(_attributes.advancedSquadScroller!, 6).retiringObj.ActiveSelf);

        // The header does not depend on there being keepers, or players at all.
        _attributes.FillSquadAdvancedData([]);
        Assert.True(Assert.Single(_attributes.listOfCellData).headerGK);
    }

    [Fact]
    public void AfterASaleTheAttributeListIsRebuiltFromTheSlidesList()
    {
        var squad = BookBench.Squad(6);
        _attributes.FillSquadAdvancedData(squad);
        var sold = squad[4].id;
        // The player leaves the shared list before the delegate is called, because the controller
        // rebuilds from that list. The same order holds on the page, where the slide is told
        // before the view.
        squad.RemoveAt(4);

        AdvancedScrollerController._playerCardSoldDel!(sold);
        Assert.DoesNotContain(_attributes.listOfCellData, r => r.playerData?.id == sold);
        // Five remaining players and the keeper header make six rows.
        Assert.Equal(6, _attributes.listOfCellData.Count);
    }

    /// <summary>
    /// Unsorted, row 0 is the keeper and row 1 is squad[1], whose statistics are set here. The
    /// rating 7 must read "7.0", keeping its decimal.
    /// </summary>
    [Fact]
    public void StatisticsRowsShowTheSeasonWithRatingsToOneDecimalAndKeepersWithOneCircle()
    {
        var squad = BookBench.Squad(3, keepers: 1);
        squad[1].stats = new Player.Stats { matches = 12, goals = 5, assists = 3, mom = 2, cards = 1, avg_rating = 7f };
        _statistics.FillSquadSimpleData(squad);

        var row = Cell<SimpleCellView>(_statistics.simpleSquadScroller!, 1);
        Assert.Equal(["12", "5", "3", "2", "1", "7.0"], new[] { row.gamesPlayedText, row.goalText, row.assistText, row.manOfMatchText,
            row.cardsText, row.averageRatingText }.Select(l => l.Text));
        Assert.True(row.defenseCircle.Owner.ActiveSelf && !row.keeperCircle.Owner.ActiveSelf);
        var keeper = Cell<SimpleCellView>(_statistics.simpleSquadScroller!, 0);
        Assert.Equal([false, false, false, true], new[] { keeper.defenseCircle, keeper.midCircle, keeper.attackCircle, keeper.keeperCircle }
            .Select(c => c.Owner.ActiveSelf));
        // An empty squad leaves no rows here, unlike the attribute list with its header.
        _statistics.FillSquadSimpleData([]);
        Assert.Empty(_statistics.listOfCellData);
    }

    [Theory]
    [InlineData(SquadSortingOption.DONT_SORT)]
    [InlineData(SquadSortingOption.TUTORIAL_QUALITY)]
    [InlineData(SquadSortingOption.TUTORIAL_QUALITY_TRAINING)]
    public void TheHintAndUnsortedOptionsKeepTheLoadedOrder(SquadSortingOption option)
    {
        DataManager.Instance.SquadSortingOption = option;
        var squad = BookBench.Squad(8);
        // The ids are copied out before filling, so sorting the squad in place could not change
        // the expectation along with the result.
        var order = squad.Select(p => p.id).ToList();
        _statistics.FillSquadSimpleData(squad);
        Assert.Equal(order, _statistics.listOfCellData.Select(r => r.playerID));
    }
}
