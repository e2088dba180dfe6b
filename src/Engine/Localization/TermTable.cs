using System.Text;

namespace Engine.Localization;

/// <summary>
/// One language's translations, keyed by full term name ("Game/Error/Oops").
/// On disk: one tab-separated line per term, "term&lt;TAB&gt;text"; "#" starts a comment line;
/// "\n", "\t" and "\\" are the escapes. An empty text means the term is not translated yet.
/// </summary>
public sealed class TermTable
{
    private readonly Dictionary<string, string> _texts;

    private TermTable(string languageCode, Dictionary<string, string> texts)
    {
        LanguageCode = languageCode;
        _texts = texts;
    }

    public string LanguageCode { get; }

    public int Count => _texts.Count;

    public IEnumerable<string> Terms => _texts.Keys;

    /// <summary>The translation, or false when the term is missing or still empty.</summary>
    public bool TryGet(string term, out string text) =>
        _texts.TryGetValue(term, out text!) && text.Length > 0;

    public bool Contains(string term) => _texts.ContainsKey(term);

    public static TermTable Load(string path) =>
        Parse(Path.GetFileNameWithoutExtension(path), File.ReadAllText(path, Encoding.UTF8), path);

    public static TermTable Parse(string languageCode, string content, string? source = null)
    {
        var texts = new Dictionary<string, string>(StringComparer.Ordinal);
        var lineNumber = 0;
        foreach (var rawLine in content.Split('\n'))
        {
            lineNumber++;
            var line = rawLine.TrimEnd('\r');
            if (line.Length == 0 || line[0] == '#') continue;
            var tab = line.IndexOf('\t');
            var term = (tab < 0 ? line : line[..tab]).Trim();
            if (term.Length == 0)
            {
                Log.Warning($"Term table {source ?? languageCode}:{lineNumber}: line without a term");
                continue;
            }
            if (texts.ContainsKey(term))
                Log.Warning($"Term table {source ?? languageCode}:{lineNumber}: \"{term}\" repeated; the later text wins");
            texts[term] = tab < 0 ? "" : Unescape(line[(tab + 1)..]);
        }
        return new TermTable(languageCode, texts);
    }

    private static string Unescape(string text)
    {
        if (!text.Contains('\\')) return text;
        var sb = new StringBuilder(text.Length);
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            if (c != '\\' || i == text.Length - 1)
            {
                sb.Append(c);
                continue;
            }
            var next = text[++i];
            switch (next)
            {
                case 'n': sb.Append('\n'); break;
                case 't': sb.Append('\t'); break;
                case '\\': sb.Append('\\'); break;
                default: sb.Append('\\').Append(next); break;
            }
        }
        return sb.ToString();
    }
}
