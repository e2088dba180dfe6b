namespace LocalServer.World;

/// <summary>
/// The seven-game-day seasons of the side competitions (the ladder, the world tour's points), counted from a
/// Monday at midnight UTC, so with standard days every career is in the same season at the same moment; a
/// shorter game day makes shorter seasons.
/// </summary>
public static class WeeklySeason
{
    public const int Days = 7;

    /// <summary>Monday 1 January 2024, 00:00 UTC: the start of season 1.</summary>
    public static readonly DateTimeOffset FirstStart = new(2024, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public static TimeSpan Length(WorldState world) => TimeSpan.FromSeconds(Days * GameDay.Seconds(world));

    /// <summary>The season running at <paramref name="now"/>, from 1; a moment before the first counts as season 1.</summary>
    public static int Number(WorldState world, DateTimeOffset now) =>
        now <= FirstStart ? 1 : (int)((now - FirstStart).Ticks / Length(world).Ticks) + 1;

    public static DateTimeOffset Start(WorldState world, DateTimeOffset now) => FirstStart + Length(world) * (Number(world, now) - 1);

    /// <summary>The game day of the season running at <paramref name="now"/>, 1 to <see cref="Days"/>.</summary>
    public static int Day(WorldState world, DateTimeOffset now) =>
        Math.Clamp((int)((now - Start(world, now)).Ticks / TimeSpan.FromSeconds(GameDay.Seconds(world)).Ticks) + 1, 1, Days);

    public static DateTimeOffset End(WorldState world, DateTimeOffset now) => Start(world, now) + Length(world);

    /// <summary>When the numbered season ends (or ended).</summary>
    public static DateTimeOffset EndOf(WorldState world, int season) => FirstStart + Length(world) * season;

    public static long SecondsToEnd(WorldState world, DateTimeOffset now) => (long)Math.Ceiling((End(world, now) - now).TotalSeconds);
}
