/*
 * Takes the main slide through the end of a match and checks the whistle, the buttons, the dialogs
 * and the page the full-time button opens. Most tests build an Ending, which prepares the slide,
 * the match type and optional post-match data, and then call End to finish the match on the
 * engine. The buttons appear after a reveal delay, so the tests advance time before they look at
 * or press them. Whether the user's club took part decides if the post-match dialog and the
 * balance request follow.
 */
using Kelvo;
using Newtonsoft.Json.Linq;
using static MatchJson;

/// <summary>Full time on the main slide: the whistle, the summary buttons, the dialog and where the full-time button leads.</summary>
public sealed class FullTimeTests
{
    private sealed class Ending : IDisposable
    {
        /// <summary>
        /// The club id is set before the slide is created. With the default the user owns the home
        /// club; an id such as 777 makes the user a mere onlooker.
        /// </summary>
        public Ending(string matchType, long myClub = HomeId, bool withPostMatch = true)
        {
            Stage = new SlideStage();
            DataManager.Instance.SetClubId(myClub);
            Stage.Harness.Fake!.ReplyJson(Match_Slide.SessionInfoPath, """{ "data": {}, "user": { "cash": 5000, "credits": 3 } }""");
            Slide = Stage.Add<Match_Slide>(Match_SlideTemplate.Path);
            Slide.OnData(Engine);
            Engine.matchType = matchType;
            // Leaving this out gives a match without post-match data, as the tutorial test needs.
            if (withPostMatch) Engine.postMatchData = PostMatch.GetPostMatch(JObject.Parse(PostMatchJson("2-1")));
        }

        public SlideStage Stage { get; }
        public Match_Slide Slide { get; }
        public MatchController Engine => Stage.Engine;

        public Ending End()
        {
            Engine.EndMatch();
            return this;
        }

        public void Dispose() => Stage.Dispose();
    }

    /// <summary>
    /// With two dollar signs only double braces insert a value, so the JSON's single braces stay
    /// literal. The home breakdown adds up to its total: 10 + 4 + 21 = 35.
    /// </summary>
    public static string PostMatchJson(string score) => $$"""
        {
          "score": "{{score}}",
          "xp": { "home": { "total_xp": 35, "breakdown": { "match_played": 10, "goals": 4, "match_comeback_win": 21 } }, "away": { "total_xp": 12, "breakdown": { "match_played": 12 } } },
          "attendance_cash": { "home": 21000, "away": 0 },
          "bonus_cash": { "home": 15000, "away": 0 },
          "personnel_text": { "home": "match_won", "away": "x" },
          "routine": { "home": 0.3, "away": 0.25 }
        }
        """;

    /// <summary>
    /// The unknown type xyz shows the fallback, the Champions League hub.
    /// </summary>
    [Theory]
    // The league redirect opens the league page of the home club's division at once.
    [InlineData("l", PageState.Page_Tournaments_League)]
    [InlineData("c", PageState.Page_Tournaments_Cup)]
    [InlineData("clknl", PageState.Page_Tournaments_ChampionsLeagueHub)]
    [InlineData("fl", PageState.Page_Fan_League)]
    [InlineData("wt", PageState.Page_World_Tour)]
    [InlineData("ld", PageState.Page_Ladder_Match)]
    [InlineData("wt2", PageState.Page_New_World_Tour)]
    [InlineData("prof", PageState.Page_International_Tournaments_LeagueHub)]
    [InlineData("confknl", PageState.Page_International_Tournaments_LeagueHub)]
    [InlineData("xyz", PageState.Page_Tournaments_ChampionsLeagueHub)]
    public void EachMatchTypeLeadsToItsCompetitionAfterTheWhistle(string matchType, PageState page)
    {
        // A match of two other clubs: no dialog covers the whistle.
        using var ending = new Ending(matchType, myClub: 777).End();
        var slide = ending.Slide;
        Assert.True(slide.endWhistleImage.ActiveSelf);
        Assert.False(slide.fullTimeButton.Owner.ActiveSelf);
        ending.Stage.Harness.Advance(Match_Slide.RevealDelay + 0.1f);
        Assert.False(slide.endWhistleImage.ActiveSelf);
        Assert.True(slide.fullTimeButton.Owner.ActiveSelf);
        Assert.Equal(LocalizeHelper.Get(Match_Slide.GoToTournamentTerm), slide.fullTimeButton.labelText!.Text);

        ending.Stage.Harness.Tap("/" + slide.fullTimeButton.Owner.Path).Frames(3);

        Assert.Equal(page, ending.Stage.Harness.Pages.CurrentPageState);
        Assert.False(Modal.Instance.IsVisible);
        // Neither club is the user's, so there are no balances to refresh and no request is made.
        Assert.Empty(ending.Stage.Harness.Fake!.RequestsTo(Match_Slide.SessionInfoPath));
    }

