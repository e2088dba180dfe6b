/*
 * Drives the next-match hub against a local server, with a club signed in before each test. Open
 * shows the page and returns its slide once the match data has arrived; the tests then compare
 * what the slide shows with the calls the server received, counted by Asked. TutorialProgress and
 * two DataManager flags decide whether the hub asks for the scripted match or the real one, so a
 * test that changes them does so before calling Open.
 */
using Engine.Net;
using Engine.Tweening;
using Newtonsoft.Json.Linq;

/// <summary>A fresh career's hub on LocalServer: the scripted first match until it is played, then the real next match.</summary>
public sealed class NextMatchTutorialTests : IAsyncLifetime
{
    private const string Token = "5b0c8d2e-0000-4000-8000-0000000000e9";
    private const string Panel = "Slides/NextMatch/Area/Match/";

    private PageHarness _harness = null!;

    public async Task InitializeAsync()
    {
        // The server must be running before the sign-in, whose reply supplies the club.
        // DataManager then gets the token, club and id directly, since the tests open the hub
        // without passing through a login page.
        _harness = await PageHarness.WithLocalServerAsync();
        var club = await ServerCalls.SignInWithAClubAsync(_harness.Server!.ApiBase, Token, "channel-user-48");
        DataManager.Instance.ApiToken = Token;
        DataManager.Instance.Club = Kelvo.Club.ClubFromToken(club);
        DataManager.Instance.SetClubId((long)club["id"]!);
    }

    public Task DisposeAsync()
    {
        _harness.Dispose();
        return Task.CompletedTask;
    }

    private NextMatch_Slide Open()
    {
        var before = _harness.Pages.CurrentSlide;
        _harness.Pages.ShowPage(PageState.Page_Next_Match, true, 0);
        _harness.Frames(PageHarness.FramesToStartAPage);
        // Waits for a slide other than the one seen before, so a second Open cannot return the
        // earlier hub. Either data field will do, since the scripted match is read from
        // tutorialMatch and the real one from dataForRewards.
        Assert.True(_harness.RunUntil(() => _harness.Pages.CurrentSlide is NextMatch_Slide hub && hub != before && !LoadingSpinner.spinnerIsActive
                                             && (hub.tutorialMatch is not null || hub.dataForRewards is not null), 10f), "the hub never came from under its overlay");
        return (NextMatch_Slide)_harness.Pages.CurrentSlide!;
    }

    /// <summary>
    /// Counts over the harness's whole life, so a second Open adds to the figure. Matching the end
    /// of the path ignores whatever prefix comes before it.
    /// </summary>
    private int Asked(string path) => _harness.ServerCalls.Count(c => c.Path.EndsWith(path, StringComparison.Ordinal));

