/*
 * Builds the object tree of a three-slide test page in code. Build lays out the page and its
 * slides, and BuildInner supplies the slide that the third one refers to by template path. Both
 * are registered through their Template attributes.
 */
using Engine.Graphics;
using Engine.Lists;
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The swipe probe page's look: "First" (shown once, a button), "Second" (shown each time, a list of rows) and
/// "Third", a container that makes its "Inner" slide from a template.
/// </summary>
public static class SwipeProbePageTemplate
{
    /// <summary>
    /// Used both to register BuildInner and to look it up for "Third", so the two cannot drift
    /// apart.
    /// </summary>
    public const string InnerSlidePath = "Test/SwipePage/Inner";

    [Template(PageConfig.PagesFolder + SwipeProbePage.LoadPath, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        // Added before the slides because the button in "First" binds to this page's Tapped, which
        // counts taps.
        var page = root.AddComponent<SwipeProbePage>();
        var pager = root.AddComponent<UI_Page>();
        UiNode.Of(root).Fill().Group().Child("Slides", container =>
        {
            // The pager works on this rect, so every slide has to be a child of it.
            pager.slideContainer = container.Fill().Rect;
            container.Child("First", slide => slide.Fill().Group().With<ProbeSlide>()
                .Button("Action", "Tap", page.Tapped, b => b.Anchor(Anchor.Bottom).Size(400, 140).At(0, 300)));
            // Only this slide turns onlyRunOnShowOnce off; "First" keeps the default.
            container.Child("Second", slide => slide.Fill().Group().With<ProbeSlide>(s => s.onlyRunOnShowOnce = false)
                .Child("List", list =>
                {
                    list.Anchor(Anchor.Center).Size(800, 1000).Image(null, Color.Clear).ClipChildren().With<KelvoScrollRect>();
                    var rows = list.Object.AddComponent<ListView>();
                    // The controller sits on the same object as the list.
                    rows.Controller = list.Object.AddComponent<RowsProbe>();
                }));
            container.Child("Third", slide => slide.Fill().Group().With<SlideContainer>(c => c.slidePrefab = Templates.Find(InnerSlidePath)));
        });
    }

    [Template(InnerSlidePath, RootTransform = typeof(RectTransform))]
    public static void BuildInner(SceneObject root) => UiNode.Of(root).Group().With<ProbeSlide>();
}
