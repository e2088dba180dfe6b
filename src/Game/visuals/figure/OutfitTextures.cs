using Engine.Graphics;
using Engine.Hosting;

namespace Kelvo.Visuals;

/// <summary>
/// The generated pattern textures of the outfit pieces. Red, green and blue of a texel weigh the first, second
/// and detail colour of a kit material. Shirt textures keep their top rows for the detail colour: the lathed
/// pieces put collars and cuffs there.
/// </summary>
public static class OutfitTextures
{
    public const int Size = 128;
    public const string ShirtPrefix = "FPlayer_Color_PT";
    public const string BootsPrefix = "Boots_Color_PT0";
    public const string GlovesPrefix = "Goalkeeper_Color_PT0";
    public const int ShirtPatternCount = 88;

    private static readonly (float R, float G, float B) First = (1, 0, 0);
    private static readonly (float R, float G, float B) Second = (0, 1, 0);
    private static readonly (float R, float G, float B) Detail = (0, 0, 1);

    [RunWide("generated kit textures, made once")]
    private static List<Texture>? _all;

    /// <summary>Every pattern: "FPlayer_Color_PT00" to "…PT87", "Boots_Color_PT01" to "…04", "Goalkeeper_Color_PT01" to "…03".</summary>
    public static IReadOnlyList<Texture> All => _all ??= Make();

    /// <summary>The pattern of that exact name, or none.</summary>
    public static Texture? Find(string? name) => name is null ? null : All.FirstOrDefault(t => t.Name == name);

    private static List<Texture> Make()
    {
        Func<float, float, (float, float, float)>[] shirts =
        [
            (_, _) => First,
            (u, _) => Stripe(u, 10) ? First : Second,
            (_, v) => Stripe(v, 7) ? First : Second,
            (u, _) => u < 0.5f ? First : Second,
            (u, v) => MathF.Abs(((u * 2f) % 1f) - v) < 0.12f ? Second : First,
            (u, _) => (u * 24f) % 1f < 0.16f ? Second : First,
            (_, v) => v is > 0.3f and < 0.45f ? Second : First,
            (_, v) => v < 0.32f ? Second : First,
            (u, v) => (u < 0.5f) ^ (v < 0.55f) ? First : Second,
            (u, _) => MathF.Abs(u - 0.25f) < 0.05f || MathF.Abs(u - 0.75f) < 0.05f ? Second : First,
        ];
        var textures = new List<Texture>();
        for (var i = 0; i < ShirtPatternCount; i++)
        {
            var paint = i < shirts.Length ? shirts[i] : Family(i - shirts.Length);
            textures.Add(Paint($"{ShirtPrefix}{i:00}", (u, v) => v < 0.05f ? Detail : paint(u, v)));
        }
        Func<float, float, (float, float, float)>[] boots =
        [
            (_, v) => v > 0.8f ? Second : First,
            (u, v) => v > 0.8f ? Second : v is > 0.2f and < 0.7f && (u * 12f) % 1f < 0.3f && u is > 0.35f and < 0.6f ? Detail : First,
            (u, v) => v > 0.8f ? Second : MathF.Abs(v - (0.75f - u * 0.5f)) < 0.07f ? Detail : First,
            (u, v) => v > 0.8f ? Second : u > 0.62f ? Detail : First,
        ];
        for (var i = 0; i < boots.Length; i++) textures.Add(Paint($"{BootsPrefix}{i + 1}", boots[i]));
        Func<float, float, (float, float, float)>[] gloves =
        [
            (_, v) => v > 0.75f ? Second : First,
            (u, v) => v > 0.75f ? Second : Stripe(u, 6) ? First : Detail,
            (_, v) => v > 0.75f ? Second : v < 0.3f ? Detail : First,
        ];
        for (var i = 0; i < gloves.Length; i++) textures.Add(Paint($"{GlovesPrefix}{i + 1}", gloves[i]));
        return textures;
    }

    private static bool Stripe(float t, int count) => (t * count) % 1f < 0.5f;

    /// <summary>The patterns past the drawn ten: eight kinds of stripe, hoop, sash and check, each in growing counts or widths.</summary>
    private static Func<float, float, (float, float, float)> Family(int index)
    {
        var step = index / 8;
        return (index % 8) switch
        {
            0 => (u, _) => Stripe(u, 3 + 2 * step) ? First : Second,
            1 => (_, v) => Stripe(v, 3 + step) ? Second : First,
            2 => (u, v) => MathF.Abs(u - v) < 0.06f + 0.015f * step ? Second : First,
            3 => (u, v) => Stripe(u, 2 + step) ^ Stripe(v, 2 + step) ? First : Second,
            4 => (u, v) => MathF.Abs(((v + MathF.Abs(u - 0.5f)) * (2 + step)) % 1f) < 0.3f ? Second : First,
            5 => (u, v) => u < 0.5f ? (MathF.Abs(v - (0.15f + 0.08f * step)) < 0.04f ? Detail : First) : Second,
            6 => (u, _) => (u * (8 + 2 * step)) % 1f < 0.12f ? Second : First,
            _ => (u, _) => MathF.Abs(u - 0.5f) < 0.06f + 0.02f * step ? Second : First,
        };
    }

    /// <summary>Fills a texture from a rule on (u, v), both 0..1 from the top-left; it keeps its pixels for later windows.</summary>
    public static Texture Paint(string name, Func<float, float, (float R, float G, float B)> rule, int size = Size)
    {
        var pixels = new byte[size * size * 4];
        for (var y = 0; y < size; y++)
        for (var x = 0; x < size; x++)
        {
            var (r, g, b) = rule((x + 0.5f) / size, (y + 0.5f) / size);
            var at = (y * size + x) * 4;
            pixels[at] = (byte)(r * 255);
            pixels[at + 1] = (byte)(g * 255);
            pixels[at + 2] = (byte)(b * 255);
            pixels[at + 3] = 255;
        }
        return new Texture(name, size, size, TextureFormat.Rgba32, pixels) { KeepCpuCopy = true };
    }
}
