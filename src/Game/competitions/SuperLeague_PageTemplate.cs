/*
 * Builds the super league page's node tree and wires it to its scripts. Build starts the page and
 * its pager, then fills a container with the table slide and four more, handed to the page's
 * slide1 to slide5 in turn. Inside the table slide, callbacks store the finished nodes in the
 * slide's fields and later steps read those fields, so the list, header and button block must
 * exist before LeagueHeaderFollow is wired to them.
 */
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The super league page's look: the table slide (tier heading, group line, badge, the information strip, the
/// change-league button and the column line over the rows), then the fixtures and ranks slides of the league page.
/// </summary>
public static class SuperLeague_PageTemplate
{
    public const string LoadPath = "Page_Tournaments_SuperLeague";
    public const float HeaderHeight = 300f;

    [Template(PageConfig.PagesFolder + LoadPath, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var (page, pager) = PageTemplate.Begin<SuperLeague_Page>(root, PageState.Page_Tournaments_SuperLeague, BackgroundConfig.Backgrounds.LEAGUE, true);
        UiNode.Of(root).Fill().Group().Child("Slides", slides =>
        {
            pager.slideContainer = slides.Fill().Rect;
            slides.Child("Table", node => node.Fill().Group().With<SuperLeagueTable_Slide>(slide =>
            {
                page.slide1 = slide;
                var theme = UiTheme.Current;
                var list = LeagueSlideNodes.List(node, HeaderHeight);
                slide.scroller = list;
                // The list's object must already carry a CanvasGroup, since the slide sets its
                // Alpha on show without a null check.
                slide.scrollerCanvasGroup = list.Owner.GetComponent<CanvasGroup>()!;
                var controller = list.Owner.AddComponent<LeagueTableScrollerController>();
                (controller.myReportScroller, controller.leagueTableCellView, controller.zones) = (list, LeagueTableCellViewTemplate.Cell, LeagueTableZones.SuperLeague);
                slide.superLeagueTableScrollerController = controller;
                // The header callback fills the slide's labels, while the return value is the
                // header object itself, needed below for the fade and the follow.
                slide.scrollMagicContent = LeagueSlideNodes.Header(node, HeaderHeight, header =>
                {
                    header.Text("Title", "", TextRole.Title, t => t.Anchor(Anchor.Top).Size(640, 64).At(-120, -20).Label(l =>
                    {
                        LabelAlignment.CentreOnOneLine(l);
                        slide.labelHeader = l;
                    }));
                    // The offset of 84 is the title's 20 plus its height of 64, so the two lines
                    // meet without overlapping.
                    header.Text("Group", "", TextRole.Caption, t => t.Anchor(Anchor.Top).Size(640, 44).At(-120, -84).Label(l =>
                    {
                        LabelAlignment.CentreOnOneLine(l);
                        slide.labelSubHeader = l;
                    }));
                    LeagueSlideNodes.Badge(header, -8, (badge, level) => (slide.leagueLevelBadge, slide.leagueLevel) = (badge, level));
                    header.Child("Info", strip =>
                    {
                        // Starts hidden; the slide shows it and sets its text for clubs outside
                        // the super league.
                        slide.infoAlertObj = strip.Anchor(Anchor.Top).Size(1000, 64).At(0, -140).Rounded(theme.Palette.Info, theme.CornerSmall).Active(false).Object;
                        strip.Text("Text", "", TextRole.Small, t => t.Fill(20, 0, 20, 0).Label(l =>
                        {
                            LabelAlignment.CentreOnOneLine(l);
                            l.Color = theme.Palette.TextPrimary;
                            slide.infoAlertText = l;
                        }));
                    });
                    LeagueSlideNodes.Columns(header, columns => slide.columnHeaders = columns);
                });
                // Hidden at build; ShowTable fades it in along with the rows.
                slide.scrollMagicContent.GetComponent<CanvasGroup>()!.Alpha = 0f;
                node.Child("ChangeLeague", block =>
                {
                    // The outer block stays active and is what the follow script is given; only
                    // the button within starts hidden, until a reply brings divisions.
                    slide.scrollMagicBtnContent = block.Anchor(Anchor.TopRight).Size(260, 90).At(-30, -TopAppBarTemplate.Height - 20).Object;
                    block.Child("Button", b => MainButtonNode.Build(b.Fill().Active(false), LocalizeHelper.Get("Tournaments/Select league"),
                        MainButton.ButtonColors.Blue, button => slide.changeLeagueBtn = button));
                });
                var follow = node.Object.AddComponent<LeagueHeaderFollow>();
                (follow.scroller, follow.scrollMagicContent, follow.scrollMagicBtnContent) = (list, slide.scrollMagicContent.Transform, slide.scrollMagicBtnContent.Transform);
                // Header height less the column line, so that line can stay in view: were it 60
                // high, the lock would be at 300 - 60 = 240.
                follow.scrollMagicContentLockPositionY = HeaderHeight - LeagueSlideNodes.ColumnLineHeight;
                // Same value as the header's, so both lock at one position.
                follow.scrollMagicBtnContentLockPositionY = HeaderHeight - LeagueSlideNodes.ColumnLineHeight;
                slide.headerFollow = follow;
                slide.objNoLeague = LeagueSlideNodes.Panel(node, "NoLeague", "", l => slide.labelNoLeague = l);
                slide.suPendingObj = SeasonChangeNode.Build(node, "SeasonChange", LocalizeHelper.Get(LeagueSlideNodes.SeasonChangeTerm), withBack: true);
            }));
            LeagueSlideNodes.FixturesSlide(slides, groupAsText: true, slide => page.slide2 = slide);
            LeagueSlideNodes.RanksSlide(slides, slide => page.slide3 = slide);
            LeagueStatsSlideTemplate.Build<SuperLeagueStats_Slide>(slides, slide => page.slide4 = slide);
            LeagueTransfersSlideTemplate.Build<SuperLeagueTransfers_Slide>(slides, slide => page.slide5 = slide);
        });
    }
}
