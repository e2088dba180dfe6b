/*
 * Drives the ladder page with a fake transport and checks what its slide shows, which requests it
 * sends and which page follows. A test edits the fixture reply through MainReply, wraps it in
 * LadderHarness, opens the page, taps buttons by their scene path and reads the slide's fields and
 * the recorded requests. Replies to later requests, such as a claim or a new match, are registered
 * before the tap that sends them. How far the harness is advanced decides which moment of an
 * animation the assertions see.
 */
using Newtonsoft.Json.Linq;
using static LadderReplies;

/// <summary>The ladder page from fixture replies: its views, the opponents' points, the running match, the daily maximum, the gain and the claims.</summary>
public sealed class LadderMatchPageTests
{
    /// <summary>
    /// The number in the path matches the index in the slide's arrays: a tap on Slot2 sends 5003,
    /// the third entry of opponentID.
    /// </summary>
    private const string Slot0Challenge = "Slides/Main/Content/Challenges/Slots/Slot0/Challenge";
    private const string Slot2Challenge = "Slides/Main/Content/Challenges/Slots/Slot2/Challenge";

    /// <summary>
    /// Expected texts go through the same localisation lookup, so a reworded translation does not
    /// break the tests.
    /// </summary>
    private static string Term(string term) => LocalizeHelper.Get(term);

    [Fact]
    public void TheStatsViewShowsTheRatingRanksAndThreeOpponentsWithTheirPoints()
    {
        // OpenLadder waits for the load and then runs a further second, so the checks below see
        // the settled page, with the stats group at full alpha.
        using var harness = LadderHarness(MainReply()).OpenLadder();
        var slide = LadderSlide(harness);
        Assert.Equal(Term(LadderMatch_Slide.LadderPointsTerm) + ": 1012", slide.ladderHeader.Text);
        Assert.Equal(["87", "12", "-", "4"], new[] { slide.worldRankValue, slide.countryRankValue, slide.franchiseRankValue, slide.leagueLevelRankValue }.Select(l => l.Text));
        Assert.True(slide.statsHolder.ActiveSelf && slide.challengeHolder.ActiveSelf);
        Assert.False(slide.claimHolder.ActiveSelf || slide.challengeBlockHolder.ActiveSelf || slide.seasonUpdateHolder.ActiveSelf);
        Assert.Equal(1f, slide.statsGroup.Alpha);
        Assert.Equal([5001L, 5002L, 5003L], slide.opponentID);
        Assert.All(slide.slots, s => Assert.True(s.challengeClubsObj.ActiveSelf));
        Assert.Equal("<sprite=10> Anna Berg", slide.slots[0].managerName.Text);
        Assert.Equal(("+18pts", "+2pts", "-14pts"), (slide.slots[0].winGain.Text, slide.slots[0].drawGain.Text, slide.slots[0].lossGain.Text));
        // Half points keep their decimal (+12.5pts) while whole ones in slot 0 show none (+18pts),
        // and a draw against a weaker opponent can cost points.
        Assert.Equal(("+12.5pts", "-3.5pts", "-19.5pts"), (slide.slots[2].winGain.Text, slide.slots[2].drawGain.Text, slide.slots[2].lossGain.Text));
        Assert.Contains("<color=orange>", slide.timerText.Text);
        Assert.False(LoadingSpinner.spinnerIsActive);
        // The page was opened without the points-gained option, so there is no gain to show.
        Assert.False(slide.ladderGainsLabel.Owner.ActiveSelf);
    }

    [Fact]
    public void NamesAreEscapedAndARankOfZeroReadsAsADash()
    {
        // The callback receives the reply's "data" object, so the keys here are relative to it.
        using var harness = LadderHarness(MainReply(d =>
        {
            d["opponents"]![0]!["club"]!["manager_name"] = "<b>Boss</b>";
            d["opponents"]![0]!["club"]!["name_medium"] = "<color=red>Reds";
            d["global_rank"] = 0;
        })).OpenLadder();
        var slide = LadderSlide(harness);
        // The sprite tag stands outside the escaped part: it must still work as markup, while tags
        // inside the manager's name must come out as plain text.
        Assert.Equal("<sprite=10> " + Engine.Text.RichText.Escape("<b>Boss</b>"), slide.slots[0].managerName.Text);
        Assert.Equal(Engine.Text.RichText.Escape("<color=red>Reds"), slide.slots[0].clubName.Text);
        Assert.Equal("-", slide.worldRankValue.Text);
    }

