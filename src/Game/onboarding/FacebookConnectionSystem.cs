using Kelvo;
using System.Globalization;
using Newtonsoft.Json.Linq;

/// <summary>
/// Links the game account with the social network. The game-server side runs as soon as a social login
/// reports a token; in this build no login ever reports one, so a connect ends before it reaches the server.
/// </summary>
public static class FacebookConnectionSystem
{
    public const string API_CALL_GET_FACEBOOK_USER = "public/get-facebook-user";
    public const string API_CALL_CONNECT_FACEBOOK = "user/connect-facebook";
    public const string NotMatchingTerm = "Users/fbaccount_notmatching";

    /// <summary>Seconds over which the music comes back after the reconnect.</summary>
    private const float MusicBackSeconds = 0.08f;

    /// <summary>Raised when a connect or disconnect flow ends.</summary>
    public static event Action? onFacebookDone;

    /// <summary>Tells the listeners a flow ended that finished elsewhere, such as a choice between two accounts.</summary>
    public static void FacebookDone() => onFacebookDone?.Invoke();

    /// <summary>The token of the social login in progress.</summary>
    public static string provisionalToken = "";

    /// <summary>Said when there is no social network to connect to.</summary>
    public const string NotAvailableCode = "not_available";

    private static Brisko_FBModule Module => PageManager.Instance.App.SocialModule;

    public static void FacebookConnect()
    {
        var store = DataManager.Instance;
        var module = Module;
        Engine.Log.Info($"Facebook connect: logged in {store.FacebookIsLoggedIn}, connected {store.FacebookIsConnected}, initialised {module.Brisko_FBIsInitialized()}");
        if (!module.Brisko_FBIsAvailable())
        {
            ConfigManager.Instance!.modalConfig.PopStaffModal(PersonnelTypes.SECRETARY, LocalizeHelper.ErrorText(NotAvailableCode),
                LocalizeHelper.Get("Misc/Buttons/Okay"), PageState.Page_Empty, 0);
            return;
        }
        module.OnFBLogIn = OnLoggedIn;
        if (module.Brisko_FBIsInitialized())
        {
            module.Brisko_FBLogin();
            return;
        }
        module.OnFBInit = module.Brisko_FBLogin;
        module.Brisko_FBInitialize(Config.FB_APP_ID, null);
    }

    /// <summary>A user without a social id links at once; one with an id must be the account the token belongs to.</summary>
    public static void CheckUserAndFacebookToken()
    {
        if (string.IsNullOrEmpty(DataManager.Instance.User.facebookId))
        {
            TeamAvailableToConnect(provisionalToken);
            return;
        }
        APICallManager.Instance.PostNoRepost(new Dictionary<string, string> { ["facebook_token"] = provisionalToken },
            API_CALL_GET_FACEBOOK_USER, OnCheckFBUser);
    }

    public static void OnCheckFBUser(ApiReply result)
    {
        var data = result.Data;
        var name = JsonUtilityFunctions.CheckIfJTokenExists(data?["name"]) ? (string?)data!["name"] ?? "" : "username";
        var userId = data?["user_id"];
        if (JsonUtilityFunctions.CheckIfJTokenExists(userId) && long.TryParse(userId!.ToString(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var id) && id == DataManager.Instance.USERID)
        {
            TeamAvailableToConnect(provisionalToken);
            return;
        }
        ReplyFailure.Show(LocalizeHelper.Get(NotMatchingTerm).Replace("[user]", name, StringComparison.Ordinal));
        Module.Brisko_LogOut();
    }

    public static void TeamAvailableToConnect(string token)
    {
        DataManager.Instance.FacebookToken = token;
        APICallManager.Instance.PostNoRepost(new Dictionary<string, string> { ["facebook_token"] = token },
            API_CALL_CONNECT_FACEBOOK, OnGetFBTeamToken, _ => { });
    }

    /// <summary>
    /// A confirmed link takes the account's token when it is another user's and reconnects; a refusal naming two
    /// clubs lets the player choose; anything else only ends the flow.
    /// </summary>
    public static void OnGetFBTeamToken(ApiReply result)
    {
        var data = result.Data;
        var success = data?["success"];
        if (JsonUtilityFunctions.CheckIfJTokenExists(success) && (bool)success!)
        {
            Reconnect(data!);
        }
        else if (JsonUtilityFunctions.CheckIfJTokenExists(success) && JsonUtilityFunctions.CheckIfJTokenExists(data!["double_clubs"]))
        {
            OnGetDoubleUsers(result);
            LoginManager.Instance.UpdateFacebookFriends();
            return;
        }
        onFacebookDone?.Invoke();
    }

    public static void OnGetDoubleUsers(ApiReply result)
    {
        if (result.Data?["double_clubs"] is JObject { } clubs && clubs.ContainsKey("new") && clubs.ContainsKey("old"))
        {
            var social = DataManager.Instance.FacebookIsLoggedIn;
            ConfigManager.Instance!.modalConfig.PopSelectClub(clubs,
                social ? SelectClub_ModalContent.ClubConflictLoginType.Facebook : SelectClub_ModalContent.ClubConflictLoginType.Google,
                social ? "Facebook" : "GooglePlay");
        }
        else
        {
            onFacebookDone?.Invoke();
        }
        PageManager.HideLoadingOverlay();
    }

    public static void FacebookDisconnect()
    {
        Module.Brisko_LogOut();
        DataManager.Instance.FacebookToken = "";
        onFacebookDone?.Invoke();
    }

    /// <summary>Forgets the listeners and the token in progress.</summary>
    internal static void Reset()
    {
        onFacebookDone = null;
        provisionalToken = "";
    }

    private static void OnLoggedIn(string token)
    {
        provisionalToken = token;
        CheckUserAndFacebookToken();
    }

    /// <summary>The session must reconnect for the linked account to take effect, so it stops counting as connected first.</summary>
    private static void Reconnect(JObject data)
    {
        var store = DataManager.Instance;
        if (JsonUtilityFunctions.CheckIfJTokenExists(data["same_user"]) && !(bool)data["same_user"]!)
            store.ApiToken = (string?)data["token"] ?? "";
        if (JsonUtilityFunctions.CheckIfJTokenExists(data["fbid"])) store.SetFacebookId((string?)data["fbid"]);
        var login = LoginManager.Instance;
        login.isConnected = false;
        login.Connect();
        SoundManager.Instance.AlterMusicLoudness(MusicBackSeconds, 1f);
    }
}
