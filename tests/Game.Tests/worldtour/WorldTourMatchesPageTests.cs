/*
 * Checks the tour's match slots, kick-off button, gain banner and end-of-tour travel against
 * replies built by editing one fixture. Open seeds the stored points and tier from the reply
 * itself, so the page loads with no gain and no tier change to get in the way. The two tests that
 * load a completed tour build their harness by hand, because they choose the stored points
 * themselves. DataManager.Instance is shared by the page and the tests, so a test seeds it after
 * the harness is built and before the page opens. Waits run on the harness clock, either through
 * RunUntil or in thirtieths of a second.
 */
using Engine.Net;
using Newtonsoft.Json.Linq;
using static WorldTourReplies;

/// <summary>The tour's cells and kick-off, the first-loss word, the gain banner and the travel to the next country, from fixture replies.</summary>
public sealed class WorldTourMatchesPageTests
{
    private static DataManager Store => DataManager.Instance;

    /// <summary>
    /// Returns the array node inside the reply rather than a copy, so an edit through it changes
    /// the reply. The edit must come before the reply is turned into text for the fake transport.
    /// </summary>
    private static JArray Matches(JObject data) => (JArray)data["tour"]!["matches"]!;

    /// <summary>Steps the clock a frame at a time, so each tween's follow-up starts on its own frame.</summary>
    private static void Step(PageHarness harness, float seconds)
    {
        // Adds up float steps of 1/30, so Step(harness, 1f) makes about thirty small advances in
        // place of one large jump.
        for (var t = 0f; t < seconds; t += 1f / 30) harness.Advance(1f / 30);
    }

    /// <summary>
    /// The reply is serialised here, so later changes to the JObject do not reach the page. A
    /// caller may pass a transport that already holds other answers; the tour answer is added to
    /// it.
    /// </summary>
    private static PageHarness Open(JObject reply, FakeHttpTransport? fake = null, long? credits = null)
    {
        fake ??= new FakeHttpTransport();
        var harness = PageHarness.WithFakeTransport(fake.ReplyJson(WorldTourNew_Slide.GetWorldTourPath, reply.ToString()));
        // Null leaves the stored credits as they are, while 0 is a real value and is written,
        // which the theory on credits depends on.
        if (credits is { } pro) Store.SetPro(pro);
        // Storing the reply's own total makes the difference zero, so no count-up runs while the
        // slots are checked.
        Store.WorldTourPoints = (int)reply["data"]!["points_total"]!;
        // The tier is worked out from the same points, so the visit finds no new tier and opens no
        // celebration dialog over the page.
        Store.WorldTourTierLastVisit = (int)WorldTourNew_Slide.GetUserTier(Store.WorldTourPoints);
        return harness.OpenTour();
    }

    /// <summary>
    /// The fixture has results for its first two matches, a win and a draw, so index 2 is the next
    /// match and indexes 3 and 4 are still to come.
    /// </summary>
    [Fact]
    public void TheFirstMatchWithoutAResultIsTheNextWithItsKickOffAndTheOthersShowTheirResults()
    {
        using var harness = Open(Fixture());
        var slide = Slide(harness);
        var slots = slide.matchSlots;

        Assert.Equal(2, slide.intWorldTourMatchesPlayed);
        // The last outcome is that of the latest match with a result, index 1, and not of the win
        // before it.
        Assert.Equal("draw", slide.stringLastMatchOutcome);
        Assert.Equal(("2-1", "3pts", true), (slots[0].score.Text, slots[0].points.Text, slots[0].status.Owner.ActiveSelf));
        Assert.Equal(WorldTourNew_Slide.StatusColor("win"), slots[0].status.Color);
        Assert.Equal(WorldTourNew_Slide.StatusColor("draw"), slots[1].status.Color);
        // The next match's slot is five times as wide as the others, which is where its button and
        // names fit.
        Assert.Equal([100f, 100f, 500f, 100f, 100f], slots.Select(s => s.layoutElement.MinWidth));
        Assert.True(slots[2].kickOffButton.Owner.ActiveSelf && slots[2].kickOffButton.IsInteractable);
        Assert.Equal("Go to match", slots[2].kickOffButton.labelText!.Text);
        Assert.Equal(("Munich Comets 7", "<sprite=10> Lukas Berg"), (slots[2].clubName.Text, slots[2].managerName.Text));
        Assert.False(slots[2].score.Owner.ActiveSelf);
        // A match after the next one has a placeholder score and neither button nor points.
        Assert.Equal("x-x", slots[3].score.Text);
        Assert.False(slots[3].kickOffButton.Owner.ActiveSelf || slots[3].points.Owner.ActiveSelf);
    }

