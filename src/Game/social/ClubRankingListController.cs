using Engine.Lists;
using Kelvo;

/// <summary>
/// A paged ranking of clubs: each page's rows in the server's order, the user's own club after them while it is
/// not among them and the filter is its country or the world, and a show-more row while more clubs arrived
/// than a page shows. A following page takes off the show-more row, and the own club's row when one was
/// added, before appending.
/// </summary>
public abstract class ClubRankingListController : ScrollerController<ScrollerData, ScrollerCellView<ScrollerData>>
{
    public const float RowHeight = 75f;

    public CellTemplate? showMoreCellView;

    public List<ScrollerData> listData = [];

    public bool playerClubIsOnList;

    public bool showMoreButtonAdded;

    /// <summary>The last page appended the own club's row.</summary>
    public bool ownClubRowAdded;

    protected abstract ListView? ListView { get; }

    /// <summary>The row of a club; <paramref name="isOwnClub"/> marks it as the user's.</summary>
    protected abstract ScrollerData Row(Club club, bool isOwnClub);

    protected void FillRows(ClubRanksReply reply, bool firstLoad, int resultsToShow, string countrySuffix)
    {
        var ownId = DataManager.Instance.CLUBID;
        if (firstLoad)
        {
            listData.Clear();
            playerClubIsOnList = false;
            ownClubRowAdded = false;
            showMoreButtonAdded = false;
        }
        else
        {
            if (showMoreButtonAdded) listData.RemoveAt(listData.Count - 1);
            showMoreButtonAdded = false;
            if (ownClubRowAdded) listData.RemoveAt(listData.Count - 1);
            ownClubRowAdded = false;
        }
        foreach (var club in reply.clubs.Take(resultsToShow))
        {
            listData.Add(Row(club, club.isOwnClub));
            if (club.id == ownId) playerClubIsOnList = true;
        }
        if (!playerClubIsOnList && reply.own is { } own && OwnRowShown(reply, own)
            && (countrySuffix.Length == 0 || string.Equals(countrySuffix, own.country, StringComparison.OrdinalIgnoreCase)))
        {
            listData.Add(Row(own, true));
            ownClubRowAdded = true;
        }
        if (reply.clubs.Count > resultsToShow)
        {
            listData.Add(new ShowMoreScrollerData { showMoreString = LocalizeHelper.Get("Misc/Buttons/Show More") });
            showMoreButtonAdded = true;
        }
        if (ListView is not { } list) return;
        list.Controller = this;
        list.ReloadData(keepPosition: !firstLoad);
        if (firstLoad && listData.Count > 0) list.JumpToDataIndex(0);
    }

    /// <summary>Whether the reply's own club is the user's, so it is added after the rows.</summary>
    protected virtual bool OwnRowShown(ClubRanksReply reply, Club own) => own.id == DataManager.Instance.CLUBID;

    public override int GetNumberOfCells(ListView scroller) => listData.Count;

    public override float GetCellViewSize(ListView scroller, int dataIndex) => RowHeight;
}
