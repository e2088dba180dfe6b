using System.Numerics;
using BenchKit;
using Engine.Net;

namespace CupBench;

/// <summary>
/// The cup board's frame cost, headless: the second phase's 5-column board with its 32 clubs' shirts ordered
/// from the render farm, paged forward and back by one sideways drag each (the page animation, the spacing
/// tweens and the re-layout of the moving columns), and at rest. Prints the median and slowest frame and the
/// bytes a frame allocates.
/// </summary>
internal static class Program
{
    private const int Pagings = 40;
    private const int RestFrames = 300;

    private static void Main(string[] args)
    {
        using var host = HeadlessGame.Start(args);
        var pages = PageManager.Instance;
        APICallManager.Transport = new FakeHttpTransport().ReplyJson(Cup_Schedule_Slide.CupPath, BenchFixtures.Load("cup").ToString());
        DataManager.Instance.SetClubId(1024);
        pages.ShowPage(PageState.Page_Tournaments_Cup);
        host.RunFrames(120);
        var slide = host.World.FindLive<Cup_Schedule_Slide>().Single();
        var board = slide.knockoutView2;
        Console.WriteLine($"Cup board, headless, {board.divisionScrollRects.Length} columns, {slide.renderedShirts.Count} rendered shirts:");

        var times = new List<double>();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Pagings; i++)
        {
            var forward = board.currentDivisionAnchor < board.divisionScrollRects.Length - KnockOutScroller.VISIBLE_DIVISIONS;
            board.StartSyncDrag(board.divisionScrollRects[board.currentDivisionAnchor]);
            board.Drag(new Vector2(forward ? -40 : 40, 0));
            while (!board.dragAnimationFinished) times.Add(FrameFigures.Time(() => host.RunFrames(1)));
            board.EndDrag();
            times.Add(FrameFigures.Time(() => host.RunFrames(1)));
        }
        FrameFigures.Print("Paging one column a drag", times, (GC.GetAllocatedBytesForCurrentThread() - before) / times.Count);

        FrameFigures.Measure(host, "At rest", RestFrames, () => { });
        host.Shutdown();
    }
}
