using System.Globalization;
using Engine.Lists;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>The transfer history's rows: each reply's sales newest first below the earlier ones, and a show-more row while there are more.</summary>
public sealed class ClubTransfer_ScrollerController : ScrollerController<ClubTransfer_ScrollerData, ClubTransfer_CellView>
{
    public const float RowHeight = 75f;

    public ClubTransfer_Slide clubTransferSlide = null!;

    public CellTemplate? clubCellView;

    public ListView? myReportScroller;

    public readonly List<ClubTransfer_ScrollerData> listOfCellData = [];

    public List<ClubTransfer_ScrollerData> newListOfCellData = [];

    public bool showMoreButtonIsPresent;

    /// <summary>Adds the sales of the reply's "data", leaving out one that cannot be read; false, with the rows as they were, when none can.</summary>
    public bool FillClubTransfers(JObject data)
    {
        if (data["transfers"] is not JArray transfers) return false;
        var page = transfers.Take(clubTransferSlide.entriesToLoad).ToList();
        // A sale that cannot be read is left out; a page of which none can be read is no page.
        newListOfCellData = RecordGuard.Entries(page, Row, "Transfer history entry");
        if (page.Count > 0 && newListOfCellData.Count == 0) return false;
        if (showMoreButtonIsPresent)
        {
            listOfCellData.RemoveAt(listOfCellData.Count - 1);
            showMoreButtonIsPresent = false;
        }
        newListOfCellData.Sort((a, b) => b.soldDate.CompareTo(a.soldDate));
        listOfCellData.AddRange(newListOfCellData);
        if (transfers.Count > clubTransferSlide.entriesToLoad) AddShowMoreButton();
        if (myReportScroller is { } list)
        {
            list.Controller = this;
            list.ReloadData(keepPosition: true);
        }
        return true;
    }

    public void AddShowMoreButton()
    {
        listOfCellData.Add(new ClubTransfer_ScrollerData { isShowMoreButton = true });
        showMoreButtonIsPresent = true;
    }

    public override int GetNumberOfCells(ListView scroller) => listOfCellData.Count;

    public override float GetCellViewSize(ListView scroller, int dataIndex) => RowHeight;

    public override CellView? GetCellView(ListView scroller, int dataIndex, int cellIndex)
    {
        var cell = scroller.GetCellView<ClubTransfer_CellView>(clubCellView!);
        cell.slideParent = clubTransferSlide;
        var row = listOfCellData[dataIndex];
        cell.SetData(row, row.isShowMoreButton ? clubTransferSlide.LoadNextEntries : cell.SpawnPlayerCard);
        return cell;
    }

    private static ClubTransfer_ScrollerData Row(JToken entry)
    {
        var sale = entry["transfer_history"]!;
        var row = new ClubTransfer_ScrollerData
        {
            playerData = Player.PlayerFromToken(entry),
            name = (string)entry["name"]!["full_name"]! ?? "",
            id = ((long)entry["id"]!).ToString(CultureInfo.InvariantCulture),
            soldDate = (long)sale["time"]!,
            soldAmount = (long)sale["price"]!,
        };
        var sums = entry["skill_sum"];
        if (sums?["g"] is { } keeper && keeper.Type != JTokenType.Null)
        {
            row.isAKeeper = true;
            row.keeperSkill = (string)keeper!;
        }
        else if (sums is not null)
        {
            row.attackSkill = (string?)sums["a"] ?? "";
            row.midSkill = (string?)sums["m"] ?? "";
            row.defenseSkill = (string?)sums["d"] ?? "";
        }
        return row;
    }
}
