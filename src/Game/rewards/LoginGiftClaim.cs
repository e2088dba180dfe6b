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

    /// <summary>A claim already on its way ignores the tap; a refused one shows the server's reason and can be tried again.</summary>
    public void Post(string giftType, Action<JObject> onClaimed)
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
            var error = reply.Present("error", out var reason) ? (string?)reason : null;
            ConfigManager.Instance!.modalConfig.PopErrorMessage(LocalizeHelper.ErrorText(error), false);
        }, _ => _pending = false);
    }

    public static bool Succeeded(JObject reply) =>
        reply["data"] is JObject data && data.Present("success", out var success) && success.Type == JTokenType.Boolean && (bool)success;

    /// <summary>Seconds until the next gift as the claim reply tells them; 0 when it does not, or not as a whole number that fits.</summary>
    public static long Countdown(JObject reply) =>
        (reply["data"] as JObject)?["gifts"] is JObject gifts && gifts.Present("countdown", out var countdown) && countdown is JValue { Value: long seconds }
            ? seconds
            : 0;
}
