/*
 * Holds a franchise's newest managers and serves them to the list view. The slide calls FillData
 * with the clubs of a reply, which rebuilds listData and reloads the view; the view then asks for
 * the count, the row height and each cell. There is no paging, so each call replaces the rows
 * before it.
 */
using Engine.Lists;
using Engine.Text;
using Kelvo;

/// <summary>The newest managers of a franchise in the server's order, all in one piece.</summary>
public sealed class FanSectionNewManagerScroller : ScrollerController<FanSectionNewManagerScrollerData, FanSectionNewManagerRanksCellView>
{
    public const float RowHeight = 75f;

    public CellTemplate? fanClubManagerRanksCellView;
    public ListView? fanClubManagerRanksScroller;
    public readonly List<FanSectionNewManagerScrollerData> listData = [];

    public void FillData(List<Club> newClubs)
    {
        // Without a list view nothing is changed, and the rows held before stay.
        if (fanClubManagerRanksScroller is not { } list) return;
        listData.Clear();
        // The place is simply the order of arrival, so the first club gives "1.  " and its
        // manager's name. Missing names and countries become empty strings, which the cell relies
        // on when it tests the country's length.
        var place = 1;
        foreach (var club in newClubs)
            listData.Add(new FanSectionNewManagerScrollerData
            {
                signUpDateLong = club.created,
                managerName = club.managerName ?? "",
                clubName = RichText.Escape(club.nameMed ?? "") + InlineFlags.getFlag(club.country),
                clubNameWithFlag = (club.nameMed ?? "") + InlineFlags.getFlag(club.country),
                managerPosAndName = place++ + ".  " + RichText.Escape(club.managerName ?? ""),
                userId = club.userId,
                clubId = club.id,
                countryId = club.managerCountry ?? "",
                isOwnClub = club.isOwnClub,
            });
        // Set before the reload, because the view gets its count and cells from this controller.
        list.Controller = this;
        list.ReloadData();
        list.JumpToDataIndex(0);
    }

    public override int GetNumberOfCells(ListView scroller) => listData.Count;

    public override float GetCellViewSize(ListView scroller, int dataIndex) => RowHeight;

    public override CellView? GetCellView(ListView scroller, int dataIndex, int cellIndex)
    {
        var cell = scroller.GetCellView<FanSectionNewManagerRanksCellView>(fanClubManagerRanksCellView!);
        // The cell wires its own taps, so the action passed is empty.
        cell.SetData(listData[dataIndex], () => { });
        return cell;
    }
}
