/// <summary>
/// Substring test under a caller-chosen comparison, true when IndexOf finds a position.
/// </summary>
public static class StringExtensions
{
    /// <summary>
    /// An empty toCheck is found at index 0, so the result is true.
    /// </summary>
    public static bool Contains(this string source, string toCheck, StringComparison comp) =>
        source.IndexOf(toCheck, comp) >= 0;
}
