/*
 * Drives OffersManager through the app that each test starts and disposes, writing raised events
 * to a list whose order and length are then asserted. Availability depends on two things, the
 * offerable flag and the ad provider's own state, and the tests move them separately.
 */
using Engine.Services;

public sealed class OffersManagerTests : IDisposable
{
    private readonly SessionApp _app = new();
    private readonly List<string> _events = [];

    public void Dispose() => _app.Dispose();

    private OffersManager Offers => OffersManager.Instance;

    [Fact]
    public void OnlyAChangeOfTheOfferableFlagRaisesTheAvailabilityEvent()
    {
        Offers.OnVideoAvailabilityChanged = () => _events.Add("changed");
        // The flag starts false, so this write raises nothing; of the next three only the first
        // and last change it, giving two events.
        Offers.VideoOfferable = false;
        Offers.VideoOfferable = true;
        Offers.VideoOfferable = true;
        Offers.VideoOfferable = false;
        Assert.Equal(["changed", "changed"], _events);
    }

    [Fact]
    public void ArmingAnOfferWithoutAProviderVideoLeavesNoVideoToShow()
    {
        Offers.TransactionId = "tx-1";
        Offers.VideoOfferable = true;
        Assert.False(Offers.IsVideoAvailable() && Offers.VideoOfferable);
        Assert.False(Offers.IsOfferwallAvailable());

        // The flag alone was not enough: IsVideoAvailable follows the provider, so arming the
        // offer becomes visible only now.
        OutsideServices.Ads.IsVideoAvailable = true;
        Assert.True(Offers.IsVideoAvailable() && Offers.VideoOfferable);
    }

    [Fact]
    public void ProviderHooksReachTheScreensThatListen()
    {
        // Nobody listens yet. The call must not throw, and its reward is not kept for later
        // listeners, as the four expected entries show.
        Offers.VideoRewarded("free_offers", 5);
        Offers.OnVideoRewarded += (placement, reward) => _events.Add($"video {placement} {reward}");
        Offers.OnOfferwallRewarded += (placement, reward) => _events.Add($"wall {placement} {reward}");
        Offers.OnOfferWallAvailabilityChanged = () => _events.Add("wall changed");
        Offers.OnVideoAvailabilityChanged = () => _events.Add("video changed");

        Offers.VideoRewarded("free_offers", 5);
        Offers.OfferwallRewarded("wall", 20);
        Offers.OfferWallAvailabilityChanged(true);
        Offers.VideoAvailabilityChanged(false);

        Assert.Equal(["video free_offers 5", "wall wall 20", "wall changed", "video changed"], _events);
        Assert.Same(Offers, OffersManager.Instance);
        Assert.Equal("OffersManager", Offers.Owner.Name);
    }
}
