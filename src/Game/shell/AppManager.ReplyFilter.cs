using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

public sealed partial class AppManager
{
    public const string DeprecatedTerm = "Game/This version of the game is deprecated";
    public const string MaintenanceTerm = "Game/Temporarily down for maintenance";
    public const string OkayTerm = DialogNode.OkayTerm;
    public const string MaintenancePiecesSeparator = "\n \n";

    private const string ConnectPath = "cn-public/connect";

    /// <summary>The staff member who explains missing credits, and what they say, by the path that found them missing.</summary>
    private static readonly Dictionary<string, (PersonnelTypes Staff, string Term)> NoCreditsMessages = new(StringComparer.Ordinal)
    {
        ["player/pull-youth"] = (PersonnelTypes.YOUTH_ACADEMY_COACH, "Staff/Staff_modals/We do not have enough credits to do this youth search"),
        ["training/use-training-camp"] = (PersonnelTypes.ASSISTANT_MANAGER, "Staff/Staff_modals/We do not have enough credits to run this traning camp"),
        ["club/buy-cash"] = (PersonnelTypes.FINANCIAL_DIRECTOR, "Staff/Staff_modals/We do not have enough credits to get this cash injection"),
    };

    private static readonly (PersonnelTypes Staff, string Term) NoCreditsDefault =
        (PersonnelTypes.SECRETARY, "Staff/Staff_modals/We do not have credits for this transaction");

    /// <summary>
    /// The global reply filter, run on every reply that parsed, silent ones too. A deprecated client or a server
    /// in maintenance stops the reply; otherwise missing credits or cash, new balances, badges and server
    /// messages are handled here and the reply goes on to the caller, which may react to the same keys.
    /// </summary>
    public bool OnApiCallData(JObject? data, APICallManager.Request request)
    {
        if (data is null) return true;
        if (CheckApiCallDeprecated(data)) return false;
        if (CheckApiCallBackupMessage(data, request.apiFunction)) return false;
        var reply = request.reply ?? Kelvo.ApiReply.Of(data);
        CheckApiCallErrors(reply, request);
        CheckApiCallNotifications(reply);
        CheckApiCallSpecialMessages(data);
        return true;
    }

    /// <summary>True when the reply says this client version is deprecated; the error message then shows.</summary>
    public bool CheckApiCallDeprecated(JObject data)
    {
        if (!Present(data["version_deprecated"])) return false;
        PageManager.HideLoadingOverlay();
        PopErrorMessage(LocalizeHelper.Get(DeprecatedTerm), false);
        return true;
    }

    /// <summary>True when the server is in maintenance: the secretary says so, and a connect in progress fails.</summary>
    public bool CheckApiCallBackupMessage(JObject data, string callURL)
    {
        if (!Present(data["backup"])) return false;
        PageManager.HideLoadingOverlay();
        Dialogs?.PopStaffModalNoButton(PersonnelTypes.SECRETARY, MaintenanceText(data), false);
        if (callURL == ConnectPath) LoginManager.Instance.OnFail("backup");
        return true;
    }

    /// <summary>
    /// Missing credits open the shop at its credits with a word from the right staff member; missing cash the cash
    /// injection. An "error" that is not text (an object of details) is neither and goes on to the caller.
    /// </summary>
    public void CheckApiCallErrors(Kelvo.ApiReply reply, APICallManager.Request request)
    {
        if (reply.Error is not { } error) return;
        var path = request.apiFunction;
        if (error == "not_enough_credits")
        {
            if (path == "training/extra-train-player") return;
            Dialogs?.PopShop(SectionType.CREDITS);
            var (staff, term) = NoCreditsMessages.GetValueOrDefault(path, NoCreditsDefault);
            var text = LocalizeHelper.Get(term, "");
            if (text.Length > 0) Dialogs?.PopStaffModal(staff, text, LocalizeHelper.Get(OkayTerm), PageState.Page_Empty, 0);
        }
        else if (error == "not_enough_cash")
        {
            if (path == "player/buy-player")
                Dialogs?.PopStaffModal(PersonnelTypes.FINANCIAL_DIRECTOR, LocalizeHelper.Get("Staff/Staff_modals/Not enough cash to buy player"),
                    LocalizeHelper.Get(OkayTerm), PageState.Page_Empty, 0);
            Dialogs?.PopCashInjection();
        }
    }

    /// <summary>
    /// New balances go to the session; then the page frame hears of the block, where the top bar refreshes even
    /// without them and notifications set the menu's badges. A value that cannot be read keeps the session's.
    /// </summary>
    public void CheckApiCallNotifications(Kelvo.ApiReply reply)
    {
        if (reply.User is not { } user) return;
        var update = Kelvo.UserUpdate.FromToken(user);
        var store = DataManager.Instance;
        if (update.cash is { } cash) store.SetCash(cash);
        if (update.credits is { } credits) store.SetPro(credits);
        if (PageManager.IsInstantiated) PageManager.Instance.NotifyUserUpdated(update);
    }

    /// <summary>
    /// A server message shows as a staff message: an object names a term (its English text standing in when the
    /// term has none), the staff member and the button's term; plain text comes from the secretary as it is.
    /// </summary>
    public void CheckApiCallSpecialMessages(JObject data)
    {
        var message = data["message"];
        if (!Present(message)) return;
        var button = LocalizeHelper.Get(OkayTerm);
        var staff = PersonnelTypes.SECRETARY;
        string text;
        if (message is JObject details)
        {
            text = LocalizeHelper.Get((string?)details["message"] ?? "", "");
            if (text.Length == 0) text = (string?)details["message_eng"] ?? "";
            if (text.Length == 0) return;
            if (Present(details["personnel_type"])) staff = (PersonnelTypes)(int)details["personnel_type"]!;
            if (Present(details["button"]) && LocalizeHelper.Get((string?)details["button"] ?? "", "") is { Length: > 0 } label) button = label;
        }
        else
        {
            text = message!.Type == JTokenType.String ? (string)message! : message.ToString(Formatting.None);
        }
        Dialogs?.PopStaffModal(staff, text, button, PageState.Page_Empty, 0);
    }

    private static bool Present(JToken? token) => JsonUtilityFunctions.CheckIfJTokenExists(token);

    /// <summary>
    /// The message's terms: several joined by "||" are each translated (one without a translation adds nothing)
    /// and set apart by a blank line; with none that translates, the general maintenance text.
    /// </summary>
    private static string MaintenanceText(JObject data)
    {
        var text = "";
        if (Present(data["backup_message"]) && (string?)data["backup_message"] is { Length: > 0 } message)
        {
            if (!message.Contains("||", StringComparison.Ordinal)) text = LocalizeHelper.Get(message, "");
            else if (message.Split('|', StringSplitOptions.RemoveEmptyEntries) is { Length: > 0 } pieces)
                text = string.Join(MaintenancePiecesSeparator, pieces.Select(piece => LocalizeHelper.Get(piece, "")));
        }
        return text.Length > 0 ? text : LocalizeHelper.Get(MaintenanceTerm);
    }
}
