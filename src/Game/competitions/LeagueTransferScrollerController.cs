using System.Globalization;
using Engine.Lists;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Kelvo;

/// <summary>
/// The league transfers' rows: each page's purchases newest first below the earlier pages, a show-more row
/// after a reply of a full page, and the no-transfers text when the first reply is empty.
/// </summary>
public sealed class LeagueTransferScrollerController : Component, IListController
{
    public const float RowHeight = 75f;

    public LeagueTransfers_Slide leagueTransfersSlide = null!;

    public CellTemplate leagueTransferCellView = null!;

    public ListView myReportScroller = null!;

    public Label noTransfersLabel = null!;

    public List<LeagueTransferCellData> newListOfCellData = [];

    public readonly List<LeagueTransferCellData> listOfCellData = [];

    public bool showMoreButtonIsPresent;

    public bool isFirstLoad = true;

    public void FillData(LeagueTransfersReply reply)
    {
        newListOfCellData.Clear();
        if (isFirstLoad && reply.transfers.Count == 0)
        {
            noTransfersLabel.Text = LocalizeHelper.Get("Game/Error/NoTransfers");
            noTransfersLabel.Owner.SetActive(true);
        }
        isFirstLoad = false;
        if (showMoreButtonIsPresent)
        {
            listOfCellData.RemoveAt(listOfCellData.Count - 1);
            showMoreButtonIsPresent = false;
        }
        var page = reply.transfers.Take(leagueTransfersSlide.entriesToLoad).ToList();
        newListOfCellData.AddRange(page.Where(t => t.player is not null).Select(Row));
        newListOfCellData.Sort((a, b) => b.soldDate.CompareTo(a.soldDate));
        listOfCellData.AddRange(newListOfCellData);
        // Entries without a player count towards the full page.
        if (reply.transfers.Count == leagueTransfersSlide.entriesToLoad) AddShowMoreButton();
        myReportScroller.Controller = this;
        myReportScroller.ReloadData(keepPosition: true);
    }

    public void AddShowMoreButton()
    {
        listOfCellData.Add(new LeagueTransferCellData { isShowMoreButton = true });
        showMoreButtonIsPresent = true;
    }

    private static LeagueTransferCellData Row(LeagueTransfersReply.Purchase purchase)
    {
        var player = purchase.player!;
        var sums = player.skillSum ?? new Player.SkillSum();
        return new LeagueTransferCellData
        {
            playerData = player,
            clubData = purchase.club,
            id = player.id.ToString(CultureInfo.InvariantCulture),
            name = player.name?.fullName ?? "",
            clubName = RichText.Escape(purchase.club.nameMed ?? "") + InlineFlags.getFlag(purchase.club.country),
            attackSkill = sums.attack.ToString(CultureInfo.InvariantCulture),
            midSkill = sums.midfield.ToString(CultureInfo.InvariantCulture),
            defenseSkill = sums.defense.ToString(CultureInfo.InvariantCulture),
            keeperSkill = sums.goalkeeper.ToString(CultureInfo.InvariantCulture),
            isAKeeper = sums.goalkeeper >= 1,
            soldDate = purchase.time,
            soldAmount = purchase.price,
        };
    }

    public int GetNumberOfCells(ListView list) => listOfCellData.Count;

    public float GetCellViewSize(ListView list, int dataIndex) => RowHeight;

    public CellView GetCellView(ListView list, int dataIndex, int cellIndex)
    {
        var cell = list.GetCellView<LeagueTransferCellView>(leagueTransferCellView);
        cell.SetData(listOfCellData[dataIndex]);
        cell.slideParent = leagueTransfersSlide;
        return cell;
    }
}
