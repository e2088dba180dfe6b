/*
 * Checks how listed prices fall while the market's results are on screen. List builds a reply
 * whose rows share nearly one price and one rate but have their own floors, and Wait lets game
 * time pass in short steps. The tests then read the players behind the rows, where hasBeenReduced
 * marks a row that has had its single drop. Search must come first, since the rows exist only once
 * a list has been loaded.
 */
using Newtonsoft.Json.Linq;

/// <summary>The listed prices falling on the attribute list: once a row, never to the floor, not under a dialog or a big card.</summary>
public sealed class TransferPriceDropTests
{
    private const long Price = 2_000_000;
    private const long DropPerSecond = 50;

    /// <summary>A list of players with these floors under the same price, all on screen.</summary>
    private static string List(params long[] floors)
    {
        // This copy is private to the call, so it can be trimmed to one player for each floor. The
        // fixture must hold at least as many players as there are floors.
        var reply = TransferMarketVisit.ListFixture;
        var transfers = (JArray)reply["data"]!["transfers"]!;
        while (transfers.Count > floors.Length) transfers.RemoveAt(transfers.Count - 1);
        // Each row starts one higher than the row before, so the second costs 2,000,001; the test
        // of a drop must count from there.
        for (var i = 0; i < floors.Length; i++)
            transfers[i]["transfer"] = new JObject { ["price"] = Price + i, ["min_price"] = floors[i], ["drop_per_second"] = DropPerSecond };
        return reply.ToString();
    }

    private static List<Kelvo.Player> Listed(TransferMarketVisit market) =>
        market.Slide.attributesScrollerController.listData.OfType<AttributeScrollerData>().Select(r => r.playerForPhoto).ToList();

    private static void Wait(TransferMarketVisit market, float seconds)
    {
        // Time passes in half seconds, so 12 seconds are 24 advances, and a length between steps
        // is rounded up.
        for (var t = 0f; t < seconds; t += 0.5f) market.Harness.Advance(0.5f);
    }

    [Fact]
    public void ARowDropsOnceByItsRateAndARowAtItsFloorNever()
    {
        // The first floor is 10 below the price, less than one second's drop of 50, so that row
        // has no room to fall. The second can fall by about half its price.
        using var market = TransferMarketVisit.Open(TransferMarketVisit.Player(87, 20, 20), list: List(Price - 10, Price / 2));
        market.Search();

        Wait(market, 60f);

        // Rows are told apart by their floors, which stay fixed while prices change.
        var (atFloor, falling) = (Listed(market).Single(p => p.transfer!.min_price == Price - 10), Listed(market).Single(p => p.transfer!.min_price == Price / 2));
        Assert.Equal(Price, atFloor.transfer!.price);
        Assert.False(atFloor.hasBeenReduced);
        Assert.True(falling.hasBeenReduced);
        // Counted from the second row's start of 2,000,001. The range of 100 to 550 means 2 to 11
        // seconds' worth at 50 a second, far less than the 60 seconds waited, so the drop came
        // once.
        var dropped = Price + 1 - falling.transfer!.price;
        Assert.InRange(dropped, 2 * DropPerSecond, 11 * DropPerSecond);
        var row = market.Slide.attributesScrollerController.listData.OfType<AttributeScrollerData>().Single(r => r.playerForPhoto == falling);
        // The row keeps its price as text, which must be renewed along with the player's price.
        Assert.Equal(AttributeScrollerData.PriceText(falling.transfer.price), row.price);
    }

    [Fact]
    public void NothingDropsUnderABigCardAndTheStepsComeBackAfterIt()
    {
        using var market = TransferMarketVisit.Open(TransferMarketVisit.Player(87, 20, 20), list: List(Price / 2));
        market.Search();
        // The flag stands in for an open card. It is static, so it is cleared again below, which
        // also lets the drops resume.
        PlayerCard.playerCard3DIsActive = true;

        Wait(market, 40f);
        Assert.False(Listed(market)[0].hasBeenReduced);

        PlayerCard.playerCard3DIsActive = false;
        Wait(market, 12f);
        Assert.True(Listed(market)[0].hasBeenReduced);
    }

    [Fact]
    public void WithTheOnlyRowDroppedTheLaterStepsEndWithoutDroppingAgain()
    {
        using var market = TransferMarketVisit.Open(TransferMarketVisit.Player(87, 20, 20), list: List(Price / 2));
        market.Search();
        Wait(market, 12f);
        // Read after the first drop, so any further drop in the next 60 seconds would show as a
        // difference.
        var price = Listed(market)[0].transfer!.price;

        Wait(market, 60f);

        Assert.Equal(price, Listed(market)[0].transfer!.price);
    }
}
