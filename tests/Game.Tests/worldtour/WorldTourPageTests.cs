/*
 * Follows the tour page from opening to its settled state: a first visit, a newly started tour and
 * a plain visit, then tickets, tiers, season score and broken replies. Each test picks the stored
 * points and tier where they matter, because the page compares them with the reply to decide on a
 * gain and a celebration. OpenTour returns after loading has ended, while tests that look at an
 * earlier moment use Open and wait for less. What was asked of the server is read back through
 * StartFields.
 */
using Newtonsoft.Json.Linq;
using static WorldTourReplies;

/// <summary>The world tour page from fixture replies: the three ways in, the tickets, the tiers and the season score.</summary>
public sealed class WorldTourPageTests
{
    private static DataManager Store => DataManager.Instance;

    /// <summary>
    /// Gives one entry per tour request, in the order sent: "1" when the visit starts a tour and an
    /// empty string for a plain visit.
    /// </summary>
    private static IEnumerable<string?> StartFields(PageHarness harness) =>
        harness.Fake!.RequestsTo(WorldTourNew_Slide.GetWorldTourPath).Select(r => r.Field("start"));

    [Fact]
    public void AFirstVisitAsksNothingUntilStartThenStartsTheTourWithoutAGain()
    {
        using var harness = Harness(Fixture());
        Store.WorldTourPoints = 100;
        // Uses Open with a few frames, since this visit sends no request that could be waited for.
        harness.Open(PageState.Page_New_World_Tour, new PageOptions().Add(WorldTourNew_Page.OPTS_FIRST_WORLD_TOUR, true)).Frames(5);
        var slide = Slide(harness);
        Assert.Empty(StartFields(harness));
        Assert.True(slide.startPanel.ActiveSelf);
        Assert.False(slide.ticketHolder.ActiveSelf);
        // The tickets button is locked as well as hidden while the start panel is up.
        Assert.False(slide.ticketsButton.IsInteractable);

        harness.Tap("Slides/Main/Start/Card/StartButton");
        Assert.True(harness.RunUntil(() => PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive));
        harness.Frames(2);
        Assert.Equal(["1"], StartFields(harness));
        Assert.False(slide.startPanel.ActiveSelf);
        Assert.True(slide.ticketHolder.ActiveSelf);
        // The last-visit points are taken as the reply's 500 and not the stored 100, so the
        // difference is 0 where a plain visit would show 400.
        Assert.Equal((500, 0), (slide.intWorldTourPointsAtLastVisit, slide.worldtourPointDifference));
        Assert.Equal("500 Points", slide.pointsLabel.Text);
        Assert.Equal(500, Store.WorldTourPoints);
    }

    [Fact]
    public void AStartedTourShowsNoGainThoughTheStoredPointsLagged()
    {
        using var harness = Harness(Fixture());
        Store.WorldTourPoints = 100;
        // This option skips the start panel: the request goes out at once with a start of 1, and
        // the lagging 100 is replaced by 500 without a count.
        harness.OpenTour(new PageOptions().Add(WorldTourNew_Page.OPTS_NEW_WORLD_TOUR, true));
        var slide = Slide(harness);

        Assert.Equal(["1"], StartFields(harness));
        Assert.Equal("500 Points", slide.pointsLabel.Text);
        Assert.Equal("Season score:<br>120", slide.seasonScoreButton.labelText!.Text);
        Assert.Equal(500, Store.WorldTourPoints);
    }

    [Fact]
    public void APlainVisitCountsUpFromTheStoredPointsAndStoresTheNew()
    {
        using var harness = Harness(Fixture());
        Store.WorldTourPoints = 100;
        // Tier 3 matches the 500 points, so the count-up runs without a celebration after it.
        Store.WorldTourTierLastVisit = 3;
        // Opened without OpenTour, which waits longer. The wait below ends as soon as the reply is
        // in, so the label is caught near the start of its count.
        harness.Open(PageState.Page_New_World_Tour);
        var slide = Slide(harness);
        Assert.True(harness.RunUntil(() => slide.reply is not null));

        Assert.Equal([""], StartFields(harness));
        Assert.Equal((100, 400), (slide.intWorldTourPointsAtLastVisit, slide.worldtourPointDifference));
        // A few frames may have passed, so anything from 100 to 200 counts as the beginning of the
        // climb to 500.
        Assert.InRange(int.Parse(slide.pointsLabel.Text.Split(' ')[0], System.Globalization.CultureInfo.InvariantCulture), 100, 200);
        // The new total is stored while the label is still counting, so leaving early does not
        // bring the same gain again.
        Assert.Equal(500, Store.WorldTourPoints);
        harness.Advance(WorldTourNew_Slide.GainSeconds + 0.2f);
        Assert.Equal("500 Points", slide.pointsLabel.Text);
        Assert.Equal("Season score:<br>120", slide.seasonScoreButton.labelText!.Text);
        Assert.Equal(LocalizeHelper.CountryName("de") + " " + InlineFlags.getFlag("de"), slide.countryLabel.Text);
    }

