using Engine.Timing;

/// <summary>
/// Where the server's game day ends, as its last word on it said. A career's day may be a few minutes long, so a
/// count to "the end of today" goes to the server's turn of the day, not to the machine's midnight; before any
/// reply has told it, the local day is the best guess.
/// </summary>
public static class GameDayClock
{
    private static DateTime? _endUtc;

    /// <summary>A reply said the game day ends in <paramref name="secondsLeft"/> seconds.</summary>
    public static void Learn(long secondsLeft) => _endUtc = Clock.UtcNow.AddSeconds(Math.Max(0, secondsLeft));

    /// <summary>Whole seconds until the game day ends; 0 once it has, until a reply tells the next end.</summary>
    public static long SecondsLeft() =>
        _endUtc is { } end ? Math.Max(0, (long)(end - Clock.UtcNow).TotalSeconds) : DateAndTimeHelper.TimeUntilEndOfTodayInSeconds();

    internal static void ResetRunState() => _endUtc = null;
}
