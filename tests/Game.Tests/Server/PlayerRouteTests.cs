/*
 * Tests the own squad through the routes that read it, move a player in the lineup, sell and buy,
 * and page through past transfers. A sale touches several places at once, so the tests follow the
 * player from the squad into cash, tactics, history, club records and the client's own card logic.
 * Changes are made by request and read back by request, often after a restart, so that a change
 * held just in memory would fail. The world itself is consulted for natural positions and club
 * ids.
 */
using Newtonsoft.Json.Linq;

namespace Game.Tests.Server;

/// <summary>
/// xUnit creates an instance for a test and awaits InitializeAsync before it, so a test may sell
/// players without affecting the squad another one sees.
/// </summary>
public sealed class PlayerRouteTests : IAsyncLifetime
{
    private const string Token = "3f2b7c1e-0000-4000-8000-000000000045";

    private ServerHarness _harness = null!;

    public async Task InitializeAsync()
    {
        _harness = await ServerHarness.StartAsync();
        await _harness.ConnectAsync(Token);
        await _harness.CreateDesignedClubAsync(Token);
    }

    public async Task DisposeAsync() => await _harness.DisposeAsync();

    private async Task<List<JObject>> SquadAsync() =>
        [.. (await _harness.PostAsync("player/get-players", ("token", Token))).Data["players"]!.OfType<JObject>()];

    /// <summary>
    /// Returns the whole reply, since callers need the error of a refused sale but the data and the
    /// user's cash of a successful one.
    /// </summary>
    private Task<ServerHarness.Reply> SellAsync(long id) => _harness.PostAsync("player/sell-player", ("player_id", Id(id)), ("token", Token));

    /// <summary>
    /// The offset skips entries from the newest end and the limit caps the page, so (0, 1) gives
    /// just the latest transfer.
    /// </summary>
    private async Task<List<JObject>> HistoryAsync(int offset, int limit) =>
        [.. (await _harness.PostAsync("club/get-history-transfers", ("offset", Id(offset)), ("limit", Id(limit)), ("token", Token)))
            .Data["transfers"]!.OfType<JObject>()];

    private static string Id(long id) => id.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// Both conditions count: a player of 20 with exactly TalentPotential is a talent, while the
    /// same player at 21 is not. The sale test relies on this matching the server's refusal.
    /// </summary>
    private static bool IsTalent(JObject p) => (int)p["age"]!["years"]! < 21 && (int)p["potential"]! >= LocalServer.World.SquadRecords.TalentPotential;

    [Fact]
    public async Task ANewSquadKeepsBirthPotentialPriceSeasonAndOneRetiringPlayer()
    {
        var squad = await SquadAsync();

        // The 18 are eleven in the field, five substitutes and two without a place, as the lineup
        // test below counts them.
        Assert.Equal(18, squad.Count);
        Assert.All(squad, p =>
        {
            Assert.True((long)p["born"]! > 0);
            Assert.InRange((int)p["potential"]!, 1, LocalServer.World.SquadRecords.MaxPotential);
            Assert.True((long)p["sell_price"]! > 0);
            Assert.InRange((int)p["stats"]!["matches"]!, 0, 12);
        });
        Assert.Single(squad, p => (string)p["contract_status"]! == "retiring");
        Assert.Single(squad, IsTalent);
        var ages = squad.Select(p => (int)p["age"]!["years"]!).ToList();
        var born = squad.Select(p => (long)p["born"]!).ToList();
        // Birth and age are separate values in the reply; the latest birth must belong to the
        // player with the fewest years, or the two have been derived differently.
        Assert.Equal(born.IndexOf(born.Max()), ages.IndexOf(ages.Min()));
    }

