/*
 * Plays the sponsor slide from loading an offer to signing it, with canned replies and a clock the
 * tests move on by hand. Open goes straight to the slide, while NegotiateEighteen reaches it
 * through the negotiation, which leaves its result in Settings for the slide to count up and later
 * post. Signing runs in timed steps, so tests advance past each delay before they check what it
 * brought. Replies must be queued before the step that asks for them.
 */
using Kelvo;
using Engine.Storage;
using Newtonsoft.Json.Linq;

/// <summary>
/// The sponsor slide over the sponsor fixtures: a running deal's countdown, the offers and their credits, a result
/// handed over by the negotiation, and signing with each of its answers.
/// </summary>
public sealed class SponsorTests : IDisposable
{
    private const string Details = "Slides/Sponsor/Details/";
    private const string TutStepPath = "delta-dna/send-event";

    private readonly PageHarness _harness = PageHarness.WithFakeTransport();

    public SponsorTests()
    {
        ClubCareer.SignIn();
        // The name carries markup on purpose, so that the contract test can see it escaped.
        DataManager.Instance.SetClubName("Harbour <b>Town");
        // The finances page holds the statement and the wages beside the sponsors, so their paths
        // are answered too, as are the event calls made on signing.
        _harness.Fake!.ReplyJson(Finances_Slide.FinancesPath, Fixtures.Load("finances.json").ToString())
            .ReplyJson(Wages_Slide.WagesPath, Fixtures.Load("players.json").ToString())
            .ReplyJson(TutStepPath, "{}").ReplyJson(DeltaDNAEventHelper.SendEventPath, "{}");
    }

    public void Dispose() => _harness.Dispose();

    private Sponsor_Slide? SlideOf() => _harness.Pages.CurrentPageObject?.Owner.GetComponentInChildren<Sponsor_Slide>();

    /// <summary>
    /// A given reply takes precedence over the fixture name. Slide 1 is the sponsor slide, between
    /// the statement at 0 and the wages at 2.
    /// </summary>
    private Sponsor_Slide Open(string fixture = "sponsors.json", JObject? reply = null)
    {
        _harness.Fake!.ReplyJson(Sponsor_Slide.SponsorsPath, (reply ?? Fixtures.Load(fixture)).ToString());
        _harness.Open(PageState.Page_Club_Finances, startAtSlide: 1);
        Settle();
        return SlideOf()!;
    }

    /// <summary>
    /// The check for a sponsor request keeps the wait from ending before the slide has asked for
    /// anything. The seconds after it let the opening animations and the countdown run.
    /// </summary>
    private void Settle(float seconds = 1.5f)
    {
        Assert.True(_harness.RunUntil(() => PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive && _harness.Fake!.RequestsTo(Sponsor_Slide.SponsorsPath).Any()));
        _harness.Advance(seconds);
    }

    private int Posts(string path) => _harness.Fake!.RequestsTo(path).Count();

    /// <summary>
    /// Two days are 172,800 seconds: exactly that still shows the clock, and one second more rounds
    /// up to 3 days. 169,509 is 47 hours, 5 minutes and 9 seconds; below an hour the hours are
    /// dropped, and minutes are not padded.
    /// </summary>
    [Theory]
    [InlineData(172801, "Expires in 3 days")]
    [InlineData(172800, "Expires in 48:00:00")]
    [InlineData(3599, "Expires in 59:59")]
    [InlineData(9, "Expires in 0:09")]
    [InlineData(169509, "Expires in 47:05:09")]
    public void TheExpiryCountsDaysBeyondTwoDaysElseTheClock(double secondsLeft, string shown) =>
        Assert.Equal(shown, Sponsor_Slide.ExpiryText(secondsLeft, LocalizeHelper.Get("Clubs/Finances/Expires in X days")));

