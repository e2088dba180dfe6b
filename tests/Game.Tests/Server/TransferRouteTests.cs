/*
 * Checks the transfer routes against a running test server: the squad for sale, the search with
 * its filters, pages and budgets, and the supply of midfielders. SearchAsync fetches one page and
 * AllAsync walks through the pages, while Transfers, Sum and Price pick values out of the replies.
 * Expected numbers are mostly worked out again from the harness's world, so a reply is compared
 * with stored players and listings. Some tests first change the clock, the cash or the listings to
 * reach their case.
 */
using System.Globalization;
using LocalServer.Routes;
using LocalServer.World;
using Newtonsoft.Json.Linq;

namespace Game.Tests.Server;

public sealed class TransferRouteTests : IAsyncLifetime
{
    private const string Token = "3f2b7c1e-0000-4000-8000-000000000062";

    private ServerHarness _harness = null!;

    public async Task InitializeAsync()
    {
        _harness = await ServerHarness.StartAsync();
        await _harness.ConnectAsync(Token);
        await _harness.CreateDesignedClubAsync(Token);
    }

    public async Task DisposeAsync() => await _harness.DisposeAsync();

    private Task<ServerHarness.Reply> SearchAsync(params (string Name, string Value)[] fields) =>
        _harness.PostAsync(TransferRoutes.ListPath, [.. fields, ("token", Token)]);

    private static List<JObject> Transfers(ServerHarness.Reply reply) => [.. reply.Data["transfers"]!.OfType<JObject>()];

    /// <summary>
    /// Asks for page after page, with the number of players gathered so far as the next offset,
    /// until a page comes back empty. After a first page of 16 the next request has offset 16.
    /// </summary>
    private async Task<List<JObject>> AllAsync(params (string Name, string Value)[] fields)
    {
        var all = new List<JObject>();
        for (var page = Transfers(await SearchAsync(fields)); page.Count > 0;
             page = Transfers(await SearchAsync([.. fields, ("offset", all.Count.ToString(CultureInfo.InvariantCulture))])))
            all.AddRange(page);
        return all;
    }

    private static int Sum(JObject player, string area) => (int)player["skill_sum"]![area]!;

    private static long Price(JObject player) => (long)player["transfer"]!["price"]!;

    [Fact]
    public async Task TheSquadComesWeakestFirstWithTheMarketsTopSumRoundedUpToFive()
    {
        var reply = await _harness.PostAsync(TransferRoutes.SquadPath, ("offset", "0"), ("token", Token));

        var squad = Transfers(reply);
        Assert.Equal(18, squad.Count);
        // Weakest first means by the total of all skills, not by one area's sum.
        var totals = squad.Select(p => p["skills"]!.Sum(s => (int)s)).ToList();
        Assert.Equal(totals.Order(), totals);
        // Works out the market's top sum without the server's help: for each listed player the
        // best of three sums of four skills and, for a goalkeeper, the sum of the skills from
        // index 3 on. Other players count 0 there.
        var top = _harness.World()["TransferListings"]!.Select(l => (l["Player"]!["Skills"]!.Select(s => (int)s).ToArray(), (string)l["Player"]!["Position"]!))
            .Max(p => new[] { p.Item1[2] + p.Item1[4] + p.Item1[8] + p.Item1[9], p.Item1[1] + p.Item1[6] + p.Item1[7] + p.Item1[8],
                p.Item1[0] + p.Item1[3] + p.Item1[4] + p.Item1[5], p.Item2 == "GK" ? p.Item1[3..].Sum() : 0 }.Max());
        var cap = (int)reply.Data["max_potential"]!;
        // Together these two checks mean rounding up to a multiple of five: a top of 251 must give
        // 255, and a top of 250 stays 250.
        Assert.Equal(0, cap % 5);
        Assert.InRange(cap - top, 0, 4);
        // The offset counts players, not pages, so 1 skips just the weakest of the eighteen.
        Assert.Equal(17, Transfers(await _harness.PostAsync(TransferRoutes.SquadPath, ("offset", "1"), ("token", Token))).Count);
    }

    [Fact]
    public async Task ASearchPagesSixteenCheapestFirstWithTheWageBillAndFallenPrices()
    {
        // Prices fall as time passes, so the clock must move before the search for the comparison
        // with the stored price to hold.
        _harness.Now = _harness.Now.AddHours(3);
        var first = await SearchAsync(("mid_skill", "1"));
        var second = await SearchAsync(("mid_skill", "1"), ("offset", "16"));

        var page = Transfers(first);
        Assert.Equal(TransferRoutes.PageSize, page.Count);
        // Both pages are joined before the order is checked, so the second must go on where the
        // first stopped.
        var prices = page.Concat(Transfers(second)).Select(Price).ToList();
        Assert.Equal(prices.Order(), prices);
        Assert.DoesNotContain(page, p => (bool)p["is_gk"]!);
        var world = _harness.World();
        var listed = world["TransferListings"]!.Single(l => (long)l["Player"]!["Id"]! == (long)page[0]["id"]!);
        // The listing keeps its original price; the lower one is worked out for the reply.
        Assert.True(Price(page[0]) < (long)listed["Price"]!);
        var own = world["Clubs"]!.Single(c => (long)c["Id"]! == (long)world["OwnClubId"]!);
        Assert.Equal((long)own["WageBudget"]!, (long)first.Data["maximum_budget"]!);
        // The current budget is the wage bill, the summed wages of the players who belong to the
        // own club.
        Assert.Equal(world["Players"]!.Where(p => (long)p["ClubId"]! == (long)own["Id"]!).Sum(p => (long)p["Wage"]!),
            (long)first.Data["current_budget"]!);
    }

