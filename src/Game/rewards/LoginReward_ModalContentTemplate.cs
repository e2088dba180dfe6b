using Engine.Resources;
using Engine.Scene;
using Engine.UI;

/// <summary>The first day's gift card.</summary>
public static class LoginReward_ModalContentTemplate
{
    [Template(ModalConfig.TemplateFolder + "LoginReward_ModalContent", RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root) => LoginRewardCardTemplate.Build(root, root.AddComponent<LoginReward_ModalContent>(), LoginRewardDay.Text(LoginReward_ModalContent.Day));
}
