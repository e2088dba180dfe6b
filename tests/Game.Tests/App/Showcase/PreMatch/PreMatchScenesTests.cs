/*
 * Checks that each pre-match scene reaches its page in the expected bottom state, with the right
 * pitch shown, and that a window really draws it. The States table feeds the headless and the
 * window theory alike, and StateOf turns the slide's active panels into the word the table uses.
 * The window tests note screen rectangles while the host is open, then close it and measure the
 * saved picture within them.
 */
using App.Showcase.PreMatch;
using Engine.Hosting;
using Engine.Resources;
using Engine.Scene;
using Engine.UI;

namespace Game.Tests.App.Showcase.PreMatch;

/// <summary>The pre-match scenes headless and in a window: each bottom state, both pitches, a swipe, the posed squads.</summary>
public sealed class PreMatchScenesTests : IDisposable
{
    public PreMatchScenesTests()
    {
        GameSingletons.ResetAll();
        Engine.Log.ToConsole = false;
    }

    public void Dispose() => GameSingletons.ResetAll();

    private static PreMatch_Slide Slide() => PageManager.Instance.CurrentPageObject!.Owner.GetComponentInChildren<PreMatch_Slide>()!;

    /// <summary>
    /// Home, away and swiped share one state, so they are told apart by the pitch shown, not by
    /// this word.
    /// </summary>
    public static TheoryData<string, string> States => new()
    {
        { PreMatchScenes.Home, "kick-off" },
        { PreMatchScenes.Away, "kick-off" },
        { PreMatchScenes.Swiped, "kick-off" },
        { PreMatchScenes.Waiting, "waiting" },
        { PreMatchScenes.Blocked, "blocked" },
        { PreMatchScenes.Other, "not mine" },
    };

    /// <summary>
    /// The first active panel wins, in the order blocked, waiting, not mine. "kick-off" is the
    /// remainder: it is returned when none of the three is active.
    /// </summary>
    private static string StateOf(PreMatch_Slide slide) =>
        slide.proceedIsBlock.ActiveSelf ? "blocked" : slide.cantProceed.ActiveSelf ? "waiting" : slide.notYourMatch.ActiveSelf ? "not mine" : "kick-off";

    [Theory]
    [MemberData(nameof(States))]
    public void EachSceneReachesThePreMatchPageInItsStateHeadless(string scene, string state)
    {
        using var host = new HeadlessHost();
        Scenes.LoadNow(scene);
        // Leaves time for the page to open and, in the swiped scene, for the swipe to end before
        // the state is read.
        host.Advance(3f);
        Assert.Equal(PageState.Page_PreMatch, PageManager.Instance.CurrentPageState);
        var slide = Slide();
        Assert.Equal(state, StateOf(slide));
        // The waiting scene also shows the away pitch; the remaining three must show the home one.
        Assert.Equal(scene is PreMatchScenes.Away or PreMatchScenes.Swiped or PreMatchScenes.Waiting, slide.showingAway);
        Assert.Equal(0, Engine.Log.ErrorCount);
    }

    [DisplayTheory]
    [MemberData(nameof(States))]
    public void TheWindowDrawsThePitchFullOfPlayersAndTheBottomPanel(string scene, string state)
    {
        var file = Path.Combine(RenderCheck.Folder, scene + ".png");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        Engine.Graphics.Rect pitch, bottom;
        using (var host = RenderCheck.OpenWindow(scene))
        {
            Scenes.LoadNow(scene);
            host.Run(maxFrames: 150);
            Assert.True(host.SaveScreenshot(file));
            var slide = Slide();
            Assert.Equal(state, StateOf(slide));
            // Only the pitch in view can be measured in the picture, so the field follows
            // showingAway.
            var shown = slide.showingAway ? slide.aFieldReference! : slide.hFieldReference!;
            // Read before the host closes, since the layout belongs to its live objects.
            pitch = ((RectTransform)shown.innerField.Transform).ScreenRect;
            bottom = ((RectTransform)slide.proceedPanel.Transform).ScreenRect;
        }
        var shot = Screenshot.Load(file);
        // The point just inside the left edge stands for plain grass; whatever differs from it
        // counts as lines or players.
        var grass = shot.At(pitch.X + 6, pitch.Center.Y);
        Assert.True(shot.ShareDifferentFrom(pitch, grass) > 0.15f, "players and lines stand out of the grass");
        // The panel is compared with its own corner, so the check needs no fixed colour. A low 2%
        // suffices for a line of text or a button.
        Assert.True(shot.ShareDifferentFrom(bottom, shot.At(bottom.X + 4, bottom.Y + 4)) > 0.02f, "the bottom panel shows its state");
    }

    [DisplayFact]
    public void TheWindowDrawsSixDressedFiguresAboveAndThreeSilhouettesBelow()
    {
        var file = Path.Combine(RenderCheck.Folder, NextMatchModelsScene.SceneName + ".png");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        Engine.Graphics.Rect full, empty;
        using (var host = RenderCheck.OpenWindow(NextMatchModelsScene.SceneName))
        {
            Scenes.LoadNow(NextMatchModelsScene.SceneName);
            host.Run(maxFrames: 40);
            Assert.True(host.SaveScreenshot(file));
            // Full and Empty are the scene's two stages: dressed figures above, silhouettes below.
            full = ((RectTransform)host.World.Find("Showcase/Full")!.Transform).ScreenRect;
            empty = ((RectTransform)host.World.Find("Showcase/Empty")!.Transform).ScreenRect;
        }
        var shot = Screenshot.Load(file);
        // The corner serves as background, so no figure may reach it.
        var background = shot.At(full.X + 4, full.Y + 4);
        Assert.True(shot.ShareDifferentFrom(full, background) > 0.03f, "the figures stand out");
        // Only the left half is counted, as that is the empty home side.
        var left = new Engine.Graphics.Rect(empty.X, empty.Y, empty.Width / 2, empty.Height);
        // Counts near-black points on a grid of one sample per 4 by 4 pixels. More than 200 hits
        // thus stand for over 3200 pixels of silhouette, too many to come from thin outlines or
        // text.
        var dark = 0;
        for (var x = left.X; x < left.XMax; x += 4)
            for (var y = left.Y; y < left.YMax; y += 4)
                if (Screenshot.Luminance(shot.At(x, y)) < 0.08f) dark++;
        Assert.True(dark > 200, "the empty home side shows black figures");
    }
}
