/*
 * Drives the world tour page through a PageHarness whose fake transport answers from prepared
 * JSON. Open queues the replies, stores the last match and country, opens the page and waits for
 * it to settle; a test then taps buttons or advances time and reads the slide's public state. What
 * the page shows depends on the reply together with the two remembered settings, so most cases
 * vary one of them. Country and club indexes are zero-based throughout.
 */
using App.Showcase.WorldTour;
using Engine.Net;
using Engine.Storage;
using Engine.Tweening;
using Kelvo;
using Newtonsoft.Json.Linq;
using static App.Showcase.WorldTour.CountryTourScenes;

/// <summary>The country-by-country world tour from fixture replies: a running tour, the ways back from a match, the prize button, the chests, the claims and their waits.</summary>
public sealed class CountryTourPageTests
{
    private const string ClaimButton = "Slides/Main/Content/Stage/Prize/Claim";
    private const string GrandPrizeButton = "Slides/Main/Content/Stage/GrandPrize/Claim";

    /// <summary>
    /// Both parts are needed: a finished request may leave the spinner up for a while, and a hidden
    /// spinner does not prove that no request is running.
    /// </summary>
    private static bool AtRest => PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive;

    /// <summary>
    /// Replies and remembered values must be in place before the page opens, because it uses them
    /// while loading. The extra action can add replies for other paths or hold one back. The caller
    /// owns the harness and must dispose of it.
    /// </summary>
    private static PageHarness Open(JObject reply, long lastMatchId = 0, string lastCountry = "en", Action<FakeHttpTransport>? more = null)
    {
        var fake = new FakeHttpTransport().ReplyJson(WorldTour_Slide.GetPath, reply.ToString());
        more?.Invoke(fake);
        var harness = PageHarness.WithFakeTransport(fake);
        Remember(lastMatchId, lastCountry);
        harness.Open(PageState.Page_World_Tour);
        Assert.True(harness.RunUntil(() => AtRest && Slide(harness).reply is not null));
        return harness;
    }

    private static WorldTour_Slide Slide(PageHarness harness) => harness.Get<WorldTour_Slide>("Slides/Main");

    /// <summary>
    /// Counts slots by their vertical scale, so one that is still growing is not yet filled.
    /// </summary>
    private static int FilledSlots(WorldTour_Slide slide) => slide.pointImagesHolder.Count(p => p.Transform.LocalScale.Y > 0.99f);

    /// <summary>
    /// Asks for the exact open width as well as the glow, so a tile caught in the middle of its
    /// animation does not count as open.
    /// </summary>
    private static bool Opened(ClubBehavior tile) => tile.downglow.ActiveSelf && tile.layout.MinWidth == ClubBehavior.OpenWidth;

    [Fact]
    public void ARunningTourShowsTheFirstFlagCompletedTheSecondCountryOpenAndItsThirdClubToPlay()
    {
        using var harness = Open(Running());
        harness.Advance(0.5f);
        var slide = Slide(harness);
        // Index 1 is the second country and index 2 the third club.
        Assert.Equal((1, 2), (slide.currentCountry, slide.currentClub));
        Assert.True(slide.listOfFlags[0].completetionStamp.ActiveSelf);
        Assert.Equal("7", slide.listOfFlags[0].pointsLabel.Text);
        Assert.True(slide.listOfFlags[1].topGlow.ActiveSelf && slide.listOfFlags[1].countryName.Owner.ActiveSelf);
        Assert.False(slide.listOfFlags[2].topGlow.ActiveSelf);
        Assert.Equal(3, slide.listOfFlags.Count);
        Assert.NotNull(slide.grandPrizeSetup);

        Assert.Equal([false, false, true, false], slide.nationClubs.Take(4).Select(Opened));
        Assert.True(slide.nationClubs[2].kickOffButton.Owner.ActiveSelf);
        // Only the two clubs already played show points; the open one and the one after it do not.
        Assert.Equal([true, true, false, false], slide.nationClubs.Take(4).Select(t => t.pointsGainedHolder.ActiveSelf));
        Assert.Equal(ClubBehavior.WinColor, slide.nationClubs[0].matchResultIndicator.Color);
        Assert.Equal(ClubBehavior.DrawColor, slide.nationClubs[1].matchResultIndicator.Color);
        // The slide has more tiles than this country has clubs, and the spare ones are hidden.
        Assert.False(slide.nationClubs[4].Owner.ActiveSelf);
        Assert.Equal("4", slide.pointsLabel.Text);
        Assert.Equal(4, FilledSlots(slide));
        Assert.True(slide.pointHolder.ActiveSelf && slide.clubHolder.ActiveSelf);
        Assert.False(slide.startTourHolder.ActiveSelf || slide.claimPrizeButton.Owner.ActiveSelf || slide.travelCountDownHolder.ActiveSelf);
        Assert.Equal("en", Settings.GetString(WorldTour_Slide.WorldTourCountryKey));
    }

