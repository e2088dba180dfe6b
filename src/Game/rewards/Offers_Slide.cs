using Engine.UI;
using DecisionPoints = Kelvo.DeltaDNA_Engage.DecisionPoints;

/// <summary>
/// The free offers: watch a rewarded video or complete the offer wall's tasks. Each button is green only while
/// the offers service has its offer, else grey and disabled; a watched video claims its reward on the server.
/// </summary>
public sealed class Offers_Slide : Slide
{
    public const string SlideNameTerm = "Game/Offers/Offers";
    public const string HeaderTerm = "Game/Offers/Free Offers";
    public const string VideoTextTerm = "Game/Offers/Rewarded videos";
    public const string WallTextTerm = "Game/Offers/Offerwall";
    public const string WatchTerm = "Game/Offers/Watch";
    public const string CompleteTasksTerm = "Game/Offers/Complete tasks";

    public MainButton videoButton = null!, tasksButton = null!;
    public Label header = null!, videoText = null!, wallText = null!;

    private static OffersManager Offers => OffersManager.Instance;

    public override string GetSlideName() => LocalizeHelper.Get(SlideNameTerm);

    protected override void OnShow()
    {
        if (Kelvo.DeltaDNA_Engage.ReadyForEngage) Kelvo.DeltaDNA_Engage.Engage(DecisionPoints.REWARDED_VIDEOS);
        header.Text = LocalizeHelper.Get(HeaderTerm);
        videoText.Text = LocalizeHelper.Get(VideoTextTerm);
        wallText.Text = LocalizeHelper.Get(WallTextTerm);
        Offers.OnVideoAvailabilityChanged = SetVideoButton;
        SetVideoButton();
        Offers.OnOfferWallAvailabilityChanged = SetOfferWallButton;
        SetOfferWallButton();
    }

    /// <summary>The service outlives the page: its listeners are let go when they are still this slide's.</summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        if (SingleInstance.Live<OffersManager>() is not { } offers) return;
        if (offers.OnVideoAvailabilityChanged == SetVideoButton) offers.OnVideoAvailabilityChanged = null;
        if (offers.OnOfferWallAvailabilityChanged == SetOfferWallButton) offers.OnOfferWallAvailabilityChanged = null;
    }

    public void SetVideoButton()
    {
        videoButton.SetLabel(LocalizeHelper.Get(WatchTerm));
        var available = Offers.IsVideoAvailable() && Offers.VideoOfferable;
        SetAvailable(videoButton, available);
        if (available) videoButton.ButtonClick = WatchVideo;
    }

    public void SetOfferWallButton()
    {
        tasksButton.SetLabel(LocalizeHelper.Get(CompleteTasksTerm));
        var available = Offers.IsOfferwallAvailable();
        SetAvailable(tasksButton, available);
        if (available) tasksButton.ButtonClick = Brisko_IronSource.Instance.ShowOfferwall;
    }

    private static void SetAvailable(MainButton button, bool available)
    {
        button.ButtonColor = available ? MainButton.ButtonColors.Green : MainButton.ButtonColors.Grey;
        button.IsInteractable = available;
    }

    private void WatchVideo()
    {
        var offers = Offers;
        offers.OnVideoRewarded -= ClaimVideoReward;
        offers.OnVideoRewarded += ClaimVideoReward;
        offers.ShowVideo();
        offers.VideoOfferable = false;
    }

    /// <summary>Claims the watched video's reward, which opens the reward reveal; the listener is held for one video.</summary>
    public void ClaimVideoReward(string name, int value)
    {
        Offers.OnVideoRewarded -= ClaimVideoReward;
        BGUtil.Log("Claim Video Reward:" + name + " - " + value);
        EngagementReward.Claim();
    }
}
