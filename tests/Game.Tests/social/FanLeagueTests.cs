/*
 * Drives the fan league page through a PageHarness with a fake transport and checks what the slide
 * shows and which claims it sends. The constructor signs a club in, gives it a franchise and
 * completes the league's tutorial event, so the tests start from an ordinary page. Most of them go
 * through Open, which registers the reply, opens the page and returns the slide once no request
 * and no spinner is left. The claim tests then register a second reply on the claim path before
 * they tap, and read the recorded requests to see which reward was asked for.
 */
using Newtonsoft.Json.Linq;

/// <summary>The fan league over its fixture: the no-franchise and pending notices, chests by rank, the goals and both claims.</summary>
public sealed class FanLeagueTests : IDisposable
{
    private const long OwnFranchise = 301;

    private readonly PageHarness _harness = PageHarness.WithFakeTransport();

    public FanLeagueTests()
    {
        ClubCareer.SignIn();
        DataManager.Instance.SetClubFranchiseID(OwnFranchise);
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.FANLEAGUE_EVENT);
    }

    public void Dispose() => _harness.Dispose();

    private FanLeague_Slide Open(JObject? reply = null)
    {
        // The reply has to be in place before the page opens, because opening sends the request.
        // Without an argument the unchanged fixture answers.
        _harness.Fake!.ReplyJson(FanLeague_Slide.LeaguePath, (reply ?? Fixtures.Load("fan-league.json")).ToString());
        _harness.Open(PageState.Page_Fan_League);
        // Waits for the transport and the spinner together, so that no label is read before the
        // reply has been worked in.
        Assert.True(_harness.RunUntil(() => PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive), "the league never settled");
        _harness.Advance(0.5f);
        return _harness.Pages.CurrentPageObject!.Owner.GetComponentInChildren<FanLeague_Slide>()!;
    }

    /// <summary>
    /// Replaces the fixture's whole rewards object, so the two flags alone decide what can be
    /// claimed. The personal rarity is fixed at 1, and teamRarity is written only when team is
    /// true; an unclaimable team reward carries no rarity key.
    /// </summary>
    private static JObject WithRewards(bool personal, bool team, int teamRarity = 2)
    {
        var reply = Fixtures.Load("fan-league.json");
        reply["data"]!["rewards"] = new JObject
        {
            ["personal"] = new JObject { ["gift_rarity"] = 1, ["claimable"] = personal },
            ["team"] = team ? new JObject { ["claimable"] = true, ["gift_rarity"] = teamRarity } : new JObject { ["claimable"] = false },
        };
        return reply;
    }

    [Fact]
    public void FranchiseZeroShowsTheNoticeAndSendsNothing()
    {
        DataManager.Instance.SetClubFranchiseID(0);
        // Opened directly and not through Open, because no request is expected here and so no
        // reply is registered.
        _harness.Open(PageState.Page_Fan_League).Advance(0.5f);
        var slide = _harness.Pages.CurrentPageObject!.Owner.GetComponentInChildren<FanLeague_Slide>()!;
        Assert.True(slide.relegatedObj.ActiveSelf);
        Assert.Empty(_harness.Fake!.RequestsTo(FanLeague_Slide.LeaguePath));
        Assert.False(LoadingSpinner.spinnerIsActive);
    }

    /// <summary>
    /// Each case gives the reply, then whether the pending and the relegated notice show. The
    /// "busy" error expects neither, which keeps an ordinary failure apart from an inactive
    /// franchise.
    /// </summary>
    [Theory]
    [InlineData("""{"data": {"season_update": true, "data": {"standings": []}}}""", true, false)]
    [InlineData("""{"error": "franchise_inactive"}""", false, true)]
    [InlineData("""{"error": "busy"}""", false, false)]
    public void ThePendingSeasonAndAnInactiveFranchiseShowTheirNoticesAlone(string reply, bool pending, bool relegated)
    {
        var slide = Open(JObject.Parse(reply));
        Assert.Equal((pending, relegated), (slide.suPendingObj.ActiveSelf, slide.relegatedObj.ActiveSelf));
        Assert.Empty(slide.fanLeagueScrollerController.listData);
    }

    [Fact]
    public void RowsShowTheirChestByRankTheOwnNameInYellowAndTheGoalsTheirScores()
    {
        var slide = Open();
        var list = slide.fanLeagueScrollerController;
        Assert.Equal(10, list.listData.Count);
        // The four ranks lie on both sides of two borders: 3 gives chest 3, 4 and 10 give chest 2,
        // and 11 gives chest 1.
        Assert.Equal([3, 2, 2, 1], new[] { 3, 4, 10, 11 }.Select(FanLeagueCellView.ChestOf));
        var own = (FanLeagueCellView)list.myReportScroller!.GetCellViewAtDataIndex(3)!;
        Assert.Equal(ColorSwatches.GetTextColor(TextColorPresets.YELLOW), own.clubNameLabel.Color);
        // Data index 3 is the fourth row, so its trophy is chests[2], the same 2 that ChestOf
        // gives for rank 4.
        Assert.Equal(ConfigManager.Instance!.iconsConfig.chests[2], own.goldTrophy.Sprite);
        var other = (FanLeagueCellView)list.myReportScroller.GetCellViewAtDataIndex(5)!;
        Assert.Equal(("<50", ColorSwatches.GetTextColor(TextColorPresets.DEFAULT_WHITE)), (other.aktiveMansLabel.Text, other.clubNameLabel.Color));
        // The rows at index 5 and 6 pin the border of the label: below 50 it reads "<50", while 50
        // itself is shown as a number.
        Assert.Equal("50", ((FanLeagueCellView)list.myReportScroller.GetCellViewAtDataIndex(6)!).aktiveMansLabel.Text);
        Assert.Equal(("6", "7.4"), (slide.personalGoalYouScore.Text, slide.personalGoalAvgScore.Text));
        Assert.True(slide.personalTextHolder.ActiveSelf);
        Assert.True(slide.timerText.Owner.ActiveSelf);
        Assert.StartsWith("Season ends in 3d", slide.timerText.Text);
    }

    [Fact]
    public void ClaimableGoalsHideTheirTextsAndThePersonalClaimRevealsItsChests()
    {
        var slide = Open(WithRewards(personal: true, team: true));
        // With both rewards claimable the looks are the reverse of the plain fixture's: the button
        // takes the place of the personal text, and the timer and the season header are hidden.
        Assert.False(slide.personalTextHolder.ActiveSelf);
        Assert.True(slide.personalClaimButton.Owner.ActiveSelf);
        Assert.False(slide.timerText.Owner.ActiveSelf);
        Assert.False(slide.headerSeasonGoalLabel.Owner.ActiveSelf);

        _harness.Fake!.ReplyJson(FanLeague_Slide.ClaimPath, """{"data": {"rewards": [{"type": "credits", "amount": 10}]}}""");
        _harness.Tap("/" + slide.personalClaimButton.Owner.Path);
        // The gift_rarity of 1 from WithRewards has to reach the reveal as UNCOMMON. The pattern
        // is simply false while no modal is up, so the wait goes on.
        Assert.True(_harness.RunUntil(() => Modal.Instance.CurrentContent?.GetComponent<Rewards_ModalContent>() is { chestRarityToSpawn: RarityConfig.Rarity.UNCOMMON }),
            "no reveal of the personal chests");
        Assert.Equal("personal", _harness.Fake.RequestsTo(FanLeague_Slide.ClaimPath).Single().Field("reward_type"));
    }

    [Fact]
    public void ASeasonClaimWithoutRewardsStillRevealsButAPersonalOneReturnsItsButton()
    {
        var slide = Open(WithRewards(personal: true, team: true, teamRarity: 3));
        // One registered reply answers both claims below, so the different outcomes come from the
        // kind of claim and not from the answer.
        _harness.Fake!.ReplyJson(FanLeague_Slide.ClaimPath, """{"data": {}}""");
        _harness.Tap("/" + slide.personalClaimButton.Owner.Path);
        // For the personal claim an answer without rewards counts as a failure, and the button
        // returns so that the player can try again.
        Assert.True(_harness.RunUntil(() => PageHarness.NothingInFlight && slide.personalClaimButton.Owner.ActiveSelf), "the personal button never came back");

        _harness.Tap("/" + slide.seasonClaimButton.Owner.Path);
        Assert.True(_harness.RunUntil(() => Modal.Instance.CurrentContent?.GetComponent<Rewards_ModalContent>() is not null), "no reveal of the season chests");
        Assert.True(slide.headerSeasonGoalLabel.Owner.ActiveSelf);
        // The requests are compared in order, which ties each reward_type to the button that was
        // tapped.
        Assert.Equal(["personal", "team"], _harness.Fake.RequestsTo(FanLeague_Slide.ClaimPath).Select(r => r.Field("reward_type")));
    }

    [Fact]
    public void ARefusedSeasonClaimBringsItsButtonBackAndNoFranchiseOpensTheSettings()
    {
        var slide = Open(WithRewards(personal: false, team: true));
        _harness.Fake!.ReplyJson(FanLeague_Slide.ClaimPath, """{"error": "no_franchise"}""");
        _harness.Tap("/" + slide.seasonClaimButton.Owner.Path);
        Assert.True(_harness.RunUntil(() => PageHarness.NothingInFlight && _harness.Pages.CurrentPageState == PageState.Page_Settings), "no settings page");
        // The slide is still held after the page has changed, so its button can be checked even
        // though Settings is now the current page.
        Assert.True(slide.seasonClaimButton.Owner.ActiveSelf);
    }
}
