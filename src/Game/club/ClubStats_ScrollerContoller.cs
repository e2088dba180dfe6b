/*
 * Turns a stats reply into row data and serves it to the ListView, which asks back for the row
 * count, height and filled cells.
 */
using Engine.Lists;
using Engine.Scene;

/// <summary>The seasons' list: one row per season in the reply's order, the current season first.</summary>
public sealed class ClubStats_ScrollerContoller : Component, IListController
{
    public const float RowHeight = 65f;

    public CellTemplate clubCellView = null!;
    public ListView? myReportScroller;
    public List<ClubStats_ScrollerData> _data = [];

    public void FillClubStats(ClubStatsReply reply)
    {
        if (myReportScroller is not { } list) return;
        // The first entry is taken as the current season; an empty reply gives 0 and no rows.
        var seasonCount = reply.stats.FirstOrDefault()?.season ?? 0;
        _data = reply.stats.Select((stats, i) => ClubStats_ScrollerData.Of(stats, i + 1, seasonCount)).ToList();
        // Rows and controller are set before the reload, which draws on both.
        list.Controller = this;
        list.ReloadData();
    }

    public int GetNumberOfCells(ListView list) => _data.Count;

    public float GetCellViewSize(ListView list, int dataIndex) => RowHeight;

    public CellView GetCellView(ListView list, int dataIndex, int cellIndex)
    {
        var cell = list.GetCellView<ClubStats_CellView>(clubCellView);
        cell.SetData(_data[dataIndex]);
        return cell;
    }
}