    [Fact]
    public void ARunningDealIsSignedAtOnceWithItsIncomeAndCountsDown()
    {
        var reply = Fixtures.Load("sponsors-running.json");
        // 3,700 seconds are 1:01:40. Opening advances the clock by 1.5 seconds, which leaves
        // 3,698.5 and shows as 1:01:38 below.
        reply["data"]!["sponsors"]!["sponsor_expiry"] = 3700;
        var s = Open(reply: reply);

        Assert.False(s.contractDetails.Owner.ActiveSelf);
        Assert.True(s.contractExpiration.ActiveSelf && s.stamp.Owner.ActiveSelf && s.signature.Owner.ActiveSelf);
        Assert.Contains("322,000", s.contractAmountMoneyLabel.Text);
        Assert.Contains("<sprite=5> 20", s.contractAmountMoneyLabel.Text);
        Assert.Contains("23,000", s.contractDailyAmountMoneyLabel.Text);
        Assert.Equal(s.sponsorImages[4], s.sponsorLogo.Sprite);
        Assert.Equal(Sponsor_Slide.Ink + " " + Engine.Text.RichText.Escape("Harbour <b>Town"), s.contractClubName.Text);
        Assert.Equal("Expires in 1:01:38", s.timeLeftText.Text);
    }

    /// <summary>
    /// The three-day offer is chosen on opening. Going to 14 days and back shows that the credits
    /// belong to the offer and do not stay behind in the total.
    /// </summary>
    [Fact]
    public void TheOffersCarryTheirCreditsOnlyWhereTheyHaveSome()
    {
        var s = Open();
        Assert.Equal([3, 7, 14], s.sponsorListDays);
        Assert.True(s.radioButton3Days.ActiveSelf);
        Assert.Equal(" <sprite=4><color=#423f36> 60,000", s.contractAmountMoneyLabel.Text);

        _harness.Tap(Details + "Days14").Advance(0.5f);
        // The tier is the offer's index in the list of days, so 14 in [3, 7, 14] gives 2.
        Assert.Equal((2, 14, 20L), (s.tierForDeal, s.contractLength, s.contractAmountCredits));
        Assert.EndsWith("280,000 + <sprite=5> 20", s.contractAmountMoneyLabel.Text);
        Assert.True(s.radioButton14Days.ActiveSelf && !s.radioButton3Days.ActiveSelf);

        _harness.Tap(Details + "Days3").Advance(0.5f);
        Assert.Equal(0, s.contractAmountCredits);
        Assert.DoesNotContain("sprite=5", s.contractAmountMoneyLabel.Text);
    }

    [Fact]
    public void ALogoOutsideTheListIsHiddenAndNoOffersLeaveSigningOff()
    {
        // The reply has a sponsor id beyond the logos and no offers at all, so both fallbacks are
        // checked at once.
        var s = Open(reply: new JObject { ["data"] = new JObject { ["sponsors"] = new JObject { ["sponsor_id"] = 99 } } });
        Assert.False(s.sponsorLogo.Owner.ActiveSelf);
        Assert.False(s.buttonSignContract.IsInteractable);
        Assert.False(LoadingSpinner.spinnerIsActive);
    }

    /// <summary>
    /// No result is stored at this point, so the sign button leads to the negotiation, and no deal
    /// may be posted on the way. The wait has to exceed SignDelay, or the page would not have
    /// changed yet.
    /// </summary>
    [Fact]
    public void SigningWithoutAResultOpensTheNegotiationInsteadOfPosting()
    {
        Open();
        _harness.Tap(Details + "Sign").Advance(Sponsor_Slide.SignDelay + 0.5f);
        Assert.Equal(PageState.Page_Negotiation_Game, _harness.Pages.CurrentPageState);
        Assert.Equal(0, Posts(Sponsor_Slide.SignPath));
    }

    /// <summary>The negotiation strikes a deal of 18 and hands its box to the sponsor slide.</summary>
    private Sponsor_Slide NegotiateEighteen()
    {
        // Queued before the deal is struck, because the negotiation ends by opening the sponsor
        // slide, which asks for the offers at once.
        _harness.Fake!.ReplyJson(Sponsor_Slide.SponsorsPath, Fixtures.Load("sponsors.json").ToString());
        NegotiationTable.StrikeDeal(_harness, 18);
        // Returns as soon as the offers are in, without advancing further, so a caller can still
        // see the slide before the count-up has finished.
        Assert.True(_harness.RunUntil(() => PageHarness.NothingInFlight && Posts(Sponsor_Slide.SponsorsPath) > 0 && !LoadingSpinner.spinnerIsActive));
        return SlideOf()!;
    }

