/*
 * Turns the club's fixtures into rows for a list view and answers the list's questions about them.
 * FillFixturesData rebuilds listOfCellData, reloads the list and starts JumpToTarget, which
 * scrolls one frame later. The list then asks for the count, sizes and cells, all read from that
 * same row data.
 */
using Engine.Lists;
using Engine.Scene;
using Kelvo;

/// <summary>
/// Feeds the club's fixture list with the hub's fixture rows, only of the switched-on groups, and a frame after
/// each fill opens it on the last played match with up to four earlier rows above.
/// </summary>
public sealed class FixtureScrollerController : Component, IListController
{
    public const float RowHeight = 80f;
    public const int RowsAboveTarget = 4;

    public CellTemplate fixtureCellView = null!;

    public ListView fixtureScroller = null!;

    public readonly List<ManagerHubCellData> listOfCellData = [];

    /// <summary>
    /// Despite its name, the index of the last row whose fixture shows a score, or 0 when no row
    /// does.
    /// </summary>
    public int indexOfOldestUnplayedMatch;

    public bool hasLiveMatch;

    public void FillFixturesData(IEnumerable<Fixture> fixtures, IReadOnlyList<bool> toggleGroups, bool hasLiveMatchCurrently)
    {
        hasLiveMatch = hasLiveMatchCurrently;
        listOfCellData.Clear();
        indexOfOldestUnplayedMatch = 0;
        foreach (var fixture in fixtures.Where(f => ClubFixtureGroups.IsShown(f.match_type_text, toggleGroups)))
        {
            // Read before the add, so Count is the index this fixture's row is about to get.
            if (fixture.show_score) indexOfOldestUnplayedMatch = listOfCellData.Count;
            listOfCellData.Add(RowOf(fixture));
        }
        // Must be set before the reload, which draws on this controller.
        fixtureScroller.Controller = this;
        fixtureScroller.ReloadData();
        StartRoutine(JumpToTarget());
    }

    private ManagerHubCellData RowOf(Fixture fixture)
    {
        var row = ManagerHubFixtureScrollerController.RowOf(fixture);
        var type = fixture.match_type_text!;
        row.matchType = ClubFixtureGroups.Name(type);
        row.liveMatchBlock = !fixture.is_live && fixture.is_playable && hasLiveMatch && ClubFixtureGroups.BlockedByLiveMatch(type);
        return row;
    }

    private System.Collections.IEnumerator JumpToTarget()
    {
        yield return null;
        // Index 10 opens the list at row 6, and index 2 gives -2, held at 0. Lists of four rows or
        // fewer stay where they are.
        if (listOfCellData.Count > RowsAboveTarget)
            fixtureScroller.JumpToDataIndex(Math.Max(indexOfOldestUnplayedMatch - RowsAboveTarget, 0));
    }

    public int GetNumberOfCells(ListView list) => listOfCellData.Count;

    public float GetCellViewSize(ListView list, int dataIndex) => RowHeight;

    public CellView GetCellView(ListView list, int dataIndex, int cellIndex)
    {
        var cell = list.GetCellView<ManagerHubFixtureCell>(fixtureCellView);
        cell.SetData(listOfCellData[dataIndex]);
        return cell;
    }
}
