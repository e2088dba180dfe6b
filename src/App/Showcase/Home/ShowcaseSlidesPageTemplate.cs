/*
 * Builds the page's tree under the given root: the page component, a pager, and a container
 * holding one card slide per entry of SlideTerms. It is registered under the pages folder plus
 * ShowcaseSlidesPage.LoadPath, the path the top-bar scene puts in its page definition.
 */
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

namespace App.Showcase.Home;

/// <summary>The look of the three-slide showcase page: one card per slide, named for the slide.</summary>
public static class ShowcaseSlidesPageTemplate
{
    /// <summary>
    /// Localisation keys, in slide order; adding one adds a slide.
    /// </summary>
    public static readonly string[] SlideTerms = ["Players/Squad", "Players/Training/Training", "Players/Tactics/Tactics"];

    [Template(PageConfig.PagesFolder + ShowcaseSlidesPage.LoadPath, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        root.AddComponent<ShowcaseSlidesPage>();
        var pager = root.AddComponent<UI_Page>();
        UiNode.Of(root).Fill().Group().Child("Slides", slides =>
        {
            pager.slideContainer = slides.Fill().Rect;
            foreach (var term in SlideTerms)
            {
                // Serves as both node name and card title, resolved once at build time.
                var name = LocalizeHelper.Get(term);
                slides.Child(name, slide => slide.Fill().Group().With<Slide>()
                    .Panel("Card", card => card.Anchor(Anchor.Center).Size(900, 500).Shadow()
                        .Text("Title", name, TextRole.Title, t => t.Fill(40).Label(LabelAlignment.Centre))));
            }
        });
    }
}
