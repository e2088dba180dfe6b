using System.Globalization;
using Engine.Lists;
using Kelvo;

/// <summary>The wage list's rows, highest daily wage first, and the two totals over every row.</summary>
public sealed class PlayerWagesController : ScrollerController<PlayerWagesData, PlayerWagesCellView>
{
    public const float RowHeight = 75f;

    public CellTemplate? playerWageCellView;
    public List<PlayerWagesData> playerWageData = [];
    public ListView? myReportScroller;

    /// <summary>Fills the list from the reply's players; returns the daily and the season total in decimal, joined by ",".</summary>
    public string FillWagesData(WagesReply reply)
    {
        playerWageData = [];
        if (myReportScroller is not { } list) return "0,0";
        long daily = 0, season = 0;
        foreach (var player in reply.players ?? [])
        {
            playerWageData.Add(new PlayerWagesData { playerData = player, wagePerDay = player.wage, wagePerSeason = player.wagePerSeason });
            daily += player.wage;
            season += player.wagePerSeason;
        }
        playerWageData.Sort((a, b) => b.wagePerDay.CompareTo(a.wagePerDay));
        list.Controller = this;
        list.ReloadData();
        return daily.ToString(CultureInfo.InvariantCulture) + "," + season.ToString(CultureInfo.InvariantCulture);
    }

    public override int GetNumberOfCells(ListView scroller) => playerWageData.Count;

    public override float GetCellViewSize(ListView scroller, int dataIndex) => RowHeight;

    public override CellView? GetCellView(ListView scroller, int dataIndex, int cellIndex)
    {
        var cell = scroller.GetCellView<PlayerWagesCellView>(playerWageCellView!);
        var row = playerWageData[dataIndex];
        cell.SetData(row, cell.ShowPlayerCard);
        return cell;
    }
}
