/*
 * Keeps the standings rows and serves them to the list view. FillData takes each reply, drops the
 * rows that belong only at the end, adds the new franchises, puts the end rows back and reloads
 * the view, which then calls GetNumberOfCells, GetCellViewSize and GetCellView. listData holds
 * franchises in front, then at most one added own row, then at most one show-more row, and the
 * removal code depends on that order.
 */
using Engine.Lists;
using Kelvo;

/// <summary>
/// The franchise standings twenty at a time: active franchises only, the own franchise after them while it
/// is missing and the filter is the world or its country, numbered 1 on; a show-more row while more came.
/// </summary>
public sealed class FanSectionGlobalRankScrollerController : ScrollerController<ScrollerData, ScrollerCellView<ScrollerData>>
{
    public const float RowHeight = 75f;

    public CellTemplate? fanSectionGlobalRankCellView, showMoreCellView;
    public List<FanSectionGlobalRankCellData> listData = [];
    public ListView? myReportScroller;
    public bool playerFranchiseIsOnList;
    public int numberOfCells = 1;
    public Franchise? ownFranchise;
    public int resultsPerLoad = 20;

    /// <summary>A row reports its franchise's id; the show-more row reports nothing.</summary>
    public Action<long>? OnRowPressed;
    public Action? OnShowMore;

    /// <summary>
    /// True while the own franchise sits at the end as an extra row and not at a place of its own
    /// from a reply.
    /// </summary>
    private bool _ownRowAdded;

    public void FillData(FanStandingsReply reply, bool newLoad, string? filter)
    {
        if (reply.franchises is not { } franchises) return;
        if (reply.own is { } own) ownFranchise = own;
        if (newLoad)
        {
            listData.Clear();
            playerFranchiseIsOnList = false;
            _ownRowAdded = false;
        }
        else
        {
            // The end rows come off last first. With 20 franchises, the own row and show-more, the
            // list goes from 22 to 21 to 20; in the other order the own row's removal would take
            // show-more instead.
            if (listData.Count > 0 && listData[^1].isShowMoreButton) listData.RemoveAt(listData.Count - 1);
            if (_ownRowAdded) listData.RemoveAt(listData.Count - 1);
            _ownRowAdded = false;
        }
        var ownId = DataManager.Instance.CLUBFRANCHISEID;
        // Take comes before Where, so the extra row is cut off first and inactive franchises leave
        // a page shorter instead of pulling the extra row in.
        foreach (var franchise in franchises.Take(resultsPerLoad).Where(f => f.active))
        {
            listData.Add(Row(franchise, filter));
            if (franchise.id == ownId) playerFranchiseIsOnList = true;
        }
        // The own row needs an own franchise in this very reply, an active one, not yet listed. A
        // null or empty filter matches neither case, and a country is compared without regard to
        // case.
        if (ownFranchise is { active: true } mine && reply.own is not null && !playerFranchiseIsOnList
            && (filter == "world" || (filter is { Length: > 0 } && string.Equals(filter, mine.country, StringComparison.OrdinalIgnoreCase))))
        {
            listData.Add(Row(mine, filter));
            _ownRowAdded = true;
        }
        // Numbers the whole list again, since an own row may have been taken from the middle and
        // set at the end: after 20 franchises it gets 21. This replaces the place that Row gave.
        for (var i = 0; i < listData.Count; i++)
        {
            listData[i].franchiseReputationMax = listData[0].franchiseReputation;
            listData[i].pos = i + 1;
        }
        // With 21 rows received for a page of 20 and the last one active, more can be loaded; 20
        // or fewer, or an inactive last row, ends the list.
        if (franchises.Count > resultsPerLoad && franchises[^1].active) listData.Add(new FanSectionGlobalRankCellData { isShowMoreButton = true });
        if (myReportScroller is not { } list) return;
        list.Controller = this;
        // A further page keeps the reader's place, while a new load goes back to the first row, if
        // there is one.
        list.ReloadData(keepPosition: !newLoad);
        if (newLoad && listData.Count > 0) list.JumpToDataIndex(0);
    }

    private FanSectionGlobalRankCellData Row(Franchise franchise, string? filter) => new()
    {
        clubKit = franchise.kit,
        franchiseName = franchise.name ?? "",
        franchiseReputation = franchise.reputation,
        franchiseReputationRank = string.IsNullOrEmpty(filter) ? franchise.world_rank : franchise.country_rank,
        activeManagers = franchise.reputation,
        wins = franchise.won,
        draws = franchise.draw,
        totalFanScore = franchise.fan_score,
        pos = numberOfCells++,
        franchiseID = franchise.id,
    };

    public override int GetNumberOfCells(ListView scroller) => listData.Count;

    public override float GetCellViewSize(ListView scroller, int dataIndex) => RowHeight;

    public override CellView? GetCellView(ListView scroller, int dataIndex, int cellIndex)
    {
        var row = listData[dataIndex];
        // Checked first, because a show-more row has only default values and would otherwise
        // appear as a nameless franchise with id 0.
        if (row.isShowMoreButton)
        {
            var more = scroller.GetCellView<ShowMoreCellView>(showMoreCellView!);
            more.SetData(new ShowMoreScrollerData { showMoreString = "<sprite=0>" + LocalizeHelper.Get("Misc/Buttons/Show More") }, () => OnShowMore?.Invoke());
            return more;
        }
        var cell = scroller.GetCellView<FanSectionGlobalRankCellView>(fanSectionGlobalRankCellView!);
        cell.SetData(row, () => OnRowPressed?.Invoke(row.franchiseID));
        return cell;
    }
}
