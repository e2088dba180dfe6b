namespace LocalServer.World;

/// <summary>
/// Promotion and relegation at a season's change, along the own club's way through the pyramid: the premier
/// division, super league 1 to 5, then the normal league's division 1, which nobody drops out of. The own group
/// swaps its top four for the bottom four of the group above it and its bottom four for the top four of the group
/// below it, each by its final table; the group above is made when it is not there yet. Groups off that way keep
/// their clubs. Stand-in values only.
/// </summary>
public static class LeagueMoves
{
    public const int Moving = 4;

    /// <summary>Moves the clubs and makes the group the own club now plays in the career's league.</summary>
    public static void Apply(WorldState world, SeasonRecord season, DateTimeOffset now)
    {
        if (world.League is not { } own) return;
        var final = season.Leagues.FirstOrDefault(l => l.Id == own.Id)?.ClubIds ?? own.ClubIds;
        var above = Above(own);
        var below = Below(own);
        if (above is { } up) LeagueGroups.Ensure(world, up.Type, up.Division, up.Group, now);
        if (above is { } a && LeagueGroups.Find(world, a.Type, a.Division, a.Group) is { } upper)
            Swap(world, own, final.Take(Moving), upper, FinalOf(season, upper).TakeLast(Moving));
        if (below is { } b && LeagueGroups.Find(world, b.Type, b.Division, b.Group) is { } lower)
            Swap(world, lower, FinalOf(season, lower).Take(Moving), own, final.TakeLast(Moving));
        if (LeagueGroups.OfClub(world, world.OwnClubId) is { } moved && moved != own)
        {
            world.OtherLeagues.Remove(moved);
            world.OtherLeagues.Add(own);
            world.League = moved;
        }
    }

    /// <summary>Whether a final place moves a club up from a group of that tier.</summary>
    public static bool Promoted(LeagueRecord league, int place) => place <= Moving && Above(league) is not null;

    private static IReadOnlyList<long> FinalOf(SeasonRecord season, LeagueRecord league) =>
        season.Leagues.FirstOrDefault(l => l.Id == league.Id)?.ClubIds ?? league.ClubIds;

    private static (string Type, int Division, int Group)? Above(LeagueRecord league) => league.LeagueType switch
    {
        LeagueGroups.Normal => (LeagueGroups.SuperLeague, LeagueGroups.SuperLeagueGroups.Length, GroupIn(league.Group, LeagueGroups.SuperLeagueGroups[^1])),
        LeagueGroups.SuperLeague when league.Division > 1 =>
            (LeagueGroups.SuperLeague, league.Division - 1, GroupIn(league.Group, LeagueGroups.SuperLeagueGroups[league.Division - 2])),
        LeagueGroups.SuperLeague => (LeagueGroups.PremierDivision, 1, 1),
        _ => null,
    };

    private static (string Type, int Division, int Group)? Below(LeagueRecord league) => league.LeagueType switch
    {
        LeagueGroups.PremierDivision => (LeagueGroups.SuperLeague, 1, 1),
        LeagueGroups.SuperLeague when league.Division < LeagueGroups.SuperLeagueGroups.Length => (LeagueGroups.SuperLeague, league.Division + 1, league.Group),
        LeagueGroups.SuperLeague => (LeagueGroups.Normal, 1, league.Group),
        _ => null,
    };

    private static int GroupIn(int group, int groups) => (group - 1) % groups + 1;

    /// <summary>The lower group's climbers take the places of the upper group's fallers, and the other way round.</summary>
    private static void Swap(WorldState world, LeagueRecord lower, IEnumerable<long> up, LeagueRecord upper, IEnumerable<long> down)
    {
        var climbing = up.Where(lower.ClubIds.Contains).ToList();
        var falling = down.Where(upper.ClubIds.Contains).ToList();
        for (var i = 0; i < Math.Min(climbing.Count, falling.Count); i++)
        {
            lower.ClubIds[lower.ClubIds.IndexOf(climbing[i])] = falling[i];
            upper.ClubIds[upper.ClubIds.IndexOf(falling[i])] = climbing[i];
            Place(world, climbing[i], upper);
            Place(world, falling[i], lower);
        }
    }

    private static void Place(WorldState world, long clubId, LeagueRecord league)
    {
        if (world.Clubs.FirstOrDefault(c => c.Id == clubId) is not { } club) return;
        (club.LeagueType, club.Division, club.Group) = (league.LeagueType, league.Division, league.Group);
    }
}
