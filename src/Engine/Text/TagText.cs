namespace Engine.Text;

/// <summary>The pieces of one tag's inside: "/name", "name=value", "name="v" key=value key="v"".</summary>
internal sealed class TagText
{
    private readonly List<(string Key, string Value)> _attributes = [];

    public string Name { get; private init; } = "";
    public bool Closing { get; private init; }
    public string? Value { get; private set; }
    public bool ValueQuoted { get; private set; }

    public string? Attribute(string key)
    {
        foreach (var (k, v) in _attributes)
            if (k.Equals(key, StringComparison.OrdinalIgnoreCase)) return v;
        return null;
    }

    /// <summary>Reads a tag's inside, or null when it does not look like a tag at all.</summary>
    public static TagText? Read(ReadOnlySpan<char> inside)
    {
        var closing = inside.Length > 0 && inside[0] == '/';
        if (closing) inside = inside[1..];
        var at = 0;
        var name = ReadToken(inside, ref at, stopAtEquals: true);
        if (name.Length == 0 || !char.IsLetter(name[0])) return null;
        var tag = new TagText { Name = name, Closing = closing };
        if (at < inside.Length && inside[at] == '=')
        {
            at++;
            tag.ValueQuoted = at < inside.Length && inside[at] == '"';
            tag.Value = ReadValue(inside, ref at);
        }
        while (true)
        {
            SkipBlanks(inside, ref at);
            if (at >= inside.Length) break;
            var key = ReadToken(inside, ref at, stopAtEquals: true);
            if (key.Length == 0) return closing ? tag : null;
            string value = "";
            if (at < inside.Length && inside[at] == '=')
            {
                at++;
                value = ReadValue(inside, ref at);
            }
            tag._attributes.Add((key, value));
        }
        return tag;
    }

    private static string ReadValue(ReadOnlySpan<char> s, ref int at)
    {
        if (at < s.Length && s[at] == '"')
        {
            var endQuote = s[(at + 1)..].IndexOf('"');
            if (endQuote < 0)
            {
                var rest = s[(at + 1)..].ToString();
                at = s.Length;
                return rest;
            }
            var quoted = s.Slice(at + 1, endQuote).ToString();
            at += endQuote + 2;
            return quoted;
        }
        return ReadToken(s, ref at, stopAtEquals: false);
    }

    private static string ReadToken(ReadOnlySpan<char> s, ref int at, bool stopAtEquals)
    {
        var start = at;
        while (at < s.Length && s[at] != ' ' && !(stopAtEquals && s[at] == '=')) at++;
        return s[start..at].ToString();
    }

    private static void SkipBlanks(ReadOnlySpan<char> s, ref int at)
    {
        while (at < s.Length && s[at] == ' ') at++;
    }
}
