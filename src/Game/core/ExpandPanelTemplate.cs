using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;
using Engine.UI.Layout;

/// <summary>
/// The look of a collapsible row: a title row with a place for the title and the open or close icon at its right,
/// and below it the content rows. The row clips what lies below its height, so a closed row shows its title only.
/// </summary>
public static class ExpandPanelTemplate
{
    public const string Path = "Common/ExpandPanel";

    public const float TitleHeight = 75f;

    private const float IconSize = 44f;
    private const float SidePadding = 24f;

    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var theme = UiTheme.Current;
        var panel = root.AddComponent<ExpandPanel>();
        panel.innerHeightCollapsed = TitleHeight;
        UiNode.Of(root).Rounded(theme.Palette.Surface, theme.CornerSmall).ClipChildren()
            .With<LayoutElement>(e => panel.expandBox = e)
            .Child("Content", content =>
            {
                panel.contentBox = content.Rect;
                content.Anchor(Anchor.StretchTop)
                    .With<VerticalLayoutGroup>(g =>
                    {
                        g.ChildForceExpandHeight = false;
                        g.Padding = new Padding(0, 0, 0, theme.SpacingSmall);
                    })
                    .With<ContentSizeFitter>(f => f.VerticalFit = FitMode.PreferredSize)
                    .Child("TitleRow", row => row.Image(null, Color.Clear).With<Button>(b => panel.mainRowBtn = b)
                        .With<LayoutElement>(e => e.PreferredHeight = TitleHeight)
                        .Child("Title", title => panel.titleBox = title.Fill(SidePadding, 0, SidePadding * 2 + IconSize, 0).Rect)
                        .Child("Icon", icon => icon.Anchor(Anchor.Right).Size(IconSize, IconSize).At(-SidePadding, 0)
                            .Image(null, theme.Palette.TextSecondary).With<Image>(i =>
                            {
                                i.RaycastTarget = false;
                                panel.iconImage = i;
                            })))
                    .Child("Data", data => panel.dataBox = data.With<VerticalLayoutGroup>(g =>
                    {
                        g.ChildForceExpandHeight = false;
                        g.Spacing = theme.SpacingSmall / 2;
                        g.Padding = new Padding(SidePadding, SidePadding, 0, 0);
                    }).Rect);
            });
    }
}
