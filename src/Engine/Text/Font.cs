namespace Engine.Text;

/// <summary>
/// A typeface as labels use it: a regular and an optional bold face, and fonts to fall back to per glyph.
/// The fallback is chosen from each face's own character map.
/// </summary>
public sealed class Font
{
    private readonly List<Font> _fallbacks = [];

    public string Name { get; }
    public FontFace Regular { get; }
    public FontFace? Bold { get; }
    public IReadOnlyList<Font> Fallbacks => _fallbacks;

    public Font(string name, FontFace regular, FontFace? bold = null)
    {
        Name = name;
        Regular = regular;
        Bold = bold;
    }

    public Font AddFallback(Font fallback)
    {
        if (fallback != this && !_fallbacks.Contains(fallback)) _fallbacks.Add(fallback);
        return this;
    }

    /// <summary>The face for a code point: this font when it has it, else the first fallback that does.</summary>
    public GlyphSource Resolve(int codepoint, bool bold)
    {
        if (Regular.HasGlyph(codepoint))
        {
            if (!bold) return new GlyphSource(Regular, false, false);
            return Bold != null && Bold.HasGlyph(codepoint)
                ? new GlyphSource(Bold, false, false)
                : new GlyphSource(Regular, true, false);
        }
        foreach (var fallback in _fallbacks)
        {
            var found = fallback.Resolve(codepoint, bold);
            if (!found.Missing) return found;
        }
        return new GlyphSource(Regular, bold, true);
    }

    public override string ToString() => Name;
}
