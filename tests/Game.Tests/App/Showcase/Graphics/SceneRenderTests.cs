using App.Showcase.Graphics;
using Engine.Graphics;
using Engine.Hosting;
using Engine.Scene;
using Engine.UI.Building;

namespace Game.Tests.App.Showcase.Graphics;

/// <summary>Draws the 3D scenes with a real window; run under xvfb-run. Pictures are kept in the test output's "renders" folder.</summary>
public sealed class SceneRenderTests
{
    [DisplayTheory]
    [InlineData(PlayerShowcase.SceneName, true)]
    [InlineData(ClipShowcase.SceneName, true)]
    [InlineData(ParticleShowcase.SceneName, false)]
    [InlineData(FootballerShowcase.SceneName, false)]
    [InlineData(PortraitShowcase.SceneName, false)]
    public void TheShowcaseScenesDrawMoreThanOneColour(string scene, bool reachesTheBottom)
    {
        var folder = RenderCheck.Folder;
        Directory.CreateDirectory(folder);
        var file = Path.Combine(folder, $"{scene}.png");
        using (var host = RenderCheck.OpenWindow(scene))
        {
            Scenes.LoadNow(scene);
            host.Run(maxFrames: 40);
            Assert.True(host.SaveScreenshot(file));
        }
        var picture = Screenshot.Load(file);
        var colours = picture.DistinctColours();
        Assert.True(colours > 20, $"{scene} drew {colours} colours");
        if (!reachesTheBottom) return;
        // The view fills the screen: no band of the backdrop or of black under it.
        var bottom = new Rect(0, picture.Height - 3, picture.Width, 3);
        Assert.True(picture.ShareDifferentFrom(bottom, UiTheme.Current.Palette.Background) > 0.9f, $"{scene} leaves a band at the bottom");
        Assert.True(picture.ShareDifferentFrom(bottom, Color.Black) > 0.9f, $"{scene} leaves a black band at the bottom");
    }
}
