using System.Diagnostics;

namespace Graphics.Bench;

/// <summary>Times repeated runs of an action and prints the median and the slowest in milliseconds, with the bytes each run allocates.</summary>
internal static class Measure
{
    public static void Print(string label, int warmUp, int runs, Action action)
    {
        for (var i = 0; i < warmUp; i++) action();
        var times = new List<double>(runs);
        var watch = new Stopwatch();
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < runs; i++)
        {
            watch.Restart();
            action();
            times.Add(watch.Elapsed.TotalMilliseconds);
        }
        var allocated = (GC.GetAllocatedBytesForCurrentThread() - allocatedBefore) / runs;
        times.Sort();
        Console.WriteLine($"{label}: median {times[runs / 2]:0.00} ms, slowest {times[^1]:0.00} ms, {allocated / 1024.0:0.0} KB allocated per run, over {runs} runs");
    }
}
