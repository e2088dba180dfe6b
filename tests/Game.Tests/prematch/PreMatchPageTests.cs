/*
 * Exercises the pre-match page on canned server replies. Open is the common route: it lets a test
 * change the fixture, builds a harness that answers with it, visits the manager hub, then goes
 * through the redirect page until the pre-match page is up. It hands back harness and slide, and
 * the caller disposes the harness. Tests then press buttons, drag or advance time and read the
 * slide, while the stage names are checked through static methods without a page. The swipe
 * tutorial event is reset before Open, because the hand appears as the page opens.
 */
using System.Numerics;
using App.Showcase.PreMatch;
using Newtonsoft.Json.Linq;

/// <summary>The pre-match page fed the pre-match fixture: bottom states, header, entry side, swipes, hand, music and kick-off.</summary>
public sealed class PreMatchPageTests
{
    private const long Home = PreMatchScenes.HomeClubId;
    private const long Away = PreMatchScenes.AwayClubId;

    private static (PageHarness Harness, PreMatch_Slide Slide) Open(long myClubId, Action<JObject>? change = null)
    {
        var reply = PreMatchReplies.Fixture();
        // The change has to come before the harness is built, because Harness turns the reply into
        // text and later edits to the object would not reach the page.
        change?.Invoke(reply);
        var harness = PreMatchReplies.Harness(reply, myClubId);
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.TRANSFER_TUTORIAL_4);
        // Visiting the hub first puts it in the history, which is where going back from the
        // pre-match page must land.
        harness.Open(PageState.Page_ManagerHub).Frames(3);
        harness.Open(PageState.Page_MatchRedirect, new PageOptions().Add("matchId", PreMatchReplies.MatchId));
        Assert.True(harness.RunUntil(() => harness.Pages.CurrentPageState == PageState.Page_PreMatch));
        harness.Frames(3).Advance(1f);
        return (harness, harness.Page.GetComponentInChildren<PreMatch_Slide>()!);
    }

    /// <summary>
    /// Edits the data object in place, so the reply handed to the harness carries the change. Keys
    /// beside data, such as error, have to be set on the reply itself.
    /// </summary>
    private static void Data(JObject reply, Action<JObject> change) => change((JObject)reply["data"]!);

    public enum Bottom
    {
        KickOff,
        Waiting,
        Blocked,
        NotMine,
    }

    /// <summary>
    /// The rows also pin which condition wins. The blocked row sets play_now to true and still
    /// expects Blocked, so the error comes before the right to kick off. Club id 1 is neither side,
    /// which gives NotMine.
    /// </summary>
    public static TheoryData<string, long, Action<JObject>, Bottom> States => new()
    {
        { "prepped post pending", Home, _ => { }, Bottom.KickOff },
        { "playable, no prepped flag", Home, r => Data(r, d => { d.Remove("prep_status"); d["play_now"] = true; }), Bottom.KickOff },
        { "away side before the home kick-off", Away, r => Data(r, d => d.Remove("prep_status")), Bottom.Waiting },
        { "no play_now counts as false", Away, r => Data(r, d => { d.Remove("prep_status"); d.Remove("play_now"); }), Bottom.Waiting },
        { "the opponent plays elsewhere", Home, r => { r["error"] = PreMatch_Slide.AnotherMatchLive; Data(r, d => d["play_now"] = true); }, Bottom.Blocked },
        { "two other clubs", 1, r => Data(r, d => d.Remove("prep_status")), Bottom.NotMine },
    };

    /// <summary>
    /// One of the four panels may show at a time, so each row also checks that the other three are
    /// hidden. The personnel block goes with every state but NotMine.
    /// </summary>
    [Theory]
    [MemberData(nameof(States))]
    public void TheBottomPanelTakesTheFirstMatchingState(string _, long myClubId, Action<JObject> change, Bottom state)
    {
        var (harness, slide) = Open(myClubId, change);
        using (harness)
        {
            Assert.Equal(state == Bottom.KickOff, slide.proceedToMatch.Owner.ActiveSelf);
            Assert.Equal(state == Bottom.Waiting, slide.cantProceed.ActiveSelf);
            Assert.Equal(state == Bottom.Blocked, slide.proceedIsBlock.ActiveSelf);
            Assert.Equal(state == Bottom.NotMine, slide.notYourMatch.ActiveSelf);
            Assert.Equal(state != Bottom.NotMine, slide.personnel.ActiveSelf);
            if (state == Bottom.KickOff)
            {
                Assert.Equal("<sprite=29>" + LocalizeHelper.Get(PreMatch_Slide.KickOffTerm), slide.proceedToMatch.labelText!.Text);
                Assert.Equal(MainButton.ButtonColors.Orange, slide.proceedToMatch.ButtonColor);
            }
            if (state == Bottom.Blocked) Assert.Contains("Harbour City", slide.proceedTextBlocked.Text);
        }
    }

    /// <summary>
    /// With prep_status left in the fixture, the click posts the prepared call and the match centre
    /// opens without data in its options. With the key removed nothing is posted and the options
    /// carry data.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void KickOffFirstReportsTheLineUpPreparedWhenTheServerCountsItNot(bool prepStatusAbsent, bool posts)
    {
        var (harness, slide) = Open(Home, r => Data(r, d =>
        {
            if (prepStatusAbsent) d.Remove("prep_status");
            d["play_now"] = true;
        }));
        using (harness)
        {
            // Cleared first, so that the true value checked below can only come from the click.
            DataManager.Instance.SetProceedToFirstRealMatch(false);
            slide.proceedToMatch.ButtonClick!();
            harness.Frames(3);

            Assert.Equal(posts, harness.Sent.Any(r => r.Path.EndsWith(PreMatch_Slide.SetPreppedPath, StringComparison.Ordinal)));
            Assert.Equal(PageState.Page_MatchCenter, harness.Pages.CurrentPageState);
            var options = harness.Pages.GetPageOptions();
            Assert.Equal(PreMatchReplies.MatchId, options.GetLong("matchId", 0));
            Assert.Equal(prepStatusAbsent, options.Data is not null);
            Assert.True(DataManager.Instance.PROCEED_TO_FIRST_MATCH);
            Assert.NotEqual(PreMatch_Slide.BackMusicLevel, SoundManager.Instance.musicSource.Volume);
        }
    }

    [Fact]
    public void BackFadesTheMusicTo008()
    {
        var (harness, _) = Open(Home);
        using (harness)
        {
            harness.Pages.GoBackHistory(false);
            // The music level is reached by a fade, so time has to pass before it is compared,
            // here to three decimals.
            harness.Frames(2).Advance(1.2f);
            Assert.Equal(PageState.Page_ManagerHub, harness.Pages.CurrentPageState);
            Assert.Equal(PreMatch_Slide.BackMusicLevel, SoundManager.Instance.musicSource.Volume, 3);
        }
    }

    [Fact]
    public void MyClubIsYellowWithTheTintedIconAndTheLeagueStageCountsThirteenRounds()
    {
        var (harness, slide) = Open(Home);
        using (harness)
        {
            var yellow = ColorSwatches.GetTextColor(TextColorPresets.YELLOW);
            // With the home club signed in, its manager line has the tint. The closing bracket in
            // the away prefix matters: a tinted tag would not match it.
            Assert.StartsWith("<sprite=10 tint=2> ", slide.homeButtonManager.Text);
            Assert.StartsWith("<sprite=10> ", slide.awayButtonManager.Text);
            Assert.Equal(yellow, slide.homeButtonManager.Color);
            Assert.Equal(yellow, slide.homeButton.labelText!.Color);
            Assert.NotEqual(yellow, slide.awayButton.labelText!.Color);
            Assert.StartsWith("LH United", slide.homeButton.labelText.Text);
            Assert.Equal("Matchday 7 of 13", slide.stageLabel.Text);
        }
    }

    /// <summary>
    /// Columns are match type, stage, term key and suffix. In the numbered cup rows the round is
    /// ten minus the stage: 7 gives 3 and 9 gives 1. The cl and pro rows use the stage as it is, so
    /// 2 gives 2. A null term means the text must be empty, as for cup stage 11.
    /// </summary>
    public static TheoryData<string, int, string?, string> Stages => new()
    {
        { "c", 7, "Tournaments/RoundNames/Round", " 3" },
        { "c", 9, "Tournaments/RoundNames/Round", " 1" },
        { "c", 5, "Tournaments/RoundNames/Roundof32", "" },
        { "cl", 1, "Tournaments/Matchday", " 1" },
        { "cl", 2, "Tournaments/Matchday", " 2" },
        { "pro", 6, "Tournaments/Matchday", " 6" },
        { "cl", 0, null, "" },
        { "clknl", 5, "Tournaments/RoundNames/Group Stage", "" },
        { "confknl", 2, "Tournaments/RoundNames/SemiFinal", "" },
        { "clknl", 4, "Tournaments/RoundNames/Roundof16", "" },
        { "clknl", 7, null, "" },
        { "prof", 1, "Tournaments/RoundNames/Final", "" },
        { "clf", 1, "Tournaments/RoundNames/Final", "" },
        { "c", 11, null, "" },
    };

    [Theory]
    [MemberData(nameof(Stages))]
    public void CupsAndTournamentsNameTheirStages(string type, int stage, string? term, string suffix)
    {
        var (_, kind) = PreMatch_Slide.CompetitionTerm(type);
        Assert.Equal(term is null ? "" : LocalizeHelper.Get(term) + suffix, PreMatch_Slide.StageText(kind, stage));
        Assert.Null(PreMatch_Slide.CompetitionTerm("wt").Term);
    }

    /// <summary>
    /// A knockout or final type leads to the hub of its competition: prof passes pro as the code,
    /// and clknl opens the same hub as cl. A null code stands for no code, which is read back as an
    /// empty string.
    /// </summary>
    [Theory]
    [InlineData("cl", PageState.Page_Tournaments_ChampionsLeagueHub, null)]
    [InlineData("pro", PageState.Page_International_Tournaments_LeagueHub, "pro")]
    [InlineData("conf", PageState.Page_International_Tournaments_LeagueHub, "conf")]
    [InlineData("clknl", PageState.Page_Tournaments_ChampionsLeagueHub, null)]
    [InlineData("prof", PageState.Page_International_Tournaments_LeagueHub, "pro")]
    public void TheCompetitionButtonOpensTheTournamentsHubWithItsCode(string type, PageState hub, string? code)
    {
        var (harness, slide) = Open(Home, r => Data(r, d => d["prematch"]!["match_type"] = type));
        using (harness)
        {
            harness.Tap("/" + slide.tournamentButton.Owner.Path).Frames(2);
            Assert.Equal(hub, harness.Pages.CurrentPageState);
            Assert.Equal(code ?? "", harness.Pages.GetPageOptions().GetString(InternationalTournamentsHub_Slide.TypeOption, ""));
        }
    }

    [Fact]
    public void AnAwayMatchOpensOnTheAwayPitchWithTheHandSwipingLeft()
    {
        TutorialProgress.MarkEventAsUncompleted(TutorialEvent.PREMATCH_SWIPE);
        var (harness, slide) = Open(Away);
        using (harness)
        {
            Assert.Equal(PreMatch_Slide.AwayX, slide.moveable.AnchoredPosition.X);
            Assert.True(slide.showingAway);
            var hand = slide.tutorialHandGameObject!;
            Assert.Equal(new Vector3(-90, -70, 0), hand.Transform.LocalPosition);
            Assert.Equal("handSwipeLeftAnimation", hand.GetComponentInChildren<TutorialHandController>()!.animatorStateString);

            // The slide must drop its hand when a player card appears, without any swipe having
            // been made.
            PlayerCard.FireSpawnEvent();
            Assert.Null(slide.tutorialHandGameObject);
        }
    }

    [Fact]
    public void OneDragSwipesOnceAndOnlyPastOnePercentOfTheWidthAndTheClubButtonsSwipeToo()
    {
        TutorialProgress.MarkEventAsUncompleted(TutorialEvent.PREMATCH_SWIPE);
        var (harness, slide) = Open(Home);
        using (harness)
        {
            // Both drags pass the same last argument, so the distance decides: 40 to the left is
            // ignored, 900 turns the page.
            harness.Drag("Slides/PREMATCH", -40, 0, 10);
            Assert.False(slide.showingAway);

            harness.Drag("Slides/PREMATCH", -900, 0, 10).Advance(0.6f);
            Assert.True(slide.showingAway);
            Assert.Equal(PreMatch_Slide.AwayX, slide.moveable.AnchoredPosition.X, 1);
            Assert.True(TutorialProgress.IsEventCompleted(TutorialEvent.PREMATCH_SWIPE));
            Assert.Null(slide.tutorialHandGameObject);
            Assert.True(slide.tutarrow.ActiveSelf);

            slide.homeButton.ButtonClick!();
            harness.Advance(0.6f);
            Assert.False(slide.showingAway);
            slide.awayButton.ButtonClick!();
            // Checked without advancing time: the flag turns with the click, not when the pitch
            // has arrived.
            Assert.True(slide.showingAway);
        }
    }

    [Fact]
    public void EveryRemovedOrMistypedKeyEndsOnThePreMatchOrTheErrorMessageThatLeadsToTheNextMatch()
    {
        var reply = PreMatchReplies.Fixture();
        using var harness = PreMatchReplies.Harness(reply, Home);
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.TRANSFER_TUTORIAL_4);
        // Feeds altered copies of the reply, and each must end in the data error dialog or on a
        // pre-match slide holding its data, with the match centre accepted as well. A dialog left
        // by one round is hidden first, or it would be taken for the next round's result.
        var failures = harness.FeedMutatedReplies(MatchRedirectPage.MatchInfoPath, reply,
            h =>
            {
                if (Modal.Instance.IsVisible) Modal.Instance.Hide(false);
                h.Frames(10);
                h.Pages.ShowPage(PageState.Page_PreMatch, new PageOptions().Add("matchId", PreMatchReplies.MatchId), false, 0);
            },
            _ => Modal.Instance.IsVisible && Modal.Instance.CurrentContent?.GetComponent<DataError_MoadalContent>() is not null,
            h => h.Pages.CurrentPageState == PageState.Page_MatchCenter
                 || h.Pages.CurrentPageObject?.Owner.GetComponentInChildren<PreMatch_Slide>() is { preMatchData: not null });
        // At least one reported entry has to mention data, so a run that reports nothing does not
        // pass.
        Assert.Contains(failures, m => m.ToString().Contains("data", StringComparison.Ordinal));
    }
}
