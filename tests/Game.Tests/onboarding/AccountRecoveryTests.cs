/*
 * Plays the dialog with which a player who already has a club takes that account back. Every test
 * begins with one account in use, opens the dialog through Open, presses a button, and looks at
 * the stored token, the requests sent and the error shown. Social login answers come from calling
 * the Facebook module's handler, and game service answers from settings on
 * OutsideServices.PlayGames. Reconnected tells whether a new login followed.
 */
using BriskoGames;
using Engine.Net;
using Engine.Resources;
using Engine.Services;
using Engine.Storage;
using Newtonsoft.Json.Linq;

/// <summary>
/// Taking back an account on a fake server: a linked social login switches to its token and logs in again, an
/// unlinked one or a failed call says so and keeps the account in use, and the game service gives up the account
/// in use only when its token is another one.
/// </summary>
public sealed class AccountRecoveryTests : IDisposable
{
    private const string InUse = "1f0e2d3c-4b5a-4968-8776-a5b4c3d2e1f0";
    private const string Recovered = "9a8b7c6d-5e4f-4031-8213-f4e5d6c7b8a9";

    private readonly FakeHttpTransport _fake = new();
    private readonly PageHarness _app;

    public AccountRecoveryTests()
    {
        _app = PageHarness.WithFakeTransport(_fake);
        // The token and user id are set before each test, because a failed recovery must leave
        // this token alone and the game service path sends both to the server.
        DataManager.Instance.ApiToken = InUse;
        DataManager.Instance.SetUserId(4102);
    }

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// Puts a fresh copy of the dialog into the shared Modal and gives it half a second and three
    /// frames to appear before its buttons are used.
    /// </summary>
    private TeamSelectAlreadyHaveClub_ModalContent Open()
    {
        var copy = Templates.Instantiate(Templates.Find(TeamSelectAlreadyHaveClub_ModalContentTemplate.Path)!);
        Modal.Instance.SetContent(copy).Show();
        _app.Advance(0.5f).Frames(3);
        return copy.GetComponent<TeamSelectAlreadyHaveClub_ModalContent>()!;
    }

    /// <summary>
    /// The outcome of the wait is ignored. If a request is still running after 5 seconds, the
    /// assertions that follow are what fail.
    /// </summary>
    private void Settle() => _app.RunUntil(() => PageHarness.NothingInFlight, 5f);

    /// <summary>
    /// Null means that the modal holds no error dialog, so comparing with a term also proves that
    /// the recovery dialog was replaced.
    /// </summary>
    private string? ErrorShown() => Modal.Instance.CurrentContent?.GetComponent<DataError_MoadalContent>()?.errorMsg.Text;

    /// <summary>
    /// Either request counts as a new login, since the test cares that one began and not which way
    /// it went.
    /// </summary>
    private bool Reconnected() => _fake.RequestsTo("cn-public/connect").Any() || _fake.RequestsTo("cn-public/get-quick-sdk-user").Any();

    private void SignInSocially(TeamSelectAlreadyHaveClub_ModalContent dialog)
    {
        dialog.buttonFacebook.ButtonClick!();
        // Stands for Facebook's answer: the handler is called directly with a made-up access
        // token, so no outside login takes place.
        AppManager.Instance.faceBookModule.OnFBLogIn!("social-access-token");
        Settle();
        _app.Advance(1f).Frames(3);
    }

    [Fact]
    public void ALinkedSocialLoginSwitchesToItsAccountAndLogsInAgain()
    {
        _fake.ReplyJson(TeamSelectAlreadyHaveClub_ModalContent.ReconnectSocialPath, new JObject { ["data"] = new JObject { ["token"] = Recovered } }.ToString());
        var dialog = Open();

        SignInSocially(dialog);

        Assert.Equal("social-access-token", _fake.RequestsTo(TeamSelectAlreadyHaveClub_ModalContent.ReconnectSocialPath).Single().Field("facebook_token"));
        Assert.Equal(Recovered, DataManager.Instance.ApiToken);
        // The recovered token must replace the old one in memory and in the secret store,
        // otherwise the next start would return to the previous account.
        Assert.Equal(Recovered, Secrets.Get(Connecting_Slide.PLAYERPREF_LOGIN_TOKEN));
        Assert.True(Reconnected(), "no new login");
        Assert.Contains("1/2/20", TeamSelectRun.TutorialSteps(_app));
        // Events sent on the way must leave their token parameter blank, so the account token does
        // not travel in that field. The check also passes when no event was sent.
        Assert.All(_fake.Requests.Where(r => r.Path.EndsWith(DeltaDNAEventHelper.SendEventPath, StringComparison.Ordinal)),
            r => Assert.Equal("", (string?)JObject.Parse(r.Body)["params"]!["token"]));
        Assert.False(LoadingSpinner.spinnerIsActive);
    }

