using System.Globalization;
using System.Text;

namespace LocalServer;

/// <summary>
/// A client's value made fit for one log line: cut to 300 characters, with control characters, line
/// separators and direction marks escaped, so no client can forge or reorder log lines.
/// </summary>
public static class LogText
{
    public const int MaxLength = 300;

    public static string Of(string? value)
    {
        if (value is null) return "";
        var cut = value.Length > MaxLength;
        var kept = cut ? value[..MaxLength] : value;
        var text = new StringBuilder(kept.Length);
        for (var i = 0; i < kept.Length; i++)
        {
            var c = kept[i];
            if (char.IsHighSurrogate(c) && i + 1 < kept.Length && char.IsLowSurrogate(kept[i + 1])) text.Append(c).Append(kept[++i]);
            else if (NeedsEscape(c)) text.Append(CultureInfo.InvariantCulture, $"\\u{(int)c:x4}");
            else text.Append(c);
        }
        return cut ? text.Append('…').ToString() : text.ToString();
    }

    /// <summary>Controls, line breaks, invisible format marks (direction overrides among them) and halves of a character.</summary>
    private static bool NeedsEscape(char c) => char.GetUnicodeCategory(c) is
        UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.LineSeparator
        or UnicodeCategory.ParagraphSeparator or UnicodeCategory.Surrogate;
}
