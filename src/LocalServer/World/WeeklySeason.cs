namespace LocalServer.World;

/// <summary>
/// The seven-day seasons of the side competitions, counted from a Monday at midnight UTC, so every career is
/// in the same season at the same moment.
/// </summary>
public static class WeeklySeason
{
    public static readonly TimeSpan Length = TimeSpan.FromDays(7);

    /// <summary>Monday 1 January 2024, 00:00 UTC: the start of season 1.</summary>
    public static readonly DateTimeOffset FirstStart = new(2024, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <summary>The season running at <paramref name="now"/>, from 1; a moment before the first counts as season 1.</summary>
    public static int Number(DateTimeOffset now) =>
        now <= FirstStart ? 1 : (int)((now - FirstStart).Ticks / Length.Ticks) + 1;

    public static DateTimeOffset Start(DateTimeOffset now) => FirstStart + Length * (Number(now) - 1);

    public static long SecondsToEnd(DateTimeOffset now) => (long)Math.Ceiling((Start(now) + Length - now).TotalSeconds);
}
