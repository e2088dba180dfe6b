using Engine.Graphics;

/// <summary>
/// The first visit's pictures, painted: three surroundings (a town under grey skies, a sunny coast, fields) and
/// three roof styles seen from the side (curved, rounded, pitched), in value order 1 to 3.
/// </summary>
public static class StadiumChoicePictures
{
    private const int Width = 200, Height = 190;

    public static Sprite?[] Environments() =>
    [
        Scene("stadium-northern", new Color(0.62f, 0.68f, 0.74f), new Color(0.32f, 0.46f, 0.34f), new Color(0.5f, 0.5f, 0.55f)),
        Scene("stadium-southern", new Color(0.45f, 0.72f, 0.95f), new Color(0.88f, 0.78f, 0.52f), new Color(0.96f, 0.94f, 0.9f)),
        Scene("stadium-countryside", new Color(0.6f, 0.82f, 0.96f), new Color(0.42f, 0.66f, 0.3f), new Color(0.62f, 0.2f, 0.16f)),
    ];

    public static Sprite?[] RoofStyles() =>
    [
        Roof("stadium-curvy", x => 105f + 35f * MathF.Sin(x * 2f * MathF.PI)),
        Roof("stadium-rounded", x => 70f + 80f * MathF.Sqrt(MathF.Max(0f, 1f - (2f * x - 1f) * (2f * x - 1f)))),
        Roof("stadium-classic", x => 70f + 80f * (1f - MathF.Abs(2f * x - 1f))),
    ];

    /// <summary>Sky above a horizon, ground below, and a row of buildings standing on it.</summary>
    private static Sprite Scene(string name, Color sky, Color ground, Color buildings) => GeneratedSprites.Painted(name, Width, Height, (x, y) =>
    {
        var horizon = Height * 0.6f;
        if (y > horizon) return ground;
        var column = (int)(x / 25f);
        var top = horizon - 25f - column % 3 * 14f;
        return y > top && (int)x % 25 < 19 ? buildings : sky;
    });

    /// <summary>A stand under a roof whose outline over the stand's width is <paramref name="roofHeight"/>.</summary>
    private static Sprite Roof(string name, Func<float, float> roofHeight) => GeneratedSprites.Painted(name, Width, Height, (x, y) =>
    {
        var up = Height - y;
        if (up < 30f) return new Color(0.72f, 0.71f, 0.68f);
        var roof = roofHeight(x / Width);
        if (up > roof - 14f && up <= roof) return new Color(0.95f, 0.95f, 0.98f);
        return up < 60f ? new Color(0.8f, 0.15f, 0.2f) : new Color(0.55f, 0.74f, 0.9f);
    });
}
