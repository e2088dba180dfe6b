namespace Engine.Text;

/// <summary>
/// Named style tags (written like &lt;AaBb&gt; ... &lt;/AaBb&gt;): each name opens and closes a piece of markup and
/// may change letter case. Names are case-sensitive, since "AaBb" and "Aabb" are different styles.
/// </summary>
public sealed class TextStyleSheet
{
    private readonly Dictionary<string, TextStyleDefinition> _styles = new(StringComparer.Ordinal);

    /// <summary>The sheet labels use unless given their own.</summary>
    public static TextStyleSheet Default { get; } = new TextStyleSheet()
        .Define("AaBb", new TextStyleDefinition("", "", TextCase.Title))
        .Define("Aabb", new TextStyleDefinition("", "", TextCase.Sentence));

    public TextStyleSheet Define(string name, TextStyleDefinition style)
    {
        _styles[name] = style;
        return this;
    }

    public bool TryGet(ReadOnlySpan<char> name, out TextStyleDefinition style) =>
        _styles.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(name, out style!);
}
