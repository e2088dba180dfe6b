/*
 * Drives the confirmation dialog that closes or restarts an account, from the first tap to the
 * quit request. The first tap on the button only arms it, the second sends the delete call, and
 * after a successful reply a further tap quits the application. One test runs against the local
 * server to prove that the account is really gone there; the others use a fake transport to fix
 * the reply. Open builds and shows the dialog, and TapConfirm waits before each tap so that it
 * counts.
 */
using Engine.Device;
using Engine.Net;
using Engine.Resources;
using Engine.Storage;

/// <summary>Closing or restarting the account from the confirmation dialog, as the game settings open it.</summary>
public sealed class AccountCloseTests
{
    private const string Token = "5b0c8d2e-0000-4000-8000-0000000000a1";
    /// <summary>
    /// The same channel user signs in before the account is closed and connects again afterwards,
    /// which lets the server's answer show whether the account still exists.
    /// </summary>
    private const string ChannelUser = "channel-user-7";
    private const string Confirm = "/TopCameraManager/Modal/Content/ConfirmModal_ModalContent/Card/Buttons/Confirm";

    /// <summary>
    /// Shows the dialog over the settings page, which is loaded from the ProbePage template.
    /// SetData runs before the modal is shown, so the texts are in place when it appears, and the
    /// 0.3 seconds give it time to come up before a tap.
    /// </summary>
    private static ConfirmModal_ModalContent Open(PageHarness harness, ConfirmModal_ModalContent.ConfirmType type)
    {
        harness.UseTemplate(PageState.Page_Settings, ProbePage.LoadPath).Open(PageState.Page_Settings);
        var copy = Templates.Instantiate(ConfigManager.Instance!.modalConfig.confirmModal!);
        var dialog = copy.GetComponent<ConfirmModal_ModalContent>()!;
        dialog.SetData(type, null);
        Modal.Instance.SetContent(copy).Show(false);
        harness.Advance(0.3f);
        return dialog;
    }

    /// <summary>A tap once the button has finished flipping and its cooldown is over.</summary>
    private static void TapConfirm(PageHarness harness)
    {
        harness.Advance(0.4f);
        harness.Tap(Confirm);
    }

    [Fact]
    public async Task TwoTapsCloseTheAccountOnTheServerWipeWhatTheDeviceKeptAndTheNextTapQuits()
    {
        using var harness = await PageHarness.WithLocalServerAsync();
        // The account must exist on the server with a club first, otherwise the delete call would
        // have nothing to remove.
        await ServerCalls.SignInWithAClubAsync(harness.Server!.ApiBase, Token, ChannelUser);
        DataManager.Instance.ApiToken = Token;
        // Fills the device storage with values that must disappear, and with channel_user_id,
        // which must survive the wipe.
        Settings.SetInt("SETTINGS_VISITED", 1);
        Secrets.Set("user_login_token", Token);
        Secrets.Set("token_store_uuid", "f00d");
        Secrets.Set("channel_user_id", ChannelUser);
        // Both references are kept to be compared later: closing the account replaces these
        // singletons rather than emptying them in place.
        var store = DataManager.Instance;
        var login = LoginManager.Instance;

        var dialog = Open(harness, ConfirmModal_ModalContent.ConfirmType.CLOSE);
        Assert.Equal(LocalizeHelper.Get("Users/confirm_closeaccount"), dialog.mainLabel.Text);
        Assert.Equal(LocalizeHelper.Get(ConfirmModal_ModalContent.OkayTerm), dialog.buttonLabel.Text);
        Assert.Equal(ConfirmModal_ModalContent.DeleteUserPath, dialog.callString);

        // The first tap only changes the caption to the confirm term; nothing may have been sent
        // yet.
        TapConfirm(harness);
        harness.Advance(0.4f);
        Assert.Equal(LocalizeHelper.Get(MainButton.ConfirmTerm), dialog.buttonLabel.Text);
        Assert.Empty(harness.Sent);

        harness.Tap(Confirm);
        Assert.True(harness.RunUntil(() => dialog.clubClosed));
        // Assert.Single proves that there was one request and also returns it. The sent path
        // carries the "/api/v1/" prefix, while the server's record holds the bare path.
        Assert.Equal("/api/v1/" + ConfirmModal_ModalContent.DeleteUserPath, Assert.Single(harness.Sent).Path);
        Assert.Contains(harness.ServerCalls, call => call.Path == ConfirmModal_ModalContent.DeleteUserPath);
        Assert.Equal(LocalizeHelper.Get("Users/account_closed"), dialog.mainLabel.Text);
        Assert.False(dialog.closeButton.Owner.ActiveSelf);
        Assert.True(Modal.Instance.IsVisible);
        Assert.False(Settings.HasKey("SETTINGS_VISITED"));
        Assert.False(Secrets.Has("user_login_token") || Secrets.Has("token_store_uuid"));
        Assert.Equal(ChannelUser, Secrets.Get("channel_user_id"));
        Assert.NotSame(store, DataManager.Instance);
        Assert.Equal("", DataManager.Instance.ApiToken);
        Assert.NotSame(login, LoginManager.Instance);

        // The caption needs time to turn back to the okay term. Until the next tap the application
        // must not ask to quit.
        harness.Advance(1.2f);
        Assert.Equal(LocalizeHelper.Get(ConfirmModal_ModalContent.OkayTerm), dialog.buttonLabel.Text);
        Assert.False(AppQuit.IsRequested);
        TapConfirm(harness);
        Assert.True(AppQuit.IsRequested);
        // The quitting tap must not send a second delete call, so the count is still one.
        Assert.Single(harness.Sent);

        // Connecting with a new token but the same channel user yields a new user, so the server
        // has forgotten the old account and not just the device.
        var next = await ServerCalls.ConnectAsync(harness.Server.ApiBase, "5b0c8d2e-0000-4000-8000-0000000000a2", ChannelUser);
        Assert.True((bool)next["data"]!["new_user"]!);
    }

