/*
 * Opens the youth academy page in a PageHarness whose HTTP answers come from a fake transport,
 * then checks what the slide shows and what a pull would send. Youth loads the fixture reply and
 * lets a test edit its data object; Open registers that reply, opens the club hub and then the
 * academy, and hands back a Stage that the test disposes. Tests then read the slide's fields or
 * call its methods directly, for instance passing parsed replies to YouthPullSuccess. Modal,
 * DataManager and LoadingSpinner are reached statically, so the singletons are reset around each
 * test.
 */
using Engine.Net;
using Engine.UI;
using Newtonsoft.Json.Linq;

/// <summary>The youth academy over fixture replies: its views, the tier's price and bars, what a pull sends, and what a refused or bad answer leaves.</summary>
public sealed class YouthAcademyPageTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so this reset runs before each theory row
    /// and not once per class; Dispose repeats it afterwards.
    /// </summary>
    public YouthAcademyPageTests() => GameSingletons.ResetAll();

    public void Dispose() => GameSingletons.ResetAll();

    /// <summary>
    /// The change edits the reply's data object in place, so it can replace or add fields there but
    /// cannot touch the top level. A test that needs an error or a missing data object builds its
    /// own JObject instead.
    /// </summary>
    private static JObject Youth(Action<JObject>? change = null)
    {
        var reply = Fixtures.Load("youth.json");
        change?.Invoke((JObject)reply["data"]!);
        return reply;
    }

    private static JArray Pulls(JObject data) => (JArray)data["pulls"]!;

    private sealed class Stage(PageHarness harness, FakeHttpTransport fake) : IDisposable
    {
        public PageHarness Harness { get; } = harness;

        public FakeHttpTransport Fake { get; } = fake;

        /// <summary>
        /// Looked up on the page at each read, and null-forgiven: a read while the page has no
        /// slide gives null, which fails at the first member used.
        /// </summary>
        public Youth_Slide Slide => Harness.Page.GetComponentInChildren<Youth_Slide>()!;

        public void Dispose() => Harness.Dispose();
    }

    /// <summary>
    /// The reply is turned into text here, so editing the JObject after this call changes nothing.
    /// The stored callback runs once the harness exists but before a page opens, which puts its
    /// DataManager values in place by the time the slide reads them. The closing 0.6 s lets the
    /// page load and settle before a test looks at it.
    /// </summary>
    private static Stage Open(JObject youth, FakeHttpTransport? fake = null, PageOptions? options = null, Action? stored = null)
    {
        fake ??= new FakeHttpTransport();
        var h = PageHarness.WithFakeTransport(fake.ReplyJson(Youth_Slide.GetYouthPath, youth.ToString()));
        stored?.Invoke();
        h.Open(PageState.Page_Club_Own_Hub);
        h.Open(PageState.Page_Youth, options);
        h.Advance(0.6f);
        return new Stage(h, fake);
    }

    /// <summary>
    /// Pairs a label for the server's answer with the view it must open. Two labels end in "season"
    /// because the notice can arrive as a flag in the data or as an error, and two end in "waiting"
    /// because no free tier and no tier at all are treated alike.
    /// </summary>
    public static TheoryData<string, string> Views => new()
    {
        { "welcome", "welcome" },
        { "season", "season" },
        { "error", "season" },
        { "none free", "waiting" },
        { "empty pulls", "waiting" },
        { "tiers", "choice" },
    };

    [Theory]
    [MemberData(nameof(Views))]
    public void EachAnswerOpensItsViewAndLeavesNoLoadingOverlay(string answer, string view)
    {
        // The error row has no data object at all; the other rows edit the fixture, and "tiers"
        // matches none of the conditions, so it runs on the fixture unchanged.
        var reply = answer == "error" ? new JObject { ["error"] = "season_update" } : Youth(d =>
        {
            if (answer == "welcome") d["is_first_pull"] = true;
            if (answer == "season") d["season_update"] = true;
            if (answer == "none free") foreach (var pull in Pulls(d)) pull["available"] = false;
            if (answer == "empty pulls") d["pulls"] = new JArray();
        });
        using var stage = Open(reply);
        stage.Harness.Advance(1f);
        var slide = stage.Slide;

        Assert.False(LoadingSpinner.spinnerIsActive);
        // Each holder is compared with the expected view, so a row fails both when its own view is
        // missing and when another one is open beside it.
        Assert.Equal(view == "welcome", slide.welcomeHolder.ActiveSelf);
        Assert.Equal(view == "season", slide.seasonUpdate.ActiveSelf);
        Assert.Equal(view == "waiting", slide.postPullOverlay.ActiveSelf);
        Assert.Equal(view == "choice", slide.prePullOverlay.ActiveSelf);
    }

    /// <summary>
    /// With neither data nor an error code, the slide has nothing to choose a view from; it must
    /// drop the loading overlay and open the data error modal.
    /// </summary>
    [Fact]
    public void AReplyWithoutDataShowsTheErrorMessage()
    {
        using var stage = Open(new JObject { ["status"] = "ok" });

        Assert.False(LoadingSpinner.spinnerIsActive);
        Assert.True(Modal.Instance.IsVisible);
        Assert.IsType<DataError_MoadalContent>(Modal.Instance.CurrentContent!.GetComponent<DataError_MoadalContent>());
    }

    /// <summary>
    /// The maximum is the tier count held between 4 and 7, and the mark set is that maximum less 4:
    /// three tiers still get the four-mark set (index 0, maximum 4), six get index 2, and nine stop
    /// at index 3 with maximum 7.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 4)]
    [InlineData(4, 0, 4)]
    [InlineData(5, 1, 5)]
    [InlineData(6, 2, 6)]
    [InlineData(7, 3, 7)]
    [InlineData(9, 3, 7)]
    public void TheSliderHasAMarkSetAndMaximumByTheTierCount(int count, int marks, int max)
    {
        using var stage = Open(Youth(d => d["pulls"] = new JArray(Enumerable.Range(0, count).Select(i => new JObject
        {
            ["type"] = i, ["cost"] = 10 * i, ["drop"] = 5, ["available"] = true, ["chances"] = new JArray(20, 1),
        }))));
        var slide = stage.Slide;
        // The array's order gives the expected index its meaning: 0 is the set for four tiers, 3
        // the set for seven.
        var sets = new[] { slide.fourSliderPositions, slide.fiveSliderPositions, slide.sixSliderPositions, slide.sevenSliderPositions };

        Assert.Equal(marks, Array.FindIndex(sets, s => s.ActiveSelf));
        // FindIndex stops at the first active set, so this separate check is what catches a second
        // one left on.
        Assert.Single(sets, s => s.ActiveSelf);
        Assert.Equal(max, slide.sliderForQuality.MaxValue);
    }

    /// <summary>
    /// The limit is one whole credit: 0.9 counts as free and hides the days text, while 1.0 brings
    /// up the paid button and a text worked out from cost 1 and the tier's daily drop of 5.
    /// </summary>
    [Theory]
    [InlineData(0.9, true)]
    [InlineData(1.0, false)]
    public void BelowOneCreditATierIsFree(double cost, bool free)
    {
        using var stage = Open(Youth(d => Pulls(d)[0]["cost"] = cost));
        var slide = stage.Slide;

        Assert.Equal(free, slide.buttonPullFree.Owner.ActiveSelf);
        Assert.Equal(!free, slide.buttonPullPaid.Owner.ActiveSelf);
        Assert.Equal(free ? "" : Youth_Slide.DaysText(1, 5), slide.freeInDaysLabel.Text);
    }

    [Fact]
    public void APaidTierShowsItsDaysToFreeAndDailyDrop()
    {
        // Marking tier 1 with show_first makes it the tier chosen on opening. Its cost of 30 at a
        // drop of 4 a day takes 30 / 4 = 7.5 days to become free.
        using var stage = Open(Youth(d => Pulls(d)[1]["show_first"] = true));
        var slide = stage.Slide;

        Assert.Equal(1, slide.tierChosen);
        Assert.Contains("7.5", slide.freeInDaysLabel.Text);
        Assert.Contains("<sprite=12>4", slide.freeInLabel.Text);
        Assert.Equal("<sprite=12>30", slide.buttonPullPaid.labelTextCurrency!.Text);
    }

    [Fact]
    public void APriceCutStrikesTheOldPriceAndShowsTheNewOne()
    {
        using var stage = Open(Youth(d =>
        {
            Pulls(d)[2]["cost"] = 100;
            Pulls(d)[2]["show_first"] = true;
            // The price_off list is indexed by tier, so only tier 2 is cut: 25 percent off 100
            // leaves 75. The 1.8 expected for the red line is its scale for a three-digit price.
            d["offer"] = new JObject { ["type"] = "youth_price", ["expires_in"] = 600, ["price_off"] = new JArray(0, 0, 25, 0) };
        }));
        var slide = stage.Slide;

        Assert.Equal("<sprite=12>100", slide.discountPrice_OldValue.Text);
        Assert.Equal("<sprite=12>75", slide.discountPrice_NewValue.Text);
        Assert.Equal(1.8f, slide.oldCashRedline.LocalScale.X, 3);
        Assert.Equal("-25%", slide.discountTagLabel.Text);
        Assert.True(slide.discountTimerObj.ActiveSelf);
        Assert.False(slide.discountPrice_DefaultValue.Owner.ActiveSelf);
    }

    /// <summary>
    /// Two rules meet here: the page option for tier zero beats the show_first flag on tier 2, and
    /// the offer's 50 percent raises both chances of the tier shown. As fractions of a full bar, 20
    /// becomes 20 * 1.5 / 100 = 0.3 and 4 becomes 0.06.
    /// </summary>
    [Fact]
    public void APotentialOfferFillsTheBonusBarsAndTheFirstTierOptionWinsOverShowFirst()
    {
        using var stage = Open(Youth(d =>
        {
            Pulls(d)[0]["chances"] = new JArray(20, 4);
            Pulls(d)[2]["show_first"] = true;
            d["offer"] = new JObject { ["type"] = "youth_pot", ["expires_in"] = 600, ["potential"] = new JArray(50, 0, 0, 0) };
        }), options: new PageOptions().Add(Youth_Slide.ShowTierZeroOption, 1));
        var slide = stage.Slide;

        Assert.Equal(0, slide.tierChosen);
        Assert.True(slide.bonusAverageSlider.ActiveSelf);
        Assert.Equal(0.3f, slide.bonusAverageSliderFill.LocalScale.X, 3);
        Assert.Equal(0.06f, slide.bonusWonderKidSliderFill.LocalScale.X, 3);
        Assert.Contains("+50% ", slide.discountTagLabel.Text);
    }

    [Fact]
    public void TheWaitingCountdownTicksEachSecondAndTakesOffTheTimeAway()
    {
        using var stage = Open(Youth(d =>
        {
            d["time_to_midnight"] = 3726;
            foreach (var pull in Pulls(d)) pull["available"] = false;
        }));
        var slide = stage.Slide;
        // The reply said 3726 s and one tick has passed by now, leaving 3725 = 1 * 3600 + 2 * 60 +
        // 5.
        Assert.Equal("1:02:05", slide.youthPullTimer.Text);

        slide.timeLeftBeforeYouthPull = 500;
        stage.Harness.Host.SetPaused(true);
        // Moving the saved time back by 100 s while the host is paused imitates a long absence
        // without waiting for it. On resuming, 500 - 100 leaves 400, and 399 is accepted in case
        // one more second is counted.
        slide.savedTime -= 100f;
        stage.Harness.Host.SetPaused(false);

        Assert.InRange(slide.timeLeftBeforeYouthPull, 399, 400);
    }

    /// <summary>
    /// Columns are the stored style and position as enum numbers, then the codes the pull must send
    /// for them. Zero means the criterion is not set, and its null demands that no value is sent.
    /// </summary>
    public static TheoryData<int, int, string?, string?> Criteria => new()
    {
        { 0, 0, null, null },
        { 0, 2, null, "d" },
        { 1, 0, "tec", null },
        { 3, 4, "phy", "a" },
    };

    [Theory]
    [MemberData(nameof(Criteria))]
    public void APullSendsOnlyTheCriteriaThatAreSetAndTheirFactorPricesTheButton(int style, int position, string? sentStyle, string? sentPosition)
    {
        using var stage = Open(Youth(d => Pulls(d)[2]["show_first"] = true), stored: () =>
        {
            DataManager.Instance.YouthSearchPlayer = (YouthSearchParametersPLAYER)style;
            DataManager.Instance.YouthSearchPosition = (YouthSearchParametersPOSITION)position;
        });
        var slide = stage.Slide;
        // Each criterion that is set adds a tenth to the price. The fixture's tier 2 costs 60, so
        // the button must read 60, 66 or 72 for none, one or both.
        var factor = ((style != 0 ? 1 : 0) + (position != 0 ? 1 : 0)) switch { 0 => 1f, 1 => 1.1f, _ => 1.2f };

        Assert.Equal("<sprite=12>" + (long)(factor * 60), slide.buttonPullPaid.labelTextCurrency!.Text);
        var fields = slide.PullFields();
        Assert.Equal("2", fields["youth_type"]);
        // GetValueOrDefault turns a missing key into null, which lets one assertion cover both the
        // sent and the left-out case.
        Assert.Equal(sentStyle, fields.GetValueOrDefault("style"));
        Assert.Equal(sentPosition, fields.GetValueOrDefault("position"));
        Assert.Equal("1", fields["goodwill"]);
    }

    /// <summary>
    /// A position is stored beforehand to show that the welcome pull ignores it. Comparing the
    /// whole dictionary makes an extra style or position field fail the test, which checks on
    /// single keys would miss.
    /// </summary>
    [Fact]
    public void TheWelcomePullSendsTierZeroWithoutCriteria()
    {
        using var stage = Open(Youth(d => d["is_first_pull"] = true),
            stored: () => DataManager.Instance.YouthSearchPosition = YouthSearchParametersPOSITION.GOALKEEPER);

        Assert.Equal(new Dictionary<string, string> { ["youth_type"] = "0", ["goodwill"] = "1" }, stage.Slide.PullFields());
    }

    [Fact]
    public void AFullSquadOpensItsDialogWithTheCountAndOtherRefusalsLeaveThePageAsItWas()
    {
        // The squad dialog asks for the worst players when it opens, so the fake needs an answer
        // for that path even though the list is empty.
        var fake = new FakeHttpTransport().ReplyJson("club/get-worst-players", """{"data":{"players":[]}}""");
        using var stage = Open(Youth(), fake);
        var slide = stage.Slide;

        // The credit refusal goes first, because it must leave the tier choice open; the squad
        // refusal that follows puts a dialog over the page.
        slide.YouthPullSuccess(Kelvo.YouthPullReply.FromReply(new JObject { ["error"] = "not_enough_credits" }));
        Assert.False(LoadingSpinner.spinnerIsActive);
        Assert.False(slide.playerCardsHolder.ActiveSelf);
        Assert.True(slide.prePullOverlay.ActiveSelf);

        slide.YouthPullSuccess(Kelvo.YouthPullReply.FromReply(JObject.Parse("""{"error":"max_squad_size_exceeded","data":{"count":2}}""")));
        stage.Harness.Advance(0.5f);
        var dialog = Modal.Instance.CurrentContent!.GetComponent<TooManyPlayers_ModalContent>()!;
        Assert.Equal(2, dialog.numberOfPlayersToSell);
        Assert.False(slide.playerCardsHolder.ActiveSelf);
    }

    /// <summary>
    /// A reply can carry data and a goodwill gain and still be unusable: an empty player list must
    /// lead to the error modal, with the card holder kept closed.
    /// </summary>
    [Fact]
    public void APullWithoutPlayersIsAnErrorNotAReveal()
    {
        using var stage = Open(Youth());
        var slide = stage.Slide;

        slide.YouthPullSuccess(Kelvo.YouthPullReply.FromReply(JObject.Parse("""{"data":{"players":[],"goodwill_added":10}}""")));

        Assert.False(LoadingSpinner.spinnerIsActive);
        Assert.False(slide.playerCardsHolder.ActiveSelf);
        Assert.NotNull(Modal.Instance.CurrentContent!.GetComponent<DataError_MoadalContent>());
    }

    [Fact]
    public void EachTierShowsItsPictureAndATierPastTheSeventhKeepsTheLastOne()
    {
        using var stage = Open(Youth());
        var slide = stage.Slide;
        // Tier index, then the picture shown: 1 the first tier's, 2 to 4 the other tiers'.
        (int Tier, int Picture)[] cases = [(0, 1), (1, 2), (2, 2), (3, 3), (4, 3), (5, 4), (6, 4), (7, 4), (0, 1), (2, 2), (7, 2)];
        // One slide goes through the cases in order, since the result for tier 7 depends on what
        // came before: it keeps picture 4 after tier 6 but picture 2 after tier 2. This tells
        // "leave it as it is" apart from "show the last picture".
        foreach (var (tier, picture) in cases)
        {
            slide.ChoseBackGroundPicture(tier);
            // A header counts as shown only if its parent is active too, because ActiveSelf on a
            // child stays true under a hidden parent.
            bool[] shown = [slide.backgroundTier1.Owner.ActiveSelf, slide.backgroundOtherTiers.ActiveSelf && slide.headerBackgroundTier2.ActiveSelf,
                slide.backgroundOtherTiers.ActiveSelf && slide.headerBackgroundTier3.ActiveSelf, slide.backgroundOtherTiers.ActiveSelf && slide.headerBackgroundTier4.ActiveSelf];
            Assert.Equal(Enumerable.Range(1, 4).Select(p => p == picture), shown);
        }
    }
}
