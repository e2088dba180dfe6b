using System.Diagnostics;

namespace LocalServerBench;

/// <summary>
/// Calls sent at a steady rate whether or not the earlier ones have been answered (an open loop, as
/// independent clients would), each timed from its send to the end of its reply.
/// </summary>
public sealed class LoadRun(Func<Task<bool>> call)
{
    private static readonly TimeSpan CallLimit = TimeSpan.FromSeconds(10);

    public async Task<LoadResult> RunAsync(int callsPerSecond, int calls)
    {
        var clock = Stopwatch.StartNew();
        var running = new List<Task<double?>>(calls);
        for (var sent = 0; sent < calls;)
        {
            var due = (int)Math.Min(calls, clock.Elapsed.TotalSeconds * callsPerSecond + 1);
            for (; sent < due; sent++) running.Add(TimeOneAsync());
            await Task.Delay(1);
        }
        var sending = clock.Elapsed;
        var times = await Task.WhenAll(running);
        var answered = times.OfType<double>().Order().ToArray();
        return new LoadResult(callsPerSecond, calls, calls / sending.TotalSeconds, answered, calls - answered.Length);
    }

    /// <summary>Milliseconds from send to reply; null for a failed or late call.</summary>
    private async Task<double?> TimeOneAsync()
    {
        var start = Stopwatch.GetTimestamp();
        try
        {
            var ok = await call().WaitAsync(CallLimit);
            return ok ? Stopwatch.GetElapsedTime(start).TotalMilliseconds : null;
        }
        catch (Exception e) when (e is HttpRequestException or TimeoutException or TaskCanceledException)
        {
            return null;
        }
    }
}
