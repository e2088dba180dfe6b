using Newtonsoft.Json.Linq;

namespace LocalServer.Live;

/// <summary>
/// One subscribed match on one socket: sends its minutes one pace apart; a pause holds the next minute
/// until resumed, a skip sends the rest at once, a stop ends it.
/// </summary>
internal sealed class LiveMatchStream
{
    private readonly object _gate = new();
    private readonly CancellationTokenSource _stop = new();
    private readonly CancellationTokenSource _skip = new();
    private TaskCompletionSource _running = Resumed();

    public bool IsPaused
    {
        get { lock (_gate) return !_running.Task.IsCompleted; }
    }

    public async Task RunAsync(IReadOnlyList<JObject> minutes, TimeSpan pace, Action<JObject> send)
    {
        using var stopOrSkip = CancellationTokenSource.CreateLinkedTokenSource(_stop.Token, _skip.Token);
        try
        {
            foreach (var minute in minutes)
            {
                await WaitAsync(pace, stopOrSkip.Token);
                Task running;
                lock (_gate) running = _running.Task;
                await running.WaitAsync(_stop.Token);
                if (minute.ContainsKey("min_length_ms")) minute["min_length_ms"] = (int)pace.TotalMilliseconds;
                send(minute);
            }
        }
        catch (OperationCanceledException)
        {
            // Unsubscribed or the socket went away.
        }
    }

    public void Pause()
    {
        lock (_gate)
            if (_running.Task.IsCompleted) _running = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
    }

    public void Resume()
    {
        lock (_gate) _running.TrySetResult();
    }

    public void Skip()
    {
        _skip.Cancel();
        Resume();
    }

    public void Stop() => _stop.Cancel();

    /// <summary>Waits one pace; a skip cuts the wait short, a stop ends the stream.</summary>
    private async Task WaitAsync(TimeSpan pace, CancellationToken stopOrSkip)
    {
        try
        {
            await Task.Delay(pace, stopOrSkip);
        }
        catch (OperationCanceledException) when (!_stop.IsCancellationRequested)
        {
            // Skipped: the rest goes out at once.
        }
    }

    private static TaskCompletionSource Resumed()
    {
        var source = new TaskCompletionSource();
        source.SetResult();
        return source;
    }
}
