/*
 * Plays the sign-in scene through taps and simulated time, then reads the scene's objects, the
 * user data and the current scene name. The normal path is splash, privacy text, agreement text,
 * check box, login button, main scene, and the tests leave it at different points. StartupApp
 * hosts the scene without a display and with a fake transport, while OutsideServices.Channel plays
 * the login service and can be told to fail. Tapping only makes sense once the splash has passed,
 * so the tests that tap start with PastTheSplash or AcceptBoth.
 */
using Engine.Hosting;
using Engine.Net;
using Engine.Scene;
using Engine.Services;
using Engine.UI;

/// <summary>The first scene driven like a player, headless: the splash, the two prompts, the check box and the channel's login.</summary>
public sealed class ChannelSignInSceneTests : IDisposable
{
    private readonly StartupApp _app = new(new FakeHttpTransport(), scene: KelvoQuickSDKManager.SceneName);
    private readonly KelvoQuickSDKManager _scene;

    public ChannelSignInSceneTests()
    {
        // The scene needs frames to come up before Instance can be read.
        Host.RunFrames(2);
        _scene = KelvoQuickSDKManager.Instance!;
    }

    public void Dispose() => _app.Dispose();

    private HeadlessHost Host => _app.Host;

    private void Tap(Component target) => _app.Tap(target);

    /// <summary>
    /// Goes slightly past the limit so that rounding in the frame times cannot leave the splash
    /// showing.
    /// </summary>
    private void PastTheSplash() => Host.Advance(KelvoQuickSDKManager.SplashSeconds + 0.1f);

    /// <summary>
    /// The order matters, as the dialog shows the privacy text first and the agreement text after
    /// it.
    /// </summary>
    private void AcceptBoth()
    {
        PastTheSplash();
        Tap(_scene.acceptPrivacy);
        Tap(_scene.acceptAgreement);
    }

    [Fact]
    public void TheSplashGivesWayToThePrivacyPromptAfterTwoSeconds()
    {
        // Stops 0.2 seconds short of the limit; the 0.3 added next ends 0.1 past it, so the change
        // is pinned to that narrow window.
        Host.Advance(KelvoQuickSDKManager.SplashSeconds - 0.2f);
        Assert.True(_scene.Splash.ActiveSelf);
        Assert.False(_scene.Privacy.ActiveSelf);

        Host.Advance(0.3f);

        Assert.False(_scene.Splash.ActiveSelf);
        Assert.True(_scene.Privacy.ActiveSelf);
        Assert.True(_scene.PrivacyModal.ActiveInHierarchy);
        Assert.True(_scene.PrivacyTextA.ActiveInHierarchy);
        Assert.False(_scene.AgreementTextA.ActiveInHierarchy);
        Assert.False(_scene.loginButton.Owner.ActiveSelf);
        Assert.False(_scene.AgeModal.ActiveSelf);
        Assert.False(_scene.privacyToggle.IsOn);
        Assert.Equal(Config.SERVER_SELECT.CHINA, Config.selectedServer);
    }

    [Fact]
    public void BothTextsAcceptedAndTheBoxTickedShowTheLoginWhichSignsInAndLoadsTheMainScene()
    {
        AcceptBoth();
        Assert.True(_scene.privacyAccepted && _scene.agreementAccepted);
        // Accepting both texts closes the dialog but does not tick the box, so the red hint stays
        // until the player does.
        Assert.False(_scene.PrivacyModal.ActiveSelf);
        Assert.True(_scene.RedPanel.ActiveSelf);
        Assert.False(_scene.privacyToggle.IsOn);

        Tap(_scene.privacyToggle);
        Assert.True(_scene.GetPrivacyToggle);
        Assert.True(_scene.loginButton.Owner.ActiveSelf);
        Assert.False(_scene.RedPanel.ActiveSelf);
        Assert.True(OutsideServices.Channel.IsInitialized);
        Assert.True(QuickSDKManager.GetIsInitFinish);

        Tap(_scene.loginButton);
        // The channel's answer and the scene change arrive in later frames, not inside the tap.
        Host.RunFrames(2);

        var user = DataManager.Instance.UserInfo;
        Assert.StartsWith("local-", user.UserId);
        Assert.Equal(64, user.Token.Length);
        // The scene and DataManager share one user object, so a change made through either is seen
        // by both.
        Assert.Same(user, _scene.userInfo);
        Assert.Equal(KelvoQuickSDKManager.MainSceneName, Scenes.Current);
    }

