/*
 * Turns each channel callback into one short string in Calls, in order of arrival, so that a test
 * can compare a whole sequence at once. Error text is kept for failed inits and logins, while a
 * failed function leaves only a fixed line.
 */
using Engine.Services;

namespace Engine.Tests.Services;

/// <summary>Writes every channel result down as a short line.</summary>
internal sealed class RecordingChannelListener : IChannelListener
{
    public List<string> Calls { get; } = [];

    public ChannelUser? LastUser { get; private set; }

    public void OnInitSuccess() => Calls.Add("init");

    public void OnInitFailed(string error) => Calls.Add("init failed: " + error);

    public void OnLoginSuccess(ChannelUser user)
    {
        LastUser = user;
        Calls.Add("login");
    }

    /// <summary>
    /// The user is dropped here, so LastUser still holds the one from the last plain login, or null
    /// if there was none.
    /// </summary>
    public void OnSwitchAccountSuccess(ChannelUser user) => Calls.Add("switch");

    public void OnLoginFailed(string error) => Calls.Add("login failed: " + error);

    public void OnLogoutSuccess() => Calls.Add("logout");

    public void OnFunctionSucceeded(string infos) => Calls.Add("function ok");

    public void OnFunctionFailed(string message) => Calls.Add("function failed");

    public void OnExitSuccess() => Calls.Add("exit");
}