    [Fact]
    public void BackFromTheMatchJustPlayedItsClubOpensWithoutPointsThenClosesInItsColourAndTheNextOpens()
    {
        using var harness = Open(Running(), SecondClubMatchId);
        var slide = Slide(harness);
        // The country already has 4 points, but the slide first shows 3, holding back the 1 point
        // of the drawn match until its tile closes.
        Assert.Equal((1, 3), (slide.currentClub, slide.pointsGained));
        Assert.True(Opened(slide.nationClubs[1]));
        Assert.False(slide.nationClubs[1].pointsGainedHolder.ActiveSelf);
        Assert.Equal(3, FilledSlots(slide));
        // The remembered match is cleared as soon as it is used, so the return is played only
        // once.
        Assert.Equal("0", Settings.GetString(WorldTour_Slide.ShowPointsOnReturnKey));

        // The tile is still open after 1 second and closed by 2.5; the points, the result colour
        // and the next club all change in between.
        harness.Advance(1.0f);
        Assert.True(Opened(slide.nationClubs[1]));
        harness.Advance(1.5f);
        Assert.False(Opened(slide.nationClubs[1]));
        Assert.True(slide.nationClubs[1].pointsGainedHolder.ActiveSelf);
        Assert.Equal(ClubBehavior.DrawColor, slide.nationClubs[1].matchResultIndicator.Color);
        Assert.Equal((2, 4), (slide.currentClub, slide.pointsGained));
        Assert.Equal(4, FilledSlots(slide));
        Assert.True(Opened(slide.nationClubs[2]));
    }

    [Fact]
    public void BackFromAnUnfinishedMatchItsClubReadsWatchAndOpensThatMatchWithoutMakingAnother()
    {
        // Gives the third club a match id without a result, and the same id is remembered below,
        // which makes it a match that was begun but not finished.
        var reply = Running(d => d["world_tour"]![1]!["matches"]![2]!["match_id"] = 7013);
        using var harness = Open(reply, 7013);
        var slide = Slide(harness);
        var tile = slide.nationClubs[2];
        Assert.True(Opened(tile));
        Assert.Equal(LocalizeHelper.Get(ClubBehavior.WatchTerm), tile.kickOffButton.labelText!.Text);
        // Unlike after a finished match, the id is kept, so the match can still be found on a
        // later visit.
        Assert.Equal("7013", Settings.GetString(WorldTour_Slide.ShowPointsOnReturnKey));

        harness.Advance(0.5f).Tap("/" + tile.kickOffButton.Owner.Path);
        Assert.True(harness.RunUntil(() => harness.Pages.CurrentPageState == PageState.Page_MatchRedirect));
        Assert.Equal(7013L, harness.Pages.GetPageOptions().GetLong("matchId", 0));
        // The button reuses the existing id, so no request to create a match may go out.
        Assert.Empty(harness.Fake!.RequestsTo(WorldTour_Slide.CreateMatchPath));
    }

