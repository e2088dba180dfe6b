/*
 * Builds the two group pages from one generic layout that differs in page, slide and scroller
 * types, background, number of table rows and header wiring. The two template methods call Build,
 * which creates a slide per letter and has Scroller add the single shared scroller under the first
 * one. Scroller lays out title, column line, table and fixtures from the top down by fixed heights
 * and stores the rows in the scroller's arrays. ColumnLine takes its positions from
 * GroupViewRowsTemplate so that headings stand over the figures of the rows.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The look of both group pages: eight group slides and the one scroller (under the first slide until a slide
/// takes it): the group's name, the column line, the table rows and the fixture rows below them.
/// </summary>
public static class GroupViewPageTemplate
{
    public const string ChampionsLeaguePath = "Page_Tournaments_CL_GroupView";
    public const string InternationalPath = "Page_International_Tournaments_GroupView";
    /// <summary>
    /// Both pages build this many fixture rows, whatever the size of their table.
    /// </summary>
    public const int FixtureRows = 12;

    private const float TitleHeight = 80f;
    public const float ColumnsHeight = 50f;
    /// <summary>
    /// Vertical space after each row and between the blocks; the content height counts on the same
    /// value.
    /// </summary>
    private const float Gap = 6f;

    /// <summary>
    /// Four table rows. The wiring skips headers[6], the goal difference column without a heading,
    /// so points come from headers[7].
    /// </summary>
    [Template(PageConfig.PagesFolder + ChampionsLeaguePath, RootTransform = typeof(RectTransform))]
    public static void BuildChampionsLeague(SceneObject root) =>
        Build<ChampionsLeagueGroupView_Page, ChampionsLeagueGroupView_Slide, ChampionsLeagueGroupViewScroller>(root, PageState.Page_Tournaments_CL_GroupView,
            BackgroundConfig.Backgrounds.LEAGUE, 4, (scroller, headers) =>
                (scroller.header_club, scroller.header_gp, scroller.header_w, scroller.header_d, scroller.header_l, scroller.header_gfga, scroller.header_p) =
                (headers[0], headers[1], headers[2], headers[3], headers[4], headers[5], headers[7]));

    /// <summary>
    /// Three table rows, and the header labels are not handed to the scroller, so they keep the
    /// text given when built.
    /// </summary>
    [Template(PageConfig.PagesFolder + InternationalPath, RootTransform = typeof(RectTransform))]
    public static void BuildInternational(SceneObject root) =>
        Build<InternationalTournamentsGroupView_Page, InternatioanlTournamentsGroupView_Slide, InternationalTournamentsGroupViewScroller>(root,
            PageState.Page_International_Tournaments_GroupView, BackgroundConfig.Backgrounds.PROLEAGUE, 3, (_, _) => { });

    /// <summary>The column line's terms: club, then the figures in the rows' order (goal difference has none).</summary>
    private static readonly string?[] ColumnTerms =
    [
        "Clubs/Club", "Misc/Stats/GamesPlayed.abbr", "Tournaments/Won.abbr", "Tournaments/Drawn.abbr", "Tournaments/Lost.abbr",
        "Tournaments/Goals (goals for - goals against)", null, "Tournaments/Points.abbreviated",
    ];

    /// <summary>The table's column line, a band at <paramref name="top"/> over the rows' figures; answers its labels in column order.</summary>
    public static Label[] ColumnLine(UiNode line, float top)
    {
        // The line spans the band below the given top, and the labels inside are placed from its
        // left edge.
        line.Band(top, ColumnsHeight).Rounded(UiTheme.Current.Palette.SurfaceRaised, UiTheme.Current.CornerSmall);
        var headers = new Label[ColumnTerms.Length];
        for (var c = 0; c < ColumnTerms.Length; c++)
        {
            // Column 0 is the club name; the figures are numbered from 0 after it, so column c
            // uses figure c - 1. Points, column 7, take the place of figure 6.
            var (x, width) = c == 0 ? (GroupViewRowsTemplate.NameX, GroupViewRowsTemplate.NameWidth) : (GroupViewRowsTemplate.FigureX(c - 1), GroupViewRowsTemplate.WidthOf(c - 1));
            var term = ColumnTerms[c];
            // Copied because the label callback captures it, and the loop variable is shared by
            // its lambdas.
            var column = c;
            // A column without a term still gets a label with empty text, so the returned array
            // has no gap and its indexes match the columns.
            line.Text("Column" + c, term is null ? "" : LocalizeHelper.Get(term), TextRole.Small, t => t.Anchor(Anchor.Left).Size(width, ColumnsHeight).At(x, 0)
                .Label(l =>
                {
                    LabelAlignment.CentreOnOneLine(l);
                    // Comes after the centring so that the club heading ends up left-aligned over
                    // the names.
                    if (column == 0) l.HorizontalAlignment = HorizontalAlignment.Left;
                    headers[column] = l;
                }));
        }
        return headers;
    }

    private static void Build<TPage, TSlide, TScroller>(SceneObject root, PageState state, BackgroundConfig.Backgrounds background, int tableRows,
        Action<TScroller, Label[]> wireHeaders) where TPage : GroupViewPage, new() where TSlide : GroupViewSlide, new() where TScroller : GroupViewScroller, new()
    {
        var (page, pager) = PageTemplate.Begin<TPage>(root, state, background, true);
        // Holds the slides in letter order; GroupViewPage.GetSlide depends on it, taking GroupA =
        // 1 from index 0 and GroupH = 8 from index 7.
        var slideList = new Slide[GroupViewPage.Letters.Length];
        UiNode.Of(root).Fill().Group().Child("Slides", slides =>
        {
            pager.slideContainer = slides.Fill().Rect;
            for (var i = 0; i < slideList.Length; i++)
            {
                var at = i;
                slides.Child("Group" + GroupViewPage.Letters[i], node => node.Fill().Group().With<TSlide>(slide =>
                {
                    slide.groupViewPage = page;
                    slideList[at] = slide;
                    // Only the first slide builds the scroller, which the page then shares among
                    // the slides.
                    if (at == 0) Scroller<TScroller>(node, page, tableRows, wireHeaders);
                }));
            }
        });
        // Assigned after the tree is built, when the callbacks have filled the array.
        page.slides = slideList;
    }

    private static void Scroller<TScroller>(UiNode slide, GroupViewPage page, int tableRows, Action<TScroller, Label[]> wireHeaders) where TScroller : GroupViewScroller, new()
    {
        slide.Child("Scroller", node =>
        {
            // The scroller sits at its slide's origin; its view keeps clear of the top bar.
            node.Fill().Group();
            var scroller = node.Object.AddComponent<TScroller>();
            page.scroller = scroller;
            scroller.groupViewPage = page;
            scroller.canvasGroup = node.Get<CanvasGroup>();
            // Filled by the Child callback below and used straight after it, so that callback has
            // to run before Child returns.
            UiNode view = null!;
            node.Child("View", v => view = v.Fill(20, TopAppBarTemplate.Height, 20, 0).ClipChildren().Image(null, Color.Clear));
            scroller.scrollRect = view.Object.AddComponent<KelvoScrollRect>();
            // The page scrolls only up and down.
            scroller.scrollRect.Horizontal = false;
            var tableHeight = tableRows * (GroupViewRowsTemplate.StandingHeight + Gap);
            // Must agree with the offsets used below: the table starts one gap under the column
            // line and the fixtures three gaps under the table, which makes the four gaps counted
            // here. Change one and the content gets cut off or leaves empty space at the end.
            var contentHeight = TitleHeight + ColumnsHeight + tableHeight + Gap * 4 + FixtureRows * (GroupViewRowsTemplate.FixtureHeight + Gap);
            view.Child("Content", content =>
            {
                // The pivot at the top edge makes the offsets below count downwards from the top
                // of the content.
                content.Anchor(Anchor.Top).Size(GroupViewRowsTemplate.RowWidth, contentHeight).Pivot(0.5f, 1f);
                scroller.scrollRect.Content = content.Rect;
                content.Text("GroupName", "", TextRole.Heading, t => t.Band(0, TitleHeight).Label(l =>
                {
                    LabelAlignment.CentreOnOneLine(l);
                    scroller.groupNameLabel = l;
                }));
                content.Child("Columns", line => wireHeaders(scroller, ColumnLine(line, TitleHeight)));
                // 80 + 50 + 6 = 136, the upper edge of the first table row.
                var top = TitleHeight + ColumnsHeight + Gap;
                scroller.tableRows = new GroupViewStandingRow[tableRows];
                for (var r = 0; r < tableRows; r++)
                {
                    var at = r;
                    content.Child("Row" + (r + 1), row => scroller.tableRows[at] = GroupViewRowsTemplate.StandingRow(
                        row.Anchor(Anchor.Top).Size(GroupViewRowsTemplate.RowWidth, GroupViewRowsTemplate.StandingHeight)
                            .At(0, -top - at * (GroupViewRowsTemplate.StandingHeight + Gap) - GroupViewRowsTemplate.StandingHeight / 2), false));
                }
                // Table height already includes a gap after its last row, so the visible space
                // above the fixtures is four gaps, or 24.
                var fixturesTop = top + tableHeight + Gap * 3;
                content.Child("Fixtures", list =>
                {
                    // The fixtures hang from a holder of their own, so their offsets start again
                    // at 0 and stay right when the number of table rows changes.
                    scroller.fixtureListHolder = list.Anchor(Anchor.Top).Size(GroupViewRowsTemplate.RowWidth, FixtureRows * (GroupViewRowsTemplate.FixtureHeight + Gap))
                        .Pivot(0.5f, 1f).At(0, -fixturesTop).Object;
                    scroller.fixtureRows = new GroupViewFixturesRow[FixtureRows];
                    for (var f = 0; f < FixtureRows; f++)
                    {
                        var at = f;
                        list.Child("Fixture" + (f + 1), row => scroller.fixtureRows[at] = GroupViewRowsTemplate.FixturesRow(
                            row.Anchor(Anchor.Top).Size(GroupViewRowsTemplate.RowWidth, GroupViewRowsTemplate.FixtureHeight)
                                .At(0, -at * (GroupViewRowsTemplate.FixtureHeight + Gap) - GroupViewRowsTemplate.FixtureHeight / 2)));
                    }
                });
            });
        });
    }
}
