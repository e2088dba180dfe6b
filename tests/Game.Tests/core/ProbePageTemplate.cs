/*
 * Builds the probe page in code: one full-size slide for each name, with the pager pointed at
 * their container. The list collects the slides in the order of SlideNames, and ProbePage finds
 * its third slide by index, so the order of the names matters.
 */
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The test page's look: three slides, each with a caption; the second has a button.</summary>
public static class ProbePageTemplate
{
    public static readonly string[] SlideNames = ["First", "Second", "Third"];

    [Template(PageConfig.PagesFolder + ProbePage.LoadPath, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var page = root.AddComponent<ProbePage>();
        var pager = root.AddComponent<UI_Page>();
        var slides = new List<ProbeSlide>();
        UiNode.Of(root).Fill().Group().Child("Slides", container =>
        {
            pager.slideContainer = container.Fill().Rect;
            foreach (var name in SlideNames)
                container.Child(name, slide => slide.Fill().Group().With<ProbeSlide>(slides.Add)
                    .Text("Caption", name, TextRole.Title, t => t.Anchor(Anchor.Center).Size(800, 120)));
        });
        // Added after the container is built, because only then does the list hold the second
        // slide.
        UiNode.Of(slides[1].Owner).Button("Action", "Tap", page.Tapped, b => b.Anchor(Anchor.Bottom).Size(400, 140).At(0, 300));
        page.slides = [.. slides];
    }
}
