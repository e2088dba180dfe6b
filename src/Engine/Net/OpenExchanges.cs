using Engine.Hosting;

namespace Engine.Net;

/// <summary>
/// How many requests and sockets are open: begun and not yet handed back to the main thread. A host without a
/// window waits between frames only while one is open, since only then can work arrive from another thread.
/// </summary>
public static class OpenExchanges
{
    [RunWide("counts exchanges still running on other threads, whichever host began them")]
    private static int _count;

    public static int Count => Volatile.Read(ref _count);

    internal static void Begin() => Interlocked.Increment(ref _count);

    /// <summary>Called after the exchange's last work is posted, so the count never reads 0 while its reply is on the way.</summary>
    internal static void End() => Interlocked.Decrement(ref _count);
}
