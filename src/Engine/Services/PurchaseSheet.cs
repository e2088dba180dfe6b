namespace Engine.Services;

/// <summary>
/// The stand-in of the store's purchase sheet: nothing is charged. A completed purchase answers a fresh order
/// id; tests set a cancel or a failure for the purchases that follow.
/// </summary>
public sealed class PurchaseSheet
{
    public const string SheetText = "Offline stand-in: nothing is charged; the pack goes to this offline career only";

    public PurchaseOutcome NextOutcome { get; set; } = PurchaseOutcome.Completed;

    /// <summary>The product of the last sheet opened; none before the first.</summary>
    public string? LastProductId { get; private set; }

    /// <summary>Opens the sheet for a product and answers at once: the outcome and, when completed, the order id.</summary>
    public void Buy(string productId, Action<PurchaseOutcome, string> done)
    {
        LastProductId = productId;
        var outcome = NextOutcome;
        done(outcome, outcome == PurchaseOutcome.Completed ? "offline-" + Guid.NewGuid().ToString("N") : "");
    }
}
