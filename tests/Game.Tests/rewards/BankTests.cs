/*
 * Checks the bank dialog against canned answers over a probe page. Quote builds an answer, Open
 * sets it for the quote path, launches the dialog and waits for the request and the spinner to
 * finish, and View reduces the result to three flags. Tests of a refresh set the follow-up answer
 * after Open and before time moves on, so the dialog's next request receives it. The number of
 * requests recorded by the shared fake transport shows whether and when the bank asked again.
 */
using Engine.Net;
using Newtonsoft.Json.Linq;

/// <summary>The bank over a probe page: what each answer shows, its two offers, the used-up countdown and a purchase.</summary>
public sealed class BankTests : IDisposable
{
    private readonly FakeHttpTransport _fake = new();
    private readonly PageHarness _harness;

    public BankTests()
    {
        _harness = PageHarness.WithFakeTransport(_fake);
        _harness.UseTemplate(PageState.Page_Transfer, ProbePage.LoadPath).Open(PageState.Page_Transfer);
    }

    public void Dispose() => _harness.Dispose();

    /// <summary>
    /// An offer or reset time that is not passed is left out of the object instead of being written
    /// as null, so the dialog meets a missing key.
    /// </summary>
    private static JObject Quote(long cash, long cost, JObject? offer = null, long? resets = null)
    {
        var data = new JObject { ["cash"] = cash, ["cost"] = cost };
        if (offer is not null) data["offer"] = offer;
        if (resets is { } r) data["resets_int"] = r;
        return new JObject { ["data"] = data };
    }

    /// <summary>
    /// The answer must be set before the launch, since the dialog asks for its quote on opening. A
    /// test that calls this again has to go on with the newly returned dialog.
    /// </summary>
    private CashInjection_ModalContent Open(JObject quote)
    {
        _fake.ReplyJson(CashInjection_ModalContent.QuotePath, quote.ToString());
        ConfigManager.Instance!.modalConfig.PopCashInjection();
        var bank = Modal.Instance.CurrentContent!.GetComponent<CashInjection_ModalContent>()!;
        Assert.True(_harness.RunUntil(() => PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive));
        return bank;
    }

    /// <summary>
    /// All three flags false means that no view is showing, as after a purchase has been sent or
    /// refused.
    /// </summary>
    private static (bool Free, bool Pro, bool UsedUp) View(CashInjection_ModalContent bank) =>
        (bank.buttonFreeInjection.Owner.ActiveSelf, bank.buttonProInjection.Owner.ActiveSelf, bank.moneyInjectionUsed.ActiveSelf);

    [Fact]
    public void FreePricedAndUsedUpAnswersShowTheirViewsAndTexts()
    {
        // Cost decides between the first two views: 0 shows the free button, while 120 shows the
        // priced one, which also asks for confirmation. An answer with no cash and a reset time
        // shows the used-up view.
        var bank = Open(Quote(50_000, 0));
        Assert.Equal((true, false, false), View(bank));
        Assert.Equal("50,000<sprite=4>", bank.amountOfMoney.Text);
        Assert.Equal(LocalizeHelper.Get(CashInjection_ModalContent.FreeTerm), bank.buttonFreeInjection.labelText!.Text);

        bank = Open(Quote(50_000, 120));
        Assert.Equal((false, true, false), View(bank));
        Assert.Equal("<sprite=12>120", bank.buttonProInjection.labelTextCurrency!.Text);
        Assert.True(bank.buttonProInjection.useConfirm);

        // 3,726 s is 1:02:06, but by the time Open returns the label is already one second lower.
        // A further 1.05 s takes off just one more.
        bank = Open(Quote(0, 0, resets: 3726));
        Assert.Equal((false, false, true), View(bank));
        Assert.Equal("1:02:05", bank.countdownTimerLabel.Text);
        _harness.Advance(1.05f);
        Assert.Equal("1:02:04", bank.countdownTimerLabel.Text);
    }

    /// <summary>
    /// Exactly 3,600 s already reads with hours. Below that the minutes are not padded but the
    /// seconds are, so 125 s is 2:05 and 5 s is 0:05.
    /// </summary>
    [Theory]
    [InlineData(3725L, "1:02:05")]
    [InlineData(3600L, "1:00:00")]
    [InlineData(125L, "2:05")]
    [InlineData(5L, "0:05")]
    public void TheUsedUpCountdownReadsHoursOnlyFromAnHour(long seconds, string text) =>
        Assert.Equal(text, CashInjection_ModalContent.ResetText(seconds));

