using BenchKit;
using Engine.Net;
using Newtonsoft.Json.Linq;

namespace FanBench;

/// <summary>
/// The franchise's manager ranking, headless, over three pages of the club-ranks fixture's clubs (60 managers,
/// loaded by two show-mores): the list scrolling at a steady speed and at rest. Prints the median and slowest
/// frame and the bytes a frame allocates.
/// </summary>
internal static class Program
{
    private const int Managers = 60;
    private const int Frames = 600;

    private static void Main(string[] args)
    {
        using var host = HeadlessGame.Start(args);
        var fake = new FakeHttpTransport();
        var pages = FanClubManagerRank_Slide.PAGING_START_LIMIT;
        for (var offset = 0; offset < Managers; offset += pages) fake.ReplyOnce(FanClubManagerRank_Slide.RanksPath, FakeReply.Json(Page(offset).ToString()));
        APICallManager.Transport = fake;
        DataManager.Instance.SetClubFranchiseID(301);
        Console.WriteLine($"Fan manager ranking, headless, {Managers} managers:");

        PageManager.Instance.ShowPage(PageState.Page_Fan_Manager_Ranks, true, 0);
        host.Advance(2f);
        var slide = PageManager.Instance.CurrentPageObject!.Owner.GetComponentInChildren<FanClubManagerRank_Slide>()!;
        for (var more = 1; more < Managers / pages; more++)
        {
            slide.LoadNextPage();
            host.Advance(1f);
        }
        var list = slide.fanClubManagerRanksScrollerController;
        Console.WriteLine($"  rows listed: {list.listData.Count}");
        FrameFigures.Measure(host, "List scrolling 30 units a frame", Frames, FrameFigures.ScrollBackAndForth(list.clubScroller!));
        FrameFigures.Measure(host, "At rest", Frames, () => { });
        host.Shutdown();
    }

    /// <summary>Twenty-one managers from the offset (the fixture's 45 clubs, repeated), the own club after them.</summary>
    private static JObject Page(int offset)
    {
        var reply = BenchFixtures.Load("club-ranks");
        var data = (JObject)reply["data"]!;
        var clubs = data["clubs"]!.ToList();
        data["clubs"] = new JArray(Enumerable.Range(offset, offset + 21 <= Managers ? 21 : Managers - offset).Select(i =>
        {
            var club = (JObject)clubs[i % clubs.Count].DeepClone();
            club["id"] = 7_000_000 + i;
            club["rank"] = i + 1;
            return club;
        }));
        data["franchise"] = BenchFixtures.Load("fan-section")["data"]!["franchise"]!.DeepClone();
        return reply;
    }
}
