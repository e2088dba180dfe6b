/*
 * Serves the bank's two calls, leaving the terms to Bank and adding only the check that the user
 * has a club. Quote only reads the world, while Buy runs inside a change and answers with a new
 * quote.
 */
using LocalServer.Api;
using LocalServer.World;

namespace LocalServer.Routes;

/// <summary>The bank: what the next cash injection gives and costs, and buying it.</summary>
public static class BankRoutes
{
    public const string QuotePath = "club/get-cash-buy";
    public const string BuyPath = "club/buy-cash";

    public static void Map(ApiRouter api)
    {
        api.Session(QuotePath, Quote);
        api.Session(BuyPath, Buy);
    }

    private static ApiReply Quote(ApiCall call)
    {
        var now = call.Server.Options.Clock();
        return call.World.Read(world => world.OwnClub is null ? ApiReply.Error("no_club") : ApiReply.Data(Bank.Quote(world, now)));
    }

    private static ApiReply Buy(ApiCall call)
    {
        var now = call.Server.Options.Clock();
        return call.World.Change(world =>
        {
            if (world.OwnClub is not { } club) return ApiReply.Error("no_club");
            // Bank.Buy gives null on success and an error code on refusal. The quote is taken
            // after the purchase, so it describes the next one, at the same moment the purchase
            // was judged by.
            return Bank.Buy(world, club, now) is { } refused ? ApiReply.Error(refused) : ApiReply.Data(Bank.Quote(world, now));
        });
    }
}
