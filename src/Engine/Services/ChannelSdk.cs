using System.Security.Cryptography;
using Engine.Device;
using Engine.Hosting;
using Engine.Storage;

namespace Engine.Services;

/// <summary>
/// Stand-in for the publishing channel's SDK. Signs in one stable local user, created on first login and
/// kept in the secret store, so the same account comes back after a restart. Results reach the listener
/// through the frame loop, never inside the call that asked, as the real SDK's do.
/// </summary>
public sealed class ChannelSdk
{
    private const string UserIdKey = "channel_user_id";
    private const string UserNameKey = "channel_user_name";
    private const string TokenKey = "channel_user_token";
    private const string DeviceIdKey = "channel_device_id";

    private readonly SecretStore? _ownStore;
    private readonly List<ChannelRoleReport> _roleReports = [];
    private readonly List<int> _functionCalls = [];
    private IChannelListener? _listener;
    private bool _signedIn;

    /// <param name="secrets">Where the user is kept; by default the app's secret store of the current data folder.</param>
    public ChannelSdk(SecretStore? secrets = null)
    {
        _ownStore = secrets;
    }

    public ChannelAnswers Answers { get; } = new();

    public bool IsInitialized { get; private set; }

    public int ExitDialogsShown { get; private set; }

    public IReadOnlyList<ChannelRoleReport> RoleReports => _roleReports;

    public IReadOnlyList<int> FunctionCalls => _functionCalls;

    public int ChannelType => Answers.ChannelType;

    public bool HasExitDialog => Answers.HasExitDialog;

    /// <summary>The signed-in user's id, empty while nobody is signed in.</summary>
    public string UserId => _signedIn ? Store.Get(UserIdKey) : "";

    /// <summary>A stable id of this installation.</summary>
    public string DeviceId => StoredOrNew(DeviceIdKey, () => Guid.NewGuid().ToString("N"));

    public void SetListener(IChannelListener listener) => _listener = listener;

    public void Init() => Answer(listener =>
    {
        if (Answers.InitError is { } error)
        {
            listener.OnInitFailed(error);
            return;
        }
        IsInitialized = true;
        listener.OnInitSuccess();
    });

    public void Login() => Answer(listener =>
    {
        if (Answers.LoginError is { } error)
        {
            listener.OnLoginFailed(error);
            return;
        }
        _signedIn = true;
        listener.OnLoginSuccess(LocalUser());
    });

    public void Logout() => Answer(listener =>
    {
        _signedIn = false;
        listener.OnLogoutSuccess();
    });

    public void ShowExitDialog()
    {
        ExitDialogsShown++;
        Answer(listener =>
        {
            if (Answers.ExitDialogConfirms) listener.OnExitSuccess();
        });
    }

    /// <summary>Ends the game at once.</summary>
    public void ExitGame() => AppQuit.Request();

    public void CreateRole(ChannelRole role) => _roleReports.Add(new ChannelRoleReport(ChannelRoleEvent.Created, role));

    public void EnterGame(ChannelRole role) => _roleReports.Add(new ChannelRoleReport(ChannelRoleEvent.EnteredGame, role));

    public string GetConfigValue(string key) => Answers.ConfigValues.GetValueOrDefault(key, "");

    public bool IsFunctionSupported(int function) => Answers.SupportedFunctions.Contains(function);

    public void CallFunction(int function)
    {
        _functionCalls.Add(function);
        Answer(listener =>
        {
            if (IsFunctionSupported(function)) listener.OnFunctionSucceeded("");
            else listener.OnFunctionFailed($"function {function} is not supported");
        });
    }

    private SecretStore Store => _ownStore ?? Secrets.Store;

    private ChannelUser LocalUser()
    {
        var id = StoredOrNew(UserIdKey, () => "local-" + RandomHex(8));
        return new ChannelUser
        {
            UserId = id,
            UserName = StoredOrNew(UserNameKey, () => "Manager " + id[^4..].ToUpperInvariant()),
            Token = StoredOrNew(TokenKey, () => RandomHex(32)),
        };
    }

    private string StoredOrNew(string key, Func<string> create)
    {
        if (Store.Has(key)) return Store.Get(key);
        var value = create();
        Store.Set(key, value);
        return value;
    }

    private static string RandomHex(int bytes) => Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(bytes));

    private void Answer(Action<IChannelListener> deliver) => MainThread.Post(() =>
    {
        if (_listener is { } listener) deliver(listener);
    });
}