    [Fact]
    public void AResultFromTheNegotiationCountsUpIntoTheOfferWhileTheButtonsWait()
    {
        var s = NegotiateEighteen();
        // The score is stored as a percentage of the offer: a deal of 18 becomes 118.
        Assert.Equal((118, 1, 0), (Settings.GetInt(Sponsor_Slide.ScoreKey), Settings.GetInt(Sponsor_Slide.PlayedKey), Settings.GetInt(Sponsor_Slide.SkippedKey)));
        Assert.True(s.negotiationNumberHasNotBeenAnimatedYet);
        Assert.Equal("100%", s.negotiationPerformanceLabel.Text);
        // Until the count-up runs, the plain offer is shown at 100%.
        Assert.Equal(" <sprite=4><color=#423f36> 60,000", s.contractAmountMoneyLabel.Text);

        _harness.Advance(1.2f);
        // Tapped in the middle of the count-up; the tier stays 0 because the length buttons do not
        // react yet.
        _harness.Tap(Details + "Days14").Advance(0.3f);
        Assert.Equal(0, s.tierForDeal);
        _harness.Advance(1.2f);
        Assert.Equal("+18%", s.negotiationFinalDealAmount!.Text);
        Assert.True(s.dealPimpSunsplotion.ActiveSelf);

        _harness.Advance(3f);
        Assert.False(s.negotiationNumberHasNotBeenAnimatedYet);
        Assert.Equal("118%", s.negotiationPerformanceLabel.Text);
        // 118% of 60,000 is 70,800.
        Assert.Equal(" <sprite=4><color=#423f36> 70,800", s.contractAmountMoneyLabel.Text);
        Assert.True(s.buttonSignContract.IsInteractable && s.button7days.IsInteractable);
        // Sliding to a neighbouring slide is free again once the count-up has ended.
        Assert.False(PageManager.IsSlidingBlocked());
    }

    [Fact]
    public void SigningPostsTheDealFliesTheMoneyAndReturnsToTheStatementWithTheDirectorsWord()
    {
        var s = NegotiateEighteen();
        // Long enough for the whole count-up, which keeps the buttons off until it is done; the
        // taps below would otherwise have no effect.
        _harness.Advance(6f);
        _harness.Fake!.ReplyJson(Sponsor_Slide.SignPath, new JObject { ["data"] = new JObject { ["success"] = true } }.ToString());

        _harness.Tap(Details + "Days14").Advance(0.4f).Tap(Details + "Sign").Advance(1.2f);
        Assert.True(s.signature.Owner.ActiveSelf);
        // The signature appears before anything is sent, so the post has to be looked for only
        // after the stamp.
        Assert.Equal(0, Posts(Sponsor_Slide.SignPath));
        _harness.Advance(2.3f);
        Assert.True(s.stamp.Owner.ActiveSelf);
        Assert.True(_harness.RunUntil(() => PageHarness.NothingInFlight && Posts(Sponsor_Slide.SignPath) == 1));
        var sign = _harness.Fake.RequestsTo(Sponsor_Slide.SignPath).Single();
        Assert.Equal(("2", "2", "118", "0"), (sign.Field("sponsor_id"), sign.Field("sponsor_type"), sign.Field("minigame_result"), sign.Field("skip")));
        // A successful signing uses up the result: all three settings go back to 0, so it cannot
        // count for a second deal.
        Assert.Equal((0, 0, 0), (Settings.GetInt(Sponsor_Slide.ScoreKey), Settings.GetInt(Sponsor_Slide.PlayedKey), Settings.GetInt(Sponsor_Slide.SkippedKey)));
        Assert.True(s.timerHasBeenSet && s.contractExpiration.ActiveSelf);

        Assert.EndsWith(LocalizeHelper.Get("Clubs/Finances/Sponsors").ToUpperInvariant(), _harness.Pages.TopAppBar().Title);
        // The way back to the statement is delayed as well, so the page is checked only after that
        // time and a second more.
        _harness.Advance(Sponsor_Slide.BackToStatementDelay + 1f);
        Assert.Equal(0, _harness.Pages.CurrentSlideIndex);
        // The slide moved back on its own, and the title names the statement, not the sponsors.
        Assert.Equal(LocalizeHelper.Get("Clubs/Finances/Finances").ToUpperInvariant(), _harness.Pages.TopAppBar().Title.Trim());
        Assert.True(_harness.Pages.TopAppBar().tutorialArrow!.ActiveSelf);
        Assert.True(Modal_Staff.Instance.IsVisible);
        Assert.Contains(Modal_Staff.Instance.Owner.GetComponentsInChildren<Engine.UI.Label>(),
            l => l.Text == LocalizeHelper.Get("Staff/Staff_modals/sign new sponsor deal once old expires"));
        // Single also fails on a repeated event, so the tutorial step must be reported exactly
        // once.
        Assert.Single(_harness.Fake.RequestsTo(TutStepPath), r => r.Field("params[step]") == "tut_sponsorSign");
        var step = Assert.Single(_harness.Fake.RequestsTo(DeltaDNAEventHelper.SendEventPath));
        Assert.Contains("\"tutorialPart\":\"3\",\"tutorialStep\":\"3\",\"tutorialSubstep\":\"20\",\"tutorialVersion\":\"2\"", step.Body);
    }

