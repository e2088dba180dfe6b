/*
 * Turns parsed text elements into positioned glyphs, line records, decoration bars and one record
 * per character. Rebuild stores the input, resets the working arrays and runs Measure, BreakLines
 * and Place in that order, since each reads what the one before it left in the shared fields.
 * Measure fills the advances, BreakLines turns them into half-open element ranges, and Place sets
 * coordinates, cuts what does not fit and ends with RecordCharacters. BuildFitting repeats the
 * whole build at different scales and lets Fits judge each result. The public lists are views of
 * the internal ones, so a later Rebuild changes what an earlier reader holds.
 */
using System.Numerics;
using Engine.Graphics;

namespace Engine.Text;

/// <summary>
/// Parsed rich text broken into lines and placed in a rectangle. Measuring uses the fonts' own metric tables,
/// so layouts (preferred sizes, wrapping, character positions) are the same headless and in a window. Lines
/// break at spaces and between CJK characters, never inside a &lt;nobr&gt; run or next to a no-break space or
/// word joiner, and never leave one CJK character alone on a line with its closing punctuation when the line
/// above can spare one more.
/// </summary>
public sealed class TextLayout
{
    private const char Ellipsis = '\u2026';
    /// <summary>
    /// Characters that may not start a line. IsLoneCharacter uses the same set to decide what
    /// counts as closing punctuation, so an addition here affects both rules.
    /// </summary>
    private const string NoBreakBefore = "，。、！？；：）」』】〉》”’％,.!?;:)]}%";
    /// <summary>
    /// Characters that may not end a line, because they open what follows.
    /// </summary>
    private const string NoBreakAfter = "（「『【〈《“‘([{";

    /// <summary>No-break space, figure space, narrow no-break space, word joiner, zero-width no-break space.</summary>
    private const string Glue = "\u00A0\u2007\u202F\u2060\uFEFF";

    private readonly List<LaidOutGlyph> _glyphs = [];
    private readonly List<TextLine> _lines = [];
    private readonly List<TextDecoration> _decorations = [];
    private readonly List<TextCharacterInfo> _characters = [];

    // Working space kept between builds, so laying out again (a label's text changed) allocates nothing once grown.
    private readonly List<(int Start, int End)> _ranges = [];
    private IReadOnlyList<TextElement> _elements = [];
    /// <summary>
    /// Null until the first Rebuild, so a layout from Empty has to be built before anything that
    /// reads the settings runs.
    /// </summary>
    private TextLayoutSettings _settings = null!;
    private float _scale;
    /// <summary>
    /// The arrays below may be longer than the current text needs, with stale entries past its end.
    /// Bound loops by the element or line count, not by the array length.
    /// </summary>
    private float[] _advances = [];
    private GlyphSource[] _sources = [];
    private Sprite?[] _sprites = [];
    /// <summary>
    /// Index of each element among those that are not line breaks, or -1 for a line break. It
    /// equals the element's position in Characters.
    /// </summary>
    private int[] _characterOf = [];
    /// <summary>
    /// Indexed by line, unlike the arrays filled by Measure.
    /// </summary>
    private (float Ascent, float Height)[] _metrics = [];
    private bool[] _visible = [];
    private int[] _lineOf = [];
    /// <summary>
    /// Indexed by character index, not by element index; the two drift apart after the first line
    /// break.
    /// </summary>
    private Rect[] _boxes = [];

    public IReadOnlyList<LaidOutGlyph> Glyphs => _glyphs;
    public IReadOnlyList<TextLine> Lines => _lines;
    public IReadOnlyList<TextDecoration> Decorations => _decorations;
    public IReadOnlyList<TextCharacterInfo> Characters => _characters;

    /// <summary>Width of the widest line, without trailing blanks.</summary>
    public float ContentWidth { get; private set; }

    /// <summary>Height of all lines, including those cut by truncation.</summary>
    public float ContentHeight { get; private set; }

