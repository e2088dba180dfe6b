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
    private TaskCompletionSource _running = Resumed();
    private volatile bool _skipping;

    public bool IsPaused
    {
        get { lock (_gate) return !_running.Task.IsCompleted; }
    }

    public async Task RunAsync(IReadOnlyList<JObject> minutes, TimeSpan pace, Func<JObject, Task> send)
    {
        try
        {
            foreach (var minute in minutes)
            {
                if (!_skipping) await Task.Delay(pace, _stop.Token);
                Task running;
                lock (_gate) running = _running.Task;
                await running.WaitAsync(_stop.Token);
                if (minute.ContainsKey("min_length_ms")) minute["min_length_ms"] = (int)pace.TotalMilliseconds;
                await send(minute);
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
        _skipping = true;
        Resume();
    }

    public void Stop() => _stop.Cancel();

    private static TaskCompletionSource Resumed()
    {
        var source = new TaskCompletionSource();
        source.SetResult();
        return source;
    }
}
