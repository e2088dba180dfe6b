using Engine.Resources;
using Engine.Scene;

namespace App.Showcase;

/// <summary>The "loading-page" scene: the loading page as the application manager shows it, without history, the ball turning over its text.</summary>
public static class LoadingPageScene
{
    public const string SceneName = "loading-page";

    [SceneBuilder(SceneName)]
    public static void Build()
    {
        Templates.Instantiate(ConfigManager.TemplatePath);
        AppManager.Instance.GoToLoadingPage();
    }
}
