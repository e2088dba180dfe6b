/*
 * Builds the page by adding one slide component per child node, letting that slide's own template
 * fill it, and storing it on the page. The page later finds slides through these three fields, so
 * firstSlide, secondSlide and thirdSlide open the statement, the sponsor contract and the wages in
 * that order.
 */
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The finances page's look: its three slides, the statement, the sponsor contract and the wage list, side by side.</summary>
public static class Finances_PageTemplate
{
    public const string LoadPath = "Page_Club_Finances";

    [Template(PageConfig.PagesFolder + LoadPath, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var (page, pager) = PageTemplate.Begin<Finances_Page>(root, PageState.Page_Club_Finances, BackgroundConfig.Backgrounds.CLUBHOUSE, true);
        UiNode.Of(root).Fill().Group().Child("Slides", slides =>
        {
            // The pager gets the node that holds the slides, not the page root.
            pager.slideContainer = slides.Fill().Rect;
            slides.Child("Statement", node =>
            {
                // The component is added before its template runs, because the template is handed
                // the slide along with the node.
                var slide = node.Fill().Group().Object.AddComponent<Finances_Slide>();
                Finances_SlideTemplate.Build(node, slide);
                page.slide1 = slide;
            });
            slides.Child("Sponsor", node =>
            {
                var slide = node.Fill().Group().Object.AddComponent<Sponsor_Slide>();
                Sponsor_SlideTemplate.Build(node, slide);
                page.slide2 = slide;
            });
            slides.Child("Wages", node =>
            {
                var slide = node.Fill().Group().Object.AddComponent<Wages_Slide>();
                Wages_SlideTemplate.Build(node, slide);
                page.slide3 = slide;
            });
        });
    }
}
