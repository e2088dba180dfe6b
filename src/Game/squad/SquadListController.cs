using System.Globalization;
using Engine.Lists;
using Kelvo;

/// <summary>
/// What the squad's two lists share: the squad list they are handed (the slide's own, so their order is the
/// slide's), sorting it by the stored option, rows 75 units high, and cells that open the player's 3D card.
/// </summary>
public abstract class SquadListController<TData, TCellView> : ScrollerController<TData, TCellView>
    where TCellView : ScrollerCellView<TData>
{
    public const float RowHeight = 75f;

    public List<TData> listOfCellData = [];

    public List<Player> listOfPlayers = [];

    /// <summary>Position wrappers, only while a position sort runs.</summary>
    public readonly List<SquadPlayerSort> binderPlayers = [];

    /// <summary>The list view this controller feeds.</summary>
    protected abstract ListView? Scroller { get; }

    protected abstract CellTemplate? CellTemplate { get; }

    public void SortPlayers(SquadSortingOption sortOption)
    {
        if (sortOption == SquadSortingOption.POSITION) SortByPosition();
        else SquadSortOrders.SortByKey(listOfPlayers, sortOption);
    }

    public void SortByPosition()
    {
        binderPlayers.AddRange(listOfPlayers.Select(p => new SquadPlayerSort(p)));
        listOfPlayers.Clear();
        binderPlayers.Sort();
        listOfPlayers.AddRange(binderPlayers.Select(b => b.player));
        binderPlayers.Clear();
    }

    public override int GetNumberOfCells(ListView scroller) => listOfCellData.Count;

    public override float GetCellViewSize(ListView scroller, int dataIndex) => RowHeight;

    public override CellView? GetCellView(ListView scroller, int dataIndex, int cellIndex)
    {
        var cell = scroller.GetCellView<TCellView>(CellTemplate!);
        var row = listOfCellData[dataIndex];
        cell.SetData(row, () => OpenCard(row));
        return cell;
    }

    /// <summary>Builds the rows from a squad list, sorted by the stored option, and reloads the list; without either nothing happens.</summary>
    protected bool Fill(List<Player>? playerList, Action<List<TData>> buildRows)
    {
        if (playerList is null || Scroller is not { } scroller) return false;
        listOfPlayers = playerList;
        listOfCellData = [];
        SortPlayers(DataManager.Instance.SquadSortingOption);
        buildRows(listOfCellData);
        scroller.Controller = this;
        scroller.ReloadData();
        if (PageManager.IsInstantiated) PageManager.Instance.RestartCanvases();
        return true;
    }

    protected abstract Player? PlayerOf(TData row);

    private void OpenCard(TData row)
    {
        if (PlayerOf(row) is { } player) PlayerCard.GeneratePlayerCard3D(player.id.ToString(CultureInfo.InvariantCulture), null);
    }
}
