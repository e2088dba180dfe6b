using BenchKit;
using Engine.Net;

namespace YouthBench;

/// <summary>
/// The youth academy's reveal, headless, over the fixture pull: the card pack bursting and the three cards landing,
/// the cards turning one after another under the rarity ladder and confetti, and the revealed cards at rest.
/// Prints the median and slowest frame and the bytes a frame allocates.
/// </summary>
internal static class Program
{
    private const int PackFrames = 150;
    private const int TurnFrames = 120;
    private const int RestFrames = 300;

    private static void Main(string[] args)
    {
        using var host = HeadlessGame.Start(args);
        APICallManager.Transport = new FakeHttpTransport()
            .ReplyJson(Youth_Slide.GetYouthPath, BenchFixtures.Load("youth").ToString())
            .ReplyJson(Youth_Slide.PullPath, BenchFixtures.Load("youth-pull").ToString());
        PageManager.Instance.ShowPage(PageState.Page_Youth, true, 0);
        host.Advance(1f);
        var slide = PageManager.Instance.CurrentPageObject!.Owner.GetComponentInChildren<Youth_Slide>()!;
        Console.WriteLine("Youth academy reveal, headless, three cards:");

        slide.StartYouthPull();
        FrameFigures.Measure(host, "Card pack bursting, cards flying out", PackFrames, () => { });
        var turn = 0;
        FrameFigures.Measure(host, "Cards turning one after another", TurnFrames, () =>
        {
            if (turn++ % 40 != 0) return;
            var card = turn / 40;
            if (card == 0) slide.buttonCardCollider1.OnClick.Invoke();
            else if (card == 1) slide.buttonCardCollider2.OnClick.Invoke();
            else slide.buttonCardCollider3.OnClick.Invoke();
        });
        FrameFigures.Measure(host, "Revealed cards at rest", RestFrames, () => { });
        host.Shutdown();
    }
}
