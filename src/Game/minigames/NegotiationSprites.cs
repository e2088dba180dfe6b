using System.Numerics;
using Engine.Graphics;

/// <summary>The negotiation's drawn pieces: a hand seen from the side, fingers to the right, and the arrow head.</summary>
public static class NegotiationSprites
{
    public const int HandWidth = 360, HandHeight = 240;

    public static readonly Color SkinTone = Color.FromBytes(0xE8, 0xB8, 0x92);

    /// <summary>The hand in skin tone: a palm, four fingers held out and the thumb raised.</summary>
    public static Sprite Hand => GeneratedSprites.Painted("negotiation-hand", HandWidth, HandHeight, (x, y) =>
        SkinTone with { A = GeneratedSprites.Coverage(HandDistance(new Vector2(x, y))) });

    /// <summary>The same hand in white, a little grown, drawn behind it as its outline.</summary>
    public static Sprite HandOutline => GeneratedSprites.Painted("negotiation-hand-outline", HandWidth, HandHeight, (x, y) =>
        Color.White with { A = GeneratedSprites.Coverage(HandDistance(new Vector2(x, y)) - 9f) });

    /// <summary>A triangle pointing right.</summary>
    public static Sprite ArrowHead => GeneratedSprites.Painted("negotiation-arrow-head", 64, 64, (x, y) =>
        Color.White with { A = GeneratedSprites.Coverage(MathF.Max(x - 60f, MathF.Abs(y - 32f) - (60f - x) * 0.5f)) });

    /// <summary>A lightning bolt, for the tutorial's tense moment.</summary>
    public static Sprite Lightning => GeneratedSprites.Painted("negotiation-lightning", 64, 96, (x, y) =>
        Color.White with { A = Inside(new Vector2(x, y), BoltOutline) ? 1f : 0f });

    private static readonly Vector2[] BoltOutline =
        [new(40f, 2f), new(10f, 54f), new(30f, 54f), new(22f, 94f), new(56f, 38f), new(35f, 38f), new(48f, 2f)];

    private static bool Inside(Vector2 p, Vector2[] polygon)
    {
        var inside = false;
        for (int i = 0, j = polygon.Length - 1; i < polygon.Length; j = i++)
        {
            var (a, b) = (polygon[i], polygon[j]);
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y) + a.X) inside = !inside;
        }
        return inside;
    }

    private static float HandDistance(Vector2 p)
    {
        var d = RoundedBox(p, new Vector2(140f, 130f), new Vector2(78f, 66f), 34f);
        foreach (var (y, length) in new[] { (86f, 300f), (116f, 318f), (146f, 310f), (176f, 288f) })
            d = MathF.Min(d, Capsule(p, new Vector2(190f, y), new Vector2(length, y), 15f));
        d = MathF.Min(d, Capsule(p, new Vector2(170f, 78f), new Vector2(250f, 40f), 17f));
        return MathF.Min(d, RoundedBox(p, new Vector2(40f, 132f), new Vector2(44f, 62f), 10f));
    }

    private static float RoundedBox(Vector2 p, Vector2 centre, Vector2 half, float radius)
    {
        var q = Vector2.Abs(p - centre) - half + new Vector2(radius);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - radius;
    }

    private static float Capsule(Vector2 p, Vector2 a, Vector2 b, float radius)
    {
        var ab = b - a;
        var t = Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
        return (p - (a + ab * t)).Length() - radius;
    }
}
