using Engine.Resources;
using Engine.Scene;
using Engine.UI;

/// <summary>The gift card whose day the opener sets.</summary>
public static class LoginReward5t11_ModalContentTemplate
{
    [Template(ModalConfig.TemplateFolder + "LoginReward5t11_ModalContent", RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root) => LoginRewardCardTemplate.Build(root, root.AddComponent<LoginReward5t11_ModalContent>(), "");
}
