/*
 * Adds a PageAssistantButton to the given node, draws the disc, portrait and indicator, and stores
 * the created parts in the component's fields. The portrait has no sprite and the node stays
 * inactive until PageAssistantButton.Setup receives content. The caller's wire action gets the
 * component last, after the tree is described.
 */
using Engine.Graphics;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The page-assistant button's look: the staff portrait in a disc, with a full dot (unread) or a ring (read) at its corner.</summary>
public static class PageAssistantButtonNode
{
    private const float IndicatorShare = 0.32f;

    public static UiNode Build(UiNode node, Action<PageAssistantButton> wire)
    {
        var theme = UiTheme.Current;
        // The width is read once, so the node must be sized before Build; a width of 100 gives an
        // indicator of 32.
        var size = node.Rect.Size.X;
        var button = node.Object.AddComponent<PageAssistantButton>();
        // Set before the chain below, which reads the unread sprite as the indicator's first
        // image.
        button.pageAssistantIconUnread = GeneratedSprites.Circle();
        button.pageAssistantIconRead = GeneratedSprites.Ring();
        node.Image(theme.Circle, theme.Palette.SurfaceRaised).With<Button>(b => button.buttonPageAssistant = b)
            .Child("Portrait", portrait => portrait.Fill(6).Image(null).With<Image>(i =>
            {
                i.RaycastTarget = false;
                i.PreserveAspect = true;
                button.imagePageAssistant = i;
            }))
            .Child("Indicator", indicator => indicator.Anchor(Anchor.TopRight).Size(size * IndicatorShare, size * IndicatorShare)
                .Image(button.pageAssistantIconUnread, theme.Palette.Accent).With<Image>(i =>
                {
                    i.RaycastTarget = false;
                    button.imagePageAssistantIndicator = i;
                })
                .Child("Shine", shine => shine.Fill().Image(GeneratedSprites.Circle(), theme.Palette.TextPrimary.WithAlpha(0.6f))
                    .With<Image>(i => i.RaycastTarget = false).With<Shine>(s => s.Blitz = true)))
            .Active(false);
        wire(button);
        return node;
    }
}
