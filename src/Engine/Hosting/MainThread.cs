namespace Engine.Hosting;

/// <summary>
/// The one door from other threads into the frame loop: work posted here runs on the
/// main thread at the end of the next frame, in the order it was posted.
/// </summary>
public static class MainThread
{
    private static readonly Queue<Action> Pending = new();
    private static readonly object Gate = new();
    private static int _mainThreadId = Environment.CurrentManagedThreadId;

    public static bool IsMainThread => Environment.CurrentManagedThreadId == _mainThreadId;

    public static int PendingCount
    {
        get { lock (Gate) return Pending.Count; }
    }

    public static void Post(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        lock (Gate)
        {
            Pending.Enqueue(action);
            Monitor.PulseAll(Gate);
        }
    }

    /// <summary>Marks the calling thread as the frame thread; hosts call this when they start.</summary>
    internal static void BindToCurrentThread() => _mainThreadId = Environment.CurrentManagedThreadId;

    /// <summary>Blocks until work is posted or the timeout passes; only hosts waiting between frames use it.</summary>
    internal static bool WaitForWork(TimeSpan timeout)
    {
        lock (Gate)
        {
            if (Pending.Count > 0) return true;
            return Monitor.Wait(Gate, timeout) || Pending.Count > 0;
        }
    }

    /// <summary>Runs everything posted so far; work posted while running waits for the next pump.</summary>
    internal static void Pump()
    {
        Action[] batch;
        lock (Gate)
        {
            if (Pending.Count == 0) return;
            batch = Pending.ToArray();
            Pending.Clear();
        }
        foreach (var action in batch)
        {
            try { action(); }
            catch (Exception e) { Log.Error($"Posted work failed: {e}"); }
        }
    }

    internal static void Clear()
    {
        lock (Gate) Pending.Clear();
    }
}
