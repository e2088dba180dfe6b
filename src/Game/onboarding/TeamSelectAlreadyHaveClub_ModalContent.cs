using System.Globalization;
using Engine.Scene;
using Engine.UI;
using Newtonsoft.Json.Linq;
using BriskoGames;

/// <summary>
/// Taking back an account that already has a club, by the social login or the game service: the server answers
/// with the account's token, which becomes the client's, and the login runs again into that account's club.
/// The social way waits under the loading overlay and closes on success; the game-service way closes at once.
/// </summary>
public sealed class TeamSelectAlreadyHaveClub_ModalContent : Component
{
    public const string ReconnectSocialPath = "user/reconnect-facebook";
    public const string ReconnectGameServicePath = "user/reconnect-google";
    public const string NoClubTerm = "Users/Sorry, no club was found";
    public const string NotFoundTerm = "Game/Error/Club could not be found";

    public MainButton buttonGoogle = null!, buttonFacebook = null!, buttonClose = null!, buttonApple = null!;

    public Label noClubFound = null!;

    private static DataManager Store => DataManager.Instance;

    protected override void OnEnable()
    {
        if (GooglePlayGames.IsAvailable)
        {
            buttonGoogle.Owner.SetActive(true);
            buttonGoogle.ButtonClick = RecoverByGameService;
        }
        buttonFacebook.ButtonClick = RecoverBySocialLogin;
        buttonClose.ButtonClick = () => Modal.Instance.Hide(false);
    }

    public void RecoverBySocialLogin()
    {
        Modal.Instance.ShowLoading();
        var module = PageManager.Instance.App.SocialModule;
        module.OnFBInitNoToken = () => { };
        module.OnFBInit = module.Brisko_FBLogin;
        module.OnFBLogIn = OnFBLogin;
        module.Brisko_FBInitialize(Config.FB_APP_ID, null);
    }

    public void OnFBLogin(string token)
    {
        Store.FacebookToken = token;
        APICallManager.Instance.PostNoRepost(new Dictionary<string, string> { ["facebook_token"] = token }, ReconnectSocialPath, OnFBReconnect, OnFBReconnectFail);
    }

    public void OnFBReconnect(JObject reply)
    {
        Modal.Instance.HideLoading();
        if (AccountTokenReply.FromReply(reply).token is not { } token)
        {
            ShowError(NoClubTerm);
            return;
        }
        AccountSwitch.SwitchTo(token);
        AccountSwitch.FadeMusic();
        SendRecovered();
        Modal.Instance.Hide(false);
    }

    public void OnFBReconnectFail(string error)
    {
        Modal.Instance.HideLoading();
        ShowError(NotFoundTerm);
    }

    /// <summary>Closes first, so an answer at once can show its message; what follows touches none of the dialog's controls.</summary>
    public void RecoverByGameService()
    {
        Modal.Instance.Hide(false);
        var service = GooglePlayGames.Instance;
        service.Init(Config.DEBUG);
        service.Authenticate(OnGameServiceSignIn);
    }

    private static void OnGameServiceSignIn(bool signedIn)
    {
        if (!signedIn)
        {
            ShowError(NotFoundTerm);
            return;
        }
        GooglePlayGames.Instance.OnTokenLoaded = OnGameServiceToken;
        GooglePlayGames.Instance.LoadToken();
    }

    /// <summary>The loaded token signs in; the account in use is given up only when it is another one.</summary>
    public static void OnGameServiceToken(GooglePlayGames.TokenStatus status, string token)
    {
        if (status != GooglePlayGames.TokenStatus.SUCCESS)
        {
            ShowError(NotFoundTerm);
            return;
        }
        var (previousToken, previousUser) = (Store.ApiToken, Store.USERID);
        AccountSwitch.Adopt(token);
        if (token != previousToken)
            APICallManager.Instance.PostSilent(new Dictionary<string, string>
            {
                ["disconnect_token"] = previousToken,
                ["disconnect_user_id"] = previousUser.ToString(CultureInfo.InvariantCulture),
            }, ReconnectGameServicePath);
        AccountSwitch.Reconnect();
        SendRecovered();
        AccountSwitch.FadeMusic();
    }

    private static void SendRecovered() =>
        DeltaDNAEventHelper.SendTutorialEvent(Store.USERID.ToString(CultureInfo.InvariantCulture), 1, 2, 20, 2);

    private static void ShowError(string term) => ReplyFailure.Show(LocalizeHelper.Get(term));
}
