/*
 * Tests hiring, boosting and resetting the club's staff through the server's routes, with a new
 * designed club for each test. Staff levels form an array of eight where 0 means not hired, and a
 * staff type is its index plus one. Offers open by the harness clock, while boosters depend on
 * wins, which the tests write into the world together with levels and credits. Restarts in between
 * check that hires and boosts were saved.
 */
using LocalServer.Routes;
using LocalServer.World;
using Newtonsoft.Json.Linq;

namespace Game.Tests.Server;

/// <summary>The club's staff on LocalServer: who a new club opens with, the offers and hires, boosters and the reset, and older worlds.</summary>
public sealed class StaffRouteTests : IAsyncLifetime
{
    private const string Token = "3f2b7c1e-0000-4000-8000-000000000164";

    private ServerHarness _harness = null!;

    public async Task InitializeAsync()
    {
        _harness = await ServerHarness.StartAsync();
        await _harness.ConnectAsync(Token);
        await _harness.CreateDesignedClubAsync(Token);
    }

    public async Task DisposeAsync() => await _harness.DisposeAsync();

    private async Task<JObject> PostAsync(string path, params (string, string)[] fields) =>
        (await _harness.PostAsync(path, [.. fields, ("token", Token)])).Body;

    private async Task<JObject> StaffAsync() => (JObject)(await PostAsync(StaffRoutes.PersonnelPath))["data"]!;

    /// <summary>
    /// A member's level is sent as boost. Types count from 1 and the array from 0, so type 4 is at
    /// index 3.
    /// </summary>
    private static int[] Levels(JObject staff) => staff["personnel"]!.Select(p => (int)p["boost"]!).ToArray();

    private static int[] Ints(JToken list) => list.Select(v => (int)v).ToArray();

    private async Task<int> HubBoostersAsync() => (int)(await PostAsync("club/get-manager-hub"))["data"]!["manager_info"]!["available_boosters"]!;

    [Fact]
    public async Task ANewClubOpensWithThreeStaffAndIsOfferedTheTwoLowestMissingFiveMinutesLaterThenADayAfterEachHire()
    {
        var staff = await StaffAsync();
        Assert.Equal([1, 0, 0, 1, 0, 0, 0, 1], Levels(staff));
        Assert.Equal([1, 4, 8], Ints(staff["unlock"]!["unlocked_personnel"]!));
        Assert.Equal(ClubStaff.FirstOfferSeconds, (long)staff["unlock"]!["to_next_personnel"]!);
        Assert.Empty(staff["unlock"]!["available"]!);
        // Type 2 will be in the first offer, but a hire is refused until the wait is over.
        Assert.Equal("not_available", (string?)(await PostAsync(StaffRoutes.HirePath, ("type", "2")))["error"]);

        // Moves the clock exactly to the end of the wait, when the offer is already open. Types 2,
        // 3, 5, 6 and 7 are missing and only the lowest two are offered, so type 5 is refused
        // below.
        _harness.Now += TimeSpan.FromSeconds(ClubStaff.FirstOfferSeconds);
        staff = await StaffAsync();
        Assert.Equal(0, (long)staff["unlock"]!["to_next_personnel"]!);
        Assert.Equal([2, 3], Ints(staff["unlock"]!["available"]!));
        Assert.Equal("not_available", (string?)(await PostAsync(StaffRoutes.HirePath, ("type", "5")))["error"]);

        // One hire closes the whole offer: type 2 is no longer available afterwards, and the next
        // wait is a full day of 86,400 seconds.
        var hire = await PostAsync(StaffRoutes.HirePath, ("type", "3"));
        Assert.Equal(86400, (int)hire["data"]!["to_next_staff"]!);
        await _harness.RestartAsync();
        staff = await StaffAsync();
        Assert.Equal([1, 0, 1, 1, 0, 0, 0, 1], Levels(staff));
        // The clock has not moved since the hire, so the restart must leave the wait at its full
        // length.
        Assert.Equal(86400, (long)staff["unlock"]!["to_next_personnel"]!);
        Assert.Empty(staff["unlock"]!["available"]!);
        var connect = await _harness.ConnectAsync(Token);
        Assert.Equal([1, 3, 4, 8], Ints(connect.Data["staff"]!));
    }

