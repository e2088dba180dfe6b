/*
 * Exercises the showcase scene that combines main buttons, a countdown label and the loading
 * spinner. One test reads component state after a headless run; the other saves two window
 * pictures, before and after the spinner offers Retry, and samples pixels at the buttons'
 * positions. The game's singletons and the log are static, so the constructor and Dispose reset
 * the singletons around each test.
 */
using App.Showcase;
using Engine.Graphics;
using Engine.Hosting;
using Engine.Scene;
using Engine.UI;

namespace Game.Tests.App;

public sealed class ButtonsOverlaySceneTests : IDisposable
{
    public ButtonsOverlaySceneTests()
    {
        GameSingletons.ResetAll();
        Engine.Log.ToConsole = false;
    }

    public void Dispose() => GameSingletons.ResetAll();

    private static LoadingSpinner Spinner => PageManager.Instance.loadingSpinner!;

    /// <summary>
    /// The path is relative to the overlay; a wrong path or a missing component ends in a null
    /// dereference that fails the test.
    /// </summary>
    private static T Shown<T>(Host host, string path) where T : class => host.World.Find("_PageManager/PanelScreen/ButtonsOverlay/" + path)!.GetComponent<T>()!;

    [Fact]
    public void TheSceneShowsItsButtonsAConfirmFaceAndAWaitingOverlayHeadless()
    {
        using var host = new HeadlessHost();
        Scenes.LoadNow(ButtonsOverlayScene.SceneName);
        host.RunFrames(15);

        Assert.Equal(0, Engine.Log.ErrorCount);
        Assert.Equal(LocalizeHelper.Get(MainButton.ConfirmTerm), Shown<MainButton>(host, "Confirm").labelText!.Text);
        Assert.Equal(MainButton.CreditsSprite + "250", Shown<MainButton>(host, "BuyCredits").labelTextCurrency!.Text);
        Assert.True(Shown<MainButton>(host, "BuyCredits").useConfirm);
        Assert.False(Shown<MainButton>(host, "Boost").useConfirm);
        // Only the start is compared, because the digits after it change as time runs.
        Assert.StartsWith("Offer ends in 剩余 1", Shown<Label>(host, "Countdown").Text);
        Assert.Equal(LocalizeHelper.Get(LoadingSpinner.WaitingTerms[0]), Spinner.labelLoading!.Text);
        Assert.True(LoadingSpinner.spinnerIsActive);
    }

    [DisplayFact]
    public void TheWindowShowsTheButtonsAndTheOverlayWaitingAndOfferingRetry()
    {
        var folder = RenderCheck.Folder;
        Directory.CreateDirectory(folder);
        var waiting = Path.Combine(folder, "buttons-overlay-waiting.png");
        var retry = Path.Combine(folder, "buttons-overlay-retry.png");
        // Texts and positions are copied out while the window is open, since the checks run after
        // the host has been disposed.
        string countdownBefore, countdownAfter;
        (float X, float Y) confirmAt, retryAt;
        using (var host = RenderCheck.OpenWindow("buttons overlay"))
        {
            Scenes.LoadNow(ButtonsOverlayScene.SceneName);
            host.Run(maxFrames: 20);
            Assert.True(host.SaveScreenshot(waiting));
            countdownBefore = Shown<Label>(host, "Countdown").Text;
            confirmAt = Centre((RectTransform)Shown<MainButton>(host, "Confirm").Transform);

            // Moves the spinner's timer just past the point where its buttons appear, so the test
            // need not run through the whole wait.
            Spinner.timerUntilSelfFix = LoadingSpinner.ButtonsAt + 0.05f;
            host.Run(maxFrames: 40);
            Assert.True(host.SaveScreenshot(retry));
            countdownAfter = Shown<Label>(host, "Countdown").Text;
            retryAt = Centre((RectTransform)Spinner.retryButton!.Transform);
        }

        Assert.NotEqual(countdownBefore, countdownAfter);
        Assert.True(Screenshot.Load(waiting).DistinctColours() > 20);
        var first = TextureFiles.Load(waiting);
        var second = TextureFiles.Load(retry);
        // The sample is taken 12 pixels off the centre to read the button's face and not its
        // label.
        Assert.True(IsOrange(first.GetPixel((int)confirmAt.X, (int)confirmAt.Y - 12)), "the confirm face is orange");
        // The Retry position was measured in the second state but is looked up in the first
        // picture too, where that same spot must not be green yet.
        Assert.False(IsGreen(first.GetPixel((int)retryAt.X, (int)retryAt.Y - 12)), "no Retry before ten seconds");
        Assert.True(IsGreen(second.GetPixel((int)retryAt.X, (int)retryAt.Y - 12)), "Retry shows");
    }

    private static (float X, float Y) Centre(RectTransform rect) => (rect.ScreenRect.Center.X, rect.ScreenRect.Center.Y);

    /// <summary>
    /// Channels run from 0 to 1. For example (0.95, 0.6, 0.1) passes, while white fails on green
    /// and blue.
    /// </summary>
    private static bool IsOrange(Color c) => c.R > 0.8f && c.G is > 0.45f and < 0.75f && c.B < 0.3f;

    private static bool IsGreen(Color c) => c.G > 0.5f && c.R < 0.5f && c.B < 0.45f;
}
