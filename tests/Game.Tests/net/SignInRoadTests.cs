using Engine.Net;
using Engine.Scene;
using Engine.Storage;
using Game.Tests.Server;

/// <summary>The whole sign-in road against LocalServer, from the first scene to the manager hub, and the next start.</summary>
public sealed class SignInRoadTests
{
    [Fact]
    public async Task FromAFreshFolderTheFirstSceneLeadsThroughTheMainSceneToTheClubCreationAndTheHub()
    {
        await using var server = await ServerHarness.StartAsync();
        using var http = new HttpTransport();
        using var app = new SignInApp(http, server.Server.Domain);

        app.SignIn();
        Assert.True(app.Host.RunUntil(() => Scenes.Current == AppInitializer.SceneName), "the main scene never loaded");
        Assert.True(app.ReachesPage(PageState.Page_Connecting));
        Assert.True(app.ReachesPage(PageState.Page_ClubCreate), "no club-creation page");
        var channelUser = DataManager.Instance.UserInfo;
        Assert.Equal(channelUser.UserId, (string?)server.World()["OwnerChannelId"]);
        Assert.Equal(DataManager.Instance.ApiToken, Secrets.Get(Connecting_Slide.PLAYERPREF_LOGIN_TOKEN));

        app.Host.Advance(1f);
        app.Tap(PageManager.Instance.CurrentPageObject!.Owner.GetComponent<FirstClubPlaceholder>()!.createButton);
        Assert.True(app.ReachesPage(PageState.Page_ManagerHub), "no hub after the club was made");
        Assert.True(DataManager.Instance.CLUBID > 0);
        Assert.True(KelvoQuickSDKManager.Instance!.Privacy.IsDestroyed, "the first scene's panel stayed");
    }

    [Fact]
    public async Task OnTheNextStartTheSameChannelAccountGetsItsTokenBackAndLandsOnTheHub()
    {
        await using var server = await ServerHarness.StartAsync();
        using var http = new HttpTransport();
        using var app = new SignInApp(http, server.Server.Domain);
        app.SignIn();
        Assert.True(app.ReachesPage(PageState.Page_ClubCreate));
        app.Host.Advance(1f);
        app.Tap(PageManager.Instance.CurrentPageObject!.Owner.GetComponent<FirstClubPlaceholder>()!.createButton);
        Assert.True(app.ReachesPage(PageState.Page_ManagerHub));
        var club = DataManager.Instance.CLUBID;
        var channelUser = DataManager.Instance.UserInfo.UserId;

        app.Restart();
        app.SignIn();

        Assert.True(app.ReachesPage(PageState.Page_ManagerHub), "the known account did not reach the hub");
        Assert.Equal(channelUser, DataManager.Instance.UserInfo.UserId);
        Assert.Equal(club, DataManager.Instance.CLUBID);
        Assert.Equal(2, server.Server.Journal.Calls.Count(c => c.Path.EndsWith("cn-public/connect", StringComparison.Ordinal)));
    }
}
