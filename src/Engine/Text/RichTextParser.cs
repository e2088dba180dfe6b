/*
 * Walks the text character by character and adds elements, each carrying the style in force at
 * that point, to the caller's list. Run tries each '<' as a tag through TryTag, TagText and Apply;
 * what they refuse goes to AddCharacter as plain text. Most tags change counters or stacks, which
 * Current folds over the base style for the next element. A style-sheet tag feeds its own markup
 * back through Run, sharing that state. Reset has to come before Run, since the parser is reused
 * and an earlier text may have left tags open.
 */
using System.Globalization;
using Engine.Graphics;
using Engine.Hosting;

namespace Engine.Text;

/// <summary>
/// Turns marked-up text into styled elements. It forgives: an unknown tag or a tag with an unreadable value
/// is drawn as the literal text it is, a closing tag without an opening one is dropped, an opening tag
/// never closed lasts to the end, and a closing tag with stray attributes (&lt;/color=orange&gt;) still closes.
/// </summary>
public sealed class RichTextParser
{
    /// <summary>
    /// Counted from the '&lt;', so a '&gt;' up to 128 characters on still ends the tag, leaving at
    /// most 127 inside. It bounds both the scan in TryTag and the stack buffer in Apply.
    /// </summary>
    private const int MaxTagLength = 128;