    /// <summary>
    /// Grey needs both conditions at once: no tickets and some credits. With 0 tickets and 340
    /// credits the button is closed; with 0 and 0, or with 3 tickets, it is open.
    /// </summary>
    [Theory]
    [InlineData(0, 340, false, "a ticketless club with credits waits")]
    [InlineData(0, 0, true, "without credits the kick-off stays open")]
    [InlineData(3, 340, true, "a ticket kicks off")]
    public void TheKickOffIsGreyWithoutTicketsOnlyWhileCreditsCouldBuyOne(int tickets, long credits, bool open, string because)
    {
        using var harness = Open(With(d => d["tickets"] = tickets), credits: credits);
        var button = Slide(harness).matchSlots[2].kickOffButton;
        // The case's sentence is passed as the failure message, so a failing row says which rule
        // it broke.
        Assert.True(open == button.IsInteractable, because);
        Assert.Equal(open ? MainButton.ButtonColors.Green : MainButton.ButtonColors.Grey, button.ButtonColor);
    }

    /// <summary>
    /// The fixture's three tickets are left alone and would open the kick-off by themselves, so the
    /// claimable reward is what closes it here.
    /// </summary>
    [Fact]
    public void AClaimableLifetimeRewardGreysTheKickOffWhateverTheTickets()
    {
        // Builds four rewards at 2, 3, 4 and 5 points, of which the one at index 0 can be claimed.
        using var harness = Open(With(d => d["lifetime_rewards"] = new JArray(Enumerable.Range(0, 4).Select(i => new JObject
        {
            ["points"] = 2 + i, ["image"] = "cash1", ["rarity"] = 1, ["claimable"] = i == 0, ["claimed"] = false,
        }))));
        var slide = Slide(harness);
        Assert.True(slide.UserCanClaimReward);
        Assert.False(slide.matchSlots[2].kickOffButton.IsInteractable);
        Assert.True(slide.buttonClaimLifetimeReward.Owner.ActiveSelf);
    }

    [Fact]
    public void ALiveNextMatchIsWatchedAtOnceWithoutMakingAMatch()
    {
        // The same id, 9300, goes into the next match and into the user's live matches; this
        // pairing is what turns the button into Watch.
        var reply = With(d => Matches(d)[2]!["match_id"] = 9300);
        // The live matches hang under "user", beside "data". With hands its callback the data node
        // alone, so this edit is made on the whole reply.
        reply["user"]!["notifications"]!["live_matches"] = new JArray(new JObject { ["match_id"] = 9300 });
        using var harness = Open(reply);
        var slot = Slide(harness).matchSlots[2];
        Assert.Equal("Watch", slot.kickOffButton.labelText!.Text);

        harness.Tap("/" + slot.kickOffButton.Owner.Path).Frames(3);
        // The match has an id already, so the tap goes straight to the redirect page with 9300 and
        // sends no create request.
        Assert.Empty(harness.Fake!.RequestsTo(WorldTourNew_Slide.CreateMatchPath));
        Assert.Equal(PageState.Page_MatchRedirect, harness.Pages.CurrentPageState);
        Assert.Equal(9300L, harness.Pages.GetPageOptions().GetLong("matchId", 0));
    }