    /// <summary>
    /// Tiers begin exactly on their thresholds: 149 is still Rookie and 150 is already Beginner.
    /// The later rows sit on 400, 1000 and 2000 for the same reason.
    /// </summary>
    [Theory]
    [InlineData(149, WorldTourNew_Slide.WorldTourTier.ROOKIE, "Rookie")]
    [InlineData(150, WorldTourNew_Slide.WorldTourTier.BEGINNER, "Beginner")]
    [InlineData(400, WorldTourNew_Slide.WorldTourTier.INTERMEDIATE, "Intermediate")]
    [InlineData(1000, WorldTourNew_Slide.WorldTourTier.EXPERT, "Expert")]
    [InlineData(2000, WorldTourNew_Slide.WorldTourTier.MASTER, "Master")]
    public void TheLifetimePointsPickTheTierBadge(int points, WorldTourNew_Slide.WorldTourTier tier, string name)
    {
        using var harness = Harness(With(d => d["points_total"] = points));
        // Points and tier are both stored as already known, which is what the closed dialog at the
        // end relies on.
        Store.WorldTourPoints = points;
        Store.WorldTourTierLastVisit = (int)tier;
        harness.OpenTour();
        var slide = Slide(harness);

        Assert.Equal(tier, slide.currentUserTier);
        Assert.Equal(name, slide.rankLabel.Text);
        // Tier values are one higher than their index in the sprite array.
        Assert.Same(slide.tierSprites[(int)tier - 1], slide.rankHeader.Sprite);
        Assert.Equal(UtilityFunctions.HexToColor(WorldTourNew_Slide.Badges[tier].Hex, WorldTourNew_Slide.Badges[tier].Alpha), slide.rankBackground.Color);
        Assert.False(Modal.Instance.IsVisible);
    }

    /// <summary>
    /// 120 points lie below the stored tier 3, so the stored tier is not lowered and nothing is
    /// celebrated. 500 points lift tier 1 to 3, and 2400 lift tier 2 to 5, with one celebration
    /// although tiers are skipped.
    /// </summary>
    [Theory]
    [InlineData(3, 120, 3, false)]
    [InlineData(1, 500, 3, true)]
    [InlineData(2, 2400, 5, true)]
    public void ANewTierFromOneHundredFiftyPointsIsStoredAndCelebratedAfterTheGain(int stored, int points, int storedAfter, bool celebrated)
    {
        using var harness = Harness(With(d => d["points_total"] = points));
        Store.WorldTourTierLastVisit = stored;
        harness.OpenTour();

        // The tier is stored on loading, before the dialog appears; the dialog waits for the gain
        // to finish.
        Assert.Equal(storedAfter, Store.WorldTourTierLastVisit);
        Assert.False(Modal.Instance.IsVisible);
        harness.Advance(WorldTourNew_Slide.GainSeconds + 0.2f);
        // With no dialog content the lookup gives null, which counts as not celebrated.
        Assert.Equal(celebrated, Modal.Instance.CurrentContent?.GetComponent<WorldTourTierUpgradeModal>() is not null);
    }

    [Fact]
    public void TicketsShowTheirCountAndWithoutTheMaximumTheButtonKeepsItsTerm()
    {
        using (var harness = Harness(Fixture()))
        {
            harness.OpenTour();
            Assert.Equal("Tickets 3/5", Slide(harness).ticketsButton.labelText!.Text);
            Assert.False(Slide(harness).noTicketAlert.ActiveSelf);
        }
        // Without a maximum there is no "3/5" to write, so the label falls back to the bare word.
        using (var harness = Harness(With(d => d.Remove("tickets_max"))))
        {
            harness.OpenTour();
            Assert.Equal("Tickets", Slide(harness).ticketsButton.labelText!.Text);
            Assert.False(Slide(harness).ticketCountdown.Owner.ActiveSelf);
        }
    }

