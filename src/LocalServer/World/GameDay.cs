namespace LocalServer.World;

/// <summary>
/// The career's game day, as long as "--day-minutes" made it when the club was created: every daily thing (team
/// training, youth searches, login gifts, quests, the bank) turns over at its start, so a short day brings them all
/// sooner. Game days are counted from the Unix epoch, so a standard day starts at UTC midnight.
/// </summary>
public static class GameDay
{
    public static long Seconds(WorldState world) => Math.Max(1, (long)SeasonCalendar.DayOf(world).TotalSeconds);

    /// <summary>The number of the game day holding <paramref name="unix"/>.</summary>
    public static long Of(WorldState world, long unix) => Math.DivRem(unix, Seconds(world), out var rest) - (rest < 0 ? 1 : 0);

    /// <summary>The start of the game day after the one holding <paramref name="unix"/>.</summary>
    public static long NextStart(WorldState world, long unix) => (Of(world, unix) + 1) * Seconds(world);

    /// <summary>A span of standard days and hours as game time: two hours of a day are two game hours.</summary>
    public static TimeSpan Scaled(WorldState world, TimeSpan standard) => standard * (Seconds(world) / SeasonCalendar.StandardDay.TotalSeconds);
}
