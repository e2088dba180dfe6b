namespace LocalServer.World;

/// <summary>
/// Every club of an international edition plays with a squad drawn from its id: a new edition's clubs get theirs
/// at the draw, and a world from before that, whose edition clubs waited for a first match, gets the missing ones
/// when it loads.
/// </summary>
public static class EditionSquads
{
    public static void Give(WorldState world, ClubRecord club) =>
        WorldGenerator.AddSquad(world, new Random(unchecked((int)club.Id * 7919 + 29)), club.Id, club.Country);

    /// <summary>Gives each edition club without players its squad, in the world's order; answers whether any was missing.</summary>
    public static bool Complete(WorldState world)
    {
        var drawn = TournamentEditions.All(world).SelectMany(e => e.Groups.SelectMany(g => g)).ToHashSet();
        var withPlayers = world.Players.Select(p => p.ClubId).ToHashSet();
        var missing = world.Clubs.Where(c => drawn.Contains(c.Id) && !withPlayers.Contains(c.Id)).ToList();
        foreach (var club in missing) Give(world, club);
        return missing.Count > 0;
    }
}
