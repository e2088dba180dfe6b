using System.Numerics;
using Engine.Graphics.Meshes;
using Engine.Graphics.Rendering;
using Engine.Text;

namespace Engine.Graphics.Text3D;

/// <summary>
/// A line of text in 3D, centred on its object and lying in its xy plane, in the labels' fonts (Latin with CJK
/// fallback) and glyph atlas. It reads the right way round from the side its +z axis points to, so a plate
/// turned to look at the camera shows its text. The letters are made when first drawn. The text is shown as
/// written (a name plate's name), unless <see cref="RichText"/> asks for its colour and style tags to be read.
/// </summary>
public sealed class TextMesh : Renderer
{
    // Pixels per em the glyphs are rasterised at: sharp on a close name plate, small in the shared atlas.
    private const float RasterEmSize = 48f;

    private readonly List<(Mesh Mesh, Material Material)> _parts = [];
    private string _text = "";
    private float _characterSize = 0.2f;
    private Color _color = Color.White;
    private bool _richText;
    private TextLayout? _layout;
    private bool _partsStale = true;

    public string Text
    {
        get => _text;
        set => Relayout(ref _text, value ?? "");
    }

    /// <summary>The text's colour; in rich text, the colour of the letters outside colour tags.</summary>
    public Color Color
    {
        get => _color;
        set
        {
            // Rich text bakes the colour into its letters, so a new one lays them out again.
            if (_richText) Relayout(ref _color, value);
            else _color = value;
        }
    }

    /// <summary>Reads rich-text tags in the text (colours, bold, sizes) instead of showing them as written.</summary>
    public bool RichText
    {
        get => _richText;
        set => Relayout(ref _richText, value);
    }

    /// <summary>Font size (the em) in world units.</summary>
    public float CharacterSize
    {
        get => _characterSize;
        set => Relayout(ref _characterSize, value);
    }

    /// <summary>Drawn turned to whichever camera draws it, whatever the object's own turn.</summary>
    public bool FaceCamera { get; set; }

    /// <summary>
    /// With <see cref="FaceCamera"/>: while its place is within the camera's view from side to side and above its
    /// bottom, the text slides in from the edges so all of it shows (a name plate of a figure at the edge of the picture).
    /// </summary>
    public bool KeepInView { get; set; }

    /// <summary>The text on one line in world units from its top-left, y down; measured from the font tables, headless.</summary>
    public TextLayout Layout => _layout ??= TextLayout.Build(
        _richText
            ? RichTextParser.Parse(_text, new TextRunStyle(_color, _characterSize))
            : RichTextParser.Parse(Engine.Text.RichText.Escape(_text), new TextRunStyle(Color.White, _characterSize)),
        new TextLayoutSettings { Font = Fonts.Default, Wrap = false });

    internal override void Collect(DrawList list, in CameraView view)
    {
        if (_text.Length == 0) return;
        // The atlas drops its pages when the renderer is replaced; the glyphs are then placed again.
        if (_partsStale || _parts.Exists(p => p.Material.MainTexture is not { IsDisposed: false })) Rebuild();
        var world = FaceCamera
            ? Matrix4x4.CreateFromQuaternion(view.Rotation * Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI)) * Matrix4x4.CreateTranslation(ShownPosition(view))
            : Transform.LocalToWorld;
        // Rich text carries its colours in its letters; plain text takes the colour as a tint.
        var tint = _richText ? Color.White : _color;
        foreach (var (mesh, material) in _parts) list.Add(mesh, material, world, tint);
    }

    /// <summary>Where the text's centre is drawn for a camera: its own place, or moved inside the view (<see cref="KeepInView"/>).</summary>
    internal Vector3 ShownPosition(in CameraView view)
    {
        var at = Transform.Position;
        if (!KeepInView || view.HalfExtent == Vector2.Zero) return at;
        var local = Vector3.Transform(at - view.Position, Quaternion.Conjugate(view.Rotation));
        if (local.Z <= 0) return at;
        var room = view.HalfExtent * local.Z;
        if (MathF.Abs(local.X) > room.X || local.Y < -room.Y) return at;
        // Half a letter clear of the edges.
        var free = Vector2.Max(Vector2.Zero, room - new Vector2(Layout.ContentWidth + _characterSize, Layout.ContentHeight + _characterSize) / 2);
        local.X = Math.Clamp(local.X, -free.X, free.X);
        local.Y = Math.Clamp(local.Y, -free.Y, free.Y);
        return view.Position + Vector3.Transform(local, view.Rotation);
    }

    protected override void OnDestroy() => DisposeParts();

    private void Relayout<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        _layout = null;
        _partsStale = true;
    }

    private void DisposeParts()
    {
        foreach (var (mesh, _) in _parts) mesh.Dispose();
        _parts.Clear();
    }

    /// <summary>Glyph quads, one mesh per atlas page, centred, x running towards -x so the text reads from +z.</summary>
    private void Rebuild()
    {
        DisposeParts();
        _partsStale = false;
        var layout = Layout;
        var centre = new Vector2(layout.ContentWidth / 2, layout.ContentHeight / 2);
        var builders = new Dictionary<Texture, MeshBuilder>();
        foreach (var glyph in layout.Glyphs)
        {
            var atlasGlyph = GlyphAtlas.Shared.Get(glyph.Source, glyph.Codepoint, RasterEmSize);
            if (atlasGlyph.Page is not { } page) continue;
            if (!builders.TryGetValue(page, out var builder)) builders[page] = builder = new MeshBuilder();
            var face = glyph.Source.Face;
            // World units per raster pixel: the raster's em size mapped onto the wanted size.
            var k = glyph.Style.Size / face.EmSizeOfRaster(atlasGlyph.RasterSize);
            var r = atlasGlyph.Region;
            var left = centre.X - (glyph.Pen.X + atlasGlyph.OffsetX * k);
            var right = left - r.Width * k;
            var upper = centre.Y - (glyph.Pen.Y - face.Ascent(glyph.Style.Size) + atlasGlyph.OffsetY * k);
            var lower = upper - r.Height * k;
            float u0 = (float)r.X / page.Width, v0 = (float)r.Y / page.Height;
            float u1 = (float)(r.X + r.Width) / page.Width, v1 = (float)(r.Y + r.Height) / page.Height;
            var colour = glyph.Style.Color;
            var a = builder.AddVertex(new Vector3(left, lower, 0), Vector3.UnitZ, new Vector2(u0, v1), colour);
            var b = builder.AddVertex(new Vector3(right, lower, 0), Vector3.UnitZ, new Vector2(u1, v1), colour);
            var c = builder.AddVertex(new Vector3(right, upper, 0), Vector3.UnitZ, new Vector2(u1, v0), colour);
            var d = builder.AddVertex(new Vector3(left, upper, 0), Vector3.UnitZ, new Vector2(u0, v0), colour);
            builder.AddQuad(a, b, c, d);
        }
        foreach (var (page, builder) in builders)
            _parts.Add((builder.ToMesh($"Text {_text}"), new Material("Text", Shader.Unlit) { MainTexture = page, Transparent = true }));
    }
}
