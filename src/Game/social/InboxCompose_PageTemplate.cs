/*
 * Builds the compose page's object tree and hands each control to a field of ComposeMessage_Slide.
 * Build begins the page and its pager, adds one full-size slide, and fills a card from the top
 * down. The fields are assigned in callbacks as the tree is built, so the slide is created before
 * the controls that refer to it. Captions start empty here, and the overlay starts hidden; its
 * texts and showing are left to other code.
 */
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;
using Engine.UI.Widgets;

/// <summary>The compose page's look: a card with the heading, the "to" line, the message box, cancel and send, and the status overlay over it.</summary>
public static class InboxCompose_PageTemplate
{
    public const string LoadPath = "Page_InboxCompose";

    private const float CardWidth = 980f;
    /// <summary>
    /// The bands below use fixed tops within this height: header 30 to 140, recipient 205 to 295,
    /// message 375 to 935, buttons 1010 to 1130. A taller band means moving those after it.
    /// </summary>
    private const float CardHeight = 1180f;

    [Template(PageConfig.PagesFolder + LoadPath, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var theme = UiTheme.Current;
        var (_, pager) = PageTemplate.Begin<InboxCompose_Page>(root, PageState.Page_InboxCompose, BackgroundConfig.Backgrounds.STADIUM_DEFAULT, true);
        UiNode.Of(root).Fill().Group().Child("Slides", slides =>
        {
            // The pager is told which object holds the slides; the compose slide is added as its
            // child.
            pager.slideContainer = slides.Fill().Rect;
            slides.Child("Compose", node =>
            {
                var slide = node.Fill().Group().Object.AddComponent<ComposeMessage_Slide>();
                node.Panel("Card", card =>
                {
                    // Pivot and anchor are both at the top centre, so the negative offset hangs
                    // the card 40 below the app bar.
                    card.Anchor(Anchor.Top).Pivot(0.5f, 1).Size(CardWidth, CardHeight).At(0, -(TopAppBarTemplate.Height + 40)).Shadow();
                    slide.composeMsgHeader = Line(card, "Header", TextRole.Title, 30, 110);
                    slide.mailToLabel = Line(card, "ToLabel", TextRole.Caption, 150, 50, theme.Palette.TextSecondary);
                    card.Child("To", to =>
                    {
                        to.Band(205, 90, 40).Rounded(theme.Palette.Background, theme.CornerMedium);
                        to.Text("Text", "", TextRole.Body, t => t.Fill(theme.SpacingMedium, 0, theme.SpacingMedium, 0).Label(l =>
                        {
                            LabelAlignment.LineFitted(l);
                            l.VerticalAlignment = VerticalAlignment.Middle;
                            // Despite the field's name this is a plain label, so the recipient is
                            // shown here and cannot be typed.
                            slide.inputFieldTextRecipent = l;
                        }));
                    });
                    slide.messageLabel = Line(card, "MessageLabel", TextRole.Caption, 320, 50, theme.Palette.TextSecondary);
                    card.InputField("Message", "", field => field.Band(375, 560, 40).With<InputField>(input =>
                    {
                        // Return adds a line to the message, and wrapping keeps long lines inside
                        // the box.
                        input.LineType = InputLineType.MultiLineNewline;
                        input.TextComponent!.Wrap = true;
                        input.TextComponent.VerticalAlignment = VerticalAlignment.Top;
                        // The cast needs the input's placeholder to be a Label and throws for
                        // another type.
                        slide.messagePlaceholderLabel = (Label)input.Placeholder!;
                        slide.messagePlaceholderLabel.VerticalAlignment = VerticalAlignment.Top;
                        slide.inputContent = input;
                    }));
                    card.Child("Buttons", row =>
                    {
                        // The top is 1180 - 170 = 1010. With 40 at each side the row is 900 wide,
                        // so two buttons of 420 leave 60 between them.
                        row.Band(CardHeight - 170, 120, 40);
                        row.Child("Cancel", n => MainButtonNode.Build(n.Anchor(Anchor.Left).Pivot(0, 0.5f).Size(420, 110).At(0, 0), "", MainButton.ButtonColors.Black,
                            b => slide.buttonCancel = b));
                        row.Child("Send", n => MainButtonNode.Build(n.Anchor(Anchor.Right).Pivot(1, 0.5f).Size(420, 110).At(0, 0), "", MainButton.ButtonColors.Green,
                            b => slide.buttonSendMessage = b));
                    });
                    card.Child("Overlay", overlay =>
                    {
                        slide.messageSentOverlay = overlay.Object;
                        // Added after the card's other children and filling the card, so that once
                        // active it covers the controls.
                        overlay.Fill().Rounded(theme.Palette.Shadow, theme.CornerMedium).Active(false)
                            .Text("Status", "", TextRole.Title, t => t.Fill(40).Label(LabelAlignment.CentreFitted));
                        // Looked up by the name given to the text just above; the two must be
                        // changed together.
                        slide.messageStatusText = overlay.Object.Find("Status")!.GetComponent<Label>()!;
                    });
                });
            });
        });
    }

    /// <summary>
    /// The label is caught inside the callback and returned, which relies on the callback running
    /// before Text returns. Without a colour the label keeps the one its role gives.
    /// </summary>
    private static Label Line(UiNode card, string name, TextRole role, float top, float height, Engine.Graphics.Color? colour = null)
    {
        Label made = null!;
        card.Text(name, "", role, t => t.Band(top, height, 40).Label(l =>
        {
            LabelAlignment.LineFitted(l);
            if (colour is { } c) l.Color = c;
            made = l;
        }));
        return made;
    }
}
