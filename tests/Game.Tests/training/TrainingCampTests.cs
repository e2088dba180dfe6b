/*
 * Feeds the training camp page made-up cost answers and checks what it draws and sends. Cost loads
 * the fixture and lets a test change its data, Open serves the result on a fake transport and goes
 * to the page by way of the club hub, and the returned Stage gives access to the slide and
 * disposes of the harness. Camp ids run from 1 while slide.camps runs from 0, so camp 3 is
 * camps[2]. Singletons are reset before and after each test.
 */
using Engine.Net;
using Engine.UI;
using Newtonsoft.Json.Linq;

/// <summary>The training camps page: what each cost answer shows, what a start sends, and what a run leaves for the report.</summary>
public sealed class TrainingCampTests : IDisposable
{
    public TrainingCampTests() => GameSingletons.ResetAll();

    public void Dispose() => GameSingletons.ResetAll();

    /// <summary>
    /// The fixture is loaded anew at each call, so a change stays within its own test. The delegate
    /// gets the inner data object, not the whole reply.
    /// </summary>
    private static JObject Cost(Action<JObject>? change = null)
    {
        var cost = Fixtures.Load("camp-cost.json");
        change?.Invoke((JObject)cost["data"]!);
        return cost;
    }

    private sealed class Stage(PageHarness harness) : IDisposable
    {
        public PageHarness Harness { get; } = harness;

        public TrainingCamp_Slide Slide => Harness.Page.GetComponentInChildren<TrainingCamp_Slide>()!;

        public void Dispose() => Harness.Dispose();
    }

    /// <summary>
    /// The cost given here is the standing answer. A reply queued on the fake with ReplyOnce is
    /// served before it, which lets a test give the first load a different answer from the reload.
    /// </summary>
    private static Stage Open(JObject cost, FakeHttpTransport? fake = null)
    {
        var h = PageHarness.WithFakeTransport((fake ?? new FakeHttpTransport()).ReplyJson(TrainingCamp_Slide.CostPath, cost.ToString()));
        h.Open(PageState.Page_Club_Own_Hub);
        h.Open(PageState.Page_Training_Camp);
        // Gives the answer time to arrive and fill the slide before a test reads it.
        h.Advance(0.6f);
        return new Stage(h);
    }

    /// <summary>
    /// Days are whole multiples of 86,400 seconds, rounded down: 172,800 is exactly 2, and 259,199
    /// is one second short of 3 and still gives 2. One second under 2 days switches to the text
    /// without a number.
    /// </summary>
    [Theory]
    [InlineData(172_799L, "Players/Training/ReOpens_soon", null)]
    [InlineData(172_800L, "Players/Training/ReOpens_inXdays", "2")]
    [InlineData(259_199L, "Players/Training/ReOpens_inXdays", "2")]
    [InlineData(259_200L, "Players/Training/ReOpens_inXdays", "3")]
    public void ClosedCampsTellSoonUnderTwoDaysElseTheWholeDays(long seconds, string term, string? days)
    {
        var text = TrainingCamp_Slide.DaysCalculator(seconds);

        Assert.Equal("<sprite=6> " + LocalizeHelper.Get(term).Replace("[days]", days ?? "", StringComparison.Ordinal), text);
    }

