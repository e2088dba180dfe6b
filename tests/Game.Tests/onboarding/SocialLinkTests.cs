/*
 * Covers the social account link from two sides: the wrappers' answers when no service is there,
 * and FacebookConnectionSystem's talk with the game server. Scripted replies over the fake
 * transport play the server's different answers, while the LocalServer tests show what a signed-in
 * user really gets. The common measure is onFacebookDone: CountDone counts how often a flow
 * reports its end, and zero means that it is still waiting or has stopped at a dialog. The link
 * state is static or held in singletons, so each test makes its harness before it sets a token.
 */
using BriskoGames;
using Engine.Device;
using Engine.Net;

/// <summary>The outside-service wrappers' fixed answers and the account link's side that talks to the game server.</summary>
public sealed class SocialLinkTests
{
    private const string SocialToken = "social-access-token-0123456789";

    /// <summary>
    /// The count is handed back as soon as the flow returns, so the flow itself must run the frames
    /// that a reply needs.
    /// </summary>
    private static int CountDone(Action flow)
    {
        var done = 0;
        FacebookConnectionSystem.onFacebookDone += () => done++;
        flow();
        return done;
    }

    private static PageHarness Faked(FakeHttpTransport fake)
    {
        var harness = PageHarness.WithFakeTransport(fake);
        // Reports a network, so the flows do not depend on the connection of the machine running
        // the tests.
        Network.Override = Reachability.LocalNetwork;
        // Read only for its side effect: the AppManager is then there before a flow starts.
        _ = AppManager.Instance;
        return harness;
    }

    [Fact]
    public void WithoutTheServicesEveryWrapperGivesItsFixedAnswer()
    {
        using var harness = PageHarness.WithFakeTransport();
        var module = AppManager.Instance.faceBookModule;
        Assert.Equal((false, false, false, ""),
            (module.Brisko_FBIsInitialized(), module.Brisko_FBIsLoggedIn(), module.CheckAccessToken(), module.GetAccessToken()));
        Assert.False(GooglePlayGames.IsAvailable || GooglePlayGames.IsPlayServicesAvailable);
        Assert.Equal(("", ""), (GooglePlayGames.Instance.GetUserName(), GooglePlayGames.Instance.GetUserId()));
        Assert.False(Brisko_SignIn.IsSignedIn());
        Assert.Equal("1,2,3", Brisko_FBModule.ToCommaSeparateList(["1", "2", "3"]));
        // A missing list is accepted and does not throw.
        Assert.Equal("", Brisko_FBModule.ToCommaSeparateList(null));
    }

    [Fact]
    public void ConnectingDoesNothingVisibleAndDisconnectingEndsTheFlowAtOnce()
    {
        var fake = new FakeHttpTransport();
        using var harness = Faked(fake);
        DataManager.Instance.FacebookToken = SocialToken;

        // The ten frames give a request or a dialog time to appear, so the empty results below
        // mean something.
        Assert.Equal(0, CountDone(() =>
        {
            FacebookConnectionSystem.FacebookConnect();
            harness.Frames(10);
        }));
        Assert.Empty(fake.Requests);
        Assert.False(Modal.Instance.IsVisible);

        // No frames run in this flow, so the end must be reported within the call itself.
        Assert.Equal(1, CountDone(FacebookConnectionSystem.FacebookDisconnect));
        Assert.Equal("", DataManager.Instance.FacebookToken);
    }

    [Fact]
    public async Task LocalServerKnowsNoLinkedAccountSoAUserWithASocialIdIsToldTheAccountIsNotHis()
    {
        using var harness = await PageHarness.WithLocalServerAsync();
        Network.Override = Reachability.LocalNetwork;
        await LocalServerSession.SignInAsync(harness);
        // The social id chooses the path. With one, the server is asked whose account the token
        // belongs to; without one, it is asked to make the link.
        DataManager.Instance.User.facebookId = "1000042";
        FacebookConnectionSystem.provisionalToken = SocialToken;

        var done = CountDone(() =>
        {
            FacebookConnectionSystem.CheckUserAndFacebookToken();
            // The wait is part of the flow, so an end reported before the dialog shows would still
            // be counted.
            Assert.True(harness.RunUntil(() => Modal.Instance.IsVisible));
        });

        Assert.Equal(0, done);
        var text = Modal.Instance.CurrentContent!.GetComponent<DataError_MoadalContent>()!.errorMsg.Text;
        Assert.Equal(LocalizeHelper.Get(FacebookConnectionSystem.NotMatchingTerm).Replace("[user]", "username"), text);
        // The mismatch stops the flow before a link is requested.
        Assert.DoesNotContain(harness.ServerCalls, c => c.Path == FacebookConnectionSystem.API_CALL_CONNECT_FACEBOOK);
    }

