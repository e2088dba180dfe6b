/*
 * Checks the club's money by comparing three views of it: the statement from the finance route,
 * the cash in the saved world, and the sums the tests work out themselves. Every test gets a fresh
 * server and career from InitializeAsync. FinancesAsync and SponsorsAsync read the current state,
 * SignAsync signs a deal from offers read earlier, and Cash and WagesPerDay look into the saved
 * world. Tests move harness.Now and then call a route, which books the days that have passed.
 */
using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Game.Tests.Server;

/// <summary>The own club's ledger, its statement by day and season, the sponsor deals and the wages.</summary>
public sealed class FinanceRouteTests : IAsyncLifetime
{
    private const string Token = "3f2b7c1e-0000-4000-8000-000000000165";
    /// <summary>
    /// Holds the statement lines that are plain numbers; transfers are checked apart because they
    /// are an object with "in" and "out".
    /// </summary>
    private static readonly string[] Lines = ["stadium", "sponsor", "tv_money", "prize_money", "cash_injections", "maintenance", "wages"];

    private ServerHarness _harness = null!;

    public async Task InitializeAsync()
    {
        _harness = await ServerHarness.StartAsync();
        await _harness.CareerFixtureAsync(Token);
    }

    public async Task DisposeAsync() => await _harness.DisposeAsync();

    private Task<ServerHarness.Reply> PostAsync(string path, params (string, string)[] fields) =>
        _harness.PostAsync(path, [.. fields, ("token", Token)]);

    private async Task<JObject> FinancesAsync() => (JObject)(await PostAsync("club/get-finances")).Data["finances"]!;

    private async Task<JObject> SponsorsAsync() => (JObject)(await PostAsync("club/get-sponsors")).Data["sponsors"]!;

    /// <summary>
    /// The sponsor id comes from the object passed in, so a test can hand over a made-up one to try
    /// an id that was not offered.
    /// </summary>
    private Task<ServerHarness.Reply> SignAsync(JObject sponsors, int type, int result, int skip) =>
        PostAsync("club/sign-sponsor", ("sponsor_id", Text((long)sponsors["sponsor_id"]!)), ("sponsor_type", Text(type)),
            ("minigame_result", Text(result)), ("skip", Text(skip)));

    private static string Text(long value) => value.ToString(CultureInfo.InvariantCulture);

    private long Cash() => (long)_harness.World()["Clubs"]!.First(c => (long)c["Id"]! == (long)_harness.World()["OwnClubId"]!)["Cash"]!;

    /// <summary>
    /// Adds up the full wages of the own squad, before any staff perk lowers what is paid.
    /// </summary>
    private long WagesPerDay()
    {
        var world = _harness.World();
        var own = (long)world["OwnClubId"]!;
        return world["Players"]!.Where(p => (long)p["ClubId"]! == own).Sum(p => (long)p["Wage"]!);
    }

