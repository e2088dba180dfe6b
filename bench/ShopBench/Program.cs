using BenchKit;
using Engine.Net;

namespace ShopBench;

/// <summary>
/// The whole shop fixture built, headless, from the opening through every section's cards (one a frame) to the
/// shown shop, five times. Prints the median and slowest frame of the builds and the bytes a frame allocates.
/// </summary>
internal static class Program
{
    private const int Runs = 5;
    private const int MaxFramesPerRun = 120;

    private static void Main(string[] args)
    {
        using var host = HeadlessGame.Start(args);
        APICallManager.Transport = new FakeHttpTransport().ReplyJson(Shop_Modal.ShopPath, BenchFixtures.Load("shop").ToString());
        PlayerPrefsHelper.MarkAsComplete(PlayerPrefsEvent.SHOP_FIRST_BIWEEKLY_GIFT_CLAIMED);
        PlayerPrefsHelper.MarkAsComplete(PlayerPrefsEvent.SHOP_FIRST_BIWEEKLY_GIFT_FIRST_SHOP_REDIRECT);
        Console.WriteLine("Shop, headless, the full fixture's eight sections building their 21 cards:");
        var times = new List<double>();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var run = 0; run < Runs; run++)
        {
            ConfigManager.Instance!.modalConfig.PopShop(SectionType.NONE);
            for (var frame = 0; frame < MaxFramesPerRun && !Modal.Instance.IsVisible; frame++) times.Add(FrameFigures.Time(() => host.RunFrames(1)));
            if (!Modal.Instance.IsVisible) throw new InvalidOperationException("The shop never showed.");
            Modal.Instance.Hide(false);
            host.Advance(0.5f);
        }
        FrameFigures.Print($"Opening to shown ({times.Count / Runs} frames a run)", times, (GC.GetAllocatedBytesForCurrentThread() - before) / times.Count);
        host.Shutdown();
    }
}