    [Fact]
    public void AnAwayLeagueMatchOpensTheHomeClubsDivisionAndALadderMatchItsPoints()
    {
        // The block disposes the first stage before the ladder one is built, because the club id,
        // the modal and other singletons are shared by both.
        using (var league = new Ending("l", myClub: AwayId))
        {
            // The user owns the away club, so finding these values in the page options proves that
            // they come from the home club. They must be in place before the match ends.
            var home = league.Engine.match!.clubs!.home!;
            (home.division, home.LeagueLevelTypeAbbr, home.group) = (3, "sl", 2);
            league.End().Stage.Harness.Advance(1f);
            // Calls the handler directly, so an open dialog over the button does not matter here.
            league.Slide.ClickFullTimeButton();
            var options = league.Stage.Harness.Pages.GetPageOptions();
            Assert.Equal((3, "sl", 2), (options.GetInt(Match_Slide.OptsDivisionNum, 0), options.GetString(Match_Slide.OptsDivisionType, ""),
                options.GetInt(Match_Slide.OptsGroup, 0)));
        }
        using var ladder = new Ending("ld");
        ladder.Engine.postMatchData!.challengePoints = 5;
        ladder.End().Stage.Harness.Advance(1f);
        ladder.Slide.ClickFullTimeButton();
        Assert.Equal(5, ladder.Stage.Harness.Pages.GetPageOptions().GetInt(Match_Slide.OptsLadderPointsGained, 0));
    }

    [Fact]
    public void AFriendlyShowsOnlyTheFourSummaryButtonsAndTheOwnClubGetsTheDialogAndItsBalances()
    {
        using var ending = new Ending("f").End();
        ending.Stage.Harness.Advance(1f);
        var slide = ending.Slide;
        Assert.False(slide.fullTimeButton.Owner.ActiveSelf);
        Assert.All([slide.matchReportButton, slide.statsButton, slide.teamInfoButton, slide.playerListButton], b => Assert.True(b.Owner.ActiveSelf));
        Assert.Equal(LocalizeHelper.Get(Match_Slide.MatchReportTerm), slide.matchReportButton.labelText!.Text);
        Assert.True(Modal.Instance.IsVisible);
        Assert.Same(slide.modalContentPostMatch!.Owner, Modal.Instance.CurrentContent);
        // The own club's match asks for the session info exactly once, which brings the new
        // balances.
        Assert.Single(ending.Stage.Harness.Fake!.RequestsTo(Match_Slide.SessionInfoPath));
        Assert.False(slide.boostersAndTacs.ActiveSelf);
    }

    [Fact]
    public void TheTutorialShowsNoButtonsAndTheHintArrowComesOncePerInstallation()
    {
        using (var tutorial = new Ending("l", withPostMatch: false))
        {
            tutorial.Engine.matchRunningType = MatchRunningType.TUTORIALMATCH;
            tutorial.Engine.isTut = true;
            tutorial.End().Stage.Harness.Advance(1f);
            var slide = tutorial.Slide;
            Assert.False(slide.fullTimeButton.Owner.ActiveSelf || slide.matchReportButton.Owner.ActiveSelf);
            Assert.False(slide.tutorialArrow.ActiveSelf);
            Assert.True(slide.modalContentPostMatch!.TutPanel.ActiveSelf);
            // The dialog is closed before the flag is checked, to show that the tutorial itself
            // does not use up the one-time arrow.
            Modal.Instance.Hide(false);
            Assert.True(PlayerPrefsHelper.IsNotComplete(PlayerPrefsEvent.AFTER_TUT_POSTMATCH_ARROW_ON_TOURNAMENTS_BUTTON));
        }
        using var first = new Ending("c", myClub: 777).End();
        Assert.True(first.Slide.tutorialArrow.ActiveSelf);
        Assert.True(PlayerPrefsHelper.IsComplete(PlayerPrefsEvent.AFTER_TUT_POSTMATCH_ARROW_ON_TOURNAMENTS_BUTTON));
        // A second slide on the same engine reads the flag the first one stored, so the arrow
        // stays hidden although the match type is the same.
        var later = first.Stage.Add<Match_Slide>(Match_SlideTemplate.Path);
        later.OnData(first.Engine);
        later.SetFullTimeButton("c");
        Assert.False(later.tutorialArrow.ActiveSelf);
    }