    [Fact]
    public void AKickOffWithoutAMatchMakesItOnceThenOpensTheRedirectAndARefusalKeepsTheButton()
    {
        // Hold keeps the create request unanswered until Release, which leaves time for a second
        // tap while the first request is still open.
        var fake = new FakeHttpTransport().Hold(WorldTourNew_Slide.CreateMatchPath)
            .ReplyJson(WorldTourNew_Slide.CreateMatchPath, """{"error":"no_tickets"}""");
        using var harness = Open(Fixture(), fake);
        var button = "/" + Slide(harness).matchSlots[2].kickOffButton.Owner.Path;
        harness.Tap(button).Advance(0.4f).Tap(button);
        fake.Release(WorldTourNew_Slide.CreateMatchPath);
        Assert.True(harness.RunUntil(() => PageHarness.NothingInFlight));
        // Two taps were made but one request was sent, so a tap during an open request is ignored.
        Assert.Single(fake.RequestsTo(WorldTourNew_Slide.CreateMatchPath));
        Assert.Equal(PageState.Page_New_World_Tour, harness.Pages.CurrentPageState);

        // After the refusal the same button must work again. This answer carries a new id, 9400,
        // which has to arrive in the redirect's options.
        fake.ReplyJson(WorldTourNew_Slide.CreateMatchPath, """{"data":{"match_id":9400}}""");
        harness.Advance(0.4f).Tap(button);
        Assert.True(harness.RunUntil(() => harness.Pages.CurrentPageState == PageState.Page_MatchRedirect));
        Assert.Equal(9400L, harness.Pages.GetPageOptions().GetLong("matchId", 0));
    }

    [Fact]
    public void TheFirstLossOfTheFirstTourBringsTheAssistantsWordOnceOnly()
    {
        var reply = With(d =>
        {
            // Index 1 is the latest played match, so changing it to a loss makes the last outcome
            // a loss. The tour number of 1 is the other half of the condition.
            Matches(d)[1]!["result_text"] = "loss";
            d["tour"]!["number"] = 1;
        });
        using var harness = Open(reply);
        Assert.True(Modal_Staff.Instance.IsVisible);
        Assert.Contains(Modal_Staff.Instance.CurrentContent!.GetComponentsInChildren<Engine.UI.Label>(),
            l => l.Text == LocalizeHelper.Get(WorldTourNew_Slide.FirstLossTerm));
        Modal_Staff.Instance.Hide();
        // Runs the hiding through in small steps, so that the later visibility check cannot see
        // the first dialog still closing.
        Step(harness, 1f);

        var first = Slide(harness);
        harness.Pages.ReloadPage();
        // A reload builds a new slide. Waiting for a different reference with a reply in it keeps
        // the last check from passing on the old slide or before the answer arrives.
        Assert.True(harness.RunUntil(() => Slide(harness) != first && Slide(harness).reply is not null));
        harness.Frames(3);
        Assert.False(Modal_Staff.Instance.IsVisible);
    }

    /// <summary>
    /// A win or draw gives a result line and a loss gives none; a completed tour adds a bonus line
    /// when the bonus is above zero. A completed loss with bonus 4 therefore shows the bonus alone,
    /// and with bonus 0 there is no line at all, so the text passed in comes back unchanged.
    /// </summary>
    [Theory]
    [InlineData(true, "win", 3, 4, "Victory! +3 points<br>Country bonus: +4 points")]
    [InlineData(true, "draw", 1, 2, "Draw! +1 points<br>Country bonus: +2 points")]
    [InlineData(true, "loss", 0, 4, "Country bonus: +4 points")]
    [InlineData(true, "loss", 0, 0, "kept")]
    [InlineData(false, "win", 3, 0, "Victory! +3 points")]
    [InlineData(false, "loss", 0, 0, "kept")]
    public void TheGainBannerNamesTheResultAndOnACompletedTourTheCountryBonus(bool complete, string outcome, int difference, int bonus, string text)
    {
        using var harness = Open(Fixture());
        // The four inputs are then written straight onto the loaded slide, which covers
        // combinations the fixture does not contain.
        var slide = Slide(harness);
        (slide.reply!.tour!.isComplete, slide.stringLastMatchOutcome, slide.worldtourPointDifference, slide.tourBonusPoints) = (complete, outcome, difference, bonus);
        Assert.Equal(text, slide.GainBannerText("kept"));
    }

