using Newtonsoft.Json.Linq;

/// <summary>
/// The answers of the hub's claims. A refusal carries "error"; anything else should carry its "data" object.
/// An answer that is neither, or whose reward cannot be read, is said to the player with the error message:
/// the server may have paid a reward the hub cannot show, and it must not vanish without a word.
/// </summary>
public static class ClaimAnswer
{
    /// <summary>The answer's "data" object; null when there is none (a refusal included).</summary>
    public static JObject? DataOf(JObject reply) => reply["data"] as JObject;

    /// <summary>An answer that is no refusal and has no "data" object.</summary>
    public static bool IsUnreadable(JObject reply) => !reply.ContainsKey("error") && DataOf(reply) is null;

    public static void SayUnreadable(string path)
    {
        Engine.Log.Warning($"The answer of {path} cannot be read; the player is told.");
        PageManager.HideLoadingOverlay();
        ConfigManager.Instance!.modalConfig.PopErrorMessage("", false);
    }
}
