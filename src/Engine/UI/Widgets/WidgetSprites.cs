using System.Numerics;
using Engine.Graphics;

namespace Engine.UI.Widgets;

/// <summary>The small marks the widgets draw, made in code: a check mark and a downward chevron.</summary>
public static class WidgetSprites
{
    public static Sprite Check => GeneratedSprites.Painted("widget-check", 64, 64, (x, y) =>
        Color.White.WithAlpha(Stroke(new Vector2(x, y), [new(14, 34), new(27, 47), new(51, 19)], 4.5f)));

    public static Sprite Chevron => GeneratedSprites.Painted("widget-chevron", 64, 64, (x, y) =>
        Color.White.WithAlpha(Stroke(new Vector2(x, y), [new(16, 24), new(32, 40), new(48, 24)], 4.5f)));

    /// <summary>Coverage of a round-capped polyline of half-width <paramref name="radius"/> at a pixel.</summary>
    private static float Stroke(Vector2 p, Vector2[] points, float radius)
    {
        var nearest = float.MaxValue;
        for (var i = 0; i + 1 < points.Length; i++)
        {
            var a = points[i];
            var ab = points[i + 1] - a;
            var t = Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
            nearest = MathF.Min(nearest, Vector2.Distance(p, a + ab * t));
        }
        return GeneratedSprites.Coverage(nearest - radius);
    }
}
