using System.Globalization;
using BriskoGames;
using Engine.Localization;
using Engine.Services;
using Kelvo;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

/// <summary>
/// Turns a known API token into a signed-in session: the connect reply fills the session store, reports the
/// role to the channel, starts analytics and offers and opens the first page. It also creates the first club
/// for onboarding. A plain object for the whole run; an account reset replaces it whole, so the next connect
/// is sent again.
/// </summary>
public sealed class LoginManager
{
    public const string API_CALL_CONNECT = "cn-public/connect";
    public const string API_CALL_CREATE_CLUB = "user/create-club";
    public const string API_CALL_CREATE_DESIGNED_CLUB = "user/create-club-2";
    public const string API_CALL_UPDATE_FACEBOOK_FRIENDS = "user/update-facebook-friends";
    public const string API_CALL_REGISTER_CAMPAIGN = "user/register-campaign";

    /// <summary>Clubs are created in the build's one language.</summary>
    public const string ClubLanguage = "zh-CN";

    private static LoginManager? _instance;

    private JToken? languages;

    /// <summary>Told the failure text of a connect; set by the connecting page.</summary>
    public Action<string>? OnConnectFail;

    private Action<bool>? createClubCallback;

    public static bool IsInstantiated { get; private set; }

    public static LoginManager Instance
    {
        get
        {
            if (_instance is not null) return _instance;
            ResetLoginManager();
            return _instance!;
        }
    }

    /// <summary>True once the user part of a connect reply has been applied; connects are ignored then.</summary>
    public bool isConnected { get; set; }

    /// <summary>True once a club record has been applied.</summary>
    public bool isClubLoaded { get; set; }

    /// <summary>Replaces the instance by a new one with every field at its default.</summary>
    public static void ResetLoginManager()
    {
        _instance = new LoginManager();
        IsInstantiated = true;
    }

    public void Connect()
    {
        if (isConnected) return;
        var user = DataManager.Instance.UserInfo;
        var fields = new OrderedDictionary<string, string>
        {
            ["token_type"] = TokenStores.Instance.PlatForm.ToString(),
            ["quick_token"] = user.Token,
            ["quick_uid"] = user.UserId,
            ["quick_platform"] = "android",
        };
        APICallManager.Instance.PostNoRepost(fields, API_CALL_CONNECT, OnConnect, OnFail);
    }

    /// <summary>"error", "data", "user", "club" and "languages" count when the key is there, JSON null included.</summary>
    public void OnConnect(ApiReply result)
    {
        PageManager.HideLoadingOverlay();
        if (result.HasErrorKey)
        {
            OnFail(result.ErrorValue is { } error ? TextOf(error) : "");
            return;
        }
        // Without "data" nothing could follow, and the connecting page would wait forever.
        if (result.Data is not { } data)
        {
            OnFail("no data");
            return;
        }
        var store = DataManager.Instance;
        if (data.TryGetValue("cdn_url", out var cdn)) Config.CDN_DOMAIN = (string?)cdn ?? "";
        var isNewUser = data.TryGetValue("new_user", out var newUser) && (bool)newUser;
        if (Present(data, "staff", out var staff)) store.SetAvailablePersonnel(JsonUtilityFunctions.CreateList<int>(staff));
        if (isNewUser) Brisko_Analytics.Instance.SetFirstSession();
        if (data.TryGetValue("user", out var user))
        {
            if (Present(data, "club_deleted", out var deleted)) store.OldClubWasDeleted = (bool)deleted;
            OnUserData(user, isNewUser);
        }
        if (Present(data, "sl_enabled", out var sl)) store.SL_ENABLED = (bool)sl;
        if (Present(data, "bl_enabled", out var bl)) store.BL_ENABLED = (bool)bl;
        if (Present(data, "privacy_url", out var privacy)) store.PrivacyURL = (string?)privacy ?? "";
        if (data.TryGetValue("languages", out var list)) languages = list;
        if (data.TryGetValue("club", out var club))
        {
            if (ConfigManager.Instance is { } holder) holder.soundConfig.nextMatchLandingOnHomeAfterLogin.PlayWithFadeOut(6f, 4f);
            OnClubData(club);
            if (Present(data, "welcome_back_reward", out var reward)) SetReturnRewardData(reward);
            GoToHome();
            return;
        }
        store.SetFranchises(data);
        var choosesAFranchise = Present(data, "signup_version", out var signup) && signup.Type == JTokenType.Integer && (long)signup == 1;
        PageManager.Instance.ShowPage(choosesAFranchise ? PageState.Page_Login_Select_Team : PageState.Page_ClubCreate,
            new PageOptions(), addHistory: false, startAtSlide: 0);
    }

