using Engine.Graphics;
using Engine.Lists;
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;
using Engine.UI.Layout;

/// <summary>
/// The two top-players pages' look: a header block with the statistic's title and the value's column name
/// over the recycling list of rows.
/// </summary>
public static class LeagueTopPlayersPageTemplate
{
    public const string LeagueLoadPath = "Page_Tournaments_League_Top_Players";
    public const string SuperLeagueLoadPath = "Page_Tournaments_Super_League_Top_Players";
    private const float HeaderHeight = 130f;

    [Template(PageConfig.PagesFolder + LeagueLoadPath, RootTransform = typeof(RectTransform))]
    public static void BuildLeague(SceneObject root) => Build<LeagueTopPlayers_Page, LeagueTopPlayers_Slide>(root, PageState.Page_Tournaments_League_Top_Players);

    [Template(PageConfig.PagesFolder + SuperLeagueLoadPath, RootTransform = typeof(RectTransform))]
    public static void BuildSuperLeague(SceneObject root) =>
        Build<SuperLeagueTopPlayers_Page, SuperLeagueTopPlayers_Slide>(root, PageState.Page_Tournaments_Super_League_Top_Players);

    private static void Build<TPage, TSlide>(SceneObject root, PageState state) where TPage : BriskoPage, new() where TSlide : LeagueTopPlayers_Slide, new()
    {
        var (_, pager) = PageTemplate.Begin<TPage>(root, state, BackgroundConfig.Backgrounds.LEAGUE, true);
        UiNode.Of(root).Fill().Group().Child("Slides", slides =>
        {
            pager.slideContainer = slides.Fill().Rect;
            slides.Child("Main", node => node.Fill().Group().With<TSlide>(slide =>
            {
                var theme = UiTheme.Current;
                var list = LeagueSlideNodes.List(node, HeaderHeight + 10);
                var controller = list.Owner.AddComponent<LeagueTopPlayersScrollerController>();
                (controller.scroller, controller.leagueTopPlayersCellView, controller.leagueTopPlayersSlide) = (list, LeagueTopPlayersCellViewTemplate.Cell, slide);
                slide.leagueTopPlayersScrollerController = controller;
                // Over the list, which starts below it.
                LeagueSlideNodes.Header(node, HeaderHeight, header =>
                {
                    header.Rounded(theme.Palette.SurfaceRaised, theme.CornerSmall);
                    header.Text("Title", "", TextRole.Heading, t => t.Anchor(Anchor.Left).Size(700, 70).At(30, 0).Label(l =>
                    {
                        LabelAlignment.CentreOnOneLine(l);
                        l.HorizontalAlignment = HorizontalAlignment.Left;
                        slide.pageHeaderLabel = l;
                    }));
                    header.Text("Amount", "", TextRole.Caption, t => t.Anchor(Anchor.Right).Size(300, 60).At(-20, 0).Label(l =>
                    {
                        LabelAlignment.CentreOnOneLine(l);
                        l.HorizontalAlignment = HorizontalAlignment.Right;
                        slide.pageAmountLabel = l;
                    }));
                });
            }));
        });
    }
}
