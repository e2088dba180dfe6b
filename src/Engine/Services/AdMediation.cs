namespace Engine.Services;

/// <summary>Stand-in for the rewarded-video and offerwall provider: nothing is ever available.</summary>
public sealed class AdMediation
{
    public bool IsVideoAvailable { get; set; }

    public bool IsOfferwallAvailable { get; set; }

    public void Initialize(string appKey, string userId) { }

    public void ShowVideo() { }

    public void ShowOfferwall() { }
}
