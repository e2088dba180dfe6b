namespace LocalServer.World;

/// <summary>
/// When a career's league legs kick off: the first 10 minutes after the first match ends, each later one at the
/// usual kick-off time (20:00 of a game day) of the following game days, a round's return leg the game day after
/// its first leg. A game day lasts a day unless the server is told to shorten it, so a season can be played in an
/// evening; a match's time on the world clock shortens with it.
/// </summary>
public static class SeasonCalendar
{
    public static readonly TimeSpan FirstRoundAfterFirstMatch = TimeSpan.FromMinutes(10);
    public static readonly TimeSpan StandardDay = TimeSpan.FromDays(1);
    private const double KickOffInDay = 20.0 / 24;

    /// <summary>The career's game day: its league's, a standard day before it has one.</summary>
    public static TimeSpan DayOf(WorldState world) => world.League is { DaySeconds: > 0 } league ? TimeSpan.FromSeconds(league.DaySeconds) : StandardDay;

    /// <summary>Sets every unplayed league fixture's kick-off by its round and leg, the first leg of round 1 at <paramref name="first"/>.</summary>
    public static void Schedule(WorldState world, DateTimeOffset first, TimeSpan day) =>
        Schedule(world.Fixtures.Where(f => f.HomeScore < 0 && f.MatchType == DailyQuests.LeagueMatchType), first, day);

    public static void Schedule(IEnumerable<FixtureRecord> fixtures, DateTimeOffset first, TimeSpan day)
    {
        foreach (var fixture in fixtures)
            fixture.MatchTimeUnix = RoundTime(first, 2 * fixture.Round - (fixture.ReturnLeg ? 0 : 1), day).ToUnixTimeSeconds();
    }

    /// <summary>The kick-off of a game day's matches; the second comes at the first usual kick-off time at least half a day after the first.</summary>
    public static DateTimeOffset RoundTime(DateTimeOffset first, int round, TimeSpan day)
    {
        if (round <= 1) return first;
        var dayTicks = day.Ticks;
        var earliest = (first + day / 2 - DateTimeOffset.UnixEpoch).Ticks;
        var kickOff = earliest - earliest % dayTicks + (long)(dayTicks * KickOffInDay);
        if (kickOff < earliest) kickOff += dayTicks;
        return DateTimeOffset.UnixEpoch + TimeSpan.FromTicks(kickOff + (round - 2) * dayTicks);
    }
}
