using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The landing page's look: the club's backdrop under the top bar; the welcome comes as a staff message.</summary>
public static class LandingPage_PageTemplate
{
    public const string LoadPath = "Page_Landing_Page";

    [Template(PageConfig.PagesFolder + LoadPath, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var (_, pager) = PageTemplate.Begin<LandingPage_Page>(root, PageState.Page_Landing_Page, BackgroundConfig.Backgrounds.LANDING, true);
        UiNode.Of(root).Fill().Group().Child("Slides", slides =>
        {
            pager.slideContainer = slides.Fill().Rect;
            slides.Child("Landing", node => node.Fill().Group().With<LandingPage_Slide>());
        });
    }
}
