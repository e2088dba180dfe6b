using System.Diagnostics;
using Engine.Hosting;
using Engine.Lists;

namespace BenchKit;

/// <summary>Frame timing for the headless benches: median and slowest frame and the bytes a frame allocates.</summary>
public static class FrameFigures
{
    private const int WarmUpFrames = 100;

    /// <summary>Runs <paramref name="perFrame"/> before each frame, warms up first, then prints the figures.</summary>
    public static void Measure(HeadlessHost host, string name, int frames, Action perFrame)
    {
        for (var i = 0; i < WarmUpFrames; i++)
        {
            perFrame();
            host.RunFrames(1);
        }
        var times = new List<double>(frames);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
        {
            perFrame();
            times.Add(Time(() => host.RunFrames(1)));
        }
        Print(name, times, (GC.GetAllocatedBytesForCurrentThread() - before) / frames);
    }

    /// <summary>The list scrolled 30 units a frame, turning at either end.</summary>
    public static Action ScrollBackAndForth(ListView list)
    {
        var direction = 1f;
        return () =>
        {
            var next = list.ScrollPosition + 30 * direction;
            if (next > list.ScrollSize || next < 0) direction = -direction;
            list.ScrollPosition = next;
        };
    }

    public static double Time(Action step)
    {
        var started = Stopwatch.GetTimestamp();
        step();
        return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
    }

    public static void Print(string name, List<double> times, long bytesPerFrame)
    {
        times.Sort();
        Console.WriteLine($"  {name}: median {times[times.Count / 2]:F3} ms, slowest {times[^1]:F3} ms over {times.Count} frames, {bytesPerFrame:N0} bytes a frame");
    }
}
