using System.Globalization;
using System.Text;

namespace LocalServer.Api;

/// <summary>
/// Names other players and the client's screens show (club, city, manager): no control characters (NUL
/// and escape sequences among them), no line breaks, no direction overrides or marks, no halves of a
/// character. Lengths count the characters a reader sees (text elements), not UTF-16 units.
/// </summary>
public static class NameText
{
    /// <summary>A seen character may be built from several code points (an emoji family, a flag); no more than this.</summary>
    private const int MaxUnitsPerCharacter = 8;

    public static string Check(string name, string field, int maxLength)
    {
        if (!IsClean(name)) throw new BadInputException("bad_name", field);
        if (name.Length > maxLength * MaxUnitsPerCharacter || new StringInfo(name).LengthInTextElements > maxLength)
            throw new BadInputException("field_too_long", field);
        return name;
    }

    private static bool IsClean(string name)
    {
        var rest = name.AsSpan();
        while (!rest.IsEmpty)
        {
            if (Rune.DecodeFromUtf16(rest, out var rune, out var used) != System.Buffers.OperationStatus.Done) return false;
            if (IsForbidden(rune)) return false;
            rest = rest[used..];
        }
        return true;
    }

    private static bool IsForbidden(Rune rune) =>
        Rune.GetUnicodeCategory(rune) is UnicodeCategory.Control or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator
        || rune.Value is 0x061C or 0x200E or 0x200F or (>= 0x202A and <= 0x202E) or (>= 0x2066 and <= 0x2069);
}
