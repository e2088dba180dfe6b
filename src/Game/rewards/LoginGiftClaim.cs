using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>
/// The claim of a login gift that the three login-reward dialogs share: one request at a time, and the reply
/// handed back only when the server says the gift was paid.
/// </summary>
public sealed class LoginGiftClaim
{
    public const string ClaimPath = "tutorial/claim-gift2";

    private bool _pending;

    /// <summary>A claim already on its way ignores the tap; a refused one runs <paramref name="onRefused"/> and shows the server's reason in place of the dialog.</summary>
    public void Post(string giftType, Action<JObject> onClaimed, Action? onRefused = null)
    {
        if (_pending) return;
        _pending = true;
        APICallManager.Instance.Post(new Dictionary<string, string> { ["gift_type"] = giftType }, ClaimPath, reply =>
        {
            _pending = false;
            if (Succeeded(reply))
            {
                onClaimed(reply);
                return;
            }
            onRefused?.Invoke();
            var error = reply.Present("error", out var reason) ? (string?)reason : null;
            ConfigManager.Instance!.modalConfig.PopErrorMessage(LocalizeHelper.ErrorText(error), false);
        }, _ => _pending = false);
    }

    /// <summary>The tutorial step a paid gift reports, under the manager's id.</summary>
    public static void SendTutorialStep(int part, int substep) =>
        DeltaDNAEventHelper.SendTutorialEvent(DataManager.Instance.USERID.ToString(System.Globalization.CultureInfo.InvariantCulture), part, 12, substep, 2);

    /// <summary>Schedules the reminder of the next gift when the reply says when it comes.</summary>
    public static void ScheduleNext(JObject reply, LocalNotificationHelper.NotificationType reminder)
    {
        if ((reply["data"] as JObject)?["gifts"] is JObject gifts && gifts.Present("countdown", out _)) LocalNotificationHelper.Schedule(reminder, Countdown(reply), 0);
    }

    public static bool Succeeded(JObject reply) =>
        reply["data"] is JObject data && data.Present("success", out var success) && success.Type == JTokenType.Boolean && (bool)success;

    /// <summary>Seconds until the next gift as the claim reply tells them; 0 when it does not, or not as a whole number that fits.</summary>
    public static long Countdown(JObject reply) =>
        (reply["data"] as JObject)?["gifts"] is JObject gifts && gifts.Present("countdown", out var countdown) && countdown is JValue { Value: long seconds }
            ? seconds
            : 0;
}