    [Fact]
    public async Task ABoosterRaisesAHiredMemberWhileTheLevelsGainedExceedTheLevelsHeldTheSameCountOnTheHubAndTheClub()
    {
        // Type 1 is hired from the start, so the refusal is about boosters and not about the
        // member.
        Assert.Equal("no_boosters", (string?)(await PostAsync(StaffRoutes.AddBoosterPath, ("personnel_type", "1")))["error"]);
        await _harness.EditWorldAsync(world => StaffWorld.GiveWins(world, 7));
        Assert.Equal(2, await HubBoostersAsync());
        // Two boosters are free here, so only the missing hire can refuse this.
        Assert.Equal("not_hired", (string?)(await PostAsync(StaffRoutes.AddBoosterPath, ("personnel_type", "2")))["error"]);

        Assert.True((bool)(await PostAsync(StaffRoutes.AddBoosterPath, ("personnel_type", "4")))["data"]!["success"]!);
        var staff = await StaffAsync();
        Assert.Equal(2, Levels(staff)[3]);
        Assert.Equal(1, (int)staff["manager_level"]!["available_boosters"]!);
        // The hub, the staff page and the club page each report the count, and must agree after
        // one of two boosters is spent.
        Assert.Equal(1, await HubBoostersAsync());
        Assert.Equal(1, (int)(await PostAsync(ClubRoutes.ClubPath, ("club_id", "0")))["data"]!["manager_level"]!["available_boosters"]!);

        Assert.True((bool)(await PostAsync(StaffRoutes.AddBoosterPath, ("personnel_type", "4")))["data"]!["success"]!);
        Assert.Equal("no_boosters", (string?)(await PostAsync(StaffRoutes.AddBoosterPath, ("personnel_type", "4")))["error"]);
        await _harness.RestartAsync();
        Assert.Equal(3, Levels(await StaffAsync())[3]);
        Assert.Equal(0, await HubBoostersAsync());

        await _harness.EditWorldAsync(world =>
        {
            // Type 1 at level 7 has used 6 boosters and the others none. Manager level 10 gives 9,
            // so 3 are free and the refusal comes from the top level, not from a lack of boosters.
            StaffWorld.SetStaff(world, [7, 1, 1, 1, 1, 1, 1, 1]);
            StaffWorld.GiveWins(world, 30);
        });
        Assert.Equal("max_level", (string?)(await PostAsync(StaffRoutes.AddBoosterPath, ("personnel_type", "1")))["error"]);
    }

    [Fact]
    public async Task AResetFromManagerLevelTenTakes1900CreditsAndSetsTheHiredStaffBackToOne()
    {
        await _harness.EditWorldAsync(world =>
        {
            StaffWorld.SetStaff(world, [3, 0, 2, 4, 0, 0, 0, 2]);
            // 27 wins are still too few for a reset; the 30 set below reach manager level 10.
            StaffWorld.GiveWins(world, 27);
        });
        Assert.Equal("level_too_low", (string?)(await PostAsync(StaffRoutes.ResetPath))["error"]);

        await _harness.EditWorldAsync(world =>
        {
            StaffWorld.GiveWins(world, 30);
            // One credit below the cost of 1900, so the refusal is tested at its edge. The staff
            // must keep their levels.
            StaffWorld.SetCredits(world, 1899);
        });
        var staff = await StaffAsync();
        Assert.Equal(10, (int)staff["manager_level"]!["current"]!["level"]!);
        Assert.Equal(1900, (int)staff["reset_cost"]!);
        Assert.Equal("not_enough_credits", (string?)(await PostAsync(StaffRoutes.ResetPath))["error"]);
        staff = await StaffAsync();
        Assert.Equal([3, 0, 2, 4, 0, 0, 0, 2], Levels(staff));

        await _harness.EditWorldAsync(world => StaffWorld.SetCredits(world, 5000));
        // Manager level 10 is 9 levels gained. The staff hold 2 + 1 + 3 + 1 = 7 above their first
        // level, which leaves 2.
        Assert.Equal(2, await HubBoostersAsync());
        Assert.True((bool)(await PostAsync(StaffRoutes.ResetPath))["data"]!["success"]!);
        staff = await StaffAsync();
        // Hired members fall to 1 and are kept, while types that were not hired stay at 0.
        Assert.Equal([1, 0, 1, 1, 0, 0, 0, 1], Levels(staff));
        // 5000 - 1900 = 3100.
        Assert.Equal(3100, (long)_harness.World()["User"]!["Credits"]!);
        // No member is above level 1 any more, so the 9 levels gained are all free again.
        Assert.Equal(9, await HubBoostersAsync());
    }

    [Fact]
    public async Task AnOlderWorldHasAllEightAtLevelOneAndAnotherClubsStaffAreNotAsked()
    {
        await _harness.EditWorldAsync(world =>
        {
            var club = StaffWorld.OwnClub(world);
            // Without these two properties the world must load with all eight hired at level 1,
            // not with the three of a new club.
            club.Remove("StaffLevels");
            club.Remove("NextStaffUnix");
        });
        var staff = await StaffAsync();
        Assert.Equal([1, 1, 1, 1, 1, 1, 1, 1], Levels(staff));
        Assert.Equal(Enumerable.Range(1, 8), Ints(staff["unlock"]!["unlocked_personnel"]!));
        // With no one left to hire there is neither a wait nor an offer.
        Assert.Equal(0, (long)staff["unlock"]!["to_next_personnel"]!);
        Assert.Empty(staff["unlock"]!["available"]!);
        Assert.All(staff["personnel"]!, p => Assert.Equal(8, p["levels_diff"]!.Count()));

        var ownId = (long)_harness.World()["OwnClubId"]!;
        // An id other than the own club's is refused. The own id is accepted, just as leaving out
        // club_id is in StaffAsync.
        Assert.Equal("not_own_club", (string?)(await PostAsync(StaffRoutes.PersonnelPath, ("club_id", (ownId + 1).ToString())))["error"]);
        Assert.NotNull((await PostAsync(StaffRoutes.PersonnelPath, ("club_id", ownId.ToString())))["data"]);
    }
}
