namespace Engine.Text;

/// <summary>
/// The pieces of one tag's inside ("/name", "name=value", "name="v" key=value key="v""), read in place from the
/// text, so reading a tag makes nothing; attributes are looked up by reading them again.
/// </summary>
internal readonly ref struct TagText
{
    private readonly ReadOnlySpan<char> _attributes;

    private TagText(ReadOnlySpan<char> name, bool closing, bool hasValue, ReadOnlySpan<char> value, bool valueQuoted, ReadOnlySpan<char> attributes)
    {
        Name = name;
        Closing = closing;
        HasValue = hasValue;
        Value = value;
        ValueQuoted = valueQuoted;
        _attributes = attributes;
    }

    public ReadOnlySpan<char> Name { get; }
    public bool Closing { get; }

    /// <summary>Whether the name is followed by "=" (the value may still be empty).</summary>
    public bool HasValue { get; }
    public ReadOnlySpan<char> Value { get; }
    public bool ValueQuoted { get; }

    /// <summary>The value of the first attribute of that key; a key without "=" has an empty value.</summary>
    public bool TryAttribute(string key, out ReadOnlySpan<char> value)
    {
        var at = 0;
        while (NextAttribute(_attributes, ref at, out var k, out value))
            if (k.Equals(key, StringComparison.OrdinalIgnoreCase)) return true;
        value = default;
        return false;
    }

    /// <summary>Reads a tag's inside; false when it does not look like a tag at all.</summary>
    public static bool TryRead(ReadOnlySpan<char> inside, out TagText tag)
    {
        tag = default;
        var closing = inside.Length > 0 && inside[0] == '/';
        if (closing) inside = inside[1..];
        var at = 0;
        var name = ReadToken(inside, ref at, stopAtEquals: true);
        if (name.Length == 0 || !char.IsLetter(name[0])) return false;
        var hasValue = at < inside.Length && inside[at] == '=';
        var value = ReadOnlySpan<char>.Empty;
        var quoted = false;
        if (hasValue)
        {
            at++;
            quoted = at < inside.Length && inside[at] == '"';
            value = ReadValue(inside, ref at);
        }
        var attributes = inside[at..];
        tag = new TagText(name, closing, hasValue, value, quoted, attributes);
        // A closing tag closes whatever follows its name.
        if (closing) return true;
        var next = 0;
        while (NextAttribute(attributes, ref next, out var key, out _))
            if (key.Length == 0) return false;
        return true;
    }

    private static bool NextAttribute(ReadOnlySpan<char> s, scoped ref int at, out ReadOnlySpan<char> key, out ReadOnlySpan<char> value)
    {
        value = ReadOnlySpan<char>.Empty;
        SkipBlanks(s, ref at);
        if (at >= s.Length)
        {
            key = default;
            return false;
        }
        key = ReadToken(s, ref at, stopAtEquals: true);
        if (key.Length == 0)
        {
            // A key that cannot be read ends the attributes, and makes an opening tag no tag.
            at = s.Length;
            return true;
        }
        if (at < s.Length && s[at] == '=')
        {
            at++;
            value = ReadValue(s, ref at);
        }
        return true;
    }

    private static ReadOnlySpan<char> ReadValue(ReadOnlySpan<char> s, scoped ref int at)
    {
        if (at < s.Length && s[at] == '"')
        {
            var endQuote = s[(at + 1)..].IndexOf('"');
            if (endQuote < 0)
            {
                var rest = s[(at + 1)..];
                at = s.Length;
                return rest;
            }
            var quoted = s.Slice(at + 1, endQuote);
            at += endQuote + 2;
            return quoted;
        }
        return ReadToken(s, ref at, stopAtEquals: false);
    }

    private static ReadOnlySpan<char> ReadToken(ReadOnlySpan<char> s, scoped ref int at, bool stopAtEquals)
    {
        var start = at;
        while (at < s.Length && s[at] != ' ' && !(stopAtEquals && s[at] == '=')) at++;
        return s[start..at];
    }

    private static void SkipBlanks(ReadOnlySpan<char> s, scoped ref int at)
    {
        while (at < s.Length && s[at] == ' ') at++;
    }
}