    /// <summary>The box of what is drawn, in the label's units.</summary>
    public Rect Bounds { get; private set; }

    /// <summary>Whether lines or characters were left out to fit.</summary>
    public bool Truncated { get; private set; }

    /// <summary>The factor applied to every size of the text (auto-size).</summary>
    public float SizeScale => _scale;

    private TextLayout() { }

    public static TextLayout Build(IReadOnlyList<TextElement> elements, TextLayoutSettings settings, float sizeScale = 1f)
    {
        var layout = new TextLayout();
        layout.Rebuild(elements, settings, sizeScale);
        return layout;
    }

    /// <summary>A layout to build into again and again with <see cref="Rebuild"/>.</summary>
    internal static TextLayout Empty() => new();

    /// <summary>Lays the elements out again in this object, reusing its lists and working space.</summary>
    internal void Rebuild(IReadOnlyList<TextElement> elements, TextLayoutSettings settings, float sizeScale = 1f)
    {
        _elements = elements;
        _settings = settings;
        _scale = sizeScale;
        _glyphs.Clear();
        _lines.Clear();
        _decorations.Clear();
        _characters.Clear();
        Truncated = false;
        HasForcedBreak = false;
        var count = elements.Count;
        Grow(ref _advances, count);
        Grow(ref _sources, count);
        Grow(ref _sprites, count);
        Grow(ref _characterOf, count);
        Grow(ref _visible, count);
        Grow(ref _lineOf, count);
        Grow(ref _boxes, count);
        // Measure and Place write only the entries that apply to an element's kind, so values from
        // the previous text would show through without these clears. The character indexes need
        // none, as Measure sets each of them.
        Array.Clear(_advances, 0, count);
        Array.Clear(_sources, 0, count);
        Array.Clear(_sprites, 0, count);
        Array.Clear(_visible, 0, count);
        Array.Clear(_lineOf, 0, count);
        Array.Clear(_boxes, 0, count);
        Measure();
        Place(BreakLines());
    }

    /// <summary>
    /// Drops the old contents instead of copying them, so call it before filling an array. Doubling
    /// keeps repeated small growth cheap: length 10 asked for 11 becomes 20, asked for 50 becomes
    /// 50.
    /// </summary>
    private static void Grow<T>(ref T[] array, int count)
    {
        if (array.Length < count) array = new T[Math.Max(count, array.Length * 2)];
    }

    /// <summary>The largest scale in [min, max] (sizes relative to the text's own) at which the text fits the rectangle.</summary>
    public static TextLayout BuildFitting(IReadOnlyList<TextElement> elements, TextLayoutSettings settings, float minScale, float maxScale)
    {
        var spare = new TextLayout();
        return BuildFitting(new TextLayout(), ref spare, elements, settings, minScale, maxScale);
    }

    /// <summary>
    /// The same search built into two layouts the caller keeps: the best is returned, and <paramref name="spare"/>
    /// is left holding the other.
    /// </summary>
    internal static TextLayout BuildFitting(TextLayout into, ref TextLayout spare, IReadOnlyList<TextElement> elements, TextLayoutSettings settings,
        float minScale, float maxScale)
    {
        // The two layouts must be different objects, since each attempt is built into the spare
        // while the best so far has to stay intact. The maximum is tried first, so text that
        // already fits costs one build.
        var best = into;
        best.Rebuild(elements, settings, maxScale);
        if (Fits(best, settings) || maxScale <= minScale) return best;
        var low = minScale;
        var high = maxScale;
        best.Rebuild(elements, settings, minScale);
        // When even the smallest scale does not fit, the layout at that scale is returned as it
        // is, and the caller sees it overflow or truncated.
        if (!Fits(best, settings)) return best;
        // From here on, best holds a layout built at scale low that fits, and high is a scale that
        // did not. With a range of 0.5 to 1 the gap halves to about 0.004 after seven steps and
        // the loop ends; ten steps cap wider ranges.
        for (var step = 0; step < 10 && high - low > 0.005f; step++)
        {
            var mid = (low + high) * 0.5f;
            var attempt = spare;
            attempt.Rebuild(elements, settings, mid);
            if (Fits(attempt, settings))
            {
                // Swapping the references keeps the fitting layout and frees the older one for the
                // next attempt, without copying.
                spare = best;
                best = attempt;
                low = mid;
            }
            else high = mid;
        }
        return best;
    }

