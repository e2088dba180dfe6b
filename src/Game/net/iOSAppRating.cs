using Engine.Services;

/// <summary>The store's own review prompt.</summary>
public static class iOSAppRating
{
    public static void RequestReview() => OutsideServices.StoreReview.RequestReview();
}