    [Fact]
    public async Task AUserWithoutASocialIdAsksLocalServerToLinkAndIsRefused()
    {
        using var harness = await PageHarness.WithLocalServerAsync();
        Network.Override = Reachability.LocalNetwork;
        await LocalServerSession.SignInAsync(harness);
        FacebookConnectionSystem.provisionalToken = SocialToken;
        var token = DataManager.Instance.ApiToken;

        // Counted by hand and not through CountDone, because the wait below needs the number while
        // the flow is still running.
        var done = 0;
        FacebookConnectionSystem.onFacebookDone += () => done++;
        FacebookConnectionSystem.CheckUserAndFacebookToken();

        Assert.True(harness.RunUntil(() => done > 0));
        Assert.Contains(harness.ServerCalls, c => c.Path == FacebookConnectionSystem.API_CALL_CONNECT_FACEBOOK);
        // A few frames more would reveal a second report of the end.
        harness.Frames(5);
        Assert.Equal(1, done);
        // The refusal changes neither side: the social token is kept and the game session goes on
        // under its old token.
        Assert.Equal((SocialToken, token), (DataManager.Instance.FacebookToken, DataManager.Instance.ApiToken));
        Assert.False(Modal.Instance.IsVisible);
    }

    /// <summary>
    /// Success alone decides on the reconnect. The server's token is taken only when same_user is
    /// false, so the first row keeps session-token-1 although it brings other-token. A double_clubs
    /// with only a new club is no conflict and simply ends the flow.
    /// </summary>
    [Theory]
    [InlineData("""{"data": {"success": true, "same_user": true, "token": "other-token", "fbid": "77"}}""", "77", false)]
    [InlineData("""{"data": {"success": true, "same_user": false, "token": "other-account-token"}}""", "", true)]
    [InlineData("""{"data": {"success": false, "double_clubs": {"new": {}}}}""", "", false)]
    [InlineData("""{"data": {"success": false}}""", "", false)]
    [InlineData("""{"data": {}}""", "", false)]
    public void ALinkTheServerConfirmsReconnectsTheSessionAndEveryAnswerEndsTheFlow(string reply, string socialId, bool tokenReplaced)
    {
        var fake = new FakeHttpTransport().ReplyJson(FacebookConnectionSystem.API_CALL_CONNECT_FACEBOOK, reply)
            .ReplyJson(LoginManager.API_CALL_UPDATE_FACEBOOK_FRIENDS, """{"data": {}}""");
        using var harness = Faked(fake);
        DataManager.Instance.ApiToken = "session-token-1";
        // Starts as connected, so a confirmed link can be seen by the flag being cleared for a new
        // connect.
        LoginManager.Instance.isConnected = true;
        // Searches the raw text, so the rows must keep exactly one space after the colon of
        // success.
        var confirmed = reply.Contains("\"success\": true", StringComparison.Ordinal);

        var done = CountDone(() =>
        {
            FacebookConnectionSystem.TeamAvailableToConnect(SocialToken);
            harness.Frames(5);
        });

        Assert.Equal(1, done);
        Assert.Equal(socialId, DataManager.Instance.FACEBOOK_ID);
        Assert.Equal(tokenReplaced ? "other-account-token" : "session-token-1", DataManager.Instance.ApiToken);
        Assert.Equal(!confirmed, LoginManager.Instance.isConnected);
        Assert.Equal(SocialToken, fake.RequestsTo(FacebookConnectionSystem.API_CALL_CONNECT_FACEBOOK).Single().Field("facebook_token"));
    }

    [Fact]
    public void TwoClubsForOneAccountLetThePlayerChooseAndRefreshTheSocialFriends()
    {
        // Both a new and an old club are named, and that is what opens the choice; a new one alone
        // ends the flow without a dialog.
        var fake = new FakeHttpTransport()
            .ReplyJson(FacebookConnectionSystem.API_CALL_CONNECT_FACEBOOK, """{"data": {"success": false, "double_clubs": {"new": {"id": 1}, "old": {"id": 2}}}}""")
            .ReplyJson(LoginManager.API_CALL_UPDATE_FACEBOOK_FRIENDS, """{"data": {}}""");
        using var harness = Faked(fake);

        var done = CountDone(() =>
        {
            FacebookConnectionSystem.TeamAvailableToConnect(SocialToken);
            harness.Frames(5);
        });

        // The flow stays open until the player has chosen, so no end is reported yet.
        Assert.Equal(0, done);
        var choice = Modal.Instance.CurrentContent!;
        Assert.Equal("SelectClub_ModalContent", choice.Name);
        var set = choice.GetComponent<SelectClub_ModalContent>()!;
        Assert.Equal(SelectClub_ModalContent.ClubConflictLoginType.Facebook, set.conflictLoginType);
        Assert.Equal(LocalizeHelper.Get(SelectClub_ModalContent.HeaderTerm).Replace("[platform]", "Facebook"), set.headerText.Text);
        // The friends are refreshed with the same token although the link itself is still
        // undecided.
        Assert.Equal(SocialToken, fake.RequestsTo(LoginManager.API_CALL_UPDATE_FACEBOOK_FRIENDS).Single().Field("facebook_token"));
    }
}
