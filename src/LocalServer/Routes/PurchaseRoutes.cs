using LocalServer.Api;
using LocalServer.World;
using Newtonsoft.Json.Linq;

namespace LocalServer.Routes;

/// <summary>
/// Verifying a store purchase, a stand-in with no store behind it: a known product the shop sells now, with an
/// order id not seen before, pays its credits, cash, camps and players into the career and is marked bought.
/// </summary>
public static class PurchaseRoutes
{
    public const string VerifyPath = "shop/verify-purchase";
    private const int MaxIdLength = 64;

    /// <summary>Shirt numbers of bought players start past the login gifts'.</summary>
    private const int PlayerNumberOffset = 20;

    public static void Map(ApiRouter api) => api.Session(VerifyPath, Verify);

    private static ApiReply Verify(ApiCall call)
    {
        var productId = call.Text("product_id", MaxIdLength);
        var orderId = call.Text("order_id", MaxIdLength);
        var now = call.Server.Options.Clock();
        return call.World.Change(world =>
        {
            if (world.OwnClub is not { } club) return ApiReply.Error("no_club");
            var log = world.PurchaseLog ??= new PurchaseLog();
            if (PurchaseCatalogue.Find(productId) is not { } pack || !Shop.CanBuy(world, pack, now) || log.OrderIds.Contains(orderId))
                return ApiReply.Error("invalid_purchase");
            log.OrderIds.Add(orderId);
            if (log.OrderIds.Count > PurchaseLog.MaxOrderIds) log.OrderIds.RemoveRange(0, log.OrderIds.Count - PurchaseLog.MaxOrderIds);
            Shop.Bought(world, pack, now);
            log.Verified++;
            var rewards = Pay(world, club, pack, log.Verified, now.ToUnixTimeSeconds());
            // The new balances, so the client's top bar shows what was paid.
            return ApiReply.Data(new JObject
            {
                ["purchase"] = new JObject { ["product_id"] = pack.ProductId, ["rewards"] = rewards },
                ["user"] = new JObject { ["cash"] = club.Cash, ["credits"] = world.User.Credits },
            });
        });
    }

    private static JArray Pay(WorldState world, ClubRecord club, CataloguePack pack, int purchase, long now)
    {
        var rewards = new JArray();
        if (pack.Credits > 0)
        {
            world.User.Credits += pack.Credits;
            rewards.Add(new JObject { ["type"] = "credits", ["amount"] = pack.Credits });
        }
        if (pack.Cash > 0)
        {
            Ledger.Book(world, club, LedgerLine.CashInjections, pack.Cash);
            rewards.Add(new JObject { ["type"] = "cash", ["amount"] = pack.Cash });
        }
        if (pack.Camps > 0)
        {
            world.User.GiftedTrainingCamps += pack.Camps;
            rewards.Add(new JObject { ["type"] = "training", ["training"] = 1, ["amount"] = pack.Camps });
        }
        var joined = pack.OfferedPlayers.Select(card => OfferedPlayer.Join(world, club, card, now)).ToList();
        for (var n = 0; n < pack.Players; n++)
        {
            var player = LoginGifts.NewPlayer(world, club, PlayerNumberOffset + purchase + n, now);
            world.Players.Add(player);
            joined.Add(player);
        }
        foreach (var player in joined) rewards.Add(new JObject { ["type"] = "player", ["player"] = WorldJson.Player(player, club, now) });
        return rewards;
    }
}
