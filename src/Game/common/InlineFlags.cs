using System.Text;
using System.Text.RegularExpressions;
using Engine.Text;

/// <summary>Country flags inline in rich text, from the "FlagSprite" sheet whose sprites are named by country code.</summary>
public static class InlineFlags
{
    /// <summary>The sheet the flag tags name; the configuration holder registers its flags under it.</summary>
    public const string SheetName = "FlagSprite";

    /// <summary>A blank and the flag tag, or the empty text for no code.</summary>
    public static string getFlag(string? countryCode) =>
        string.IsNullOrEmpty(countryCode) ? "" : " <sprite=\"" + SheetName + "\" name=\"" + countryCode + "\">";

    private static readonly Regex FlagTag = new("<sprite=\"" + SheetName + "\" name=\"[A-Za-z0-9_-]{1,16}\">", RegexOptions.CultureInvariant);

    /// <summary>
    /// The text escaped for a rich-text label, except for the flag tags <see cref="getFlag"/> writes: a title made
    /// of a name from the server and the client's own flag shows the flag and not the name's markup.
    /// </summary>
    public static string EscapeKeepingFlags(string? text)
    {
        if (string.IsNullOrEmpty(text)) return "";
        var escaped = new StringBuilder();
        var from = 0;
        foreach (Match tag in FlagTag.Matches(text))
        {
            escaped.Append(RichText.Escape(text[from..tag.Index])).Append(tag.Value);
            from = tag.Index + tag.Length;
        }
        return escaped.Append(RichText.Escape(text[from..])).ToString();
    }
}
