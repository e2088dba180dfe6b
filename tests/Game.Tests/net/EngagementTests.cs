/*
 * Drives the decision points, their answers and the dialogs they open through a fake transport.
 * The constructor freezes the clock, opens the hub and then switches engagements on; a test sets
 * the reply with Answer, asks with Ask, and reads the shared modal host or the recorded requests.
 * Two gates can stop a point: the common lock isReadyForEngage and the wait of the single point
 * behind AllowEngagement. The lock follows game time, which the harness advances, and the wait
 * follows Clock.Override, so a test can move one without the other.
 */
using System.Globalization;
using Engine.Net;
using Engine.Scene;
using Engine.Storage;
using Engine.Timing;
using Engine.UI;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>Decision points asked through the lock, and the server's answers turned into dialogs, shop sections and armed videos.</summary>
public sealed class EngagementTests : IDisposable
{
    private const string Point = DeltaDNA_Engage.DecisionPoints.TACTICS;
    private const float WaitSeconds = 600f;
    private static readonly DateTime Now = new(2025, 3, 10, 12, 0, 0, DateTimeKind.Utc);

    private readonly PageHarness _harness = PageHarness.WithFakeTransport();

    public EngagementTests()
    {
        // With the clock fixed, a point's wait and the age of a rating answer change only when a
        // test replaces the override.
        Clock.Override = () => Now;
        Fake.ReplyJson(Brisko_DeltaDNA.RequestEngagementPath, """{"data":{}}""");
        // The hub is opened before engagements are enabled, so that opening it adds no request to
        // AskedPoints.
        _harness.Open(PageState.Page_ManagerHub);
        Brisko_DeltaDNA.Init(Enabled(WaitSeconds));
    }

    private FakeHttpTransport Fake => _harness.Fake!;

    private static Modal SharedHost => Modal.Instance;

    /// <summary>
    /// Evaluated anew at each use, so a later assertion also sees the requests sent since the last
    /// one. A point stopped by the lock or by its wait is simply missing.
    /// </summary>
    private IEnumerable<string?> AskedPoints => Fake.RequestsTo(Brisko_DeltaDNA.RequestEngagementPath).Select(r => r.Field("decision_point"));

    public void Dispose() => _harness.Dispose();

    [Fact]
    public void OnlyTheFirstRequestWithinThirtySecondsOfGameTimeGoesOutExceptTheWorldToursVideo()
    {
        // The hub's point closes the lock, so both league requests are dropped, the second one
        // still inside the 30 seconds after 29 have passed.
        Ask(DeltaDNA_Engage.DecisionPoints.MANAGER_HUB);
        Ask(DeltaDNA_Engage.DecisionPoints.LEAGUE);
        _harness.Advance(29f);
        Ask(DeltaDNA_Engage.DecisionPoints.LEAGUE);
        Assert.Equal(["manager_hub"], AskedPoints);

        Ask("Rewarded_Video_World_Tour");
        // 29 plus 1.2 seconds passes 30 counted from the hub's request. That the lock is open here
        // shows the world tour video neither waited for it nor restarted its delay.
        _harness.Advance(1.2f);
        Assert.True(DeltaDNA_Engage.isReadyForEngage);
        Ask("LEAGUE");
        Assert.Equal(["manager_hub", "rewarded_video_world_tour", "league"], AskedPoints);
    }

    [Fact]
    public void TheLockWaitsForGameTimeAndStillClosesWhenNothingCanBeAsked()
    {
        // After Reset there is nothing to ask with, so no request goes out, yet the call still
        // closes the lock.
        Brisko_DeltaDNA.Reset();
        Ask(Point);
        Assert.Empty(AskedPoints);
        Assert.False(DeltaDNA_Engage.isReadyForEngage);

        // The delay counts scaled time: 45 seconds at scale 0 add nothing to it, and it needs the
        // following 30.1 seconds at scale 1.
        Time.TimeScale = 0f;
        _harness.Advance(45f);
        Assert.False(DeltaDNA_Engage.isReadyForEngage);
        Time.TimeScale = 1f;
        _harness.Advance(30.1f);
        Assert.True(DeltaDNA_Engage.isReadyForEngage);

        // The lock was just seen open, so it is the missing ANDROID_ENGAGEMENTS_ENABLED that keeps
        // this request back; ANDROID_ENABLED alone is not enough.
        Brisko_DeltaDNA.Init(new Brisko_DeltaDNA.DeltaOptions { ANDROID_ENABLED = true });
        Ask(Point);
        Assert.Empty(AskedPoints);
    }

