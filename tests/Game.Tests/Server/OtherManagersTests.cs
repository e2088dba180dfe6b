/*
 * Checks the 150 clubs of other managers that a new career's world holds: their ids, the franchise
 * they support, their division and their age. It then deletes the list from the saved world,
 * restarts the server and asks for one club again, which must come back with the same names and
 * user id.
 */
namespace Game.Tests.Server;

/// <summary>The other careers' managers: made with the club, kept, and made the same for an older world on its first load.</summary>
public sealed class OtherManagersTests
{
    private const string Token = "8a41d2c7-0b5e-4f36-9c18-e7a2b5d4f903";

    [Fact]
    public async Task A150ManagerClubsOutsideTheLeagueSupportTheOwnFranchiseOrOthersAndAnOlderWorldGetsTheSame()
    {
        await using var server = await ServerHarness.StartAsync();
        var club = await server.CareerFixtureAsync(Token);
        var world = server.World();
        var managers = world["OtherManagers"]!.ToList();
        var own = world["Clubs"]!.First(c => (long)c["Id"]! == (long)world["OwnClubId"]!);
        var league = world["League"]!["ClubIds"]!.Select(id => (long)id).ToHashSet();

        Assert.Equal(150, managers.Count);
        Assert.Equal(150, managers.Select(m => (long)m["UserId"]!).Distinct().Count());
        Assert.DoesNotContain(managers, m => league.Contains((long)m["Id"]!));
        // The designed club supports none yet, so the 60 follow its country's first franchise.
        var followed = (long)world["Franchises"]!.First(f => (string)f["Country"]! == (string)own["Country"]!)["Id"]!;
        Assert.Equal(60, managers.Count(m => (long)m["FranchiseId"]! == followed));
        var othersSupported = managers.Select(m => (long)m["FranchiseId"]!).Where(f => f != followed).Distinct().Count();
        // Besides the followed franchise, two more have no supporters: with 10 franchises, 7 would
        // share the remaining 90 managers.
        Assert.Equal(world["Franchises"]!.Count() - 1 - 2, othersSupported);
        Assert.All(managers, m =>
        {
            Assert.InRange((int)m["Division"]!, 1, 5);
            // Their clubs were made before the own one, by at least an hour and at most 90 days.
            Assert.InRange((long)own["CreatedUnix"]! - (long)m["CreatedUnix"]!, 3600, 90 * 86_400);
        });

        // The list is removed from a clone, so the managers read earlier stay available for the
        // comparison.
        var file = (Newtonsoft.Json.Linq.JObject)world.DeepClone();
        file.Remove("OtherManagers");
        File.WriteAllText(server.WorldFile, file.ToString());
        await server.RestartAsync();
        // The last manager is fetched by his old club id, so the rebuilt list must repeat the ids
        // as well as the names.
        var last = managers[^1];
        var found = (await server.PostAsync("club/get-club", ("token", Token), ("club_id", (string)last["Id"]!))).Data;
        Assert.Equal(((string)last["NameMedium"]!, (string)last["ManagerName"]!, (long)last["UserId"]!),
            ((string)found["name_medium"]!, (string)found["manager_name"]!, (long)found["user_id"]!));
        Assert.NotNull(club);
    }
}
