/*
 * Sells a listed player to the own club and names that club's weakest players. A purchase is one
 * world change in which all refusals come before the first write, so a refused purchase changes
 * nothing. After them the price is booked, the listing removed, the player added to the squad and
 * the deal recorded. The weakest-player list only reads the world.
 */
using LocalServer.Api;
using LocalServer.World;
using Newtonsoft.Json.Linq;

namespace LocalServer.Routes;

/// <summary>
/// Buying a listed player at his price of the moment, within the squad limit, the club's cash and its wage budget;
/// and the squad's weakest players, offered for sale when the squad is full.
/// </summary>
public static class SigningRoutes
{
    public const string BuyPlayerPath = "player/buy-player";
    public const string WorstPlayersPath = "club/get-worst-players";
    public const int MaxSquad = 30;

    public static void Map(ApiRouter api)
    {
        api.Session(BuyPlayerPath, BuyPlayer);
        api.Session(WorstPlayersPath, WorstPlayers);
    }

    private static ApiReply BuyPlayer(ApiCall call)
    {
        var id = call.Long("player_id");
        var now = call.Server.Options.Clock().ToUnixTimeSeconds();
        return call.World.Change(world =>
        {
            if (world.OwnClub is not { } club) return ApiReply.Error("no_club");
            if (TransferMarket.Find(world, id) is not { } listing) return ApiReply.Error("unknown_player", "player_id");
            var squad = world.Players.Where(p => p.ClubId == club.Id).ToList();
            if (squad.Count >= MaxSquad)
            {
                var full = ApiReply.Error("squad_is_full");
                // How many players must leave before one can be bought: 1 with 30 in the squad, 3
                // with 32.
                full.Body["data"] = new JObject { ["count"] = squad.Count - MaxSquad + 1 };
                return full;
            }
            // Worked out once, so the amount checked against the cash is also the amount booked
            // and recorded.
            var price = StaffPerks.TransferPrice(club, listing.PriceAt(now));
            if (club.Cash < price) return ApiReply.Error("not_enough_cash");
            // The newcomer's wage counts in full; a bill that exactly meets the budget passes, as
            // does cash that exactly meets the price.
            if (squad.Sum(p => p.Wage) + listing.Player.Wage > club.WageBudget) return ApiReply.Error("wage_bill_too_high");
            Ledger.Book(world, club, LedgerLine.TransferIn, -price);
            world.TransferListings!.Remove(listing);
            var player = listing.Player;
            player.ClubId = club.Id;
            player.LineupPosition = "";
            player.IsNew = true;
            world.Players.Add(player);
            world.Sales.Add(new SaleRecord { ClubId = club.Id, Bought = true, Player = SquadRecords.Copy(player), SoldUnix = now, Price = price });
            return ApiReply.Data(new JObject { ["success"] = true, ["player"] = WorldJson.Player(player, club, now) });
        });
    }

    private static ApiReply WorstPlayers(ApiCall call)
    {
        var amount = call.Long("amount");
        // The bounds also make the later cast of the amount to int lossless.
        if (amount is < 1 or > MaxSquad) throw new BadInputException("out_of_range", "amount");
        var now = call.Server.Options.Clock().ToUnixTimeSeconds();
        return call.World.Read(world =>
        {
            if (world.OwnClub is not { } club) return ApiReply.Error("no_club");
            // Weakest means the lowest sum of skills, with ties settled by id so the order is
            // stable; a squad smaller than the amount gives all it has. The query runs only when
            // the array below is built, still inside the read.
            var worst = world.Players.Where(p => p.ClubId == club.Id).OrderBy(p => p.Skills.Sum()).ThenBy(p => p.Id).Take((int)amount);
            return ApiReply.Data(new JObject { ["players"] = new JArray(worst.Select(p => WorldJson.Player(p, club, now))) });
        });
    }
}