    [Fact]
    public void TickingBeforeBothAreAcceptedOnlyShowsTheHintAndUntickingLaterStopsTheLogin()
    {
        PastTheSplash();
        // Two taps take the dialog away with neither text accepted, which is the state the first
        // half of this test needs.
        Tap(_scene.closeModal);
        Tap(_scene.closeModal);
        Assert.False(_scene.PrivacyModal.ActiveSelf);

        Tap(_scene.privacyToggle);
        // The box itself does turn on; it is the missing acceptance that keeps the login button
        // hidden.
        Assert.True(_scene.GetPrivacyToggle);
        Assert.True(_scene.RedPanel.ActiveSelf);
        Assert.False(_scene.loginButton.Owner.ActiveSelf);

        Tap(_scene.showModal);
        Tap(_scene.acceptPrivacy);
        Tap(_scene.acceptAgreement);
        // The box was ticked earlier, yet this tap ticks it again: going through the dialog has
        // unticked it. Otherwise this tap would turn it off and the next one on, and the check
        // after that would fail.
        Tap(_scene.privacyToggle);
        Assert.True(_scene.loginButton.Owner.ActiveSelf);
        Tap(_scene.privacyToggle);

        Assert.False(_scene.GetPrivacyToggle);
        // Unticking does not hide the button. The box is checked again when login is tapped, which
        // brings back the hint and leaves player and scene as they were.
        Assert.True(_scene.loginButton.Owner.ActiveSelf);
        Tap(_scene.loginButton);
        Assert.True(_scene.RedPanel.ActiveSelf);
        Assert.Equal("", DataManager.Instance.UserInfo.UserId);
        Assert.Equal(KelvoQuickSDKManager.SceneName, Scenes.Current);
    }

    [Fact]
    public void TheFirstRejectKeepsTheDialogOpenAndTheSecondClosesIt()
    {
        PastTheSplash();

        Tap(_scene.rejectPrivacy);
        Assert.True(_scene.PrivacyModal.ActiveSelf);
        Tap(_scene.rejectPrivacy);
        Assert.False(_scene.PrivacyModal.ActiveSelf);
        // Reopening starts at the privacy text again, with nothing accepted by the earlier
        // rejections.
        Tap(_scene.showModal);

        Assert.True(_scene.PrivacyModal.ActiveSelf);
        Assert.True(_scene.PrivacyTextA.ActiveSelf);
        Assert.False(_scene.privacyAccepted);
    }

    [Fact]
    public void AFailedChannelLoginLeavesTheButtonForAnotherTry()
    {
        // Makes the channel answer with an error until it is set back to null, so the second tap
        // succeeds in the same scene without a restart.
        OutsideServices.Channel.Answers.LoginError = "cancelled";
        AcceptBoth();
        Tap(_scene.privacyToggle);

        Tap(_scene.loginButton);
        Host.RunFrames(2);
        Assert.Equal("", DataManager.Instance.UserInfo.UserId);
        Assert.True(_scene.loginButton.Owner.ActiveSelf);

        OutsideServices.Channel.Answers.LoginError = null;
        Tap(_scene.loginButton);
        Host.RunFrames(2);
        Assert.StartsWith("local-", DataManager.Instance.UserInfo.UserId);
    }

    [Fact]
    public void TheAgeButtonShowsAndHidesTheNotice()
    {
        PastTheSplash();
        Tap(_scene.closeModal);
        Tap(_scene.closeModal);

        Tap(_scene.showAgeModalButton);
        Assert.True(_scene.AgeModal.ActiveSelf);
        Tap(_scene.showAgeModalButton);
        Assert.False(_scene.AgeModal.ActiveSelf);
    }

    [Fact]
    public void AnotherScenesLoadTakesTheFirstScenesDrawingAwayAndAgainDoesNoHarm()
    {
        // The scene's own name must be ignored, or its drawing would vanish as soon as it had
        // loaded.
        _scene.OnSceneLoaded(KelvoQuickSDKManager.SceneName);
        Host.RunFrames(1);
        Assert.False(_scene.Age.IsDestroyed);

        _scene.OnSceneLoaded("any-other-scene");
        Host.RunFrames(1);
        // The second call meets objects that are already destroyed and must pass over them. The
        // manager itself outlives its canvas and pictures.
        _scene.OnSceneLoaded("any-other-scene");
        Host.RunFrames(1);

        Assert.True(_scene.Age.IsDestroyed && _scene.Image.IsDestroyed && _scene.Camera.IsDestroyed && _scene.Privacy.IsDestroyed);
        Assert.Null(_scene.Owner.GetComponent<Canvas>());
        Assert.Null(_scene.Owner.GetComponent<CanvasScaler>());
        Assert.False(_scene.IsDestroyed);
    }

    [Fact]
    public void TheChannelsMessagesLogTheTokensLengthOnly()
    {
        var lines = new List<string>();
        // Log.Written is static, so the handler is removed in the finally block; left in place it
        // would go on collecting lines from later tests.
        Engine.Log.Written += Collect;
        try
        {
            _scene.OnUserToken("token-of-the-channel-0123");
            // The token sits in the middle of this text, between user id and name, so logging the
            // message whole would expose it.
            _scene.OnLoginSuccess("local-1:token-of-the-channel-0123:Manager");
        }
        finally
        {
            Engine.Log.Written -= Collect;
        }

        Assert.Equal(2, lines.Count);
        Assert.All(lines, line => Assert.DoesNotContain("token-of-the-channel", line));
        // "token-of-the-channel-0123" is 25 characters long, and that length is what the log may
        // show.
        Assert.Contains("25 characters", lines[0]);

        void Collect(Engine.LogLevel level, string text) => lines.Add(text);
    }
}
