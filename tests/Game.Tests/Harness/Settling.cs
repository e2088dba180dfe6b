using System.Diagnostics;
using Engine.Hosting;

/// <summary>
/// What a press, drag or swipe waits for before it acts: every reply the client asked for is in and handled, and
/// the loading overlay has gone, so the input lands on the screen those replies built rather than on the overlay
/// or a blocked pager. While a reply is on its way the game's clock holds: it comes on the wall clock, so stepping
/// game time meanwhile would race it. Frames run only to hand a reply in and to let the overlay go.
/// </summary>
public static class Settling
{
    /// <summary>Real seconds that only end a wait gone wrong (a reply that never comes, an overlay that stays).</summary>
    public const float TimeoutSeconds = 60f;

    private static readonly TimeSpan ReplyPoll = TimeSpan.FromMilliseconds(50);

    /// <summary>Waits until nothing the client asked through <paramref name="replies"/> is open and the overlay is gone; false on timeout.</summary>
    /// <param name="frame">Runs one frame of the game.</param>
    /// <param name="overlay">Whether the loading overlay must have gone too.</param>
    public static bool Settle(RecordingTransport? replies, Action frame, bool overlay = true)
    {
        var watch = Stopwatch.StartNew();
        while (true)
        {
            var open = replies?.Open ?? 0;
            var posted = MainThread.PendingCount > 0;
            if (open == 0 && !posted && !(overlay && LoadingSpinner.spinnerIsActive)) return true;
            if (watch.Elapsed.TotalSeconds > TimeoutSeconds) return false;
            // The reply is on its way: wait for it to be posted, not for game time to pass.
            if (open > 0 && !posted) SpinWait.SpinUntil(() => MainThread.PendingCount > 0, ReplyPoll);
            else frame();
        }
    }
}
