using App.Showcase.Graphics;
using Engine.Hosting;
using Engine.Scene;

namespace Game.Tests.App.Showcase.Graphics;

/// <summary>Draws the 3D scenes with a real window; run under xvfb-run. Pictures are kept in the test output's "renders" folder.</summary>
public sealed class SceneRenderTests
{
    [DisplayTheory]
    [InlineData(PlayerShowcase.SceneName)]
    [InlineData(ClipShowcase.SceneName)]
    [InlineData(ParticleShowcase.SceneName)]
    [InlineData(FootballerShowcase.SceneName)]
    [InlineData(PortraitShowcase.SceneName)]
    public void TheShowcaseScenesDrawMoreThanOneColour(string scene)
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "renders");
        Directory.CreateDirectory(folder);
        var file = Path.Combine(folder, $"{scene}.png");
        using (var host = new WindowHost(scene))
        {
            Scenes.LoadNow(scene);
            host.Run(maxFrames: 40);
            Assert.True(host.SaveScreenshot(file));
        }
        var colours = Screenshot.Load(file).DistinctColours();
        Assert.True(colours > 20, $"{scene} drew {colours} colours");
    }
}