    [Fact]
    public void ArrivingInANewCountryThePlaneFliesOneStopAndTheCountryOpensWithAnimation()
    {
        // The remembered country differs from the running one, and that difference sets off the
        // flight; the other tests remember "en" and see none.
        using var harness = Open(Running(), 0, "cn");
        harness.Advance(3.5f);
        var slide = Slide(harness);
        var bar = slide.scriptWolrdTourProgressBlast;
        // From the stop before the country to the country's own.
        Assert.Equal(worldTourProgressBlast.StartX + 2 * bar.flightRange, ((Engine.UI.RectTransform)bar.planeHolder.Transform).AnchoredPosition.X, 1f);
        Assert.True(slide.listOfFlags[1].topGlow.ActiveSelf);
        Assert.True(Opened(slide.nationClubs[2]));
        Assert.Equal("en", Settings.GetString(WorldTour_Slide.WorldTourCountryKey));
    }

    /// <summary>
    /// The rows sit on both sides of the limit: 4 points read Continue without a mark, 5 read Claim
    /// with an exclamation mark.
    /// </summary>
    [Theory]
    [InlineData(4, WorldTour_Slide.ContinueTerm, "")]
    [InlineData(5, WorldTour_Slide.ClaimTerm, "!")]
    public void EveryClubPlayedShowsThePrizeButtonClaimAboveFourPointsElseContinue(int points, string term, string mark)
    {
        var reply = AllPlayed();
        reply["data"]!["world_tour"]![1]!["points"] = points;
        using var harness = Open(reply);
        var slide = Slide(harness);
        Assert.True(slide.claimPrizeButton.Owner.ActiveSelf && slide.claimPrizeText.ActiveSelf);
        Assert.Equal(LocalizeHelper.Get(term) + mark, slide.claimPrizeButton.labelText!.Text);
        Assert.Equal(100f, slide.clubsLayout.Spacing);
    }

    private static readonly string[] ChestEffects = ["rcCommonEffect", "rcUnCommonEffect", "rcRareEffect"];

    /// <summary>The celebration effect showing, if any: at most one may.</summary>
    private static string? CelebrationShown(WorldTour_Slide slide)
    {
        // The order must match ChestEffects, because names and objects are paired by position. Two
        // active effects make SingleOrDefault throw; none gives a null name.
        Engine.Scene.SceneObject[] effects = [slide.rcCommonEffect, slide.rcUnCommonEffect, slide.rcRareEffect];
        return ChestEffects.Zip(effects).SingleOrDefault(e => e.Second.ActiveSelf).First;
    }

    /// <summary>Country 2 at the given points, its second club's match just played for the given share of them.</summary>
    private static JObject CountryAt(int points, int lastMatchPoints, int topTier = 12) => Running(d =>
    {
        // Changes only the second country and its second match, so the points before that match
        // are the total less its share.
        d["world_tour"]![1]!["points"] = points;
        d["world_tour"]![1]!["matches"]![1]!["points"] = lastMatchPoints;
        d["rewards"]!["country"]![2]!["min_points"] = topTier;
    });

    /// <summary>
    /// A tier counts as reached when the match carries the total over its minimum. In the last row
    /// 18 - 3 = 15 lies below the top tier's 16 and 18 lies above it; in the second, 9 rises to
    /// exactly 12, which is enough.
    /// </summary>
    [Theory]
    [InlineData(8, 1, 12, "rcCommonEffect", 2)]
    [InlineData(12, 3, 12, "rcCommonEffect", 3)]
    [InlineData(13, 3, 12, "rcUnCommonEffect", 3)]
    [InlineData(18, 3, 16, "rcRareEffect", 3)]
    public void AChestTierTheMatchJustPlayedReachesIsCelebratedAndTheCountryOpenedAgainAtItsPointsIsNot(
        int points, int lastMatchPoints, int topTier, string effect, int rarity)
    {
        var reply = CountryAt(points, lastMatchPoints, topTier);
        // The block disposes of the first harness before the second visit opens the page anew.
        using (var back = Open(reply, SecondClubMatchId))
        {
            var slide = Slide(back);
            // Nothing is celebrated yet, since the match's points are still held back at this
            // moment.
            Assert.Null(CelebrationShown(slide));
            back.Advance(2.5f);
            Assert.Equal(points, slide.pointsGained);
            Assert.Equal(effect, CelebrationShown(slide));
            // The common effect appears without a tween, while the other two are still being
            // tweened at this time.
            Assert.Equal(effect != "rcCommonEffect", Tweens.IsTweening(slide.rcCommonEffect.Transform) || Tweens.IsTweening(slide.rcUnCommonEffect.Transform)
                                                      || Tweens.IsTweening(slide.rcRareEffect.Transform));
            Assert.Equal(rarity, slide.currentGiftTier);
        }

        // The next visit finds the tier reached and shows its chest without a second celebration.
        using var again = Open(reply, SecondClubMatchId + 1);
        // The remembered id is not that of the second club's match, so its points are not played
        // in again. The wait is as long as the one that brought the celebration before, so an
        // effect would have shown by now.
        var reopened = Slide(again);
        again.Advance(2.5f);
        Assert.Null(CelebrationShown(reopened));
        Assert.True(reopened.rewardChestImg.Owner.ActiveSelf);
        Assert.Equal(rarity, reopened.currentGiftTier);
    }

