public static partial class LocalizeHelper
{
    /// <summary>
    /// A text whose placeholder has nothing to show: the placeholder goes, and with it the colon and blanks that
    /// led up to it, so "Both managers can kick off: [countdown]" reads "Both managers can kick off".
    /// </summary>
    public static string WithoutPlaceholder(string text, string placeholder)
    {
        var at = text.IndexOf(placeholder, StringComparison.Ordinal);
        if (at < 0) return text;
        var before = text[..at].TrimEnd().TrimEnd(':', '：').TrimEnd();
        return (before + text[(at + placeholder.Length)..]).Trim();
    }
}
