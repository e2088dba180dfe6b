using Engine.Lists;
using Kelvo;

/// <summary>
/// Transfer results as rows of up to five 2D cards with their prices, cheapest first, unpriced players left out.
/// The market shows its attribute list or card book instead; only the "transfer-card-rows" scene shows this one.
/// </summary>
public sealed class PlayerCardScrollerController : ScrollerController<ScrollerData, ScrollerCellView<ScrollerData>>
{
    public const float RowHeight = 342f;

    public CellTemplate? playerCardCellView;

    public ListView? playerCardScroller;

    public readonly List<PlayerCardData> listData = [];

    /// <summary>The reply's listed players, five to a row.</summary>
    public void FillData(TransferListReply reply)
    {
        listData.Clear();
        var priced = reply.players.Where(p => (p.transfer?.price ?? 0) > 0).OrderBy(p => p.transfer!.price).ToList();
        for (var i = 0; i < priced.Count; i++)
        {
            if (i % PlayerCardData.SlotsPerRow == 0) listData.Add(new PlayerCardData());
            var player = priced[i];
            listData[^1].cards[i % PlayerCardData.SlotsPerRow] = new PlayerCardInfoClass
            {
                player = player,
                price = UtilityFunctions.CashToString(player.transfer!.price, true),
            };
        }
        if (playerCardScroller is not { } list) return;
        list.Controller = this;
        list.ReloadData();
    }

    public override int GetNumberOfCells(ListView scroller) => listData.Count;

    public override float GetCellViewSize(ListView scroller, int dataIndex) => RowHeight;

    public override CellView? GetCellView(ListView scroller, int dataIndex, int cellIndex)
    {
        var cell = scroller.GetCellView<PlayerCardCellView>(playerCardCellView!);
        cell.SetData(listData[dataIndex], () => { });
        return cell;
    }
}
