using Engine.Services;

/// <summary>The ad-mediation and offerwall wrapper. The provider never has an offer in this build.</summary>
public sealed class Brisko_IronSource
{
    private static Brisko_IronSource? _instance;

    public static bool DEBUG { get; set; }

    public static Brisko_IronSource Instance => _instance ??= new Brisko_IronSource();

    /// <summary>Forgets the instance, so the next use starts a fresh one.</summary>
    internal static void ResetInstance() => _instance = null;

    /// <summary>The provider takes one app key: Android's, as this build runs there.</summary>
    public void Init(string androidKey, string iosKey, string userId) => OutsideServices.Ads.Initialize(androidKey, userId);

    public void ShowOfferwall() => OutsideServices.Ads.ShowOfferwall();

    public static void Log(params object?[] values) => WrapperLog.Write(DEBUG, "[SSA]:", values);
}