    /// <summary>
    /// The small tolerance absorbs float rounding. A word split in the middle stays within the
    /// width, so the size checks alone would accept it; the forced-break flag rejects that scale.
    /// </summary>
    private static bool Fits(TextLayout layout, TextLayoutSettings settings) =>
        layout.ContentHeight <= settings.Height + 0.01f && layout.ContentWidth <= settings.Width + 0.01f && !layout.HasForcedBreak;

    private bool HasForcedBreak { get; set; }

    private float SizeOf(int i) => _elements[i].Style.Size * _scale;

    /// <summary>
    /// Fills the per-element advances that breaking and placing rely on. Line breaks, zero-width
    /// characters and sprites without a picture keep the advance 0 left by Rebuild.
    /// </summary>
    private void Measure()
    {
        var characterCount = 0;
        for (var i = 0; i < _elements.Count; i++)
        {
            var e = _elements[i];
            // For "a", line break, "b" this gives 0, -1, 1.
            _characterOf[i] = e.Kind == TextElementKind.LineBreak ? -1 : characterCount++;
            var size = SizeOf(i);
            switch (e.Kind)
            {
                case TextElementKind.Character:
                    if (IsZeroWidth(e.Codepoint)) break;
                    var source = _settings.Font.Resolve(e.Codepoint, e.Style.Bold);
                    _sources[i] = source;
                    // A character with no glyph in the font still takes half its size, 10 units at
                    // size 20, so the text around it keeps its place.
                    _advances[i] = source.Missing ? size * 0.5f : source.Face.Advance(e.Codepoint, size);
                    break;
                case TextElementKind.Space:
                    _advances[i] = e.SpaceWidth * _scale;
                    break;
                case TextElementKind.Sprite:
                    var sprite = _settings.ResolveSprite?.Invoke(e.Sprite);
                    _sprites[i] = sprite;
                    // The padding counts once on each side: size 20 and aspect 1 give 21 + 1.6 =
                    // 22.6 units. Emit uses the same constants, so the drawn box stays inside this
                    // advance.
                    if (sprite != null) _advances[i] = size * SpriteHeightEm * sprite.Aspect + size * SpritePaddingEm * 2;
                    break;
            }
        }
    }

    private const float SpriteHeightEm = 1.05f;
    private const float SpritePaddingEm = 0.04f;

