/*
 * Supplies the tour tests with fixture replies, a harness that answers the tour path with them,
 * and the steps to open the page.
 */
using Engine.Net;
using Newtonsoft.Json.Linq;

/// <summary>The world tour fixture and a page harness answering the world tour path with it, changed as a test needs.</summary>
public static class WorldTourReplies
{
    public static JObject Fixture() => JObject.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "fixtures", "world-tour.json")));

    /// <summary>
    /// Parses the file afresh on each call, so edits never leak between tests. The callback
    /// receives the data node, not the whole reply.
    /// </summary>
    public static JObject With(Action<JObject> change)
    {
        var reply = Fixture();
        change((JObject)reply["data"]!);
        return reply;
    }

    public static PageHarness Harness(JObject reply) =>
        PageHarness.WithFakeTransport(new FakeHttpTransport().ReplyJson(WorldTourNew_Slide.GetWorldTourPath, reply.ToString()));

    public static WorldTourNew_Slide Slide(PageHarness harness) => harness.Get<WorldTourNew_Slide>("Slides/Main");

    public static PageHarness OpenTour(this PageHarness harness, PageOptions? options = null)
    {
        harness.Open(PageState.Page_New_World_Tour, options);
        // Fails the test if loading does not end; the two frames after it let the page settle.
        Assert.True(harness.RunUntil(() => PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive));
        return harness.Frames(2);
    }
}
