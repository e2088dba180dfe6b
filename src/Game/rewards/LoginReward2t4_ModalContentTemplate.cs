using Engine.Resources;
using Engine.Scene;
using Engine.UI;

/// <summary>The gift card whose day the opener sets.</summary>
public static class LoginReward2t4_ModalContentTemplate
{
    [Template(ModalConfig.TemplateFolder + "LoginReward2t4_ModalContent", RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root) => LoginRewardCardTemplate.Build(root, root.AddComponent<LoginReward2t4_ModalContent>(), "");
}