    [Fact]
    public async Task EveryFilterHoldsForWhatItFinds()
    {
        // The skill bound is exclusive, so 150 finds 151 and up, while the age, rarity and price
        // bounds include their own values.
        var found = Transfers(await SearchAsync(("att_skill", "150"), ("min_age", "20"), ("max_age", "30"), ("min_rarity", "2"),
            ("player_types", "15,16,17,12"), ("max_price", "900000000")));
        Assert.NotEmpty(found);
        Assert.All(found, p =>
        {
            Assert.True(Sum(p, "a") > 150);
            Assert.InRange((int)p["age"]!["years"]!, 20, 30);
            Assert.True((int)p["rarity"]! >= 2);
            Assert.Contains((int)p["type_int"]!, new[] { 12, 15, 16, 17 });
            Assert.True(Price(p) <= 900_000_000);
        });

        var keepers = Transfers(await SearchAsync(("gk_skill", "1"), ("att_skill", "0")));
        Assert.NotEmpty(keepers);
        Assert.All(keepers, p => Assert.True((bool)p["is_gk"]!));

        // With no cash the club can afford none of the listed players, so the search must come
        // back empty.
        await _harness.EditWorldAsync(w => w["Clubs"]!.First(c => (long)c["Id"]! == (long)w["OwnClubId"]!)["Cash"] = 0);
        Assert.Empty(Transfers(await SearchAsync(("affordable", "1"), ("max_price", "0"))));
    }

    [Theory]
    [InlineData("mid_skill", "lots")]
    [InlineData("offset", "-1")]
    [InlineData("player_types", "3,x")]
    public async Task ANonNumberIsAnError(string field, string value) =>
        Assert.NotNull((await SearchAsync((field, value))).Body["error"]);

    [Fact]
    public async Task TheGiftsAreNoMoreThanANewClubsCashAndTheTransferGiftBuysTheMidfielderItAsksFor()
    {
        var world = _harness.World();
        var cash = (long)world["Clubs"]!.First(c => (long)c["Id"]! == (long)world["OwnClubId"]!)["Cash"]!;
        Assert.Equal(WorldGenerator.StartingCash, cash);
        // Each gift has to be worth at least a tenth of the starting cash without being more than
        // all of it.
        Assert.InRange(TutorialRoutes.TransferGiftCash, cash / 10, cash);
        Assert.InRange(TutorialRoutes.MatchLostGiftCash, cash / 10, cash);
        // The messages name what is paid.
        Assert.Equal(TutorialRoutes.TransferGiftCash, Transfer_Slide.GiftCash);
        Assert.Equal(TutorialRoutes.MatchLostGiftCash, PostMatch_ModalContent.GiftCash);

        // Since the bound is exclusive, 69 asks for 70 and up. The position pattern binds tighter
        // than the "and" after it, so the minimum of 70 holds for all three positions.
        var midfielders = (await AllAsync(("mid_skill", "69"), ("player_types", ""))).Where(p => (string)p["fp"]! is "MC" or "ML" or "MR" && Sum(p, "m") >= 70);
        // The cheapest such midfielder must be within reach of the starting cash and the gift
        // together.
        Assert.InRange(midfielders.Min(Price), 1, cash + TutorialRoutes.TransferGiftCash);
    }

    [Fact]
    public async Task MidfieldersOfSeventyStayListedWhenTheyAreBought()
    {
        await _harness.EditWorldAsync(w =>
        {
            var own = w["Clubs"]!.First(c => (long)c["Id"]! == (long)w["OwnClubId"]!);
            // Wage budget and cash are raised far enough that no purchase below fails for money.
            own["WageBudget"] = 10_000_000;
            own["Cash"] = 100_000_000_000;
            // Leaves just the first three midfielders on the list. ToList copies the matches
            // first, because removing entries while walking the same array would disturb the walk.
            var listings = (JArray)w["TransferListings"]!;
            foreach (var midfielder in listings.Where(l => (string)l["Player"]!["Position"]! is "MC" or "ML" or "MR").Skip(3).ToList()) midfielder.Remove();
        });
        // The second round starts after the first has bought all the midfielders it found, so it
        // passes only if new ones were listed.
        for (var round = 0; round < 2; round++)
        {
            var found = await AllAsync(("mid_skill", "69"), ("player_types", ""));
            var midfielders = found.Where(p => (string)p["fp"]! is "MC" or "ML" or "MR" && Sum(p, "m") >= 70).ToList();
            Assert.True(midfielders.Count >= TransferMarket.KeptMidfielders);
            foreach (var bought in midfielders)
            {
                var id = ((long)bought["id"]!).ToString(CultureInfo.InvariantCulture);
                Assert.Null((await _harness.PostAsync("player/buy-player", ("player_id", id), ("token", Token))).Body["error"]);
            }
            // Bought players must be gone from the search, so the supply is kept up with other
            // players and not with the same ones again.
            Assert.DoesNotContain(await AllAsync(("mid_skill", "69")), p => midfielders.Any(m => (long)m["id"]! == (long)p["id"]!));
        }
    }
}
