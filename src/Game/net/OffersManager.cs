using Engine.Scene;
using Engine.Services;

/// <summary>
/// Between the screens that show free offers and the provider of rewarded videos and the offerwall
/// (the ad-mediation stand-in, which has neither). The server arms a video offer through an engagement;
/// the screens redraw their buttons on the availability events.
/// </summary>
public sealed partial class OffersManager : Component
{
    private bool _videoOfferable;

    /// <summary>A video was watched to the end: placement and reward amount.</summary>
    public Action<string, int>? OnVideoRewarded;

    /// <summary>Video availability or the offerable flag changed. The free-offers slide assigns it whole.</summary>
    public Action? OnVideoAvailabilityChanged;

    /// <summary>The offerwall granted a reward: placement and reward amount.</summary>
    public Action<string, int>? OnOfferwallRewarded;

    public Action? OnOfferWallAvailabilityChanged;

    /// <summary>The server's transaction id of the armed video offer, sent back with the claim.</summary>
    public string TransactionId = "";

    public Providers provider = Providers.IronSource;

    public static OffersManager Instance
    {
        get
        {
            if (SingleInstance.Live<OffersManager>() is { } live) return live;
            new SceneObject(nameof(OffersManager)).AddComponent<OffersManager>();
            return SingleInstance.Live<OffersManager>()!;
        }
    }

    /// <summary>The server has armed one video offer for this user.</summary>
    public bool VideoOfferable
    {
        get => _videoOfferable;
        set
        {
            if (_videoOfferable == value) return;
            _videoOfferable = value;
            OnVideoAvailabilityChanged?.Invoke();
        }
    }

    protected override void OnCreate() => SingleInstance.Claim(this);

    protected override void OnDestroy() => SingleInstance.Release(this);

    public void Init(Providers offersProvider)
    {
        provider = offersProvider;
        BGUtil.Log("OFFERS MANAGER INIT", provider);
    }

    public bool IsVideoAvailable() => OutsideServices.Ads.IsVideoAvailable;

    public void ShowVideo() => OutsideServices.Ads.ShowVideo();

    public bool IsOfferwallAvailable() => OutsideServices.Ads.IsOfferwallAvailable;

    public void VideoAvailabilityChanged(bool available) => OnVideoAvailabilityChanged?.Invoke();

    public void VideoRewarded(string placement, int reward)
    {
        Engine.Log.Info($"Video rewarded: {placement} {reward}");
        if (OnVideoRewarded is { } rewarded) rewarded(placement, reward);
        else Engine.Log.Info("Video rewarded with nobody listening");
    }

    public void OfferWallAvailabilityChanged(bool available) => OnOfferWallAvailabilityChanged?.Invoke();

    public void OfferwallRewarded(string placement, int reward)
    {
        Engine.Log.Info($"Offerwall rewarded: {placement} {reward}");
        OnOfferwallRewarded?.Invoke(placement, reward);
    }
}
