/*
 * Checks the player card against a fake transport that answers by path, so a test decides exactly
 * what the server says. Load scripts the get-player reply and returns as soon as the player is
 * set; Open builds on it and waits until the card can be turned to the wanted side. Replies to
 * training, sale or purchase must be scripted before the action is triggered. The card, the modals
 * and the current club are reached through static members, so a test that opens several cards
 * closes or hides the previous ones first.
 */
using System.Globalization;
using App.Showcase.Squad;
using Engine.Net;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>The big card's buttons, offers, falling price and gain badges against scripted replies, and its action replies mutated.</summary>
public sealed class PlayerCardActionTests : IDisposable
{
    /// <summary>
    /// The constructor makes this the current club and Own stamps it on the player, so the two
    /// match and the card offers training.
    /// </summary>
    private const long OwnClub = 5000001;

    private readonly PageHarness _harness = PageHarness.WithFakeTransport();

    public PlayerCardActionTests()
    {
        DataManager.Instance.SetClubId(OwnClub);
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.PERSONAL_TRAINING_DONE);
    }

    public void Dispose() => _harness.Dispose();

    private FakeHttpTransport Fake => _harness.Fake!;

    /// <summary>
    /// Overwrites just the fields that training depends on. The result is still a mutable JObject,
    /// so a test can change more, such as training_blocked, before opening the card.
    /// </summary>
    private static JObject Own(long cost)
    {
        var player = PlayerCardSamples.Player(3);
        player["club_id"] = OwnClub;
        player["extra_training_cost"] = cost;
        player["training_blocked"] = false;
        return player;
    }

    private PlayerCardController3D Open(JObject player, JObject? offer = null, PageState page = PageState.Page_Squad, int side = 2)
    {
        var card = Load(player, offer, page);
        Assert.True(_harness.RunUntil(() => card.currentCardSide == 2 && card.allowedToAnimate));
        new CardBench(_harness).TurnTo(card, side);
        return card;
    }

    /// <summary>The card the moment its player is set up.</summary>
    private PlayerCardController3D Load(JObject player, JObject? offer = null, PageState page = PageState.Page_Squad)
    {
        // Page and reply must be in place before the card is generated, because generating it
        // leads to the request that this reply answers.
        _harness.Pages.CurrentPageState = page;
        var reply = PlayerCardSamples.Reply(player);
        // Without an offer the key is left as the sample reply has it, not set to null.
        if (offer is not null) reply["data"]!["offer"] = offer;
        Fake.ReplyJson(PlayerCardController3D.GetPlayerPath, reply.ToString());
        PlayerCard.GeneratePlayerCard3D(((long)player["id"]!).ToString(CultureInfo.InvariantCulture), out var card, null);
        Assert.True(_harness.RunUntil(() => card!.player is not null));
        return card!;
    }

    private void Press(MainButton button) => _harness.Tap("/" + button.Owner.Path);

    /// <summary>
    /// priceOff is a percentage and expiresIn a number of seconds from now. The ti pair gives the
    /// training points before and after, so a points offer lifts them from 3 to 5.
    /// </summary>
    private static JObject Offer(string type, int priceOff, long expiresIn) => new()
    {
        ["type"] = type,
        ["price_off"] = priceOff,
        ["expires_in"] = expiresIn,
        ["ti"] = new JObject { ["before"] = 3, ["after"] = 5 },
    };

    /// <summary>
    /// Columns are cost, free button shown, paid button shown, and paid button asks first. Zero is
    /// free, 50 is paid at one press, 100 is paid after a confirmation, and -1 shows neither
    /// button.
    /// </summary>
    public static TheoryData<long, bool, bool, bool> Costs => new()
    {
        { 0, true, false, false },
        { 50, false, true, false },
        { 100, false, true, true },
        { -1, false, false, false },
    };

    [Theory]
    [MemberData(nameof(Costs))]
    public void TheCostDecidesTheTrainingButtonAndWhetherItAsksFirst(long cost, bool free, bool paid, bool asks)
    {
        var card = Open(Own(cost));

        Assert.Equal(free, card.statTrainButton.Owner.ActiveSelf);
        Assert.Equal(paid, card.statTrainProButton.Owner.ActiveSelf);
        if (paid) Assert.Equal(asks, card.statTrainProButton.useConfirm);
        if (free) Assert.False(card.statTrainButton.useConfirm);
    }

    /// <summary>
    /// 25 percent off 150 is 112.5 and must read 112, not 113. An offer of 0 percent still shows
    /// both prices, each 150.
    /// </summary>
    [Theory]
    [InlineData(25, "112")]
    [InlineData(0, "150")]
    public void APriceOfferStrikesTheFullPriceBesideTheCutOne(int percent, string shown)
    {
        var card = Open(Own(150), Offer(PlayerCardOffer.PriceType, percent, 3725));

        Assert.Equal("<sprite=12>150", card.discountOldPrice.Text);
        Assert.Equal("<sprite=12>" + shown, card.discountNewPrice.Text);
        Assert.True(card.discountOldPrice.Owner.ActiveSelf);
        Assert.False(card.discountOriginalPrice.Owner.ActiveSelf);
        Assert.True(card.offerTimerObject.ActiveSelf);
    }

    [Fact]
    public void TheOfferCountsDownBySecondsAndItsExpiryRestoresThePlainPoints()
    {
        // Load is used because Open's waits would use up part of the countdown. 3725 seconds is
        // 1:02:05, but whole seconds are shown and a little time has already gone, so the first
        // text reads 1:02:04.
        var card = Load(Own(0), Offer(PlayerCardOffer.PointsType, 0, 3725));
        Assert.Equal("  <color=orange>1:02:04</color>", card.timerLabel.Text);
        Assert.Equal(5, card.flexManGains);
        _harness.Advance(1.02f);
        Assert.Equal("  <color=orange>1:02:03</color>", card.timerLabel.Text);
        PlayerCard.ClosePlayerCard3D();
        _harness.Frames(2);

        // With only 2 seconds to run, the offer is still live once the card has opened, and the 3
        // seconds that follow outlast it.
        card = Open(Own(0), Offer(PlayerCardOffer.PointsType, 0, 2));
        Assert.True(card.extraTiNewGainLabel.Owner.ActiveSelf);
        _harness.Advance(3f);
        Assert.False(card.offerTimerObject.ActiveSelf);
        Assert.False(card.extraTiNewGainLabel.Owner.ActiveSelf);
        Assert.Equal(PlayerCardController3D.DefaultTrainingPoints, card.flexManGains);
    }

    /// <summary>
    /// 3724 is 3600 + 2 × 60 + 4, hence 1:02:04, and 3600 is the first value with an hour part.
    /// Below that the minutes aren't padded, so 59 gives 0:59, while 605 is 10 × 60 + 5.
    /// </summary>
    [Theory]
    [InlineData(3724f, "1:02:04")]
    [InlineData(59f, "0:59")]
    [InlineData(3600f, "1:00:00")]
    [InlineData(605f, "10:05")]
    public void TheCountdownShowsHoursOnlyFromAnHour(float remaining, string text) =>
        Assert.Equal(text, PlayerCardController3D.CountdownText(remaining));

    [Fact]
    public void ABlockedPlayerClosesTheCardWithTheAssistantsWordAndNothingIsSent()
    {
        var player = Own(0);
        player["training_blocked"] = true;
        var card = Open(player);

        // The training button can still be pressed for a blocked player; the refusal comes from
        // the card itself, before any request is made.
        Press(card.statTrainButton);

        Assert.True(_harness.RunUntil(() => !PlayerCard.IsCard3DOpen && Modal_Staff.Instance.IsVisible));
        Assert.Empty(Fake.RequestsTo(PlayerCardController3D.ExtraTrainPath));
    }

    [Fact]
    public void TheDaysLimitLeavesTheTrainingButtonsHiddenAndTheCardFree()
    {
        Fake.ReplyJson(PlayerCardController3D.ExtraTrainPath, """{"error":"extra_training_limit_reached"}""");
        var card = Open(Own(0));

        Press(card.statTrainButton);
        Assert.True(_harness.RunUntil(() => Fake.RequestsTo(PlayerCardController3D.ExtraTrainPath).Any()));
        // The wait above ends when the request is sent, not when its reply is handled. These 4
        // seconds let the error be processed and the locks that training puts on the card be
        // released.
        _harness.Advance(4f);

        Assert.False(card.statTrainButton.Owner.ActiveSelf);
        Assert.False(card.statTrainProButton.Owner.ActiveSelf);
        Assert.True(card.canClose && card.canTurn);
        Assert.True(PlayerCard.IsCard3DOpen);
    }

    [Fact]
    public void AListedPlayersPriceFirstFallsAfterTheTurnAndAWaitThenEveryFifteenSecondsAndATurnRestartsIt()
    {
        var expiry = DateTimeOffset.UtcNow.AddHours(2).ToUnixTimeSeconds();
        var card = Open(PlayerCardSamples.Listed(PlayerCardSamples.Player(3), expiry), page: PageState.Page_Transfer);
        // The first fall is due this long after a turn. Turning away and back just below restarts
        // the wait, so the time spent opening the card doesn't count.
        var first = card.animationTimeIn + PlayerCardController3D.PriceDropExtraWait;
        card.CardTurn(1);
        card.CardTurn(-1);

        // Stops 0.3 seconds short of the first fall; the next 0.5 carries the clock to 0.2 past
        // it.
        _harness.Advance(first - 0.3f);
        Assert.Equal(420_000, card.player!.transfer!.price);
        _harness.Advance(0.5f);
        var afterFirst = card.player.transfer.price;
        // The upper bound demands a drop of about 2 for each second of the wait, with 2 of slack:
        // a wait of 10 would allow at most 419,982. The lower bound keeps the price above 250,000.
        Assert.InRange(afterFirst, 250_001, 420_000 - 2 * (long)first + 2);
        // From 0.2 past the first fall this reaches 14.7, still inside the fifteen seconds, and
        // the next 0.7 reaches 15.4, just beyond them.
        _harness.Advance(14.5f);
        Assert.Equal(afterFirst, card.player.transfer.price);
        _harness.Advance(0.7f);
        Assert.True(card.player.transfer.price < afterFirst);

        // The clock is now 25.4 past the first fall, so another would be due at 30. The turn must
        // cancel that and start the full first wait again.
        _harness.Advance(10f);
        var beforeTurn = card.player.transfer.price;
        card.CardTurn(1);
        _harness.Advance(first - 0.3f);
        Assert.Equal(beforeTurn, card.player.transfer.price);
    }

    [Fact]
    public void AFullSquadOpensTheDialogWithTheCountAndACashOrWageRefusalClosesTheCard()
    {
        // The dialog for a full squad loads its own list of players, so that path needs a reply
        // too; an empty list is enough here.
        Fake.ReplyJson(TooManyPlayers_ModalContent.WorstPlayersPath, """{"data":{"players":[]}}""");
        Fake.ReplyJson(PlayerCardController3D.BuyPath, """{"error":"squad_is_full","data":{"count":2}}""");
        var expiry = DateTimeOffset.UtcNow.AddHours(2).ToUnixTimeSeconds();
        var listed = PlayerCardSamples.Listed(PlayerCardSamples.Player(3), expiry);
        var card = Open(listed, page: PageState.Page_Transfer);

        // Calling BuyPlayer directly skips the button and its confirming press, so one call sends
        // the request.
        card.BuyPlayer();
        Assert.True(_harness.RunUntil(() => !PlayerCard.IsCard3DOpen && Modal.Instance.IsVisible));
        var dialog = _harness.Host.World.FindLive<TooManyPlayers_ModalContent>().Single();
        Assert.Equal(2, dialog.numberOfPlayersToSell);
        // The first dialog is hidden and given time to go before the second card opens, and the
        // new reply then replaces the old one on the same path.
        Modal.Instance.Hide(false);
        _harness.Advance(0.5f);

        Fake.ReplyJson(PlayerCardController3D.BuyPath, """{"error":"wage_bill_too_high"}""");
        card = Open(listed, page: PageState.Page_Transfer);
        card.BuyPlayer();
        Assert.True(_harness.RunUntil(() => !PlayerCard.IsCard3DOpen && Modal_Staff.Instance.IsVisible));
        Assert.False(card.boughtPlayer);
    }

    [Fact]
    public void ACardClosedBeforeItsBoughtCloseStillEndsOnTheTacticsPage()
    {
        Fake.ReplyJson(PlayerCardController3D.BuyPath, """{"data":{"success":true}}""");
        var card = Open(PlayerCardSamples.Listed(PlayerCardSamples.Player(3), DateTimeOffset.UtcNow.AddHours(2).ToUnixTimeSeconds()), page: PageState.Page_Transfer);

        card.BuyPlayer();
        Assert.True(_harness.RunUntil(() => card.boughtPlayer));
        // Closes the card in the interval between the purchase and its own delayed close. The page
        // change must therefore not depend on the card still being there.
        PlayerCard.ClosePlayerCard3D();

        Assert.True(_harness.RunUntil(() => _harness.Pages.CurrentPageState == PageState.Page_Tactics));
    }

    [Fact]
    public void AShopPlayerIsBoughtThroughTheShopsCallback()
    {
        var card = Open(PlayerCardSamples.InShop(PlayerCardSamples.Player(3)), page: PageState.Page_Transfer);
        Action<Player?>? done = null;
        // Captures the callback instead of answering it, so the test chooses when the shop's
        // purchase completes. Until done is invoked the card must not count the player as bought,
        // and a null player is accepted as completion.
        card.player!.FreeAgent!.OnBuyRequest = callback => done = callback;

        card.BuyPlayer();
        Assert.False(card.boughtPlayer);
        done!(null);

        Assert.True(card.boughtPlayer);
        Assert.Empty(Fake.RequestsTo(PlayerCardController3D.BuyPath));
        Assert.True(_harness.RunUntil(() => _harness.Pages.CurrentPageState == PageState.Page_Tactics, 4f));
    }

    [Fact]
    public void ABadgeStartedTwiceMidFlareFlaresTwiceThenNotAgainUntilReset()
    {
        var card = Open(Own(0));
        var badge = card.skillCircleGainObjects[0];
        badge.Owner.SetActive(true);

        badge.StartParticle();
        _harness.Advance(0.1f);
        // This start falls 0.1 seconds into the first flare and must be neither lost nor merged.
        // The count is read a second later, so the second flare may begin with a delay; a third
        // start is then ignored.
        badge.StartParticle();
        _harness.Advance(1f);
        Assert.Equal(2, badge.FlaresStarted);
        badge.StartParticle();
        Assert.Equal(2, badge.FlaresStarted);

        // Reset hides the badge and allows it to flare again, but FlaresStarted keeps its running
        // total, which is why the last check expects 3. The badge has to be made active again
        // first.
        badge.ResetSkillGainEffects();
        Assert.False(badge.Owner.ActiveSelf);
        badge.Owner.SetActive(true);
        badge.StartParticle();
        Assert.Equal(3, badge.FlaresStarted);
    }

    /// <summary>
    /// The largest sum comes first. In the second case midfield leads with 90, and attack precedes
    /// defence at 60 each; in the third, attack and defence tie at 70 and both go ahead of
    /// midfield's 50.
    /// </summary>
    [Theory]
    [InlineData(100, 80, 50, 0, new[] { "ATTACK", "MIDFIELD", "DEFENSE" })]
    [InlineData(60, 90, 60, 0, new[] { "MIDFIELD", "ATTACK", "DEFENSE" })]
    [InlineData(70, 50, 70, 0, new[] { "ATTACK", "DEFENSE", "MIDFIELD" })]
    public void CircleGainsGoOnTheCirclesByTheirSumsWithTiesInAttackMidfieldDefenceOrder(int attack, int midfield, int defense, int _, string[] order) =>
        Assert.Equal(order, PlayerCardController3D.CircleOrder(new Player.SkillSum { attack = attack, midfield = midfield, defense = defense })
            .Select(q => q.ToString()));

    public static TheoryData<string> ActionPaths => new()
    {
        PlayerCardController3D.ExtraTrainPath, PlayerCardController3D.SellPath, PlayerCardController3D.BuyPath,
    };

    /// <summary>
    /// Sends each mutation of a well-formed reply through the real action and checks that the card
    /// doesn't stay stuck. The path selects three things together: the shape of the good reply, how
    /// the card is opened, and which method is called. Passing the mutation as the assertion
    /// message tells which one failed.
    /// </summary>
    [Theory]
    [MemberData(nameof(ActionPaths))]
    public void MutatedActionRepliesLeaveTheCardUsableWithNoOverlay(string path)
    {
        var trained = Own(50);
        trained["training_gains"] = new JArray(0, 1, 0, 0, 1, 0, 0, 1, 0, 0);
        trained["training_skillsum_increases"] = new JObject { ["a"] = 1, ["m"] = 2, ["d"] = 1, ["g"] = 0 };
        // Training answers in the same shape as the get-player reply, whereas sale and purchase
        // return a success flag with the player beside it.
        var good = path == PlayerCardController3D.ExtraTrainPath ? PlayerCardSamples.Reply(trained)
            : new JObject { ["data"] = new JObject { ["success"] = true, ["player"] = trained } };
        var expiry = DateTimeOffset.UtcNow.AddHours(2).ToUnixTimeSeconds();
        foreach (var mutation in ReplyMutation.AllOf(good))
        {
            Fake.Reply(path, FakeReply.Json(mutation.Reply.ToString()));
            // A purchase needs a listed player on the transfer page; the other two actions need an
            // own player, with side 3 for the sale and side 2 for training.
            var card = path == PlayerCardController3D.BuyPath
                ? Open(PlayerCardSamples.Listed(PlayerCardSamples.Player(3), expiry), page: PageState.Page_Transfer)
                : Open(Own(0), page: PageState.Page_Club, side: path == PlayerCardController3D.SellPath ? 3 : 2);
            // Requests to the path add up over the loop, so the wait below looks for a count above
            // this one and not merely for any request.
            var asked = Fake.RequestsTo(path).Count();
            if (path == PlayerCardController3D.ExtraTrainPath) card.TrainPlayer();
            else if (path == PlayerCardController3D.SellPath) card.SellPlayer();
            else card.BuyPlayer();
            Assert.True(_harness.RunUntil(() => Fake.RequestsTo(path).Count() > asked), mutation.ToString());
            _harness.Advance(4f);
            // A purchase moves on to the tactics page and a sale reloads the page: each loads under its own overlay.
            if (PlayerCard.IsCard3DOpen && !card.boughtPlayer) Assert.False(LoadingSpinner.spinnerIsActive, mutation.ToString());
            if (PlayerCard.IsCard3DOpen && !card.boughtPlayer) Assert.True(card.canClose && card.canTurn, mutation.ToString());
            // Clears the card and whichever modal the reply brought up, then lets a second pass,
            // so the next mutation doesn't start with leftovers that its own checks would pick up.
            PlayerCard.ClosePlayerCard3D();
            if (Modal.Instance.IsVisible) Modal.Instance.Hide(false);
            if (Modal_Staff.Instance.IsVisible) Modal_Staff.Instance.Hide();
            _harness.Advance(1f);
        }
    }
}