    [Fact]
    public void OpenCampsShowTheirBallsAndPriceAFreeOneItsFreeButtonAndFromAHundredCreditsATapAsksAgain()
    {
        using var stage = Open(Cost(d =>
        {
            // Entry n is the price of camps[n - 1], so the three camps cost 0, 99 and 100 here;
            // entry 0 belongs to none of them.
            d["cost"]!["camp_cost"] = new JArray(0, 0, 99, 100);
            // This list does count from 0, so it sets camps[0]. Its first number is the defence
            // balls and its last the attack balls: 4 lights four of five, 1 lights one.
            d["training_values"]![0] = new JArray(4, 2, 1);
        }));
        var slide = stage.Slide;

        Assert.True(slide.frameRegular.Owner.ActiveSelf);
        Assert.False(slide.frameReward.Owner.ActiveSelf);
        var first = slide.camps[0];
        Assert.True(first.free.Owner.ActiveSelf);
        Assert.False(first.paid.Owner.ActiveSelf);
        Assert.Equal([true, true, true, true, false], first.defence.Select(b => b.Color == TrainingCamp_Slide.LitBall));
        Assert.Equal([true, false, false, false, false], first.attack.Select(b => b.Color == TrainingCamp_Slide.LitBall));
        Assert.Equal((false, true), (slide.camps[1].free.Owner.ActiveSelf, slide.camps[1].paid.Owner.ActiveSelf));
        // 99 and 100 stand on either side of the limit from which a tap asks for confirmation.
        Assert.False(slide.camps[1].paid.useConfirm);
        Assert.True(slide.camps[2].paid.useConfirm);
        Assert.Equal("<sprite=12>100", slide.camps[2].proPrice.Text);
        Assert.False(slide.timerHolder.ActiveSelf);
    }

    [Fact]
    public void ADiscountStrikesTheOldPriceAndShowsTheTruncatedNewOneOnlyWhereItIsAboveZero()
    {
        using var stage = Open(Cost(d =>
        {
            d["cost"]!["camp_cost"] = new JArray(0, 30, 60, 150);
            // Discounts are keyed by camp id. Camp 1 has an entry of 0 and camp 2 has none, and
            // neither may show a tag.
            d["offer"] = new JObject { ["expires_in"] = 3600, ["type"] = "training_camp_price", ["price_off"] = new JObject { ["1"] = 0, ["3"] = 33 } };
        }));
        var camp = stage.Slide.camps[2];

        Assert.True(stage.Slide.timerHolder.ActiveSelf);
        Assert.True(camp.discountTag.ActiveSelf);
        Assert.Equal("-33%", camp.tagText.Text);
        // 150 less 33% is 100.5, which is cut to 100.
        Assert.Equal("<sprite=12>100", camp.newPrice.Text);
        Assert.Equal("<sprite=12>150", camp.oldPrice.Text);
        Assert.False(camp.proPrice.Owner.ActiveSelf);
        Assert.Equal(3.1f, stage.Slide.redline[2].Transform.LocalScale.X, 3);
        Assert.False(stage.Slide.camps[0].discountTag.ActiveSelf);
        Assert.False(stage.Slide.camps[1].discountTag.ActiveSelf);
        Assert.True(stage.Slide.camps[0].proPrice.Owner.ActiveSelf);
    }

    [Fact]
    public void ABoostLightsItsExtraBallsInOrangeUpToTheFifthAndAZeroBoostNothing()
    {
        using var stage = Open(Cost(d =>
        {
            d["training_values"]![1] = new JArray(4, 2, 1);
            // The percentages are keyed by camp id from 1, but bonus_values is a plain list from
            // 0, so the 3 extra defence balls in its second entry go with the 15% of camp 2.
            d["offer"] = new JObject
            {
                ["expires_in"] = 3600, ["type"] = "training_camp_ti", ["ti"] = new JObject { ["1"] = 0, ["2"] = 15 },
                ["bonus_values"] = new JArray(new JArray(1, 1, 1), new JArray(3, 0, 0), new JArray(0, 0, 0)),
            };
        }));
        var boosted = stage.Slide.camps[1];

        Assert.Equal("+15%", boosted.tagText.Text);
        // Four balls are already lit and 3 more would make 7, but there are only five, so just the
        // fifth turns orange.
        Assert.Equal([false, false, false, false, true], boosted.defence.Select(b => b.Color == TrainingCamp_Slide.BoostBall));
        Assert.DoesNotContain(boosted.midfield, b => b.Color == TrainingCamp_Slide.BoostBall);
        Assert.False(stage.Slide.camps[0].discountTag.ActiveSelf);
        // This camp has bonus balls listed, yet its percentage of 0 keeps them all unlit.
        Assert.DoesNotContain(stage.Slide.camps[0].defence, b => b.Color == TrainingCamp_Slide.BoostBall);
    }

