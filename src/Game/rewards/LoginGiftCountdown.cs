using System.Globalization;
using Engine.Timing;
using Engine.UI;

/// <summary>
/// The countdown on a login gift's card: it loses each frame's time, and on coming back to the app the real time
/// that went by while it was away. Its text is written only from a day out, so a longer wait keeps the text it had.
/// </summary>
public sealed class LoginGiftCountdown
{
    public const double ShownFrom = 86400;

    public bool timerHasBeenSet;

    public double timerLeftBeforeExpire;

    public int hours, minutes, seconds;

    public bool isPaused;

    /// <summary>Real seconds since start when the app lost focus.</summary>
    public float savedTime;

    public void Start(double secondsLeft, Label text)
    {
        timerLeftBeforeExpire = secondsLeft;
        timerHasBeenSet = true;
        Write(text);
    }

    public void Stop() => timerHasBeenSet = false;

    /// <summary>One frame off, unless the app is away (the return takes that time off); true once, on the frame it runs out, after which it is stopped.</summary>
    public bool Tick(float frameSeconds, Label text)
    {
        if (!timerHasBeenSet || isPaused) return false;
        timerLeftBeforeExpire -= frameSeconds;
        return Settle(text);
    }

    /// <summary>Away notes the real time; back, the time that passed comes off.</summary>
    public bool Pause(bool paused, Label text)
    {
        isPaused = paused;
        if (paused)
        {
            savedTime = (float)Time.RealTimeSinceStart;
            return false;
        }
        if (!timerHasBeenSet) return false;
        timerLeftBeforeExpire -= Time.RealTimeSinceStart - savedTime;
        return Settle(text);
    }

    private bool Settle(Label text)
    {
        Write(text);
        if (timerLeftBeforeExpire > 0) return false;
        timerHasBeenSet = false;
        return true;
    }

    private void Write(Label text)
    {
        var t = Math.Max(0d, timerLeftBeforeExpire);
        if (t > ShownFrom) return;
        hours = (int)(t / 3600);
        minutes = (int)(t % 3600 / 60);
        seconds = (int)(t % 60);
        text.Text = Text(hours, minutes, seconds);
    }

    /// <summary>Whether a wait ends on a later date than today; with a short game day most waits end today.</summary>
    public static bool EndsOnALaterDay(double secondsLeft) => Clock.Now.AddSeconds(Math.Max(0d, secondsLeft)).Date > Clock.Now.Date;

    /// <summary>"1:02:05" with hours, "2:05" without.</summary>
    public static string Text(int hours, int minutes, int seconds)
    {
        var c = CultureInfo.InvariantCulture;
        var head = hours >= 1 ? hours.ToString(c) + ":" + (minutes <= 9 ? "0" : "") : "";
        return head + minutes.ToString(c) + ":" + seconds.ToString("00", c);
    }
}