    /// <summary>
    /// Each case but the first leaves something unsent in the tactics dialog: a swap of two
    /// players, a moved slider or a player still being dragged.
    /// </summary>
    [Theory]
    [InlineData("nothing", false)]
    [InlineData("substitution", true)]
    [InlineData("mentality", true)]
    [InlineData("drag", true)]
    public void TheWhistleClosesTheLiveTacticsDialogAndSaysWhenOrdersInItWereNotApplied(string pending, bool told)
    {
        using var ending = new Ending("l");
        var engine = ending.Engine;
        engine.matchRunningType = MatchRunningType.LIVEMATCH;
        var notices = new List<MatchSkip>();
        engine.OnLiveActionError = notices.Add;
        ConfigManager.Instance!.modalConfig.PopLiveTactics(engine, false);
        ending.Stage.Frames(2);
        var tactics = Modal.Instance.CurrentContent!.GetComponent<Tactics>()!;
        // Finds the field box by the position it stands for; Single throws if the position is
        // missing or doubled.
        FieldPositionBox Box(MatchPlayer.FieldPositions position) => tactics.tacticsField.fieldPositions.Single(b => b.GetBoxPosition() == position);
        switch (pending)
        {
            case "substitution":
                // The first tap picks the substitute and the second names the position to swap
                // with.
                tactics.OnBoxTapped(Box(MatchPlayer.FieldPositions.SUB1));
                tactics.OnBoxTapped(Box(MatchPlayer.FieldPositions.FCR));
                break;
            case "mentality":
                tactics.tacticsSlider.slider.Value = 2;
                break;
            case "drag":
                tactics.PickPlayerToDrag(Box(MatchPlayer.FieldPositions.SUB1).Owner);
                break;
        }

        ending.End();

        Assert.False(engine.tacticsModalOpen);
        // The unsent change must not cost a move, so the count is still five, and no order may
        // reach the server.
        Assert.Equal(5, engine.movesLeft);
        Assert.Empty(ending.Stage.Harness.Fake!.RequestsTo(Tactics.LiveOrdersPath));
        Assert.Equal(told ? [MatchSkip.ORDERINPROGRESS] : [], notices);
        // The post-match dialog takes the host at once, or once the notice has been up for its time.
        Assert.Equal(!told, ending.Slide.modalContentPostMatch is not null);
        // The notice holds the modal for NoticeSeconds. Half a second later the post-match dialog
        // must be showing in each of the cases, with or without a notice.
        ending.Stage.Harness.Advance(Match_Page.NoticeSeconds + 0.5f);
        Assert.Same(ending.Slide.modalContentPostMatch!.Owner, Modal.Instance.CurrentContent);
        Assert.True(Modal.Instance.IsVisible);
    }

    [Fact]
    public void AForfeitGetsItsFullTimeButtonAtOnce()
    {
        using var stage = new SlideStage();
        // The forfeit and the match type are set before OnData, and EndMatch is never called: the
        // slide has to offer the button from its data alone.
        stage.Engine.forfeit = true;
        stage.Engine.matchType = "c";
        var slide = stage.Add<Match_Slide>(Match_SlideTemplate.Path);
        slide.OnData(stage.Engine);
        stage.Harness.Advance(1f);
        Assert.True(slide.fullTimeButton.Owner.ActiveSelf);
        Assert.Equal(2, slide.chosenButtonType);
        Assert.False(slide.matchReportButton.Owner.ActiveSelf);
    }
}
