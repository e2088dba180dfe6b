using System.Diagnostics;

namespace Graphics.Bench;

/// <summary>
/// Times repeated runs of an action and prints the median and the slowest in milliseconds, with the bytes each run
/// allocates; or times our drawing against the bare raylib drawing of the same thing, taking turns, and prints the ratio.
/// </summary>
internal static class Measure
{
    /// <summary>Each run: <paramref name="setUp"/> untimed, then ours and the bare one timed one after the other, so a busy machine slows both alike.</summary>
    public static void Compare(string label, int warmUp, int runs, Action setUp, Action ours, Action bare)
    {
        var oursTimes = new double[runs];
        var bareTimes = new double[runs];
        for (var i = -warmUp; i < runs; i++)
        {
            setUp();
            var started = Stopwatch.GetTimestamp();
            ours();
            var oursMs = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
            started = Stopwatch.GetTimestamp();
            bare();
            if (i < 0) continue;
            bareTimes[i] = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
            oursTimes[i] = oursMs;
        }
        Array.Sort(oursTimes);
        Array.Sort(bareTimes);
        double median = oursTimes[runs / 2], bareMedian = bareTimes[runs / 2];
        Console.WriteLine($"{label}: median {median:0.000} ms, bare raylib DrawMesh {bareMedian:0.000} ms; ratio {median / bareMedian:0.00}, over {runs} runs");
    }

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
