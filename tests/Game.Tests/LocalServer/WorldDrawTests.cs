using LocalServer.World;

/// <summary>A world's draws are its seed's and their concern's, not the order its ids were taken in.</summary>
public class WorldDrawTests
{
    private static readonly DateTimeOffset Now = new(2025, 3, 1, 12, 0, 0, TimeSpan.Zero);

    private static WorldState World(int idsTakenFirst)
    {
        var world = WorldGenerator.NewWorld(7, Now);
        for (var i = 0; i < idsTakenFirst; i++) world.AllocateId();
        WorldGenerator.CreateClub(world, new ClubDesign("Harbour Town", "Harbour", "de", "Kiel", "Li Wei", new KitRecord(), world.Franchises[0].Id), Now);
        return world;
    }

    /// <summary>Each fixture of a competition by what it is (type, round, leg, the clubs by their place in the world), with its match's seed.</summary>
    private static List<string> Matches(WorldState world)
    {
        var place = world.Clubs.Select((c, i) => (c.Id, i)).ToDictionary(p => p.Id, p => p.i);
        return world.Fixtures.Select(f => $"{f.MatchType} {f.Round} {f.ReturnLeg} {place[f.HomeClubId]}-{place[f.AwayClubId]} {f.MatchSeed}").ToList();
    }

    [Fact]
    public void Ids_taken_elsewhere_leave_every_match_of_the_season_as_it_was()
    {
        var world = World(0);
        var shifted = World(25);

        Assert.NotEqual(world.Fixtures[0].MatchId, shifted.Fixtures[0].MatchId);
        Assert.Equal(Matches(world), Matches(shifted));
        // No two matches tell the same story.
        Assert.Equal(world.Fixtures.Count, world.Fixtures.Select(f => f.MatchSeed).Distinct().Count());
    }
}
