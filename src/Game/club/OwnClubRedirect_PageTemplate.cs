/*
 * Registers a page template for each of the three own-club parts, and all of them go through the
 * private Build with their own page state. OwnClubRedirect_Slide.ClubSlideOf maps the same states
 * to club slides, so a further page needs both a template here and an entry there.
 */
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The look of the own club's part pages: one empty slide over the clubhouse.</summary>
public static class OwnClubRedirect_PageTemplate
{
    [Template(PageConfig.PagesFolder + nameof(PageState.Page_Club_Own_History), RootTransform = typeof(RectTransform))]
    public static void BuildHistory(SceneObject root) => Build(root, PageState.Page_Club_Own_History);

    [Template(PageConfig.PagesFolder + nameof(PageState.Page_Club_Own_Overview), RootTransform = typeof(RectTransform))]
    public static void BuildOverview(SceneObject root) => Build(root, PageState.Page_Club_Own_Overview);

    [Template(PageConfig.PagesFolder + nameof(PageState.Page_Club_Own_Staff), RootTransform = typeof(RectTransform))]
    public static void BuildStaff(SceneObject root) => Build(root, PageState.Page_Club_Own_Staff);

    /// <summary>
    /// The content callback is empty because the slide moves on in OnShow and has nothing to
    /// display.
    /// </summary>
    private static void Build(SceneObject root, PageState state) =>
        PageTemplate.OneSlide<OwnClubRedirect_Page, OwnClubRedirect_Slide>(root, state, BackgroundConfig.Backgrounds.CLUBHOUSE, true, "Redirect", (_, _) => { });
}
