/*
 * Drives three minigame scenes in a window to chosen moments, saves a picture at each and then
 * counts its distinct colours, so a blank or nearly flat frame fails. RunUntil sets the pace: it
 * steps single frames until the game's own fields report the moment. A screenshot has to follow
 * its wait closely, since later frames may have moved on. The pictures are read back only after
 * the window's using block has closed.
 */
using App.Showcase.MiniGames;
using Engine.Hosting;
using Engine.Scene;

namespace Game.Tests.App.Showcase.MiniGames;

/// <summary>The minigames' scenes drawn with a real window at their telling moments; run under xvfb-run. Pictures land in "renders".</summary>
public sealed class MiniGameScenesTests
{
    [DisplayFact]
    public void The_run_shows_its_pulse_praise_flash_and_finish_line_together_then_the_end_box()
    {
        var folder = RenderCheck.Folder;
        Directory.CreateDirectory(folder);
        var during = Path.Combine(folder, DribbleRunScene.SceneName + ".png");
        var end = Path.Combine(folder, DribbleRunScene.SceneName + "-end.png");
        using (var host = RenderCheck.OpenWindow(DribbleRunScene.SceneName))
        {
            Scenes.LoadNow(DribbleRunScene.SceneName);
            // One frame is run before the static instance is read, and the null-forgiving read
            // relies on it being set by then.
            host.Run(maxFrames: 1);
            var game = DoubleDribbleUI.instance!;
            // The three effects must be present in the same frame; seeing them one after another
            // does not satisfy the wait.
            RunUntil(host, () => game.praiseSpawnHolder.Children.Count > 0 && game.fullScreenImpact.Owner.ActiveSelf && game.finishLineObject.ActiveSelf);
            Assert.True(game.psMid.ParticleCount > 0);
            Assert.True(host.SaveScreenshot(during));

            RunUntil(host, () => game.currentGameState == DoubleDribbleUI.gameState.EndScreen);
            // Gives the end box 20 frames to appear after the state changes, as the state alone
            // does not prove it is drawn.
            host.Run(maxFrames: 20);
            Assert.True(host.SaveScreenshot(end));
        }
        Assert.True(Screenshot.Load(during).DistinctColours() > 60, "the run is nearly flat");
        Assert.True(Screenshot.Load(end).DistinctColours() > 40, "the end is nearly flat");
    }

    [DisplayFact]
    public void A_first_visit_of_the_drill_shows_its_menu_the_tutorial_a_run_and_the_end_box_with_retry()
    {
        var folder = RenderCheck.Folder;
        Directory.CreateDirectory(folder);
        // The moment's name is the only link between saving and the check at the end, so both must
        // use the same words.
        string Picture(string moment) => Path.Combine(folder, DribbleDrillScene.SceneName + "-" + moment + ".png");
        using (var host = RenderCheck.OpenWindow(DribbleDrillScene.SceneName))
        {
            Scenes.LoadNow(DribbleDrillScene.SceneName);
            // Here the instance is waited for instead of assumed after one frame.
            RunUntil(host, () => DoubleDribbleUI.instance is not null);
            var game = DoubleDribbleUI.instance!;
            host.Run(maxFrames: 20);
            Assert.True(game.mainMenuUI.ActiveInHierarchy);
            Assert.True(host.SaveScreenshot(Picture("menu")));

            // The counter bound keeps the picture to the tutorial's earlier tabs; a counter of 7
            // or more does not count as the moment.
            RunUntil(host, () => game.tutorialPart1Playing && game.tutorialTabCounter < 7);
            Assert.True(host.SaveScreenshot(Picture("tutorial")));

            // Three spawned enemies ensure that the run is pictured with opponents in it, not at
            // its empty start.
            RunUntil(host, () => game.currentGameState == DoubleDribbleUI.gameState.Playing && game.enemiesSpawned.Count >= 3);
            Assert.True(host.SaveScreenshot(Picture("run")));

            // Nothing here plays the run: the test only waits until it has ended by itself and
            // offers the retry.
            RunUntil(host, () => game.retryButtonGameObject.ActiveInHierarchy);
            host.Run(maxFrames: 20);
            Assert.True(host.SaveScreenshot(Picture("end")));
        }
        foreach (var moment in new[] { "menu", "tutorial", "run", "end" })
            Assert.True(Screenshot.Load(Picture(moment)).DistinctColours() > 30, $"the {moment} is nearly flat");
    }

    [DisplayFact]
    public void The_chant_line_shows_hit_and_missed_words_in_their_colours()
    {
        var folder = RenderCheck.Folder;
        Directory.CreateDirectory(folder);
        var file = Path.Combine(folder, ChantGameScene.SceneName + ".png");
        using (var host = RenderCheck.OpenWindow(ChantGameScene.SceneName))
        {
            Scenes.LoadNow(ChantGameScene.SceneName);
            host.Run(maxFrames: 1);
            var game = host.World.Find("ChantGame")!.GetComponentInChildren<MotivationHitSystem>()!;
            // Both tags must stand in the string at once, so one picture holds a hit word and a
            // missed word.
            RunUntil(host, () => game.chantString.Contains(MotivationHitSystem.HitTag) && game.chantString.Contains(MotivationHitSystem.MissTag));
            Assert.True(host.SaveScreenshot(file));
        }
        Assert.True(Screenshot.Load(file).DistinctColours() > 30, "the chant is nearly flat");
    }

    /// <summary>
    /// Checks the condition before each frame, so a moment already reached costs no frame, and
    /// gives up after 600. The assertion evaluates the condition once more, so it must have no side
    /// effects and must still hold.
    /// </summary>
    private static void RunUntil(WindowHost host, Func<bool> condition)
    {
        for (var frame = 0; frame < 600 && !condition(); frame++) host.Run(maxFrames: 1);
        Assert.True(condition(), "the moment never came");
    }
}
