/*
 * Builds the replies and harnesses shared by the ladder tests. Fixture reads a JSON file from the
 * test output, MainReply and Ranks shape it for a case, and LadderHarness and OpenLadder put the
 * ladder page on screen with it.
 */
using Engine.Net;
using Newtonsoft.Json.Linq;

/// <summary>The ladder's fixture replies, changed as a test needs, and the harness that answers with them.</summary>
public static class LadderReplies
{
    /// <summary>
    /// Parsed anew on each call, so a test can change its reply without touching another's.
    /// </summary>
    public static JObject Fixture(string name) => JObject.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "fixtures", name)));

    public static JObject MainReply(Action<JObject>? change = null)
    {
        var reply = Fixture("ladder-main.json");
        change?.Invoke((JObject)reply["data"]!);
        return reply;
    }

    /// <summary>
    /// The reply is turned into text here; changes to the object after this call have no effect.
    /// </summary>
    public static PageHarness LadderHarness(JObject main) =>
        PageHarness.WithFakeTransport(new FakeHttpTransport().ReplyJson(LadderMatch_Slide.MainPath, main.ToString()));

    public static LadderMatch_Slide LadderSlide(PageHarness harness) => harness.Get<LadderMatch_Slide>("Slides/Main");

    public static PageHarness OpenLadder(this PageHarness harness, PageOptions? options = null)
    {
        harness.Open(PageState.Page_Ladder_Match, options);
        Assert.True(harness.RunUntil(() => PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive));
        // The extra second lets opening animations finish. Tests that look at their start open the
        // page themselves.
        return harness.Advance(1f);
    }

    /// <summary>A rank reply with its main list cut to <paramref name="entries"/> rows from <paramref name="first"/>, the own club at <paramref name="ownRank"/>.</summary>
    public static JObject Ranks(bool worldTour, int ownRank, int first = 1, int entries = 21)
    {
        var reply = Fixture(worldTour ? "world-tour-ranks.json" : "ladder-ranks.json");
        var data = (JObject)reply["data"]!;
        var template = (JObject)data[worldTour ? "ranks" : "ladder"]![0]!;
        JObject Row(int rank)
        {
            // Each row needs its own copy, or the rows would share one object and end up with the
            // same rank.
            var row = (JObject)template.DeepClone();
            row["rank"] = rank;
            row["club"]!["id"] = 9000 + rank;
            row["club"]!["own_club"] = rank == ownRank;
            row["club"]!["name"] = "Club " + rank;
            return row;
        }
        data[worldTour ? "ranks" : "ladder"] = new JArray(Enumerable.Range(first, entries).Select(Row));
        // Five rows around the own club: 150 gives 148 to 152. Near the top the start is held at
        // 1, so rank 2 gives 1 to 5.
        data[worldTour ? "surrounding_ranks" : "own_ladder"] = new JArray(Enumerable.Range(Math.Max(1, ownRank - 2), 5).Select(Row));
        data["own_ranks"]!["global"] = ownRank;
        return reply;
    }
}
