/*
 * Builds the pages of the two not-qualified notices from one shared layout. Each public method is
 * tied to a page path by its template attribute and hands Build its page and slide types, page
 * state, background, optional emblem and a delegate. The delegate is needed because the two slides
 * name their text labels differently. Labels and button start blank here, and the slide's
 * FillTexts runs when it is shown.
 */
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The look of both not-qualified notices: a card with the tournament's emblem, two texts and the back button.</summary>
public static class TournamentNotQualifiedTemplate
{
    public const string ChampionsLeaguePath = "Page_Tournaments_CL_NotQualified";
    public const string InternationalPath = "Page_International_Tournaments_NotQualified";

    /// <summary>
    /// Without a ConfigManager or its icons the emblem is null, and the notice is built with its
    /// texts and button only.
    /// </summary>
    [Template(PageConfig.PagesFolder + ChampionsLeaguePath, RootTransform = typeof(RectTransform))]
    public static void BuildChampionsLeague(SceneObject root) =>
        Build<ChampionsLeagueNotQualified_Page, ChampionsLeagueNotQualified_Slide>(root, PageState.Page_Tournaments_CL_NotQualified,
            BackgroundConfig.Backgrounds.LEAGUE, ConfigManager.Instance?.iconsConfig?.ChampionsLeague, (slide, title, sub) => (slide.titleText, slide.subText) = (title, sub));

    [Template(PageConfig.PagesFolder + InternationalPath, RootTransform = typeof(RectTransform))]
    public static void BuildInternational(SceneObject root) =>
        Build<InternationalNotQualified_Page, InternationalNotQualified_Slide>(root, PageState.Page_International_Tournaments_NotQualified,
            BackgroundConfig.Backgrounds.PROLEAGUE, null,
            (slide, title, sub) => (slide.notQualified, slide.requirementToQualified) = (title, sub));

    private static void Build<TPage, TSlide>(SceneObject root, PageState state, BackgroundConfig.Backgrounds background, Engine.Graphics.Sprite? emblem,
        Action<TSlide, Label, Label> wire) where TPage : BriskoPage, new() where TSlide : TournamentNotQualifiedSlide, new()
    {
        var (_, pager) = PageTemplate.Begin<TPage>(root, state, background, true);
        UiNode.Of(root).Fill().Group().Child("Slides", slides =>
        {
            pager.slideContainer = slides.Fill().Rect;
            slides.Child("NotQualified", node => node.Fill().Group().With<TSlide>(slide => node.Panel("Card", card =>
            {
                card.Anchor(Anchor.Center).Size(940, 1000).Shadow();
                // The emblem starts 50 below the card's top and ends at 310, leaving 30 before the
                // title band at 340. A null emblem adds no node, and the texts keep their places.
                if (emblem is not null) card.Child("Emblem", e => e.Anchor(Anchor.Top).Size(260, 260).At(0, -50).Image(emblem).With<Image>(i => (i.PreserveAspect, i.RaycastTarget) = (true, false)));
                // The label callbacks below set these two, so wire has to come after both texts;
                // called earlier it would hand the slide nulls.
                Label title = null!, sub = null!;
                card.Text("Title", "", TextRole.Title, t => t.Band(340, 200, 50).Label(l =>
                {
                    LabelAlignment.Centre(l);
                    l.AutoSize = true;
                    title = l;
                }));
                card.Text("Requirement", "", TextRole.Body, t => t.Band(560, 200, 50).Label(l =>
                {
                    LabelAlignment.Centre(l);
                    l.AutoSize = true;
                    sub = l;
                }));
                card.Child("Back", b => MainButtonNode.Build(b.Anchor(Anchor.Bottom).Size(420, 120).At(0, 60), "", MainButton.ButtonColors.Green,
                    button => slide.backButton = button));
                wire(slide, title, sub);
            })));
        });
    }
}
