namespace LocalServer.World;

/// <summary>
/// What each staff kind's perk is worth at levels 0 to 7: percents, the secretary's credits. The financial
/// director's lowers the wages the club pays by its percent.
/// </summary>
public static class StaffPerks
{
    public const int FinancialDirector = 3;

    private static readonly double[][] Values =
    [
        [0, 2, 4, 6, 8, 10, 12.5, 15],
        [0, 1, 2, 3, 4, 5, 7.5, 10],
        [0, 1, 2, 3, 4, 5, 7.5, 10],
        [0, 2.5, 5, 7.5, 10, 12.5, 15, 20],
        [0, 5, 10, 15, 20, 25, 30, 40],
        [0, 2, 4, 6, 8, 10, 12.5, 15],
        [0, 1, 2, 3, 4, 5, 6, 8],
        [0, 1, 2, 3, 4, 5, 7, 10],
    ];

    /// <summary>The kind's value at each level from 0 to 7.</summary>
    public static IReadOnlyList<double> OfKind(int kind) => Values[kind - 1];

    /// <summary>The value the kind's member earns the club at his level; 0 while none is hired.</summary>
    public static double Earned(ClubRecord club, int kind) => Values[kind - 1][ClubStaff.Level(club, kind)];

    /// <summary>The wages the club pays: the squad's, less the financial director's percent.</summary>
    public static long WagesPaid(ClubRecord club, long squadWages) =>
        (long)Math.Round(squadWages * (1 - Earned(club, FinancialDirector) / 100), MidpointRounding.AwayFromZero);
}
