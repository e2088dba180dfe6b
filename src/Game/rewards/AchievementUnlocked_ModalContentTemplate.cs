/*
 * Builds the celebration dialog and hands its pieces to the AchievementUnlocked_ModalContent on
 * the root. The texts start empty and the icon with a star, because the component's SetUp fills
 * them in once the achievement is known. The component uses the labels, images and groups without
 * null checks, so a piece left out here would fail there.
 */
using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The celebration's card: the header, a turning glow behind the icon in its border, the name, and the close button fading in below.</summary>
public static class AchievementUnlocked_ModalContentTemplate
{
    private const float CardHeight = 900f;
    private const float IconSize = 300f;

    [Template(ModalConfig.TemplateFolder + "AchievementUnlocked_ModalContent", RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var theme = UiTheme.Current;
        var palette = theme.Palette;
        var content = root.AddComponent<AchievementUnlocked_ModalContent>();
        // The three fields share one template, so Celebrate spawns it three times: twice at 0.7 s
        // and once at 1.3 s.
        content.particle_1 = content.particle_2 = content.confettiParticle = Templates.Find(RewardPiecesTemplate.Flash);
        content.particle_3 = Templates.Find(RewardPiecesTemplate.StarShine);
        var node = DialogNode.Card(root, CardHeight, card =>
        {
            content.frameCanvasGroup = card.Group().Get<CanvasGroup>();
            DialogNode.Heading(card, "", label =>
            {
                label.Color = palette.Accent;
                content.header = label;
            });
            // The glow reaches well beyond the icon and border, so it is kept from taking pointer
            // input.
            card.Child("Glow", g => content.glowObj = g.Anchor(Anchor.Center).Size(640, 640).At(0, 60)
                .Image(TrainingFlexTemplate.Glow(), palette.Accent.WithAlpha(0.5f)).With<Image>(i => i.RaycastTarget = false).Object);
            // Sixty wider than the icon on the same centre, which leaves a rim of 30 on each side.
            card.Child("Border", b => content.achievementBorder = b.Anchor(Anchor.Center).Size(IconSize + 60, IconSize + 60).At(0, 60)
                .Image(theme.Circle, palette.Primary).Get<Image>());
            card.Child("Icon", i => content.achievementIcon = i.Anchor(Anchor.Center).Size(IconSize, IconSize).At(0, 60)
                .Image(RewardPiecesTemplate.StarSprite(), Color.White).Get<Image>());
            DialogNode.Message(card, "Name", "", 620f, 100f, label =>
            {
                label.Color = palette.TextPrimary;
                content.achName = label;
            });
            card.Child("Close", c => MainButtonNode.Build(c.Anchor(Anchor.Bottom).Size(DialogNode.ButtonWidth, DialogNode.ButtonHeight).At(0, DialogNode.FootMargin),
                "", MainButton.ButtonColors.Green, button =>
                {
                    content.closeModal = button;
                    // A group of its own lets the button fade in long after the card has.
                    content.closeModalBtnCanvasGroup = button.Owner.AddComponent<CanvasGroup>();
                }));
        });
        node.Child("Confetti", c => content.confettiHolder = c.Fill().Object);
    }
}
