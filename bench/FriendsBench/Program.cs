/*
 * Serves the friends page a made-up reply through a fake transport, then times frames of the list
 * that the reply fills. Main starts the headless game, installs the transport, opens the page and
 * lets a second of game time pass before it reaches for the scroller. Both measurements use that
 * one open page; FrameFigures.Measure calls the given action before each frame, outside the
 * frame's time but inside the byte count.
 */
using BenchKit;
using Engine.Net;
using Newtonsoft.Json.Linq;

namespace FriendsBench;

/// <summary>
/// The friends center, headless, over 100 friends in one reply: the list at rest and scrolled from top to bottom
/// and back. Prints the median and slowest frame and the bytes a frame allocates.
/// </summary>
internal static class Program
{
    private const int Friends = 100;
    private const int RestFrames = 120;
    private const int ScrollFrames = 240;

    private static void Main(string[] args)
    {
        using var host = HeadlessGame.Start(args);
        // Set before the page opens, so that its request for the friends meets this reply.
        APICallManager.Transport = new FakeHttpTransport().ReplyJson(Friends_Slide.FriendsPath, Reply().ToString());
        PageManager.Instance.ShowPage(PageState.Page_Friends_Center, true, 0);
        host.Advance(1f);
        var list = PageManager.Instance.CurrentPageObject!.Owner.GetComponentInChildren<Friends_Slide>()!.scrollerToFill.myReportScroller!;
        Console.WriteLine($"Friends center, headless, {Friends} friends:");

        FrameFigures.Measure(host, "List at rest", RestFrames, () => { });
        var frame = 0;
        var end = list.GetScrollPositionForDataIndex(Friends);
        FrameFigures.Measure(host, "Scrolling down and back up", ScrollFrames, () =>
        {
            var t = frame++ / (ScrollFrames / 2f);
            list.ScrollPosition = end * (t <= 1f ? t : 2f - t);
        });
        host.Shutdown();
    }

    /// <summary>
    /// Each field follows from i, so the data is the same on every run: friend 7 gets id 10007,
    /// country br, division 1 + 7 % 5 = 3, rank 63 and the Facebook flag.
    /// </summary>
    private static JObject Reply() => new()
    {
        ["data"] = new JObject
        {
            ["total"] = Friends,
            ["own_club"] = new JObject { ["id"] = 1, ["rank"] = 500 },
            ["friends"] = new JArray(Enumerable.Range(1, Friends).Select(i => new JObject
            {
                ["id"] = 10_000 + i, ["user_id"] = 20_000 + i, ["name_medium"] = "Club " + i, ["manager_name"] = "Manager " + i,
                ["country"] = i % 2 == 0 ? "de" : "br", ["league_division"] = 1 + i % 5, ["rank"] = i * 9, ["is_facebook_friend"] = i % 7 == 0,
                ["team_strength"] = new JObject { ["a"] = 60, ["m"] = 60, ["d"] = 60, ["g"] = 60 },
            })),
        },
    };
}
