/*
 * Links the player's account to an outside sign-in through a chain of callbacks. ConnectGoogle
 * authenticates, OnAuthenticated asks for the stored token, and OnGooglePlayGamesToken compares
 * that token with the session's ApiToken to choose between saving, linking and looking for a
 * second account. The static isConnectedGoogle and loadedToken carry results between the steps and
 * outlive the slide. Both the Google and the Apple replies end in OfferClubChoice when they name
 * two clubs.
 */
using Kelvo;
using BriskoGames;
using Newtonsoft.Json.Linq;

/// <summary>
/// The games-account link and the Apple sign-in steps. Neither service is available in this build: the row is
/// hidden and nothing starts these steps, but they answer as the services would have them.
/// </summary>
public sealed partial class GameSettings_Slide
{
    public const string ConnectGooglePath = "user/connect-google";
    public const string DoubleUsersGooglePath = "user/get-double-users-google";
    public const string ConnectFirebasePath = "user/connect-firebase";

    public void SetGoogleButton()
    {
        var shown = GooglePlayGames.IsAvailable;
        googleContainer.SetActive(shown);
        labelGoogle.Owner.SetActive(shown);
        googleButton.Owner.SetActive(shown);
        if (!shown) return;
        // The user name comes from outside and the label reads markup, so it is escaped before it
        // is joined in.
        labelGoogle.Text = LabelFormatter(LocalizeHelper.Get("Users/Google"), isConnectedGoogle
            ? LocalizeHelper.Get("Users/Google ID") + ": " + Engine.Text.RichText.Escape(GooglePlayGames.Instance.GetUserName())
            : LocalizeHelper.Get("Users/Settings/Connect to never lose your club"));
        // Must follow the SetActive calls above, which turn the button on; a linked account keeps
        // its label but has nothing left to press.
        if (isConnectedGoogle) googleButton.Owner.SetActive(false);
    }

    private void ConnectGoogle()
    {
        // Hidden for the length of the sign-in so it cannot be pressed twice; SetGoogleButton
        // brings it back while the account is not linked.
        googleButton.Owner.SetActive(false);
        ShowLoadingOverlay(true);
        GooglePlayGames.Instance.Init(Config.DEBUG);
        GooglePlayGames.Instance.Authenticate(OnAuthenticated);
    }

    public void OnAuthenticated(bool success)
    {
        PageManager.Instance.ReloadPage();
        HideLoadingOverlay();
        if (success)
        {
            // Set before LoadToken so the handler is in place however soon the answer comes. Plain
            // assignment replaces an earlier handler, so repeated sign-ins do not stack up.
            GooglePlayGames.Instance.OnTokenLoaded = OnGooglePlayGamesToken;
            GooglePlayGames.Instance.LoadToken();
        }
        else ReplyFailure.Show(LocalizeHelper.Get("Game/Error/auth_failed"));
    }

    /// <summary>A failed call ends the wait too, so the overlay never stays.</summary>
    public void OnGooglePlayGamesToken(GooglePlayGames.TokenStatus loadStatus, string loadToken)
    {
        // OnAuthenticated lowered the overlay before the token load, so it is raised again for the
        // server call; a new branch below has to lower it.
        ShowLoadingOverlay(true);
        loadedToken = loadToken ?? "";
        var apiToken = DataManager.Instance.ApiToken;
        switch (loadStatus)
        {
            // Nothing is stored yet, so the token in use is saved. Here isConnectedGoogle turns
            // true only through OnGoogleTokenSaved, not through the reply to the call.
            case GooglePlayGames.TokenStatus.NO_TOKEN:
                SaveTokenGoogle(apiToken);
                APICallManager.Instance.Get(ConnectGooglePath, SuccesGoggle, _ => HideLoadingOverlay());
                break;
            // The link state stays as it was; only the button is refreshed and the wait ended.
            case GooglePlayGames.TokenStatus.LOAD_ERROR or GooglePlayGames.TokenStatus.SAVE_ERROR:
                SetGoogleButton();
                HideLoadingOverlay();
                break;
            // With ApiToken "abc", a loaded "xyz" or an empty token asks the server about a second
            // account, while a loaded "abc" fails the guard and falls to the default case.
            case GooglePlayGames.TokenStatus.SUCCESS when loadedToken.Length == 0 || loadedToken != apiToken:
                APICallManager.Instance.Post(new Dictionary<string, string> { ["google_token"] = loadedToken }, DoubleUsersGooglePath, OnGetDoubleUsers, _ => HideLoadingOverlay());
                break;
            default:
                APICallManager.Instance.Get(ConnectGooglePath, SuccesGoggle, _ => HideLoadingOverlay());
                isConnectedGoogle = true;
                break;
        }
    }

