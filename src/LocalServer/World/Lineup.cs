namespace LocalServer.World;

/// <summary>The places of a line-up as the client names them, in the order the client numbers them.</summary>
public static class Lineup
{
    /// <summary>Pitch places first, from the goalkeeper forwards, then the five bench seats.</summary>
    public static readonly string[] Positions =
    [
        "gk", "dl", "dcl", "dc", "dcr", "dr", "dml", "dmcl", "dmc", "dmcr", "dmr", "ml", "mcl", "mc", "mcr", "mr",
        "oml", "omcl", "omc", "omcr", "omr", "fcl", "fc", "fcr", "sub1", "sub2", "sub3", "sub4", "sub5",
    ];

    public const int Starters = 11;

    public const int BenchSeats = 5;

    public static bool IsKnown(string position) => Array.IndexOf(Positions, position) >= 0;

    public static bool IsBench(string position) => position.StartsWith("sub", StringComparison.Ordinal);

    /// <summary>Where a place comes in the line-up's order; places off the line-up come last.</summary>
    public static int Order(string position) => Array.IndexOf(Positions, position) is var i and >= 0 ? i : Positions.Length;

    /// <summary>The club's eleven and bench in line-up order.</summary>
    public static IEnumerable<PlayerRecord> Of(WorldState world, long clubId) =>
        world.Players.Where(p => p.ClubId == clubId && p.LineupPosition.Length > 0).OrderBy(p => Order(p.LineupPosition));
}
