/*
 * Pops the season evaluation dialog with hand-written JSON and reads back its labels, pictures,
 * login meter and claim behaviour. Every test gets its own harness, opened on Page_Transfer with
 * the probe page as its template, and Dispose ends it. Pop shows the dialog through
 * ConfigManager's modalConfig and fetches its component from the shared Modal.Instance, so a
 * second dialog in one test needs the first hidden and given time to go. The claim tests call the
 * button's delegate directly, then look at the dialog, the follow-up and the held counters.
 */
using Newtonsoft.Json.Linq;

/// <summary>The season evaluation: the server's values mapped to terms and pictures, the login bar, and the claim with and without a reward.</summary>
public sealed class SeasonEvaluationModalTests : IDisposable
{
    private readonly PageHarness _harness = PageHarness.WithFakeTransport();

    public SeasonEvaluationModalTests() => _harness.UseTemplate(PageState.Page_Transfer, ProbePage.LoadPath).Open(PageState.Page_Transfer);

    public void Dispose() => _harness.Dispose();

    /// <summary>
    /// The content is read only after 0.3 seconds of harness time, so the dialog has had time to
    /// open. If none is showing, the read of CurrentContent fails here and not in the test's own
    /// assertions.
    /// </summary>
    private SeasonEvaluation_Modal Pop(string evaluation)
    {
        ConfigManager.Instance!.modalConfig.PopSeasonEvaluation(JObject.Parse(evaluation));
        _harness.Advance(0.3f);
        return Modal.Instance.CurrentContent!.GetComponent<SeasonEvaluation_Modal>()!;
    }

    private static string T(string term) => LocalizeHelper.Get(term);

    /// <summary>
    /// League: round_number 3 wins over the text "12", plain digits get a "#", and "win" and
    /// "promotion" have their own terms. Cup: the expected numbered rounds fit 11 minus
    /// round_number, so 8 gives round 3 and 10 gives round 1, but 0 is also round 1. "dnq" in the
    /// cup reuses the champions league's not-qualified term, and an empty cl object gives an empty
    /// label.
    /// </summary>
    public static TheoryData<string, string, string, string> Positions => new()
    {
        { """{"league": {"text": "promotion", "image": 2}, "cup": {"round_number": 6}, "cl": {"round_number": 5}}""",
            T("Help/Advice/league10"), T("Tournaments/RoundNames/Roundof32"), T("Tournaments/RoundNames/Roundof16") },
        { """{"league": {"text": "12"}, "cup": {"round_number": 8}, "cl": {"round_number": 7}}""",
            "#12", T("Tournaments/RoundNames/Round") + " 3", T("Tournaments/RoundNames/Group Stage") },
        { """{"league": {"text": "12", "round_number": 3}, "cup": {"round_number": 0}, "cl": {"text": "dnq"}}""",
            "#3", T("Tournaments/RoundNames/Round") + " 1", T("Matches/NextMatch/NotQualified_CL") },
        { """{"league": {"text": "win", "image": 3}, "cup": {"round_number": 10}, "cl": {"text": "runner"}}""",
            T("Tournaments/Winner"), T("Tournaments/RoundNames/Round") + " 1", T("Matches/NextMatch/RunnerUp") },
        { """{"league": {"text": "5"}, "cup": {"text": "dnq"}, "cl": {}}""", "#5", T("Matches/NextMatch/NotQualified_CL"), "" },
    };

    [Theory]
    [MemberData(nameof(Positions))]
    public void EachRowMapsItsPlaceStageOrOutcomeToItsTerm(string status, string league, string cup, string championsLeague)
    {
        var modal = Pop("""{"tournament_status": """ + status + "}");

        // Comparing the three labels as one tuple makes a failure show all of them together.
        Assert.Equal((league, cup, championsLeague), (modal.labelLeaguePosition.Text, modal.labelCupPosition.Text, modal.labelChampionsLeaguePosition.Text));
    }

    [Fact]
    public void ThePicturesFollowTheirImageNumbersAndACupWithoutOneShowsTheWinnersCup()
    {
        // The league picture is the win sprite for 3 and the promotion sprite for 2. In both cups
        // 1 is the standard sprite, while the domestic cup falls back to the winner's cup when
        // image is missing, even with the text "dnq".
        var modal = Pop("""{"tournament_status": {"league": {"image": 3}, "cup": {"text": "dnq"}, "cl": {"image": 1}}}""");
        Assert.Same(modal.LeagueWinSprite, modal.imageLeague.Sprite);
        Assert.Same(modal.cupWinnerSprite, modal.imageCup.Sprite);
        Assert.Same(modal.CLStandardnSprite, modal.imageChampionsLeague.Sprite);
        // The first dialog must be gone before the next Pop, or CurrentContent could still be the
        // old one.
        Modal.Instance.Hide(false);
        _harness.Advance(0.5f);

        modal = Pop("""{"tournament_status": {"league": {"image": 2}, "cup": {"image": 1}, "cl": {"image": 2}}}""");
        Assert.Same(modal.LeaguePromotionSprite, modal.imageLeague.Sprite);
        Assert.Same(modal.cupStandardnSprite, modal.imageCup.Sprite);
        Assert.Same(modal.CLWinnerSprite, modal.imageChampionsLeague.Sprite);
    }