    /// <summary>
    /// Fills lines greedily and remembers the latest allowed break. The ranges leave out line
    /// breaks and blanks skipped after a wrap, so neighbouring ranges need not touch. Empty text
    /// yields one empty range.
    /// </summary>
    private List<(int Start, int End)> BreakLines()
    {
        var lines = _ranges;
        lines.Clear();
        var maxWidth = _settings.Wrap ? _settings.Width : float.PositiveInfinity;
        var n = _elements.Count;
        var i = 0;
        while (true)
        {
            var start = i;
            var width = 0f;
            var lastBreak = -1;
            var end = n;
            var next = n;
            var hard = false;
            for (var j = start; j < n; j++)
            {
                var e = _elements[j];
                if (e.Kind == TextElementKind.LineBreak)
                {
                    end = j;
                    next = j + 1;
                    hard = true;
                    break;
                }
                // Blanks do not trigger a wrap and may hang past the edge. The test j > start lets
                // a line take at least one element however wide it is, without which the loop
                // would never advance.
                if (!e.IsWhiteSpace && width + _advances[j] > maxWidth + 0.001f && j > start)
                {
                    // With advances of 10 and a width of 45, "ab cd" overflows at "d", and the
                    // break remembered after the blank gives "ab " and "cd". A single long word
                    // has no such break and is split right before the element that overflows.
                    if (lastBreak > start) end = next = lastBreak;
                    else
                    {
                        end = next = j;
                        HasForcedBreak = true;
                    }
                    break;
                }
                width += _advances[j];
                if (CanBreakAfter(j)) lastBreak = j + 1;
            }
            lines.Add((start, end));
            if (next >= n)
            {
                // Text that ends in a line break gets an empty last line: "a" and a break give the
                // ranges (0, 1) and (2, 2).
                if (hard) lines.Add((n, n));
                break;
            }
            i = next;
            // Only a wrap swallows the blanks that follow; after a written line break they stay as
            // indentation.
            if (!hard)
                while (i < n && _elements[i].IsWhiteSpace) i++;
            if (i >= n) break;
        }
        AvoidLoneCharacters(lines, maxWidth);
        return lines;
    }

    /// <summary>
    /// A line holding only one CJK character and the punctuation closing it ("球。") takes the last character of
    /// the line above, where a break is allowed there, that line keeps two or more, and the three still fit.
    /// </summary>
    private void AvoidLoneCharacters(List<(int Start, int End)> lines, float maxWidth)
    {
        for (var k = 1; k < lines.Count; k++)
        {
            var (above, start) = lines[k - 1];
            var end = lines[k].End;
            // Only a break between characters, not one at a space or a line break.
            if (start != lines[k].Start || !IsLoneCharacter(start, end)) continue;
            // With lines (0, 5) and (5, 7) the ranges become (0, 4) and (4, 7). Lines are visited
            // from top to bottom, so the line above may already have gained a character of its
            // own.
            var moved = start - 1;
            if (moved - above < 2 || !CanBreakAfter(moved - 1) || VisibleWidth(moved, end) > maxWidth + 0.001f) continue;
            lines[k - 1] = (above, moved);
            lines[k] = (moved, end);
        }
    }

    private bool IsLoneCharacter(int start, int end)
    {
        while (end > start && _elements[end - 1].IsWhiteSpace) end--;
        // A lone character without punctuation after it is not counted, since at least two
        // elements must remain once trailing blanks are dropped.
        if (end - start < 2 || !IsBreakableCjk(_elements[start])) return false;
        for (var j = start + 1; j < end; j++)
            if (!IsCharacterIn(_elements[j], NoBreakBefore)) return false;
        return true;
    }

    /// <summary>
    /// The order of the tests matters. Glue comes before the blank test because .NET counts a
    /// no-break space as white space, which would otherwise allow a break there. Between two
    /// non-CJK characters the answer is no, so a Latin word breaks at neither letters nor hyphens.
    /// </summary>
    private bool CanBreakAfter(int j)
    {
        if (j + 1 >= _elements.Count) return true;
        var here = _elements[j];
        var next = _elements[j + 1];
        if (here.Style.NoBreak && next.Style.NoBreak) return false;
        if (IsCharacterIn(here, Glue) || IsCharacterIn(next, Glue)) return false;
        if (here.IsWhiteSpace) return true;
        if (IsCharacterIn(next, NoBreakBefore) || IsCharacterIn(here, NoBreakAfter)) return false;
        return IsBreakableCjk(here) || IsBreakableCjk(next);
    }

    /// <summary>
    /// The range check comes before the cast because a larger code point would lose its high bits:
    /// 0x1002E would turn into "." and match by accident.
    /// </summary>
    private static bool IsCharacterIn(TextElement e, string set) =>
        e.Kind == TextElementKind.Character && e.Codepoint < 0x10000 && set.Contains((char)e.Codepoint);

    private static bool IsBreakableCjk(TextElement e) => e.Kind == TextElementKind.Character && IsCjk(e.Codepoint);

