/*
 * Checks one typed character against the text as it stands and the index where it would go, giving
 * back the character, a re-cased one or null to refuse it. Accept picks the rule by content type,
 * and no state is kept between calls. InputField consults it while typing or pasting; text
 * assigned through SetText does not pass through here.
 */
namespace Engine.UI.Widgets;

/// <summary>The character rules of the input content types: the character to insert, possibly re-cased, or none.</summary>
internal static class InputValidation
{
    private const string EmailSpecials = "!#$%&'*+-/=?^_`{|}~";

    /// <summary>
    /// In "-5" a digit is refused at position 0 but taken at 1, so the minus stays first.
    /// </summary>
    public static char? Accept(InputContentType type, string text, int position, char c) => type switch
    {
        InputContentType.IntegerNumber => (char.IsAsciiDigit(c) && !IsBeforeMinus(text, position)) || IsLeadingMinus(text, position, c) ? c : null,
        InputContentType.DecimalNumber => (char.IsAsciiDigit(c) && !IsBeforeMinus(text, position)) || IsLeadingMinus(text, position, c)
            || (c == '.' && !text.Contains('.') && !IsBeforeMinus(text, position)) ? c : null,
        InputContentType.Alphanumeric => char.IsLetterOrDigit(c) ? c : null,
        InputContentType.Name => Name(text, position, c),
        InputContentType.EmailAddress => Email(text, position, c),
        _ => c,
    };

    /// <summary>A minus sign only at the very start, and only once.</summary>
    private static bool IsLeadingMinus(string text, int position, char c) => c == '-' && position == 0 && !text.StartsWith('-');

    /// <summary>Nothing goes in front of a number's minus sign.</summary>
    private static bool IsBeforeMinus(string text, int position) => position == 0 && text.StartsWith('-');

    private static char? Name(string text, int position, char c)
    {
        // The start counts as following a space, so a first "a" becomes "A".
        var before = position > 0 ? text[position - 1] : ' ';
        var after = position < text.Length ? text[position] : '\0';
        if (char.IsLetter(c))
        {
            var startsWord = before == ' ';
            if (char.IsLower(c) && startsWord) return char.ToUpperInvariant(c);
            // After an apostrophe either case stands: "O'B" and "O'b" both pass, while "AB"
            // becomes "Ab".
            if (char.IsUpper(c) && !startsWord && before != '\'') return char.ToLowerInvariant(c);
            return c;
        }
        if (c == '\'') return before != ' ' && before != '\'' && after != '\'' && !text.Contains('\'') && position > 0 ? c : null;
        // Both neighbours matter because the caret may be mid-text: "Al Bo" refuses a space at 2
        // and at 3.
        if (c == ' ') return position > 0 && before != ' ' && before != '\'' && after != ' ' && after != '\'' ? c : null;
        return null;
    }

    private static char? Email(string text, int position, char c)
    {
        if (char.IsAsciiLetterOrDigit(c)) return c;
        if (c == '@') return text.Contains('@') ? null : c;
        if (c == '.')
        {
            // The '.' default refuses a leading dot; a trailing one passes, so "a.b" can be typed.
            var before = position > 0 ? text[position - 1] : '.';
            var after = position < text.Length ? text[position] : '\0';
            return before != '.' && after != '.' ? c : null;
        }
        return EmailSpecials.Contains(c) ? c : null;
    }
}
