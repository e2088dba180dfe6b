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
}