    /// <summary>
    /// The ranges also take in kana, Hangul syllables, CJK punctuation and full-width forms. A mark
    /// such as "。" therefore counts as CJK, and only the no-break sets keep it off the start of a
    /// line.
    /// </summary>
    public static bool IsCjk(int c) =>
        c is >= 0x2E80 and <= 0x9FFF or >= 0xAC00 and <= 0xD7AF or >= 0xF900 and <= 0xFAFF or >= 0xFF00 and <= 0xFFEF or >= 0x20000 and <= 0x3FFFF;

    private static bool IsZeroWidth(int c) => c is 0x200B or 0x200C or 0x200D or 0x2060 or 0xFEFF;

    private void Place(List<(int Start, int End)> ranges)
    {
        var font = _settings.Font.Regular;
        // Line spacing follows the first element's size alone, so it is the same between all
        // lines: a setting of 10 at size 20 adds 2 units.
        var baseSize = (_elements.Count > 0 ? _elements[0].Style.Size : 0f) * _scale;
        var spacing = _settings.LineSpacing * baseSize / 100f;

        Grow(ref _metrics, ranges.Count);
        var metrics = _metrics;
        var total = 0f;
        for (var k = 0; k < ranges.Count; k++)
        {
            var (start, end) = ranges[k];
            // An empty line has no element to measure, so it takes the size of the element at its
            // start, usually the line break itself, or the base size at the end of the text.
            var size = end > start ? 0f : (start < _elements.Count ? SizeOf(start) : baseSize);
            for (var j = start; j < end; j++) size = Math.Max(size, SizeOf(j));
            metrics[k] = (font.Ascent(size), font.LineHeight(size));
            total += metrics[k].Height + (k > 0 ? spacing : 0);
        }
        ContentHeight = total;

        var kept = ranges.Count;
        if (_settings.Overflow != TextOverflow.Overflow)
        {
            var bottom = 0f;
            for (var k = 0; k < ranges.Count; k++)
            {
                bottom += metrics[k].Height + (k > 0 ? spacing : 0);
                // The first line stays even when it is too tall. With lines of 20, no spacing and
                // a height of 50, the bottoms are 20, 40 and 60, so two lines are kept.
                if (bottom > _settings.Height + 0.01f && k > 0)
                {
                    kept = k;
                    break;
                }
            }
        }
        Truncated = kept < ranges.Count;

        // Only the kept lines count for vertical alignment, so truncated text is centred by what
        // is drawn. An unlimited height has no middle or bottom, and the text then starts at 0.
        var keptHeight = 0f;
        for (var k = 0; k < kept; k++) keptHeight += metrics[k].Height + (k > 0 ? spacing : 0);
        var top = _settings.Vertical switch
        {
            VerticalAlignment.Middle when float.IsFinite(_settings.Height) => (_settings.Height - keptHeight) * 0.5f,
            VerticalAlignment.Bottom when float.IsFinite(_settings.Height) => _settings.Height - keptHeight,
            _ => 0f,
        };

        var visible = _visible;
        var bounds = Rect.Empty;
        for (var k = 0; k < kept; k++)
        {
            var (start, end) = ranges[k];
            var baseline = top + metrics[k].Ascent;
            var cut = end;
            // The ellipsis marks the last kept line of truncated text, and also a line that is too
            // wide by itself, as happens without wrapping.
            var ellipsis = _settings.Overflow == TextOverflow.Ellipsis
                && ((Truncated && k == kept - 1) || VisibleWidth(start, end) > _settings.Width + 0.01f);
            var ellipsisStyle = StyleForEllipsis(start, end, baseSize);
            var ellipsisSource = _settings.Font.Resolve(Ellipsis, ellipsisStyle.Bold);
            var ellipsisAdvance = ellipsisSource.Face.Advance(Ellipsis, ellipsisStyle.Size * _scale);
            if (ellipsis)
            {
                var w = 0f;
                cut = start;
                // Takes elements while they and the ellipsis fit. With a width of 50, an ellipsis
                // of 10 and advances of 15, two elements stay, as the third would reach 55. If
                // none fits, the ellipsis stands alone.
                for (var j = start; j < end && w + _advances[j] + ellipsisAdvance <= _settings.Width; j++)
                {
                    w += _advances[j];
                    cut = j + 1;
                }
                while (cut > start && _elements[cut - 1].IsWhiteSpace) cut--;
                Truncated = true;
            }
            var lineWidth = VisibleWidth(start, cut) + (ellipsis ? ellipsisAdvance : 0);
            var x = _settings.Horizontal switch
            {
                HorizontalAlignment.Center when float.IsFinite(_settings.Width) => (_settings.Width - lineWidth) * 0.5f,
                HorizontalAlignment.Right when float.IsFinite(_settings.Width) => _settings.Width - lineWidth,
                _ => 0f,
            };
            var first = _glyphs.Count;
            var pen = x;
            for (var j = start; j < cut; j++)
            {
                visible[j] = true;
                bounds = bounds.Union(Emit(j, pen, baseline));
                pen += _advances[j];
            }
            if (ellipsis)
            {
                var style = ellipsisStyle with { Size = ellipsisStyle.Size * _scale };
                // The index -1 ties the ellipsis to no character of the text, and RecordCharacters
                // skips it for that reason.
                _glyphs.Add(new LaidOutGlyph(-1, Ellipsis, ellipsisSource, style, new Vector2(pen, baseline), ellipsisAdvance, null, Rect.Empty, false));
                bounds = bounds.Union(new Rect(pen, baseline - font.Ascent(style.Size), ellipsisAdvance, font.Ascent(style.Size) + font.Descent(style.Size)));
            }
            _lines.Add(new TextLine(first, _glyphs.Count - first, top, baseline, metrics[k].Height, x, lineWidth));
            top += metrics[k].Height + spacing;
        }
        // Measured over the full ranges, including cut lines and cut ends, so Fits judges the
        // whole text and not its shortened form.
        ContentWidth = 0;
        for (var k = 0; k < ranges.Count; k++) ContentWidth = Math.Max(ContentWidth, VisibleWidth(ranges[k].Start, ranges[k].End));
        Bounds = bounds;
        RecordCharacters(ranges, visible);
    }

