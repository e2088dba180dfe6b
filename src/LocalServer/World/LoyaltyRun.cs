namespace LocalServer.World;

/// <summary>A bought loyalty pack still paying: its daily credits, the payouts left and when it last paid.</summary>
public sealed class LoyaltyRun
{
    public string ProductId { get; set; } = "";
    public long DailyCredits { get; set; }
    public int DaysLeft { get; set; }
    public long LastPaidUnix { get; set; }
}