    /// <summary>
    /// An answer without a token means the login has no club linked to it, while an unreachable
    /// server gives the "not found" message. The two must stay distinct for the player.
    /// </summary>
    public static TheoryData<FakeReply, string> Unrecovered => new()
    {
        { FakeReply.Json("{\"data\":{}}"), TeamSelectAlreadyHaveClub_ModalContent.NoClubTerm },
        { FakeReply.Unreachable(), TeamSelectAlreadyHaveClub_ModalContent.NotFoundTerm },
    };

    [Theory]
    [MemberData(nameof(Unrecovered))]
    public void AnUnlinkedSocialLoginOrAFailedCallSaysSoAndKeepsTheAccount(FakeReply reply, string term)
    {
        _fake.Reply(TeamSelectAlreadyHaveClub_ModalContent.ReconnectSocialPath, reply);
        var dialog = Open();

        SignInSocially(dialog);

        Assert.Equal(LocalizeHelper.Get(term), ErrorShown());
        Assert.Equal(InUse, DataManager.Instance.ApiToken);
        Assert.False(Reconnected());
        Assert.False(LoadingSpinner.spinnerIsActive);
    }

    /// <summary>
    /// With a different cloud token the old account is given up by one request. With the same token
    /// nothing is disconnected, yet the login still runs again.
    /// </summary>
    [Theory]
    [InlineData(Recovered, true)]
    [InlineData(InUse, false)]
    public void TheGameServiceGivesUpTheAccountInUseOnlyForAnotherToken(string cloudToken, bool givesUp)
    {
        // The service is set up before Open, because the Google button is expected to be visible
        // as soon as the dialog is there.
        OutsideServices.PlayGames.IsAvailable = true;
        OutsideServices.PlayGames.SignsIn = true;
        OutsideServices.PlayGames.CloudToken = cloudToken;
        var dialog = Open();
        Assert.True(dialog.buttonGoogle.Owner.ActiveSelf);

        dialog.buttonGoogle.ButtonClick!();
        Settle();

        var given = _fake.RequestsTo(TeamSelectAlreadyHaveClub_ModalContent.ReconnectGameServicePath).ToList();
        Assert.Equal(givesUp ? 1 : 0, given.Count);
        if (givesUp)
        {
            // The disconnect fields name the account being left, and token names the one being
            // taken. Swapping them would give up the wrong account.
            Assert.Equal((InUse, "4102", Recovered), (given[0].Field("disconnect_token"), given[0].Field("disconnect_user_id"), given[0].Field("token")));
        }
        Assert.Equal(cloudToken, DataManager.Instance.ApiToken);
        Assert.Equal(cloudToken, Secrets.Get(Connecting_Slide.PLAYERPREF_LOGIN_TOKEN));
        Assert.True(Reconnected(), "no new login");
    }

    [Fact]
    public void AFailedGameServiceSignInSaysSoAndStoresNothing()
    {
        OutsideServices.PlayGames.IsAvailable = true;
        // The service is present but refuses the sign-in, so the button can be pressed and the
        // failure comes afterwards.
        OutsideServices.PlayGames.SignsIn = false;
        var dialog = Open();

        dialog.buttonGoogle.ButtonClick!();
        _app.Advance(0.5f).Frames(3);

        Assert.Equal(LocalizeHelper.Get(TeamSelectAlreadyHaveClub_ModalContent.NotFoundTerm), ErrorShown());
        Assert.Equal(InUse, DataManager.Instance.ApiToken);
    }

    [Fact]
    public void WithoutTheGameServiceItsButtonStaysHiddenAndCloseSendsNothing()
    {
        var dialog = Open();
        Assert.False(dialog.buttonGoogle.Owner.ActiveSelf);

        dialog.buttonClose.ButtonClick!();
        _app.Advance(0.5f).Frames(3);

        Assert.False(Modal.Instance.IsVisible);
        // Opening and closing the dialog must cause no request at all, not merely no reconnect.
        Assert.Empty(_fake.Requests);
    }
}