    [Fact]
    public void AShownPointStaysClosedForTheEngagementWaitAndTheAdPointsNeverClose()
    {
        Answer("""{"parameters":{"action":"show_buy_cash"}}""");
        Ask(Point);
        // Reopening takes the lock out of play, so the second ask can only be stopped by the
        // point's own wait. The league point passes because the wait is kept for each point
        // separately.
        Reopen();
        Ask(Point);
        Reopen();
        Ask(DeltaDNA_Engage.DecisionPoints.LEAGUE);
        Assert.Equal([Point, "league"], AskedPoints);

        // 601 seconds after the first showing the 600 second wait is over and the point goes out a
        // third time in the list.
        Clock.Override = () => Now.AddSeconds(WaitSeconds + 1);
        Reopen();
        Ask(Point);
        Assert.Equal([Point, "league", Point], AskedPoints);

        // The ad point is logged as shown and stays allowed, while Point, shown again a moment
        // ago, is closed.
        Brisko_DeltaDNA.LogEngagementDisplayed(DeltaDNA_Engage.DecisionPoints.ADS);
        Assert.True(Brisko_DeltaDNA.AllowEngagement(DeltaDNA_Engage.DecisionPoints.ADS));
        Assert.False(Brisko_DeltaDNA.AllowEngagement(Point));
    }

    [Fact]
    public void WithoutAWaitAShownPointIsOpenAgainAtOnceAndTheDevelopmentKeyTravels()
    {
        Brisko_DeltaDNA.Reset();
        // A wait of -1 switches the point's wait off: the clock stands still between the two asks,
        // and both go out once the lock is reopened.
        Brisko_DeltaDNA.Init(Enabled(-1f, useDev: true));
        Answer("""{"parameters":{"action":"show_buy_cash"}}""");
        Ask(Point);
        Reopen();
        Ask(Point);

        Assert.Equal([Point, Point], AskedPoints);
        Assert.All(Fake.RequestsTo(Brisko_DeltaDNA.RequestEngagementPath), r => Assert.Equal("1", r.Field("use_dev_key")));
    }

    /// <summary>Each answer: the engagement (none: the reply has no engagement), the dialog it opens and whether the point counts as shown.</summary>
    private static readonly Dictionary<string, (string? Engagement, string? Dialog, bool Shown)> Answers = new()
    {
        ["app_rating"] = ("""{"parameters":{"action":"app_rating"}}""", "RateApp_ModalContent", true),
        ["show_buy_cash"] = ("""{"parameters":{"action":"show_buy_cash"}}""", "CashInjection_ModalContent", true),
        ["show_store at the credits"] = ("""{"parameters":{"action":"show_store","shop_section":"credits"}}""", "Shop_Modal", true),
        ["show_store without a section"] = ("""{"parameters":{"action":"show_store"}}""", null, false),
        ["show_store at an unknown section"] = ("""{"parameters":{"action":"show_store","shop_section":"sweets"}}""", null, false),
        ["bonus_offer"] = ("""{"parameters":{"action":"bonus_offer","offer":{"type":"first_offer","expires_in":172800}}}""",
            "SalesOffers_ModalContent", true),
        ["bonus_offer without an offer"] = ("""{"parameters":{"action":"bonus_offer"}}""", null, true),
        ["rewarded_video"] = ("""{"transactionID":"tx-1","parameters":{"action":"rewarded_video"}}""", null, true),
        ["rewarded_video with its id among the parameters"] = ("""{"parameters":{"action":"rewarded_video","transactionID":"tx-1"}}""", null, true),
        ["an action the client does not run"] = ("""{"parameters":{"action":"show_interstitial_ad"}}""", null, false),
        ["no action"] = ("""{"parameters":{"actionType":"app_rating"}}""", null, false),
        ["no parameters"] = ("""{"action":"app_rating"}""", null, false),
        ["an answer that is no object"] = ("\"app_rating\"", null, false),
        ["no engagement"] = (null, null, false),
    };

    /// <summary>
    /// Only the keys travel through xUnit and the test looks its row up again, so an entry added to
    /// Answers becomes a case by itself.
    /// </summary>
    public static TheoryData<string> AnswerNames => [.. Answers.Keys];

    [Theory]
    [MemberData(nameof(AnswerNames))]
    public void AnAnswerOpensItsDialogAndMarksThePointWhenItGotThatFar(string name)
    {
        var (engagement, dialog, shown) = Answers[name];
        if (engagement is null) Fake.ReplyJson(Brisko_DeltaDNA.RequestEngagementPath, """{"data":{}}""");
        else Answer(engagement);
        Ask(Point);

        // A null dialog means the host must be empty. Dialog and mark are independent: a
        // bonus_offer without an offer opens nothing but closes the point, whereas a show_store
        // without a section opens nothing and leaves it open.
        Assert.Equal(dialog, SharedHost.CurrentContent?.Name);
        Assert.Equal(!shown, Brisko_DeltaDNA.AllowEngagement(Point));
    }

