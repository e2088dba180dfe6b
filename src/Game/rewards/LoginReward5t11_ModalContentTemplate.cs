using Engine.Resources;
using Engine.Scene;
using Engine.UI;

/// <summary>The gift card whose day the opener sets.</summary>
public static class LoginReward5t11_ModalContentTemplate
{
    [Template(ModalConfig.TemplateFolder + "LoginReward5t11_ModalContent", RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var content = root.AddComponent<LoginReward5t11_ModalContent>();
        LoginRewardCardTemplate.Build(root, "", label => content.dayLabel = label,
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
