/*
 * Lays out the test page on which ReplyProbeSlide shows a server reply, and wires the slide's
 * public fields to the label and panel built beneath it.
 */
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The reply probe's page: one slide with a status line and a hidden failure panel.</summary>
public static class ReplyProbeTemplate
{
    public const string LoadPath = "Test/ReplyProbe";

    [Template(PageConfig.PagesFolder + LoadPath, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        root.AddComponent<BriskoPage>();
        var pager = root.AddComponent<UI_Page>();
        ReplyProbeSlide probe = null!;
        UiNode.Of(root).Fill().Group().Child("Slides", slides =>
        {
            pager.slideContainer = slides.Fill().Rect;
            // The slide must be captured here first, since the callbacks below set its status and
            // failure through probe.
            slides.Child("Squad", slide => slide.Fill().Group().With<ReplyProbeSlide>(p => probe = p)
                .Text("Status", "", TextRole.Body, t => t.Band(200, 100).With<Label>(l => probe.status = l))
                .Child("Failure", failure =>
                {
                    // Starts inactive because ShowsFailure reads its active flag; OnReply
                    // activates it when a reply cannot be read.
                    probe.failure = failure.Object;
                    failure.Fill().Active(false).Text("Message", "Could not load", TextRole.Heading);
                }));
        });
    }
}
