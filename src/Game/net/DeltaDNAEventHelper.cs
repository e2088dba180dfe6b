using System.Globalization;
using Newtonsoft.Json.Linq;

/// <summary>
/// Analytics events as JSON bodies through the game server's public event path: tutorial progress and the
/// rating answer. Sent silently; nobody reads the replies. No payload carries the API token: the session
/// rides in the common "token" field of the call, as on every call.
/// </summary>
public static class DeltaDNAEventHelper
{
    public const string SendEventPath = "public/send-delta-event";
    public const string TutorialStepEvent = "tutorialStep2";

    /// <summary>"name", "params", "user_id" when there is one, and "use_dev_key" in a debug build.</summary>
    public static void SendEventPublic(string eventName, string userId, JObject parameters)
    {
        var body = new JObject { ["name"] = eventName, ["params"] = parameters };
        if (!string.IsNullOrEmpty(userId)) body["user_id"] = userId;
        if (Config.DEBUG) body["use_dev_key"] = "1";
        APICallManager.Instance.PostSilent(body, SendEventPath);
    }

    public static void SendTutorialEvent(string userId, int part, int step, int substep, int version) =>
        SendTutorialEvent(userId, part, step, substep, "", version);

    /// <summary>A tutorial code part.step.substep; the numbers go as decimal text, the "token" member empty.</summary>
    public static void SendTutorialEvent(string userId, int part, int step, int substep, string extra, int version)
    {
        var parameters = new JObject
        {
            ["token"] = "",
            ["tutorialPart"] = Decimal(part),
            ["tutorialStep"] = Decimal(step),
            ["tutorialSubstep"] = Decimal(substep),
            ["tutorialVersion"] = Decimal(version),
            ["typeThing"] = extra ?? "",
        };
        SendEventPublic(TutorialStepEvent, userId, parameters);
    }

    private static string Decimal(int value) => value.ToString(CultureInfo.InvariantCulture);
}
