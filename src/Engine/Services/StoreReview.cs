namespace Engine.Services;

/// <summary>Stand-in for the store's in-app review prompt.</summary>
public sealed class StoreReview
{
    public void RequestReview() { }
}
