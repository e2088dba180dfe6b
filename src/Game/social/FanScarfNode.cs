using Engine.Graphics;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The fan pages' scarf: a band in the kit's first colour with a stripe and the name in its second.</summary>
public static class FanScarfNode
{
    public const float Height = 110f;
    /// <summary>How far below the page's top edge the scarf hangs, clear of the top bar.</summary>
    public const float Top = TopAppBarTemplate.Height + 20f;

    /// <summary>The scarf across the top of a fan page, hidden until its slide fades it in.</summary>
    public static void AtTop(UiNode node, float width, Action<CanvasGroup> group, Action<Image> main, Action<Image> secondary, Action<Label> title) =>
        node.Child("Scarf", scarf =>
        {
            scarf.Anchor(Anchor.Top).Size(width, Height).At(0, -Top).Group(0f).With(group);
            Build(scarf, main, secondary, title);
        });

    public static void Build(UiNode node, Action<Image> main, Action<Image> secondary, Action<Label> title)
    {
        // Neutral until a kit colours it.
        node.Rounded(UiTheme.Current.Palette.SurfaceRaised, UiTheme.Current.CornerSmall).With(main);
        node.Child("Stripe", s => s.Band(Height - 22, 10, 0).Image(null, UiTheme.Current.Palette.TextSecondary).With<Image>(i =>
        {
            i.RaycastTarget = false;
            secondary(i);
        }));
        node.Text("Title", "", TextRole.Title, t => t.Fill(20, 6, 20, 26).Label(l =>
        {
            LabelAlignment.CentreOnOneLine(l);
            title(l);
        }));
    }
}
