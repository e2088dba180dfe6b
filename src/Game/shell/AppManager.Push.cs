using System.Globalization;
using Newtonsoft.Json.Linq;

public sealed partial class AppManager
{
    public const string PushPageKey = "p";
    public const string PushOptionsKey = "o";
    public const string PushSlideKey = "s";
    public const string NotificationDataPath = "get/push_notif_data";

    /// <summary>
    /// One push notification. Arriving while the app is open it shows as a message from the secretary whose
    /// button opens the page it names; tapped to open the app, it opens that page now when the club is loaded,
    /// else right after login.
    /// </summary>
    public void ProcessPushMessage(bool clicked, string? title, string? body, IDictionary<string, string>? data)
    {
        var page = getPageStateFromPushData(data);
        if (!clicked)
        {
            ShowPushMessage(title, body, page, page == PageState.Page_Empty ? null : getPageOptionsFromPushData(data));
            return;
        }
        if (page == PageState.Page_Empty) return;
        var options = getPageOptionsFromPushData(data);
        if (LoginManager.IsInstantiated && LoginManager.Instance.isClubLoaded)
        {
            PageManager.Instance.ShowPage(page, options, true, 0);
            return;
        }
        FirstPageAfterLogin = page;
        FirstPageOptionsAfterLogin = options;
    }

    /// <summary>"p" names a page state, by name or number; anything else is no page.</summary>
    public PageState getPageStateFromPushData(IDictionary<string, string>? data)
    {
        if (data is null || !data.TryGetValue(PushPageKey, out var name) || string.IsNullOrEmpty(name)) return PageState.Page_Empty;
        return Enum.TryParse<PageState>(name, out var page) && Enum.IsDefined(page) ? page : PageState.Page_Empty;
    }

    /// <summary>"o" holds key:value pairs joined by commas (a piece without ":" is skipped), "s" the start slide.</summary>
    public PageOptions getPageOptionsFromPushData(IDictionary<string, string>? data)
    {
        var options = new PageOptions();
        if (data is null) return options;
        if (data.TryGetValue(PushOptionsKey, out var pairs))
        {
            foreach (var piece in pairs.Split(','))
            {
                var parts = piece.Split(':');
                if (parts.Length >= 2) options.Add(parts[0], parts[1]);
            }
        }
        if (data.TryGetValue(PushSlideKey, out var slide)) options.SetSlide(slide);
        return options;
    }

    public void GetNotificationData(string message, IDictionary<string, object?> data)
    {
        var fields = new Dictionary<string, string> { ["get"] = "notification_data" };
        foreach (var (key, value) in data) fields["payload[" + key + "]"] = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
        fields["message"] = message;
        APICallManager.Instance.Post(fields, NotificationDataPath, OnNotificationData);
    }

    /// <summary>The server may ask for the notification to be ignored; nothing acts on it yet.</summary>
    public void OnNotificationData(JObject data) => BGUtil.Log("Notification ignore:", data["notification"]?["ignore"]);

    private static void ShowPushMessage(string? title, string? body, PageState page, PageOptions? options)
    {
        var text = "";
        if (!string.IsNullOrEmpty(title)) text += title + "\n";
        if (!string.IsNullOrEmpty(body)) text += body + "\n";
        if (text.Length == 0) return;
        var button = LocalizeHelper.Get(page == PageState.Page_Empty ? "Misc/Buttons/Thanks" : "Misc/Buttons/Proceed");
        Dialogs?.PopStaffModal(PersonnelTypes.SECRETARY, text, button, () =>
        {
            Modal_Staff.Instance.Hide();
            if (page != PageState.Page_Empty) PageManager.Instance.ShowPage(page, options, true, 0);
        });
    }
}
