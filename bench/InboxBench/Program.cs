using BenchKit;
using Engine.Net;
using Newtonsoft.Json.Linq;

namespace InboxBench;

/// <summary>
/// The inbox's frame cost, headless, over a fake reply of 100 messages of every kind across 25 days: the list
/// scrolling at a steady speed, and at rest with a message open. Prints the median and slowest frame and the bytes
/// a frame allocates.
/// </summary>
internal static class Program
{
    private const int Messages = 100;
    private const int Frames = 600;

    private static void Main(string[] args)
    {
        using var host = HeadlessGame.Start(args);
        APICallManager.Transport = new FakeHttpTransport()
            .ReplyJson(Inbox_Slide.GetMessagesPath, Page().ToString())
            .ReplyJson(Inbox_Slide.ReadMessagePath, """{"data": {"success": true}}""");
        // A remembered message near the end makes the first load ask for all of them at once.
        DataManager.Instance.InboxMessageID = Messages - 5;
        DataManager.Instance.InboxMessageSelectionID = Messages - 5;
        Console.WriteLine($"Inbox, headless, {Messages} messages:");

        PageManager.Instance.ShowPage(PageState.Page_Inbox, true, 0);
        host.Advance(3f);
        var list = PageManager.Instance.CurrentPageObject!.Owner.GetComponentInChildren<InboxScrollerController>()!;
        Console.WriteLine($"  rows listed: {list.listOfCellData.Count} ({list.MessageCount} messages, {list.headerList.Count} day headers)");
        FrameFigures.Measure(host, "List scrolling 30 units a frame", Frames, FrameFigures.ScrollBackAndForth(list.inboxScroller!));
        FrameFigures.Measure(host, "At rest with a message open", Frames, () => { });
        host.Shutdown();
    }

    private static JObject Page()
    {
        var now = DateTimeOffset.UtcNow.ToUnixTimeSeconds();
        var messages = new JArray(Enumerable.Range(1, Messages).Select(i => (i % 3) switch
        {
            0 => new JObject
            {
                ["personnel_type"] = 1, ["message_type"] = 3, ["replace"] = new JObject(),
                ["buttons"] = new JArray(new JObject { ["type"] = "claim_offer", ["offer_type"] = "credits" }),
            },
            1 => new JObject { ["from"] = 5000 + i, ["from_club_id"] = 6000 + i, ["from_name"] = "Manager " + i, ["from_club_name"] = "Club " + i, ["content"] = "Hello there, number " + i },
            _ => new JObject { ["from"] = 0, ["from_name"] = "Kelvo", ["from_club_name"] = "", ["subject"] = "News " + i, ["content"] = "The next season starts soon." },
        }).Select((m, i) =>
        {
            m["id"] = i + 1;
            m["time"] = now - i * 6 * 3600L;
            m["is_read"] = i % 4 != 0;
            return m;
        }));
        return new JObject { ["data"] = new JObject { ["messages"] = messages, ["total_count"] = Messages } };
    }
}
