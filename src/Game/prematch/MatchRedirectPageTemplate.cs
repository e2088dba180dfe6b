using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The match redirect's look: nothing of its own, the loading overlay shows over the background.</summary>
public static class MatchRedirectPageTemplate
{
    public const string LoadPath = "Page_MatchRedirect";

    [Template(PageConfig.PagesFolder + LoadPath, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var (page, pager) = PageTemplate.Begin<MatchRedirectPage>(root, PageState.Page_MatchRedirect, BackgroundConfig.Backgrounds.STADIUM_CROWD, false);
        UiNode.Of(root).Fill().Group().Child("Slides", slides => pager.slideContainer = slides.Fill().Rect);
    }
}
