using Kelvo;
using System.Globalization;
using Engine.Tweening;
using Engine.UI;
using Newtonsoft.Json.Linq;

/// <summary>
/// The choice between two accounts when a sign-in already belongs to another one: the other account's club on
/// the left, the one in use on the right. The server is told which one stays; the client then signs in as it
/// when it is not the one in use. With no other club there is nothing to choose and the account in use stays.
/// </summary>
public sealed partial class SelectClub_ModalContent : Engine.Scene.Component
{
    public const string SocialChoicePath = "user/select-from-double-users-facebook";
    public const string AppleChoicePath = "user/select-from-double-users-firebase";
    public const string GameServiceChoicePath = "user/select-from-double-users-google";
    public const string WarningTerm = "Users/Settings/doubleclub_connect_warning";
    public const string HeaderTerm = "Users/Settings/club_connected_already";
    public const float CloseWithoutChoiceSeconds = 0.1f;

    public ClubSelectionOverview clubLeft = null!, clubRight = null!;
    public Label headerText = null!, warningText = null!;

    public string tokenOld = "", tokenNew = "";
    public long userIdOld, userIdNew;
    public string discardToken = "";
    public long discardUserId;
    public bool otherUserSelected;
    public ClubConflictLoginType conflictLoginType;

    private static DataManager Store => DataManager.Instance;

    public void Set(JToken dataForClubs, ClubConflictLoginType loginType, string userAccount)
    {
        conflictLoginType = loginType;
        tokenOld = GameSettings_Slide.LoadedToken;
        tokenNew = Store.ApiToken;
        warningText.Text = LocalizeHelper.Get(WarningTerm);
        headerText.Text = LocalizeHelper.Get(HeaderTerm).Replace("[platform]", Engine.Text.RichText.Escape(userAccount));
        var old = dataForClubs["old"];
        if (old is JObject)
        {
            clubLeft.SetDataForClub(old, this, tokenOld);
            userIdOld = clubLeft.userId;
        }
        if (dataForClubs["new"] is JObject fresh)
        {
            clubRight.SetDataForClub(fresh, this, tokenNew);
            userIdNew = clubRight.userId;
        }
        if (old is JObject && old["club"] is JObject) return;
        SelectPlatformToken(tokenNew, userIdNew);
        Tweens.DelayedCall(CloseWithoutChoiceSeconds, () => Modal.Instance.Hide(false)).SetTarget(this);
    }

    public void SelectPlatformToken(string token, long userId)
    {
        switch (conflictLoginType)
        {
            case ClubConflictLoginType.Facebook: SelectPlatformTokenFacebook(userId); break;
            case ClubConflictLoginType.AppleFirebase: SelectPlatformTokenAppleFirebase(userId); break;
            case ClubConflictLoginType.Google: SelectPlatformTokenGoogle(token); break;
        }
    }

    private static Dictionary<string, string> Chosen(string signInField, string signInToken, long userId) => new()
    {
        [signInField] = signInToken,
        ["selected_user_id"] = userId.ToString(CultureInfo.InvariantCulture),
    };

    public void SelectPlatformTokenFacebook(long userId)
    {
        Modal.Instance.ShowLoading();
        APICallManager.Instance.Post(Chosen("facebook_token", Store.FacebookToken, userId), SocialChoicePath, reply =>
        {
            if (AccountTokenReply.FromReply(reply).token is not { } token) return;
            AccountSwitch.Adopt(token);
            LoginManager.Instance.isConnected = false;
            PageManager.Instance.App.FirstPageAfterLogin = PageManager.Instance.CurrentPageState;
            LoginManager.Instance.Connect();
            Modal.Instance.HideLoading();
            Modal.Instance.Hide(false);
            FacebookConnectionSystem.FacebookDone();
        });
    }

    public void SelectPlatformTokenAppleFirebase(long userId) =>
        APICallManager.Instance.Post(Chosen("firebase_token", Store.FirebaseToken, userId), AppleChoicePath, reply =>
        {
            if (AccountTokenReply.FromReply(reply).token is { } token)
            {
                AccountSwitch.Adopt(token);
                LoginManager.Instance.isConnected = false;
                PageManager.Instance.App.FirstPageAfterLogin = PageState.Page_ManagerHub;
                LoginManager.Instance.Connect();
            }
            Modal.Instance.Hide(false);
        }, error => Engine.Log.Warning("Apple account choice failed: " + error));

    /// <summary>
    /// Gives up the other account. Keeping the one in use asks the game service to keep its token. Choosing the
    /// other one sends the request as that account, but the device takes its token only once the server has
    /// agreed, so a failed request leaves it on the account the server still has it on.
    /// </summary>
    public void SelectPlatformTokenGoogle(string token)
    {
        Modal.Instance.ShowLoading();
        (discardToken, discardUserId) = token == tokenNew ? (tokenOld, userIdOld) : (tokenNew, userIdNew);
        var inUse = Store.ApiToken;
        otherUserSelected = token != inUse;
        if (!otherUserSelected) GameSettings_Slide.SaveTokenGoogle(token);
        var fields = new Dictionary<string, string>
        {
            ["disconnect_token"] = discardToken,
            ["disconnect_user_id"] = discardUserId.ToString(CultureInfo.InvariantCulture),
        };
        // The request takes the session token as it is built, so it can speak for the chosen account alone.
        Store.ApiToken = token;
        APICallManager.Instance.Post(fields, GameServiceChoicePath, (ApiReply _) =>
        {
            if (otherUserSelected)
            {
                AccountSwitch.Adopt(token);
                GameSettings_Slide.MarkConnectedGoogle();
                PageManager.Instance.App.FirstPageAfterLogin = PageManager.Instance.CurrentPageState;
                AccountSwitch.Reconnect();
            }
            Modal.Instance.HideLoading();
            Modal.Instance.Hide(false);
        });
        Store.ApiToken = inUse;
    }
}