    /// <summary>
    /// Fills the three open matches, indexes 2 to 4, with 2-0 wins and marks the tour complete with
    /// a bonus of 6. Without winLast the fifth match becomes a 0-1 loss worth 0 points. The total
    /// stays at the fixture's 500.
    /// </summary>
    private static JObject CompleteTour(bool winLast) => With(d =>
    {
        foreach (var match in Matches(d).Skip(2)) (match["result"], match["result_text"], match["points"], match["match_id"]) = ("2-0", "win", 3, 9500);
        if (!winLast) (Matches(d)[4]!["result"], Matches(d)[4]!["result_text"], Matches(d)[4]!["points"]) = ("0-1", "loss", 0);
        (d["tour"]!["is_complete"], d["tour"]!["bonus_points"]) = (true, 6);
    });

    [Fact]
    public void ACompletedTourCountsTheGainThenTravelsEndsTheTourAndCountsDownToTheNextCountry()
    {
        var reply = CompleteTour(winLast: true);
        var fake = new FakeHttpTransport().ReplyJson(WorldTourNew_Slide.EndTourPath, """{"data":{"next_country":"es","next_country_in":3600}}""");
        var harness = PageHarness.WithFakeTransport(fake.ReplyJson(WorldTourNew_Slide.GetWorldTourPath, reply.ToString()));
        using var _ = harness;
        // The total in the reply is 500, so 494 leaves a gain of 6. The bonus of 6 is counted on
        // top of the total, which is why the label ends on 506.
        Store.WorldTourPoints = 494;
        // 500 points belong to tier 3, so no tier celebration comes between the count and the
        // travel.
        Store.WorldTourTierLastVisit = 3;
        harness.OpenTour();
        var slide = Slide(harness);
        Assert.Equal(6, slide.worldtourPointDifference);
        Assert.Equal("Victory! +6 points<br>Country bonus: +6 points", slide.gainText.Text);
        Assert.Equal(80f, slide.clubHolderLayout.Spacing);

        // Frame by frame: the count ends on the points with the bonus, and the travel screen follows half a second later.
        int counted = -1, travelled = -1;
        // Stops at the first frame with the travel screen, or after 150 frames, which is five
        // seconds.
        for (var frame = 0; frame < 150 && travelled < 0; frame++)
        {
            harness.Advance(1f / 30);
            if (counted < 0 && slide.pointsLabel.Text == "506 Points") counted = frame;
            if (slide.travelHolder.ActiveSelf) travelled = frame;
        }
        Assert.InRange(counted, 0, 149);
        // Frames divided by 30 give seconds; the tolerance of 0.1 allows three frames either way.
        Assert.InRange((travelled - counted) / 30f, WorldTourNew_Slide.TravelAfterGain - 0.1f, WorldTourNew_Slide.TravelAfterGain + 0.1f);
        Assert.True(harness.RunUntil(() => PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive));
        Assert.True(slide.travelHolder.ActiveSelf);
        Assert.Single(fake.RequestsTo(WorldTourNew_Slide.EndTourPath));
        // One second more than the 3600 in the end-tour answer.
        Assert.Equal(3601, slide.nextTourStartInTime);
        Assert.EndsWith(": " + LocalizeHelper.CountryName("es") + " " + InlineFlags.getFlag("es"), slide.nextDestinationLabel.Text);
        Assert.True(slide.travelCountdown._running);
        Assert.True(slide.pointsGroup.Owner.ActiveInHierarchy && slide.rankObject.ActiveInHierarchy && slide.ticketHolder.ActiveInHierarchy);

        // One jump covers nearly the whole countdown. The small steps after it take the clock past
        // zero and let the arrival tweens follow one another.
        harness.Advance(3600f);
        Step(harness, 1.5f);
        Assert.Equal("Arrived!", slide.travellingLabel.Text);
        Step(harness, 0.5f);
        // Clears the stored points so that the 500 checked below can come only from the new
        // visit's reply.
        Store.WorldTourPoints = 0;
        harness.Tap("/" + slide.arrivedButton.Owner.Path);
        Assert.True(harness.RunUntil(() => Slide(harness) != slide && PageHarness.NothingInFlight));
        Assert.Equal(500, Store.WorldTourPoints);
        Assert.True(harness.Pages.GetPageOptions().GetBool(WorldTourNew_Page.OPTS_NEW_WORLD_TOUR));
        // The latest tour request must ask for a start, whereas a plain visit sends an empty
        // field.
        Assert.Equal("1", fake.RequestsTo(WorldTourNew_Slide.GetWorldTourPath).Last().Field("start"));
    }

