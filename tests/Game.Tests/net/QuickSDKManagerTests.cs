/*
 * Exercises QuickSDKManager against the scripted channel in OutsideServices. A test sets
 * Channel.Answers, calls the manager or the channel, then runs a frame on the headless host, which
 * is when the result arrives and the stored callback runs. The singletons are static, so they are
 * reset both before the host is built and after each test.
 */
using Engine.Device;
using Engine.Hosting;
using Engine.Scene;
using Engine.Services;
using Engine.Timing;

/// <summary>The channel listener: the SDK's results reach the callbacks its callers left, on the main thread.</summary>
public sealed class QuickSDKManagerTests : IDisposable
{
    private readonly HeadlessHost _host;

    public QuickSDKManagerTests()
    {
        GameSingletons.ResetAll();
        _host = new HeadlessHost();
    }

    private static ChannelSdk Channel => OutsideServices.Channel;

    public void Dispose() => GameSingletons.ResetAll();

    [Fact]
    public void InitialisationIsAnsweredOnceReadyAndAtOnceAfterwards()
    {
        var manager = QuickSDKManager.Instance!;
        var answers = new List<(bool, string)>();
        // The callback is left before any frame has run, so it has to wait; the empty list proves
        // it is not called early.
        manager.OnInit((ok, message) => answers.Add((ok, message)));
        Assert.Empty(answers);

        _host.RunFrames(1);
        Assert.Equal([(true, "")], answers);
        Assert.True(QuickSDKManager.GetIsInitFinish);
        Assert.True(manager.Owner.IsKeptAcrossScenes);

        // Initialisation has finished, so the answer comes inside this call with no frame run. The
        // message is empty, which makes the text "again".
        manager.OnInit((ok, message) => answers.Add((ok, "again" + message)));
        Assert.Equal((true, "again"), answers[^1]);
    }

    [Fact]
    public void AFailedInitialisationIsToldAndCanBeTriedAgain()
    {
        // Set before the manager is first reached, so that its first initialisation already meets
        // the error.
        Channel.Answers.InitError = "no network";
        var manager = QuickSDKManager.Instance!;
        var answers = new List<(bool, string)>();
        manager.OnInit((ok, message) => answers.Add((ok, message)));
        _host.RunFrames(1);
        Assert.Equal([(false, "no network")], answers);

        Channel.Answers.InitError = null;
        manager.ReInit((ok, message) => answers.Add((ok, "re" + message)));
        _host.RunFrames(1);
        Assert.Equal((true, "re"), answers[^1]);
    }

    [Fact]
    public void ALoginIsToldItsUserAndALaterResultReachesTheSameCallback()
    {
        var manager = QuickSDKManager.Instance!;
        var logins = new List<(bool Ok, ChannelUser? User, string Message)>();
        manager.Login((ok, user, message) => logins.Add((ok, user, message)));
        _host.RunFrames(1);

        var (ok, user, _) = Assert.Single(logins);
        Assert.True(ok);
        Assert.Equal(Channel.UserId, user!.UserId);

        Channel.Answers.LoginError = "cancelled";
        // Goes straight to the channel, not through the manager, so the only callback that can
        // receive the failure is the one left by the first login. The user is null on failure.
        Channel.Login();
        _host.RunFrames(1);
        Assert.Equal((false, null, "cancelled"), logins[^1]);
    }

    [Fact]
    public void ResultsNobodyAskedForChangeNothingAndALogoutEndsInTheExit()
    {
        var manager = QuickSDKManager.Instance!;
        _host.RunFrames(1);
        // No login callback has been set; the result must pass without an exception.
        Channel.Login();
        _host.RunFrames(1);

        var logouts = 0;
        // With no logout callback and no exit dialog, a logout leads directly to the quit request.
        Channel.Logout();
        _host.RunFrames(1);
        Assert.True(AppQuit.IsRequested);

        // The request is a static flag still set from the first logout. Without this reset the
        // final assertion would hold whatever the dialog did.
        AppQuit.Reset();
        Channel.Answers.HasExitDialog = true;
        manager.SetLogoutCallBack(() => logouts++);
        Channel.Logout();
        _host.RunFrames(1);
        Assert.Equal(1, logouts);
        Assert.Equal(1, Channel.ExitDialogsShown);
        // The dialog confirmed ends the game.
        _host.RunFrames(1);
        Assert.True(AppQuit.IsRequested);
    }

    [Fact]
    public void ChannelFunctionsRunOnlyWhereTheChannelHasThemAndPausingStopsGameTime()
    {
        var manager = QuickSDKManager.Instance!;
        var infos = new List<string>();
        // Neither function is supported yet, so the callback is not called, game time keeps
        // running and nothing reaches the channel. The final check on infos, which has no entry
        // from these two calls, covers the callbacks.
        manager.PauseGame((_, info) => infos.Add(info));
        manager.EnterBBS((_, info) => infos.Add(info));
        Assert.Equal(1f, Time.TimeScale);
        Assert.Empty(Channel.FunctionCalls);

        Channel.Answers.SupportedFunctions.UnionWith([ChannelFunctions.PauseGame, ChannelFunctions.CustomerCenter]);
        manager.PauseGame((ok, info) => infos.Add("paused " + ok));
        // Game time stops inside the call, before the frame that delivers the callback.
        Assert.Equal(0f, Time.TimeScale);
        _host.RunFrames(1);
        manager.onResumeGame();
        Assert.Equal(1f, Time.TimeScale);

        manager.EnterCustomer((ok, info) => infos.Add("customer " + ok));
        _host.RunFrames(1);
        Assert.Equal(["paused True", "customer True"], infos);
        Assert.Equal([ChannelFunctions.PauseGame, ChannelFunctions.CustomerCenter], Channel.FunctionCalls);
    }

    [Fact]
    public void AnObjectOfItsNameWithoutAManagerMeansNone()
    {
        // The name is taken by an object that lacks the manager component. Instance then returns
        // null and does not create a second object.
        _ = new SceneObject(QuickSDKManager.ObjectName);
        Assert.Null(QuickSDKManager.Instance);
    }

    [Fact]
    public void TheLoginLineGivesTheTokensLengthButNotTheToken()
    {
        // The probe has to be listening before the login, since the line is written while the
        // frame delivers the result.
        using var log = new DebugLogProbe(debug: false);
        ChannelUser? user = null;
        QuickSDKManager.Instance!.Login((_, signedIn, _) => user = signedIn);
        _host.RunFrames(1);

        var line = Assert.Single(log.Lines, l => l.StartsWith("QuickSDKMANAGER onLoginSuccess", StringComparison.Ordinal));
        Assert.Contains($"token of {user!.Token.Length} characters", line);
        Assert.DoesNotContain(user.Token, line);
    }
}