    [Theory]
    [InlineData("1", "Staff/Seasonevaluation/v1")]
    [InlineData("3", "Staff/Seasonevaluation/v2andv3")]
    [InlineData("7", "Staff/Seasonevaluation/v7")]
    [InlineData("0", "Staff/Seasonevaluation/v4")]
    [InlineData("8", "Staff/Seasonevaluation/v4")]
    [InlineData("null", "Staff/Seasonevaluation/v4")]
    public void TheBoardCommentsByNumberAndAnyOtherIsTheMiddleOne(string comment, string term)
    {
        // The comment is spliced in without quotes, so "null" arrives as a JSON null and not as
        // text. Null, 0 and 8 are all expected to give the v4 message.
        var modal = Pop("""{"tournament_status": {"league": {}, "cup": {}, "cl": {}}, "board_comment": """ + comment + "}");

        Assert.Equal(T(term), modal.labelStaffMessage.Text);
        Assert.True(Modal_Staff.Instance.IsVisible, "the secretary greets the new season over it");
    }

    [Theory]
    [InlineData(7, 0.5f)]
    [InlineData(14, 1f)]
    [InlineData(20, 1f)]
    public void TheLoginBarFillsBy14DaysNoWiderThanFullAndKeepsTheCount(int logins, float share)
    {
        // This reply has no tournament_status at all, so the dialog must also open without one.
        var modal = Pop("""{"unique_daily_logins": """ + logins + "}");
        _harness.Advance(1f);

        Assert.Equal($"{logins}/14", modal.labelProgressBarText.Text);
        // 7 of 14 logins is half of loginBarMaxSize. 20 of 14 would be about 1.43 times the width
        // and is held at 1, while the label above still reads "20/14".
        Assert.Equal(modal.loginBarMaxSize * share, modal.progressBarMeter.SizeDelta.X, 0.01f);
    }

    [Fact]
    public void AClaimWithRewardsOpensTheRewardDialogAndTheFollowUpRunsOnceWhenItCloses()
    {
        var modal = Pop("""{"tournament_status": {"league": {"text": "3"}}, "rewards": {"rewards": [{"type": "cash", "amount": 50000}]}}""");
        var followUps = 0;
        modal.OnAfterHideThis = () => followUps++;
        // The counters are held back first, so that finding them released below can be put down to
        // the claim.
        _harness.Pages.topAppBar.SetCountsDelayed(true);

        modal.buttonClaim.ButtonClick!();
        _harness.Advance(0.3f);
        Assert.Null(HubOpening.Shared<SeasonEvaluation_Modal>());
        Assert.True(Modal.Instance.IsVisible, "the reward dialog");
        // The evaluation has already closed here, yet the follow-up must wait while the reward
        // dialog is open.
        Assert.Equal(0, followUps);
        Assert.False(_harness.Pages.topAppBar.CashCountHeld || _harness.Pages.topAppBar.CreditsCountHeld);

        Modal.Instance.Hide(false);
        _harness.Advance(0.5f);
        // Closing the reward dialog is what runs the follow-up, and exactly one run is accepted.
        Assert.Equal(1, followUps);
    }

    [Fact]
    public void AClaimWithoutRewardsOnlyClosesAndLetsTheCountersGoWithoutTheFollowUp()
    {
        var modal = Pop("""{"tournament_status": {"league": {"text": "3"}}}""");
        var followUps = 0;
        modal.OnAfterHideThis = () => followUps++;
        _harness.Pages.topAppBar.SetCountsDelayed(true);

        modal.buttonClaim.ButtonClick!();
        _harness.Advance(0.5f);

        Assert.False(Modal.Instance.IsVisible);
        // The follow-up is tied to the reward dialog closing, so with no rewards it stays at 0
        // even though the evaluation itself has closed.
        Assert.Equal(0, followUps);
        Assert.False(_harness.Pages.topAppBar.CashCountHeld || _harness.Pages.topAppBar.CreditsCountHeld);
    }
}
