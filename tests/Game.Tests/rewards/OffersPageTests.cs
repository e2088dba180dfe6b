/*
 * Drives the offers page through the page harness, with a fake transport answering the requests.
 * The constructor registers the engagement reply before a test opens the page. Tests then change
 * OffersManager's state and read the result off the slide's two buttons, so a change in the
 * manager has to reach an open slide through its listeners. The last test checks that leaving the
 * page removes those listeners.
 */
using Engine.Net;
using Engine.Services;

/// <summary>The free offers page: grey buttons without an offer, a green one while a video is offered, a watched video's claim into the reveal.</summary>
public sealed class OffersPageTests : IDisposable
{
    private readonly FakeHttpTransport _fake = new();
    private readonly PageHarness _harness;

    public OffersPageTests()
    {
        _harness = PageHarness.WithFakeTransport(_fake);
        _fake.ReplyJson(Brisko_DeltaDNA.RequestEngagementPath, """{"data":{}}""");
    }

    public void Dispose() => _harness.Dispose();

    private Offers_Slide Open()
    {
        _harness.Open(PageState.Page_Offers).Frames(3);
        return _harness.Page.GetComponent<Offers_Page>()!.offersSlide;
    }

    [Fact]
    public void WithoutAVideoOrAnOfferWallBothButtonsAreGreyAndDisabled()
    {
        var slide = Open();

        Assert.Equal((MainButton.ButtonColors.Grey, false), (slide.videoButton.ButtonColor, slide.videoButton.IsInteractable));
        Assert.Equal((MainButton.ButtonColors.Grey, false), (slide.tasksButton.ButtonColor, slide.tasksButton.IsInteractable));
        Assert.Equal(LocalizeHelper.Get(Offers_Slide.WatchTerm), slide.videoButton.labelText!.Text);
        Assert.Equal(LocalizeHelper.Get(Offers_Slide.CompleteTasksTerm), slide.tasksButton.labelText!.Text);
        Assert.Equal(LocalizeHelper.Get(Offers_Slide.HeaderTerm), slide.header.Text);
        Assert.Same(slide, _harness.Page.GetComponent<Offers_Page>()!.GetSlide("offers"));
    }

    [Fact]
    public void AnOfferedVideoTurnsTheButtonGreenAndItsWatchClaimsIntoTheRevealOnce()
    {
        OutsideServices.Ads.IsVideoAvailable = true;
        var slide = Open();
        // The id set here has to come back in the claim's transaction_id field, checked at the
        // end.
        OffersManager.Instance.TransactionId = "tx-57";
        OffersManager.Instance.VideoOfferable = true;
        Assert.Equal((MainButton.ButtonColors.Green, true), (slide.videoButton.ButtonColor, slide.videoButton.IsInteractable));
        // Registered before the tap so that the claim finds its answer waiting; the reward in it
        // is what lets the dialog open.
        _fake.ReplyJson(EngagementReward.ClaimPath, """{"data":{"rewards":[{"type":"credits","amount":10}],"rarity":1}}""");

        _harness.Tap("/" + slide.videoButton.Owner.Path).Frames(3);
        // The tap alone uses up the offer: the button is grey again before a reward is reported.
        Assert.Equal((MainButton.ButtonColors.Grey, false), (slide.videoButton.ButtonColor, slide.videoButton.IsInteractable));
        OffersManager.Instance.VideoRewarded("offers", 10);
        // A repeated reward for the same video must not claim twice; Assert.Single below fails on
        // a second request.
        OffersManager.Instance.VideoRewarded("offers", 10);

        Assert.True(_harness.RunUntil(() => Modal.Instance.CurrentContent?.GetComponent<Rewards_ModalContent>() is not null));
        Assert.Equal("tx-57", Assert.Single(_fake.RequestsTo(EngagementReward.ClaimPath)).Field("transaction_id"));
    }

    [Fact]
    public void LeavingThePageLetsGoOfItsListeners()
    {
        Open();
        _harness.UseTemplate(PageState.Page_Transfer, ProbePage.LoadPath).Open(PageState.Page_Transfer).Frames(3);

        // A delegate field without subscribers is null, so a handler left behind by the closed
        // page would show up here.
        Assert.Null(OffersManager.Instance.OnVideoAvailabilityChanged);
        Assert.Null(OffersManager.Instance.OnOfferWallAvailabilityChanged);
    }
}