    /// <summary>The session and the connected flag stay as they were.</summary>
    public void OnFail(string fail)
    {
        Engine.Log.Info("FAIL " + fail);
        PageManager.HideLoadingOverlay();
        BGUtil.LogError("Connect Error", fail);
        OnConnectFail?.Invoke(fail);
    }

    public void OnUserData(JToken userdata, bool isNewUser)
    {
        var user = User.UserFromToken(userdata);
        var store = DataManager.Instance;
        store.User = user;
        store.SetUserId(user.id);
        store.TutorialHasBeenCompleted = user.hasCompletedTutorial;
        store.HasGottenRetetionRewards = user.hasGottenRetentionRewards;
        store.HasStartedTutorialFlow = user.hasStartedRetentionFlow;
        var role = new ChannelRole
        {
            ServerName = "1",
            ServerId = "1",
            RoleName = user.managerName ?? "",
            RoleId = user.id.ToString(CultureInfo.InvariantCulture),
            RoleBalance = "1",
            VipLevel = "0",
            RoleLevel = "1",
            PartyName = "1",
            RoleCreateTime = user.userCreated.ToString(CultureInfo.InvariantCulture),
        };
        store.GameRoleInfo = role;
        if (isNewUser) QuickSDKManager.Instance?.CreatRole(role);
        else QuickSDKManager.Instance?.EnterGame(role);
        if (store.CREATED_DATE == 0) store.SetCreatedDate(user.userCreated);
        if (store.TutorialHasBeenCompleted) TutorialProgress.MarkALLEventsAsCompleted();
        store.SetLanguage(user.language);
        if (user.unityLanguage is { Length: > 0 } name) LocalizeHelper.ChooseLanguage(name);
        Brisko_Analytics.Instance.SetUserId(user.id.ToString(CultureInfo.InvariantCulture));
        PageManager.Instance.App.StartSessionServices();
        if (!string.IsNullOrEmpty(user.facebookId))
        {
            var social = PageManager.Instance.App.SocialModule;
            social.OnFBInit = OnSocialInit;
            social.Brisko_FBInitialize(Config.FB_APP_ID, null);
            store.SetFacebookId(user.facebookId);
        }
        isConnected = true;
    }

    public void OnClubData(JToken clubdata)
    {
        var club = Club.ClubFromToken(clubdata);
        var store = DataManager.Instance;
        store.SetOwnClub(club);
        store.IsLoggedIn = true;
        store.SetClubKit(club.kit);
        store.SetGroup(club.group);
        store.SetDivision(club.league_division);
        store.SetHasLeagueType(club.hasLeagueType);
        if (club.franchise is { } franchise)
        {
            store.SetFranchiseName(franchise.name);
            store.SetFranchiseNameMed(franchise.nameMed);
            store.SetFranchiseKit(franchise.kit);
        }
        if (club.hasLeagueType) store.SetLeagueType(club.league_type);
        store.SetNationality(club.managerCountry);
        isClubLoaded = true;
        SendLoginDayEvents(store);
    }

