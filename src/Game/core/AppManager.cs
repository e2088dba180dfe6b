using Engine.Scene;
using Engine.Services;

/// <summary>The single application object, kept for the whole run.</summary>
public sealed class AppManager : Component
{
    /// <summary>The manager hub, where the app lands after login and after a wait that gave up.</summary>
    public const PageState HOME_PAGE = PageState.Page_ManagerHub;

    private static AppManager? _instance;

    public static AppManager Instance
    {
        get
        {
            if (SingleInstance.Live(_instance) is { } live) return live;
            return new SceneObject("_AppManager").AddComponent<AppManager>();
        }
    }

    public static bool IsInstantiated => SingleInstance.Live(_instance) is not null;

    protected override void OnCreate() => SingleInstance.Claim(ref _instance, this);

    protected override void OnDestroy() => SingleInstance.Release(ref _instance, this);

    /// <summary>Opens the error message with the text; with <paramref name="addRedirect"/> its close leads to the next match.</summary>
    public void PopErrorMessage(string error, bool addRedirect)
    {
        // Before start-up has made the holder there is no dialog catalogue to open it from.
        if (ConfigManager.Instance is not { } holder)
        {
            Engine.Log.Warning($"Error message{(addRedirect ? " (to the next match)" : "")}: {error}");
            return;
        }
        holder.modalConfig.PopErrorMessage(error, addRedirect);
    }

    /// <summary>Leaves through the channel: its own exit dialog when it has one, else at once; the channel role is forgotten.</summary>
    public void QuitApp()
    {
        var channel = OutsideServices.Channel;
        if (channel.HasExitDialog) channel.ShowExitDialog();
        else channel.ExitGame();
        DataManager.Instance.GameRoleInfo = new ChannelRole();
    }
}
