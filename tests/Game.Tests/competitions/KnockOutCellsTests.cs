/*
 * Feeds the Champions League and international tournament boards recorded JSON replies and checks
 * what their columns hold and draw. Each test edits its reply first, because the columns are
 * filled from it when a show method of KnockOutCellsScenes runs; the headless host then runs a few
 * frames, and only after that are rows and cells read. Two layers are checked: listOfCellData, the
 * rows worked out from the reply, and the cell views scrolled into sight through Cell. On the
 * Champions League board, column 0 holds the groups and columns 1 to 4 hold the rounds 1/8, 1/4,
 * 1/2 and the final.
 */
using App.Showcase.Competitions;
using Engine.Hosting;
using Newtonsoft.Json.Linq;

/// <summary>
/// The tournaments' knock-out columns and cells fed fixture replies: how a two-legged tie, a final, a missing
/// round and a group show, and the international winner's box and Masters group.
/// </summary>
public sealed class KnockOutCellsTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no two cases share a host.
    /// </summary>
    private readonly HeadlessHost _host;

    public KnockOutCellsTests()
    {
        // The singletons are static and outlive a test, so they are reset before the host is
        // built; otherwise state left by an earlier test could reach this one.
        GameSingletons.ResetAll();
        Engine.Log.ToConsole = false;
        _host = new HeadlessHost();
    }

    public void Dispose()
    {
        // The reverse of the constructor's order: the host goes first, while the singletons are
        // still set, and the reset then leaves nothing for the next test class.
        _host.Dispose();
        GameSingletons.ResetAll();
    }

    private static JObject ChampionsLeague() => LeagueReplies.Read("champions-league");

    /// <summary>
    /// Returns the live array inside the reply, so editing one of its fixtures edits the reply
    /// itself. A round the reply lacks comes back as null and fails only where the caller uses it.
    /// </summary>
    private static JArray Round(JObject reply, string key) => (JArray)reply["data"]!["knockout"]!["knockout_rounds_info"]![key]!;

    /// <summary>
    /// Writes a fixture's result in place. A null home score alone decides that the fixture counts
    /// as unplayed, so pass both scores or neither; null scores are stored as JSON nulls.
    /// </summary>
    private static void Score(JToken fixture, int? home, int? away)
    {
        fixture["show_score"] = home is not null;
        (fixture["home_score"], fixture["away_score"]) = (home, away);
    }

    /// <summary>The cell showing a column's row, scrolled into view and its shirts picked up.</summary>
    private T Cell<T>(Engine.Lists.ListView column, int row) where T : KnockOutMatchCellView
    {
        // The jump has to come before the lookup, and the frames between them let the list and the
        // shirts catch up. A cell of another type throws at the cast, while a missing cell comes
        // back as null and fails at its first use.
        column.JumpToDataIndex(row);
        _host.RunFrames(3);
        return (T)column.GetCellViewAtDataIndex(row)!;
    }

    /// <summary>
    /// Call this once the reply has its final shape: the rows are already filled when it returns,
    /// so later edits to the reply need another show.
    /// </summary>
    private CLMatchScrollerController[] ShowChampionsLeague(JObject reply)
    {
        var columns = KnockOutCellsScenes.ShowChampionsLeague(reply);
        _host.RunFrames(3);
        return columns;
    }

    /// <summary>
    /// The sum decides first: 2-0 and 1-4 make 3-4, so the second club is through. A level sum goes
    /// to away goals: 1-1 and 2-2 make 3-3, but the first club scored 2 away against 1. With 1-1
    /// and 0-0 the second club leads 1 to 0 on away goals. When those are level too, as in 2-2
    /// twice, the second club is marked.
    /// </summary>
    public static TheoryData<int, int, int, int, int> Ties => new()
    {
        // First leg and return leg, first club's goals first, and the club marked as through (1 first, 2 second).
        { 2, 1, 1, 1, 1 },
        { 1, 1, 2, 2, 1 },
        { 1, 1, 0, 0, 2 },
        { 2, 0, 1, 4, 2 },
        { 0, 3, 4, 0, 1 },
        { 2, 2, 2, 2, 2 },
    };

    /// <summary>
    /// Runs each row of Ties through one cell and checks the row's data before the view, so a
    /// failure tells a wrong calculation from a wrong drawing.
    /// </summary>
    [Theory]
    [MemberData(nameof(Ties))]
    public void ATiePlayedOverBothLegsShowsEachLegAndTheSumAndMarksTheClubThrough(int a1, int b1, int a2, int b2, int through)
    {
        var reply = ChampionsLeague();
        var round = Round(reply, "1/8");
        // Fixtures stand in pairs, one pair to a tie, so fixtures 2 and 3 form the second tie,
        // which is row 1 of the column.
        Score(round[2], a1, b1);
        // The return leg is played at the second club's ground.
        Score(round[3], b2, a2);
        var columns = ShowChampionsLeague(reply);

        var row = columns[1].listOfCellData[1];
        Assert.Equal((through, true, true), (row.winningTeam, row.showScoreA, row.showScoreB));
        var cell = Cell<CLMatchCellView>(columns[1].scroller, 1);
        // Two legs use the three-number layout (first leg, return leg, sum) in place of the
        // two-club layout. For 2-1 and 1-1 the first club's line reads 2, 1, 3 and the second's 1,
        // 1, 2.
        Assert.True(cell.matchThreeResults[0].ActiveSelf);
        Assert.False(cell.matchTwoResults[0].ActiveSelf);
        Assert.Equal([a1.ToString(), a2.ToString(), (a1 + a2).ToString()], cell.resultsThreeClubA.Select(l => l.Text));
        Assert.Equal([b1.ToString(), b2.ToString(), (b1 + b2).ToString()], cell.resultsThreeClubB.Select(l => l.Text));
        var colours = ConfigManager.Instance!.colorConfig;
        // The club through is numbered from 1 and the backgrounds from 0. With through at 1 the
        // green one is index 0 and the red one index 1; with 2 they swap.
        Assert.Same(colours.buttonGreenHighLightWin, cell.clubBackgroundsResults[through - 1].Sprite);
        Assert.Same(colours.buttonRed, cell.clubBackgroundsResults[2 - through].Sprite);
    }

    /// <summary>
    /// Uses the reply unedited: its first quarter-final tie has a score for the first leg only,
    /// 1-0. A lead after one leg must not mark a winner, so winningTeam stays 0 and both
    /// backgrounds stay black.
    /// </summary>
    [Fact]
    public void ATieWithOnlyItsFirstLegPlayedShowsOneScoreEachAndNoMark()
    {
        var columns = ShowChampionsLeague(ChampionsLeague());

        var row = columns[2].listOfCellData[0];
        Assert.Equal((true, false, 0), (row.showScoreA, row.showScoreB, row.winningTeam));
        var cell = Cell<CLMatchCellView>(columns[2].scroller, 0);
        Assert.True(cell.matchTwoResults[0].ActiveSelf && cell.matchTwoResults[1].ActiveSelf);
        Assert.Equal(("1", "0"), (cell.resultsTwoClubA.Text, cell.resultsTwoClubB.Text));
        Assert.All(cell.clubBackgroundsResults, b => Assert.Same(ConfigManager.Instance!.colorConfig.buttonBlack, b.Sprite));
    }

    /// <summary>
    /// The home side is marked only when it scored strictly more, so the level 2-2 marks side 2,
    /// the away side.
    /// </summary>
    public static TheoryData<int?, int?, int> Finals => new()
    {
        // The final's score (none: not played) and the side marked (0: no mark shown).
        { 2, 1, 1 },
        { 2, 2, 2 },
        { null, null, 0 },
    };

    /// <summary>
    /// Builds the final from a quarter-final fixture, so the test controls its score completely.
    /// The column must hold exactly one row, since a final is a single fixture and not a pair.
    /// </summary>
    [Theory]
    [MemberData(nameof(Finals))]
    public void AFinalMarksItsHomeSideOnlyWhenItScoredMoreAndShowsNothingUnplayed(int? home, int? away, int marked)
    {
        var reply = ChampionsLeague();
        // The clone keeps Score from also changing the quarter-final the fixture was taken from.
        var final = Round(reply, "1/4")[0].DeepClone();
        Score(final, home, away);
        ((JObject)reply["data"]!["knockout"]!["knockout_rounds_info"]!)["final"] = new JArray(final);
        var columns = ShowChampionsLeague(reply);

        var cell = Cell<CLMatchCellView>(columns[4].scroller, 0);
        Assert.Single(columns[4].listOfCellData);
        Assert.True(cell.matchFinalResults[0].ActiveSelf);
        // The final is the last column, so its cell has no next round to point at.
        Assert.False(cell.nextRoundArrow.Owner.ActiveSelf);
        var colours = ConfigManager.Instance!.colorConfig;
        // An unplayed final has no marked side, so this branch must return before marked - 1 is
        // used as an index.
        if (marked == 0)
        {
            Assert.All(cell.resultsFinal, l => Assert.Equal(cell.symbolForUnplayedMatch, l.Text));
            Assert.All(cell.clubBackgroundsResults, b => Assert.Same(colours.buttonBlack, b.Sprite));
            return;
        }
        Assert.Equal([home.ToString(), away.ToString()], cell.resultsFinal.Select(l => l.Text));
        Assert.Same(colours.buttonGreenHighLightWin, cell.clubBackgroundsResults[marked - 1].Sprite);
    }

    /// <summary>
    /// Checks two shapes of round at once: 1/2 is removed from the reply, and 1/4 is cut to six
    /// fixtures, which pair up into three rows.
    /// </summary>
    [Fact]
    public void AMissingRoundGivesPlaceholdersAndARoundOfSixFixturesThreeCells()
    {
        var reply = ChampionsLeague();
        var rounds = (JObject)reply["data"]!["knockout"]!["knockout_rounds_info"]!;
        rounds.Remove("1/2");
        rounds["1/4"] = new JArray(Round(reply, "1/4").Take(6));
        var columns = ShowChampionsLeague(reply);

        Assert.Equal(3, columns[2].listOfCellData.Count);
        // An absent round still gets as many rows as it would have ties: two for the semi-finals,
        // one for the final. Each is flagged isEmpty, which the cells turn into hidden names and
        // the unplayed symbol.
        Assert.Equal([2, 1], new[] { columns[3], columns[4] }.Select(c => c.listOfCellData.Count));
        Assert.All(columns[3].listOfCellData.Concat(columns[4].listOfCellData), r => Assert.True(r.isEmpty));
        var placeholder = Cell<CLMatchCellView>(columns[3].scroller, 0);
        Assert.False(placeholder.clubNames[0].Owner.ActiveSelf || placeholder.clubNames[1].Owner.ActiveSelf);
        Assert.Equal((placeholder.symbolForUnplayedMatch, placeholder.symbolForUnplayedMatch), (placeholder.resultsTwoClubA.Text, placeholder.resultsTwoClubB.Text));
        var final = Cell<CLMatchCellView>(columns[4].scroller, 0);
        Assert.True(final.matchFinalResults[0].ActiveSelf);
    }

    /// <summary>
    /// Checks group A for the figures and colours, and group B for the own club's highlight,
    /// because the reply puts the own club first in group B.
    /// </summary>
    [Fact]
    public void AGroupRowShowsEachClubsSignedGoalDifferenceAndPointsWithTheOwnClubInYellow()
    {
        var columns = ShowChampionsLeague(ChampionsLeague());
        var groups = columns[0];

        Assert.Equal(8, groups.listOfCellData.Count);
        // A group row is twice as tall as a match cell, so its height follows matchCellSize and
        // must change with it.
        Assert.Equal(2 * groups.knockOutScroller.matchCellSize.Y, groups.GetCellViewSize(groups.scroller, 0));
        var a = Cell<CLMatchCellView>(groups.scroller, 0);
        Assert.Equal(LocalizeHelper.Get("Tournaments/Group") + " A", a.groupName.Text);
        // A positive difference carries a plus sign, zero has no sign, and a negative one keeps
        // its minus.
        Assert.Equal(["+5", "0", "-3"], a.groupResultsModifier.Take(3).Select(l => l.Text));
        Assert.EndsWith(" " + LocalizeHelper.Get("Tournaments/Points.abbreviated"), a.groupResultsTotal[0].Text);
        var colours = ConfigManager.Instance!.colorConfig;
        // The colours go by place: the first two are green, the third blue and the fourth red.
        Assert.Equal([colours.buttonGreenHighLightWin, colours.buttonGreenHighLightWin, colours.buttonBlue, colours.buttonRed],
            a.clubBackgroundsGroupResults.Select(b => b.Sprite));

        var b = Cell<CLMatchCellView>(groups.scroller, 1);
        var (yellow, white) = (ColorSwatches.GetTextColor(TextColorPresets.YELLOW), ColorSwatches.GetTextColor(TextColorPresets.DEFAULT_WHITE));
        Assert.Equal(DataManager.Instance.CLUBID, groups.listOfCellData[1].clubIDs[0]);
        // Name, manager and icon must all turn yellow together; the check after this one makes
        // sure the other clubs' names stay white.
        Assert.Equal([yellow, yellow, yellow], new[] { b.groupClubNames[0].Color, b.groupManagerNames[0].Color, b.groupManagerIcons[0].Color });
        Assert.All(b.groupClubNames.Skip(1), l => Assert.Equal(white, l.Color));
        Assert.All(b.groupShirtTextures, s => Assert.NotNull(s.rawImage.Texture));
    }

    /// <summary>
    /// Shows the board twice on the same host, first with the reply's final and then without it.
    /// </summary>
    [Fact]
    public void TheWinnersBoxIsGreyUntilTheFinalHasAWinnerAndThenShowsItUnderTheTrophy()
    {
        var reply = LeagueReplies.Read("international-cup");
        // The winner's box sits in the last column, so the board is shown with that column in
        // view.
        var columns = KnockOutCellsScenes.ShowInternational(reply, lastColumnInView: true);
        _host.RunFrames(3);
        var colours = ConfigManager.Instance!.colorConfig;

        var box = Cell<InternationalTournamentsMatchCellView>(columns[^1].scroller, 0);
        var winner = reply["data"]!["final"]!["winner"]!;
        Assert.True(box.winnerStage.ActiveSelf && box.nameField.ActiveSelf);
        Assert.False(box.cellMatchUp.ActiveSelf || box.cellGroup.ActiveSelf);
        Assert.Equal(((string?)winner["name"], (string?)winner["manager_name"]), (box.winnerClub.Text, box.winnerManagerName.Text));
        Assert.Same(colours.buttonGreen, box.background.Sprite);
        Assert.Same(ConfigManager.Instance.iconsConfig.ProLeague, box.trophy.Sprite);
        Assert.True(box.managerImage.Owner.ActiveSelf);

        ((JObject)reply["data"]!).Remove("final");
        // The second show returns new columns, so the cell has to be fetched again; box still
        // belongs to the first board.
        columns = KnockOutCellsScenes.ShowInternational(reply, lastColumnInView: true);
        _host.RunFrames(3);
        var empty = Cell<InternationalTournamentsMatchCellView>(columns[^1].scroller, 0);
        // The row survives without a final: it is still the winner's box, only flagged empty,
        // which gives the grey background and hides the manager and the shirt.
        Assert.True(columns[^1].listOfCellData[0] is { winnerBox: true, isEmpty: true });
        Assert.Same(colours.buttonGrey, empty.background.Sprite);
        Assert.False(empty.managerImage.Owner.ActiveSelf || empty.shirtCircle.Owner.ActiveSelf);
        // A group of three: the leader through, the others out.
        var group = Cell<InternationalTournamentsMatchCellView>(columns[0].scroller, 0);
        Assert.Equal([colours.buttonGreenHighLightWin, colours.buttonBlueActive, colours.buttonRed], group.clubBackgroundsGroupResults.Select(b => b.Sprite));
    }

    /// <summary>
    /// One group of sixteen clubs fills a single row, drawn by a layout of its own with one line
    /// per club.
    /// </summary>
    [Fact]
    public void TheMastersGroupSortsItsSixteenClubsByPointsAndShowsEachShirtOnceDrawn()
    {
        var reply = LeagueReplies.Read("masters-league");
        var standings = reply["data"]!["all_groups_standings"]!["A"]!["standings"]!.ToList();
        // OrderByDescending is stable, so clubs level on points keep the order of the reply, and
        // the row must do the same.
        var expected = standings.OrderByDescending(s => (int)s["points"]!).Select(s => (long)s["club_id"]!).ToList();
        // Guards the test itself: without clubs level on points, the order among equals would go
        // unchecked.
        Assert.True(standings.GroupBy(s => (int)s["points"]!).Any(g => g.Count() > 1), "the fixture has clubs level on points");
        var columns = KnockOutCellsScenes.ShowInternational(reply, lastColumnInView: false);
        _host.RunFrames(3);

        var row = columns[0].listOfCellData.Single();
        Assert.True(row.mastersGroup);
        Assert.Equal(expected, row.clubs.Select(c => c!.id));
        // The sixteen lines fit in the height of nine match cells.
        Assert.Equal(9 * columns[0].knockOutScroller.matchCellSize.Y, columns[0].GetCellViewSize(columns[0].scroller, 0));
        var cell = Cell<InternationalTournamentsMatchCellView>(columns[0].scroller, 0);
        Assert.True(cell.mastersGroupView.ActiveSelf);
        Assert.Equal(LocalizeHelper.Get("Tournaments/Group"), cell.groupNameMasters.Text);
        var own = Array.FindIndex(row.clubs, c => c!.id == DataManager.Instance.CLUBID);
        Assert.Equal(ColorSwatches.GetTextColor(TextColorPresets.YELLOW), cell.clubs[own].clubName.Color);
        Assert.Equal(KnockOutRows.Difference(row.mastersGroupResults[0][0]), cell.clubs[0].resultModifier.Text);
        // The farm draws after the cell is filled; every line still ends with its club's shirt.
        _host.RunFrames(3);
        Assert.All(cell.clubs, line => Assert.NotNull(line.shirtTexture.rawImage.Texture));
    }
}
