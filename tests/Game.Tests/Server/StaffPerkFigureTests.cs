using Newtonsoft.Json.Linq;

namespace Game.Tests.Server;

/// <summary>
/// Each staff member's perk at his top level changes the figure its text names: the same world is read with the
/// kind not hired and then at level 7. The financial director's wages are in <see cref="FinanceRouteTests"/>.
/// </summary>
public sealed class StaffPerkFigureTests : IAsyncLifetime
{
    private const string Token = "3f2b7c1e-0000-4000-8000-000000000206";

    private ServerHarness _harness = null!;

    public async Task InitializeAsync()
    {
        _harness = await ServerHarness.StartAsync();
        await _harness.CareerFixtureAsync(Token);
    }

    public async Task DisposeAsync() => await _harness.DisposeAsync();

    private Task<ServerHarness.Reply> PostAsync(string path, params (string, string)[] fields) =>
        _harness.PostAsync(path, [.. fields, ("token", Token)]);

    /// <summary>What each perk changes, read from the replies the screens show it in.</summary>
    private static readonly Dictionary<string, Func<StaffPerkFigureTests, Task<double[]>>> Figures = new()
    {
        ["sponsor"] = async t => [(double)(await t.PostAsync("club/get-sponsors")).Data["sponsors"]!["deal_info"]![0]!["cash_per_day"]!],
        ["transfer"] = async t => [(double)(await t.PostAsync("transfer/get-transfer-list")).Data["transfers"]![0]!["transfer"]!["price"]!],
        ["training"] = async t =>
        {
            var gains = (await t.PostAsync("training/use-training-camp", ("camp_id", "0"), ("minigame", "100"))).Data["gains"]!;
            return [gains.Children<JProperty>().Sum(g => Enumerable.Range(0, 10).Sum(i => (int)g.Value[i.ToString()]!))];
        },
        // How long the starting injury lasts from the club's making.
        ["injury"] = async t => [(double)(await t.PostAsync("player/get-players")).Data["players"]!.Max(p => (long)p["status"]!["injury_end"]!)
            - StaffWorld.Unix(t._harness.World())],
        ["gate"] = async t =>
        {
            t._harness.Now = t._harness.Now.AddMinutes(7);
            await t.PostAsync("tutorial/get-fake-match");
            await t.PostAsync("tutorial/start-tutorial-retention");
            return [(double)(await t.PostAsync("club/get-finances")).Data["finances"]!["today"]!["stadium"]!];
        },
        ["youth"] = async t => [.. (await t.PostAsync("player/pull-youth2", ("youth_type", "0"), ("goodwill", "1"))).Data["players"]!.Select(p => (double)p["potential"]!)],
        ["credits"] = async t =>
        {
            await t.PostAsync("club/get-finances");
            var before = (long)t._harness.World()["User"]!["Credits"]!;
            t._harness.Now = t._harness.Now.AddDays(3);
            await t.PostAsync("club/get-finances");
            return [(long)t._harness.World()["User"]!["Credits"]! - before];
        },
    };

    public static TheoryData<int, string, double> Perks => new()
    {
        { 1, "sponsor", 15 },
        { 2, "transfer", -10 },
        { 4, "training", 20 },
        { 5, "injury", -40 },
        { 6, "gate", 15 },
        { 7, "youth", 8 },
        { 8, "credits", 10 },
    };

    [Theory]
    [MemberData(nameof(Perks))]
    public async Task APerkAtTheTopLevelChangesItsFigureByItsAmount(int kind, string figure, double amount)
    {
        var start = _harness.World();
        var startNow = _harness.Now;
        var without = await ReadWithStaffAsync(start, startNow, kind, 0, figure);
        var with = await ReadWithStaffAsync(start, startNow, kind, 7, figure);

        switch (figure)
        {
            case "credits":
                Assert.Equal(without.Select(c => c + 3 * amount), with);
                break;
            case "training":
                // Whole points only: the gains rise, by no more than the percent.
                Assert.InRange(with[0], without[0] + 1, without[0] * (1 + amount / 100));
                break;
            case "youth":
                Assert.Equal(without.Select(p => Math.Min(250, Math.Round(p * (1 + amount / 100), MidpointRounding.AwayFromZero))), with);
                break;
            default:
                Assert.Equal(without.Select(v => Math.Round(v * (1 + amount / 100), MidpointRounding.AwayFromZero)), with);
                break;
        }
    }

    /// <summary>Puts the world back as it started, with only that kind at that level, and reads the figure.</summary>
    private async Task<double[]> ReadWithStaffAsync(JObject start, DateTimeOffset startNow, int kind, int level, string figure)
    {
        _harness.Now = startNow;
        await _harness.EditWorldAsync(world =>
        {
            world.RemoveAll();
            foreach (var section in start.Properties()) world.Add(section.Name, section.Value.DeepClone());
            var levels = new int[8];
            levels[kind - 1] = level;
            StaffWorld.SetStaff(world, levels, StaffWorld.Unix(world) + 30 * 86_400);
        });
        return await Figures[figure](this);
    }
}