    private TextRunStyle StyleForEllipsis(int start, int end, float baseSize)
    {
        for (var j = end - 1; j >= start; j--)
            if (!_elements[j].IsWhiteSpace) return _elements[j].Style;
        // The caller multiplies the size by the scale again, so the base size, which is already
        // scaled, is divided by it first. The lower limit prevents division by zero.
        return start < _elements.Count ? _elements[start].Style : new TextRunStyle(Color.White, baseSize / Math.Max(_scale, 0.0001f));
    }

    /// <summary>
    /// Trailing blanks do not count, but a space of set width does and also ends the trimming, so
    /// blanks in front of it are included.
    /// </summary>
    private float VisibleWidth(int start, int end)
    {
        while (end > start && _elements[end - 1].IsWhiteSpace && _elements[end - 1].Kind != TextElementKind.Space) end--;
        var width = 0f;
        for (var j = start; j < end; j++) width += _advances[j];
        return width;
    }

    /// <summary>Adds the glyph of element j at a pen position; returns its box for the bounds (empty for blanks).</summary>
    private Rect Emit(int j, float pen, float baseline)
    {
        var e = _elements[j];
        var size = SizeOf(j);
        var style = e.Style with { Size = size, VerticalOffset = e.Style.VerticalOffset * _scale };
        // Y grows downwards, so a positive offset raises the element.
        var y = baseline - style.VerticalOffset;
        var font = _settings.Font.Regular;
        if (e.Kind == TextElementKind.Sprite)
        {
            var sprite = _sprites[j];
            if (sprite == null) return Rect.Empty;
            var height = size * SpriteHeightEm;
            // The box starts 0.86 of the size above the baseline and is 1.05 high, so at size 20
            // it reaches 17.2 above and 3.8 below.
            var box = new Rect(pen + size * SpritePaddingEm, y - size * 0.86f, height * sprite.Aspect, height);
            _glyphs.Add(new LaidOutGlyph(_characterOf[j], 0, default, style, new Vector2(pen, y), _advances[j], sprite, box, e.Sprite.Tinted));
            return box;
        }
        if (e.Kind != TextElementKind.Character || IsZeroWidth(e.Codepoint)) return Rect.Empty;
        var ascent = font.Ascent(size);
        var cell = new Rect(pen, y - ascent, _advances[j], ascent + font.Descent(size));
        // Bars come before the blank test, so an underline runs on through the blanks between
        // words. Spaces of set width have already returned and get no bar.
        AddDecorations(style, cell, baseline - style.VerticalOffset);
        if (e.IsWhiteSpace) return Rect.Empty;
        _glyphs.Add(new LaidOutGlyph(_characterOf[j], e.Codepoint, _sources[j], style, new Vector2(pen, y), _advances[j], null, Rect.Empty, false));
        return cell;
    }

