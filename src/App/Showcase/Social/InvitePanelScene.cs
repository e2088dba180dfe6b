using Engine.Resources;
using Engine.Scene;

namespace App.Showcase.Social;

/// <summary>"invite-panel": the small invitation panel over the friends center, the only place it shows; its close button puts it away.</summary>
public static class InvitePanelScene
{
    public const string SceneName = "invite-panel";

    [SceneBuilder(SceneName)]
    public static void Build()
    {
        FriendsScenes.BuildCenter();
        Templates.Instantiate(Templates.Find(InviteModalTemplate.Path)!, PageManager.Instance.panelScreen.Owner);
    }
}
