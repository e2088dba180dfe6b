using Engine.Resources;
using Engine.Scene;
using Engine.UI;

/// <summary>The first day's gift card.</summary>
public static class LoginReward_ModalContentTemplate
{
    public const int Day = 1;

    [Template(ModalConfig.TemplateFolder + "LoginReward_ModalContent", RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var content = root.AddComponent<LoginReward_ModalContent>();
        LoginRewardCardTemplate.Build(root, LoginRewardDay.Text(Day), _ => { },
            button =>
            {
                content.claimButton = button;
                button.ButtonClick = content.Claim;
            },
            button =>
            {
                content.closeButton = button;
                button.ButtonClick = content.Close;
            });
    }
}