    [Fact]
    public void AClaimOpensThreeChestsOfTheNextTierThenTheTravelWaitThatReloadsAtZero()
    {
        // The next country opens in 5 seconds, short enough for the test to sit out the whole
        // wait.
        using var harness = Open(AllPlayed(), more: f => f.ReplyJson(WorldTour_Slide.ClaimPath,
            """{"data": {"rewards": [{"type": "credits", "amount": 20}], "next_country_available_in": 5}}"""));
        var slide = Slide(harness);
        harness.Advance(0.5f).Tap(ClaimButton);
        // The modal can be up before its content is filled, so this waits for a chest count above
        // zero; the pattern also copes with missing content.
        Assert.True(harness.RunUntil(() => Modal.Instance.CurrentContent?.GetComponent<Rewards_ModalContent>() is { amountOfChestsToSpawn: > 0 }));
        var content = Modal.Instance.CurrentContent!.GetComponent<Rewards_ModalContent>()!;
        Assert.Equal((3, RarityConfig.Rarity.RARE), (content.amountOfChestsToSpawn, content.chestRarityToSpawn));
        // The travel wait is checked once the chests are closed.
        Modal.Instance.Hide(false);
        harness.Advance(0.5f);
        Assert.True(slide.travelCountDownHolder.ActiveSelf);
        Assert.False(slide.pointHolder.ActiveSelf || slide.clubHolder.ActiveSelf);
        Assert.Equal(LocalizeHelper.Get(WorldTour_Slide.TravellingTerm), slide.travelText.Text);
        // A reload builds a new page object, so a changed reference tells it from a page that
        // merely stayed open.
        var page = harness.Pages.CurrentPageObject;
        harness.Advance(6f);
        Assert.True(harness.RunUntil(() => harness.Pages.CurrentPageObject != page && AtRest));
        // One request from the first opening and one from the reload at zero.
        Assert.Equal(2, harness.Fake!.RequestsTo(WorldTour_Slide.GetPath).Count());
    }

    [Fact]
    public void AClaimWithoutAFlightOrANextTourWaitsTwelveHoursAndAClaimErrorShowsTheButtonAgain()
    {
        using var harness = Open(AllPlayed(), more: f => f.ReplyJson(WorldTour_Slide.ClaimPath, """{"error": "busy"}"""));
        var slide = Slide(harness);
        harness.Advance(0.5f).Tap(ClaimButton);
        // The page may also be at rest before the tap has sent anything, so the claim request
        // itself must have been seen.
        Assert.True(harness.RunUntil(() => AtRest && harness.Fake!.RequestsTo(WorldTour_Slide.ClaimPath).Any()));
        harness.Frames(2);
        Assert.True(slide.claimPrizeButton.Owner.ActiveSelf);
        Assert.False(slide.travelCountDownHolder.ActiveSelf);

        // The second reply succeeds but names neither a next country nor a next tour, which leads
        // to the default wait of 12 hours.
        harness.Fake!.ReplyJson(WorldTour_Slide.ClaimPath, """{"data": {}}""");
        harness.Tap(ClaimButton);
        Assert.True(harness.RunUntil(() => slide.travelCountDownHolder.ActiveSelf));
        Assert.Equal(LocalizeHelper.Get(WorldTour_Slide.RefuelingTerm), slide.travelText.Text);
        // 12 * 3600 = 43200 seconds; the range allows for up to a second already counted down.
        Assert.InRange(slide.travelCountdown.seconds, 43199f, 43200f);
    }

