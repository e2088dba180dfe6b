/*
 * Plays the stretch after Confirm on a simulated clock: each test starts a newcomer's session with
 * StartAsync and most reach the celebration through Celebrate, which hands back the slide as soon
 * as its confirmation panel is active. Timings are therefore counted from that moment, and Advance
 * and Frames move the clock by hand. The tests read shared singletons such as SoundManager,
 * Modal_Staff and DataManager, which the running page changes. The name test skips the celebration
 * and asks the server directly, before and after a restart on the same data folder.
 */
using static TeamSelectRun;

/// <summary>
/// From Confirm to the landing page against LocalServer: the footballer's cheer in the club's kit, the music
/// ducking, the chant at 1 s and the landing page at 3 s, what leaving early cancels, and the president's welcome.
/// </summary>
public sealed class TeamSelectCelebrationTests
{
    /// <summary>
    /// The panel turning active marks time zero for the callers. The wait allows 10 s because the
    /// club and the name go to the server before the celebration begins.
    /// </summary>
    private static TeamSelect_Slide Celebrate(PageHarness app)
    {
        var dialog = OpenConfirmation(app);
        Press(app, dialog.btnConfirm);
        var slide = Slide(app);
        Assert.True(app.RunUntil(() => slide.confirmationPanel.ActiveSelf, 10f), "the celebration never began");
        return slide;
    }

    /// <summary>Without a sound device nothing plays, so the chant shows by its clip on a source.</summary>
    private static bool ChantPlays()
    {
        var chant = SoundManager.Instance.soundConfig.nextMatchLandingOnHomeAfterLogin.clip;
        Assert.NotNull(chant);
        return SoundManager.Instance.soundSources.Any(s => s.Clip == chant);
    }

    [Fact]
    public async Task TheClubsFootballerCheersTheMusicDucksTheChantComesAtOneSecondAndTheLandingPageAtThree()
    {
        using var app = await StartAsync();
        var slide = Celebrate(app);

        var model = slide.teamPlayerModelHeld!.GetComponent<PlayerModel>()!;
        var state = model.anim!.GetCurrentStateInfo(0);
        Assert.Equal(TeamSelect_Slide.CelebrationPose, state.Name);
        // The pose is entered part of the way in, so the first reading lies between 0.2 and 0.25
        // of the clip and not near 0.
        Assert.InRange(state.NormalizedTime, 0.2f, 0.25f);
        Assert.False(slide.countryList.ActiveSelf);
        Assert.False(ChantPlays());

        // 0.5 s and 0.55 s make 1.05 s, just past the chant at 1 s and well short of the page
        // change at 3 s. Two more seconds then reach 3.05 s.
        app.Advance(0.5f).Frames(1).Advance(0.55f).Frames(2);
        Assert.Equal(TeamSelect_Slide.MusicLevel, SoundManager.Instance.musicSource.Volume, 3);
        Assert.True(ChantPlays());
        Assert.Equal(PageState.Page_Login_Select_Team, app.Pages.CurrentPageState);

        app.Advance(1f).Frames(1).Advance(1f).Frames(3);
        Assert.True(app.RunUntil(() => app.Pages.CurrentSlide is LandingPage_Slide));
    }

