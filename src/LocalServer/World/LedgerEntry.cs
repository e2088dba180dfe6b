namespace LocalServer.World;

/// <summary>The own club's cash moved by one line on one UTC day (days since 1970), summed; income above 0.</summary>
public sealed class LedgerEntry
{
    public long Day { get; set; }
    public LedgerLine Line { get; set; }
    public long Amount { get; set; }
}