    [Fact]
    public void TheGrandPrizeClaimOpensItsChestsWithConfettiAndThePlaneFliesBackForTheNextTour()
    {
        // Here the reply gives the time to the next tour, 86400 seconds or one day, and no next
        // country, so the text reads refuelling instead of travelling.
        using var harness = Open(AllClaimed(), more: f => f.ReplyJson(WorldTour_Slide.ClaimPath,
            """{"data": {"rewards": [{"type": "credits", "amount": 40}], "next_world_tour": 86400}}"""));
        var slide = Slide(harness);
        Assert.True(slide.grandPrizeGiftHolder.ActiveSelf);
        Assert.False(slide.pointHolder.ActiveSelf || slide.clubHolder.ActiveSelf);
        Assert.True(slide.grandPrizeSetup!.chestGlow.ActiveSelf);
        harness.Advance(0.5f).Tap(GrandPrizeButton);
        Assert.True(harness.RunUntil(() => Modal.Instance.CurrentContent?.GetComponent<Rewards_ModalContent>() is { amountOfChestsToSpawn: > 0 }));
        // The grand prize opens three chests as a country does, but of epic rarity.
        Assert.Equal((3, RarityConfig.Rarity.EPIC), (Modal.Instance.CurrentContent!.GetComponent<Rewards_ModalContent>()!.amountOfChestsToSpawn,
            Modal.Instance.CurrentContent!.GetComponent<Rewards_ModalContent>()!.chestRarityToSpawn));
        Modal.Instance.Hide(false);
        harness.Advance(0.5f);
        Assert.False(slide.grandPrizeGiftHolder.ActiveSelf);
        Assert.Equal(LocalizeHelper.Get(WorldTour_Slide.RefuelingTerm), slide.travelText.Text);
        Assert.InRange(slide.travelCountdown.seconds, 86399f, 86400f);
    }

    [Fact]
    public void AKickOffTakesOneTapAndACreateMatchErrorHidesTheOverlay()
    {
        // Holding the reply keeps the first request in flight, so the second tap falls while the
        // match is still being made.
        using var harness = Open(Running(), more: f => f.ReplyJson(WorldTour_Slide.CreateMatchPath, """{"error": "busy"}""").Hold(WorldTour_Slide.CreateMatchPath));
        var kickOff = "/" + Slide(harness).nationClubs[2].kickOffButton.Owner.Path;
        harness.Advance(0.5f).Tap(kickOff).Frames(2).Tap(kickOff).Frames(2);
        Assert.Single(harness.Fake!.RequestsTo(WorldTour_Slide.CreateMatchPath));
        harness.Fake.Release(WorldTour_Slide.CreateMatchPath);
        // Being at rest includes a hidden spinner, so this also shows that the error took the
        // overlay away.
        Assert.True(harness.RunUntil(() => AtRest));
        Assert.Equal(PageState.Page_World_Tour, harness.Pages.CurrentPageState);
    }

    [Fact]
    public void AMadeMatchOpensTheMatchRedirectAndIsRememberedForTheReturn()
    {
        using var harness = Open(Running(), more: f => f.ReplyJson(WorldTour_Slide.CreateMatchPath, """{"data": {"match_id": 9001}}"""));
        harness.Advance(0.5f).Tap("/" + Slide(harness).nationClubs[2].kickOffButton.Owner.Path);
        Assert.True(harness.RunUntil(() => harness.Pages.CurrentPageState == PageState.Page_MatchRedirect));
        Assert.Equal(9001L, harness.Pages.GetPageOptions().GetLong("matchId", 0));
        // Stored as text; the next visit compares it with the matches in the reply to find the
        // club to open.
        Assert.Equal("9001", Settings.GetString(WorldTour_Slide.ShowPointsOnReturnKey));
        Assert.True(DataManager.Instance.PROCEED_TO_FIRST_WORLDTOUR_MATCH);
    }

