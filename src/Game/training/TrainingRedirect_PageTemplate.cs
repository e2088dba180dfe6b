/*
 * Builds the redirect page under the given root: PageTemplate.Begin supplies the pager, which gets
 * the "Slides" node as its container, and the single full-size slide carries
 * TrainingRedirect_Slide, whose OnEnable sends the request that picks the next page.
 */
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The training redirect's look: nothing of its own, the loading overlay shows over the background.</summary>
public static class TrainingRedirect_PageTemplate
{
    public const string LoadPath = "Page_Training_Redirect";

    [Template(PageConfig.PagesFolder + LoadPath, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var (_, pager) = PageTemplate.Begin<TrainingRedirect_Page>(root, PageState.Page_Training_Redirect, BackgroundConfig.Backgrounds.TRAINING, true);
        UiNode.Of(root).Fill().Group().Child("Slides", slides =>
        {
            pager.slideContainer = slides.Fill().Rect;
            slides.Child("Redirect", slide => slide.Fill().Group().With<TrainingRedirect_Slide>());
        });
    }
}
