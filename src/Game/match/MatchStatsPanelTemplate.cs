/*
 * Builds the object tree for the statistics block and fills in the fields MatchStatsPanel later
 * writes to. Build adds the panel component and calls Row five times; Row makes the two figures
 * and the bar through Figure and Bar, then hands them to a callback that stores them in the panel.
 * Nothing here reads match data: figures start at zero and bars in palette colours until
 * UpdateStats runs.
 */
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The look of the statistics block: one row per statistic, the home figure on the left, the name in the middle,
/// the away figure on the right and the two-coloured bar below; possession comes last, so hiding it leaves no gap.
/// </summary>
public static class MatchStatsPanelTemplate
{
    public const string Path = "Match/MatchStatsPanel";

    public const float Width = 900f;
    public const float RowHeight = 112f;

    private const float FigureWidth = 150f;
    private const float FigureHeight = 64f;
    private const float BarHeight = 22f;
    /// <summary>
    /// The bar starts at 72 and ends at 94, which leaves 18 of the row's 112 units as a gap to the
    /// next row.
    /// </summary>
    private const float BarTop = FigureHeight + 8f;

    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var panel = root.AddComponent<MatchStatsPanel>();
        // The 5 must match the number of Row calls below; the height comes to 560.
        var node = UiNode.Of(root).Size(Width, RowHeight * 5);
        Row(node, 0, "Shots", "Matches/Stats/Shots", (h, a, bar) => (panel.S_Home, panel.S_Away, panel.shotsBar) = (h, a, bar));
        Row(node, 1, "ShotsOnTarget", "Matches/Stats/ShotsOnTarget", (h, a, bar) => (panel.T_Home, panel.T_Away, panel.targetBar) = (h, a, bar));
        Row(node, 2, "SetPieces", "Matches/Stats/SetPieces", (h, a, bar) => (panel.SP_Home, panel.SP_Away, panel.setBar) = (h, a, bar));
        Row(node, 3, "Cards", "Matches/Stats/Cards", (h, a, bar) => (panel.C_Home, panel.C_Away, panel.cardsBar) = (h, a, bar));
        // Only this row's object is kept, because UpdateStats hides it during play and shows it
        // once the match has ended.
        panel.posession = Row(node, 4, "Possession", "Matches/Stats/Possession", (h, a, bar) => (panel.P_Home, panel.P_Away, panel.posBar) = (h, a, bar));
    }

    private static SceneObject Row(UiNode panel, int index, string name, string term, Action<Label, Label, PercentageBar> wire)
    {
        // Filled by the nested callbacks while the row is built, so they hold their widgets only
        // after panel.Child has returned.
        Label home = null!, away = null!;
        PercentageBar percentage = null!;
        SceneObject row = null!;
        panel.Child(name, r =>
        {
            row = r.Object;
            // Rows are placed by index, not by a layout group: index 4 starts at 448. A new row
            // needs its own index, or it would cover another.
            r.Band(index * RowHeight, RowHeight)
                .Child("Home", f => home = Figure(f.Anchor(Anchor.TopLeft).Size(FigureWidth, FigureHeight), HorizontalAlignment.Left))
                .Text("Title", LocalizeHelper.Get(term), TextRole.Caption, t => t.Band(0, FigureHeight, FigureWidth).Label(label =>
                {
                    LabelAlignment.Centre(label);
                    label.Wrap = false;
                }))
                .Child("Away", f => away = Figure(f.Anchor(Anchor.TopRight).Size(FigureWidth, FigureHeight), HorizontalAlignment.Right))
                .Child("Bar", bar => percentage = Bar(bar.Band(BarTop, BarHeight)));
        });
        // Must follow the building above, or the panel would store nulls. The order is home, away,
        // bar, and each callback in Build relies on it.
        wire(home, away, percentage);
        return row;
    }

    private static Label Figure(UiNode node, HorizontalAlignment alignment)
    {
        node.With<Label>(label =>
        {
            var style = UiTheme.Current.Text(TextRole.Heading);
            label.FontSize = style.Size;
            label.Bold = true;
            label.Color = style.Color;
            label.HorizontalAlignment = alignment;
            label.VerticalAlignment = VerticalAlignment.Middle;
            label.Wrap = false;
            // Lets pointer input pass through the figure to whatever lies behind it.
            label.RaycastTarget = false;
            label.Text = "0";
        });
        return node.Get<Label>();
    }

    /// <summary>The left bar at the full width, the right one empty: the bar reads its full width from the left one.</summary>
    private static PercentageBar Bar(UiNode node)
    {
        var palette = UiTheme.Current.Palette;
        // Read at build time, so the node needs its final width before this call; Row applies the
        // band first for that reason.
        var width = node.Rect.Size.X;
        Image left = null!, right = null!;
        // A radius of half the height, 11 for a bar of 22, makes the ends fully round.
        node.Rounded(palette.SurfaceRaised, BarHeight / 2f)
            .Child("Left", l => left = Part(l.Anchor(Anchor.Left).Size(width, BarHeight), palette.Primary))
            .Child("Right", r => right = Part(r.Anchor(Anchor.Right).Size(0, BarHeight), palette.Info))
            .With<PercentageBar>(bar =>
            {
                // The component gets both images here, after the two children above have been
                // created.
                bar.leftBar = left;
                bar.rightBar = right;
            });
        return node.Get<PercentageBar>();
    }

    private static Image Part(UiNode node, Engine.Graphics.Color colour)
    {
        node.Image(null, colour).With<Image>(image => image.RaycastTarget = false);
        return node.Get<Image>();
    }
}
