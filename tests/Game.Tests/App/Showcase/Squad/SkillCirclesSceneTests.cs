/*
 * Checks the skill-circle scene in two ways. The headless test reads rim fills, labels, active
 * states, layout and tier colours straight from the components. The window test saves a screenshot
 * and samples pixels on two rings, to show that the fill amounts are really drawn. Both reach the
 * circles by path through Circle, so renaming an object in the scene breaks these lookups.
 */
using App.Showcase.Squad;
using Engine.Hosting;
using Engine.Resources;
using Engine.Scene;
using Engine.UI;

namespace Game.Tests.App.Showcase.Squad;

public sealed class SkillCirclesSceneTests : IDisposable
{
    private const string Root = "Showcase/SkillCircles/";

    public SkillCirclesSceneTests()
    {
        GameSingletons.ResetAll();
        Engine.Log.ToConsole = false;
    }

    public void Dispose() => GameSingletons.ResetAll();

    /// <summary>
    /// Takes a path below Root, such as "Filling/Content/Zero/Circle"; a wrong path ends in a null
    /// reference exception, not in a failed assertion.
    /// </summary>
    private static CircleSkill Circle(Host host, string path) => host.World.Find(Root + path)!.GetComponent<CircleSkill>()!;

    [Fact]
    public void TheSceneFillsItsCirclesAndShowsTheSetsAndTiersHeadless()
    {
        using var host = new HeadlessHost();
        Scenes.LoadNow(SkillCirclesScene.SceneName);
        host.Advance(2.2f);

        Assert.Equal(0, Engine.Log.ErrorCount);
        float Fill(string name) => Circle(host, $"Filling/Content/{name}/Circle").skillCircleRim.FillAmount;
        // The expected values follow the order of SkillCirclesScene.Filling, and rounding to three
        // decimals absorbs float error from the filling.
        Assert.Equal([0.75f, 1f, 1f, 0.5f, 0.25f, 1f, 0f], SkillCirclesScene.Filling.Select(f => MathF.Round(Fill(f.Name), 3)));
        Assert.Equal("-", Circle(host, "Filling/Content/Zero/Circle").scoreLabel!.Text);
        Assert.Equal([false, false, false, true], new[] { "High", "Medium", "Low", "Goal" }
            .Select(c => host.World.Find(Root + "Sets/Content/FixedKeeper/" + c + "/Circle")!.ActiveSelf));
        var fixedLow = Circle(host, "Sets/Content/FixedOutfield/Low/Circle");
        var fixedMedium = Circle(host, "Sets/Content/FixedOutfield/Medium/Circle");
        Assert.Equal(1f, fixedLow.Transform.LocalScale.X);
        // The anchored Y must be minus the circle's own height times NonDominantDrop, compared to
        // three decimals.
        Assert.Equal(-((RectTransform)fixedMedium.Transform).Size.Y * SkillCircleSetup.NonDominantDrop,
            ((RectTransform)fixedMedium.Transform).AnchoredPosition.Y, 3);
        var colours = DataAssets.Load<ColorConfig>();
        // Compared in order, so TierValues has to run from a tier 1 value up to a tier 5 value.
        Assert.Equal([colours.attributeTier1, colours.attributeTier2, colours.attributeTier3, colours.attributeTier4, colours.attributeTier5],
            SkillCirclesScene.TierValues.Select(v => host.World.Find(Root + "Tiers/Content/Tier" + v)!.GetComponent<SkillNumbers>()!.background.Color));
    }

    [DisplayFact]
    public void TheWindowDrawsThreeQuartersOfThe150RingAndAllOfThe200Ring()
    {
        var file = Path.Combine(RenderCheck.Folder, "skill-circles.png");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        Engine.Graphics.Rect part, full;
        using (var host = RenderCheck.OpenWindow("skill circles"))
        {
            Scenes.LoadNow(SkillCirclesScene.SceneName);
            host.Run(maxFrames: 75);
            Assert.True(host.SaveScreenshot(file));
            // The rectangles are read while the window is still open; the picture is examined
            // after it has closed.
            part = ((RectTransform)Circle(host, "Filling/Content/Player150/Circle").Transform).ScreenRect;
            full = ((RectTransform)Circle(host, "Filling/Content/Player200/Circle").Transform).ScreenRect;
        }

        var shot = Screenshot.Load(file);
        var config = DataAssets.Load<SkillCircleConfig>();
        // On the ring, just inside the rim: the right side is filled, the upper left is not yet.
        var inset = part.Width * 0.06f;
        Assert.True(Screenshot.Distance(shot.At(part.XMax - inset, part.Center.Y), config.midfieldColor) < 0.25f, "the ring reaches the right");
        // On a circle of width 1 the diagonal meets the edge at about 0.146, so a point 0.16 in
        // from both sides lies just inside the rim.
        Assert.True(Screenshot.Distance(shot.At(part.X + part.Width * 0.16f, part.Y + part.Height * 0.16f), config.midfieldColor) > 0.4f,
            "the upper left stays empty");
        Assert.True(Screenshot.Distance(shot.At(full.X + inset, full.Center.Y), config.defenceColor) < 0.25f, "the whole ring is filled");
    }
}