    [Fact]
    public void AnEndTourRefusalOpensThePageAgainAsAStartedTour()
    {
        var fake = new FakeHttpTransport().ReplyJson(WorldTourNew_Slide.EndTourPath, """{"error":"tour_not_complete"}""");
        var harness = PageHarness.WithFakeTransport(fake.ReplyJson(WorldTourNew_Slide.GetWorldTourPath, CompleteTour(winLast: false).ToString()));
        using var _ = harness;
        // The stored points equal the total, so the visit has no gain to count before the tour is
        // ended.
        Store.WorldTourPoints = 500;
        Store.WorldTourTierLastVisit = 3;
        Store.IsWTBannerShownOnCompletedTour = true;
        harness.OpenTour();
        var first = Slide(harness);
        // Waits for the refused request, then for a replaced slide, then for its load to end;
        // checking any earlier could read the first slide's options.
        Assert.True(harness.RunUntil(() => fake.RequestsTo(WorldTourNew_Slide.EndTourPath).Any() && Slide(harness) != first && PageHarness.NothingInFlight));
        Assert.True(harness.Pages.GetPageOptions().GetBool(WorldTourNew_Page.OPTS_NEW_WORLD_TOUR));
    }

    [Fact]
    public void AWaitingTourShowsTheTravelCountdownAndTheIntroBarFillsByTheMatchesPlayed()
    {
        // The block disposes this harness before the next one opens the page with a different
        // reply.
        using (var harness = Open(With(d => d["tour"]!["start_in"] = 1200)))
        {
            var slide = Slide(harness);
            Assert.True(slide.travelHolder.ActiveSelf);
            Assert.False(slide.clubHolderGroup.Owner.ActiveSelf);
            Assert.Equal(1200, slide.nextTourStartInTime);
        }
        // The intro needs a club that has not entered the league; the tour number is set to 1 as
        // well. Two of the five required matches are played, so the bar fills to 2/5 of its full
        // width.
        using var intro = Open(With(d => (d["league_status"], d["wt_amount"], d["tour"]!["number"]) = ("not_entered", 5, 1)));
        var introSlide = Slide(intro);
        Assert.True(introSlide.introLayout.ActiveSelf);
        Assert.Equal("2 / 5", introSlide.introProgress.Text);
        Assert.Equal(2f / 5 * WorldTourNew_Slide.IntroBarWidth, introSlide.introFill.SizeDelta.X, 0.01f);
        // A required amount of 0 must give an empty bar and not the result of dividing by zero.
        using var noAmount = Open(With(d => (d["league_status"], d["wt_amount"], d["tour"]!["number"]) = ("not_entered", 0, 1)));
        Assert.Equal(0f, Slide(noAmount).introFill.SizeDelta.X);
    }
}
