/*
 * Builds the login gift dialog on top of the shared staff message and fills the fields that
 * RetentionReward_ModalContent animates. StaffMessageNode.Build runs first and provides the frame,
 * into which the "available in" line and the button go. The card and the countdown are added to
 * the root instead, so they can fly to the page on their own while the frame slides away. Wording
 * stays empty here, since the content sets it in OnCreate.
 */
using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The secretary's message in the shared staff layout, with "available in", the gift's card and its countdown on the frame.</summary>
public static class RetentionReward_ModalContentTemplate
{
    private const float CardWidth = 200f;
    private const float CardHeight = 280f;

    [Template(ModalConfig.TemplateFolder + "RetentionReward_ModalContent", RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var theme = UiTheme.Current;
        var palette = theme.Palette;
        var content = root.AddComponent<RetentionReward_ModalContent>();
        StaffMessageNode.Build(root, content, null, frame =>
        {
            frame.Text("AvailableIn", "", TextRole.Heading, t => t.Anchor(Anchor.Center).Size(420, 70).At(-160, 30).Label(label =>
            {
                LabelAlignment.Centre(label);
                label.Color = palette.TextSecondary;
                content.availableInLabel = label;
            }));
            StaffMessageNode.FrameButton(frame, "MainButton", "", MainButton.ButtonColors.Green, button =>
            {
                content.mainButton = button;
                // The button's own label is kept as well, because the content picks between two
                // wordings once it knows the time left.
                content.buttonLabel = button.labelText!;
            });
        });
        // The message heads the frame, leaving its middle to the countdown and the card.
        var message = (RectTransform)content.mainLabel.Transform;
        // This must follow the shared build, which sets mainLabel and its first placement; here
        // the label is moved up, keeps its width and gets a height of 120.
        message.AnchoredPosition = new System.Numerics.Vector2(0f, 210f);
        message.SizeDelta = new System.Numerics.Vector2(message.SizeDelta.X, 120f);
        UiNode.Of(root)
            .Child("Card", card => content.cardObj = card.Anchor(Anchor.Center).Size(CardWidth, CardHeight).At(240, 235)
                .Rounded(palette.Primary, theme.CornerMedium)
                .Child("Star", s => s.Anchor(Anchor.Center).Size(150, 150).Image(RewardPiecesTemplate.StarSprite(), Color.White.WithAlpha(0.9f))
                    .With<Image>(i => i.RaycastTarget = false)).Object)
            .Child("Timer", timer =>
            {
                // Starts transparent for the content to fade in, and lets presses through to what
                // lies beneath. The label inside is a separate node because it is scaled and moved
                // on its own.
                content.timerCanvas = timer.Anchor(Anchor.Center).Size(360, 80).At(-160, 185).Group(0f, blocksRaycasts: false).Get<CanvasGroup>();
                timer.Text("Label", "", TextRole.Title, t => t.Fill().Label(label =>
                {
                    LabelAlignment.Centre(label);
                    content.timerLabel = label;
                }));
            });
    }
}
