using Engine.Lists;
using Engine.Scene;
using Engine.Timing;
using Kelvo;

/// <summary>
/// The market's attribute list: listed players cheapest first (each page sorted by itself, appended), a
/// show-more row while a page came full, and now and then one visible player's price dropping once.
/// </summary>
public sealed class AttributesScrollerController : ScrollerController<ScrollerData, ScrollerCellView<ScrollerData>>
{
    public const float RowHeight = 76f;

    /// <summary>A page with more players than this has a next one.</summary>
    public const int FullPage = 15;

    public const float FirstStepMin = 2f, FirstStepMax = 8f;
    public const float NextStepMin = 4.5f, NextStepMax = 10.5f;

    public CellTemplate? attributesCellView, showMoreCellView;

    public Action? OnShowMoreCellView;

    public readonly List<ScrollerData> listData = [];

    public ListView? attributeScroller;

    /// <summary>Engine time of the last price step; a fill sets it to the time it was given.</summary>
    public float savedTime;

    public bool showMoreButtonAdded;

    /// <summary>Draws the price steps' times and rows; tests give their own.</summary>
    public Random random = Random.Shared;

    private Routine? _pendingStep;

    public int NumberOfEntries => listData.Count - (showMoreButtonAdded ? 1 : 0);

    protected override void OnDisable() => CancelStep();

    /// <summary>Appends a page of players; <paramref name="timeDataGotten"/> is the engine time the page arrived.</summary>
    public void FillSquadAttributeData(List<Player> players, int pageCount, float timeDataGotten)
    {
        savedTime = timeDataGotten;
        if (attributeScroller is null) return;
        if (showMoreButtonAdded)
        {
            listData.RemoveAt(listData.Count - 1);
            showMoreButtonAdded = false;
        }
        listData.AddRange(players.Where(p => (p.transfer?.price ?? 0) >= 1).OrderBy(p => p.transfer!.price).Select(AttributeScrollerData.Of));
        if (pageCount > FullPage)
        {
            listData.Add(new ShowMoreScrollerData { showMoreString = LocalizeHelper.Get("Misc/Buttons/Show More") });
            showMoreButtonAdded = true;
        }
        var position = attributeScroller.ScrollPosition;
        attributeScroller.Controller = this;
        attributeScroller.ReloadData();
        attributeScroller.ScrollPosition = position;
        Schedule(FirstStepMin, FirstStepMax);
    }

    public override int GetNumberOfCells(ListView scroller) => listData.Count;

    public override float GetCellViewSize(ListView scroller, int dataIndex) => RowHeight;

    public override CellView? GetCellView(ListView scroller, int dataIndex, int cellIndex)
    {
        switch (listData[dataIndex])
        {
            case AttributeScrollerData row:
                var cell = scroller.GetCellView<AttributesCellView>(attributesCellView!);
                cell.SetData(row, cell.SpawnPlayerCard);
                return cell;
            case ShowMoreScrollerData more:
                var showMore = scroller.GetCellView<ShowMoreCellView>(showMoreCellView!);
                showMore.SetData(more, () => OnShowMoreCellView?.Invoke());
                return showMore;
            default:
                return null;
        }
    }

    /// <summary>
    /// One price step: under a dialog or a big card it waits for the next; otherwise one visible player who has
    /// not dropped yet drops by his listing's rate since the last step, never to his floor.
    /// </summary>
    public void ReducePrices()
    {
        _pendingStep = null;
        if (Modal.Instance.IsVisible || Modal_Staff.Instance.IsVisible || PlayerCard.playerCard3DIsActive)
        {
            Schedule(NextStepMin, NextStepMax);
            return;
        }
        if (listData.Count == 0 || attributeScroller is null) return;
        var first = Math.Max(0, attributeScroller.FirstVisibleDataIndex);
        var last = Math.Min(listData.Count - 1, attributeScroller.LastVisibleDataIndex);
        if (last < first) return;
        var row = listData[first + random.Next(last - first + 1)];
        if (row is not AttributeScrollerData { playerForPhoto: { hasBeenReduced: false, transfer: { } transfer } player } priceRow)
        {
            if (!listData.Any(r => r is AttributeScrollerData { playerForPhoto.hasBeenReduced: true })) return;
            DrawAgain(first, last);
            return;
        }
        Drop(priceRow, player, transfer);
        Schedule(NextStepMin, NextStepMax);
    }

    // With some row dropped already, one more draw among the visible rows that can still drop; with none, the next step.
    private void DrawAgain(int first, int last)
    {
        var candidates = Enumerable.Range(first, last - first + 1)
            .Select(i => listData[i]).OfType<AttributeScrollerData>().Where(r => r.playerForPhoto is { hasBeenReduced: false, transfer: not null }).ToList();
        if (candidates.Count > 0)
        {
            var row = candidates[random.Next(candidates.Count)];
            Drop(row, row.playerForPhoto, row.playerForPhoto.transfer!);
        }
        Schedule(NextStepMin, NextStepMax);
    }

    private void Drop(AttributeScrollerData row, Player player, Player.Transfer transfer)
    {
        var now = (float)Time.GameTime;
        var amount = KelvoHelper.AmountPlayePriceHasBeenReduced(now - savedTime, transfer);
        savedTime = now;
        if (amount < 1) return;
        if (row.dataForPrices is { } view && view.playerData == row)
            KelvoHelper.ShakeIt(amount, transfer.price, view.priceTag.Owner, view.priceTag.Owner.Layer, 0.8f);
        transfer.price -= amount;
        row.price = AttributeScrollerData.PriceText(transfer.price);
        player.hasBeenReduced = true;
    }

    private void Schedule(float min, float max)
    {
        CancelStep();
        _pendingStep = CallAfter(min + (float)random.NextDouble() * (max - min), ReducePrices);
    }

    private void CancelStep()
    {
        if (_pendingStep is not null) StopRoutine(_pendingStep);
        _pendingStep = null;
    }
}