    [Fact]
    public void MoreThanADayShowsTheClosedBankInWholeDaysAndAtZeroTheBankIsAskedAgain()
    {
        // 90,062 s is one day of 86,400 s plus 3,662 s, and the started second day counts as a
        // whole one, hence 2.
        var bank = Open(Quote(0, 0, resets: 90_062));
        Assert.False(bank.countdownTimerLabel.Owner.ActiveSelf);
        Assert.Equal(CashInjection_ModalContent.ClosedText(2), bank.banksAreClosed.Text);
        // The line above compares with the dialog's own helper, so this one makes sure that the
        // number really appears in the text.
        Assert.Contains("2", bank.banksAreClosed.Text);

        // Counted before the second Open, so the expected rise is two: one request for that
        // opening and one when its 2 s countdown reaches zero.
        var asked = _fake.RequestsTo(CashInjection_ModalContent.QuotePath).Count();
        bank = Open(Quote(0, 0, resets: 2));
        // Set only after Open has consumed the used-up answer, so the request made at zero gets
        // the free quote.
        _fake.ReplyJson(CashInjection_ModalContent.QuotePath, Quote(50_000, 0).ToString());
        _harness.Advance(2.1f);
        Assert.True(_harness.RunUntil(() => bank.buttonFreeInjection.Owner.ActiveSelf));
        Assert.Equal(asked + 2, _fake.RequestsTo(CashInjection_ModalContent.QuotePath).Count());
        Assert.Equal("50,000<sprite=4>", bank.amountOfMoney.Text);
    }

    [Fact]
    public void APriceOfferStrikesTheOldPriceAndShowsTheReducedOneUnderItsCountdown()
    {
        var bank = Open(Quote(50_000, 120, new JObject { ["type"] = "cash_price", ["price_off"] = 25, ["expires_in"] = 3600 }));

        Assert.Equal("<sprite=12>120", bank.oldPriceLabel.Text);
        // "<sprite=12>120" has 14 characters, and the strike-through line is scaled by text
        // length: 1.5 at 13 characters plus 0.25 for one more.
        Assert.Equal(1.75f, bank.theRedLine.Transform.LocalScale.X);
        // 25 percent off 120 is 30, which leaves 90.
        Assert.Equal("<sprite=12>90", bank.newPriceLabel.Text);
        Assert.Equal("-25%", bank.discountLabel.Text);
        Assert.False(bank.originalLabel.Owner.ActiveSelf);
        Assert.True(bank.offerTimer.ActiveSelf && bank.discountObject.ActiveSelf);
        Assert.Equal(LocalizeHelper.Get(CashInjection_ModalContent.OfferExpiresTerm) + ": ", bank.offerExpiresLabel.Text);
        // Some of the 3,600 s has run by now, so only the start is compared and any second from
        // 59:50 to 59:59 passes.
        Assert.StartsWith("<color=orange> 59:5", bank.countdownLabel.Owner.GetComponent<Engine.UI.Label>()!.Text);
    }

    [Fact]
    public void AnExtraCashOfferGreysTheOldAmountAndRaisesItAndAUsedUpBankShowsNoOffer()
    {
        var extra = new JObject { ["type"] = "cash_extra", ["percent_extra"] = 20, ["expires_in"] = 3600 };
        var bank = Open(Quote(50_000, 0, extra));
        Assert.Equal("+20%", bank.discountLabel.Text);
        Assert.Equal("50,000<sprite=4>", bank.oldCashText.Text);
        Assert.Equal(CashInjection_ModalContent.GreyedCash, bank.oldCashText.Color);
        Assert.Equal("60,000<sprite=4>", bank.amountOfMoney.Text);
        Assert.True(bank.oldCashHolder.ActiveSelf);

        // The same offer object is used again: Json.NET clones a token that already has a parent.
        // With the bank used up, none of the offer's parts may show.
        bank = Open(Quote(0, 0, extra, resets: 600));
        Assert.False(bank.discountObject.ActiveSelf || bank.oldCashHolder.ActiveSelf || bank.offerTimer.ActiveSelf);
    }

    /// <summary>
    /// The sprite tag takes 11 characters, so 12 is a one-digit price. From 13 to 18 the scale
    /// grows by 0.25 per character: 1.5 plus 5 times 0.25 is 2.75.
    /// </summary>
    [Theory]
    [InlineData(12, 1f)]
    [InlineData(13, 1.5f)]
    [InlineData(18, 2.75f)]
    public void ThePriceLineFollowsThePricesLength(int characters, float scale) => Assert.Equal(scale, CashInjection_ModalContent.PriceLineScale(characters));

