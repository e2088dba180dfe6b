using System.Numerics;
using Engine.Graphics;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The round back button with its arrow, as the top bar and the pages show it.</summary>
public static class BackButtonNode
{
    private const float ArrowShare = 0.45f;

    public static UiNode Build(UiNode node, float size, Action<Button> wire)
    {
        var theme = UiTheme.Current;
        var arrow = DataAssets.Load<IconsConfig>().singleArrow ?? GeneratedSprites.White;
        return node.Size(size, size).Image(theme.Circle, theme.Palette.SurfaceRaised).With(wire)
            .Picture("Arrow", arrow, a =>
            {
                a.Anchor(Anchor.Center).Size(size * ArrowShare, size * ArrowShare).With<Image>(i => i.RaycastTarget = false);
                // The shared arrow picture points forward; back points the other way.
                a.Rect.LocalScale = new Vector3(-1f, 1f, 1f);
            }, theme.Palette.TextPrimary);
    }
}