    [Fact]
    public void TheShopOpensAtTheSectionTheOfferGoesWholeAndOnlyATopLevelTransactionArmsAVideo()
    {
        Answer("""{"parameters":{"action":"show_store","shop_section":"credits"}}""");
        Ask(Point);
        Assert.Equal(SectionType.CREDITS, SharedHost.CurrentContent!.GetComponent<Shop_Modal>()!.OpenedAt);

        Answer("""{"parameters":{"action":"bonus_offer","offer":{"type":"first_offer","expires_in":172800}}}""");
        Reopen();
        Ask(DeltaDNA_Engage.DecisionPoints.FIRST_OFFER);
        Assert.True(JToken.DeepEquals(JObject.Parse("""{"type":"first_offer","expires_in":172800}"""),
            SharedHost.CurrentContent!.GetComponent<SalesOffers_ModalContent>()!.offerData));

        var offers = OffersManager.Instance;
        // An id among the parameters marks the point as shown, as the Answers table has it, but
        // arms no video: the id stays empty and nothing can be offered.
        Answer("""{"parameters":{"action":"rewarded_video","transactionID":"tx-0"}}""");
        Reopen();
        Ask(DeltaDNA_Engage.DecisionPoints.REWARDED_VIDEOS);
        Assert.Equal(("", false), (offers.TransactionId, offers.VideoOfferable));
        Answer("""{"transactionID":"tx-1","parameters":{"action":"rewarded_video_world_tour"}}""");
        // No Reopen is needed here, since the world tour point passes the lock that the ask above
        // has closed.
        Ask(DeltaDNA_Engage.DecisionPoints.REWARDED_VIDEO_WORLD_TOUR);
        Assert.Equal(("tx-1", true), (offers.TransactionId, offers.VideoOfferable));
    }

    /// <summary>The stored answer, the hours since it and whether the rating dialog opens.</summary>
    [Theory]
    [InlineData(null, 0, true)]
    [InlineData(5, 24 * 1000, false)]
    [InlineData(6, 3 * 24 + 1, false)]
    [InlineData(6, 4 * 24, true)]
    [InlineData(2, 28 * 24 - 1, false)]
    [InlineData(1, 28 * 24, true)]
    [InlineData(4, 14 * 24 - 1, false)]
    [InlineData(3, 14 * 24, true)]
    public void TheRatingDialogComesBackByTheLastAnswerAndTheWholeDaysSince(int? lastAnswer, int hoursSince, bool opens)
    {
        // Null stores nothing, and the dialog opens. Otherwise the age counts in whole days:
        // answer 6 is still closed at 73 hours, which is 3 days, and opens at 96 hours, which is
        // 4. Answers 1 and 2 are tried around 28 days, 3 and 4 around 14, and 5 stays closed even
        // after 1000.
        if (lastAnswer is { } answer)
        {
            Settings.SetInt(RateApp_ModalContent.PINDARA_RATE_APP_LAST_VALUE, answer);
            Settings.SetString(RateApp_ModalContent.PINDARA_RATE_APP_TIMESTAMP,
                new DateTimeOffset(Now.AddHours(-hoursSince)).ToUnixTimeSeconds().ToString(CultureInfo.InvariantCulture));
        }
        Answer("""{"parameters":{"action":"app_rating"}}""");
        Ask(DeltaDNA_Engage.DecisionPoints.MANAGER_HUB);

        Assert.Equal(opens, SharedHost.CurrentContent?.Name == "RateApp_ModalContent");
    }

    [Theory]
    [InlineData("dialog")]
    [InlineData("staff message")]
    [InlineData("3D card")]
    public void NoRatingDialogOpensOverAnotherDialogOrA3DCardYetThePointCountsAsShown(string cover)
    {
        var dialogs = ConfigManager.Instance!.modalConfig;
        if (cover == "dialog") dialogs.PopComingSoon();
        if (cover == "staff message") dialogs.PopStaffModal(PersonnelTypes.PRESIDENT, "Hello", "Ok", null);
        // Assigned in each row, so the static flag is false for the two other covers whatever it
        // held before.
        PlayerCard.playerCard3DIsActive = cover == "3D card";
        Answer("""{"parameters":{"action":"app_rating"}}""");
        Ask(Point);

        // Compared by name and not with null, because the covering dialog may itself be the host's
        // current content.
        Assert.NotEqual("RateApp_ModalContent", SharedHost.CurrentContent?.Name);
        Assert.False(Brisko_DeltaDNA.AllowEngagement(Point));
    }

