/*
 * Builds one closed flag slot and hands its parts to the FlagBehavior it adds to the root. The
 * flag's image node is left active, while the glow, name, points and stamp are built inactive for
 * later use through the behaviour's fields. The slot's widths and the expanded flag's place and
 * scale are read from FlagBehavior's constants, so the name's position follows any change made
 * there.
 */
using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;
using Engine.UI.Layout;

/// <summary>A country flag of the world tour's row: the flag, the glow and name over it while expanded, the points and stamp under it once completed.</summary>
public static class FlagBehaviorTemplate
{
    public const string Path = "WorldTour/CountryFlag";
    public const string PointsTerm = "Tournaments/points.abbr_pts";

    private const float FlagWidth = 37f;
    private const float FlagHeight = 26f;

    // The name starts past the expanded flag and runs to the slot's right edge.
    private const float NameX = FlagBehavior.ExpandedFlagX + FlagWidth * FlagBehavior.ExpandedFlagScale + 12f;
    /// <summary>
    /// Positions count from the slot's centre, so the right edge lies at half the expanded width;
    /// taking off NameX and a margin of 6 leaves the room for the name.
    /// </summary>
    private const float NameWidth = FlagBehavior.ExpandedWidth / 2 - NameX - 6f;

    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var theme = UiTheme.Current;
        var flag = root.AddComponent<FlagBehavior>();
        // The flag's pivot is its left edge, so placing it at minus half its width (-18.5) centres
        // the closed flag, and scaling it keeps that left edge where it is.
        UiNode.Of(root).Size(FlagBehavior.ClosedWidth, 120).With<LayoutElement>(l =>
            {
                l.MinWidth = FlagBehavior.ClosedWidth;
                flag.layoutElement = l;
            })
            .Child("Glow", g => flag.topGlow = g.Anchor(Anchor.Top).Size(FlagBehavior.ExpandedWidth, 8).At(0, -4).Rounded(theme.Palette.Accent).Active(false).Object)
            .Child("Flag", f => flag.flag = f.Anchor(Anchor.Center).Size(FlagWidth, FlagHeight).Pivot(0f, 0.5f).At(-FlagWidth / 2, 0).Image(null).Get<Image>())
            .Text("Name", "", TextRole.Caption, t => t.Anchor(Anchor.Center).Size(NameWidth, 50).Pivot(0f, 0.5f).At(NameX, -4).Active(false).Label(l =>
            {
                LabelAlignment.LineFitted(l);
                l.HorizontalAlignment = HorizontalAlignment.Left;
                l.VerticalAlignment = VerticalAlignment.Middle;
                l.Color = theme.Palette.TextPrimary;
                flag.countryName = l;
            }))
            .Child("Points", p => flag.pointHolder = p.Anchor(Anchor.Bottom).Size(80, 40).At(0, 0).Active(false)
                .Text("Value", "", TextRole.Caption, t => t.Anchor(Anchor.Left).Size(40, 40).Label(l => { LabelAlignment.CentreOnOneLine(l); flag.pointsLabel = l; }))
                .Text("Unit", LocalizeHelper.Get(PointsTerm), TextRole.Caption, t => t.Anchor(Anchor.Right).Size(40, 40).Label(l => { LabelAlignment.CentreOnOneLine(l); flag.pts = l; })).Object)
            .Child("Stamp", s => flag.completetionStamp = s.Anchor(Anchor.Center).Size(30, 30).At(0, 26).Image(theme.Ring, theme.Palette.Primary).Active(false).Object);
    }
}
