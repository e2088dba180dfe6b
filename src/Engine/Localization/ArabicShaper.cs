/*
 * Replaces each letter found in Forms with the glyph that fits its neighbours, and leaves the text
 * in logical order, so right-to-left ordering is not handled here. Shape walks the string once,
 * asking PreviousLetter and NextLetter for the nearest characters that are not combining marks and
 * choosing a form from the two answers. Lam followed by an alef takes a separate path through
 * LamAlef, where two characters become one. The tables are only read, so calls share no changing
 * state.
 */
using System.Text;

namespace Engine.Localization;

/// <summary>
/// Turns Arabic (and Persian) letters in logical order into their contextual presentation forms,
/// since the text renderer draws code points as they come and knows nothing about joining.
/// </summary>
public static class ArabicShaper
{
    // Presentation forms per letter: isolated, final, initial, medial. Letters that join only to the
    // preceding letter have no initial or medial form (0).
    private static readonly Dictionary<char, (char Isolated, char Final, char Initial, char Medial)> Forms = new()
    {
        ['\u0621'] = ('\uFE80', '\0', '\0', '\0'),
        ['\u0622'] = ('\uFE81', '\uFE82', '\0', '\0'),
        ['\u0623'] = ('\uFE83', '\uFE84', '\0', '\0'),
        ['\u0624'] = ('\uFE85', '\uFE86', '\0', '\0'),
        ['\u0625'] = ('\uFE87', '\uFE88', '\0', '\0'),
        ['\u0626'] = ('\uFE89', '\uFE8A', '\uFE8B', '\uFE8C'),
        ['\u0627'] = ('\uFE8D', '\uFE8E', '\0', '\0'),
        ['\u0628'] = ('\uFE8F', '\uFE90', '\uFE91', '\uFE92'),
        ['\u0629'] = ('\uFE93', '\uFE94', '\0', '\0'),
        ['\u062A'] = ('\uFE95', '\uFE96', '\uFE97', '\uFE98'),
        ['\u062B'] = ('\uFE99', '\uFE9A', '\uFE9B', '\uFE9C'),
        ['\u062C'] = ('\uFE9D', '\uFE9E', '\uFE9F', '\uFEA0'),
        ['\u062D'] = ('\uFEA1', '\uFEA2', '\uFEA3', '\uFEA4'),
        ['\u062E'] = ('\uFEA5', '\uFEA6', '\uFEA7', '\uFEA8'),
        ['\u062F'] = ('\uFEA9', '\uFEAA', '\0', '\0'),
        ['\u0630'] = ('\uFEAB', '\uFEAC', '\0', '\0'),
        ['\u0631'] = ('\uFEAD', '\uFEAE', '\0', '\0'),
        ['\u0632'] = ('\uFEAF', '\uFEB0', '\0', '\0'),
        ['\u0633'] = ('\uFEB1', '\uFEB2', '\uFEB3', '\uFEB4'),
        ['\u0634'] = ('\uFEB5', '\uFEB6', '\uFEB7', '\uFEB8'),
        ['\u0635'] = ('\uFEB9', '\uFEBA', '\uFEBB', '\uFEBC'),
        ['\u0636'] = ('\uFEBD', '\uFEBE', '\uFEBF', '\uFEC0'),
        ['\u0637'] = ('\uFEC1', '\uFEC2', '\uFEC3', '\uFEC4'),
        ['\u0638'] = ('\uFEC5', '\uFEC6', '\uFEC7', '\uFEC8'),
        ['\u0639'] = ('\uFEC9', '\uFECA', '\uFECB', '\uFECC'),
        ['\u063A'] = ('\uFECD', '\uFECE', '\uFECF', '\uFED0'),
        ['\u0640'] = ('\u0640', '\u0640', '\u0640', '\u0640'),
        ['\u0641'] = ('\uFED1', '\uFED2', '\uFED3', '\uFED4'),
        ['\u0642'] = ('\uFED5', '\uFED6', '\uFED7', '\uFED8'),
        ['\u0643'] = ('\uFED9', '\uFEDA', '\uFEDB', '\uFEDC'),
        ['\u0644'] = ('\uFEDD', '\uFEDE', '\uFEDF', '\uFEE0'),
        ['\u0645'] = ('\uFEE1', '\uFEE2', '\uFEE3', '\uFEE4'),
        ['\u0646'] = ('\uFEE5', '\uFEE6', '\uFEE7', '\uFEE8'),
        ['\u0647'] = ('\uFEE9', '\uFEEA', '\uFEEB', '\uFEEC'),
        ['\u0648'] = ('\uFEED', '\uFEEE', '\0', '\0'),
        ['\u0649'] = ('\uFEEF', '\uFEF0', '\0', '\0'),
        ['\u064A'] = ('\uFEF1', '\uFEF2', '\uFEF3', '\uFEF4'),
        ['\u067E'] = ('\uFB56', '\uFB57', '\uFB58', '\uFB59'),
        ['\u0686'] = ('\uFB7A', '\uFB7B', '\uFB7C', '\uFB7D'),
        ['\u0698'] = ('\uFB8A', '\uFB8B', '\0', '\0'),
        ['\u06A9'] = ('\uFB8E', '\uFB8F', '\uFB90', '\uFB91'),
        ['\u06AF'] = ('\uFB92', '\uFB93', '\uFB94', '\uFB95'),
        ['\u06CC'] = ('\uFBFC', '\uFBFD', '\uFBFE', '\uFBFF'),
    };

