using Engine.Lists;
using Engine.Scene;
using Kelvo;

/// <summary>
/// Feeds a rank table: the page's rows, the show-more row when the page was full, and the rows around the own
/// position until the own club's row has been listed. Far down the table, the first load shows only the top three
/// before the own position.
/// </summary>
public sealed class LadderRanksScrollerController : Component, IListController
{
    public const int PageRows = 20;
    public const int TopRowsBeforeOwn = 3;
    public const int OwnRowsAround = 5;
    public const int OwnRankNearTop = 8;
    public const float RowHeight = 100f;

    public CellTemplate ladderRanksCellView = null!;
    public ListView? ladderRanksScroller;
    public readonly List<LadderRanksScrollerData> listData = [];
    public bool showOwnLadder = true;
    public int ladderCount;
    public int savedRank;

    /// <summary>The slide's show-more press, handed to the show-more row.</summary>
    public Action? onShowMore;

    public void FillData(IReadOnlyList<LadderRanksReply.Row> ladderData, IReadOnlyList<LadderRanksReply.Row>? ownLadderData, bool firstLoad, int offset,
        int ownLadderCount, bool firstShowMore, int rankPos)
    {
        if (rankPos != savedRank)
        {
            savedRank = rankPos;
            showOwnLadder = true;
        }
        var restart = (offset == 0 && firstLoad) || firstShowMore;
        if (restart) listData.Clear();
        else if (showOwnLadder) listData.RemoveRange(Math.Max(0, listData.Count - ownLadderCount - 1), Math.Min(listData.Count, ownLadderCount + 1));
        else if (listData.Count > 0 && listData[^1].isShowMoreButton) listData.RemoveAt(listData.Count - 1);
        ladderCount = ladderData.Count;
        var added = 0;
        foreach (var entry in ladderData)
        {
            if (added == PageRows) break;
            var row = LadderRanksScrollerData.From(entry);
            if (row.isOwnClub && (row.rankPosition == rankPos || rankPos <= OwnRankNearTop)) showOwnLadder = false;
            if (firstLoad && offset == 0 && ownLadderCount == OwnRowsAround && rankPos > OwnRankNearTop && showOwnLadder && added == TopRowsBeforeOwn) break;
            listData.Add(row);
            added++;
        }
        if (ladderCount >= PageRows) listData.Add(LadderRanksScrollerData.ShowMore());
        if (ownLadderData is not null && showOwnLadder) listData.AddRange(ownLadderData.Select(LadderRanksScrollerData.From));
        if (ladderRanksScroller is null) return;
        ladderRanksScroller.Controller = this;
        ladderRanksScroller.ReloadData();
        if (restart) ladderRanksScroller.JumpToDataIndex(0);
    }

    public int GetNumberOfCells(ListView list) => listData.Count;

    public float GetCellViewSize(ListView list, int dataIndex) => RowHeight;

    public CellView GetCellView(ListView list, int dataIndex, int cellIndex)
    {
        var cell = list.GetCellView<LadderRanksCellView>(ladderRanksCellView);
        cell.onShowMore = onShowMore;
        cell.SetData(listData[dataIndex]);
        return cell;
    }
}