    /// <summary>
    /// Both types call the same delete path and differ only in their question and closing text.
    /// </summary>
    [Theory]
    [InlineData(ConfirmModal_ModalContent.ConfirmType.RESTART, "Users/confirm_restartaccount", "Users/account_restarted")]
    [InlineData(ConfirmModal_ModalContent.ConfirmType.CLOSE, "Users/confirm_closeaccount", "Users/account_closed")]
    public void ARestartAsksAndTellsInItsOwnWords(ConfirmModal_ModalContent.ConfirmType type, string question, string done)
    {
        using var harness = PageHarness.WithFakeTransport();
        harness.Fake!.ReplyJson(ConfirmModal_ModalContent.DeleteUserPath, """{"data":{}}""");
        var dialog = Open(harness, type);
        Assert.Equal(LocalizeHelper.Get(question), dialog.mainLabel.Text);

        TapConfirm(harness);
        TapConfirm(harness);
        Assert.True(harness.RunUntil(() => dialog.clubClosed));
        Assert.Equal(LocalizeHelper.Get(done), dialog.mainLabel.Text);
    }

    [Fact]
    public void AnErrorReplyOnlyClosesTheDialogAndClearsNothing()
    {
        using var harness = PageHarness.WithFakeTransport();
        harness.Fake!.ReplyJson(ConfirmModal_ModalContent.DeleteUserPath, """{"error":"not_allowed"}""");
        Settings.SetInt("SETTINGS_VISITED", 1);
        DataManager.Instance.ApiToken = Token;
        var store = DataManager.Instance;
        var dialog = Open(harness, ConfirmModal_ModalContent.ConfirmType.CLOSE);

        TapConfirm(harness);
        TapConfirm(harness);
        // Waits for the modal to hide, because clubClosed stays false after an error and would
        // never end the wait.
        Assert.True(harness.RunUntil(() => !Modal.Instance.IsVisible));
        Assert.False(dialog.clubClosed);
        // The same store with its token still set shows that the reset is tied to a successful
        // reply, not to sending the request.
        Assert.Same(store, DataManager.Instance);
        Assert.Equal(Token, store.ApiToken);
        Assert.Equal(1, Settings.GetInt("SETTINGS_VISITED"));
    }
}
