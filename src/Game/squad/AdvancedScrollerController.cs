using Engine.Lists;
using Kelvo;

/// <summary>The attribute list: the outfield players, a goalkeeper header, then the goalkeepers; redrawn after a sale.</summary>
public sealed class AdvancedScrollerController : SquadListController<AdvancedScrollerData, AdvancedCellView>
{
    /// <summary>The sold-player callback of the attribute list while it is enabled.</summary>
    public static Binder.PlayerCardSold? _playerCardSoldDel;

    public CellTemplate? advancedCellView;

    public ListView? advancedSquadScroller;

    /// <summary>The squad list last handed in; the slide removes a sold player from it first.</summary>
    public List<Player> playerContainer = [];

    protected override ListView? Scroller => advancedSquadScroller;

    protected override CellTemplate? CellTemplate => advancedCellView;

    protected override void OnEnable() => _playerCardSoldDel = PlayerSoldNumber;

    protected override void OnDisable() => _playerCardSoldDel = null;

    public void FillSquadAdvancedData(List<Player>? playerList)
    {
        if (!Fill(playerList, rows =>
            {
                rows.AddRange(listOfPlayers.Where(p => !p.isGoalkeeper).Select(AdvancedScrollerData.Of));
                rows.Add(new AdvancedScrollerData { headerGK = true });
                rows.AddRange(listOfPlayers.Where(p => p.isGoalkeeper).Select(AdvancedScrollerData.Of));
            })) return;
        playerContainer = listOfPlayers;
    }

    public void PlayerSoldNumber(long playerID) => FillSquadAdvancedData(playerContainer);

    protected override Player? PlayerOf(AdvancedScrollerData row) => row.playerData;
}
