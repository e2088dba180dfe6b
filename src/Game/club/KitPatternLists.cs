/*
 * Lists the pattern names on offer for a kit part, by taking the numbers from 0 up to
 * PatternCount, dropping those excluded for the part and naming the rest in ascending order.
 */
using System.Collections.Frozen;
using System.Globalization;

/// <summary>The outfit patterns each kit part can wear: every pattern but those that do not sit on that part.</summary>
public static class KitPatternLists
{
    public const string Prefix = "FPlayer_Color_PT";
    public const int PatternCount = 88;

    private static readonly FrozenSet<int> NotOnShirts = new[] { 36, 39, 43, 70, 72 }.ToFrozenSet();
    private static readonly FrozenSet<int> NotOnShorts =
        new[] { 5, 10, 11, 24, 34, 36, 39, 43, 68, 71, 73, 77, 79, 80, 81, 82, 83, 84, 85, 86, 87 }.ToFrozenSet();
    private static readonly FrozenSet<int> NotOnSocks =
        new[] { 6, 22, 25, 31, 36, 37, 39, 41, 43, 47, 70, 76, 77, 78, 79, 80, 81, 82, 83, 84, 85, 86, 87 }.ToFrozenSet();

    /// <summary>
    /// Pads to two digits, so 5 becomes "FPlayer_Color_PT05".
    /// </summary>
    public static string Name(int number) => Prefix + number.ToString("00", CultureInfo.InvariantCulture);

    /// <summary>
    /// A part other than shirt or shorts gets the socks' list. Shirts keep 83 of the 88 numbers,
    /// shorts 67 and socks 65; the sequence is evaluated anew on each enumeration.
    /// </summary>
    public static IEnumerable<string> For(KitSelectonPanel.KIT_PANEL_TYPE part)
    {
        var left = part switch
        {
            KitSelectonPanel.KIT_PANEL_TYPE.SHIRT => NotOnShirts,
            KitSelectonPanel.KIT_PANEL_TYPE.SHORTS => NotOnShorts,
            _ => NotOnSocks,
        };
        return Enumerable.Range(0, PatternCount).Where(n => !left.Contains(n)).Select(Name);
    }
}
