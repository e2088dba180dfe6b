/*
 * Answers the shop's contents and the claim of a timed offer, each inside one world change and on
 * a time taken just before it. Reading the shop is a change too, because loyalty payments are made
 * on the way. A claim is decided by SpecialOffers.Claim, and the route only turns its outcome into
 * a reply.
 */
using LocalServer.Api;
using LocalServer.World;
using Newtonsoft.Json.Linq;

namespace LocalServer.Routes;

/// <summary>The shop: its sections with the career's states, read once a day paying the running loyalty packs, and its timed offers, claimed by their key.</summary>
public static class ShopRoutes
{
    public const string GetShopPath = "shop/get-shop";
    public const string ClaimTimedOfferPath = "shop/claim-timed-offer";

    public static void Map(ApiRouter api)
    {
        api.Session(GetShopPath, GetShop);
        api.Session(ClaimTimedOfferPath, ClaimTimedOffer);
    }

    private static ApiReply GetShop(ApiCall call)
    {
        var now = call.Server.Options.Clock();
        return call.World.Change(world =>
        {
            if (world.OwnClub is null) return ApiReply.Error("no_club");
            // Paid before the reply is built, so the data is read from the world after payment.
            Shop.PayLoyalties(world, now);
            return ApiReply.Data(Shop.Data(world, now));
        });
    }

    private static ApiReply ClaimTimedOffer(ApiCall call)
    {
        var type = call.Text("type", 32);
        var now = call.Server.Options.Clock();
        return call.World.Change(world =>
        {
            if (world.OwnClub is not { } club) return ApiReply.Error("no_club");
            // The last arm takes whatever outcome is not named above it, so a new outcome needs
            // its own arm or it is reported as missing credits.
            return SpecialOffers.Claim(world, club, type, now, out var rewards) switch
            {
                SpecialOffers.Outcome.Paid => ApiReply.Data(new JObject { ["rewards"] = rewards }),
                SpecialOffers.Outcome.UnknownOffer => ApiReply.Error("unknown_offer", "type"),
                SpecialOffers.Outcome.NotAvailable => ApiReply.Error("offer_not_available", "type"),
                _ => ApiReply.Error("not_enough_credits"),
            };
        });
    }
}
