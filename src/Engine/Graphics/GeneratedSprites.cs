using System.Numerics;
using Engine.Hosting;

namespace Engine.Graphics;

/// <summary>
/// Sprites drawn in code so screens look finished without art files: rounded panels (nine-sliced), circles,
/// rings, soft shadows and gradients. Anti-aliased over one pixel from a signed distance, and mipmapped so the
/// edge stays that soft when drawn far smaller; each is made once and kept.
/// </summary>
public static class GeneratedSprites
{
    [RunWide("generated sprites, made once")]
    private static readonly Dictionary<string, Sprite> Cache = [];

    /// <summary>Plain white, for flat colour quads, bars and underlines.</summary>
    public static Sprite White => Get("white", () => Make("white", 4, 4, (_, _) => 1f, SpriteBorder.None));

    /// <summary>A white rounded rectangle sliced so the corners keep their radius at any size.</summary>
    public static Sprite RoundedRect(int radius)
    {
        radius = Math.Max(1, radius);
        return Get($"rounded-{radius}", () =>
        {
            var size = radius * 2 + 4;
            var half = new Vector2(size / 2f - 1f);
            return Make($"rounded-{radius}", size, size,
                (x, y) => Coverage(RoundedBoxDistance(new Vector2(x, y) - new Vector2(size / 2f), half, radius)),
                SpriteBorder.All(radius + 2));
        });
    }

    public static Sprite Circle(int diameter = 128)
    {
        return Get($"circle-{diameter}", () =>
        {
            var r = diameter / 2f;
            return Make($"circle-{diameter}", diameter, diameter,
                (x, y) => Coverage(Vector2.Distance(new Vector2(x, y), new Vector2(r)) - (r - 1f)), SpriteBorder.None);
        });
    }

    public static Sprite Ring(int diameter = 128, int thickness = 12)
    {
        return Get($"ring-{diameter}-{thickness}", () =>
        {
            var r = diameter / 2f;
            var mid = r - 1f - thickness / 2f;
            return Make($"ring-{diameter}-{thickness}", diameter, diameter,
                (x, y) => Coverage(MathF.Abs(Vector2.Distance(new Vector2(x, y), new Vector2(r)) - mid) - thickness / 2f),
                SpriteBorder.None);
        });
    }

    /// <summary>A blurred rounded rectangle to lay under panels; sliced, its border covers radius and blur.</summary>
    public static Sprite SoftShadow(int radius = 24, int blur = 24)
    {
        return Get($"shadow-{radius}-{blur}", () =>
        {
            var border = radius + blur;
            var size = border * 2 + 4;
            var half = new Vector2(size / 2f - blur - 1f);
            return Make($"shadow-{radius}-{blur}", size, size, (x, y) =>
            {
                var d = RoundedBoxDistance(new Vector2(x, y) - new Vector2(size / 2f), half, radius);
                var t = Math.Clamp((d + blur * 0.35f) / blur, 0f, 1f);
                return (1f - t) * (1f - t) * 0.55f;
            }, SpriteBorder.All(border + 2));
        });
    }

    /// <summary>A two-colour gradient, top to bottom (vertical) or left to right.</summary>
    public static Sprite Gradient(Color from, Color to, bool vertical = true)
    {
        const int steps = 64;
        var name = $"gradient-{from.ToHex(true)}-{to.ToHex(true)}-{(vertical ? "v" : "h")}";
        return Painted(name, vertical ? 2 : steps, vertical ? steps : 2,
            (x, y) => Color.Lerp(from, to, ((vertical ? y : x) - 0.5f) / (steps - 1)));
    }

    /// <summary>A sprite whose every pixel comes from a function of its centre (x right, y down, in pixels).</summary>
    public static Sprite Painted(string name, int width, int height, Func<float, float, Color> paint)
    {
        return Get($"painted-{name}", () =>
        {
            var pixels = new byte[width * height * 4];
            for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
            {
                var (r, g, b, a) = paint(x + 0.5f, y + 0.5f).ToBytes();
                var at = (y * width + x) * 4;
                pixels[at] = r;
                pixels[at + 1] = g;
                pixels[at + 2] = b;
                pixels[at + 3] = a;
            }
            return new Sprite(name, new Texture(name, width, height, TextureFormat.Rgba32, pixels) { KeepCpuCopy = true, Mipmapped = true });
        });
    }

    /// <summary>Edge coverage of a shape from its signed distance in pixels (negative inside).</summary>
    public static float Coverage(float signedDistance) => Math.Clamp(0.5f - signedDistance, 0f, 1f);

    private static Sprite Get(string key, Func<Sprite> make)
    {
        if (!Cache.TryGetValue(key, out var sprite) || sprite.Texture.IsDisposed) Cache[key] = sprite = make();
        return sprite;
    }

    /// <summary>White pixels whose alpha comes from the coverage function, sampled at pixel centres.</summary>
    private static Sprite Make(string name, int width, int height, Func<float, float, float> coverage, SpriteBorder border)
    {
        var pixels = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
        {
            var at = (y * width + x) * 4;
            pixels[at] = pixels[at + 1] = pixels[at + 2] = 255;
            pixels[at + 3] = (byte)MathF.Round(Math.Clamp(coverage(x + 0.5f, y + 0.5f), 0f, 1f) * 255f);
        }
        return new Sprite(name, new Texture(name, width, height, TextureFormat.Rgba32, pixels) { KeepCpuCopy = true, Mipmapped = true }, border: border);
    }

    private static float RoundedBoxDistance(Vector2 p, Vector2 half, float radius)
    {
        var q = Vector2.Abs(p) - half + new Vector2(radius);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - radius;
    }
}
