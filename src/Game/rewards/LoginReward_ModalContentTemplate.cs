/*
 * Builds the first day's dialog on the shared dialog card and fills the fields of the
 * LoginReward_ModalContent it adds to the root.
 */
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The first day's card: the heading, the gift on its glow and the claim; it has no close.</summary>
public static class LoginReward_ModalContentTemplate
{
    private const float CardHeight = 760f;

    [Template(ModalConfig.TemplateFolder + "LoginReward_ModalContent", RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var content = root.AddComponent<LoginReward_ModalContent>();
        DialogNode.Card(root, CardHeight, card =>
        {
            // Heading and claim caption are built empty because the content's OnCreate sets both
            // texts.
            DialogNode.Heading(card, "", label =>
            {
                label.Color = UiTheme.Current.Palette.Accent;
                content.mainLabel = label;
            });
            // This dialog only serves day 1, so the line is written once and its label is not
            // kept.
            DialogNode.Message(card, "Day", LoginRewardDay.Text(1), 150f, 70f);
            content.giftGlow = LoginGiftPiecesTemplate.Glow(card, 380f, 0f, 0f);
            content.giftObj = LoginGiftPiecesTemplate.Gift(card, 0f, 0f);
            DialogNode.ButtonRow(card, row => DialogNode.Button(row, "Claim", "", MainButton.ButtonColors.Green, b => content.claimBtn = b));
        });
    }
}
