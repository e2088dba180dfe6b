/*
 * Lays out the wages slide and gives the slide its labels and list controller. The heads sit below
 * the app bar, the totals at the bottom, and the list fills the space between. All three use the
 * column positions of the squad and wage rows, so a column moved there moves here as well. Build
 * must finish before a wage reply arrives, because the slide then uses the controller and total
 * labels set here.
 */
using Engine.Graphics;
using Engine.Lists;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;
using Engine.UI.Layout;

/// <summary>The wage list's look: the column heads, the list of rows and the totals bar below it.</summary>
public static class Wages_SlideTemplate
{
    public const float HeadsHeight = 60f, TotalsHeight = 80f;

    public static void Build(UiNode slide, Wages_Slide s)
    {
        var palette = UiTheme.Current.Palette;
        var top = TopAppBarTemplate.Height + 20f;
        slide.Child("Heads", bar =>
        {
            bar.Anchor(Anchor.StretchTop).Height(HeadsHeight).Pivot(0.5f, 1f).At(0, -top).Rounded(palette.SurfaceRaised, UiTheme.Current.CornerSmall);
            // Row positions count from the list's left edge, which is inset by 20, so the heads
            // add 20 to line up with their columns.
            s.header_Name = Head(bar, "Name", SquadRowNode.NameX + 20, 300, HorizontalAlignment.Left);
            s.header_WagePerDay = Head(bar, "WagePerDay", PlayerWagesCellViewTemplate.DayX + 20, PlayerWagesCellViewTemplate.WageWidth, HorizontalAlignment.Right);
            s.header_WagePerSeason = Head(bar, "WagePerSeason", PlayerWagesCellViewTemplate.SeasonX + 20, PlayerWagesCellViewTemplate.WageWidth,
                HorizontalAlignment.Right);
        });
        slide.Child("List", l =>
        {
            // The list starts 10 below the heads. At the bottom it leaves 120: the totals bar's
            // 80, the 20 beneath that bar and a gap of 20.
            l.Fill(20, top + HeadsHeight + 10, 20, TotalsHeight + 40).Image(null, Color.Clear).ClipChildren();
            var list = l.Object.AddComponent<ListView>();
            list.Spacing = 6;
            var controller = l.Object.AddComponent<PlayerWagesController>();
            controller.playerWageCellView = PlayerWagesCellViewTemplate.Cell;
            controller.myReportScroller = list;
            s.playerWagesController = controller;
        });
        slide.Child("Totals", bar =>
        {
            bar.Anchor(Anchor.StretchBottom).Height(TotalsHeight).Pivot(0.5f, 0f).At(0, 20).Rounded(palette.Surface, UiTheme.Current.CornerSmall);
            s.header_Total = Head(bar, "Total", SquadRowNode.NameX + 20, 300, HorizontalAlignment.Left, TotalsHeight);
            s.totalDailyWage = Head(bar, "Daily", PlayerWagesCellViewTemplate.DayX + 20, PlayerWagesCellViewTemplate.WageWidth, HorizontalAlignment.Right, TotalsHeight);
            s.totalSeasonWage = Head(bar, "Season", PlayerWagesCellViewTemplate.SeasonX + 20, PlayerWagesCellViewTemplate.WageWidth, HorizontalAlignment.Right,
                TotalsHeight);
            foreach (var label in new[] { s.header_Total, s.totalDailyWage, s.totalSeasonWage }) label.Color = palette.Accent;
        });
    }

    /// <summary>
    /// Heads and totals share this helper so that their columns match; the totals pass their own
    /// height because their bar is taller.
    /// </summary>
    private static Label Head(UiNode bar, string name, float x, float width, HorizontalAlignment align, float height = HeadsHeight) =>
        SquadRowNode.Line(bar, name, TextRole.Small, x, 0, width, height, align);
}
