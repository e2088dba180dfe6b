/*
 * Plays the first starts of an account through the real pages against LocalServer, from the
 * connecting page to the club pages behind it. Each test puts a channel user into DataManager and
 * then opens the connecting page; the user has to be there first, because the connect call sends
 * it. Arrives runs frames until the expected page has a slide, and the club helpers press through
 * the creation. NewRun drops the session singletons while the harness and its server live on, so a
 * second start can be played within one test.
 */
using BriskoGames;
using Engine.Services;

/// <summary>
/// From the connecting page to the first page against LocalServer: a new channel account gets a new id, makes
/// its first club and lands on the hub or the welcome; on the next start the server gives its token back.
/// </summary>
public sealed class FirstClubRoadTests
{
    private static readonly ChannelUser Player = new() { UserId = "local-5e1d9a0c", UserName = "Manager 9A0C", Token = "6f1c0e5d9b8a7f6e5d4c3b2a1f0e9d8c" };

    /// <summary>A new run: nothing of the session is left but the channel's user.</summary>
    private static void NewRun(ChannelUser user)
    {
        // The resets come before the user is set, since a UserInfo given to the old DataManager
        // would be lost with it.
        DataManager.ResetDataManagerInstance();
        LoginManager.ResetLoginManager();
        // AppManager is not reset here, so a page still remembered in it would open in place of
        // the hub.
        AppManager.Instance.FirstPageAfterLogin = PageState.Page_Empty;
        DataManager.Instance.UserInfo = user;
    }

    /// <summary>
    /// The page state alone is not enough: a slide must be there too before a test can act on the
    /// page.
    /// </summary>
    private static void Arrives(PageHarness app, PageState page) =>
        Assert.True(app.RunUntil(() => app.Pages.CurrentPageState == page && app.Pages.CurrentSlide is not null, 10f), $"never reached {page}");

    /// <summary>Version 2 designs its club in the wizard, version 1 picks a real-world club; each names its manager and lands on the welcome.</summary>
    [Theory]
    [InlineData(2, PageState.Page_ClubCreate, PageState.Page_Landing_Page)]
    [InlineData(1, PageState.Page_Login_Select_Team, PageState.Page_Landing_Page)]
    public async Task ANewAccountMakesItsFirstClubAndLandsOnItsFirstPage(int signupVersion, PageState firstPage, PageState landing)
    {
        using var app = await PageHarness.WithLocalServerAsync(signupVersion);
        DataManager.Instance.UserInfo = Player;

        app.Open(PageState.Page_Connecting, addHistory: false);
        Arrives(app, firstPage);
        // Read before the club is made, so the pattern check below judges the id that connect
        // gave.
        var newId = DataManager.Instance.ApiToken;
        if (signupVersion == 1) PickTheFirstPopularClub(app);
        else ClubCreateRun.CreateTheOfferedClub(app);
        Arrives(app, landing);
        Assert.True(app.RunUntil(() => !LoadingSpinner.spinnerIsActive), "the first page stayed under its overlay");

        // Eight lower-case hex digits and a dash, as a GUID starts. The channel token has 32
        // digits without a dash, so sending it back as the id would fail.
        Assert.Matches("^[0-9a-f]{8}-", newId);
        Assert.True(DataManager.Instance.CLUBID > 0);
        // Only the version 1 club belongs to a franchise; with version 2 both sides are false.
        Assert.Equal(signupVersion == 1, DataManager.Instance.CLUBFRANCHISEID > 0);
        // Version 1 sets the manager's name after the club exists, whereas version 2 creates the
        // club last.
        string[] made = signupVersion == 1
            ? [TeamSelectConfirmSelection_ModalContent.RandomNamePath, "user/create-club", TeamSelectConfirmSelection_ModalContent.SetNamePath]
            : [CreateClub_Slide.TeamCreatePath, ClubCreateConfirmSelection_ModalContent.RandomNamePath, "user/create-club-2"];
        // Paths are cut to their tail, so "/api/v1/user/create-club" compares as
        // "user/create-club", and analytics calls are left out. The whole list is compared, so a
        // repeated or reordered call fails.
        Assert.Equal(["cn-public/get-quick-sdk-user", "cn-public/connect", .. made],
            app.ServerCalls.Select(c => c.Path.TrimStart('/').Replace("api/v1/", "")).Where(path => !path.StartsWith("delta-dna/", StringComparison.Ordinal)
                && path != DeltaDNAEventHelper.SendEventPath));
    }

    private static void PickTheFirstPopularClub(PageHarness app)
    {
        TeamSelectRun.WaitForTheLists(app);
        var dialog = TeamSelectRun.OpenConfirmation(app);
        TeamSelectRun.Press(app, dialog.btnConfirm);
    }

    [Fact]
    public async Task OnTheNextStartTheAccountGetsItsTokenBackAndLandsOnTheHub()
    {
        using var app = await PageHarness.WithLocalServerAsync();
        DataManager.Instance.UserInfo = Player;
        app.Open(PageState.Page_Connecting, addHistory: false);
        Arrives(app, PageState.Page_ClubCreate);
        ClubCreateRun.CreateTheOfferedClub(app);
        // Kept in a local, because NewRun throws away the DataManager that holds it.
        var club = DataManager.Instance.CLUBID;

        NewRun(Player);
        TokenStores.Reset();
        app.Pages.ShowPage(PageState.Page_Connecting, addHistory: false);
        // Waiting for the club before the page tells a failed connect apart from a failed page
        // change.
        Assert.True(app.RunUntil(() => DataManager.Instance.CLUBID == club, 10f), "the second start did not reach the club");
        Arrives(app, PageState.Page_ManagerHub);

        Assert.NotEqual("", DataManager.Instance.ApiToken);
        Assert.False(LoginManager.Instance.OnConnectFail is null);
    }

    [Fact]
    public async Task AnotherChannelAccountIsRefusedWithTheFailureLook()
    {
        using var app = await PageHarness.WithLocalServerAsync();
        DataManager.Instance.UserInfo = Player;
        app.Open(PageState.Page_Connecting, addHistory: false);
        Arrives(app, PageState.Page_ClubCreate);

        // The same server has already met Player, so this start brings it a different id and
        // token.
        NewRun(new ChannelUser { UserId = "local-intruder", UserName = "Someone", Token = "0123456789abcdef0123456789abcdef" });
        app.Pages.ShowPage(PageState.Page_Connecting, addHistory: false);

        // A slide of another type or a missing text makes the pattern false instead of throwing,
        // so the wait simply goes on.
        Assert.True(app.RunUntil(() => app.Pages.CurrentSlide is Connecting_Slide { ErrorText.Text: "connect fail" }, 10f));
    }
}
