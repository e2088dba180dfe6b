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
    public void Post(string giftType, Action<ApiReply> onClaimed, Action? onRefused = null)
    {
        if (_pending) return;
        _pending = true;
        APICallManager.Instance.Post(new Dictionary<string, string> { ["gift_type"] = giftType }, ClaimPath, (ApiReply reply) =>
        {
            _pending = false;
            if (Succeeded(reply))
            {
                onClaimed(reply);
                return;
            }
            onRefused?.Invoke();
            ReplyFailure.ShowRefusal(reply);
        }, _ => _pending = false);
    }

    /// <summary>The tutorial step a paid gift reports, under the manager's id.</summary>
    public static void SendTutorialStep(int part, int substep) =>
        DeltaDNAEventHelper.SendTutorialEvent(DataManager.Instance.USERID.ToString(System.Globalization.CultureInfo.InvariantCulture), part, 12, substep, 2);

    /// <summary>Schedules the reminder of the next gift when the reply says when it comes.</summary>
    public static void ScheduleNext(ApiReply reply, LocalNotificationHelper.NotificationType reminder)
    {
        if (Gifts(reply) is { } gifts && gifts.Present("countdown", out _)) LocalNotificationHelper.Schedule(reminder, Countdown(reply), 0);
    }

    /// <summary>"data"."success" is true: the gift was paid.</summary>
    public static bool Succeeded(ApiReply reply) => reply.Data?["success"] is JValue { Type: JTokenType.Boolean, Value: true };

    /// <summary>Seconds until the next gift as the claim reply tells them; 0 when it does not, or not as a whole number that fits.</summary>
    public static long Countdown(ApiReply reply) =>
        Gifts(reply) is { } gifts && gifts.Present("countdown", out var countdown) && countdown is JValue { Value: long seconds } ? seconds : 0;

    private static JObject? Gifts(ApiReply reply) => reply.Data?["gifts"] as JObject;
}
