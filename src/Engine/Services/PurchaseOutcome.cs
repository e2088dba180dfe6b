namespace Engine.Services;

/// <summary>How the store's purchase sheet ended.</summary>
public enum PurchaseOutcome
{
    Completed,
    Cancelled,
    Failed,
}
