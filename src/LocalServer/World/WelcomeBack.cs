namespace LocalServer.World;

/// <summary>
/// The reward of a manager who comes back: a connect three days or more after the last one makes it wait until
/// it is claimed. The connect moment is kept to the hour and each UTC day with a connect once, so reconnects within
/// the hour of the same day write nothing.
/// </summary>
public static class WelcomeBack
{
    public const string GiftType = "welcome_back";
    public const int Rarity = 3;
    public const long Cash = 100_000;
    public const long Credits = 10;
    public static readonly TimeSpan Away = TimeSpan.FromDays(3);
    public static readonly TimeSpan NoteEvery = TimeSpan.FromHours(1);

    /// <summary>Whether a connect now has to note its moment in the world.</summary>
    public static bool IsStale(WorldState world, DateTimeOffset now) =>
        now - DateTimeOffset.FromUnixTimeSeconds(world.User.LastConnectUnix) >= NoteEvery || !world.User.ConnectDays.Contains(DayOf(now));

    /// <summary>Notes the connect; a career's club back after long enough has its welcome back waiting.</summary>
    public static void NoteConnect(WorldState world, DateTimeOffset now)
    {
        var user = world.User;
        if (world.OwnClub is not null && user.LastConnectUnix != 0 && now - DateTimeOffset.FromUnixTimeSeconds(user.LastConnectUnix) >= Away)
            user.WelcomeBackPending = true;
        user.LastConnectUnix = now.ToUnixTimeSeconds();
        if (!user.ConnectDays.Contains(DayOf(now))) user.ConnectDays.Add(DayOf(now));
    }

    private static long DayOf(DateTimeOffset moment) => moment.ToUnixTimeSeconds() / 86_400;

    /// <summary>Pays the waiting reward into the club and the account; false when none waits.</summary>
    public static bool Claim(WorldState world)
    {
        if (!world.User.WelcomeBackPending || world.OwnClub is not { } club) return false;
        world.User.WelcomeBackPending = false;
        Ledger.Book(world, club, LedgerLine.Gifts, Cash);
        world.User.Credits += Credits;
        return true;
    }
}
