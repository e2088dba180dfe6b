/*
 * Turns the fixtures into row data and serves those rows to the list view as its controller.
 * FillData builds the rows, notes where to open the list, registers itself with the scroller and
 * starts the routine that jumps there. The list then asks back for the row count, the fixed row
 * height and the filled cells, all answered from listOfCellData.
 */
using Engine.Lists;
using Engine.Scene;
using Kelvo;

/// <summary>
/// Feeds the Masters League's fixture list: the fixtures as the hub's fixture rows without matchday headers,
/// and a jump to the signed-in club's first fixture without a score a frame after filling.
/// </summary>
public sealed class MastersFixtureScrollerController : Component, IListController
{
    public CellTemplate masterFixtureCellView = null!;
    public ListView scroller = null!;
    public readonly List<ManagerHubCellData> listOfCellData = [];
    public bool hasLiveMatch, oldestMatchFound;
    public int indexOfOldestUnplayedMatch;

    public void FillData(List<Fixture> fixtures, bool hasLive)
    {
        hasLiveMatch = hasLive;
        (oldestMatchFound, indexOfOldestUnplayedMatch) = (false, 0);
        var ownClub = DataManager.Instance.CLUBID;
        foreach (var fixture in fixtures)
        {
            var row = ManagerHubFixtureScrollerController.RowOf(fixture);
            row.matchType = "";
            // While some match is live, a playable fixture that is not itself live is marked as
            // blocked; without a live match no row is.
            row.liveMatchBlock = hasLiveMatch && fixture.is_playable && !fixture.is_live;
            // The count is read before the row is added, so it is this row's own index: if the
            // third fixture of a new list is the first match, the index is 2. Later matches are
            // ignored once the flag is set.
            if (!fixture.show_score && !oldestMatchFound && (fixture.home_team_id == ownClub || fixture.away_team_id == ownClub))
                (oldestMatchFound, indexOfOldestUnplayedMatch) = (true, listOfCellData.Count);
            listOfCellData.Add(row);
        }
        scroller.Controller = this;
        // Without a match the index is still 0, so the list opens at its top.
        StartRoutine(ScrollToPosition(indexOfOldestUnplayedMatch));
    }

    public System.Collections.IEnumerator ScrollToPosition(int pos)
    {
        yield return null;
        // An empty list has no index 0 to jump to.
        if (listOfCellData.Count > 0) scroller.JumpToDataIndex(pos);
    }

    public int GetNumberOfCells(ListView list) => listOfCellData.Count;

    public float GetCellViewSize(ListView list, int dataIndex) => LeagueFixtureScrollerController.RowHeight;

    public CellView GetCellView(ListView list, int dataIndex, int cellIndex)
    {
        var cell = list.GetCellView<ManagerHubFixtureCell>(masterFixtureCellView);
        cell.SetData(listOfCellData[dataIndex]);
        return cell;
    }
}
