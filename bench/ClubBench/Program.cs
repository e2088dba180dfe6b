using BenchKit;
using Engine.Net;
using Kelvo;
using Newtonsoft.Json.Linq;

namespace ClubBench;

/// <summary>
/// The club page's frame costs, headless, over fake replies from the fixtures: the own club's overview with its
/// four footballers filmed into their picture, and the players slide's list of a 40-player squad scrolling at a
/// steady speed. Prints the median and slowest frame and the bytes a frame allocates.
/// </summary>
internal static class Program
{
    private const int Squad = 40;
    private const int Frames = 600;

    private static void Main(string[] args)
    {
        using var host = HeadlessGame.Start(args);
        var pages = PageManager.Instance;
        var connect = BenchFixtures.Load("connect");
        var store = DataManager.Instance;
        store.SetClubId((long)connect.SelectToken("data.club.id")!);
        store.SetClubKit(ClubKit.FromJToken(connect.SelectToken("data.club.kit")!));
        APICallManager.Transport = new FakeHttpTransport()
            .ReplyJson(Club_Page.ClubPath, BenchFixtures.Load("club-own").ToString())
            .ReplyJson(ClubPlayers_Slide.PlayersPath, Squad40().ToString());
        Console.WriteLine($"Club page, headless, its 4 footballers and a squad of {Squad}:");

        pages.ShowPage(PageState.Page_Club, true, 0);
        host.Advance(3f);
        FrameFigures.Measure(host, "Overview with its footballers", Frames, () => { });

        pages.ShowPage(PageState.Page_Club, true, 2);
        host.Advance(3f);
        var list = pages.CurrentPageObject!.Owner.GetComponent<Club_Page>()!.players.scroller;
        FrameFigures.Measure(host, "Players list scrolling 30 units a frame", Frames, FrameFigures.ScrollBackAndForth(list));
        host.Shutdown();
    }

    private static JObject Squad40()
    {
        var fixture = (JArray)BenchFixtures.Load("players")["data"]!["players"]!;
        var players = new JArray(Enumerable.Range(0, Squad).Select(i =>
        {
            var json = (JObject)fixture[i % fixture.Count].DeepClone();
            json["id"] = 10_000 + i;
            return json;
        }));
        return new JObject { ["data"] = new JObject { ["players"] = players } };
    }
}