    [Fact]
    public void AChallengeTakesOneTapAndGoesToTheMatchRedirect()
    {
        using var harness = LadderHarness(MainReply());
        // Holding the reply keeps the first request in flight while the second tap lands, which is
        // the moment a double challenge could slip through.
        harness.Fake!.ReplyJson(LadderMatch_Slide.CreateMatchPath, """{"data": {"match_id": 777}}""").Hold(LadderMatch_Slide.CreateMatchPath);
        harness.OpenLadder();
        harness.Tap(Slot2Challenge).Frames(2).Tap(Slot2Challenge).Frames(2);
        // Comparing the whole list checks the count as well as the opponent: a second request
        // would add another "5003".
        Assert.Equal(["5003"], harness.Fake.RequestsTo(LadderMatch_Slide.CreateMatchPath).Select(r => r.Field("opponent_id")));
        harness.Fake.Release(LadderMatch_Slide.CreateMatchPath);
        Assert.True(harness.RunUntil(() => harness.Pages.CurrentPageState == PageState.Page_MatchRedirect));
        // The id comes from the reply's match_id; the default of 0 would show that it was not
        // passed on.
        Assert.Equal(777L, harness.Pages.GetPageOptions().GetLong("matchId", 0));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheDailyMaximumReplacesTheOpponentsFromTheLoadOrFromASixthChallenge(bool fromLoad)
    {
        // The limit arrives by one of two routes: inside "data" when the page loads, or inside
        // "error" when a challenge is answered. Both must end in the same view.
        using var harness = LadderHarness(MainReply(d => { if (fromLoad) d["ladder_max_reached"] = 5; }));
        harness.Fake!.ReplyJson(LadderMatch_Slide.CreateMatchPath, """{"error": {"ladder_max_reached": 5}}""");
        harness.OpenLadder();
        if (!fromLoad)
        {
            harness.Tap(Slot0Challenge);
            // The refusal has to arrive first; the two frames after it give the page time to swap
            // the opponents for the notice.
            Assert.True(harness.RunUntil(() => PageHarness.NothingInFlight));
            harness.Frames(2);
        }
        var slide = LadderSlide(harness);
        Assert.False(slide.challengeHolder.ActiveSelf);
        Assert.True(slide.challengeBlockHolder.ActiveSelf);
        Assert.Equal(Term(LadderMatch_Slide.DailyMaxTerm).Replace("[amount]", "5"), slide.challengeBlockLabel.Text);
        Assert.True(slide.statsHolder.ActiveSelf);
        Assert.Equal(PageState.Page_Ladder_Match, harness.Pages.CurrentPageState);
        // The refusal is told in the page itself, so it must not raise a modal or leave the page.
        Assert.False(Modal.Instance.IsVisible);
    }

    [Fact]
    public void ARunningMatchTakesSlotZeroAndItsWatchOpensThatMatch()
    {
        // The running match gets its own copy of the second opponent's club, so slot 0 showing
        // that manager proves it was filled from live_match and not from the first opponent.
        var live = MainReply(d => d["live_match"] = new JObject
        {
            ["club"] = d["opponents"]![1]!["club"]!.DeepClone(), ["win"] = 16, ["draw"] = 0, ["loss"] = -16, ["match_id"] = 4242,
        });
        using var harness = LadderHarness(live).OpenLadder();
        var slide = LadderSlide(harness);
        Assert.Equal(Term(LadderMatch_Slide.WatchTerm), slide.slots[0].challengeButton.labelText!.Text);
        Assert.Equal("Tom Hale", slide.slots[0].managerName.Text);
        Assert.False(slide.slots[1].challengeClubsObj.ActiveSelf);
        // With a match running there is no opponent to challenge, so the id list stays empty and
        // the button in slot 0 must lead to match 4242 without a create request.
        Assert.Empty(slide.opponentID);
        harness.Tap(Slot0Challenge);
        Assert.True(harness.RunUntil(() => harness.Pages.CurrentPageState == PageState.Page_MatchRedirect));
        Assert.Equal(4242L, harness.Pages.GetPageOptions().GetLong("matchId", 0));
        Assert.Empty(harness.Fake!.RequestsTo(LadderMatch_Slide.CreateMatchPath));
    }

    /// <summary>
    /// Only a gain above zero gets a plus sign and green; zero counts as red. The header starts at
    /// the new rating less the gain: 1012 - 12 = 1000 counts up, 1012 + 12 = 1024 counts down.
    /// </summary>
    [Theory]
    [InlineData(12, "+12", TextColorPresets.GREEN)]
    [InlineData(0, "0", TextColorPresets.RED)]
    [InlineData(-12, "-12", TextColorPresets.RED)]
    public void AfterAMatchTheGainShowsAndTheRatingCountsUpFromBeforeIt(int gained, string shown, TextColorPresets colour)
    {
        using var harness = LadderHarness(MainReply());
        // Opened by hand because OpenLadder's extra second would run into the count-up, and the
        // starting value could no longer be read.
        harness.Open(PageState.Page_Ladder_Match, new PageOptions().Add(Match_Slide.OptsLadderPointsGained, gained));
        Assert.True(harness.RunUntil(() => PageHarness.NothingInFlight));
        harness.Frames(1);
        var slide = LadderSlide(harness);
        Assert.Equal(Term(LadderMatch_Slide.LadderPointsTerm) + ": " + (1012 - gained), slide.ladderHeader.Text);
        harness.Advance(0.5f);
        Assert.True(slide.ladderGainsLabel.Owner.ActiveSelf);
        Assert.Equal(shown, slide.ladderGainsLabel.Text);
        Assert.Equal(ColorSwatches.GetTextColor(colour), slide.ladderGainsLabel.Color);
        // Together with the half second above this makes two seconds, enough for the count to
        // reach the reply's rating.
        harness.Advance(1.5f);
        Assert.Equal(Term(LadderMatch_Slide.LadderPointsTerm) + ": 1012", slide.ladderHeader.Text);
    }

    [Fact]
    public void TheCountUpRoundsHalvesToTheEvenNeighbour()
    {
        using var harness = LadderHarness(MainReply());
        harness.OpenLadder();
        var slide = LadderSlide(harness);
        var header = Term(LadderMatch_Slide.LadderPointsTerm) + ": ";
        // SetHeader is not public and is found by its name as text, so renaming it still compiles
        // but fails here at run time.
        var method = typeof(LadderMatch_Slide).GetMethod("SetHeader", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!;
        // The two halves tell the rounding rules apart: rounding halves up would turn 1000.5 into
        // 1001, while going to the even neighbour gives 1000, and 1002 for 1001.5.
        foreach (var (value, text) in new[] { (1000.5f, "1000"), (1001.5f, "1002"), (1001.4f, "1001") })
        {
            method.Invoke(slide, [value]);
            Assert.Equal(header + text, slide.ladderHeader.Text);
        }
    }

    [Fact]
    public void ClaimsComeFirstAndAfterTheLastTheStatsOpponentsAndGainShow()
    {
        // Two rewards for three claim buttons: the first two are filled in the reply's order and
        // the third must stay hidden.
        var rewards = MainReply(d => d["rewards"] = JArray.Parse("""
            [{"type": "ladder_global", "reward": {"amount": 500}}, {"type": "ladder_country", "reward": {"amount": 200}}]
            """));
        using var harness = LadderHarness(rewards);
        // This standing reply answers both claims in the test. Its "user" part carries the balance
        // of 1500 that the data manager and the top bar are checked for.
        harness.Fake!.ReplyJson(LadderMatch_Slide.ClaimRewardPath, """{"data": {"rewards": [{"type": "credits", "amount": 500}]}, "user": {"credits": 1500}}""");
        // The reply filter carries the new balance to the top bar.
        _ = AppManager.Instance;
        // The gain is passed in while claims are still open, so the header has to wait at 1012 -
        // 12 = 1000 until the last one is claimed.
        harness.Open(PageState.Page_Ladder_Match, new PageOptions().Add(Match_Slide.OptsLadderPointsGained, 12));
        Assert.True(harness.RunUntil(() => PageHarness.NothingInFlight));
        harness.Advance(1f);
        var slide = LadderSlide(harness);
        Assert.True(slide.claimHolder.ActiveSelf);
        Assert.False(slide.statsHolder.ActiveSelf || slide.challengeHolder.ActiveSelf);
        Assert.Equal(("500 <sprite=5>", "200 <sprite=5>"), (slide.rewardAmountLabels[0].Text, slide.rewardAmountLabels[1].Text));
        Assert.False(slide.claimRewardButtons[2].Owner.ActiveSelf);
        Assert.Equal(Term(LadderMatch_Slide.LadderPointsTerm) + ": 1000", slide.ladderHeader.Text);

        // The second tap comes one frame after the first and must not send a second claim; the
        // request list below would show it.
        harness.Tap("Slides/Main/Content/Claims/ladder_global/Claim").Frames(1).Tap("Slides/Main/Content/Claims/ladder_global/Claim");
        Assert.True(harness.RunUntil(() => PageHarness.NothingInFlight));
        harness.Advance(0.5f);
        Assert.Equal(["ladder_global"], harness.Fake.RequestsTo(LadderMatch_Slide.ClaimRewardPath).Select(r => r.Field("type")));
        Assert.Equal("BonusPacks_ModalContent", Modal.Instance.CurrentContent!.Name);
        var claimed = slide.claimRewardButtons[0];
        Assert.False(claimed.IsInteractable);
        Assert.Equal(MainButton.ButtonColors.Grey, claimed.ButtonColor);
        Assert.Equal(Term(LadderMatch_Slide.ClaimedTerm), claimed.labelText!.Text);
        Assert.Equal(1500, DataManager.Instance.PRO);
        Assert.Equal(1500, harness.Pages.TopAppBar().currentlyDisplayedPro);
        // One reward is still unclaimed, so the claim view stays and the stats must wait.
        Assert.True(slide.claimHolder.ActiveSelf);

        // The reward modal from the first claim is closed, and given half a second to go, before
        // the next button is tapped.
        Modal.Instance.Hide(false);
        harness.Advance(0.5f);
        harness.Tap("Slides/Main/Content/Claims/ladder_country/Claim");
        Assert.True(harness.RunUntil(() => PageHarness.NothingInFlight));
        // Long enough for the claim view to give way to the stats and for the delayed count-up to
        // run from 1000 to 1012.
        harness.Advance(2f);
        Assert.False(slide.claimHolder.ActiveSelf);
        Assert.True(slide.statsHolder.ActiveSelf && slide.challengeHolder.ActiveSelf);
        Assert.All(slide.slots, s => Assert.True(s.challengeClubsObj.ActiveSelf));
        Assert.Equal("+12", slide.ladderGainsLabel.Text);
        Assert.Equal(Term(LadderMatch_Slide.LadderPointsTerm) + ": 1012", slide.ladderHeader.Text);
    }

    [Fact]
    public void AClaimRefusedLeavesTheButtonClaimable()
    {
        using var harness = LadderHarness(MainReply(d => d["rewards"] = JArray.Parse("""[{"type": "ladder_global", "reward": {"amount": 500}}]""")));
        harness.Fake!.ReplyJson(LadderMatch_Slide.ClaimRewardPath, """{"error": "no_reward"}""");
        harness.OpenLadder();
        harness.Tap("Slides/Main/Content/Claims/ladder_global/Claim");
        Assert.True(harness.RunUntil(() => PageHarness.NothingInFlight));
        harness.Frames(2);
        var slide = LadderSlide(harness);
        Assert.True(slide.claimRewardButtons[0].IsInteractable);
        // A refused claim is not counted off, so the page goes on waiting for this reward and the
        // player can tap again.
        Assert.Equal(1, slide.numberOfRewards);
        Assert.True(slide.claimHolder.ActiveSelf);
    }

    /// <summary>
    /// Neither reply brings ranks or a season end, so those labels must keep the dash they were set
    /// up with. Only the season update turns on a notice of its own.
    /// </summary>
    [Theory]
    [InlineData("""{"error": "season_closed"}""", false)]
    [InlineData("""{"data": {"season_update": true}}""", true)]
    public void AnErrorOrTheSeasonUpdateLeavesThePageAsSetUpWithoutTheOverlay(string reply, bool seasonUpdate)
    {
        // OpenLadder itself fails if the loading overlay never goes away, so both replies are also
        // tested for that on the way in.
        using var harness = LadderHarness(JObject.Parse(reply)).OpenLadder();
        var slide = LadderSlide(harness);
        Assert.False(LoadingSpinner.spinnerIsActive);
        Assert.Equal(seasonUpdate, slide.seasonUpdateHolder.ActiveSelf);
        Assert.False(slide.statsHolder.ActiveSelf || slide.challengeHolder.ActiveSelf || slide.claimHolder.ActiveSelf);
        Assert.Equal("-", slide.worldRankValue.Text);
        Assert.Equal("-", slide.timerText.Text);
        Assert.False(Modal.Instance.IsVisible);
    }

    [Fact]
    public void OnlyAReplyWithoutItsDataEndsOnTheErrorMessage()
    {
        using var harness = LadderHarness(MainReply());
        // Visibility is checked along with the content, so error content left in a closed modal
        // does not count.
        static bool ShowsError() => Modal.Instance.IsVisible && Modal.Instance.CurrentContent?.GetComponent<DataError_MoadalContent>() is not null;
        void Load(PageHarness h)
        {
            // The error from the previous round is closed first; otherwise it would be taken for
            // the result of the next reply.
            if (Modal.Instance.IsVisible) Modal.Instance.Hide(false);
            h.Advance(0.3f);
            h.Pages.ShowPage(PageState.Page_Ladder_Match, false, 0);
        }
        // The page is loaded again for the damaged variants of the main reply. A load ends either
        // on the error message or on a page that holds its savedData, and in both cases without
        // the loading overlay.
        var failed = harness.FeedMutatedReplies(LadderMatch_Slide.MainPath, MainReply(), Load, _ => ShowsError() && !LoadingSpinner.spinnerIsActive,
            h => !ShowsError() && !LoadingSpinner.spinnerIsActive && h.Pages.CurrentSlide is LadderMatch_Slide { savedData: not null });
        // Just these two variants leave the page with no usable "data" object. Damage further
        // inside must be tolerated, so a new entry in this list means that a field has become
        // mandatory.
        Assert.Equal(["data removed", "data as String"], failed.Select(m => m.ToString()));
    }

    [Fact]
    public void TheTableButtonOpensTheLadderRanks()
    {
        using var harness = LadderHarness(MainReply());
        // The rank page sends its own request on opening, so its reply has to be in place before
        // the button is tapped.
        harness.Fake!.ReplyJson(LadderRanks_Slide.LadderPath, Ranks(false, 150).ToString());
        harness.OpenLadder();
        harness.Tap("Slides/Main/Content/Stats/Table");
        Assert.True(harness.RunUntil(() => harness.Pages.CurrentPageState == PageState.Page_Ladder_Ranks));
        // Without the world tour option the rank page opens in ladder mode, so its absence is what
        // matters here.
        Assert.False(harness.Pages.GetPageOptions().GetBool(LadderRanks_Page.OPTS_SHOW_WORLD_TOUR));
    }
}
