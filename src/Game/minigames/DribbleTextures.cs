using Engine.Graphics;
using Engine.Hosting;
using Kelvo.Visuals;

/// <summary>The drill's painted textures: mown grass that tiles down the pitch, and the finish line's chequer.</summary>
public static class DribbleTextures
{
    [RunWide("generated textures, made once")]
    private static Texture? _grass;
    [RunWide("generated textures, made once")]
    private static Texture? _chequer;

    /// <summary>Two mown stripes, a light and a dark, so the texture tiles seamlessly along the pitch.</summary>
    public static Texture Grass => _grass ??= OutfitTextures.Paint("DribbleGrass", (_, v) => v < 0.5f ? (0.2f, 0.52f, 0.22f) : (0.25f, 0.6f, 0.27f), 64);

    public static Texture Chequer => _chequer ??= OutfitTextures.Paint("DribbleChequer",
        (u, v) => ((int)(u * 16) + (int)(v * 2)) % 2 == 0 ? (0.96f, 0.97f, 0.98f) : (0.08f, 0.09f, 0.12f), 64);
}
