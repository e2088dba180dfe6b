namespace LocalServer.World;

/// <summary>
/// The own club's staff, kept as a level by kind in <see cref="ClubRecord.StaffLevels"/>, 0 for a kind not hired.
/// A new club starts with three; the two lowest missing kinds are offered once the club's next-staff time has come.
/// </summary>
public static class ClubStaff
{
    public const int Kinds = 8;
    public const int MostLevel = 7;
    public const int OffersAtOnce = 2;
    public const long FirstOfferSeconds = 300;
    public const long NextOfferSeconds = 86_400;

    /// <summary>President, assistant manager and secretary: the staff a new club opens with.</summary>
    public static readonly int[] StartingKinds = [1, 4, 8];

    public static void StartNew(ClubRecord club)
    {
        club.StaffLevels = Enumerable.Range(1, Kinds).Select(kind => StartingKinds.Contains(kind) ? 1 : 0).ToArray();
        club.NextStaffUnix = club.CreatedUnix + FirstOfferSeconds;
    }

    /// <summary>Each kind's level, 0 while not hired; a club without kept levels has all eight at level 1.</summary>
    public static int Level(ClubRecord club, int kind) =>
        club.StaffLevels is { } levels && kind >= 1 && kind <= levels.Length ? Math.Clamp(levels[kind - 1], 0, MostLevel) : 1;

    public static bool IsHired(ClubRecord club, int kind) => kind is >= 1 and <= Kinds && Level(club, kind) >= 1;

    public static IEnumerable<int> Hired(ClubRecord club) => Enumerable.Range(1, Kinds).Where(kind => IsHired(club, kind));

    public static long SecondsToNext(ClubRecord club, long nowUnix) =>
        Hired(club).Count() == Kinds ? 0 : Math.Max(0, club.NextStaffUnix - nowUnix);

    /// <summary>The two lowest kinds not hired, once the next-staff time has come; none before.</summary>
    public static int[] Offered(ClubRecord club, long nowUnix) => SecondsToNext(club, nowUnix) > 0
        ? []
        : Enumerable.Range(1, Kinds).Where(kind => !IsHired(club, kind)).Take(OffersAtOnce).ToArray();

    /// <summary>The boosters the staff hold: every level above the first.</summary>
    public static int Spent(ClubRecord club) => Hired(club).Sum(kind => Level(club, kind) - 1);

    public static void SetLevel(ClubRecord club, int kind, int level)
    {
        var levels = Enumerable.Range(1, Kinds).Select(k => Level(club, k)).ToArray();
        levels[kind - 1] = level;
        club.StaffLevels = levels;
    }
}