    /// <summary>An empty list keeps no reward.</summary>
    public void SetReturnRewardData(JToken returnRewardData)
    {
        if (returnRewardData is JArray { Count: > 0 } rewards) DataManager.Instance.SetReturnReward(TextOf(rewards[0]));
    }

    /// <summary>Onboarding's end: the first page after login.</summary>
    public void ClubLoaded() => GoToHome();

    /// <summary>The manager hub unless a tapped notification or onboarding asked for another page; its options are used once.</summary>
    public void GoToHome()
    {
        var app = PageManager.Instance.App;
        if (app.FirstPageAfterLogin == PageState.Page_Empty) app.FirstPageAfterLogin = PageState.Page_ManagerHub;
        PageManager.Instance.ShowPage(app.FirstPageAfterLogin, app.FirstPageOptionsAfterLogin, addHistory: true, startAtSlide: 0);
        if (ConfigManager.Instance is { } holder) holder.soundConfig.generalBackGroundMusic.Play();
        app.FirstPageOptionsAfterLogin = null;
    }

    /// <summary>The entry of the server's list for the current language, or none.</summary>
    public static LocalizeHelper.Language? GetLanguage(JToken? list)
    {
        var current = Localizer.CurrentLanguageName;
        return LocalizeHelper.Language.CreateList(list).FirstOrDefault(language => language.nameLocalization == current);
    }

    public LocalizeHelper.Language? GetLanguage() => GetLanguage(languages);

    /// <summary>A club that supports a real-world club.</summary>
    public void CreateClub(long franchiseId, Action<bool> callback) => CreateClub(API_CALL_CREATE_CLUB, callback, new OrderedDictionary<string, string>
    {
        ["franchise_id"] = franchiseId.ToString(CultureInfo.InvariantCulture),
        ["no_league"] = "true",
        ["language"] = ClubLanguage,
    });

    /// <summary>
    /// A club of the manager's own design; the kit goes as compact JSON of its members in order. A change of club
    /// says so, which the server charges for; a creation without it never replaces a club the manager holds.
    /// </summary>
    public void CreateClub(Club club, Action<bool> callback, bool changeClub = false) => CreateClub(API_CALL_CREATE_DESIGNED_CLUB, callback, new OrderedDictionary<string, string>
    {
        ["country"] = club.country ?? "",
        ["club_name"] = club.name ?? "",
        ["club_name_medium"] = club.nameMed ?? "",
        ["city"] = club.city ?? "",
        ["manager_name"] = club.managerName ?? "",
        ["kit_type"] = "primary",
        ["kit"] = JsonConvert.SerializeObject(club.kit ?? ClubKit.CreateDefault(), Formatting.None),
        ["no_league"] = "true",
        ["language"] = ClubLanguage,
        ["change_club"] = changeClub ? "true" : "false",
    });

    /// <summary>Unlike the connect reply, the creation reply is read with presence checks.</summary>
    public void OnCreateClubSuccess(JObject result)
    {
        PageManager.HideLoadingOverlay();
        if (!Present(result, "error", out _) && Present(result, "data", out var data) && Present(data, "club", out var club))
        {
            OnClubData(club);
            var store = DataManager.Instance;
            var parameters = store.IdParameters();
            parameters["creationDate"] = store.CREATED_DATE.ToString(CultureInfo.InvariantCulture);
            Brisko_Analytics.Instance.LogApsFlyerEvent("Signup", parameters);
            createClubCallback?.Invoke(true);
            return;
        }
        createClubCallback?.Invoke(false);
        BGUtil.LogError("Club create error");
    }

    public void OnManagerSaveSuccess(JObject result)
    {
        PageManager.HideLoadingOverlay();
        GoToHome();
    }

    public void UpdateFacebookFriends()
    {
        var store = DataManager.Instance;
        if (!store.FacebookIsLoggedIn) return;
        APICallManager.Instance.Post(new Dictionary<string, string> { ["facebook_token"] = store.FacebookToken }, API_CALL_UPDATE_FACEBOOK_FRIENDS);
    }

