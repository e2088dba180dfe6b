using System.Numerics;
using Engine.Graphics;
using Engine.Scene;
using Engine.Text;

namespace Engine.UI;

/// <summary>
/// A rich-text label. Text is parsed for tags, laid out in the rectangle (wrap, alignment, overflow, auto-size)
/// from the fonts' metrics, and drawn from the shared glyph atlas at the size it has on screen. Layout is
/// redone only when the text, a setting or the rectangle's size changes.
/// </summary>
public sealed class Label : Graphic
{
    private static List<Label> LiveLabels => World.Kept<List<Label>>(typeof(Label));
    private readonly Dictionary<int, Color> _characterColors = [];

    private string _text = "";
    private Font? _font;
    private float _fontSize = 36f;
    private bool _bold;
    private bool _italic;
    private HorizontalAlignment _horizontal = HorizontalAlignment.Left;
    private VerticalAlignment _vertical = VerticalAlignment.Top;
    private bool _wrap = true;
    private TextOverflow _overflow = TextOverflow.Overflow;
    private float _lineSpacing;
    private bool _autoSize;
    private float _minSize = 18f;
    private float _maxSize = 72f;
    private bool _richText = true;
    private SpriteSheet? _spriteSheet;
    private TextStyleSheet? _styleSheet;

    // Parsed elements, layouts and settings are kept and rebuilt in place, so a label whose text changes every
    // frame lays out again without allocating.
    private readonly List<TextElement> _elements = [];
    private bool _parsed;
    private TextLayout _layout = TextLayout.Empty();
    private TextLayout? _spareLayout;
    private TextLayout? _oneLineLayout;
    private bool _laidOut;
    private TextLayoutSettings? _settings;
    private TextLayoutSettings? _oneLineSettings;
    private Func<InlineSprite, Sprite?>? _resolveSprite;
    private Vector2 _layoutSize = new(float.NaN);
    private Color _layoutColor;
    private float? _preferredWidth;

    internal static IReadOnlyList<Label> Live => LiveLabels;

    public string Text { get => _text; set => Set(ref _text, value ?? "", reparse: true); }
    public Font Font { get => _font ?? Fonts.Default; set => Set(ref _font, value, reparse: false); }
    public float FontSize { get => _fontSize; set => Set(ref _fontSize, Math.Max(0f, value), reparse: true); }
    public bool Bold { get => _bold; set => Set(ref _bold, value, reparse: true); }
    public bool Italic { get => _italic; set => Set(ref _italic, value, reparse: true); }
    public HorizontalAlignment HorizontalAlignment { get => _horizontal; set => Set(ref _horizontal, value, reparse: false); }
    public VerticalAlignment VerticalAlignment { get => _vertical; set => Set(ref _vertical, value, reparse: false); }
    public bool Wrap { get => _wrap; set => Set(ref _wrap, value, reparse: false); }
    public TextOverflow Overflow { get => _overflow; set => Set(ref _overflow, value, reparse: false); }

    /// <summary>Extra space between lines in hundredths of the font size.</summary>
    public float LineSpacing { get => _lineSpacing; set => Set(ref _lineSpacing, value, reparse: false); }

    /// <summary>Shrinks or grows the text between <see cref="MinSize"/> and <see cref="MaxSize"/> to fit the rectangle.</summary>
    public bool AutoSize { get => _autoSize; set => Set(ref _autoSize, value, reparse: false); }
    public float MinSize { get => _minSize; set => Set(ref _minSize, value, reparse: false); }
    public float MaxSize { get => _maxSize; set => Set(ref _maxSize, value, reparse: false); }

    /// <summary>When off, tags are shown as typed.</summary>
    public bool RichText { get => _richText; set => Set(ref _richText, value, reparse: true); }
    public SpriteSheet? SpriteSheet { get => _spriteSheet; set => Set(ref _spriteSheet, value, reparse: false); }
    public TextStyleSheet? StyleSheet { get => _styleSheet; set => Set(ref _styleSheet, value, reparse: true); }

    /// <summary>Characters beyond this count are not drawn (typewriter reveals); negative shows all.</summary>
    public int MaxVisibleCharacters { get; set; } = -1;

