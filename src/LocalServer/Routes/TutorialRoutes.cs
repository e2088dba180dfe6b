using LocalServer.Api;
using Newtonsoft.Json.Linq;

namespace LocalServer.Routes;

/// <summary>Gifts the tutorials hand out.</summary>
public static class TutorialRoutes
{
    public const string TransferGift = "TRANSFER_2";

    /// <summary>The cash the club gets once the transfer tutorial is done.</summary>
    public const long TransferGiftCash = 250_000;

    public static void Map(ApiRouter api) => api.Session("tutorial/claim-gift2", ClaimGift);

    /// <summary>Pays the gift once, answering with the new balances; a second claim is refused.</summary>
    private static ApiReply ClaimGift(ApiCall call)
    {
        if (call.Text("gift_type") != TransferGift) throw new BadInputException("unknown_gift", "gift_type");
        return call.World.Change(world =>
        {
            if (world.OwnClub is not { } club) return ApiReply.Error("no_club");
            if (world.User.TransferGiftClaimed) return ApiReply.Error("gift_claimed");
            world.User.TransferGiftClaimed = true;
            club.Cash += TransferGiftCash;
            return ApiReply.Of(new JObject
            {
                ["data"] = new JObject { ["success"] = true },
                ["user"] = new JObject { ["cash"] = club.Cash, ["credits"] = world.User.Credits },
            });
        });
    }
}
