namespace LocalServer.World;

/// <summary>What moved the own club's cash; the statement shows every line.</summary>
public enum LedgerLine
{
    Stadium,
    Sponsor,
    TvMoney,
    PrizeMoney,
    CashInjections,
    TransferOut,
    Maintenance,
    Wages,
    TransferIn,
    Tickets,
    StadiumUpgrades,
    Gifts,
}
