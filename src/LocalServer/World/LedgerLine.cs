namespace LocalServer.World;

/// <summary>What moved the own club's cash; the statement shows all but the ticket purchases.</summary>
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
}
