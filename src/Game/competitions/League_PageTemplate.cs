/*
 * Builds the league page with its five slides and fills the page's fields slide1 to slide5 with
 * them. The table slide is put together here, while the other four come from shared builders that
 * return their slide through a callback. In the table slide, one list is shared by the slide, its
 * scroller controller and the header follower, so all three work on the same rows. Labels and the
 * badge reach the slide through callbacks as they are built.
 */
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The league page's look: the table slide (title, division badge and column line over the rows, the panels
/// in place of the table), the fixtures, ranks and statistics slides.
/// </summary>
public static class League_PageTemplate
{
    public const string LoadPath = "Page_Tournaments_League";
    public const float HeaderHeight = 200f;

    [Template(PageConfig.PagesFolder + LoadPath, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var (page, pager) = PageTemplate.Begin<League_Page>(root, PageState.Page_Tournaments_League, BackgroundConfig.Backgrounds.LEAGUE, true);
        UiNode.Of(root).Fill().Group().Child("Slides", slides =>
        {
            pager.slideContainer = slides.Fill().Rect;
            slides.Child("Table", node => node.Fill().Group().With<LeagueTable_Slide>(slide =>
            {
                page.slide1 = slide;
                var list = LeagueSlideNodes.List(node, HeaderHeight);
                slide.scroller = list;
                // The canvas group is looked up on the list's own object, so LeagueSlideNodes.List
                // has to put one there; the controller below joins the same object.
                slide.scrollerCanvasGroup = list.Owner.GetComponent<CanvasGroup>()!;
                var controller = list.Owner.AddComponent<LeagueTableScrollerController>();
                (controller.myReportScroller, controller.leagueTableCellView) = (list, LeagueTableCellViewTemplate.Cell);
                slide.leagueTableScrollerController = controller;
                slide.scrollMagicContent = LeagueSlideNodes.Header(node, HeaderHeight, header =>
                {
                    // The badge sits at the middle (the title is measured before it has its text), so the title ends left of it.
                    header.Text("Title", "", TextRole.Title, t => t.Anchor(Anchor.Top).Size(600, 60).At(-370, -30).Label(l =>
                    {
                        LabelAlignment.CentreOnOneLine(l);
                        l.HorizontalAlignment = HorizontalAlignment.Right;
                        slide.labelHeader = l;
                    }));
                    LeagueSlideNodes.Badge(header, -4, (badge, level) => (slide.leagueLevelBadge, slide.leagueLevel) = (badge, level));
                    LeagueSlideNodes.Columns(header, columns => slide.columnHeaders = columns);
                });
                // The header starts fully transparent, although it is built and laid out.
                slide.scrollMagicContent.GetComponent<CanvasGroup>()!.Alpha = 0f;
                var follow = node.Object.AddComponent<LeagueHeaderFollow>();
                (follow.scroller, follow.scrollMagicContent) = (list, slide.scrollMagicContent.Transform);
                // The header's height without its column line, so 200 less ColumnLineHeight: the
                // distance from the header's top to the column line when that line is at its
                // bottom.
                follow.scrollMagicContentLockPositionY = HeaderHeight - LeagueSlideNodes.ColumnLineHeight;
                slide.headerFollow = follow;
                slide.objNoLeague = LeagueSlideNodes.Panel(node, "NoLeague", "", l => slide.labelNoLeague = l);
                // This text is looked up while the page is built, unlike the title and the
                // no-league text, which start empty and are kept as labels for the slide to fill.
                slide.suPendingObj = SeasonChangeNode.Build(node, "SeasonChange", LocalizeHelper.Get(LeagueSlideNodes.SeasonChangeTerm), withBack: true);
            }));
            LeagueSlideNodes.FixturesSlide(slides, groupAsText: false, slide => page.slide2 = slide);
            LeagueSlideNodes.RanksSlide(slides, slide => page.slide3 = slide);
            LeagueStatsSlideTemplate.Build<LeagueStats_Slide>(slides, slide => page.slide4 = slide);
            // The plain LeagueTransfers_Slide leaves GroupAsText false, in line with the fixtures
            // slide above.
            LeagueTransfersSlideTemplate.Build<LeagueTransfers_Slide>(slides, slide => page.slide5 = slide);
        });
    }
}
