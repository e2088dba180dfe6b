using Engine.Graphics;

/// <summary>A saved PNG read back for pixel checks.</summary>
public sealed class Screenshot(Texture pixels)
{
    public int Width => pixels.Width;
    public int Height => pixels.Height;

    public static Screenshot Load(string path) => new(TextureFiles.Load(path));

    public Color At(float x, float y) => pixels.GetPixel(Math.Clamp((int)x, 0, Width - 1), Math.Clamp((int)y, 0, Height - 1));

    public int DistinctColours()
    {
        var seen = new HashSet<Color>();
        for (var y = 0; y < Height; y += 2)
        for (var x = 0; x < Width; x += 2) seen.Add(At(x, y));
        return seen.Count;
    }

    /// <summary>Share of pixels in a region that differ clearly from the given colour.</summary>
    public float ShareDifferentFrom(Rect region, Color background) => Share(region, (x, y) => Distance(At(x, y), background) > 0.25f);

    /// <summary>Share of pixels in a region that differ between this picture and another of the same size.</summary>
    public float ShareDifferentFrom(Rect region, Screenshot other)
    {
        Assert.True(other.Width == Width && other.Height == Height, "the pictures differ in size");
        return Share(region, (x, y) => Distance(At(x, y), other.At(x, y)) > 30 / 255f);
    }

    private float Share(Rect region, Func<int, int, bool> differs)
    {
        int total = 0, different = 0;
        for (var y = (int)region.Y; y < Math.Min((int)region.YMax, Height); y++)
        for (var x = (int)region.X; x < Math.Min((int)region.XMax, Width); x++)
        {
            total++;
            if (differs(x, y)) different++;
        }
        return total == 0 ? 0 : different / (float)total;
    }

    public static float Distance(Color a, Color b) => MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B);

    public static float Luminance(Color c) => 0.299f * c.R + 0.587f * c.G + 0.114f * c.B;
}
