using Engine.Graphics;
using App;
using App.Showcase;
using Engine.Hosting;
using Engine.Scene;
using Engine.Timing;
using Newtonsoft.Json.Linq;

namespace Game.Tests.App;

/// <summary>The three-slide page, the expand panel and the tutorial hand scenes: headless without errors, and in a 540×960 window.</summary>
public class SlideScenesTests
{
    private static string RenderFolder
    {
        get
        {
            var folder = RenderCheck.Folder;
            Directory.CreateDirectory(folder);
            return folder;
        }
    }

    [Theory]
    [InlineData(SlidesPageScene.SceneName)]
    [InlineData(ExpandPanelScene.SceneName)]
    [InlineData(TutorialHandScene.SceneName)]
    public void TheSceneRunsWithoutErrors(string scene)
    {
        GameSingletons.ResetAll();
        var folder = Path.Combine(Path.GetTempPath(), $"kelvo-app-{Guid.NewGuid():N}");
        var report = Path.Combine(folder, "report.json");
        var (options, _) = AppOptions.Parse(["--headless", "--frames", "20", "--scene", scene, "--report", report, "--data-dir", folder]);

        Assert.Equal(0, GameRunner.Run(options!));

        Assert.Equal(0, (int)JObject.Parse(File.ReadAllText(report))["errors"]!);
        GameSingletons.ResetAll();
        Directory.Delete(folder, recursive: true);
    }

    [DisplayFact]
    public void WindowShowsThePageAtRestMidSwipeAndOnItsOtherSlides()
    {
        GameSingletons.ResetAll();
        var rest = Path.Combine(RenderFolder, "slides-rest.png");
        var midSwipe = Path.Combine(RenderFolder, "slides-mid-swipe.png");
        var form = Path.Combine(RenderFolder, "slides-form.png");
        var history = Path.Combine(RenderFolder, "slides-history.png");
        using (var host = RenderCheck.OpenWindow("slides"))
        {
            Scenes.LoadNow(SlidesPageScene.SceneName);
            host.Run(maxFrames: 40);
            Assert.True(host.SaveScreenshot(rest));

            // Half a slide to the left, held: 270 window pixels are 540 page units.
            host.TouchDown(0, 400f, 600f);
            host.Run(maxFrames: 1);
            for (var step = 1; step <= 9; step++)
            {
                host.TouchMove(0, 400f - 30f * step, 600f);
                host.Run(maxFrames: 1);
            }
            Assert.True(host.SaveScreenshot(midSwipe));
            host.TouchUp(0, 130f, 600f);
            host.Run(maxFrames: 40);
            Assert.True(host.SaveScreenshot(form));
            Assert.Equal(1, PageManager.Instance.CurrentSlideIndex);

            host.TouchDown(0, 400f, 600f);
            host.Run(maxFrames: 1);
            host.TouchMove(0, 300f, 600f);
            host.Run(maxFrames: 1);
            host.TouchUp(0, 300f, 600f);
            host.Run(maxFrames: 40);
            Assert.True(host.SaveScreenshot(history));
            Assert.Equal(2, PageManager.Instance.CurrentSlideIndex);
        }
        GameSingletons.ResetAll();

        // The squad card's right half gives way to the next slide's; the rest of the bar stays.
        var restShot = Screenshot.Load(rest);
        var midSwipeShot = Screenshot.Load(midSwipe);
        var formShot = Screenshot.Load(form);
        var historyShot = Screenshot.Load(history);
        Assert.True(restShot.ShareDifferentFrom(new Rect(300, 150, 240, 750), midSwipeShot) > 0.2f, "no neighbour uncovered");
        Assert.True(restShot.ShareDifferentFrom(new Rect(0, 0, 540, 70), midSwipeShot) < 0.01f, "the bar's title or counters moved");
        // The strip runs from x 152 to 315, its pills 74 pixels down, a marker 53 pixels wide and a gap of 2.5 after it:
        // halfway, the highlight has left the first marker's start, covers the gap and not yet the second's end.
        Assert.True(restShot.ShareDifferentFrom(new Rect(155, 72, 18, 5), midSwipeShot) > 0.2f, "the highlight did not leave the first marker");
        Assert.True(restShot.ShareDifferentFrom(new Rect(203, 72, 6, 5), midSwipeShot) > 0.2f, "the highlight is not between the markers");
        Assert.True(midSwipeShot.ShareDifferentFrom(new Rect(238, 72, 18, 5), formShot) > 0.2f, "the highlight did not go on to the second marker");
        Assert.True(formShot.ShareDifferentFrom(new Rect(20, 120, 500, 380), historyShot) > 0.05f, "the honours slide did not show");
    }

    [DisplayFact]
    public void WindowShowsExpandPanelsOpenAndClosed()
    {
        GameSingletons.ResetAll();
        var firstOpen = Path.Combine(RenderFolder, "expand-first-open.png");
        var secondOpen = Path.Combine(RenderFolder, "expand-second-open.png");
        using (var host = RenderCheck.OpenWindow("expand"))
        {
            Scenes.LoadNow(ExpandPanelScene.SceneName);
            host.Run(maxFrames: 10);
            Assert.True(host.SaveScreenshot(firstOpen));
            // The first row's title, then the second's, which lies just under the first once that one has closed.
            Tap(host, 270f, 80f);
            Tap(host, 270f, 125f);
            host.Run(maxFrames: 5);
            Assert.True(host.SaveScreenshot(secondOpen));
        }
        GameSingletons.ResetAll();

        var firstOpenShot = Screenshot.Load(firstOpen);
        var secondOpenShot = Screenshot.Load(secondOpen);
        Assert.True(firstOpenShot.ShareDifferentFrom(new Rect(20, 95, 500, 65), secondOpenShot) > 0.05f, "the rows did not open and close");
        Assert.True(firstOpenShot.ShareDifferentFrom(new Rect(20, 60, 500, 35), secondOpenShot) < 0.02f, "the first title moved");
    }

    [DisplayFact]
    public void WindowShowsTheHandInEachGesture()
    {
        GameSingletons.ResetAll();
        var early = Path.Combine(RenderFolder, "hand-gestures-early.png");
        var late = Path.Combine(RenderFolder, "hand-gestures-late.png");
        using (var host = RenderCheck.OpenWindow("hand"))
        {
            Scenes.LoadNow(TutorialHandScene.SceneName);
            host.Run(maxFrames: 1);
            var start = Time.GameTime;
            // Early each gesture is at rest or starting; 0.45 s in, each is pressing or on its way.
            RunUntil(host, start + 0.05);
            Assert.True(host.SaveScreenshot(early));
            RunUntil(host, start + 0.42);
            Assert.True(host.SaveScreenshot(late));
        }
        GameSingletons.ResetAll();

        // Every row's hand has moved or pressed between the two moments.
        var earlyShot = Screenshot.Load(early);
        var lateShot = Screenshot.Load(late);
        for (var row = 0; row < 5; row++)
        {
            var top = (int)((TutorialHandScene.RowTop + row * TutorialHandScene.RowHeight) / 2f);
            Assert.True(earlyShot.ShareDifferentFrom(new Rect(20, top + 30, 500, 135), lateShot) > 0.01f, $"the hand of row {row} stood still");
        }
    }

    private static void RunUntil(WindowHost host, double gameTime)
    {
        while (Time.GameTime < gameTime) host.Run(maxFrames: 1);
    }

    private static void Tap(WindowHost host, float x, float y)
    {
        host.TouchDown(0, x, y);
        host.Run(maxFrames: 1);
        host.TouchUp(0, x, y);
        host.Run(maxFrames: 2);
    }
}
