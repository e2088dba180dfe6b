/*
 * Builds the tactics screen under the page root: a "Slides" node that serves as the pager's
 * container, with the line-up slide first and the advanced slide second. Tactics_Page calls both
 * slides without null checks, so both page fields must be assigned here.
 */
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The look of the tactics screen: two slides, the line-up and the advanced settings, to swipe between.</summary>
public static class Tactics_PageTemplate
{
    public const string LoadPath = "Page_Tactics";

    [Template(PageConfig.PagesFolder + LoadPath, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var (page, pager) = PageTemplate.Begin<Tactics_Page>(root, PageState.Page_Tactics, BackgroundConfig.Backgrounds.STADIUM_DEFAULT, true);
        UiNode.Of(root).Fill().Group().Child("Slides", slides =>
        {
            pager.slideContainer = slides.Fill().Rect;
            // Only the line-up slide is handed the pager.
            slides.Child("Lineup", slide => page.tacticsSlide = Tactics_SlideTemplate.Build(slide.Fill().Group(), pager))
                .Child("Advanced", slide => page.tacticsAdvancedSlide = TacticsAdvanced_SlideTemplate.Build(slide.Fill().Group()));
        });
    }
}
