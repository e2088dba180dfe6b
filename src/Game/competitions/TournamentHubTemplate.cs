using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The look of both tournament hubs: an empty slide with a hidden text, the back button and the hidden season-change panel.</summary>
public static class TournamentHubTemplate
{
    public const string ChampionsLeaguePath = "Page_Tournaments_ChampionsLeagueHub";
    public const string InternationalPath = "Page_International_Tournaments_LeagueHub";

    [Template(PageConfig.PagesFolder + ChampionsLeaguePath, RootTransform = typeof(RectTransform))]
    public static void BuildChampionsLeague(SceneObject root) =>
        Build<ChampionsLeagueHub_Page, ChampionsLeagueHub_Slide>(root, PageState.Page_Tournaments_ChampionsLeagueHub, BackgroundConfig.Backgrounds.LEAGUE);

    [Template(PageConfig.PagesFolder + InternationalPath, RootTransform = typeof(RectTransform))]
    public static void BuildInternational(SceneObject root) =>
        Build<InternationalTournamentsHub_Page, InternationalTournamentsHub_Slide>(root, PageState.Page_International_Tournaments_LeagueHub, BackgroundConfig.Backgrounds.PROLEAGUE);

    private static void Build<TPage, TSlide>(SceneObject root, PageState state, BackgroundConfig.Backgrounds background)
        where TPage : BriskoPage, new() where TSlide : TournamentHubSlide, new()
    {
        var (_, pager) = PageTemplate.Begin<TPage>(root, state, background, true);
        UiNode.Of(root).Fill().Group().Child("Slides", slides =>
        {
            pager.slideContainer = slides.Fill().Rect;
            slides.Child("Hub", node => node.Fill().Group().With<TSlide>(slide =>
            {
                node.Text("Text", "", TextRole.Title, t => t.Anchor(Anchor.Center).Size(900, 360).At(0, 80).Active(false).Label(l =>
                {
                    LabelAlignment.Centre(l);
                    l.AutoSize = true;
                    slide.errorMessage = l;
                }));
                node.Child("Back", b => MainButtonNode.Build(b.Anchor(Anchor.Center).Size(420, 120).At(0, -220), LocalizeHelper.Get("Misc/Buttons/Back"),
                    MainButton.ButtonColors.Green, button => slide.backButton = button));
                slide.suPendingObj = LeagueSlideNodes.Panel(node, "SeasonChange", LocalizeHelper.Get("Misc/Season update"));
            }));
        });
    }
}