    private void AddDecorations(TextRunStyle style, Rect cell, float baseline)
    {
        var thickness = Math.Max(1f, style.Size * 0.06f);
        if (style.Underline) AddBar(new Rect(cell.X, baseline + style.Size * 0.1f, cell.Width, thickness), style.Color);
        if (style.Strikethrough) AddBar(new Rect(cell.X, baseline - style.Size * 0.3f, cell.Width, thickness), style.Color);
    }

    private void AddBar(Rect bar, Color color)
    {
        if (_decorations.Count > 0)
        {
            var last = _decorations[^1];
            // Joins a bar to the previous one when colour and height match and the edges touch, so
            // bars covering 0 to 10 and 10 to 18 become one from 0 to 18.
            if (last.Color == color && MathF.Abs(last.Bar.Y - bar.Y) < 0.01f && MathF.Abs(last.Bar.XMax - bar.X) < 0.01f)
            {
                _decorations[^1] = last with { Bar = last.Bar with { Width = bar.XMax - last.Bar.X } };
                return;
            }
        }
        _decorations.Add(new TextDecoration(bar, color));
    }

    /// <summary>
    /// Runs after all glyphs are placed, because the boxes are taken from them. Characters that
    /// produced no glyph, such as blanks or cut text, keep the cleared box. Line numbers count cut
    /// lines too, so they can lie beyond the end of Lines.
    /// </summary>
    private void RecordCharacters(List<(int Start, int End)> ranges, bool[] visible)
    {
        var lineOf = _lineOf;
        for (var k = 0; k < ranges.Count; k++)
            for (var j = ranges[k].Start; j < ranges[k].End; j++) lineOf[j] = k;
        var boxes = _boxes;
        for (var i = 0; i < _glyphs.Count; i++)
        {
            var g = _glyphs[i];
            if (g.CharacterIndex < 0) continue;
            boxes[g.CharacterIndex] = g.Sprite != null ? g.SpriteBox : new Rect(g.Pen.X, g.Pen.Y - _settings.Font.Regular.Ascent(g.Style.Size), g.Advance, _settings.Font.Regular.LineHeight(g.Style.Size));
        }
        for (var j = 0; j < _elements.Count; j++)
        {
            var e = _elements[j];
            if (_characterOf[j] < 0) continue;
            _characters.Add(new TextCharacterInfo(e.Codepoint, e.SourceIndex, lineOf[j], boxes[_characterOf[j]], e.Style.Color,
                visible[j] && !e.IsWhiteSpace, e.Kind == TextElementKind.Sprite));
        }
    }
}
