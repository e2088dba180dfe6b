/*
 * Flattens a fixtures reply into one list of rows, headers and fixtures alike, and serves it to a
 * list view. FillData builds the rows, notes the row to open at, makes itself the list's
 * controller and starts the delayed jump. From then on the list reads count, height and cells from
 * listOfCellData by data index, so those indexes and the jump target must count header rows too.
 */
using Engine.Lists;
using Engine.Scene;
using Kelvo;

/// <summary>
/// Feeds a league's fixture list: a matchday header before every 14 fixtures, the fixtures as the hub's fixture
/// rows, and a jump to the matchday of the signed-in club's first fixture without a score a frame after filling.
/// </summary>
public sealed class LeagueFixtureScrollerController : Component, IListController
{
    public const int FixturesPerMatchday = 14;
    public const float RowHeight = 75f;

    public CellTemplate leagueFixtureCellView = null!;

    public ListView scroller = null!;

    public readonly List<ManagerHubCellData> listOfCellData = [];

    /// <summary>
    /// The two index fields hold row positions of matchday headers, not of fixtures; matchDayInt
    /// counts the headers added so far.
    /// </summary>
    public int matchDayInt, indexOfOldestUnplayedMatch, indexOfOldestDay;

    public bool oldestMatchFound, hasLiveMatch;

    public void FillData(LeagueFixturesReply reply)
    {
        hasLiveMatch = reply.hasLiveMatch;
        (oldestMatchFound, indexOfOldestUnplayedMatch, indexOfOldestDay) = (false, 0, 0);
        var ownClub = DataManager.Instance.CLUBID;
        for (var i = 0; i < reply.fixtures.Count; i++)
        {
            var fixture = reply.fixtures[i];
            // Starting from matchDayInt 0, headers fall due before fixtures 0, 14 and 28, as each
            // one added moves the threshold on by 14.
            if (i == matchDayInt * FixturesPerMatchday)
            {
                matchDayInt++;
                indexOfOldestDay = listOfCellData.Count;
                listOfCellData.Add(new ManagerHubCellData { isHeader = true, matchDayIntNumber = matchDayInt });
            }
            var row = ManagerHubFixtureScrollerController.RowOf(fixture);
            row.matchType = "";
            row.liveMatchBlock = hasLiveMatch && fixture.is_playable && !fixture.is_live;
            if (!fixture.show_score && !oldestMatchFound && (fixture.home_team_id == ownClub || fixture.away_team_id == ownClub))
            {
                oldestMatchFound = true;
                // Own fixture 16 sits under the second header, which is row 15 after one header
                // and 14 fixtures, so the list opens at 15.
                indexOfOldestUnplayedMatch = indexOfOldestDay;
            }
            listOfCellData.Add(row);
        }
        scroller.Controller = this;
        StartRoutine(ScrollToPosition(indexOfOldestUnplayedMatch));
    }

    public System.Collections.IEnumerator ScrollToPosition(int pos)
    {
        yield return null;
        if (listOfCellData.Count > 0) scroller.JumpToDataIndex(pos);
    }

    public int GetNumberOfCells(ListView list) => listOfCellData.Count;

    public float GetCellViewSize(ListView list, int dataIndex) => RowHeight;

    public CellView GetCellView(ListView list, int dataIndex, int cellIndex)
    {
        var cell = list.GetCellView<ManagerHubFixtureCell>(leagueFixtureCellView);
        cell.SetData(listOfCellData[dataIndex]);
        return cell;
    }
}