    [Fact]
    public void WithoutTicketsTheAlertAndCountdownShowAndAtZeroTheRefreshButtonReloads()
    {
        // No tickets and five seconds to the next one, short enough to run out within the test.
        using var harness = Harness(With(d => (d["tickets"], d["next_ticket_in"]) = (0, 5)));
        Store.WorldTourTierLastVisit = 3;
        harness.OpenTour();
        var slide = Slide(harness);
        Assert.True(slide.noTicketAlert.ActiveSelf);
        Assert.True(slide.ticketCountdown.Owner.ActiveSelf);
        harness.Advance(2f);
        // Two of five seconds are gone, leaving three; 02 is accepted too because loading also
        // used some of the clock.
        Assert.Matches("^New ticket in 0[23]$", harness.Text("Slides/Main/Tour/Tickets/Countdown"));
        Assert.True(slide.ticketsButton.Owner.ActiveSelf);

        // Brings the total to 5.5 seconds, past zero, where the refresh button takes the place of
        // the tickets button.
        harness.Advance(3.5f);
        Assert.False(slide.ticketsButton.Owner.ActiveSelf);
        Assert.True(slide.refreshButton.Owner.ActiveSelf);
        var page = harness.Pages.CurrentPageObject;
        harness.Tap("Slides/Main/Tour/Tickets/Refresh");
        // Refreshing builds a new page object, so a changed reference shows that the page was
        // really opened again.
        Assert.True(harness.RunUntil(() => harness.Pages.CurrentPageObject != page && PageHarness.NothingInFlight));
        Assert.Equal(2, StartFields(harness).Count());
    }

    /// <summary>
    /// 500 points are tier 3 and 2500 are tier 5, one row for each of the two texts.
    /// </summary>
    [Theory]
    [InlineData(500, "Staff/Staff_modals/wt_level1to4")]
    [InlineData(2500, "Staff/Staff_modals/wt_level5")]
    public void TheBadgeTapBringsTheAssistantsWordOnTheTier(int points, string term)
    {
        using var harness = Harness(With(d => d["points_total"] = points));
        Store.WorldTourPoints = points;
        // Storing the matching tier keeps a celebration from covering the badge before the tap.
        Store.WorldTourTierLastVisit = (int)WorldTourNew_Slide.GetUserTier(points);
        harness.OpenTour();

        harness.Tap("Slides/Main/Tour/Points/Card/Rank/Tap").Advance(0.5f);
        Assert.True(Modal_Staff.Instance.IsVisible);
        Assert.Contains(Modal_Staff.Instance.CurrentContent!.GetComponentsInChildren<Engine.UI.Label>(), l => l.Text == LocalizeHelper.Get(term));
    }

    [Fact]
    public void SeasonRewardsTurnTheButtonOrangeAndShowTheArrowOnce()
    {
        var reply = With(d => d["season_rewards"] = JArray.Parse("""[{"type":"credits","amount":50}]"""));
        // Both visits run in one harness, so what the first remembers about the arrow is still
        // there for the second.
        using (var harness = Harness(reply))
        {
            harness.OpenTour();
            Assert.Equal(MainButton.ButtonColors.Orange, Slide(harness).seasonScoreButton.ButtonColor);
            Assert.True(Slide(harness).tutorialArrow.ActiveSelf);
            var y = Slide(harness).tutorialArrow.Transform.LocalPosition.Y;
            harness.Advance(0.25f);
            // A changed height after a quarter of a second shows that the arrow is moving and not
            // merely visible.
            Assert.NotEqual(y, Slide(harness).tutorialArrow.Transform.LocalPosition.Y);
            harness.Pages.ReloadPage();
            Assert.True(harness.RunUntil(() => PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive));
            harness.Frames(3);
            Assert.Equal(MainButton.ButtonColors.Orange, Slide(harness).seasonScoreButton.ButtonColor);
            // The rewards are still unclaimed, so the button stays orange; the arrow alone is
            // limited to one showing.
            Assert.False(Slide(harness).tutorialArrow.ActiveSelf);
        }
    }

    /// <summary>
    /// The page is fed altered copies of the fixture, and the ones that end on the error dialog are
    /// collected. Exactly two may do so, the data missing and the data being a string; with any
    /// other alteration the page must still load.
    /// </summary>
    [Fact]
    public void OnlyAReplyWithoutItsDataEndsOnTheErrorMessage()
    {
        using var harness = Harness(Fixture());
        static bool ShowsError() => Modal.Instance.IsVisible && Modal.Instance.CurrentContent?.GetComponent<DataError_MoadalContent>() is not null;
        void Load(PageHarness h)
        {
            // Closes what the previous reply left open, or its error dialog would be counted
            // against the next one.
            if (Modal.Instance.IsVisible) Modal.Instance.Hide(false);
            h.Advance(0.3f);
            // A visit can store another tier, so it is set back to 3 before every load to keep a
            // celebration from opening.
            DataManager.Instance.WorldTourTierLastVisit = 3;
            h.Pages.ShowPage(PageState.Page_New_World_Tour, false, 0);
        }
        var failed = harness.FeedMutatedReplies(WorldTourNew_Slide.GetWorldTourPath, Fixture(), Load, _ => ShowsError(),
            h => !ShowsError() && h.Pages.CurrentSlide is WorldTourNew_Slide { reply.hasData: true });
        Assert.Equal(["data removed", "data as String"], failed.Select(m => m.ToString()));
    }
}