    [Fact]
    public async Task TheSquadNamesEachPlayersLineupPlaceApartFromHisNaturalPositionAndFollowsAChange()
    {
        // The tactics reply is the reference for lineup places. Its positions are put in capitals
        // to compare with the squad's, and it is asked again on a call, so it also reflects the
        // change made below.
        async Task<Dictionary<long, string>> SavedPlaces() =>
            (await _harness.PostAsync("tactics/get-tactics", ("token", Token))).Data["players"]!
                .ToDictionary(p => (long)p["id"]!, p => ((string)p["field_position"]!).ToUpperInvariant());
        // The natural position comes from the world and is compared with "fp"; "field_position" is
        // the place in the lineup and is empty for a player without one.
        var world = _harness.World()["Players"]!.ToDictionary(p => (long)p["Id"]!, p => (string)p["Position"]!);

        var squad = await SquadAsync();
        Assert.Equal(await SavedPlaces(), squad.ToDictionary(p => (long)p["id"]!, p => (string)p["field_position"]!));
        Assert.All(squad, p => Assert.Equal(world[(long)p["id"]!], (string)p["fp"]!));
        Assert.Equal(["SUB1", "SUB2", "SUB3", "SUB4", "SUB5"], squad.Select(p => (string)p["field_position"]!).Where(p => p.StartsWith("SUB", StringComparison.Ordinal)).Order());
        Assert.Equal(2, squad.Count(p => (string)p["field_position"]! == ""));

        // A player without a place is moved, so he must gain SUB3. The comparison with the saved
        // tactics afterwards also covers whoever held that place before.
        var reserve = squad.First(p => (string)p["field_position"]! == "");
        await _harness.PostAsync("tactics/set-players-pos", ("player1_id", Id((long)reserve["id"]!)), ("player1_pos", "sub3"), ("token", Token));
        var after = await SquadAsync();
        Assert.Equal("SUB3", (string)after.Single(p => (long)p["id"]! == (long)reserve["id"]!)["field_position"]!);
        Assert.Equal(await SavedPlaces(), after.ToDictionary(p => (long)p["id"]!, p => (string)p["field_position"]!));
    }

    [Fact]
    public async Task ASalePaysThePriceAndMovesThePlayerOutOfSquadLineupAndRolesIntoTheHistoryForGood()
    {
        var tactics = (await _harness.PostAsync("tactics/get-tactics", ("token", Token))).Data;
        // The captain is sold because he has a role as well as a place, so the sale has to clear
        // both.
        var captain = (long)tactics["tactics"]!["captain"]!;
        var player = (await SquadAsync()).Single(p => (long)p["id"]! == captain);
        var cashBefore = (long)(await _harness.PostAsync("player/get-players", ("token", Token))).Body["user"]!["cash"]!;

        var sale = await SellAsync(captain);

        Assert.True((bool)sale.Data["success"]!);
        // The sum paid is the sell price the squad showed before the sale, added to the earlier
        // cash.
        Assert.Equal(cashBefore + (long)player["sell_price"]!, (long)sale.Body["user"]!["cash"]!);
        await _harness.RestartAsync();
        Assert.DoesNotContain(await SquadAsync(), p => (long)p["id"]! == captain);
        var after = (await _harness.PostAsync("tactics/get-tactics", ("token", Token))).Data;
        // A captain of 0 means that nobody holds the role; the sale does not pass it to another
        // player.
        Assert.Equal(0, (long)after["tactics"]!["captain"]!);
        Assert.DoesNotContain(after["players"]!, p => (long)p["id"]! == captain);
        var newest = (await HistoryAsync(0, 1)).Single();
        Assert.Equal(captain, (long)newest["id"]!);
        Assert.Equal((long)player["sell_price"]!, (long)newest["transfer_history"]!["price"]!);
        // He is the buyer's now: his card offers what it offers for another club's player.
        var card = Kelvo.Player.PlayerFromToken((await _harness.PostAsync("player/get-player", ("player_id", Id(captain)), ("token", Token))).Data["player"]!);
        Assert.Equal(captain, card.id);
        Assert.NotEqual((long)_harness.World()["OwnClubId"]!, card.clubID);
        // The buyer is an existing club of the world, so the card does not point to a club that
        // cannot be looked up.
        Assert.Contains(_harness.World()["Clubs"]!, c => (long)c["Id"]! == card.clubID);
        // The reply has gone through the client's own parser, so this checks the status the client
        // works out when the card is opened from a club page.
        Assert.Equal(PlayerCardController3D.CardStatus.UNOWNED_AND_UNAVAILABLE, PlayerCardController3D.StatusOf(card, (long)_harness.World()["OwnClubId"]!, PageState.Page_Club));
    }

