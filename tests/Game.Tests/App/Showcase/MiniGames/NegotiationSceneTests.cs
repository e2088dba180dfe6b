/*
 * Checks that the negotiation scenes rest at their menu, then stages the game's moments in a
 * window by writing to its fields instead of playing. The Game property looks the minigame up
 * afresh on each use, so the same code works after a second scene has loaded. The display test
 * follows one continuous game from menu to deal, each stage building on the state the last one
 * left, and then steps through the tutorial. Saved pictures are gathered in a list and judged
 * after the window closes.
 */
using App.Showcase.MiniGames;
using Engine.Hosting;
using Engine.Scene;

namespace Game.Tests.App.Showcase.MiniGames;

/// <summary>
/// The negotiation scenes: at rest headless with no errors, and drawn with a real window at their telling moments
/// (the intro's go sign, a distraction, the early warning, the final deal under confetti, tutorial steps 4, 5, 7 and 10).
/// </summary>
public sealed class NegotiationSceneTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so every case starts from reset singletons,
    /// and Dispose resets them again afterwards.
    /// </summary>
    public NegotiationSceneTests()
    {
        GameSingletons.ResetAll();
        Engine.Log.ToConsole = false;
    }

    public void Dispose() => GameSingletons.ResetAll();

    /// <summary>
    /// Throws while no page is current, so wait for the page or run some frames after a load before
    /// using it.
    /// </summary>
    private static MinigameHandshake Game => PageManager.Instance.CurrentPageObject!.Owner.GetComponentInChildren<MinigameHandshake>()!;

    [Theory]
    [InlineData(NegotiationScene.SceneName)]
    [InlineData(NegotiationScene.FirstVisit)]
    public void Each_scene_rests_at_the_menu_without_errors(string scene)
    {
        using var host = new HeadlessHost();
        Scenes.LoadNow(scene);
        // IsInstantiated is asked first, so Instance is not touched before the manager exists.
        Assert.True(host.RunUntil(() => PageManager.IsInstantiated && PageManager.Instance.CurrentPageState == PageState.Page_Negotiation_Game));
        host.Advance(1f);
        Assert.Equal(0, Engine.Log.ErrorCount);
        Assert.True(Game.startNegotiationButton.Owner.ActiveInHierarchy && Game.howToPlayButton.Owner.ActiveInHierarchy);
    }

    [DisplayFact]
    public void The_game_and_the_tutorial_draw_their_moments()
    {
        var pictures = new List<string>();
        using (var host = RenderCheck.OpenWindow("negotiation"))
        {
            Scenes.LoadNow(NegotiationScene.SceneName);
            host.Run(maxFrames: 30);
            pictures.Add(Save(host, "negotiation-menu"));
            Game.startNegotiationButton.ButtonClick!.Invoke();
            // The sign must also have grown past 1.5 times its size; active alone could picture it
            // while still tiny.
            Until(host, () => Game.goStartGameObj.ActiveSelf && Game.goStartGameObj.Transform.LocalScale.X > 1.5f);
            pictures.Add(Save(host, "negotiation-intro"));
            Until(host, () => Game.playing);

            // The negotiator lured part of the way, then distracted.
            Game.lureSpeed = Game.retreatSpeed = 0f;
            // With both speeds at zero the hands stay where they are put, so the picture does not
            // depend on how many frames pass.
            Place(Game.negotiatorHand, -150f);
            Place(Game.playerHand, 300f);
            host.Run(maxFrames: 2);
            Game.StartADistraction(false);
            host.Run(maxFrames: 8);
            pictures.Add(Save(host, "negotiation-distraction"));
            // The distraction is cleared before the next stage so that it does not carry over into
            // the warning.
            Game.ResetDistraction();
            Game.DisableDistraction();

            // Held too near too early: the hands meet at the start and the warning shows.
            Game.lureSpeed = 0.3f;
            // The lure speed is positive again, and the player's hand at -8 is brought close to
            // the negotiator's rest position to provoke the warning.
            Place(Game.negotiatorHand, MinigameHandshake.NegotiatorRestX);
            Place(Game.playerHand, -8f);
            Until(host, () => Game.warningModeOn);
            host.Run(maxFrames: 8);
            pictures.Add(Save(host, "negotiation-warning"));

            // The test ends the warning itself by setting both flags, instead of playing through
            // it.
            Game.warningModeOn = false;
            Game.warningModeCompleted = true;
            Place(Game.playerHand, MinigameHandshake.PlayerHandMaxX);
            host.Run(maxFrames: 2);
            // The player's hand has had two frames at its limit before the negotiator's hand is
            // moved to 0; the game is then left to end the deal by itself.
            Place(Game.negotiatorHand, 0f);
            Until(host, () => Game.gameEnded);
            host.Run(maxFrames: 20);
            pictures.Add(Save(host, "negotiation-final-deal"));

            Scenes.LoadNow(NegotiationScene.FirstVisit);
            host.Run(maxFrames: 10);
            Game.startNegotiationButton.ButtonClick!.Invoke();
            // The steps must ascend, as the loop below only moves forward: the second pass goes on
            // from 4 to 5, the last from 7 through to 10.
            foreach (var step in new[] { 4, 5, 7, 10 })
            {
                while (Game.currentTutorialStep < step)
                {
                    // Steps 5 and 7 do not wait for permission to progress, since they are
                    // finished by the special handling below.
                    Until(host, () => Game.canProgressTutorial || Game.currentTutorialStep is 5 or 7);
                    // At step 7 the wait returns without running a frame, so the loop leaves this
                    // step only because deactivating the distraction moves the tutorial on.
                    if (Game.currentTutorialStep == 7) Game.distractions[2].DeactivateDistraction();
                    else
                    {
                        // Step 5 would end with the hand dragged there: its silhouette and the pointing hand's slide gone.
                        if (Game.currentTutorialStep == 5)
                        {
                            Game.handSiloutte.SetActive(false);
                            Engine.Tweening.Tweens.Kill(Game);
                        }
                        // Set by hand since step 5 arrives here without it; for other steps the
                        // wait has already seen it true.
                        Game.canProgressTutorial = true;
                        Game.GoToNextTutorialStep();
                    }
                }
                host.Run(maxFrames: step == 5 ? 45 : 60);
                pictures.Add(Save(host, "negotiation-tutorial-" + step));
            }
        }
        foreach (var picture in pictures) Assert.True(Screenshot.Load(picture).DistinctColours() > 20, picture + " is nearly flat");
    }

    /// <summary>
    /// Changes X only and keeps the hand's height and depth.
    /// </summary>
    private static void Place(Engine.Scene.SceneObject hand, float x) => hand.Transform.LocalPosition = hand.Transform.LocalPosition with { X = x };

    private static string Save(WindowHost host, string name)
    {
        var file = Path.Combine(RenderCheck.Folder, name + ".png");
        Assert.True(host.SaveScreenshot(file));
        return file;
    }

    /// <summary>
    /// Allows up to 900 frames, then fails. The condition is checked again by the assertion, so it
    /// must be free to call repeatedly.
    /// </summary>
    private static void Until(WindowHost host, Func<bool> condition)
    {
        for (var frame = 0; frame < 900 && !condition(); frame++) host.Run(maxFrames: 1);
        Assert.True(condition(), "the moment never came");
    }
}
