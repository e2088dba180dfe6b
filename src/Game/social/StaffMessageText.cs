using System.Globalization;
using System.Text.RegularExpressions;
using Newtonsoft.Json.Linq;

/// <summary>
/// A staff message's text: its term (<see cref="TermPrefix"/> and its number), with the message's replacements put in. A
/// tournament or an achievement is translated and quoted, every other key replaced by its value as it stands,
/// then amounts of credits and cash become their icon and the amount. Without replacements the term stays as it is.
/// </summary>
public static partial class StaffMessageText
{
    public const string TermFolder = "Staff/Messages/";
    public const string TermPrefix = TermFolder + "MSG_";
    public const int CreditsSprite = 5;
    public const int CashSprite = 4;

    [GeneratedRegex(@"\[credits=(-?[0-9]+)\]")]
    private static partial Regex CreditsAmount();

    [GeneratedRegex(@"\[cash=(-?[0-9]+)\]")]
    private static partial Regex CashAmount();

    public static string Build(int messageType, JObject? replace)
    {
        var text = LocalizeHelper.Get(TermPrefix + messageType.ToString(CultureInfo.InvariantCulture), "");
        if (replace is null) return text;
        if (replace["[tournament]"] is { } tournament) text = text.Replace("[tournament]", Quoted((string?)tournament ?? ""), StringComparison.Ordinal);
        if (replace["[achievement]"] is { } achievement)
            text = text.Replace("[achievement]", Quoted("Clubs/Achievements/" + KelvoHelper.AchievementConverter((string?)achievement ?? "")), StringComparison.Ordinal);
        foreach (var (key, value) in replace)
            text = text.Replace(key, value is null || value.Type == JTokenType.Null ? "" : value.ToString(), StringComparison.Ordinal);
        text = Amounts(CreditsAmount(), text, CreditsSprite);
        text = Amounts(CashAmount(), text, CashSprite);
        return text.Replace("[credits]", Sprite(CreditsSprite), StringComparison.Ordinal).Replace("[cash]", Sprite(CashSprite), StringComparison.Ordinal);
    }

    private static string Quoted(string term)
    {
        var translated = LocalizeHelper.Get(term, "");
        return "\"" + (translated.Length == 0 ? "(MISSING: " + term + ")" : translated) + "\"";
    }

    private static string Sprite(int index) => "<sprite=" + index.ToString(CultureInfo.InvariantCulture) + ">";

    /// <summary>A number past the 64-bit range is left as it was.</summary>
    private static string Amounts(Regex pattern, string text, int sprite) => pattern.Replace(text, match =>
        long.TryParse(match.Groups[1].Value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var amount)
            ? "<nobr>" + Sprite(sprite) + " " + UtilityFunctions.CashToString(amount, true) + "</nobr>"
            : match.Value);
}
