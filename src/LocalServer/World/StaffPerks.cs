namespace LocalServer.World;

/// <summary>
/// What each staff kind's perk is worth at levels 0 to 7, and the figures it changes: percents, the secretary's
/// credits a day. The physio's percent shortens injuries by that share of their length; the assistant
/// manager's raises the daily training's gains, and the camps' too at his top level.
/// </summary>
public static class StaffPerks
{
    public const int President = 1;
    public const int SportingDirector = 2;
    public const int FinancialDirector = 3;
    public const int AssistantManager = 4;
    public const int Physio = 5;
    public const int StadiumManager = 6;
    public const int YouthCoach = 7;
    public const int Secretary = 8;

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
    public static long WagesPaid(ClubRecord club, long squadWages) => Less(club, FinancialDirector, squadWages);

    /// <summary>A sponsor's daily sum, raised by the president's percent.</summary>
    public static long SponsorPerDay(ClubRecord club, long perDay) => More(club, President, perDay);

    /// <summary>What the club pays for a listed player, less the sporting director's percent.</summary>
    public static long TransferPrice(ClubRecord buyer, long asking) => Less(buyer, SportingDirector, asking);

    /// <summary>The gate of a home match, raised by the stadium manager's percent.</summary>
    public static long HomeRevenue(ClubRecord club, long gate) => More(club, StadiumManager, gate);

    /// <summary>A youth's drawn potential, raised by the youth coach's percent up to the highest there is.</summary>
    public static int YouthPotential(ClubRecord club, int potential) =>
        (int)Math.Min(SquadRecords.MaxPotential, More(club, YouthCoach, potential));

    /// <summary>The credits the secretary brings each day.</summary>
    public static long CreditsPerDay(ClubRecord club) => (long)Earned(club, Secretary);

    /// <summary>The assistant manager's percent on a training's gains: the daily one's always, a camp's only at his top level.</summary>
    public static double TrainingPercent(ClubRecord club, bool camp) =>
        camp && ClubStaff.Level(club, AssistantManager) < ClubStaff.MostLevel ? 0 : Earned(club, AssistantManager);

    /// <summary>When the player is fit again: an injury with a known start is shorter by the physio's percent of its length.</summary>
    public static long InjuryEnd(ClubRecord club, PlayerRecord player) =>
        player.InjuryStartUnix <= 0 || player.InjuryEndUnix <= player.InjuryStartUnix ? player.InjuryEndUnix
            : player.InjuryEndUnix - (long)Math.Round((player.InjuryEndUnix - player.InjuryStartUnix) * Earned(club, Physio) / 100, MidpointRounding.AwayFromZero);

    private static long More(ClubRecord club, int kind, long amount) =>
        (long)Math.Round(amount * (1 + Earned(club, kind) / 100), MidpointRounding.AwayFromZero);

    private static long Less(ClubRecord club, int kind, long amount) =>
        (long)Math.Round(amount * (1 - Earned(club, kind) / 100), MidpointRounding.AwayFromZero);
}
