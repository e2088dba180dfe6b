/*
 * Assembles the page that shows a club's past seasons: one slide holding a bar of heads and a
 * scrolling list. Build creates the heads in the order of HeadColumns and passes them to the
 * ClubStats_Slide, which writes their texts when enabled. It also joins the list view, its
 * controller and the row template, and gives the controller to the slide, which fills it once the
 * reply arrives.
 */
using Engine.Graphics;
using Engine.Lists;
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The season stats page's look: under the top bar a bar of column heads over the list of seasons.</summary>
public static class ClubStats_PageTemplate
{
    public const string LoadPath = "Page_Club_HistoryStats";

    private const float HeadsTop = TopAppBarTemplate.Height + 24f;
    private const float HeadsHeight = 76f;
    /// <summary>
    /// The list begins 106 below the top bar: a gap of 24, the heads' 76 and a gap of 6.
    /// </summary>
    private const float ListTop = HeadsTop + HeadsHeight + 6f;

    /// <summary>The column each head stands over; the goal difference and the place have none.</summary>
    private static readonly int[] HeadColumns = [0, 1, 2, 3, 4, 5, 6, 8, 10, 11, 12, 13, 14];

    [Template(PageConfig.PagesFolder + LoadPath, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var (_, pager) = PageTemplate.Begin<ClubStats_Page>(root, PageState.Page_Club_HistoryStats, BackgroundConfig.Backgrounds.CLUBHOUSE, true);
        UiNode.Of(root).Fill().Group().Child("Slides", slides =>
        {
            pager.slideContainer = slides.Fill().Rect;
            slides.Child("Stats", node =>
            {
                var slide = node.Fill().Group().Object.AddComponent<ClubStats_Slide>();
                // Holds the heads by their position in HeadColumns, not by column number; the
                // slide's HeadTerms follow the same order.
                var heads = new Label[HeadColumns.Length];
                node.Child("Heads", bar =>
                {
                    // The bar is as wide as a row, so ColumnX gives the same positions in both.
                    bar.Anchor(Anchor.Top).Size(ClubStats_CellViewTemplate.RowWidth, HeadsHeight).At(0, -HeadsTop)
                        .Rounded(UiTheme.Current.Palette.SurfaceRaised, UiTheme.Current.CornerSmall);
                    for (var i = 0; i < HeadColumns.Length; i++)
                    {
                        // From the eighth head on, index and column part ways: i = 7 stands over
                        // column 8 and i = 8 over column 10.
                        var column = HeadColumns[i];
                        // The callback captures a copy, because a for loop's variable is shared by
                        // its closures and would be 13, past the array's end, for one run after
                        // the loop.
                        var index = i;
                        bar.Text("Head" + i, "", TextRole.Small, t => t.Anchor(Anchor.Left).Size(ClubStats_CellViewTemplate.Columns[column], HeadsHeight)
                            .At(ClubStats_CellViewTemplate.ColumnX(column), 0).Label(l =>
                            {
                                LabelAlignment.CentreFitted(l);
                                l.Color = UiTheme.Current.Palette.TextSecondary;
                                heads[index] = l;
                            }));
                    }
                });
                (slide.text_Season, slide.text_LeagueL, slide.text_Matches, slide.text_W, slide.text_D, slide.text_L, slide.text_Goals) =
                    (heads[0], heads[1], heads[2], heads[3], heads[4], heads[5], heads[6]);
                (slide.text_P, slide.text_Cup, slide.text_CL, slide.text_Pro, slide.text_Col, slide.text_Ml) = (heads[7], heads[8], heads[9], heads[10], heads[11], heads[12]);
                node.Child("List", l =>
                {
                    // Clipping keeps scrolled rows from showing over the heads.
                    l.Fill(20, ListTop, 20, 20).Image(null, Color.Clear).ClipChildren();
                    var controller = l.Object.AddComponent<ClubStats_ScrollerContoller>();
                    // Without this list view FillClubStats returns at once and no season appears.
                    controller.myReportScroller = l.Object.AddComponent<ListView>();
                    controller.clubCellView = ClubStats_CellViewTemplate.Cell;
                    slide.scrollerToFill = controller;
                });
            });
        });
    }
}