    public void TrackFBCanvas()
    {
        var campaign = DataManager.Instance.CampaignId;
        if (campaign.Length == 0) return;
        APICallManager.Instance.Post(new Dictionary<string, string> { ["campaign"] = campaign }, API_CALL_REGISTER_CAMPAIGN);
    }

    /// <summary>The social login is kept only when the server names this user as its owner; otherwise it is signed out.</summary>
    public void OnCheckFBUser(ApiReply result)
    {
        var social = PageManager.Instance.App.SocialModule;
        var owner = result.DataValue is { } data && Present(data, "user_id", out var id)
            && long.TryParse(TextOf(id), NumberStyles.Integer, CultureInfo.InvariantCulture, out var userId) ? userId : (long?)null;
        if (owner is not { } found || found != DataManager.Instance.USERID)
        {
            social.Brisko_LogOut();
            return;
        }
        DataManager.Instance.FacebookToken = social.GetAccessToken();
        social.Activate();
        UpdateFacebookFriends();
    }

    /// <summary>The social module came up with a login: the server says whose it is.</summary>
    private void OnSocialInit()
    {
        var social = PageManager.Instance.App.SocialModule;
        if (!social.CheckAccessToken()) return;
        APICallManager.Instance.PostNoRepost(new Dictionary<string, string> { ["facebook_token"] = social.GetAccessToken() },
            FacebookConnectionSystem.API_CALL_GET_FACEBOOK_USER, OnCheckFBUser);
    }

    /// <summary>A transport failure never reaches the callback: the global error handling shows its message.</summary>
    private void CreateClub(string path, Action<bool> callback, OrderedDictionary<string, string> fields)
    {
        createClubCallback = callback;
        PageManager.ShowLoadingOverlay(true);
        DataManager.Instance.SetLanguage(ClubLanguage);
        APICallManager.Instance.Post(fields, path, OnCreateClubSuccess);
    }

    /// <summary>Each row fires once per installation while the hours since the account's creation are in its range.</summary>
    private static void SendLoginDayEvents(DataManager store)
    {
        var hours = MathF.Abs(KelvoHelper.TimeDifferenceDates(store.CREATED_DATE)) / 3600f;
        var analytics = Brisko_Analytics.Instance;
        if (hours is > 120 and < 240 && !store.LOGINDAY_5_10)
        {
            analytics.LogFirebaseAnalyticsEvent("LoginDay5");
            store.SetLogin_Day_5_10(true);
        }
        if (hours is > 216 and < 384 && !store.LOGINDAY_9_16)
        {
            analytics.LogApsFlyerEvent("LoginDay9", store.IdParameters());
            store.SetLoginDay_9_16(true);
        }
        if (hours is > 240 and < 480 && !store.LOGINDAY_10_20)
        {
            analytics.LogFirebaseAnalyticsEvent("LoginDay10");
            store.SetLogin_Day_10_20(true);
        }
        if (hours is > 552 and < 720 && !store.LOGINDAY_23_30)
        {
            analytics.LogApsFlyerEvent("LoginDay23", store.IdParameters());
            store.SetLoginDay_23_30(true);
        }
        if (hours > 480 && !store.LOGINDAY_20)
        {
            analytics.LogFirebaseAnalyticsEvent("LoginDay20");
            store.SetLogin_Day_20(true);
        }
    }

    private static bool Present(JToken data, string key, out JToken value)
    {
        value = data[key]!;
        return JsonUtilityFunctions.CheckIfJTokenExists(value);
    }

    /// <summary>A text unchanged, JSON null as the empty text, anything else as its JSON text.</summary>
    private static string TextOf(JToken value) => value.Type switch
    {
        JTokenType.String => (string)value!,
        JTokenType.Null => "",
        _ => value.ToString(Formatting.None),
    };
}
