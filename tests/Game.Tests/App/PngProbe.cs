using Raylib_cs;

namespace Game.Tests.App;

/// <summary>Reads a PNG through raylib's image loader (no window needed) to inspect what was drawn.</summary>
public static class PngProbe
{
    public static int DistinctColours(string file, int step = 7)
    {
        var image = Raylib.LoadImage(file);
        try
        {
            Assert.True(image.Width > 0, $"{file} did not load");
            var colours = new HashSet<(byte, byte, byte)>();
            for (var y = 0; y < image.Height; y += step)
            for (var x = 0; x < image.Width; x += step)
            {
                var c = Raylib.GetImageColor(image, x, y);
                colours.Add((c.R, c.G, c.B));
            }
            return colours.Count;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    /// <summary>The share of pixels in a region (x0, y0 to x1, y1, top-left origin) that differ clearly between two pictures.</summary>
    public static float ShareDiffering(string fileA, string fileB, int x0, int y0, int x1, int y1)
    {
        var a = Raylib.LoadImage(fileA);
        var b = Raylib.LoadImage(fileB);
        try
        {
            Assert.True(a.Width == b.Width && a.Height == b.Height, "the pictures differ in size");
            int total = 0, differing = 0;
            for (var y = y0; y < Math.Min(y1, a.Height); y++)
            for (var x = x0; x < Math.Min(x1, a.Width); x++)
            {
                total++;
                var p = Raylib.GetImageColor(a, x, y);
                var q = Raylib.GetImageColor(b, x, y);
                if (Math.Abs(p.R - q.R) + Math.Abs(p.G - q.G) + Math.Abs(p.B - q.B) > 30) differing++;
            }
            return total == 0 ? 0f : differing / (float)total;
        }
        finally
        {
            Raylib.UnloadImage(a);
            Raylib.UnloadImage(b);
        }
    }
}