    [Fact]
    public void APurchaseFliesTenCashIconsReportsTheFirstFreeOneOnceAndRefreshesASecondLater()
    {
        var bank = Open(Quote(50_000, 0));
        _fake.ReplyJson(CashInjection_ModalContent.BuyPath, Quote(50_000, 20).ToString());
        // The purchase and the later refresh use different paths, so both answers must be in place
        // before the button is pressed.
        _fake.ReplyJson(CashInjection_ModalContent.QuotePath, Quote(50_000, 20).ToString());
        var asked = _fake.RequestsTo(CashInjection_ModalContent.QuotePath).Count();

        bank.buttonFreeInjection.ButtonClick!();
        Assert.True(_harness.RunUntil(() => _harness.Host.World.FindLive<ParticleSpawner>().Any()));
        Assert.Equal(CashInjection_ModalContent.FlyingIcons, _harness.Host.World.FindLive<ParticleSpawner>().Single().amountOfIconsSpawned);
        // All views are hidden while the icons fly, so no second purchase can be started from a
        // visible button.
        Assert.Equal((false, false, false), View(bank));
        Assert.True(DataManager.Instance.CASH_INJECT_FIRST_TIME);
        _harness.Advance(0.9f);
        // No request after 0.9 s and exactly one soon after 1.1 s places the refresh at about a
        // second.
        Assert.Equal(asked, _fake.RequestsTo(CashInjection_ModalContent.QuotePath).Count());
        _harness.Advance(0.2f);
        Assert.True(_harness.RunUntil(() => bank.buttonProInjection.Owner.ActiveSelf));
        Assert.Equal(asked + 1, _fake.RequestsTo(CashInjection_ModalContent.QuotePath).Count());
    }

    [Fact]
    public void ARefusedPurchaseLeavesTheButtonsHiddenAndTheOverlayDown()
    {
        var bank = Open(Quote(50_000, 20));
        _fake.ReplyJson(CashInjection_ModalContent.BuyPath, """{"error":"not_enough_credits"}""");

        bank.buttonProInjection.ButtonClick!();
        Assert.True(_harness.RunUntil(() => PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive));
        // This runs past the one-second delay of a successful purchase, so the single quote
        // request below proves that a refusal schedules no refresh.
        _harness.Advance(1.5f);

        Assert.Equal((false, false, false), View(bank));
        Assert.Single(_fake.RequestsTo(CashInjection_ModalContent.BuyPath));
        Assert.Single(_fake.RequestsTo(CashInjection_ModalContent.QuotePath));
    }

    [Fact]
    public void ABankClosedBeforeItsAnswerStaysClosed()
    {
        _fake.ReplyJson(CashInjection_ModalContent.QuotePath, Quote(50_000, 0).ToString());
        ConfigManager.Instance!.modalConfig.PopCashInjection();
        // The dialog is hidden before any frame has run, so the answer arrives for a bank that is
        // already gone and must not bring the modal or its canvas back.
        Modal.Instance.Hide(false);
        Assert.True(_harness.RunUntil(() => PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive));
        _harness.Advance(0.5f);

        Assert.False(Modal.Instance.IsVisible || Modal.Instance.canvas.Enabled);
    }

    [Fact]
    public void EveryMutatedAnswerEndsOnAViewOrOnTheUnchangedBankWithTheOverlayDown()
    {
        // The starting answer carries a price and an offer, so the mutations also reach the
        // offer's fields.
        foreach (var mutation in ReplyMutation.AllOf(Quote(50_000, 120, new JObject { ["type"] = "cash_price", ["price_off"] = 25, ["expires_in"] = 3600 })))
        {
            var bank = Open(mutation.Reply);
            var (free, pro, usedUp) = View(bank);
            Assert.False(LoadingSpinner.spinnerIsActive, $"{mutation}: the overlay stayed up");
            // The amount must be visible exactly when one of the three views is, so a broken
            // answer can't leave a half-filled bank.
            Assert.True(bank.amountOfMoney.Owner.ActiveSelf == (free || pro || usedUp), $"{mutation}: the amount shows without a view");
            // Each round closes its dialog and lets the closing run, so that the next mutation
            // starts without the previous bank.
            Modal.Instance.Hide(false);
            _harness.Advance(0.5f);
        }
    }
}
