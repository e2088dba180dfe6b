using Engine.Timing;

/// <summary>The fan pages' time left: written at once and then each second, counting down to zero and stopping there.</summary>
public static class FanCountdown
{
    /// <summary>Runs <paramref name="tick"/> now and then once a second until the routine is stopped.</summary>
    public static IEnumerator<object?> EverySecond(Action tick)
    {
        while (true)
        {
            tick();
            yield return new WaitSeconds(1f);
        }
    }

    /// <summary>The term's "[countdown]" filled with the seconds left in the widget's format; then one second less, never below zero.</summary>
    public static string Tick(Countdown widget, ref long seconds, string term)
    {
        var time = widget.SecondsToTimeString(Math.Max(0, seconds));
        if (seconds > 0) seconds--;
        return LocalizeHelper.Get(term).Replace("[countdown]", time, StringComparison.Ordinal);
    }
}
