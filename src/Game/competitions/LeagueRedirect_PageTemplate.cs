/*
 * Builds the redirect page with a single LeagueRedirect_Slide, whose OnShow does the forwarding.
 */
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The redirect's look: one empty slide over the page background.</summary>
public static class LeagueRedirect_PageTemplate
{
    public const string LoadPath = "Page_League_Redirect";

    [Template(PageConfig.PagesFolder + LoadPath, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var (_, pager) = PageTemplate.Begin<LeagueRedirect_Page>(root, PageState.Page_League_Redirect, BackgroundConfig.Backgrounds.LEAGUE, true);
        UiNode.Of(root).Fill().Group().Child("Slides", slides =>
        {
            // The pager is given the container that holds the slide, so the slide has to be a
            // child of this node.
            pager.slideContainer = slides.Fill().Rect;
            slides.Child("Redirect", node => node.Fill().Group().With<LeagueRedirect_Slide>());
        });
    }
}