    /// <summary>What the shared host holds, the reply's rarity, and the chests and rarity the reward dialog gets.</summary>
    [Theory]
    [InlineData("nothing", "2", 3, RarityConfig.Rarity.RARE)]
    [InlineData("another dialog", "1", 3, RarityConfig.Rarity.UNCOMMON)]
    [InlineData("nothing", null, 3, RarityConfig.Rarity.COMMON)]
    [InlineData("nothing", "\"epic\"", 3, RarityConfig.Rarity.COMMON)]
    [InlineData("nothing", "12", 3, RarityConfig.Rarity.MYTHICAL)]
    [InlineData("the world tour's tickets", "4", 0, RarityConfig.Rarity.COMMON)]
    public void AClaimShowsTheRewardsWithTheChestsOfItsRarity(string hostHolds, string? rarity, int chests, RarityConfig.Rarity expected)
    {
        if (hostHolds == "another dialog") ConfigManager.Instance!.modalConfig.PopComingSoon();
        if (hostHolds == "the world tour's tickets")
        {
            // With the tickets content in the host when the claim is made, the reward dialog gets
            // 0 chests and COMMON although the reply says 4.
            var tickets = new SceneObject("WorldTourTickets_ModalContent", null, new RectTransform());
            tickets.AddComponent<WorldTourTickets_ModalContent>();
            SharedHost.SetContent(tickets).Show();
        }
        OffersManager.Instance.TransactionId = "tx-9";
        var reply = JObject.Parse("""{"data":{"rewards":[{"type":"credits","amount":10}]}}""");
        // Parsing keeps the JSON type, so 2 arrives as a number and "epic" as a string, while null
        // leaves the key out. A missing rarity and a text both end as COMMON, and 12 ends as
        // MYTHICAL.
        if (rarity is not null) reply["data"]!["rarity"] = JToken.Parse(rarity);
        Fake.ReplyJson(EngagementReward.ClaimPath, reply.ToString());

        EngagementReward.Claim();
        _harness.Frames(3).Advance(0.3f);

        // Assert.Single also proves that one call to Claim sends one request.
        Assert.Equal("tx-9", Assert.Single(Fake.RequestsTo(EngagementReward.ClaimPath)).Field("transaction_id"));
        Assert.Equal("Rewards_ModalContent", SharedHost.CurrentContent?.Name);
        var flow = SharedHost.CurrentContent!.GetComponent<Rewards_ModalContent>()!;
        Assert.Equal(("credits", 10L), (flow.rewardType, flow.rewardAmount));
        Assert.Equal((chests, expected), (flow.amountOfChestsToSpawn, flow.chestRarityToSpawn));
    }

    [Theory]
    [InlineData("""{"error":"unknown_transaction"}""")]
    [InlineData("""{"error":"unknown_transaction","data":{"rewards":[{"type":"credits","amount":10}]}}""")]
    [InlineData("""{"data":{"rarity":1}}""")]
    [InlineData("""{"data":{"rewards":null}}""")]
    public void AClaimRefusedOrWithoutRewardsOpensNothingAndAClaimWithoutAnArmedVideoSendsAnEmptyId(string reply)
    {
        // An error wins over rewards sent beside it, and a reply whose rewards are missing or null
        // counts as having none.
        Fake.ReplyJson(EngagementReward.ClaimPath, reply);
        EngagementReward.Claim();
        _harness.Frames(3).Advance(0.3f);

        Assert.Equal("", Assert.Single(Fake.RequestsTo(EngagementReward.ClaimPath)).Field("transaction_id"));
        Assert.Null(SharedHost.CurrentContent);
    }

    private static Brisko_DeltaDNA.DeltaOptions Enabled(float waitSeconds, bool useDev = false) =>
        new() { ANDROID_ENABLED = true, ANDROID_ENGAGEMENTS_ENABLED = true, ENGAGEMENT_WAIT_SECONDS = waitSeconds, USE_DEV = useDev };

    /// <summary>
    /// The engagement is pasted in as raw JSON text, so a case can also send something that is no
    /// object, such as a bare string.
    /// </summary>
    private void Answer(string engagement) =>
        Fake.ReplyJson(Brisko_DeltaDNA.RequestEngagementPath, """{"data":{"engagement":""" + engagement + "}}");

    /// <summary>
    /// The three frames let the fake reply arrive and be handled, so a test can check dialogs and
    /// requests straight after the call.
    /// </summary>
    private void Ask(string point)
    {
        DeltaDNA_Engage.Engage(point);
        _harness.Frames(3);
    }

    /// <summary>Opens the lock as its delay would, without waiting for it.</summary>
    private static void Reopen() => DeltaDNA_Engage.isReadyForEngage = true;
}
