using Engine.Scene;
using Engine.Services;
using Engine.Timing;

/// <summary>
/// The one way in to the publishing channel's SDK: it forwards the game's requests and turns the SDK's results,
/// which arrive as listener calls on the main thread, into the callbacks the callers left. A callback stays
/// until the next request of its kind replaces it, so a later result of that kind reaches it again.
/// </summary>
public sealed partial class QuickSDKManager : Component, IChannelListener
{
    public const string ObjectName = "QuickSDK";

    /// <summary>Set by the first successful initialisation and kept for the run.</summary>
    internal static bool initFinish;

    private InitResult? initResult;

    private LoginResult? loginResult;

    private SwitchAccountCallBack? switchAccountCallBack;

    private LogoutCallBack? logoutCallBack;

    private FuncCallBack? funcCallBack;

    /// <summary>
    /// The manager, made with its object and registered with the SDK, which starts initialising, on first use;
    /// none when an object of that name stands without a registered manager.
    /// </summary>
    public static QuickSDKManager? Instance
    {
        get
        {
            if (SingleInstance.Live<QuickSDKManager>() is { } live) return live;
            if (World.Current.FindRoot(ObjectName) is not null) return null;
            var manager = new SceneObject(ObjectName).AddComponent<QuickSDKManager>();
            Channel.SetListener(manager);
            Channel.Init();
            return manager;
        }
    }

    public static bool GetIsInitFinish => initFinish;

    private static ChannelSdk Channel => OutsideServices.Channel;

    protected override void OnCreate() => SingleInstance.Claim(this);

    protected override void OnDestroy() => SingleInstance.Release(this);

    /// <summary>Answers at once once the SDK is ready; until then the callback waits for its result.</summary>
    public void OnInit(InitResult callback)
    {
        Engine.Log.Info("QuickSDKManager OnInit");
        if (initFinish) callback(true, "");
        else initResult = callback;
    }

    public void ReInit(InitResult callback)
    {
        initResult = callback;
        Channel.Init();
    }

    public void Login(LoginResult callback)
    {
        Engine.Log.Info("login call");
        Channel.Login();
        loginResult = callback;
    }

    public void SetSwitchAccountCallBack(SwitchAccountCallBack callBack) => switchAccountCallBack = callBack;

    public void SetLogoutCallBack(LogoutCallBack callBack) => logoutCallBack = callBack;

    public void Logout() => Channel.Logout();

    /// <summary>The channel's own exit dialog when it has one; otherwise the game ends at once.</summary>
    public void Exit()
    {
        if (Channel.HasExitDialog) Channel.ShowExitDialog();
        else Channel.ExitGame();
    }

    public void CreatRole(ChannelRole roleInfo) => Channel.CreateRole(roleInfo);

    public void EnterGame(ChannelRole gameRoleInfo) => Channel.EnterGame(gameRoleInfo);

    public int GetChannelType() => Channel.ChannelType;

    public string GetUserID() => Channel.UserId;

    public string GetDeviceID() => Channel.DeviceId;

    public string GetConfigValue(string key) => Channel.GetConfigValue(key);

    public bool FuctionSupport(int type) => Channel.IsFunctionSupported(type);

    public void EnterBBS(FuncCallBack callBack) => CallFunction(ChannelFunctions.Forum, callBack);

    public void EnterUserCenter(FuncCallBack callBack) => CallFunction(ChannelFunctions.UserCenter, callBack);

    public void EnterCustomer(FuncCallBack callBack) => CallFunction(ChannelFunctions.CustomerCenter, callBack);

    /// <summary>Stops game time while the channel's pause page shows; <see cref="onResumeGame"/> starts it again.</summary>
    public void PauseGame(FuncCallBack callBack)
    {
        if (!FuctionSupport(ChannelFunctions.PauseGame)) return;
        Time.TimeScale = 0f;
        CallFunction(ChannelFunctions.PauseGame, callBack);
    }

    public void onResumeGame() => Time.TimeScale = 1f;

    public void onInitSuccess()
    {
        Engine.Log.Info("QuickSDKMANAGER onInitSuccess: ");
        initFinish = true;
        initResult?.Invoke(true, "");
    }

    public void onInitFailed(string errMsg) => initResult?.Invoke(false, errMsg);

    /// <summary>The channel token is a credential: the log line names the user and only the token's length.</summary>
    public void onLoginSuccess(ChannelUser userInfo)
    {
        Engine.Log.Info($"QuickSDKMANAGER onLoginSuccess: user {userInfo.UserId}, token of {userInfo.Token.Length} characters");
        loginResult?.Invoke(true, userInfo, "");
    }

    public void onSwitchAccountSuccess(ChannelUser userInfo) => switchAccountCallBack?.Invoke(userInfo);

    public void onLoginFailed(string errMsg) => loginResult?.Invoke(false, null, errMsg);

    /// <summary>A logout from the channel's own pages ends in the exit, as the channel asks.</summary>
    public void onLogoutSuccess()
    {
        Engine.Log.Info("Logout Callback?");
        logoutCallBack?.Invoke();
        Exit();
    }

    public void onSucceed(string infos)
    {
        Engine.Log.Info("infos: " + infos);
        funcCallBack?.Invoke(true, infos);
    }

    public void onFailed(string message) => Engine.Log.Info("onFailed: " + message);

    public void onExitSuccess() => Channel.ExitGame();

    void IChannelListener.OnInitSuccess() => onInitSuccess();

    void IChannelListener.OnInitFailed(string error) => onInitFailed(error);

    void IChannelListener.OnLoginSuccess(ChannelUser user) => onLoginSuccess(user);

    void IChannelListener.OnSwitchAccountSuccess(ChannelUser user) => onSwitchAccountSuccess(user);

    void IChannelListener.OnLoginFailed(string error) => onLoginFailed(error);

    void IChannelListener.OnLogoutSuccess() => onLogoutSuccess();

    void IChannelListener.OnFunctionSucceeded(string infos) => onSucceed(infos);

    void IChannelListener.OnFunctionFailed(string message) => onFailed(message);

    void IChannelListener.OnExitSuccess() => onExitSuccess();

    private void CallFunction(int function, FuncCallBack callBack)
    {
        if (!FuctionSupport(function)) return;
        funcCallBack = callBack;
        Channel.CallFunction(function);
    }
}