    /// <summary>
    /// This one error leads away from the page to the club's overview, and the stored result is
    /// cleared although no deal was made.
    /// </summary>
    [Fact]
    public void TooFewCreditsLeadToTheClubOverviewAndClearTheResult()
    {
        NegotiateEighteen();
        _harness.Advance(6f);
        _harness.Fake!.ReplyJson(Sponsor_Slide.SignPath, new JObject { ["error"] = Sponsor_Slide.NotEnoughCredits }.ToString())
            .ReplyJson(Club_Page.ClubPath, ClubCareer.OwnReply.ToString());

        _harness.Tap(Details + "Sign").Advance(Sponsor_Slide.SignDelay + 0.5f);

        Assert.True(_harness.RunUntil(() => _harness.Pages.CurrentPageState == PageState.Page_Club));
        // The slide is read from the page options, with the one stored in DataManager as the
        // default, so either way of naming it passes.
        Assert.Equal("Overview", _harness.Pages.GetPageOptions().GetString(Club_Page.OPTS_SLIDE, DataManager.Instance.CLUBSLIDETOOPEN));
        Assert.Equal(0, Settings.GetInt(Sponsor_Slide.PlayedKey));
    }

    [Fact]
    public void AnotherRefusalStopsTheCountdownAndBringsTheOfferBack()
    {
        var s = NegotiateEighteen();
        _harness.Advance(6f);
        _harness.Fake!.ReplyJson(Sponsor_Slide.SignPath, new JObject { ["error"] = "invalid_deal" }.ToString());
        // Counted before signing, so that the reload after the refusal can be told apart as
        // exactly one more request.
        var loads = Posts(Sponsor_Slide.SponsorsPath);

        _harness.Tap(Details + "Sign").Advance(Sponsor_Slide.SignDelay + 0.5f);
        Assert.True(_harness.RunUntil(() => PageHarness.NothingInFlight && Posts(Sponsor_Slide.SponsorsPath) == loads + 1 && !LoadingSpinner.spinnerIsActive));
        _harness.Advance(1.5f);

        // The countdown started with the signing is taken back, and the offers and their details
        // are shown again.
        Assert.False(s.timerHasBeenSet);
        Assert.True(s.contractDetails.Owner.ActiveSelf);
        Assert.Equal([3, 7, 14], s.sponsorListDays);
        Assert.False(PageManager.IsSlidingBlocked());
        Assert.Equal(PageState.Page_Club_Finances, _harness.Pages.CurrentPageState);
    }

    [Fact]
    public void MutatedRepliesNeverCrashAndEndWithTheOverlayDown()
    {
        // The error check is always false, as this slide has no error label to look for. A mutated
        // reply passes if the slide is still there and its requests come to rest within a second.
        _harness.FeedMutatedReplies(Sponsor_Slide.SponsorsPath, Fixtures.Load("sponsors.json"),
            h => h.Pages.ShowPage(PageState.Page_Club_Finances, true, 1),
            _ => false,
            h => SlideOf() is not null && h.RunUntil(() => PageHarness.NothingInFlight, 1f));
        _harness.FeedMutatedReplies(Sponsor_Slide.SponsorsPath, Fixtures.Load("sponsors-running.json"),
            h => h.Pages.ShowPage(PageState.Page_Club_Finances, true, 1),
            _ => false,
            h => SlideOf() is not null && h.RunUntil(() => PageHarness.NothingInFlight, 1f));
        var s = Open();
        // These go straight to the sign handler: an error that is a number, data that is a string,
        // and an empty object. None may throw or leave the spinner up.
        foreach (var reply in new[] { new JObject { ["error"] = 5 }, new JObject { ["data"] = "signed" }, new JObject() })
        {
            s.OnSignSuccess(ApiReply.Of(reply));
            _harness.Frames(2);
        }
        Assert.True(_harness.RunUntil(() => PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive));
    }
}
