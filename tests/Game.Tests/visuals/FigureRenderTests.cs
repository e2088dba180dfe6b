/*
 * Renders one dressed figure into a 128 by 128 target and judges the picture by colour instead of
 * comparing it with a stored image. The figure is built, given its poses, dressed and framed
 * before the camera draws it. Near then checks the corner against the background, and Rows turns
 * the pixels in a colour range into row numbers, whose order shows that the figure is upright.
 */
using Engine.Graphics;
using Engine.Graphics.Animation;
using Engine.Hosting;
using Engine.Scene;
using Kelvo.Visuals;

/// <summary>Draws a dressed figure with a real window; run under xvfb-run.</summary>
public sealed class FigureRenderTests
{
    private static readonly Color Background = new(0f, 0.5f, 0f);

    [DisplayFact]
    public void APortraitShowsTheFigureUprightInItsKitOnTheBackground()
    {
        using var host = RenderCheck.OpenWindow("portrait");
        var figure = FigureBuilder.Build();
        figure.Root.AddComponent<Animator>().Controller = FigurePoses.CreateController();
        var camera = new SceneObject("Camera").AddComponent<Camera>();
        camera.Enabled = false;
        camera.BackgroundColor = Background;
        camera.TargetTexture = RenderTexturePool.Shared.Get(128);
        FigureDresser.Dress(figure, FigureLooks.Striker, PortraitShot.FullBody);
        FigureFraming.Place(camera, figure.Root.Transform, PortraitShot.FullBody);

        // Filling the target with red and reading it back first proves that a green corner later
        // comes from the render.
        camera.TargetTexture.Clear(Color.Red);
        Assert.Equal(Color.Red, camera.TargetTexture.ReadPixels()[0]);
        camera.Render();
        var pixels = camera.TargetTexture.ReadPixels();
        // The pixels are read before the target returns to the pool, where it may be handed out
        // again.
        RenderTexturePool.Shared.Release(camera.TargetTexture);

        Assert.Equal(128 * 128, pixels.Length);
        Assert.True(Near(pixels[0], Background), $"corner is {pixels[0]}");
        var kitRows = Rows(pixels, c => c.R > 0.45f && c.G < 0.25f && c.B < 0.3f);
        var bootRows = Rows(pixels, c => c.R + c.G + c.B < 0.25f);
        var skinRows = Rows(pixels, c => c.R > 0.6f && c.G is > 0.45f and < 0.8f && c.B is > 0.3f and < 0.65f);
        Assert.NotEmpty(kitRows);
        Assert.NotEmpty(bootRows);
        Assert.NotEmpty(skinRows);
        // Row 0 is the top, so a smaller number is higher. The topmost skin row is used because
        // skin may also show further down.
        Assert.True(skinRows.Min() < kitRows.Average(), "the face is above the shirt");
        Assert.True(bootRows.Average() > kitRows.Average() + 30, "the boots are at the bottom");
    }

    private static bool Near(Color a, Color b) => MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B) < 0.05f;

    /// <summary>
    /// Adds a row once per matching pixel, so an average leans towards rows with many matches.
    /// Pixel 300 lies in row 300 / 128 = 2.
    /// </summary>
    private static List<int> Rows(Color[] pixels, Func<Color, bool> match)
    {
        var rows = new List<int>();
        for (var i = 0; i < pixels.Length; i++)
            if (match(pixels[i])) rows.Add(i / 128);
        return rows;
    }
}
