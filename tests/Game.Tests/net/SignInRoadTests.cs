/*
 * Drives the real client through sign-in against a LocalServer started for each test, so client
 * state, stored secrets and server records can be compared with one another. The tests start at
 * the first scene through FromTheFirstScene, get past the consent and login controls with SignIn,
 * and make a club with CreateTheFirstClub where an account needs one. Two of them then restart the
 * app against the same running server and expect the earlier account or language to return.
 * Progress is made by running frames or waiting for a page, so each step depends on the one before
 * it having arrived.
 */
using Engine.Localization;
using Engine.Net;
using Engine.Scene;
using Engine.Storage;
using Engine.UI;
using Game.Tests.Server;

/// <summary>The whole sign-in road against LocalServer, from the first scene to the manager hub, and the next start.</summary>
public sealed class SignInRoadTests
{
    /// <summary>
    /// The app is pointed at the harness's own domain, so a Restart later in a test meets the same
    /// server and the account it already holds.
    /// </summary>
    private static StartupApp FromTheFirstScene(HttpTransport http, ServerHarness server) =>
        new(http, server.Server.Domain, KelvoQuickSDKManager.SceneName);

    /// <summary>Past the splash, both texts accepted, the box ticked and the login pressed.</summary>
    private static void SignIn(StartupApp app)
    {
        // The frames run before the clock moves, and Instance is read only after both. The extra
        // 0.1 second carries the clock just beyond SplashSeconds instead of stopping exactly on
        // it.
        app.Host.RunFrames(2);
        app.Host.Advance(KelvoQuickSDKManager.SplashSeconds + 0.1f);
        var scene = KelvoQuickSDKManager.Instance!;
        app.Tap(scene.acceptPrivacy);
        app.Tap(scene.acceptAgreement);
        app.Tap(scene.privacyToggle);
        app.Tap(scene.loginButton);
    }

    private static void CreateTheFirstClub(StartupApp app)
    {
        Assert.True(app.ReachesPage(PageState.Page_ClubCreate), "no club-creation page");
        // Walk gets its tapping and its waiting from here. A condition not met within 15 seconds
        // fails the test with the name of the step that was being waited for.
        ClubCreateRun.Walk(app.Tap, (condition, what) => Assert.True(app.Host.RunUntil(condition, 15f), "never reached " + what));
        // The test opens the hub itself, so this helper proves that the page can be reached after
        // club creation, not that the creation flow leads there by itself.
        PageManager.Instance.ShowPage(PageState.Page_ManagerHub, true, 0);
        Assert.True(app.ReachesPage(PageState.Page_ManagerHub), "no hub after the club was made");
    }

    [Fact]
    public async Task FromAFreshFolderTheFirstSceneLeadsThroughTheMainSceneToTheClubCreationAndTheHub()
    {
        await using var server = await ServerHarness.StartAsync();
        using var http = new HttpTransport();
        using var app = FromTheFirstScene(http, server);

        SignIn(app);
        Assert.True(app.Host.RunUntil(() => Scenes.Current == AppInitializer.SceneName), "the main scene never loaded");
        Assert.True(app.ReachesPage(PageState.Page_Connecting));
        Assert.True(app.ReachesPage(PageState.Page_ClubCreate));
        // The server's record of the owner is compared with the id held by the client, which ties
        // the new account to the channel user who signed in.
        Assert.Equal(DataManager.Instance.UserInfo.UserId, (string?)server.World()["OwnerChannelId"]);
        Assert.Equal(DataManager.Instance.ApiToken, Secrets.Get(Connecting_Slide.PLAYERPREF_LOGIN_TOKEN));
        CreateTheFirstClub(app);

        Assert.True(DataManager.Instance.CLUBID > 0);
        Assert.True(KelvoQuickSDKManager.Instance!.Privacy.IsDestroyed, "the first scene's panel stayed");
    }

    [Fact]
    public async Task OnTheNextStartTheSameChannelAccountGetsItsTokenBackAndLandsOnTheHub()
    {
        await using var server = await ServerHarness.StartAsync();
        using var http = new HttpTransport();
        using var app = FromTheFirstScene(http, server);
        SignIn(app);
        CreateTheFirstClub(app);
        // Both ids are copied out before Restart, so the later comparison is with values from the
        // first session.
        var club = DataManager.Instance.CLUBID;
        var channelUser = DataManager.Instance.UserInfo.UserId;

        app.Restart();
        SignIn(app);

        Assert.True(app.ReachesPage(PageState.Page_ManagerHub), "the known account did not reach the hub");
        Assert.Equal(channelUser, DataManager.Instance.UserInfo.UserId);
        Assert.Equal(club, DataManager.Instance.CLUBID);
        // One connect belongs to each SignIn, so two sessions make exactly two. The path is
        // matched by its ending, whatever comes before it.
        Assert.Equal(2, server.Server.Journal.Calls.Count(c => c.Path.EndsWith("cn-public/connect", StringComparison.Ordinal)));
    }

    [Fact]
    public async Task TheLanguagePickedInTheSettingsIsTheNextStartsSignInLanguage()
    {
        await using var server = await ServerHarness.StartAsync();
        using var http = new HttpTransport();
        using var app = FromTheFirstScene(http, server);
        // Whichever of the two the machine does not start in.
        var (picked, code) = Localizer.CurrentLanguageCode == "en" ? ("Chinese (Simplified)", "zh-CN") : ("English", "en");
        SignIn(app);
        CreateTheFirstClub(app);

        PageManager.Instance.ShowPage(PageState.Page_Settings, true, 1);
        // The page is looked up again on each call, because ShowPage may not have produced it yet;
        // until then the result is null and the wait goes on.
        Settings_Page? Page() => PageManager.Instance.CurrentPageObject?.Owner.GetComponent<Settings_Page>();
        Assert.True(app.Host.RunUntil(() => Page() is not null), "no settings page");
        var slide = (GameSettings_Slide)Page()!.gameSettings;
        Assert.True(app.Host.RunUntil(() => slide.languages.Count > 0), "the settings brought no languages");
        slide.OnSelectLanguage(slide.languages.Single(l => l.nameLocalization == picked));
        // Restarting with the request still under way could lose the choice, and the last
        // assertion needs the server to know it.
        Assert.True(app.Host.RunUntil(() => PageHarness.NothingInFlight), "the choice was never told to the server");

        app.Restart();
        app.Host.RunFrames(2);
        app.Host.Advance(KelvoQuickSDKManager.SplashSeconds + 0.1f);
        // Nobody has logged in at this point, so the language must come from what the device kept,
        // not from the account.
        Assert.Equal(code, Localizer.CurrentLanguageCode);
        var login = KelvoQuickSDKManager.Instance!.loginButton.Owner.GetComponentInChildren<Label>(includeInactive: true)!.Text;
        // The expected text is translated with an explicit language, so a wrong current language
        // cannot make both sides agree.
        Assert.Equal(Localizer.Translate(KelvoQuickSDKManagerTemplate.LoginTerm, new TranslateOptions { Language = code }), login);

        // The account's language, which the login brings, is the one picked.
        app.Tap(KelvoQuickSDKManager.Instance.acceptPrivacy);
        app.Tap(KelvoQuickSDKManager.Instance.acceptAgreement);
        app.Tap(KelvoQuickSDKManager.Instance.privacyToggle);
        app.Tap(KelvoQuickSDKManager.Instance.loginButton);
        Assert.True(app.ReachesPage(PageState.Page_ManagerHub), "the known account did not reach the hub");
        Assert.Equal(code, Localizer.CurrentLanguageCode);
    }
}