    [Fact]
    public void BeforeTheFirstMatchTheHubOffersItsKickOffAndThenItsWatch()
    {
        var hub = Open();

        Assert.Equal(1, Asked(NextMatch_Slide.API_CALL_GET_FAKE_MATCH));
        Assert.Equal(0, Asked(NextMatch_Slide.API_CALL_GET_NEXT_MATCH));
        Assert.True(_harness.Find(Panel + "MatchReady").ActiveSelf);
        Assert.False(_harness.Find(Panel + "MatchLive").ActiveSelf);
        Assert.Equal(LocalizeHelper.Translate(NextMatch_Slide.KickOffTerm), hub.mainActionButton.labelText!.Text);
        Assert.Equal((hub.iconWhistle, NextMatch_Slide.TutorialKickOffIconSize), (hub.kickOffBtnImage.Sprite, hub.kickOffBtnImage.RectTransform.SizeDelta));
        Assert.True(hub.kickOffTutorialArrow.ActiveSelf && Tweens.IsTweening(hub.kickOffTutorialArrow.Transform));
        Assert.True(hub.labelForTutorialMatch.ActiveSelf);
        Assert.False(hub.nextMatchButtons.Owner.ActiveSelf);
        Assert.Equal((NextMatch_Slide.LeagueType)0, hub.currentID);
        Assert.All([hub.homePlayersShown, hub.awayPlayersShown], side =>
        {
            Assert.Equal(NextMatch_Slide.PlayersShownASide, side.Count);
            Assert.DoesNotContain(side, p => p.type_simplified == Kelvo.Player.PlayerTypeSimplified.goalkeeper);
        });
        // The label may carry a sprite tag after the name, so the part before it is compared, with
        // the expected name escaped for rich text.
        Assert.Equal(Engine.Text.RichText.Escape(hub.tutorialMatch!.clubs!.away!.nameMed ?? ""), hub.awayTeamName.Text.Split(" <sprite")[0]);

        _harness.Frames(60).Tap(Panel + "MatchReady/KickOff").Frames(2);

        Assert.True(TutorialProgress.IsEventCompleted(TutorialEvent.FIRST_MATCH_UNDERWAY_CHECK));
        Assert.Equal(PageState.Page_MatchCenter, _harness.Pages.CurrentPageState);
        var options = _harness.Pages.GetPageOptions();
        Assert.Equal(1, options.GetInt(Match_Page.OPTS_MATCH_IS_TUT, 0));
        Assert.NotNull(options.Data?.SelectToken("data.match.clubs.home"));
        Assert.True(_harness.RunUntil(() => _harness.ServerCalls.Any(c => c.Path.EndsWith(DeltaDNAEventHelper.SendEventPath, StringComparison.Ordinal))));

        // The underway event is now complete while the match is not marked done, so the reopened
        // hub offers the live panel instead of the kick-off.
        hub = Open();
        Assert.True(_harness.Find(Panel + "MatchLive").ActiveSelf);
        Assert.False(_harness.Find(Panel + "MatchReady").ActiveSelf);
        hub.matchLiveButton.ButtonClick!();
        _harness.Frames(2);
        Assert.Equal(PageState.Page_MatchCenter, _harness.Pages.CurrentPageState);
    }

    /// <summary>
    /// Each row raises one flag, so either is enough by itself. Opening the hub must also complete
    /// FIRST_MATCH_DONE, which the test does not mark.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void AManagerOfTheRetentionRewardOrTheTutorialFlowNeverGetsTheScriptedMatch(bool retention, bool tutorialFlow)
    {
        DataManager.Instance.User.hasGottenRetentionRewards = retention;
        DataManager.Instance.HasStartedTutorialFlow = tutorialFlow;

        var hub = Open();

        Assert.True(TutorialProgress.IsEventCompleted(TutorialEvent.FIRST_MATCH_DONE));
        Assert.Equal(0, Asked(NextMatch_Slide.API_CALL_GET_FAKE_MATCH));
        Assert.Equal(1, Asked(NextMatch_Slide.API_CALL_GET_NEXT_MATCH));
        Assert.Null(hub.tutorialMatch);
        Assert.Equal(NextMatch_Slide.LeagueType.LEAGUE, hub.currentID);
    }

    [Fact]
    public void AfterTheFirstMatchTheLeagueTabShowsTheNextRoundOfThirteenCountingDown()
    {
        foreach (var done in new[] { TutorialEvent.FIRST_MATCH_CHECK, TutorialEvent.FIRST_MATCH_UNDERWAY_CHECK, TutorialEvent.FIRST_MATCH_DONE })
            TutorialProgress.MarkEventAsCompleted(done);

        var hub = Open();

        var league = (JObject)hub.dataForRewards!.SelectToken("data.match.l")!;
        // The cast to string reads a JSON number 1 and a text "1" alike.
        Assert.Equal("1", (string?)hub.dataForRewards.SelectToken("data.match.match_status.l"));
        // Fills the translated template with round 1 of 13, so the check does not depend on the
        // wording of the loaded language.
        Assert.Contains(LocalizeHelper.Translate(NextMatch_Slide.MatchdayTerm).Replace("[match_number]", "1").Replace("[total_rounds]", "13"),
            hub.nextMatchButtons.leagueButton.labelText!.Text);
        Assert.Equal((long)league["match_id"]!, hub.currentMatchID);
        Assert.True(hub.timeLeftBeforeMatch > 0);
        Assert.Equal(NextMatch_Slide.PlayersShownASide, hub.homePlayersShown.Count);
        Assert.False(_harness.Find("Slides/NextMatch/TabHolder/Tabs/Masters").ActiveSelf);
    }
}
