using System.Diagnostics;
using Engine.Hosting;

/// <summary>
/// Steps the game's frames against LocalServer without letting game time race its replies: a reply comes on the wall
/// clock, so before each frame one on its way is waited for while the clock holds. However slow the machine, a
/// reply then lands after the same game time, and a screen's loading overlay never runs out while its reply is
/// still coming.
/// </summary>
public sealed class ReplyPacedFrames(RecordingTransport replies, Action frame)
{
    /// <summary>Real seconds a single reply may take before the wait counts as gone wrong.</summary>
    public const float ReplySeconds = 60f;

    /// <summary>Every reply asked for is in and handled, and the loading overlay has gone.</summary>
    public bool Settled => replies.Open == 0 && MainThread.PendingCount == 0 && !LoadingSpinner.spinnerIsActive;

    public void Run(int count)
    {
        for (var i = 0; i < count; i++) Step();
    }

    /// <summary>Steps frames until the condition holds; the real-time timeout only ends a wait gone wrong.</summary>
    public bool Until(Func<bool> condition, float timeoutSeconds)
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            if (watch.Elapsed.TotalSeconds > timeoutSeconds) return false;
            Step();
        }
        return true;
    }

    private void Step()
    {
        if (replies.Open > 0 && MainThread.PendingCount == 0
            && !SpinWait.SpinUntil(() => MainThread.PendingCount > 0, TimeSpan.FromSeconds(ReplySeconds)))
            throw new TimeoutException($"{replies.Open} replies from LocalServer did not come within {ReplySeconds} s.");
        frame();
    }
}
