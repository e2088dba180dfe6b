namespace Engine.Services;

/// <summary>Receives the publishing channel's results, always on the main thread and never during the call that asked.</summary>
public interface IChannelListener
{
    void OnInitSuccess();

    void OnInitFailed(string error);

    void OnLoginSuccess(ChannelUser user);

    void OnSwitchAccountSuccess(ChannelUser user);

    void OnLoginFailed(string error);

    void OnLogoutSuccess();

    void OnFunctionSucceeded(string infos);

    void OnFunctionFailed(string message);

    void OnExitSuccess();
}
