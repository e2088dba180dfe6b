using Engine.Scene;

namespace App.Showcase;

/// <summary>The "support" scene: the support menu over the home page's placeholder.</summary>
public static class SupportScene
{
    public const string SceneName = "support";

    [SceneBuilder(SceneName)]
    public static void Build()
    {
        ShowcasePageFrame.Start().ShowPage(RateAppScene.ShownPage);
        ConfigManager.Instance!.modalConfig.PopHelpModal();
    }
}
