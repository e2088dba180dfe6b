using Engine.Tweening;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace Engine.Tests.Tweening;

/// <summary>
/// Plots every ease into one PNG (renders/ease-curves.png beside the test binaries) for people to look at, and reads
/// the file back to check that the plotted curves pass where the eases say.
/// </summary>
public class EaseCurvePlotTests
{
    // One unit is Cell pixels; each plot spans -0.75 to 1.25 upwards so overshooting eases stay inside it.
    private const int Cell = 120;
    private const float Below = 0.75f;
    private const int Height = 2 * Cell;
    private const int Margin = 20;
    private const int Columns = 6;

    private static readonly RlColor Paper = new(250, 250, 250, 255);
    private static readonly RlColor Frame = new(200, 200, 200, 255);
    private static readonly RlColor Ink = new(20, 90, 200, 255);

    [Fact]
    public void WritesAPlotOfEveryEase()
    {
        var eases = Enum.GetValues<Ease>();
        var rows = (eases.Length + Columns - 1) / Columns;
        var file = Path.Combine(AppContext.BaseDirectory, "renders", "ease-curves.png");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);

        var image = Raylib.GenImageColor(Columns * (Cell + 2 * Margin), rows * (Height + 2 * Margin), Paper);
        try
        {
            for (var i = 0; i < eases.Length; i++) Plot(ref image, i, eases[i]);
            Assert.True(Raylib.ExportImage(image, file));
        }
        finally
        {
            Raylib.UnloadImage(image);
        }

        var written = Raylib.LoadImage(file);
        try
        {
            for (var i = 0; i < eases.Length; i++)
            foreach (var t in new[] { 0.25f, 0.5f, 0.75f })
            {
                var (x, y) = PointOf(i, t, Easing.Evaluate(eases[i], t));
                Assert.True(IsInk(Raylib.GetImageColor(written, x, y)), $"{eases[i]} at {t} is not on the plot");
            }
        }
        finally
        {
            Raylib.UnloadImage(written);
        }
    }

    private static void Plot(ref Image image, int index, Ease ease)
    {
        var (left, bottom) = PointOf(index, 0f, 0f);
        var (right, top) = PointOf(index, 1f, 1f);
        Raylib.ImageDrawRectangleLines(ref image, new Rectangle(left, top, right - left + 1, bottom - top + 1), 1, Frame);

        var (lastX, lastY) = (left, bottom);
        for (var step = 1; step <= Cell; step++)
        {
            var t = step / (float)Cell;
            var (x, y) = PointOf(index, t, Easing.Evaluate(ease, t));
            // Two pixels thick, so a sample read back at any t lands on ink.
            Raylib.ImageDrawLine(ref image, lastX, lastY, x, y, Ink);
            Raylib.ImageDrawLine(ref image, lastX, lastY + 1, x, y + 1, Ink);
            Raylib.ImageDrawLine(ref image, lastX, lastY - 1, x, y - 1, Ink);
            (lastX, lastY) = (x, y);
        }
    }

    private static (int X, int Y) PointOf(int index, float t, float value)
    {
        var originX = index % Columns * (Cell + 2 * Margin) + Margin;
        var originY = index / Columns * (Height + 2 * Margin) + Margin + Height;
        return (originX + (int)MathF.Round(t * Cell), originY - (int)MathF.Round((value + Below) * Cell));
    }

    private static bool IsInk(RlColor color) => color.R == Ink.R && color.G == Ink.G && color.B == Ink.B;
}