    [Fact]
    public async Task SalesAreRefusedForTheLastTwoKeepersAGreatYoungTalentAndBelowSixteenPlayers()
    {
        var squad = await SquadAsync();
        var keeper = squad.First(p => (bool)p["is_gk"]!);
        var talent = squad.Single(IsTalent);
        Assert.Equal("squad_gk_too_small", (string)(await SellAsync((long)keeper["id"]!)).Body["error"]!);
        Assert.Equal("cant_sell_player", (string)(await SellAsync((long)talent["id"]!)).Body["error"]!);

        // Keepers and the talent are left out, so that squad size is the one reason left for the
        // third refusal.
        var outfield = squad.Where(p => !(bool)p["is_gk"]! && !IsTalent(p)).Select(p => (long)p["id"]!).ToList();
        Assert.True((bool)(await SellAsync(outfield[0])).Data["success"]!);
        Assert.True((bool)(await SellAsync(outfield[1])).Data["success"]!);
        // Two sales bring the squad from 18 to 16; a third would leave 15, so it is refused and
        // the count stays at 16.
        var refused = await SellAsync(outfield[2]);

        Assert.Equal("squad_too_small", (string)refused.Body["error"]!);
        Assert.Equal(16, (await SquadAsync()).Count);
        Assert.Equal("unknown_player", (string)(await SellAsync(999_999)).Body["error"]!);
    }

    /// <summary>
    /// A club_id of 0 is answered with the own club's records, as the sales and the purchase below
    /// show up in them.
    /// </summary>
    private async Task<JObject> RecordsAsync() => (JObject)(await _harness.PostAsync("club/get-records", ("club_id", "0"), ("token", Token))).Data["records"]!;

    [Fact]
    public async Task ANewClubsHistoryStartsEmptyThenHoldsItsSalesAndPurchasesNewestFirstInPages()
    {
        Assert.Empty(await HistoryAsync(0, 100));
        // Without a sale the record is still present, with an amount of 0, so a reader need not
        // handle a missing entry.
        Assert.Equal(0, (long)(await RecordsAsync())["most_expensive_sale"]!["amount"]!);

        // The list is fixed before selling, so the sell prices read here can be compared with the
        // sale record at the end.
        var sold = (await SquadAsync()).Where(p => !(bool)p["is_gk"]! && !IsTalent(p)).Take(2).ToList();
        foreach (var player in sold)
        {
            Assert.True((bool)(await SellAsync((long)player["id"]!)).Data["success"]!);
            // The clock moves on a minute after a sale, which gives the transfers different times
            // and makes newest first a definite order.
            _harness.Now = _harness.Now.AddMinutes(1);
        }
        var listed = (JObject)(await _harness.PostAsync("transfer/get-transfer-list", ("mid_skill", "0"), ("offset", "0"), ("token", Token))).Data["transfers"]!.First();
        var cash = (long)(await _harness.PostAsync("player/get-players", ("token", Token))).Body["user"]!["cash"]!;
        var bought = await _harness.PostAsync("player/buy-player", ("player_id", Id((long)listed["id"]!)), ("token", Token));
        // What was paid is taken from the change in cash, because a listed price falls with time
        // and may differ from the one shown in the list.
        var paid = cash - (long)bought.Body["user"]!["cash"]!;
        await _harness.RestartAsync();

        var all = await HistoryAsync(0, 100);
        // The purchase came last and leads, followed by the second sale and then the first; the
        // bought flags below follow the same order.
        Assert.Equal([(long)listed["id"]!, (long)sold[1]["id"]!, (long)sold[0]["id"]!], all.Select(t => (long)t["id"]!));
        Assert.Equal([true, false, false], all.Select(t => (bool)t["transfer_history"]!["bought"]!));
        Assert.Equal(paid, (long)all[0]["transfer_history"]!["price"]!);
        // An offset of 1 drops the purchase and leaves the two sales. The limit of 21 exceeds what
        // remains, which gives a short page and no error.
        Assert.Equal(all.Skip(1).Select(t => (long)t["id"]!), (await HistoryAsync(1, 21)).Select(t => (long)t["id"]!));
        var records = await RecordsAsync();
        Assert.Equal(((long)listed["id"]!, paid), ((long)records["most_expensive_purchase"]!["player_id"]!, (long)records["most_expensive_purchase"]!["amount"]!));
        Assert.Equal(sold.Max(p => (long)p["sell_price"]!), (long)records["most_expensive_sale"]!["amount"]!);
        // A limit of 0 is refused as out of range instead of giving an empty page.
        Assert.Equal("out_of_range", (string)(await _harness.PostAsync("club/get-history-transfers", ("offset", "0"), ("limit", "0"), ("token", Token))).Body["error"]!);
    }
}
