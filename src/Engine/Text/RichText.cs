namespace Engine.Text;

/// <summary>Helpers for putting outside text (names, messages from other players) into rich-text labels.</summary>
public static class RichText
{
    /// <summary>Zero-width word joiner: after a '&lt;' it makes the parser read the rest as plain text.</summary>
    public const char TagBreaker = WordJoiner;

    private const char WordJoiner = '\u2060';
    private const char NoBreakSpace = '\u00A0';

    /// <summary>Makes text show exactly as typed: no tag in it can change style, size or insert sprites.</summary>
    public static string Escape(string? text)
    {
        if (string.IsNullOrEmpty(text)) return "";
        return text.Replace("<", "<" + TagBreaker, StringComparison.Ordinal);
    }

    /// <summary>
    /// Keeps a name on one line when the text around it wraps: its spaces become no-break spaces and its CJK
    /// characters are joined, so a line breaks before or after the name, never inside it. Plain characters
    /// rather than a tag, so it works in labels with or without rich text and survives <see cref="Escape"/>.
    /// </summary>
    public static string KeepTogether(string? name)
    {
        if (string.IsNullOrEmpty(name)) return "";
        var kept = new System.Text.StringBuilder(name.Length * 2);
        for (var i = 0; i < name.Length; i++)
        {
            var c = name[i];
            var previous = i > 0 ? name[i - 1] : ' ';
            if ((TextLayout.IsCjk(c) || TextLayout.IsCjk(previous)) && !char.IsWhiteSpace(previous) && !char.IsWhiteSpace(c)) kept.Append(WordJoiner);
            kept.Append(c == ' ' ? NoBreakSpace : c);
        }
        return kept.ToString();
    }
}