    [Fact]
    public void AnOfferWhileAllCampsAreClosedShowsNoCountdownAndNoTags()
    {
        using var stage = Open(Cost(d =>
        {
            d["cost"]!["camp_open"] = new JArray(false, false, false, false);
            // The offer does cover camp 1, so it is the closed state alone that suppresses the tag
            // and the countdown.
            d["offer"] = new JObject { ["expires_in"] = 3600, ["type"] = "training_camp_price", ["price_off"] = new JObject { ["1"] = 50 } };
        }));

        Assert.False(stage.Slide.timerHolder.ActiveSelf);
        Assert.All(stage.Slide.camps, c =>
        {
            Assert.False(c.discountTag.ActiveSelf);
            Assert.True(c.inactive.Owner.ActiveSelf);
            Assert.False(c.paid.Owner.ActiveSelf || c.free.Owner.ActiveSelf);
        });
    }

    [Fact]
    public void ABonusPackShowsOnlyItsCampAndStartsItWithThePack()
    {
        // An error answer keeps the gains overlay from opening, which leaves the request and the
        // removed spinner to check.
        var fake = new FakeHttpTransport().ReplyJson(Training_Slide.TrainingPath, """{"error": "x"}""");
        using var stage = Open(Cost(d => d["bonus_pack"] = new JObject { ["camp_id"] = 3, ["id"] = 41 }), fake);
        var slide = stage.Slide;

        Assert.True(slide.frameReward.Owner.ActiveSelf);
        Assert.False(slide.frameRegular.Owner.ActiveSelf);
        Assert.Same(slide.trainingCampSprites[2], slide.rewardTrainingCampImage.Sprite);
        slide.rewardCamp.free.ButtonClick!();
        stage.Harness.Advance(0.8f);

        var sent = stage.Harness.Sent.Single(r => r.Path.EndsWith(Training_Slide.TrainingPath, StringComparison.Ordinal));
        // The camp and pack ids come from bonus_pack, while 100 is the same minigame value that
        // the plain start button sends.
        Assert.Equal(("3", "100", "41"), (sent.Field("camp_id"), sent.Field("minigame"), sent.Field("bonus_pack_id")));
        Assert.False(LoadingSpinner.spinnerIsActive);
        Assert.Null(stage.Harness.Host.World.FindLive<StatOverlayScript>().FirstOrDefault());
    }

    [Fact]
    public void TheOffersEndReloadsThePageOnceWithTheServersNewCosts()
    {
        // The offer runs for 2 seconds and Open uses 0.6 of them, so the timer is still up at the
        // first check.
        var withOffer = Cost(d => d["offer"] = new JObject { ["expires_in"] = 2, ["type"] = "training_camp_price", ["price_off"] = new JObject { ["1"] = 10 } });
        var fake = new FakeHttpTransport().ReplyOnce(TrainingCamp_Slide.CostPath, FakeReply.Json(withOffer.ToString()));
        using var stage = Open(Cost(), fake);
        Assert.True(stage.Slide.timerHolder.ActiveSelf);

        stage.Harness.Advance(5f);

        // One request is the first load and one the reload. Time runs well past the offer's end,
        // so a reload that repeated itself would raise the count.
        Assert.Equal(2, stage.Harness.Fake!.RequestsTo(TrainingCamp_Slide.CostPath).Count());
        Assert.False(stage.Slide.timerHolder.ActiveSelf);
        Assert.False(stage.Slide.camps[0].discountTag.ActiveSelf);
    }

    /// <summary>
    /// One answer is an error; the other parses, but lists only two camps and no prices.
    /// </summary>
    [Theory]
    [InlineData("""{"error": "no_club"}""")]
    [InlineData("""{"data": {"cost": {"camp_open": [false, true]}}}""")]
    public void ABadCostAnswerLeavesBothFramesHidden(string reply)
    {
        using var stage = Open(JObject.Parse(reply));

        Assert.False(stage.Slide.frameRegular.Owner.ActiveSelf);
        Assert.False(stage.Slide.frameReward.Owner.ActiveSelf);
        Assert.False(LoadingSpinner.spinnerIsActive);
    }
}
