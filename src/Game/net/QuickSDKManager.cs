using Engine.Scene;
using Engine.Services;

/// <summary>
/// The one contact with the publishing channel's SDK: it listens to the SDK, forwards the game's requests and
/// turns the SDK's results into the callbacks its callers handed over. A new request of a kind replaces the
/// callback of the previous one; callbacks are kept, so a later result of the same kind calls them again.
/// </summary>
public sealed partial class QuickSDKManager : Component, IChannelListener
{
    public const string ObjectName = "QuickSDK";

    private static QuickSDKManager? _instance;

    private static bool initFinish;

    private InitResult? initResult;

    private LoginResult? loginResult;

    /// <summary>Made on first use: its object, kept across scenes, registers with the SDK and starts it.</summary>
    public static QuickSDKManager Instance
    {
        get
        {
            if (SingleInstance.Live(_instance) is { } live) return live;
            var manager = new SceneObject(ObjectName).AddComponent<QuickSDKManager>();
            Sdk.SetListener(manager);
            Sdk.Init();
            return manager;
        }
    }

    public static bool GetIsInitFinish => initFinish;

    private static ChannelSdk Sdk => OutsideServices.Channel;

    protected override void OnCreate() => SingleInstance.Claim(ref _instance, this);

    protected override void OnDestroy() => SingleInstance.Release(ref _instance, this);

    /// <summary>Answers at once once the SDK has started; before that the callback waits for it.</summary>
    public void OnInit(InitResult callback)
    {
        Engine.Log.Info("QuickSDKManager OnInit");
        if (initFinish)
        {
            callback(true, "");
            return;
        }
        initResult = callback;
    }

    /// <summary>The channel shows its own sign-in; the result comes to the callback.</summary>
    public void Login(LoginResult callback)
    {
        Engine.Log.Info("login call");
        loginResult = callback;
        Sdk.Login();
    }

    /// <summary>The channel's exit dialog when it has one, else the game ends at once.</summary>
    public void Exit()
    {
        if (Sdk.HasExitDialog) Sdk.ShowExitDialog();
        else Sdk.ExitGame();
    }

    public void CreatRole(ChannelRole roleInfo) => Sdk.CreateRole(roleInfo);

    public void EnterGame(ChannelRole gameRoleInfo) => Sdk.EnterGame(gameRoleInfo);

    public void OnInitSuccess()
    {
        Engine.Log.Info("QuickSDKMANAGER onInitSuccess: ");
        initFinish = true;
        initResult?.Invoke(true, "");
    }

    public void OnInitFailed(string error) => initResult?.Invoke(false, error);

    public void OnLoginSuccess(ChannelUser user)
    {
        Engine.Log.Info("QuickSDKMANAGER onLoginSuccess: ");
        loginResult?.Invoke(true, user, "");
    }

    public void OnLoginFailed(string error) => loginResult?.Invoke(false, null, error);

    /// <summary>Nothing of the game follows an account switch made in the channel's own pages.</summary>
    public void OnSwitchAccountSuccess(ChannelUser user)
    {
    }

    /// <summary>A logout from the channel's own pages ends the game.</summary>
    public void OnLogoutSuccess()
    {
        Engine.Log.Info("Logout Callback?");
        Exit();
    }

    public void OnFunctionSucceeded(string infos) => Engine.Log.Info("infos:" + infos);

    public void OnFunctionFailed(string message) => Engine.Log.Info("onFailed:" + message);

    public void OnExitSuccess() => Sdk.ExitGame();

    /// <summary>Forgets the SDK's started state, as a new process starts; for tests.</summary>
    internal static void Reset() => initFinish = false;
}
