using System.Globalization;
using System.Numerics;
using Engine.Graphics;
using Engine.Graphics.Meshes;
using Engine.Graphics.Rendering;
using Engine.Hosting;
using Engine.Scene;
using Wexmoor.Animation;

namespace Kelvo.Visuals;

/// <summary>
/// The minute board's sign textures ("Sign/tex_sign_number_1" to "…_150"): lit digits on a dark board, painted on
/// first use and kept; and the board prop that shows them.
/// </summary>
public static class MinuteSigns
{
    public const string Folder = "Sign";
    public const string Prefix = "tex_sign_number_";
    public const int Last = 150;

    /// <summary>The board's width over its height; the square texture is painted stretched by it.</summary>
    private const float Aspect = 2f;
    private const int TextureSize = 256;
    private const float Stroke = 0.13f;

    // Segments a to g of each digit, as bits 0 to 6.
    private static readonly int[] Segments = [0b0111111, 0b0000110, 0b1011011, 0b1001111, 0b1100110, 0b1101101, 0b1111101, 0b0000111, 0b1111111, 0b1101111];

    private static readonly (float R, float G, float B) Board = (0.07f, 0.07f, 0.09f);
    private static readonly (float R, float G, float B) Lit = (1f, 0.72f, 0.12f);
    private static readonly (float R, float G, float B) Rim = (0.85f, 0.85f, 0.88f);

    [RunWide("generated textures, made once")]
    private static readonly Dictionary<int, Texture> Painted = [];
    [RunWide("a generated texture, made once")]
    private static Texture? _blank;

    /// <summary>The sign at a resource path, or none when the path names no number of the set.</summary>
    public static Texture? Load(string path)
    {
        var name = path.StartsWith(Folder + "/", StringComparison.Ordinal) ? path[(Folder.Length + 1)..] : null;
        if (name is null || !name.StartsWith(Prefix, StringComparison.Ordinal)) return null;
        var digits = name[Prefix.Length..];
        if (!int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var number)
            || number is < 1 or > Last || digits != number.ToString(CultureInfo.InvariantCulture)) return null;
        if (!Painted.TryGetValue(number, out var sign)) Painted[number] = sign = Paint(name, digits);
        return sign;
    }

    /// <summary>A pitch-side board on two posts, its display read from its -z side, showing no number yet.</summary>
    public static void BuildBoard(SceneObject root)
    {
        var frame = root.AddComponent<MeshRenderer>();
        frame.Mesh = FigureMeshes.Get("MinuteBoardFrame", b =>
        {
            foreach (var x in new[] { -0.9f, 0.9f }) MeshShapes.CylinderInto(b, 0.05f, 0.05f, 1.5f, new Vector3(x, 0.75f, 0f), 8);
            return b.Append(MeshShapes.Box("Back", new Vector3(2.3f, 1.25f, 0.12f)), new Vector3(0, 1.9f, 0));
        });
        frame.SharedMaterial = new Material("MinuteBoardFrame", Shader.Lit) { Color = new Color(0.2f, 0.2f, 0.24f) };
        var display = new SceneObject("Display", root);
        // Well clear of the back: at the distances clips film from, a depth buffer cannot part two faces a centimetre apart.
        display.Transform.LocalPosition = new Vector3(0, 1.9f, -0.25f);
        var screen = display.AddComponent<MeshRenderer>();
        screen.Mesh = FigureMeshes.Get("MinuteBoardDisplay", DisplayFacingBack);
        screen.SharedMaterial = new Material("MinuteBoardDisplay", Shader.Unlit) { MainTexture = _blank ??= Paint("tex_sign_blank", "") };
        display.AddComponent<SetDisplay>()._mesh = screen;
        root.SetLayer(MatchProps.Layer, true);
    }

    /// <summary>The display: a quad seen from -z, its texture upright and unmirrored from there.</summary>
    private static MeshBuilder DisplayFacingBack(MeshBuilder builder)
    {
        const float halfWidth = 1.05f;
        const float halfHeight = 0.525f;
        var back = -Vector3.UnitZ;
        var a = builder.AddVertex(new Vector3(-halfWidth, -halfHeight, 0), back, new Vector2(0, 1));
        var b = builder.AddVertex(new Vector3(halfWidth, -halfHeight, 0), back, new Vector2(1, 1));
        var c = builder.AddVertex(new Vector3(halfWidth, halfHeight, 0), back, new Vector2(1, 0));
        var d = builder.AddVertex(new Vector3(-halfWidth, halfHeight, 0), back, new Vector2(0, 0));
        builder.AddQuad(b, a, d, c);
        return builder;
    }

    private static Texture Paint(string name, string digits) => OutfitTextures.Paint(name, (u, v) =>
    {
        var x = u * Aspect;
        if (x < 0.06f || x > Aspect - 0.06f || v < 0.06f || v > 0.94f) return Rim;
        const float cellWidth = 0.5f;
        const float gap = 0.12f;
        var width = digits.Length * cellWidth + (digits.Length - 1) * gap;
        var left = (Aspect - width) / 2f;
        for (var i = 0; i < digits.Length; i++)
        {
            var cellX = (x - left - i * (cellWidth + gap)) / cellWidth;
            if (cellX is < 0f or > 1f) continue;
            var cellY = (v - 0.2f) / 0.6f;
            if (cellY is >= 0f and <= 1f && SegmentLit(Segments[digits[i] - '0'], cellX, cellY)) return Lit;
        }
        return Board;
    }, TextureSize);

    /// <summary>Whether a point of a digit's cell (0..1 across, 0..1 down) lies on one of its lit segments.</summary>
    private static bool SegmentLit(int segments, float x, float y)
    {
        var t = Stroke;
        var ty = Stroke * 0.5f / 0.6f;
        bool On(int bit) => (segments & (1 << bit)) != 0;
        var across = x > t * 0.5f && x < 1f - t * 0.5f;
        var upper = y > ty * 0.5f && y < 0.5f;
        var lower = y > 0.5f && y < 1f - ty * 0.5f;
        return (On(0) && across && y < ty)
            || (On(1) && x > 1f - t && upper)
            || (On(2) && x > 1f - t && lower)
            || (On(3) && across && y > 1f - ty)
            || (On(4) && x < t && lower)
            || (On(5) && x < t && upper)
            || (On(6) && across && MathF.Abs(y - 0.5f) < ty / 2f);
    }
}
