/*
 * Tests the local ChannelSdk, whose answers are set through its Answers object and reach the
 * listener only when the host runs a frame. The usual path is StartChannel, a call on the channel,
 * RunFrames, and then a look at what the RecordingChannelListener noted. The user is kept in a
 * secret store inside a data folder that belongs to the test, and RestartApp reopens that folder
 * to imitate a new run. Channel and secrets are static, so setup and teardown reset them to keep
 * tests apart.
 */
using Engine.Hosting;
using Engine.Services;
using Engine.Storage;

namespace Engine.Tests.Services;

public sealed class ChannelSdkTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "channel-" + Guid.NewGuid().ToString("N"));
    private readonly RecordingChannelListener _listener = new();
    private HeadlessHost _host;

    public ChannelSdkTests()
    {
        _host = new HeadlessHost(dataFolder: _folder);
        OutsideServices.Reset();
    }

    public void Dispose()
    {
        _host.Dispose();
        OutsideServices.Reset();
        // The store's file lies in the data folder, so it is closed before the folder is deleted.
        Secrets.Close();
        // A test that stores nothing may leave no folder, and deleting a missing one would throw.
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    private ChannelSdk StartChannel()
    {
        var channel = OutsideServices.Channel;
        channel.SetListener(_listener);
        return channel;
    }

    /// <summary>
    /// Drops what is held in memory and opens a new host on the same folder, so only what was saved
    /// to disk carries over. The old channel has no further use; callers must fetch a new one
    /// through StartChannel.
    /// </summary>
    private void RestartApp()
    {
        _host.Dispose();
        Secrets.Close();
        OutsideServices.Reset();
        _host = new HeadlessHost(dataFolder: _folder);
    }

    [Fact]
    public void InitAndLoginAnswerThroughTheFrameLoopWithALocalUser()
    {
        var channel = StartChannel();
        channel.Init();
        channel.Login();
        // Nothing is answered inside the calls themselves: the listener is silent and the user id
        // still empty until a frame has run.
        Assert.Empty(_listener.Calls);
        Assert.Equal("", channel.UserId);

        _host.RunFrames(1);

        Assert.Equal(["init", "login"], _listener.Calls);
        Assert.True(channel.IsInitialized);
        var user = _listener.LastUser!;
        Assert.Equal("", user.ErrorMessage);
        Assert.StartsWith("local-", user.UserId);
        Assert.False(string.IsNullOrEmpty(user.UserName));
        Assert.Equal(64, user.Token.Length);
        Assert.Equal(user.UserId, channel.UserId);

        channel.Logout();
        _host.RunFrames(1);
        Assert.Equal("logout", _listener.Calls[^1]);
        Assert.Equal("", channel.UserId);
    }

    [Fact]
    public void KeepsTheSameUserAndDeviceAcrossRestarts()
    {
        var first = StartChannel();
        first.Login();
        _host.RunFrames(1);
        var before = _listener.LastUser!;
        var device = first.DeviceId;

        RestartApp();
        var second = StartChannel();
        second.Login();
        _host.RunFrames(1);
        var after = _listener.LastUser!;

        // A different channel object shows that the equal user and device come from storage and
        // not from an instance that survived.
        Assert.NotSame(first, second);
        Assert.True(File.Exists(Path.Combine(_folder, SecretStore.FileName)));
        Assert.Equal((before.UserId, before.UserName, before.Token), (after.UserId, after.UserName, after.Token));
        Assert.Equal(device, second.DeviceId);
    }

    /// <summary>
    /// A set error turns the answer into a failure and leaves the channel without a user. Clearing
    /// LoginError is enough for the next login to succeed, even though init has failed.
    /// </summary>
    [Fact]
    public void FailsOnRequest()
    {
        var channel = StartChannel();
        channel.Answers.InitError = "no network";
        channel.Answers.LoginError = "cancelled";
        channel.Init();
        channel.Login();
        _host.RunFrames(1);

        Assert.Equal(["init failed: no network", "login failed: cancelled"], _listener.Calls);
        Assert.False(channel.IsInitialized);
        Assert.Equal("", channel.UserId);

        channel.Answers.LoginError = null;
        channel.Login();
        _host.RunFrames(1);
        Assert.Equal("login", _listener.Calls[^1]);
    }

    [Fact]
    public void ExitDialogFunctionsAndRoleReportsFollowTheAnswers()
    {
        var channel = StartChannel();
        Assert.False(channel.HasExitDialog);
        channel.Answers.HasExitDialog = true;
        channel.Answers.SupportedFunctions.Add(ChannelFunctions.Forum);
        channel.Answers.ConfigValues["area"] = "cn";

        channel.ShowExitDialog();
        // Changed after the first dialog was asked for but before the frame delivers either
        // answer, so it applies to both.
        channel.Answers.ExitDialogConfirms = false;
        channel.ShowExitDialog();
        channel.CallFunction(ChannelFunctions.Forum);
        channel.CallFunction(ChannelFunctions.PauseGame);
        var role = new ChannelRole { RoleId = "42", RoleName = "FC Test" };
        channel.CreateRole(role);
        channel.EnterGame(role);
        _host.RunFrames(1);

        Assert.True(channel.HasExitDialog);
        Assert.Equal(2, channel.ExitDialogsShown);
        // The answers are read when they are delivered, so both dialogs were declined.
        Assert.Equal(["function ok", "function failed"], _listener.Calls);
        Assert.Equal([ChannelFunctions.Forum, ChannelFunctions.PauseGame], channel.FunctionCalls);
        Assert.Equal([ChannelRoleEvent.Created, ChannelRoleEvent.EnteredGame], channel.RoleReports.Select(r => r.Event));
        Assert.Same(role, channel.RoleReports[1].Role);
        Assert.Equal("cn", channel.GetConfigValue("area"));
        // A key without a value gives an empty string, not null.
        Assert.Equal("", channel.GetConfigValue("missing"));
    }

    /// <summary>
    /// The request reaches the host directly; no frame is needed before QuitRequested is true.
    /// </summary>
    [Fact]
    public void ExitGameQuitsTheHost()
    {
        StartChannel().ExitGame();
        Assert.True(_host.QuitRequested);
    }

    /// <summary>
    /// The login is delivered in the first frame, when nobody listens. The second frame shows that
    /// the result was not kept for a listener who arrives later.
    /// </summary>
    [Fact]
    public void ResultsWithoutAListenerAreDropped()
    {
        var channel = OutsideServices.Channel;
        channel.Login();
        _host.RunFrames(1);
        channel.SetListener(_listener);
        _host.RunFrames(1);
        Assert.Empty(_listener.Calls);
    }
}
