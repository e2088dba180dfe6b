namespace LocalServer.World;

/// <summary>
/// The season's champions league of a new career: the own club and 31 computer-run clubs of five countries in
/// eight groups of four, played as every edition is (<see cref="TournamentEditions"/>); the own club's matches
/// are its fixtures of these types.
/// </summary>
public static class ChampionsLeague
{
    public static readonly EditionFormat Format = EditionFormat.ChampionsLeague;
    public static string GroupType => Format.GroupType;
    public static string KnockOutType => Format.KnockOutType;
    public static string FinalType => Format.FinalType;

    /// <summary>Draws the groups, the own club in the first.</summary>
    public static void Create(WorldState world, DateTimeOffset now, DateTimeOffset start, TimeSpan day)
    {
        if (world.OwnClub is not { } own) return;
        var random = new Random(unchecked(world.Seed * 7919 + 9091));
        world.ChampionsLeague = TournamentEditions.Draw(world, Format, random, now, start, day, [own.Id]);
    }
}