    /// <summary>Width the text needs on one line per hard break, without wrapping.</summary>
    public float PreferredWidth
    {
        get
        {
            EnsureLayout();
            if (_preferredWidth is { } known) return known;
            var oneLine = _oneLineLayout ??= TextLayout.Empty();
            oneLine.Rebuild(Elements, _oneLineSettings ??= Settings(float.PositiveInfinity, float.PositiveInfinity, wrap: false), _layout.SizeScale);
            return (_preferredWidth = oneLine.ContentWidth).Value;
        }
    }

    /// <summary>Height the text needs at the rectangle's width.</summary>
    public float PreferredHeight => Layout.ContentHeight;

    /// <summary>The box of what is drawn, in local space (relative to the pivot, y up).</summary>
    public Rect RenderedBounds
    {
        get
        {
            var b = Layout.Bounds;
            var rect = RectTransform.Rect;
            return new Rect(rect.X + b.X, rect.YMax - b.YMax, b.Width, b.Height);
        }
    }

    /// <summary>The font size used after auto-size.</summary>
    public float ShownFontSize => FontSize * Layout.SizeScale;

    /// <summary>The text without tags.</summary>
    public string ParsedText => string.Concat(Elements.Where(e => e.Kind is TextElementKind.Character or TextElementKind.LineBreak)
        .Select(e => char.ConvertFromUtf32(e.Kind == TextElementKind.LineBreak ? '\n' : e.Codepoint)));

    public TextLayout Layout
    {
        get
        {
            EnsureLayout();
            return _layout;
        }
    }

    /// <summary>One entry per character and sprite of the text, with the colour it is drawn in.</summary>
    public IReadOnlyList<TextCharacterInfo> Characters
    {
        get
        {
            var characters = Layout.Characters;
            if (_characterColors.Count == 0) return characters;
            return characters.Select((c, i) => _characterColors.TryGetValue(i, out var color) ? c with { Color = color } : c).ToList();
        }
    }

    public int CharacterCount => Layout.Characters.Count;

    /// <summary>Colours one character (by its index in <see cref="Characters"/>) until the text changes.</summary>
    public void SetCharacterColor(int index, Color color) => _characterColors[index] = color;

    public void ClearCharacterColors() => _characterColors.Clear();

    protected override void OnEnable()
    {
        base.OnEnable();
        if (!LiveLabels.Contains(this)) LiveLabels.Add(this);
    }

    protected override void OnDisable() => LiveLabels.Remove(this);

    protected override void OnDestroy() => LiveLabels.Remove(this);

    /// <summary>Redoes the layout if the text, a setting, the colour or the rectangle's size changed.</summary>
    public void EnsureLayout()
    {
        var size = RectTransform.Size;
        if (_laidOut && size == _layoutSize && Color == _layoutColor) return;
        if (Color != _layoutColor) _parsed = false;
        if (size != _layoutSize) _settings = null;
        _layoutSize = size;
        _layoutColor = Color;
        _preferredWidth = null;
        var settings = _settings ??= Settings(size.X, size.Y, _wrap);
        if (_autoSize && _fontSize > 0)
        {
            _spareLayout ??= TextLayout.Empty();
            _layout = TextLayout.BuildFitting(_layout, ref _spareLayout, Elements, settings, _minSize / _fontSize, _maxSize / _fontSize);
        }
        else _layout.Rebuild(Elements, settings);
        _laidOut = true;
    }

    private List<TextElement> Elements
    {
        get
        {
            if (_parsed) return _elements;
            RichTextParser.Parse(_richText ? _text : Engine.Text.RichText.Escape(_text), new TextRunStyle(Color, _fontSize, _bold, _italic), _styleSheet, _elements);
            _parsed = true;
            return _elements;
        }
    }

    private TextLayoutSettings Settings(float width, float height, bool wrap) => new()
    {
        Font = Font,
        Width = width,
        Height = height,
        Wrap = wrap,
        Horizontal = _horizontal,
        Vertical = _vertical,
        Overflow = _overflow,
        LineSpacing = _lineSpacing,
        ResolveSprite = _resolveSprite ??= inline => SpriteSheets.Resolve(inline, _spriteSheet),
    };

