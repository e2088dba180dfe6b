namespace Engine.Text;

/// <summary>Helpers for putting outside text (names, messages from other players) into rich-text labels.</summary>
public static class RichText
{
    /// <summary>Zero-width word joiner: after a '&lt;' it makes the parser read the rest as plain text.</summary>
    public const char TagBreaker = '\u2060';

    /// <summary>Makes text show exactly as typed: no tag in it can change style, size or insert sprites.</summary>
    public static string Escape(string? text)
    {
        if (string.IsNullOrEmpty(text)) return "";
        return text.Replace("<", "<" + TagBreaker, StringComparison.Ordinal);
    }
}