    /// <summary>
    /// The reply's content is not read; its arrival is enough to end the wait and redraw the row.
    /// </summary>
    public void SuccesGoggle(JObject data)
    {
        HideLoadingOverlay();
        SetGoogleButton();
    }

    public void OnGetDoubleUsers(ApiReply reply)
    {
        // Without both clubs there is no conflict to settle, so the loaded token is dropped at
        // once instead of when the modal hides.
        if (DoubleClubs(reply.DataValue) is { } clubs)
        {
            var social = PageManager.Instance.App.SocialModule.Brisko_FBIsInitialized();
            OfferClubChoice(clubs, social ? SelectClub_ModalContent.ClubConflictLoginType.Facebook : SelectClub_ModalContent.ClubConflictLoginType.Google,
                social ? "Facebook" : "GooglePlay");
        }
        else loadedToken = "";
        HideLoadingOverlay();
    }

    /// <summary>The club choice's token goes to the games account; a saved one marks the account linked.</summary>
    public static void SaveTokenGoogle(string token)
    {
        // Removing a handler that is not there does nothing, so this pair leaves exactly one
        // subscription however often a token is saved.
        GooglePlayGames.Instance.OnTokenSaved -= OnGoogleTokenSaved;
        GooglePlayGames.Instance.OnTokenSaved += OnGoogleTokenSaved;
        GooglePlayGames.Instance.SaveToken(token);
    }

    public static void OnGoogleTokenSaved(GooglePlayGames.TokenStatus status, string token)
    {
        // A failed save returns still subscribed, so a later successful one can still mark the
        // account linked.
        if (status != GooglePlayGames.TokenStatus.SUCCESS) return;
        GooglePlayGames.Instance.OnTokenSaved -= OnGoogleTokenSaved;
        isConnectedGoogle = true;
        PageManager.Instance.ReloadPage();
    }

    public void OnGetSuccess(ApiReply answer)
    {
        if (answer.Data is not { } reply) return;
        if (reply["firebase_id"] is JValue id) DataManager.Instance.SetFirebaseId(id.ToString());
        // A reply naming the token in use means the link already exists, so only the button is
        // refreshed; any other reply goes on to post the Firebase token.
        if (reply["token"] is JValue token && token.ToString() == DataManager.Instance.ApiToken)
        {
            SetAppleButton();
            return;
        }
        // A failed link shows nothing.
        APICallManager.Instance.Post(new Dictionary<string, string> { ["firebase_token"] = DataManager.Instance.FirebaseToken }, ConnectFirebasePath,
            OnAppleFirebaseConnected, _ => { });
    }

    public void OnAppleFirebaseConnected(ApiReply answer)
    {
        if (answer.Data is { } reply && reply["success"] is JValue success)
        {
            var id = reply["firebase_id"] as JValue;
            // Only a JSON true passes: the text "true" or the number 1 goes to the else branch.
            // Testing the type first also keeps the cast from throwing on text that is no boolean.
            if (success.Type == Newtonsoft.Json.Linq.JTokenType.Boolean && (bool)success)
            {
                if (id is not null)
                {
                    DataManager.Instance.SetFirebaseId(id.ToString());
                    SetAppleButton();
                }
            }
            else
            {
                if (id is not null)
                {
                    DataManager.Instance.SetFirebaseId(id.ToString());
                    SetAppleButton();
                }
                // An unsuccessful link can still carry two clubs, and then the player chooses
                // between them.
                if (DoubleClubs(reply) is { } clubs) OfferClubChoice(clubs, SelectClub_ModalContent.ClubConflictLoginType.AppleFirebase, "Apple SignIn");
            }
        }
        HideLoadingOverlay();
    }

    /// <summary>The other account's token is needed only while the choice is open.</summary>
    private static void OfferClubChoice(JObject clubs, SelectClub_ModalContent.ClubConflictLoginType type, string account)
    {
        ConfigManager.Instance!.modalConfig.PopSelectClub(clubs, type, account);
        Modal.Instance.OnHide = () => loadedToken = "";
    }

    /// <summary>The two clubs of a conflict, only when both the new and the old one came.</summary>
    private static JObject? DoubleClubs(JToken? data) =>
        data?["double_clubs"] is JObject clubs && clubs["new"] is not null && clubs["old"] is not null ? clubs : null;
}
