using App.Showcase.WorldTour;
using Engine.Graphics;
using Engine.Scene;

/// <summary>The travel bar's strips drawn in a window: their shader slides them by "_Progress".</summary>
public sealed class TravelBarRenderTests
{
    [DisplayFact]
    public void TheStripsSlideWithTheirProgress()
    {
        GameSingletons.ResetAll();
        var folder = Directory.CreateDirectory(RenderCheck.Folder).FullName;
        string Picture(string name) => Path.Combine(folder, $"travel-bar-{name}.png");
        using (var host = RenderCheck.OpenWindow("travel bar"))
        {
            Scenes.LoadNow(WorldTourScenes.TravelBar);
            host.Run(maxFrames: 150);
            var bar = host.World.FindLive<worldTourProgressBlast>().Single();
            bar.UpdateBarsMaterial(0f);
            bar.UpdateDegreesMaterial(0f);
            host.Run(maxFrames: 2);
            Assert.True(host.SaveScreenshot(Picture("at-rest")));
            // The stripes repeat eight times across the picture: 5 of the 80 a width takes is half a stripe.
            bar.UpdateBarsMaterial(-5f);
            host.Run(maxFrames: 2);
            Assert.True(host.SaveScreenshot(Picture("slid")));
            bar.UpdateBarsMaterial(-80f);
            host.Run(maxFrames: 2);
            Assert.True(host.SaveScreenshot(Picture("a-whole-width")));
        }
        GameSingletons.ResetAll();

        // The window is 540×960; in the travel card the strip lies about y 765 to 805, clear of the plane above it.
        var strip = new Rect(40, 772, 460, 26);
        var atRest = Screenshot.Load(Picture("at-rest"));
        Assert.True(atRest.ShareDifferentFrom(strip, Screenshot.Load(Picture("slid"))) > 0.2f, "the strip did not slide");
        Assert.True(atRest.ShareDifferentFrom(strip, Screenshot.Load(Picture("a-whole-width"))) < 0.02f, "a whole width does not come round again");
    }
}
