using System.Text;

namespace Engine.Localization;

/// <summary>
/// Prepares Arabic and Hebrew text for a renderer that draws left to right: shapes Arabic letters,
/// then reverses each line into visual order while Latin words (and, when asked, numbers) keep
/// their reading order. Lines are fixed one by one so wrapped text still reads top to bottom.
/// </summary>
public static class RtlFixer
{
    public static bool ContainsRtl(string text) => text.Any(IsRtl);

    /// <param name="maxLineLength">Wrap at word boundaries into lines of at most this many characters first; 0 keeps the lines.</param>
    /// <param name="keepNumbersReadable">Digit runs keep their order ("25" stays "25").</param>
    public static string Fix(string text, int maxLineLength = 0, bool keepNumbersReadable = true)
    {
        if (!ContainsRtl(text)) return text;
        var shaped = ArabicShaper.Shape(text);
        var lines = shaped.Split('\n')
            .SelectMany(line => maxLineLength > 0 ? Wrap(line.TrimEnd('\r'), maxLineLength) : [line.TrimEnd('\r')])
            .Select(line => ToVisualOrder(line, keepNumbersReadable));
        return string.Join('\n', lines);
    }

    internal static bool IsRtl(char c) =>
        c is >= '\u0590' and <= '\u08FF' and not (>= '\u0660' and <= '\u0669') and not (>= '\u06F0' and <= '\u06F9')
            or >= '\uFB1D' and <= '\uFDFF'
            or >= '\uFE70' and <= '\uFEFF';

    private static bool IsDigit(char c) => c is >= '0' and <= '9' or >= '\u0660' and <= '\u0669' or >= '\u06F0' and <= '\u06F9';

    private static bool IsLtr(char c, bool keepNumbersReadable) =>
        IsDigit(c) ? keepNumbersReadable : char.IsLetter(c) && !IsRtl(c);

    private static string ToVisualOrder(string line, bool keepNumbersReadable)
    {
        var runs = new List<(int Start, int Length, bool Ltr)>();
        var i = 0;
        while (i < line.Length)
        {
            var start = i;
            if (IsLtr(line[i], keepNumbersReadable))
            {
                // A left-to-right run takes in the blanks and marks between its letters, and a
                // percent sign or similar right after a number, but nothing after its last letter.
                var end = i + 1;
                for (var j = i + 1; j < line.Length && !IsRtl(line[j]); j++)
                {
                    if (IsLtr(line[j], keepNumbersReadable) || IsNumberSuffix(line, j, keepNumbersReadable))
                        end = j + 1;
                }
                i = end;
                runs.Add((start, end - start, true));
            }
            else
            {
                while (i < line.Length && !IsLtr(line[i], keepNumbersReadable)) i++;
                runs.Add((start, i - start, false));
            }
        }

        var sb = new StringBuilder(line.Length);
        for (var r = runs.Count - 1; r >= 0; r--)
        {
            var (start, length, ltr) = runs[r];
            if (ltr) sb.Append(line, start, length);
            else AppendReversed(sb, line, start, length);
        }
        return sb.ToString();
    }

    private static bool IsNumberSuffix(string line, int index, bool keepNumbersReadable) =>
        keepNumbersReadable && line[index] is '%' or '\u066A' && index > 0 && IsDigit(line[index - 1]);

    // Reverses by cluster so vowel marks stay after the letter they sit on; brackets are mirrored.
    private static void AppendReversed(StringBuilder sb, string line, int start, int length)
    {
        var end = start + length;
        while (end > start)
        {
            var clusterStart = end - 1;
            while (clusterStart > start && ArabicShaper.IsTransparent(line[clusterStart])) clusterStart--;
            for (var k = clusterStart; k < end; k++) sb.Append(Mirror(line[k]));
            end = clusterStart;
        }
    }

    private static char Mirror(char c) => c switch
    {
        '(' => ')',
        ')' => '(',
        '[' => ']',
        ']' => '[',
        '{' => '}',
        '}' => '{',
        '<' => '>',
        '>' => '<',
        '«' => '»',
        '»' => '«',
        _ => c,
    };

    private static IEnumerable<string> Wrap(string line, int maxLength)
    {
        var current = new StringBuilder();
        foreach (var word in line.Split(' '))
        {
            var rest = word;
            if (current.Length > 0 && current.Length + 1 + rest.Length > maxLength)
            {
                yield return current.ToString();
                current.Clear();
            }
            while (rest.Length > maxLength)
            {
                if (current.Length > 0)
                {
                    yield return current.ToString();
                    current.Clear();
                }
                yield return rest[..maxLength];
                rest = rest[maxLength..];
            }
            if (current.Length > 0) current.Append(' ');
            current.Append(rest);
        }
        yield return current.ToString();
    }
}