    private static readonly Dictionary<string, Color> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["black"] = Color.FromBytes(0, 0, 0),
        ["blue"] = Color.FromBytes(0, 0, 255),
        ["green"] = Color.FromBytes(0, 255, 0),
        ["orange"] = Color.FromBytes(255, 128, 0),
        ["purple"] = Color.FromBytes(160, 32, 240),
        ["red"] = Color.FromBytes(255, 0, 0),
        ["white"] = Color.FromBytes(255, 255, 255),
        ["yellow"] = Color.FromBytes(255, 255, 0),
    };

    private static readonly Dictionary<string, Color>.AlternateLookup<ReadOnlySpan<char>> NamedColorsByName =
        NamedColors.GetAlternateLookup<ReadOnlySpan<char>>();

    /// <summary>
    /// The output list points here between parses, so the reused parser does not keep a caller's
    /// list alive. Nothing may be added to it, as threads share it.
    /// </summary>
    private static readonly List<TextElement> NoList = [];

    // One parser serves every parse on a thread, so a label whose text changes parses without allocating.
    [ThreadStatic, RunWide("a parser reused by every parse, emptied as each begins")]
    private static RichTextParser? _shared;

    private TextRunStyle _base;
    private TextStyleSheet _styles = TextStyleSheet.Default;
    private List<TextElement> _out = NoList;
    /// <summary>
    /// The top of each stack is in force; an empty one means the base style's value, or no offset
    /// and no case change.
    /// </summary>
    private readonly Stack<Color> _colors = new();
    private readonly Stack<float> _sizes = new();
    private readonly Stack<float> _offsets = new();
    private readonly Stack<TextCase> _cases = new();
    /// <summary>
    /// Nesting depths rather than flags: two opening b tags and one closing leave a depth of 1,
    /// which is still bold.
    /// </summary>
    private int _bold, _italic, _underline, _strike, _noBreak;
    /// <summary>
    /// Read by Title case but kept up to date under every case, so a style opened in mid-word does
    /// not capitalise there.
    /// </summary>
    private bool _atWordStart = true;
    /// <summary>
    /// Read by Sentence case: set when a parse begins or a case is pushed, cleared by the first
    /// letter. Line breaks do not set it again.
    /// </summary>
    private bool _atSpanStart = true;

    private RichTextParser() { }

    public static List<TextElement> Parse(string? text, TextRunStyle baseStyle, TextStyleSheet? styles = null)
    {
        var elements = new List<TextElement>();
        Parse(text, baseStyle, styles, elements);
        return elements;
    }

    /// <summary>Parses into a list the caller keeps (it is emptied first).</summary>
    public static void Parse(string? text, TextRunStyle baseStyle, TextStyleSheet? styles, List<TextElement> into)
    {
        into.Clear();
        if (string.IsNullOrEmpty(text)) return;
        var parser = _shared ??= new RichTextParser();
        parser.Reset(baseStyle, styles ?? TextStyleSheet.Default, into);
        parser.Run(text, sourceOffset: null);
        parser._out = NoList;
    }

    private void Reset(TextRunStyle baseStyle, TextStyleSheet styles, List<TextElement> into)
    {
        _base = baseStyle;
        _styles = styles;
        _out = into;
        _colors.Clear();
        _sizes.Clear();
        _offsets.Clear();
        _cases.Clear();
        _bold = _italic = _underline = _strike = _noBreak = 0;
        _atWordStart = _atSpanStart = true;
    }

    /// <summary>The text without its tags, as it would be drawn.</summary>
    public static string PlainText(string? text)
    {
        var builder = new System.Text.StringBuilder();
        foreach (var e in Parse(text, new TextRunStyle(Color.White, 1f)))
        {
            if (e.Kind == TextElementKind.Character) builder.Append(char.ConvertFromUtf32(e.Codepoint));
            else if (e.Kind == TextElementKind.LineBreak) builder.Append('\n');
        }
        return builder.ToString();
    }

    /// <summary>
    /// Flags are or-ed with the base, so a closing b tag cannot unbold a label whose base style is
    /// bold.
    /// </summary>
    private TextRunStyle Current => new(
        _colors.Count > 0 ? _colors.Peek() : _base.Color,
        _sizes.Count > 0 ? _sizes.Peek() : _base.Size,
        _base.Bold || _bold > 0,
        _base.Italic || _italic > 0,
        _base.Underline || _underline > 0,
        _base.Strikethrough || _strike > 0,
        _offsets.Count > 0 ? _offsets.Peek() : 0f,
        _noBreak > 0);

    private TextCase Case => _cases.Count > 0 ? _cases.Peek() : TextCase.None;

    /// <summary>Parses text; markup expanded from a style reports the style tag's own position as its source.</summary>
    private void Run(string text, int? sourceOffset)
    {
        var i = 0;
        while (i < text.Length)
        {
            var c = text[i];
            var source = sourceOffset ?? i;
            if (c == '<' && TryTag(text, i, sourceOffset, out var end))
            {
                i = end;
                continue;
            }
            if (c == '\n')
            {
                _out.Add(new TextElement(TextElementKind.LineBreak, '\n', Current, source));
                _atWordStart = true;
                i++;
                continue;
            }
            // Dropped, so CR LF gives one line break.
            if (c == '\r')
            {
                i++;
                continue;
            }
            int codepoint;
            if (char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                codepoint = char.ConvertToUtf32(c, text[i + 1]);
                i += 2;
            }
            else
            {
                codepoint = c;
                i++;
            }
            AddCharacter(codepoint, source);
        }
    }

    private void AddCharacter(int codepoint, int source)
    {
        var style = Current;
        var isLetter = codepoint < 0x10000 && char.IsLetter((char)codepoint);
        if (isLetter && codepoint < 0x10000)
        {
            var ch = (char)codepoint;
            switch (Case)
            {
                case TextCase.Upper: ch = char.ToUpperInvariant(ch); break;
                case TextCase.Lower: ch = char.ToLowerInvariant(ch); break;
                // A lower-case letter becomes a smaller capital: 'a' at size 20 turns into 'A' at
                // 16, while a typed 'A' stays at 20.
                case TextCase.SmallCaps:
                    if (char.IsLower(ch))
                    {
                        ch = char.ToUpperInvariant(ch);
                        style = style with { Size = style.Size * 0.8f };
                    }
                    break;
                case TextCase.Title: ch = _atWordStart ? char.ToUpperInvariant(ch) : char.ToLowerInvariant(ch); break;
                case TextCase.Sentence: ch = _atSpanStart ? char.ToUpperInvariant(ch) : char.ToLowerInvariant(ch); break;
            }
            codepoint = ch;
        }
        _out.Add(new TextElement(TextElementKind.Character, codepoint, style, source));
        // Digits and punctuation leave the flag set, so Sentence case turns "1. hello" into "1.
        // Hello".
        if (isLetter) _atSpanStart = false;
        // Digits and the apostrophe carry a word on, so Title case gives "3rd" and "Don't", not
        // "3Rd" and "Don'T"; a space or hyphen starts a new word.
        _atWordStart = !isLetter && !(codepoint < 0x10000 && char.IsDigit((char)codepoint)) && codepoint != '\'';
    }

    private bool TryTag(string text, int start, int? sourceOffset, out int end)
    {
        end = start;
        var close = -1;
        for (var j = start + 1; j < text.Length && j - start <= MaxTagLength; j++)
        {
            // A second '<' before any '>' means the first was plain text; Run then tries the
            // second on its own.
            if (text[j] == '<') return false;
            if (text[j] == '>')
            {
                close = j;
                break;
            }
        }
        if (close < 0) return false;
        // The name must begin with a letter, which is how the word joiner put in by
        // RichText.Escape turns a tag into plain text.
        if (!TagText.TryRead(text.AsSpan(start + 1, close - start - 1), out var tag)) return false;
        // Apply must refuse before it changes state or adds elements, because the whole tag is
        // then read again as text.
        if (!Apply(tag, sourceOffset ?? start)) return false;
        end = close + 1;
        return true;
    }

    private bool Apply(TagText tag, int source)
    {
        // The sheet is asked first, so a style named like a built-in tag takes its place.
        if (_styles.TryGet(tag.Name, out var style)) return ApplyStyle(style, tag.Closing, source);
        // Tags are short (a few letters; the whole tag at most MaxTagLength), so the lower-case name fits on the stack.
        Span<char> name = stackalloc char[tag.Name.Length];
        tag.Name.ToLowerInvariant(name);
        if (tag.Closing) return Close(name);
        switch (name)
        {
            case "b": _bold++; return true;
            case "i": _italic++; return true;
            case "u": _underline++; return true;
            case "s": _strike++; return true;
            case "nobr": _noBreak++; return true;
            case "br":
                _out.Add(new TextElement(TextElementKind.LineBreak, '\n', Current, source));
                _atWordStart = true;
                return true;
            case "uppercase" or "allcaps": return PushCase(TextCase.Upper);
            case "lowercase": return PushCase(TextCase.Lower);
            case "smallcaps": return PushCase(TextCase.SmallCaps);
            case "color": return ApplyColor(tag.Value);
            case "size": return ApplySize(tag.Value);
            case "voffset":
                // An em here is the current size: at size 20, 0.5em is 10.
                if (!TryLength(tag.Value, Current.Size, out var offset)) return false;
                _offsets.Push(offset);
                return true;
            case "space":
                if (!TryLength(tag.Value, Current.Size, out var width)) return false;
                _out.Add(new TextElement(TextElementKind.Space, ' ', Current, source, SpaceWidth: width));
                return true;
            case "sprite": return ApplySprite(tag, source);
            default: return false;
        }
    }

    /// <summary>
    /// True even with nothing open, so a stray closing tag vanishes. False for names such as br,
    /// space and sprite, whose closing form is then drawn as text.
    /// </summary>
    private bool Close(ReadOnlySpan<char> name)
    {
        switch (name)
        {
            case "b": _bold = Math.Max(0, _bold - 1); return true;
            case "i": _italic = Math.Max(0, _italic - 1); return true;
            case "u": _underline = Math.Max(0, _underline - 1); return true;
            case "s": _strike = Math.Max(0, _strike - 1); return true;
            case "nobr": _noBreak = Math.Max(0, _noBreak - 1); return true;
            case "color": Pop(_colors); return true;
            case "size": Pop(_sizes); return true;
            case "voffset": Pop(_offsets); return true;
            // One stack serves all the case tags, so any of these closes the innermost case,
            // whichever tag opened it.
            case "uppercase" or "allcaps" or "lowercase" or "smallcaps": Pop(_cases); return true;
            default: return false;
        }
    }

    private bool ApplyStyle(TextStyleDefinition style, bool closing, int source)
    {
        if (closing)
        {
            // The closing markup runs while the style's case is still pushed, mirroring the
            // opening order. A style without a case pushed nothing, so popping for it would end an
            // enclosing one.
            Run(style.Closing, source);
            if (style.Case != TextCase.None) Pop(_cases);
            return true;
        }
        if (style.Case != TextCase.None) PushCase(style.Case);
        Run(style.Opening, source);
        return true;
    }

    private bool PushCase(TextCase textCase)
    {
        _cases.Push(textCase);
        _atSpanStart = true;
        return true;
    }

    private bool ApplyColor(ReadOnlySpan<char> value)
    {
        if (!TryColor(value, out var color)) return false;
        _colors.Push(color);
        return true;
    }

    /// <summary>
    /// With base size 20 and current size 30, +5 gives 35, 50% gives 10 and 2em gives 40, as
    /// percentages and unsigned ems go by the base; +1em gives 60, as signed ems go by the current
    /// size. A decrease below zero stops at 0.
    /// </summary>
    private bool ApplySize(ReadOnlySpan<char> value)
    {
        if (value.IsEmpty) return false;
        var current = Current.Size;
        float size;
        if (value[0] is '+' or '-')
        {
            if (!TryLength(value[1..], current, out var delta)) return false;
            size = value[0] == '+' ? current + delta : current - delta;
        }
        else if (value[^1] == '%')
        {
            if (!TryNumber(value[..^1], out var percent)) return false;
            size = _base.Size * percent / 100f;
        }
        else if (!TryLength(value, _base.Size, out size)) return false;
        _sizes.Push(Math.Max(0f, size));
        return true;
    }

    /// <summary>
    /// An unquoted value is a sprite index, a quoted one the sheet's name; an index attribute
    /// overrides the former. Whether the sprite exists is not checked here.
    /// </summary>
    private bool ApplySprite(TagText tag, int source)
    {
        var index = -1;
        var hasName = tag.TryAttribute("name", out var name);
        if (tag.HasValue && !tag.ValueQuoted && !int.TryParse(tag.Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out index)) return false;
        if (tag.TryAttribute("index", out var indexAttribute) && !int.TryParse(indexAttribute, NumberStyles.Integer, CultureInfo.InvariantCulture, out index)) return false;
        // -1 means no index was given; with a name it may stay so, since SpriteSheets.Resolve
        // prefers the name.
        if (index < 0 && !hasName) return false;
        // A bare tint attribute has an empty value and counts as on; 0 and false turn it off.
        var tinted = tag.TryAttribute("tint", out var tint) && !tint.SequenceEqual("0") && !tint.Equals("false", StringComparison.OrdinalIgnoreCase);
        // The element keeps the names, so only a sprite's tag makes strings.
        var sheet = tag.HasValue && tag.ValueQuoted ? tag.Value.ToString() : null;
        var sprite = new InlineSprite(sheet, index, hasName ? name.ToString() : null, tinted);
        _out.Add(new TextElement(TextElementKind.Sprite, 0, Current, source, sprite));
        // A sprite counts as part of a word, so Title case does not capitalise a letter right
        // after it.
        _atWordStart = false;
        return true;
    }

    private static bool TryColor(ReadOnlySpan<char> value, out Color color)
    {
        color = Color.White;
        if (value.IsEmpty) return false;
        if (value[0] != '#') return NamedColorsByName.TryGetValue(value, out color);
        var hex = value[1..];
        if (hex.Length is not (3 or 4)) return Color.TryParseHex(hex, out color);
        // "#F80" is "#FF8800".
        Span<char> doubled = stackalloc char[hex.Length * 2];
        for (var i = 0; i < hex.Length; i++) doubled[2 * i] = doubled[2 * i + 1] = hex[i];
        return Color.TryParseHex(doubled, out color);
    }

    /// <summary>A length in label units, or in ems of <paramref name="emSize"/> with an "em" suffix.</summary>
    private static bool TryLength(ReadOnlySpan<char> value, float emSize, out float length)
    {
        length = 0;
        if (value.IsEmpty) return false;
        // 1.5em at an em size of 20 is 30; 12px and 12 are both 12.
        if (value.EndsWith("em", StringComparison.OrdinalIgnoreCase))
        {
            if (!TryNumber(value[..^2], out var ems)) return false;
            length = ems * emSize;
            return true;
        }
        if (value.EndsWith("px", StringComparison.OrdinalIgnoreCase)) value = value[..^2];
        return TryNumber(value, out length);
    }

    /// <summary>
    /// Invariant culture keeps the point as decimal separator on any machine. The finite check
    /// turns away NaN, Infinity and numbers too large for a float, which would otherwise reach
    /// sizes and offsets.
    /// </summary>
    private static bool TryNumber(ReadOnlySpan<char> value, out float number) =>
        float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out number) && float.IsFinite(number);

    /// <summary>
    /// Does nothing on an empty stack, which lets Close accept a closing tag that has no opening
    /// one.
    /// </summary>
    private static void Pop<T>(Stack<T> stack)
    {
        if (stack.Count > 0) stack.Pop();
    }
}
