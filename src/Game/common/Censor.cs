/// <summary>Removes forbidden words from names that players type.</summary>
public static class Censor
{
    /// <summary>
    /// Replaces every occurrence of each word, ignoring case and also inside longer words, by one "*".
    /// Longer words go first, so a long word is removed whole before a shorter word within it could match.
    /// </summary>
    public static string CensorText(string text, List<string> censordedWordsList)
    {
        ArgumentNullException.ThrowIfNull(text);
        var filtered = text;
        foreach (var word in censordedWordsList.OrderByDescending(word => word?.Length ?? 0))
        {
            if (string.IsNullOrEmpty(word)) continue;
            filtered = filtered.Replace(word, "*", StringComparison.OrdinalIgnoreCase);
        }
        return filtered;
    }
}
