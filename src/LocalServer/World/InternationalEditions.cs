namespace LocalServer.World;

/// <summary>The season's Pro, Conference and Masters Leagues of a new career, each of computer-run clubs only.</summary>
public static class InternationalEditions
{
    private static readonly EditionFormat[] Computer = [EditionFormat.Pro, EditionFormat.Conference, EditionFormat.Masters];

    public static void Create(WorldState world, DateTimeOffset now, DateTimeOffset start, TimeSpan day)
    {
        if (world.OwnClub is null) return;
        world.InternationalEditions = Computer.Select((format, i) =>
            TournamentEditions.Draw(world, format, new Random(unchecked(world.Seed * 7919 + 9173 + i)), now, start, day, [])).ToList();
    }
}
