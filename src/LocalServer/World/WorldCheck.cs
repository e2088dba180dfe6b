namespace LocalServer.World;

/// <summary>What a world read from a file must hold before the routes may rely on it.</summary>
public static class WorldCheck
{
    /// <summary>Why the world cannot be used, or null when it can.</summary>
    public static string? Damage(WorldState? world)
    {
        if (world is null) return "it holds no world";
        if (world.Format != WorldState.CurrentFormat) return $"its format {world.Format} is not {WorldState.CurrentFormat}";
        if (world.SessionHashes.Any(h => h is null) || world.CountrySort.Any(c => c is null)) return "a list holds an empty entry";
        if (world.Franchises.Any(f => f?.Kit is null)) return "a franchise or its kit is missing";
        if (world.Clubs.Any(c => c?.Kit is null || c.AwayKit is null || c.KeeperKit is null)) return "a club or one of its kits is missing";
        if (world.Players.Any(p => p?.Skills is not { Length: PlayerRecord.SkillCount })) return "a player or his skills are missing";
        if (world.Players.Any(p => p.LineupPosition is null || (p.LineupPosition.Length > 0 && !Lineup.IsKnown(p.LineupPosition))))
            return "a player's line-up place is unreadable";
        if (world.Fixtures.Any(f => f is null)) return "a fixture is missing";
        if (world.EngagementTransactions.Any(t => t is null)) return "an engagement transaction is missing";
        if (world.League is { ClubIds: null }) return "the league has no club list";
        if (!ChannelAccount.IsWhole(world)) return "its channel account binding is unreadable";
        if (world.OwnClubId != 0 && world.OwnClub is null) return $"its own club {world.OwnClubId} is not among its clubs";
        return null;
    }
}
