using System.Numerics;
using Engine.Graphics.Meshes;
using Engine.Graphics.Rendering;

namespace Engine.Graphics.Text3D;

/// <summary>
/// A line of text in 3D, centred on its object and lying in its xy plane. It reads the right way round from the
/// side its +z axis points to, so a plate turned to look at the camera shows its text. The letters are made
/// when first drawn with a window.
/// </summary>
public sealed class TextMesh : Renderer
{
    private string _text = "";
    private Mesh? _mesh;
    private string? _meshText;

    public string Text
    {
        get => _text;
        set => _text = value ?? "";
    }

    public Color Color { get; set; } = Color.White;

    /// <summary>Height of the letters in world units.</summary>
    public float CharacterSize { get; set; } = 0.2f;

    /// <summary>Drawn turned to whichever camera draws it, whatever the object's own turn.</summary>
    public bool FaceCamera { get; set; }

    internal override void Collect(DrawList list, in CameraView view)
    {
        if (_text.Length == 0 || GlyphAtlas3D.Shared is not { } atlas) return;
        if (_meshText != _text)
        {
            _mesh?.Dispose();
            _mesh = Build(atlas, _text);
            _meshText = _text;
        }
        var material = SharedMaterial ??= new Material("Text", Shader.Unlit) { MainTexture = atlas.Texture, Transparent = true };
        var scale = Matrix4x4.CreateScale(CharacterSize / atlas.LineHeight);
        var world = FaceCamera
            ? scale * Matrix4x4.CreateFromQuaternion(view.Rotation * Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI)) * Matrix4x4.CreateTranslation(Transform.Position)
            : scale * Transform.LocalToWorld;
        list.Add(_mesh!, material, world, Color);
    }

    protected override void OnDestroy() => _mesh?.Dispose();

    /// <summary>Glyph quads in font pixels, centred, x running towards -x so the text reads from +z.</summary>
    private static Mesh Build(GlyphAtlas3D atlas, string text)
    {
        var builder = new MeshBuilder();
        var width = 0f;
        foreach (var rune in text.EnumerateRunes()) width += atlas.TryGet(rune.Value, out var g) ? g.Advance + 1 : 0;
        var pen = width / 2;
        var top = atlas.LineHeight / 2;
        foreach (var rune in text.EnumerateRunes())
        {
            if (!atlas.TryGet(rune.Value, out var glyph)) continue;
            var left = pen - glyph.Offset.X;
            var right = left - glyph.Size.X;
            var upper = top - glyph.Offset.Y;
            var lower = upper - glyph.Size.Y;
            var uv = glyph.Uv;
            var a = builder.AddVertex(new Vector3(left, lower, 0), Vector3.UnitZ, new Vector2(uv.X, uv.YMax));
            var b = builder.AddVertex(new Vector3(right, lower, 0), Vector3.UnitZ, new Vector2(uv.XMax, uv.YMax));
            var c = builder.AddVertex(new Vector3(right, upper, 0), Vector3.UnitZ, new Vector2(uv.XMax, uv.Y));
            var d = builder.AddVertex(new Vector3(left, upper, 0), Vector3.UnitZ, new Vector2(uv.X, uv.Y));
            builder.AddQuad(a, b, c, d);
            pen -= glyph.Advance + 1;
        }
        return builder.ToMesh($"Text {text}");
    }
}
