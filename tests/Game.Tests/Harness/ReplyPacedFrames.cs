using System.Diagnostics;
using Engine.Hosting;

/// <summary>
/// Steps the game's frames against LocalServer without letting game time race its replies: a reply comes on the wall
/// clock, so before each frame one on its way is waited for while the clock holds. However slow the machine, a
/// reply then lands after the same game time, and a screen's loading overlay never runs out while its reply is
/// still coming.
/// </summary>
/// <param name="framesPerSecond">The game seconds of one frame, which a wait's budget is counted in.</param>
public sealed class ReplyPacedFrames(RecordingTransport replies, Action frame, int framesPerSecond)
{
    /// <summary>Real seconds a single reply may take before the wait counts as gone wrong.</summary>
    public const float ReplySeconds = 60f;

    /// <summary>Every reply asked for is in and handled, and the loading overlay has gone.</summary>
    public bool Settled => replies.Open == 0 && MainThread.PendingCount == 0 && !LoadingSpinner.spinnerIsActive;

    public void Run(int count)
    {
        for (var i = 0; i < count; i++) Step();
    }

    /// <summary>
    /// Steps frames until the condition holds. A wait gives up once it has run the timeout in game time and in real
    /// time both: a loaded machine draws fewer frames a second and still gets the game time, a fast one the real.
    /// </summary>
    public bool Until(Func<bool> condition, float timeoutSeconds)
    {
        var watch = Stopwatch.StartNew();
        var frameBudget = (long)MathF.Ceiling(timeoutSeconds * Math.Max(1, framesPerSecond));
        for (long frames = 0; !condition(); frames++)
        {
            if (frames >= frameBudget && watch.Elapsed.TotalSeconds > timeoutSeconds) return false;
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
