namespace LocalServer.World;

/// <summary>
/// The career's verified purchases: the products ever bought and when each was last bought, the running loyalty
/// packs, and the latest order ids, so none pays twice. Fields added later are empty in an older world file.
/// </summary>
public sealed class PurchaseLog
{
    /// <summary>Order ids kept at most; the oldest goes first.</summary>
    public const int MaxOrderIds = 500;

    public List<string> BoughtProducts { get; set; } = new();

    public List<string> OrderIds { get; set; } = new();

    public int Verified { get; set; }

    /// <summary>The last purchase of each product, in unix seconds, by product id.</summary>
    public Dictionary<string, long> LastBoughtUnix { get; set; } = new();

    public List<LoyaltyRun> Loyalties { get; set; } = new();
}
