namespace LocalServer.World;

/// <summary>What moved the own club's cash; the statement shows all but the ticket purchases and the stadium's upgrades.</summary>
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
}
