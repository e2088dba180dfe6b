namespace LocalServer.World;

/// <summary>The own club's signed sponsor deal: its amounts with the negotiated bonus, paid day by day from its signing.</summary>
public sealed class SponsorDeal
{
    public int SponsorId { get; set; }
    public int Days { get; set; }
    public long TotalCash { get; set; }
    public long CashPerDay { get; set; }
    public long Credits { get; set; }
    public long SignedUnix { get; set; }

    /// <summary>Days paid so far; the first is paid at signing.</summary>
    public int DaysPaid { get; set; }

    public long EndUnix => SignedUnix + Days * Ledger.SecondsPerDay;

    /// <summary>What the day of that index pays; the last takes what rounding left, so the days add up to the total.</summary>
    public long PaymentOf(int day) => day == Days - 1 ? TotalCash - (Days - 1) * CashPerDay : CashPerDay;
}
