using Engine.Scene;

namespace App.Showcase;

/// <summary>The "support" scene: the support menu over the manager hub.</summary>
public static class SupportScene
{
    public const string SceneName = "support";

    [SceneBuilder(SceneName)]
    public static void Build()
    {
        ManagerHubScenes.Show(ManagerHubScenes.HubReply);
        ConfigManager.Instance!.modalConfig.PopHelpModal();
    }
}
