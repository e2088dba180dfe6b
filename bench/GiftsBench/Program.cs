using BenchKit;
using Newtonsoft.Json.Linq;

namespace GiftsBench;

/// <summary>
/// A won player's card pack in the bonus-packs dialog, headless: from the dialog's opening through the pack's
/// rise, bulge and burst to the card's turn, three times. Prints the median and slowest frame and the bytes a
/// frame allocates.
/// </summary>
internal static class Program
{
    private const int Runs = 3;
    private const int FramesPerRun = 270;

    private static void Main(string[] args)
    {
        using var host = HeadlessGame.Start(args);
        var player = BenchFixtures.Load("players")["data"]!["players"]![0]!;
        Console.WriteLine("Bonus packs, headless, a lone player's card pack bursting:");
        var times = new List<double>();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var run = 0; run < Runs; run++)
        {
            ConfigManager.Instance!.modalConfig.PopBonusPacksClaimed(new JArray(new JObject { ["type"] = "player", ["player"] = player.DeepClone() }), true);
            for (var frame = 0; frame < FramesPerRun; frame++) times.Add(FrameFigures.Time(() => host.RunFrames(1)));
            Modal.Instance.Hide(false);
            host.Advance(0.5f);
        }
        FrameFigures.Print($"Pack shown, burst and card turned ({FramesPerRun} frames a run)", times, (GC.GetAllocatedBytesForCurrentThread() - before) / times.Count);
        host.Shutdown();
    }
}
