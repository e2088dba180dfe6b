/*
 * Checks that the tween showcase really moves. The headless fact notes where the dots are,
 * advances half a second, and expects every dot, the counter and the fade to be partway. The
 * display fact saves three pictures in a row and expects neighbouring ones to differ.
 */
using App.Showcase.Tweening;
using Engine;
using Engine.Hosting;
using Engine.Scene;
using Engine.UI;

namespace Game.Tests.App.Showcase;

public class TweensShowcaseTests
{
    [Fact]
    public void ShowcaseTweensPlayHeadless()
    {
        using var host = new HeadlessHost();
        // The count is static, so errors left by an earlier test would otherwise fail the last
        // assert.
        Log.ResetErrorCount();
        Scenes.LoadNow(TweensShowcase.SceneName);
        host.RunFrames(1);
        var showcase = host.World.FindLive<TweensShowcase>().Single();
        // ToArray takes the positions now; a lazy query would read them after the advance and
        // compare each dot with itself.
        var before = showcase.Rows.Select(r => r.Dot.LocalPosition.X).ToArray();

        host.Advance(0.5f);

        Assert.All(showcase.Rows.Zip(before), pair => Assert.NotEqual(pair.Second, pair.First.Dot.LocalPosition.X));
        // Leaves out 0 and 1,000,000, so a counter still at its start or already at a million
        // fails.
        Assert.InRange(showcase.Count, 1, 999_999);
        Assert.Equal($"{showcase.Count:N0}", showcase.CountLabel.Text);
        // The names are labels in the game's fonts, not text drawn by raylib.
        var names = host.World.Find("TweensUi")!.GetComponentsInChildren<Label>().Select(l => l.Text);
        Assert.All(showcase.Rows, row => Assert.Contains(row.Ease.ToString(), names));
        Assert.InRange(showcase.Fade.Alpha, 0.16f, 0.99f);
        Assert.Equal(0, Log.ErrorCount);
    }

    [DisplayFact]
    public void WindowShowsTheMotionAcrossAStripOfScreenshots()
    {
        var folder = RenderCheck.Folder;
        Directory.CreateDirectory(folder);
        var shots = new List<string>();
        using (var host = RenderCheck.OpenWindow("tweens"))
        {
            Scenes.LoadNow(TweensShowcase.SceneName);
            for (var i = 0; i < 3; i++)
            {
                // The pictures fall at frames 12, 24 and 36 of the same run.
                host.Run(maxFrames: 12);
                var shot = Path.Combine(folder, $"tweens-{i}.png");
                Assert.True(host.SaveScreenshot(shot));
                shots.Add(shot);
            }
        }

        Assert.All(shots, shot => Assert.True(Screenshot.Load(shot).DistinctColours() > 3));
        // Compares the encoded files byte for byte, so any visible change is enough. Only
        // neighbours are compared, not the first with the last.
        Assert.NotEqual(File.ReadAllBytes(shots[0]), File.ReadAllBytes(shots[1]));
        Assert.NotEqual(File.ReadAllBytes(shots[1]), File.ReadAllBytes(shots[2]));
    }
}
