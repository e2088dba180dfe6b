namespace LocalServer.World;

/// <summary>The career's verified purchases: the one-time products bought, and the latest order ids, so none pays twice.</summary>
public sealed class PurchaseLog
{
    /// <summary>Order ids kept at most; the oldest goes first.</summary>
    public const int MaxOrderIds = 500;

    public List<string> BoughtProducts { get; set; } = new();

    public List<string> OrderIds { get; set; } = new();

    public int Verified { get; set; }
}