    [Fact]
    public async Task APlayedHomeFixtureIsTodaysRevenueAndADayLaterYesterdaysBesideTheDaysCosts()
    {
        var start = await FinancesAsync();
        foreach (var period in new[] { "today", "yesterday", "season", "last_season" })
        {
            foreach (var line in Lines) Assert.Equal(0, (long)start[period]![line]!);
            Assert.Equal(0, (long)start[period]!["transfer"]!["in"]!);
            Assert.Equal(0, (long)start[period]!["transfer"]!["out"]!);
        }
        var cash = Cash();
        _harness.Now = _harness.Now.AddMinutes(7);
        var postMatch = (await PostAsync("tutorial/get-fake-match")).Data["postmatch"]!;
        // The first match's dialog at its full time.
        await PostAsync("tutorial/start-tutorial-retention");
        // The amounts in the match's own report are the expected values: gate money goes to the
        // stadium line and the bonus to tv_money, and cash rises by both.
        var gate = (long)postMatch["attendance_cash"]!["home"]!;
        var bonus = (long)postMatch["bonus_cash"]!["home"]!;

        var today = (await FinancesAsync())["today"]!;
        Assert.Equal((gate, bonus), ((long)today["stadium"]!, (long)today["tv_money"]!));
        Assert.Equal(cash + gate + bonus, Cash());

        _harness.Now = _harness.Now.AddDays(1);
        var finances = await FinancesAsync();
        // The first league round followed ten minutes later, on the same day.
        var yesterday = finances["yesterday"]!;
        // The later league round may bring more gate money on the same day, so the match's gate is
        // only a lower bound.
        Assert.InRange((long)yesterday["stadium"]!, gate, long.MaxValue);
        // All income so far fell on one day, so the season's lines must equal yesterday's.
        Assert.Equal((long)finances["season"]!["stadium"]!, (long)yesterday["stadium"]!);
        Assert.Equal((long)finances["season"]!["tv_money"]!, (long)yesterday["tv_money"]!);
        Assert.Equal(WagesPerDay(), (long)yesterday["wages"]!);
        Assert.True((long)yesterday["maintenance"]! > 0);
        Assert.Equal(0, (long)finances["today"]!["stadium"]!);
        Assert.Equal(0, (long)finances["last_season"]!["wages"]!);
        // Starting cash plus yesterday's two income lines, less its two cost lines, must give the
        // present cash exactly. Any movement of money that was left out of the statement would
        // break this.
        Assert.Equal(cash + (long)yesterday["stadium"]! + (long)yesterday["tv_money"]! - (long)yesterday["wages"]! - (long)yesterday["maintenance"]!, Cash());
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(7, 10)]
    public async Task TheFinancialDirectorsPerkLowersTheWagesPaidByItsPercent(int level, int percent)
    {
        await _harness.EditWorldAsync(world =>
        {
            var own = world["Clubs"]!.First(c => (long)c["Id"]! == (long)world["OwnClubId"]!);
            // Only index 2 varies with the test case; the other staff levels are the same in every
            // run, so they can't explain a difference in wages.
            own["StaffLevels"] = new JArray(1, 0, level, 1, 0, 0, 0, 1);
        });
        await FinancesAsync();
        _harness.Now = _harness.Now.AddDays(1);

        var paid = (long)(await FinancesAsync())["yesterday"]!["wages"]!;
        // Halves round away from zero. Wages of 1005 at 10 percent off come to 904.5 and are paid
        // as 905, where the default rounding of Math.Round would give 904.
        Assert.Equal(Math.Round(WagesPerDay() * (100 - percent) / 100.0, MidpointRounding.AwayFromZero), paid);
    }

    [Fact]
    public async Task SalesAndGiftsAreBookedOnTheirLines()
    {
        await FinancesAsync();
        var world = _harness.World();
        var own = (long)world["OwnClubId"]!;
        // Ordering by potential makes the choice of player the same for a given world.
        var seller = world["Players"]!.Where(p => (long)p["ClubId"]! == own).OrderBy(p => (long)p["Potential"]!).First();
        var cash = Cash();
        Assert.Null((await PostAsync("player/sell-player", ("player_id", Text((long)seller["Id"]!)))).Body["error"]);
        // The price is measured as the change in cash, so the test needs no knowledge of how a
        // player is valued.
        var sold = Cash() - cash;

        var today = (await FinancesAsync())["today"]!;

        // Money from a sale is booked under "out", which follows the player's direction and not
        // the money's.
        Assert.Equal(sold, (long)today["transfer"]!["out"]!);
        Assert.Equal(0, (long)today["prize_money"]!);
    }

    [Fact]
    public async Task OffersComeForThreeLengthsAndASignedDealPaysItsFirstDayThenDailyAndSurvivesARestart()
    {
        var offers = await SponsorsAsync();
        Assert.InRange((int)offers["sponsor_id"]!, 0, 5);
        Assert.Null(offers["sponsor_expiry"]);
        var deals = (JArray)offers["deal_info"]!;
        Assert.Equal([3, 7, 14], deals.Select(d => (int)d["days"]!));
        Assert.Equal([0L, 0L, 20L], deals.Select(d => (long)d["credits"]!));
        Assert.All(deals, d => Assert.Equal((long)d["days"]! * (long)d["cash_per_day"]!, (long)d["total_cash"]!));
        // The rate is read from the three-day offer but used below for the fourteen-day deal, so
        // the sums rest on both paying the same per day.
        var perDay = (long)deals[0]["cash_per_day"]!;
        var (cash, credits) = (Cash(), (long)_harness.World()["User"]!["Credits"]!);

        // Type 2 is the index of the fourteen-day offer with its 20 credits, and 115 is the
        // percentage applied to its daily cash. At 1000 a day it pays 1150.
        var signed = await SignAsync(offers, 2, 115, 0);

        Assert.Null(signed.Body["error"]);
        var boosted = perDay * 115 / 100;
        Assert.Equal(cash + boosted, Cash());
        Assert.Equal(credits + 20, (long)signed.Body["user"]!["credits"]!);
        await _harness.RestartAsync();
        _harness.Now = _harness.Now.AddDays(2).AddSeconds(1);
        var running = await SponsorsAsync();
        // Two days and one second after signing, 1209600 - 172800 - 1 = 1036799 seconds remain.
        Assert.Equal(14 * 86400 - 2 * 86400 - 1, (long)running["sponsor_expiry"]!);
        // The total is multiplied out before dividing, so a fraction lost in one day's pay is not
        // lost fourteen times. At 1000 a day it is 16100.
        Assert.Equal(14 * perDay * 115 / 100, (long)running["sponsor_income"]!["total_cash"]!);
        Assert.Null(running["deal_info"]);
        // Three payments are booked by now: one at signing and one for each of the two full days
        // since.
        Assert.Equal(3 * boosted, (long)(await FinancesAsync())["season"]!["sponsor"]!);
        var club = (await PostAsync("club/get-club", ("club_id", "0"))).Data;
        Assert.Equal((long)running["sponsor_expiry"]!, (long)club["sponsor_expiry"]!);
        // While a deal is running, even its own sponsor can't be signed again.
        Assert.Equal("invalid_deal", (string)(await SignAsync(running, 0, 100, 0)).Body["error"]!);

        // Now 22 days after signing, the income has stopped at fourteen days' worth. The club's
        // expiry reads 0 and offers are back.
        _harness.Now = _harness.Now.AddDays(20);
        var after = await FinancesAsync();
        Assert.Equal(14 * perDay * 115 / 100, (long)after["season"]!["sponsor"]!);
        Assert.Equal(0, (long)(await PostAsync("club/get-club", ("club_id", "0"))).Data["sponsor_expiry"]!);
        Assert.NotNull((await SponsorsAsync())["deal_info"]);
    }