    [Fact]
    public void AClubWithoutAKitShowsNoNameNoShirtAndNoKickOff()
    {
        // Takes the kit from the third club, the one that would otherwise be open with a kick-off
        // button.
        var reply = Running(d => ((JObject)d["world_tour"]![1]!["matches"]![2]!["franchise"]!).Remove("kit"));
        using var harness = Open(reply);
        var tile = Slide(harness).nationClubs[2];
        Assert.Equal("", tile.clubNameLabel.Text);
        Assert.False(tile.shirtHolder.ActiveSelf || tile.kickOffButton.Owner.ActiveSelf);
    }

    [Fact]
    public void TheStartScreenShowsThreeChestsAndAnOverWaitCountsDownToTheNextTour()
    {
        // Without a wait in the reply the start button is offered at once; the second case gives
        // 7200 seconds and shows the countdown in its place.
        using (var harness = Open(NotRunning(), 0, "0"))
        {
            var slide = Slide(harness);
            Assert.True(slide.startTourHolder.ActiveSelf);
            Assert.All(slide.shownChestTiers, c => Assert.NotNull(c.Sprite));
            Assert.Equal(5, slide.listOfFlags.Count);
            // All five flags get the same pair, the one that the spacing functions give for five
            // countries.
            Assert.All(slide.listOfFlags, f => Assert.Equal((116, 188), (f.spacingWhenExpanded, f.spacingWhenClosed)));
        }
        using (var harness = Open(NotRunning(7200), 0, "0"))
        {
            var slide = Slide(harness);
            Assert.False(slide.startTourHolder.ActiveSelf);
            Assert.Equal(LocalizeHelper.Get(WorldTour_Slide.RefuelingTerm), slide.travelText.Text);
            Assert.InRange(slide.travelCountdown.seconds, 7199f, 7200f);
        }
    }

    /// <summary>
    /// Spacing shrinks as flags are added and may turn negative, as -5 for 25 expanded flags. The
    /// counts 0 and 30 get 27 in both states.
    /// </summary>
    [Theory]
    [InlineData(1, 1090, 735)]
    [InlineData(5, 188, 116)]
    [InlineData(25, 8, -5)]
    [InlineData(30, 27, 27)]
    [InlineData(0, 27, 27)]
    public void FlagSpacingFollowsTheNumberOfCountries(int count, int closed, int expanded) =>
        Assert.Equal((closed, expanded), (WorldTour_Slide.FlagSpacingDefault(count), WorldTour_Slide.FlagSpacingExpanded(count)));

    [Fact]
    public void LookupsStayInTheirLists()
    {
        using var harness = Open(Running());
        var chests = ConfigManager.Instance!.iconsConfig.chests;
        // Tiers count from 1, so tier 2 is chests[1]; a tier beyond the list falls back to the
        // first sprite instead of throwing.
        Assert.Same(chests[0], WorldTour_Slide.ChestSprite(chests.Length + 3));
        Assert.Same(chests[1], WorldTour_Slide.ChestSprite(2));
        // Text that is not a number reads as 0, the same as no remembered match.
        Settings.SetString(WorldTour_Slide.ShowPointsOnReturnKey, "not a number");
        Assert.Equal(0, WorldTour_Slide.LastMatchId());
    }

    [Fact]
    public void TheGlobeTurnsByFrameTime()
    {
        using var harness = Open(Running());
        var globe = harness.Find("Slides/Main/Content/Globe");
        // The rotation is only compared for change, so the test does not depend on the turning
        // speed.
        var before = globe.Transform.LocalRotation;
        harness.Advance(1f);
        Assert.NotEqual(before, globe.Transform.LocalRotation);
    }
}