    private void Set<T>(ref T field, T value, bool reparse)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        if (reparse)
        {
            _parsed = false;
            _characterColors.Clear();
        }
        else _settings = _oneLineSettings = null;
        _laidOut = false;
    }

    protected internal override void Draw(UiDrawContext context)
    {
        var layout = Layout;
        var rect = RectTransform.Rect;
        var pixelsPerUnit = context.PixelsPerUnit;
        var white = GeneratedSprites.White;
        // Indexed loops: a foreach over the read-only lists would box an enumerator every frame.
        var decorations = layout.Decorations;
        for (var i = 0; i < decorations.Count; i++)
        {
            var bar = decorations[i];
            var local = new Rect(rect.X + bar.Bar.X, rect.YMax - bar.Bar.YMax, bar.Bar.Width, bar.Bar.Height);
            context.DrawRect(white.Texture, Material, local, white.Uv, context.Shade(bar.Color, Tint));
        }
        var limit = MaxVisibleCharacters < 0 ? int.MaxValue : MaxVisibleCharacters;
        var glyphs = layout.Glyphs;
        for (var i = 0; i < glyphs.Count; i++)
        {
            var glyph = glyphs[i];
            if (glyph.CharacterIndex >= limit) continue;
            var baseColor = glyph.CharacterIndex >= 0 && _characterColors.TryGetValue(glyph.CharacterIndex, out var own) ? own : glyph.Style.Color;
            if (glyph.Sprite is { } sprite)
            {
                var box = glyph.SpriteBox;
                var local = new Rect(rect.X + box.X, rect.YMax - box.YMax, box.Width, box.Height);
                var tint = glyph.SpriteTinted ? baseColor : Color.White.WithAlpha(baseColor.A);
                context.DrawRect(sprite.Texture, Material, local, sprite.Uv, context.Shade(tint, Tint));
                continue;
            }
            DrawGlyph(context, glyph, rect, pixelsPerUnit, context.Shade(baseColor, Tint));
        }
    }

    private void DrawGlyph(UiDrawContext context, LaidOutGlyph glyph, Rect rect, float pixelsPerUnit, Color color)
    {
        var size = glyph.Style.Size;
        var atlasGlyph = GlyphAtlas.Shared.Get(glyph.Source, glyph.Codepoint, size * pixelsPerUnit);
        if (atlasGlyph.Page is not { } page) return;
        var face = glyph.Source.Face;
        // Local units per raster pixel: the raster's em size mapped onto the wanted size.
        var k = size / face.EmSizeOfRaster(atlasGlyph.RasterSize);
        var left = rect.X + glyph.Pen.X + atlasGlyph.OffsetX * k;
        var top = rect.YMax - (glyph.Pen.Y - face.Ascent(size) + atlasGlyph.OffsetY * k);
        var width = atlasGlyph.Region.Width * k;
        var height = atlasGlyph.Region.Height * k;
        var r = atlasGlyph.Region;
        float u0 = (float)r.X / page.Width, v0 = (float)r.Y / page.Height;
        float u1 = (float)(r.X + r.Width) / page.Width, v1 = (float)(r.Y + r.Height) / page.Height;
        var slant = glyph.Style.Italic ? height * 0.2f : 0f;
        var baseline = rect.YMax - glyph.Pen.Y;
        var topShift = slant * (top - baseline) / Math.Max(height, 0.0001f);
        var bottomShift = slant * (top - height - baseline) / Math.Max(height, 0.0001f);
        context.DrawQuad(page, Material,
            new UiVertex(context.ToScreen(left + topShift, top), new Vector2(u0, v0), color),
            new UiVertex(context.ToScreen(left + width + topShift, top), new Vector2(u1, v0), color),
            new UiVertex(context.ToScreen(left + width + bottomShift, top - height), new Vector2(u1, v1), color),
            new UiVertex(context.ToScreen(left + bottomShift, top - height), new Vector2(u0, v1), color));
    }
}
