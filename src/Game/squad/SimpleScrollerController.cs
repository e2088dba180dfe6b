using Engine.Lists;
using Kelvo;

/// <summary>The statistics list: every player with his skill circles and season; a sale shows at its next fill.</summary>
public sealed class SimpleScrollerController : SquadListController<SimpleScrollerData, SimpleCellView>
{
    public CellTemplate? simpleCellView;

    public ListView? simpleSquadScroller;

    protected override ListView? Scroller => simpleSquadScroller;

    protected override CellTemplate? CellTemplate => simpleCellView;

    public void FillSquadSimpleData(List<Player>? playerList) =>
        Fill(playerList, rows => rows.AddRange(listOfPlayers.Select(SimpleScrollerData.Of)));

    protected override Player? PlayerOf(SimpleScrollerData row) => row.playerData;
}
