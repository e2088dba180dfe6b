using Engine.Resources;
using Engine.Scene;
using Engine.Services;

namespace App.Showcase;

/// <summary>
/// The sign-in's screens on their own: "signin-dialog", the first scene with its privacy prompt at once, and
/// the connecting page against the game server, "connecting" still waiting and "connecting-fail" after a
/// token request the server refused.
/// </summary>
public static class SignInScenes
{
    public const string DialogScene = "signin-dialog";
    public const string ConnectingScene = "connecting";
    public const string FailScene = "connecting-fail";

    [SceneBuilder(DialogScene)]
    public static void BuildDialog()
    {
        var manager = KelvoQuickSDKManagerTemplate.BuildScene();
        manager.Splash.SetActive(false);
        manager.Privacy.SetActive(true);
    }

    /// <summary>The page waits on after the token: the login counts as done, so its connect never goes out.</summary>
    [SceneBuilder(ConnectingScene)]
    public static void BuildConnecting()
    {
        DataManager.Instance.UserInfo = new ChannelUser { UserId = "local-5e1d9a0c", UserName = "Manager 9A0C", Token = "6f1c0e5d9b8a7f6e5d4c3b2a1f0e9d8c" };
        LoginManager.Instance.isConnected = true;
        ShowConnectingPage();
    }

    /// <summary>Without a channel user the server refuses the token request.</summary>
    [SceneBuilder(FailScene)]
    public static void BuildFail()
    {
        DataManager.Instance.UserInfo = new ChannelUser();
        ShowConnectingPage();
    }

    private static void ShowConnectingPage()
    {
        Templates.Instantiate(ConfigManager.TemplatePath);
        PageManager.Instance.ShowPage(PageState.Page_Connecting, addHistory: false);
    }
}