    // Lam followed by one of these alefs becomes one ligature: isolated, final.
    private static readonly Dictionary<char, (char Isolated, char Final)> LamAlef = new()
    {
        ['\u0622'] = ('\uFEF5', '\uFEF6'),
        ['\u0623'] = ('\uFEF7', '\uFEF8'),
        ['\u0625'] = ('\uFEF9', '\uFEFA'),
        ['\u0627'] = ('\uFEFB', '\uFEFC'),
    };

    private const char Lam = '\u0644';

    /// <summary>
    /// Beh then alef (0628 0627) shows the choice. Beh has nothing before it and a letter after it,
    /// so it becomes initial FE91. Alef follows a letter that has an initial form but has none
    /// itself, so it becomes final FE8E.
    /// </summary>
    public static string Shape(string text)
    {
        // Text with no letter from the table comes back as the same string, without building a new
        // one.
        if (!text.Any(Forms.ContainsKey)) return text;
        var sb = new StringBuilder(text.Length);
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            if (!Forms.TryGetValue(c, out var forms))
            {
                // Marks, spaces, digits and other scripts pass through unchanged.
                sb.Append(c);
                continue;
            }
            // Neighbours are read from the source text, not from the output, because the output
            // already holds presentation forms, which Forms does not have as keys.
            var joinsBefore = JoinsTowardNext(PreviousLetter(text, i));
            // The alef must come directly after the lam; the length test keeps a lam at the end of
            // the text from reading past it.
            if (c == Lam && i + 1 < text.Length && LamAlef.TryGetValue(text[i + 1], out var ligature))
            {
                // Two forms are enough, since an alef does not join to what follows. Beh, lam,
                // alef gives FE91 then the final ligature FEFC.
                sb.Append(joinsBefore ? ligature.Final : ligature.Isolated);
                // Skips the alef the ligature has already drawn; otherwise it would be written a
                // second time.
                i++;
                continue;
            }
            // A letter with no initial form, such as alef or dal, cannot reach forward, so
            // whatever follows it starts unjoined.
            var joinsAfter = forms.Initial != '\0' && Forms.ContainsKey(NextLetter(text, i));
            sb.Append((joinsBefore, joinsAfter) switch
            {
                (true, true) => forms.Medial,
                (true, false) => forms.Final,
                (false, true) => forms.Initial,
                _ => forms.Isolated,
            });
        }
        return sb.ToString();
    }

    /// <summary>Vowel marks and other combining signs sit on a letter without breaking its joins.</summary>
    internal static bool IsTransparent(char c) =>
        c is >= '\u064B' and <= '\u065F' or '\u0670' or >= '\u06D6' and <= '\u06ED';

    /// <summary>
    /// A character outside the table, including the '\0' that marks the start of the text, gives
    /// false.
    /// </summary>
    private static bool JoinsTowardNext(char letter) =>
        Forms.TryGetValue(letter, out var forms) && forms.Initial != '\0';

    /// <summary>
    /// Steps back over marks, so a vowel sign between two letters does not part them. A space is
    /// returned like any other character, and as it is not in Forms it ends the join.
    /// </summary>
    private static char PreviousLetter(string text, int index)
    {
        for (var i = index - 1; i >= 0; i--)
            if (!IsTransparent(text[i])) return text[i];
        return '\0';
    }

    /// <summary>
    /// Mirrors PreviousLetter going forward; '\0' at the end of the text is not in Forms, so the
    /// last letter does not join onward.
    /// </summary>
    private static char NextLetter(string text, int index)
    {
        for (var i = index + 1; i < text.Length; i++)
            if (!IsTransparent(text[i])) return text[i];
        return '\0';
    }
}