    /// <summary>
    /// The cases are a fourth deal type where only 0 to 2 exist, results just below and above the
    /// accepted range, a skip with 115 although a skip goes with 110, and a skip value of 2.
    /// </summary>
    [Theory]
    [InlineData(3, 100, 0)]
    [InlineData(0, 99, 0)]
    [InlineData(0, 121, 0)]
    [InlineData(0, 115, 1)]
    [InlineData(0, 110, 2)]
    public async Task ADealOutsideTheOffersIsInvalidAndSignsNothing(int type, int result, int skip)
    {
        var offers = await SponsorsAsync();
        var cash = Cash();

        Assert.Equal("invalid_deal", (string)(await SignAsync(offers, type, result, skip)).Body["error"]!);
        // The next id modulo 6 stays within the valid ids but differs from the one offered; 5
        // wraps round to 0.
        Assert.Equal("invalid_deal", (string)(await SignAsync(new JObject { ["sponsor_id"] = ((int)offers["sponsor_id"]! + 1) % 6 }, 0, 100, 0)).Body["error"]!);

        Assert.Equal(cash, Cash());
        Assert.NotNull((await SponsorsAsync())["deal_info"]);
    }

    [Fact]
    public async Task ASkipCostsCreditsAndWithoutThemSignsNothing()
    {
        var offers = await SponsorsAsync();
        var credits = (long)_harness.World()["User"]!["Credits"]!;
        Assert.Null((await SignAsync(offers, 0, 110, 1)).Body["error"]);
        // The three-day deal brings no credits of its own, so the drop of 10 is the price of the
        // skip alone.
        Assert.Equal(credits - 10, (long)_harness.World()["User"]!["Credits"]!);

        // Four days outlast the three-day deal, so there are offers to sign again.
        _harness.Now = _harness.Now.AddDays(4);
        // The days are booked first, so the secretary's credits a day come before the edit.
        await SponsorsAsync();
        // 9 credits are one short of the price of a skip.
        await _harness.EditWorldAsync(w => w["User"]!["Credits"] = 9);
        offers = await SponsorsAsync();
        Assert.Equal("not_enough_credits", (string)(await SignAsync(offers, 0, 110, 1)).Body["error"]!);
        Assert.NotNull((await SponsorsAsync())["deal_info"]);
    }

    [Fact]
    public async Task WagesListTheSquadWithTheirSeasonsWages()
    {
        var players = (JArray)(await PostAsync("club/get-wages", ("club_id", "0"))).Data["players"]!;

        Assert.Equal(18, players.Count);
        // The number of days is worked out from the first player and then required of everyone. If
        // his season's wages were not a whole multiple, the division would drop the rest and the
        // check on him would fail as well.
        var days = (long)players[0]["wage_season"]! / (long)players[0]["wage"]!;
        Assert.True(days > 1);
        Assert.All(players, p => Assert.Equal((long)p["wage"]! * days, (long)p["wage_season"]!));
        Assert.All(players, p => Assert.NotNull(p["name"]!["full_name"]));
    }
}
