using System.Diagnostics;

namespace Graphics.Bench;

/// <summary>
/// Times repeated runs of an action and prints the median and the slowest in milliseconds, with the bytes each run
/// allocates; or times our drawing against the bare raylib drawing of the same thing, taking turns, and prints the ratio.
/// </summary>
internal static class Measure
{
    /// <summary>
    /// Each run: <paramref name="setUp"/> untimed, then ours and the bare one timed one after the other, so a busy
    /// machine slows both alike. The GPU is waited for before each side, untimed, so neither is billed for work
    /// queued before it. Two figures each: the CPU time of the calls, and the time until the GPU has done them
    /// too, ours then including <paramref name="resolve"/> (bringing the samples over, which the UI's frame does
    /// before it shows the picture; the bare one resolves its own).
    /// </summary>
    public static void Compare(string label, int warmUp, int runs, Action setUp, Action ours, Action resolve, Action bare)
    {
        var (oursCalls, oursDone) = (new double[runs], new double[runs]);
        var (bareCalls, bareDone) = (new double[runs], new double[runs]);
        for (var i = -warmUp; i < runs; i++)
        {
            setUp();
            GpuFinish.Wait();
            var started = Stopwatch.GetTimestamp();
            ours();
            var calls = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
            resolve();
            GpuFinish.Wait();
            var done = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
            if (i >= 0) (oursCalls[i], oursDone[i]) = (calls, done);
            started = Stopwatch.GetTimestamp();
            bare();
            calls = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
            GpuFinish.Wait();
            done = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
            if (i >= 0) (bareCalls[i], bareDone[i]) = (calls, done);
        }
        double Median(double[] times)
        {
            Array.Sort(times);
            return times[runs / 2];
        }
        double ours1 = Median(oursCalls), bare1 = Median(bareCalls), ours2 = Median(oursDone), bare2 = Median(bareDone);
        Console.WriteLine($"{label}: median {ours1:0.000} ms, bare raylib DrawMesh {bare1:0.000} ms; ratio {ours1 / bare1:0.00}, over {runs} runs");
        Console.WriteLine($"  until the GPU has done it too: median {ours2:0.000} ms (resolve included), bare raylib (its resolve too) {bare2:0.000} ms; ratio {ours2 / bare2:0.00}");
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
