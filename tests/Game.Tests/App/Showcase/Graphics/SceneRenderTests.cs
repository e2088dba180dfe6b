using App.Showcase.Graphics;
using Engine.Graphics;
using Engine.Graphics.Animation;
using Engine.Graphics.Rig;
using Engine.Hosting;
using Engine.Scene;
using Kelvo.Visuals;
using Raylib_cs;
using Color = Engine.Graphics.Color;

namespace Game.Tests.App.Showcase.Graphics;

/// <summary>Draws with a real window; run under xvfb-run. Pictures are kept in the test output's "renders" folder.</summary>
public sealed class RenderTests
{
    private static readonly Color Background = new(0f, 0.5f, 0f);

    [SkippableFact]
    public void APortraitShowsTheFigureUprightInItsKitOnTheBackground()
    {
        SkipWithoutDisplay();
        using var host = new WindowHost("portrait");
        var figure = FigureBuilder.Build();
        figure.Root.AddComponent<Animator>().Controller = FigurePoses.CreateController();
        var camera = new SceneObject("Camera").AddComponent<Camera>();
        camera.Enabled = false;
        camera.BackgroundColor = Background;
        camera.TargetTexture = RenderTexturePool.Shared.Get(128);
        FigureDresser.Dress(figure, FigureLooks.Striker, PortraitShot.FullBody);
        FigureFraming.Place(camera, figure.Root.Transform, PortraitShot.FullBody);

        camera.TargetTexture.Clear(Color.Red);
        Assert.Equal(Color.Red, camera.TargetTexture.ReadPixels()[0]);
        camera.Render();
        var pixels = camera.TargetTexture.ReadPixels();
        RenderTexturePool.Shared.Release(camera.TargetTexture);

        Assert.Equal(128 * 128, pixels.Length);
        Assert.True(Near(pixels[0], Background), $"corner is {pixels[0]}");
        var kitRows = Rows(pixels, c => c.R > 0.45f && c.G < 0.25f && c.B < 0.3f);
        var bootRows = Rows(pixels, c => c.R + c.G + c.B < 0.25f);
        var skinRows = Rows(pixels, c => c.R > 0.6f && c.G is > 0.45f and < 0.8f && c.B is > 0.3f and < 0.65f);
        Assert.NotEmpty(kitRows);
        Assert.NotEmpty(bootRows);
        Assert.NotEmpty(skinRows);
        Assert.True(skinRows.Min() < kitRows.Average(), "the face is above the shirt");
        Assert.True(bootRows.Average() > kitRows.Average() + 30, "the boots are at the bottom");
    }

    [SkippableTheory]
    [InlineData(PlayerShowcase.SceneName)]
    [InlineData(ClipShowcase.SceneName)]
    [InlineData(ParticleShowcase.SceneName)]
    public void TheShowcaseScenesDrawMoreThanOneColour(string scene)
    {
        SkipWithoutDisplay();
        var folder = Path.Combine(AppContext.BaseDirectory, "renders");
        Directory.CreateDirectory(folder);
        var file = Path.Combine(folder, $"{scene}.png");
        using (var host = new WindowHost(scene))
        {
            Scenes.LoadNow(scene);
            host.Run(maxFrames: 40);
            Assert.True(host.SaveScreenshot(file));
        }
        var image = Raylib.LoadImage(file);
        try
        {
            var colours = new HashSet<uint>();
            for (var y = 0; y < image.Height; y += 16)
            for (var x = 0; x < image.Width; x += 16)
            {
                var c = Raylib.GetImageColor(image, x, y);
                colours.Add((uint)(c.R << 16 | c.G << 8 | c.B));
            }
            Assert.True(colours.Count > 20, $"{scene} drew {colours.Count} colours");
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    private static void SkipWithoutDisplay() =>
        Skip.If(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "No display: run under xvfb-run for render checks.");

    private static bool Near(Color a, Color b) => MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B) < 0.05f;

    private static List<int> Rows(Color[] pixels, Func<Color, bool> match)
    {
        var rows = new List<int>();
        for (var i = 0; i < pixels.Length; i++)
            if (match(pixels[i])) rows.Add(i / 128);
        return rows;
    }
}
