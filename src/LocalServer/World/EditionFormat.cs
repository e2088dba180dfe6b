namespace LocalServer.World;

/// <summary>
/// How an international tournament is played: its fixture types, its groups and their matchdays, and how the round
/// of 16 is drawn from the group tables. Stand-in values only.
/// </summary>
public sealed class EditionFormat
{
    public required string Code { get; init; }
    public required string GroupType { get; init; }
    public required string KnockOutType { get; init; }
    public required string FinalType { get; init; }
    public required int GroupCount { get; init; }
    public required int GroupSize { get; init; }

    /// <summary>Each of the six group matchdays' pairs of places in a group, home first.</summary>
    public required (int Home, int Away)[][] Pairings { get; init; }

    public IEnumerable<string> Types => [GroupType, KnockOutType, FinalType];

    public static readonly EditionFormat ChampionsLeague = new()
    {
        Code = "cl", GroupType = "cl", KnockOutType = "clknl", FinalType = "clf", GroupCount = 8, GroupSize = 4,
        // A double round robin of four, the return half with the venues swapped.
        Pairings = [[(0, 1), (2, 3)], [(0, 2), (1, 3)], [(0, 3), (1, 2)], [(1, 0), (3, 2)], [(2, 0), (3, 1)], [(3, 0), (2, 1)]],
    };

    // A double round robin of three: each club sits one matchday of three out.
    private static readonly (int Home, int Away)[][] GroupsOfThree = [[(0, 1)], [(2, 0)], [(1, 2)], [(1, 0)], [(0, 2)], [(2, 1)]];

    public static readonly EditionFormat Pro = new()
    {
        Code = "pro", GroupType = "pro", KnockOutType = "proknl", FinalType = "prof", GroupCount = 8, GroupSize = 3, Pairings = GroupsOfThree,
    };

    public static readonly EditionFormat Conference = new()
    {
        Code = "conf", GroupType = "conf", KnockOutType = "confknl", FinalType = "conff", GroupCount = 8, GroupSize = 3, Pairings = GroupsOfThree,
    };

    /// <summary>One group of 16, each club meeting six of the others; the table seeds all 16 into the round of 16.</summary>
    public static readonly EditionFormat Masters = new()
    {
        Code = "masters", GroupType = "masters", KnockOutType = "mastersknl", FinalType = "mastersf", GroupCount = 1, GroupSize = 16,
        Pairings = CircleRounds(16, 6),
    };

    public static readonly EditionFormat[] All = [ChampionsLeague, Pro, Conference, Masters];

    /// <summary>The format of a code; an unknown code is the champions league's, as every older edition was.</summary>
    public static EditionFormat Of(string? code) => All.FirstOrDefault(f => f.Code == code) ?? ChampionsLeague;

    /// <summary>The tournament a fixture type belongs to, or null for a fixture of no edition.</summary>
    public static EditionFormat? OfMatchType(string matchType) => All.FirstOrDefault(f => f.Types.Contains(matchType));

    public static bool IsFinal(string matchType) => All.Any(f => f.FinalType == matchType);

    /// <summary>
    /// The round of 16's ties from the final group tables, the first club hosting the first leg: with eight groups a
    /// group's runner-up against the winner of its neighbouring group; with one group the 16th against the first,
    /// the 15th against the second, and so on.
    /// </summary>
    public IEnumerable<(long First, long Second)> RoundOf16(IReadOnlyList<IReadOnlyList<long>> tables)
    {
        if (GroupCount == 1)
        {
            var table = tables[0];
            for (var i = 0; i < table.Count / 2; i++) yield return (table[table.Count - 1 - i], table[i]);
            yield break;
        }
        for (var g = 0; g < GroupCount; g++) yield return (tables[g ^ 1][1], tables[g][0]);
    }

    /// <summary>The first rounds of a round robin by the circle method: place 0 stays, the others turn one place a round.</summary>
    private static (int Home, int Away)[][] CircleRounds(int clubs, int rounds)
    {
        var result = new (int Home, int Away)[rounds][];
        for (var r = 0; r < rounds; r++)
        {
            var ring = Enumerable.Range(0, clubs - 1).Select(i => 1 + (i + r) % (clubs - 1)).Prepend(0).ToArray();
            // Venues alternate by round, so no club is at home every time.
            result[r] = Enumerable.Range(0, clubs / 2).Select(i => r % 2 == 0 ? (ring[i], ring[clubs - 1 - i]) : (ring[clubs - 1 - i], ring[i])).ToArray();
        }
        return result;
    }
}
