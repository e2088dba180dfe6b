using Engine.Hosting;
using Engine.Services;
using Engine.Storage;

namespace Engine.Tests.Services;

public sealed class ChannelSdkTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "channel-" + Guid.NewGuid().ToString("N"));
    private readonly RecordingChannelListener _listener = new();

    public ChannelSdkTests() => MainThread.Clear();

    public void Dispose()
    {
        MainThread.Clear();
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    private ChannelSdk StartChannel()
    {
        var channel = new ChannelSdk(new SecretStore(_folder));
        channel.SetListener(_listener);
        return channel;
    }

    [Fact]
    public void InitAndLoginAnswerThroughTheFrameLoopWithALocalUser()
    {
        var channel = StartChannel();
        channel.Init();
        channel.Login();
        Assert.Empty(_listener.Calls);
        Assert.Equal("", channel.UserId);

        MainThread.Pump();

        Assert.Equal(["init", "login"], _listener.Calls);
        Assert.True(channel.IsInitialized);
        var user = _listener.LastUser!;
        Assert.Equal("", user.ErrorMessage);
        Assert.StartsWith("local-", user.UserId);
        Assert.False(string.IsNullOrEmpty(user.UserName));
        Assert.Equal(64, user.Token.Length);
        Assert.Equal(user.UserId, channel.UserId);

        channel.Logout();
        MainThread.Pump();
        Assert.Equal("logout", _listener.Calls[^1]);
        Assert.Equal("", channel.UserId);
    }

    [Fact]
    public void KeepsTheSameUserAndDeviceAcrossRestarts()
    {
        var first = StartChannel();
        first.Login();
        MainThread.Pump();
        var before = _listener.LastUser!;
        var device = first.DeviceId;

        var second = StartChannel();
        second.Login();
        MainThread.Pump();
        var after = _listener.LastUser!;

        Assert.NotSame(before, after);
        Assert.Equal((before.UserId, before.UserName, before.Token), (after.UserId, after.UserName, after.Token));
        Assert.Equal(device, second.DeviceId);
    }

    [Fact]
    public void FailsOnRequest()
    {
        var channel = StartChannel();
        channel.Answers.InitError = "no network";
        channel.Answers.LoginError = "cancelled";
        channel.Init();
        channel.Login();
        MainThread.Pump();

        Assert.Equal(["init failed: no network", "login failed: cancelled"], _listener.Calls);
        Assert.False(channel.IsInitialized);
        Assert.Equal("", channel.UserId);
        Assert.False(Directory.Exists(_folder) && new SecretStore(_folder).Has(ChannelSdk.UserIdKey));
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
        channel.Answers.ExitDialogConfirms = false;
        channel.ShowExitDialog();
        channel.CallFunction(ChannelFunctions.Forum);
        channel.CallFunction(ChannelFunctions.PauseGame);
        var role = new ChannelRole { RoleId = "42", RoleName = "FC Test" };
        channel.CreateRole(role);
        channel.EnterGame(role);
        MainThread.Pump();

        Assert.True(channel.HasExitDialog);
        Assert.Equal(2, channel.ExitDialogsShown);
        // The answers are read when they are delivered, so both dialogs were declined.
        Assert.Equal(["function ok", "function failed"], _listener.Calls);
        Assert.Equal([ChannelFunctions.Forum, ChannelFunctions.PauseGame], channel.FunctionCalls);
        Assert.Equal([ChannelRoleEvent.Created, ChannelRoleEvent.EnteredGame], channel.RoleReports.Select(r => r.Event));
        Assert.Same(role, channel.RoleReports[1].Role);
        Assert.Equal("cn", channel.GetConfigValue("area"));
        Assert.Equal("", channel.GetConfigValue("missing"));
    }

    [Fact]
    public void ResultsWithoutAListenerAreDropped()
    {
        var channel = new ChannelSdk(new SecretStore(_folder));
        channel.Login();
        MainThread.Pump();
        channel.SetListener(_listener);
        MainThread.Pump();
        Assert.Empty(_listener.Calls);
    }
}
