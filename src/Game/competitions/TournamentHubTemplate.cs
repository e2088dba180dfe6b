/*
 * Builds the two tournament hubs from one shared layout. Each public method is the template for
 * one path and passes its page type, slide type, state, background and emblem to the private
 * Build, which creates the nodes and stores the text, back button and season-change card in the
 * TournamentHubSlide fields. The slide uses those fields without null checks, so all three must be
 * set here.
 */
using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The look of both tournament hubs: the tournament's emblem over a hidden text, the back button and the hidden
/// season-change card.
/// </summary>
public static class TournamentHubTemplate
{
    public const string ChampionsLeaguePath = "Page_Tournaments_ChampionsLeagueHub";
    public const string InternationalPath = "Page_International_Tournaments_LeagueHub";

    [Template(PageConfig.PagesFolder + ChampionsLeaguePath, RootTransform = typeof(RectTransform))]
    public static void BuildChampionsLeague(SceneObject root) =>
        Build<ChampionsLeagueHub_Page, ChampionsLeagueHub_Slide>(root, PageState.Page_Tournaments_ChampionsLeagueHub, BackgroundConfig.Backgrounds.LEAGUE,
            DataAssets.Load<IconsConfig>().ChampionsLeague);

    [Template(PageConfig.PagesFolder + InternationalPath, RootTransform = typeof(RectTransform))]
    public static void BuildInternational(SceneObject root) =>
        Build<InternationalTournamentsHub_Page, InternationalTournamentsHub_Slide>(root, PageState.Page_International_Tournaments_LeagueHub,
            BackgroundConfig.Backgrounds.PROLEAGUE, DataAssets.Load<IconsConfig>().globe);

    private const float EmblemSize = 240f;

    /// <summary>
    /// The constraint to TournamentHubSlide is what lets one body fill the fields for both slide
    /// types; the page itself needs no wiring here, so Begin's first result is dropped.
    /// </summary>
    private static void Build<TPage, TSlide>(SceneObject root, PageState state, BackgroundConfig.Backgrounds background, Sprite? emblem)
        where TPage : BriskoPage, new() where TSlide : TournamentHubSlide, new()
    {
        var (_, pager) = PageTemplate.Begin<TPage>(root, state, background, true);
        UiNode.Of(root).Fill().Group().Child("Slides", slides =>
        {
            pager.slideContainer = slides.Fill().Rect;
            slides.Child("Hub", node => node.Fill().Group().With<TSlide>(slide =>
            {
                // 80 + 240 puts the emblem 320 above the centre. It keeps its proportions and
                // takes no pointer input.
                node.Child("Emblem", e => e.Anchor(Anchor.Center).Size(EmblemSize, EmblemSize).At(0, 80 + EmblemSize)
                    .Image(emblem, Color.White).With<Image>(i => (i.PreserveAspect, i.RaycastTarget) = (true, false)));
                // Empty and inactive until PopErrorMessage switches it on and sets its text.
                node.Text("Text", "", TextRole.Title, t => t.Anchor(Anchor.Center).Size(900, 360).At(0, 80).Active(false).Label(l =>
                {
                    LabelAlignment.Centre(l);
                    // Messages vary in length, so the text size adapts to the box.
                    l.AutoSize = true;
                    slide.errorMessage = l;
                }));
                // Below the season-change card, which takes the middle while the season changes.
                node.Child("Back", b => MainButtonNode.Build(b.Anchor(Anchor.Center).Size(420, 120).At(0, -SeasonChangeNode.Height / 2f - 100), LocalizeHelper.Get("Misc/Buttons/Back"),
                    MainButton.ButtonColors.Green, button => slide.backButton = button));
                slide.suPendingObj = SeasonChangeNode.Build(node, "SeasonChange", LocalizeHelper.Get(LeagueSlideNodes.SeasonChangeTerm));
            }));
        });
    }
}
