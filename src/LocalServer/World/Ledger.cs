namespace LocalServer.World;

/// <summary>
/// The one way the own club's cash changes: each change is booked by line on its UTC day. The costs of a day,
/// the squad's wages and the stadium's upkeep, and a running sponsor deal's daily payments are booked for the
/// days that have passed when the finances are next asked for.
/// </summary>
public static class Ledger
{
    public const long SecondsPerDay = 86_400;

    /// <summary>Upkeep of the stadium for a day; the server has no stadium to size it by.</summary>
    public const long MaintenancePerDay = 2_000;

    /// <summary>TV money for a played fixture, home or away, by division.</summary>
    public static long TvMoneyOf(ClubRecord club) => 15_000 + 5_000L * (Math.Max(club.Division, 1) - 1);

    public static long DayOf(long unix) => unix >= 0 ? unix / SecondsPerDay : (unix - SecondsPerDay + 1) / SecondsPerDay;

    public static long DayOf(DateTimeOffset at) => DayOf(at.ToUnixTimeSeconds());

    /// <summary>Moves the club's cash by <paramref name="change"/> and books it on the day of the world's change.</summary>
    public static void Book(WorldState world, ClubRecord club, LedgerLine line, long change) =>
        Book(world, club, line, change, DayOf(world.Now));

    public static void Book(WorldState world, ClubRecord club, LedgerLine line, long change, long day)
    {
        club.Cash += change;
        if (club.Id != world.OwnClubId || change == 0) return;
        var entry = world.Ledger.FirstOrDefault(e => e.Day == day && e.Line == line);
        if (entry is null) world.Ledger.Add(new LedgerEntry { Day = day, Line = line, Amount = change });
        else entry.Amount += change;
    }

    /// <summary>
    /// Books each day passed since the last call: its wages and upkeep on that day, the secretary's credits, and the sponsor payments due.
    /// The first call of a career, or of a world from before the ledger, only marks the day.
    /// </summary>
    public static void PassDays(WorldState world)
    {
        if (world.OwnClub is not { } club) return;
        var now = world.Now.ToUnixTimeSeconds();
        var today = DayOf(now);
        if (world.LedgerBookedDay is { } last)
        {
            var wages = StaffPerks.WagesPaid(club, world.Players.Where(p => p.ClubId == club.Id).Sum(p => p.Wage));
            for (var day = last; day < today; day++)
            {
                Book(world, club, LedgerLine.Wages, -wages, day);
                Book(world, club, LedgerLine.Maintenance, -MaintenancePerDay, day);
                world.User.Credits += StaffPerks.CreditsPerDay(club);
            }
        }
        world.LedgerBookedDay = Math.Max(today, world.LedgerBookedDay ?? today);
        if (world.Sponsor is not { } deal) return;
        while (deal.DaysPaid < deal.Days && deal.SignedUnix + deal.DaysPaid * SecondsPerDay <= now)
        {
            Book(world, club, LedgerLine.Sponsor, deal.PaymentOf(deal.DaysPaid), DayOf(deal.SignedUnix + deal.DaysPaid * SecondsPerDay));
            deal.DaysPaid++;
        }
    }

    /// <summary>The sum of one line over the days from <paramref name="firstDay"/> to <paramref name="lastDay"/>, as the cash moved.</summary>
    public static long Sum(WorldState world, LedgerLine line, long firstDay, long lastDay) =>
        world.Ledger.Where(e => e.Line == line && e.Day >= firstDay && e.Day <= lastDay).Sum(e => e.Amount);
}
