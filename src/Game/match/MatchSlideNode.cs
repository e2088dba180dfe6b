using Engine.Graphics;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;
using Engine.UI.Layout;

/// <summary>
/// What the Match Center's slide templates share: a slide filling its place, hidden by alpha, whose content runs
/// down a vertical list in a scroll view, and the one-line labels of their rows.
/// </summary>
public static class MatchSlideNode
{
    public const float SideMargin = 40f;

    /// <summary>The slide's frame; <paramref name="content"/> fills the list, which grows with what it holds.</summary>
    public static VerticalLayoutGroup Build(UiNode slide, Action<UiNode> content)
    {
        var theme = UiTheme.Current;
        VerticalLayoutGroup list = null!;
        slide.Fill().Group().Child("Scroll", scroll =>
        {
            RectTransform moving = null!;
            scroll.Fill().Image(null, Color.Clear).ClipChildren().Child("Content", body =>
            {
                moving = body.Rect;
                body.Anchor(Anchor.StretchTop).Pivot(0.5f, 1f).At(0, 0)
                    .With<VerticalLayoutGroup>(g =>
                    {
                        g.Padding = new Padding(SideMargin, SideMargin, theme.SpacingSmall, theme.SpacingLarge);
                        g.Spacing = theme.SpacingSmall;
                        g.ChildForceExpandHeight = false;
                        list = g;
                    })
                    .With<ContentSizeFitter>(f => f.VerticalFit = FitMode.PreferredSize);
                content(body);
            }).With<KelvoScrollRect>(view =>
            {
                view.Content = moving;
                view.Viewport = scroll.Rect;
                view.Horizontal = false;
                view.MovementType = Engine.UI.Widgets.ScrollMovement.Clamped;
            });
        });
        return list;
    }

    /// <summary>A single-line label in a role's style that shrinks a long text to fit.</summary>
    public static Label Line(UiNode node, TextRole role, HorizontalAlignment alignment, Action<Label>? wire = null)
    {
        node.Label(label =>
        {
            label.HorizontalAlignment = alignment;
            label.VerticalAlignment = VerticalAlignment.Middle;
            label.Wrap = false;
            label.AutoSize = true;
            label.MinSize = UiTheme.Current.MinTextSize;
            label.MaxSize = UiTheme.Current.Text(role).Size;
            wire?.Invoke(label);
        });
        return node.Get<Label>();
    }

    /// <summary>A fixed height in the list it stands in.</summary>
    public static UiNode Tall(this UiNode node, float height) => node.With<LayoutElement>(e =>
    {
        e.PreferredHeight = height;
        e.MinHeight = height;
    });
}