    /// <summary>
    /// Leaving at 0.5 s comes before the chant's mark at 1 s, so no source may hold its clip;
    /// leaving at 1.6 s comes after it, so the clip stays on its source.
    /// </summary>
    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(1.6f, true)]
    public async Task LeavingEarlyCancelsTheMoveAndWithinTheFirstSecondTheChantToo(float leaveAfter, bool chants)
    {
        using var app = await StartAsync();
        Celebrate(app);

        app.Advance(leaveAfter).Frames(2);
        app.Pages.ShowPage(PageState.Page_Inbox, new PageOptions(), false, 0);
        // Three more seconds carry both cases past the 3 s mark, to at least 3.5 s and 4.6 s, so a
        // move that was still pending would have replaced the inbox by now.
        app.Frames(3).Advance(1f).Frames(2).Advance(1f).Frames(2).Advance(1f).Frames(2);

        Assert.Equal(PageState.Page_Inbox, app.Pages.CurrentPageState);
        Assert.Equal(chants, ChantPlays());
    }

    [Fact]
    public async Task ThePresidentsThanksSendsItsStepTheCurrenciesStayLockedUntilLeavingAndTheArrowShowsOnceItCloses()
    {
        using var app = await StartAsync();
        Celebrate(app);
        Assert.True(app.RunUntil(() => app.Pages.CurrentSlide is LandingPage_Slide && Modal_Staff.Instance.IsVisible, 10f));
        var bar = app.Pages.TopAppBar();
        // The extra second shows that the lock and the hidden arrow hold for as long as the
        // welcome stays open, not just on its first frame.
        app.Advance(1f).Frames(5);
        Assert.False(bar.buttonCash.IsInteractable);
        Assert.False(bar.buttonPro.IsInteractable);
        Assert.False(bar.tutorialArrow!.ActiveSelf);

        var welcome = Modal_Staff.Instance.CurrentContent!.GetComponent<StaffModal_ModalContent>()!;
        Press(app, welcome.mainButton);
        Assert.True(app.RunUntil(() => !Modal_Staff.Instance.IsVisible));
        app.Advance(1f).Frames(3);

        Assert.True(bar.tutorialArrow.ActiveSelf);
        Assert.True(app.RunUntil(() => TutorialSteps(app).Contains("2/1/10")));
        // Closing the welcome brings the arrow but does not free the currencies; leaving the
        // landing page does that below.
        Assert.False(bar.buttonCash.IsInteractable);

        app.Pages.ShowPage(PageState.Page_Settings, new PageOptions(), true, 0);
        app.Frames(3);
        Assert.True(bar.buttonCash.IsInteractable && bar.buttonPro.IsInteractable);
        Assert.False(bar.CurrencyButtonsLocked);
    }

    /// <summary>
    /// Goes straight to the API with the harness player's credentials, so the reply shows what the
    /// server keeps and not what the client remembers.
    /// </summary>
    private static Task<Newtonsoft.Json.Linq.JObject> Connect(Uri api, string token) =>
        ServerCalls.PostAsync(api, LoginManager.API_CALL_CONNECT, ("token_type", "QUICKSDK"), ("quick_token", Player.Token), ("quick_uid", Player.UserId),
            ("quick_platform", "android"), ("token", token));

    [Fact]
    public async Task TheNameShowsOnTheNextConnectAndAfterARestart()
    {
        using var app = await StartAsync();
        var dialog = OpenConfirmation(app);
        dialog.playerName.Text = "Zhao Lei";
        Press(app, dialog.btnConfirm);
        // Waiting until nothing is in flight makes sure the server has answered the name call
        // before the next connect reads it back.
        Assert.True(app.RunUntil(() => Calls(app, TeamSelectConfirmSelection_ModalContent.SetNamePath) == 1 && PageHarness.NothingInFlight, 10f));

        var token = DataManager.Instance.ApiToken;
        var next = await Connect(app.Server!.ApiBase, token);
        Assert.Equal("Zhao Lei", (string?)next["data"]!["user"]!["name"]);
        Assert.Equal("Zhao Lei", (string?)next["data"]!["club"]!["manager_name"]);

        // The first server is shut down before the second opens the same folder, and the old token
        // is used again, so both the name and the sign-in must have survived in the saved world.
        await app.Server.DisposeAsync();
        await using var restarted = await LocalServer.LocalGameServer.StartAsync(new LocalServer.LocalServerOptions
        {
            DataFolder = Path.GetDirectoryName(app.Server.WorldFile)!, Log = _ => { },
        });
        var again = await Connect(restarted.ApiBase, token);
        Assert.Equal("Zhao Lei", (string?)again["data"]!["user"]!["name"]);
    }
}
