/*
 * Binds the main thread to the caller, then alternates between pumping posted work, testing the
 * condition and a short wait, until success or timeout.
 */
using Engine.Hosting;

namespace Engine.Tests.Net;

/// <summary>Runs posted main-thread work on the test thread until a condition holds.</summary>
internal static class MainThreadPump
{
    public static bool Until(Func<bool> condition, double timeoutSeconds = 10)
    {
        MainThread.BindToCurrentThread();
        var deadline = DateTime.UtcNow.AddSeconds(timeoutSeconds);
        while (true)
        {
            // Pumping comes first, so posted work gets one chance even with a timeout of zero.
            MainThread.Pump();
            if (condition()) return true;
            var left = deadline - DateTime.UtcNow;
            if (left <= TimeSpan.Zero) return false;
            // Waits at most 50 ms, so a condition that changes without posted work is still
            // noticed.
            MainThread.WaitForWork(left < TimeSpan.FromMilliseconds(50) ? left : TimeSpan.FromMilliseconds(50));
        }
    }
}
