/*
 * Loads each training scene, lets a set time pass, and tests a predicate on the live world that
 * recognises the scene's moment. The theory does this in a headless host, taking scene, seconds
 * and predicate from one table. The display fact steps a window through the overlay and the rarity
 * ladder, saving pictures, then checks that the total box stands out from the dimmed page. Both
 * reach the overlay through one helper that gives null when none is live.
 */
using App.Showcase.Training;
using Engine.Hosting;
using Engine.Graphics;
using Engine.UI;
using Engine.UI.Building;

namespace Game.Tests.App.Showcase.Training;

/// <summary>The training scenes: headless they reach their moments without errors; in a window they draw them.</summary>
public sealed class TrainingScenesTests : IDisposable
{
    public TrainingScenesTests()
    {
        GameSingletons.ResetAll();
        Engine.Log.ToConsole = false;
    }

    public void Dispose() => GameSingletons.ResetAll();

    /// <summary>
    /// Null when no overlay is live; the Start row relies on that to prove the overlay has not
    /// opened yet.
    /// </summary>
    private static StatOverlayScript? Overlay(Host host) => host.World.FindLive<StatOverlayScript>().FirstOrDefault();

    /// <summary>
    /// Each row holds a scene, the seconds to advance and the test for its moment. Single in a
    /// predicate throws when the component is missing or doubled, which also fails the test. In the
    /// Ladder row, "is var l" always matches and merely names the ladder so two of its cells can be
    /// checked.
    /// </summary>
    public static TheoryData<string, float, Func<Host, bool>> Scenes => new()
    {
        { TrainingScenes.Start, 1f, h => h.World.FindLive<Training_Slide>().Single().firstOnShowHasRun && Overlay(h) is null },
        { TrainingScenes.Overlay, 10f, h => Overlay(h) is { } o && o.proceedButton.Owner.ActiveSelf && o.playerCard3Info is not null },
        { TrainingScenes.OverlayDrill, 2f, h => Overlay(h) is { } o && o.extraScoreTextLabel.Text == "+15%" },
        { TrainingScenes.Ladder, 5f, h => h.World.FindLive<RarityYouth>().Single() is var l && l.rarityCells[1].GetComponent<YouthRarityCell>()!.countInt == 2
            && l.rarityCells[7].GetComponent<YouthRarityCell>()!.countInt == 1 && !LoadingSpinner.spinnerIsActive },
    };

    [Theory]
    [MemberData(nameof(Scenes))]
    public void EachSceneReachesItsMomentOnItsFixtureData(string scene, float seconds, Func<Host, bool> shows)
    {
        using var host = new HeadlessHost();
        // Needs the full name because the Scenes property above hides the engine's class of that
        // name.
        global::Engine.Scene.Scenes.LoadNow(scene);
        host.Advance(seconds);

        Assert.True(shows(host), scene + " does not show its moment");
        Assert.Equal(0, Engine.Log.ErrorCount);
    }

    [DisplayFact]
    public void TheWindowDrawsTheStartSlideTheOverlaysMomentsAndTheLadder()
    {
        var folder = RenderCheck.Folder;
        Directory.CreateDirectory(folder);
        Rect total;
        using (var host = RenderCheck.OpenWindow("training"))
        {
            global::Engine.Scene.Scenes.LoadNow(TrainingScenes.Overlay);
            host.Run(maxFrames: 12);
            Shot(host, "training-start.png");
            // The overlay's moments: the total, the flex on the cards, the area gains and the proceed button.
            foreach (var (frames, name) in new[] { (33, "training-overlay-total.png"), (105, "training-overlay-flex.png"), (75, "training-overlay-gains.png"), (65, "training-overlay-proceed.png") })
            {
                // The counts are steps, not absolute times: after the first 12 frames the pictures
                // fall at frames 45, 150, 225 and 290. Changing one step shifts all the later
                // ones.
                host.Run(maxFrames: frames);
                Shot(host, name);
            }
            // Read before the host is disposed, while the overlay is still live. The position is
            // from frame 290 but is checked in the picture from frame 225, so the box must not
            // move in between.
            total = ((RectTransform)Overlay(host)!.totalTi.Transform).ScreenRect;
        }
        using (var host = RenderCheck.OpenWindow("rarity ladder"))
        {
            global::Engine.Scene.Scenes.LoadNow(TrainingScenes.Ladder);
            host.Run(maxFrames: 150);
            Shot(host, "rarity-ladder.png");
        }
        var shot = Screenshot.Load(Path.Combine(folder, "training-overlay-gains.png"));
        // More than half of the box's pixels must differ from the shadow colour.
        Assert.True(shot.ShareDifferentFrom(total, UiTheme.Current.Palette.Shadow) > 0.5f, "the total box shows over the dimmed page");

        void Shot(WindowHost host, string name) => Assert.True(host.SaveScreenshot(Path.Combine(folder, name)), name);
    }
}
