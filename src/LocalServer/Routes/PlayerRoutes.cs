using LocalServer.Api;
using LocalServer.World;
using Newtonsoft.Json.Linq;

namespace LocalServer.Routes;

/// <summary>
/// Squads, single players (listed ones with their listing), sales and each club's sales. A sale pays the player's price into the club's cash and
/// takes him out of the squad, the line-up and the set-piece roles into the club's sales. It is refused when
/// fewer than 16 players or 2 goalkeepers would stay, or for a great talent still young.
/// </summary>
public static class PlayerRoutes
{
    public const int MinSquad = 16;
    public const int MinKeepers = 2;
    public const int MaxHistoryPage = 100;

    public static void Map(ApiRouter api)
    {
        api.Session("player/get-players", GetPlayers);
        api.Session("player/get-player", GetPlayer);
        api.Session("player/sell-player", SellPlayer);
        api.Session("club/get-history-transfers", GetHistoryTransfers);
    }

    /// <summary>The squad of "club_id", the own club's when none (or 0) is given.</summary>
    private static ApiReply GetPlayers(ApiCall call)
    {
        var now = Now(call);
        return call.World.Read(world =>
        {
            if (ClubOf(call, world) is not { } club) return ApiReply.Error("unknown_club", "club_id");
            return ApiReply.Data(new JObject
            {
                ["players"] = new JArray(world.Players.Where(p => p.ClubId == club.Id).Select(p =>
                {
                    var json = WorldJson.Player(p, club, now);
                    json["player_matches"] = p.Season.Matches;
                    return json;
                })),
            });
        });
    }

    /// <summary>A player of any club, a listed one or one a club sold, by "player_id"; a listing that ran out is put up again.</summary>
    private static ApiReply GetPlayer(ApiCall call)
    {
        var id = call.Long("player_id");
        var now = Now(call);
        var expired = call.World.Read(world => TransferMarket.Find(world, id) is { } listing && TransferMarket.HasExpired(listing, now));
        if (expired)
        {
            return call.World.Change(world =>
            {
                if (TransferMarket.Find(world, id) is { } listing && TransferMarket.HasExpired(listing, now)) TransferMarket.Renew(listing, now);
                return FindPlayer(world, id, now);
            });
        }
        return call.World.Read(world => FindPlayer(world, id, now));
    }

    private static ApiReply FindPlayer(WorldState world, long id, long now)
    {
        if (TransferMarket.Find(world, id) is { } listed && world.Clubs.FirstOrDefault(c => c.Id == listed.Player.ClubId) is { } lister)
            return ApiReply.Data(new JObject { ["player"] = WorldJson.Player(listed.Player, lister, now, listed, world.OwnClub) });
        if (world.Players.FirstOrDefault(p => p.Id == id) is { } player && world.Clubs.FirstOrDefault(c => c.Id == player.ClubId) is { } club)
        {
            var data = new JObject { ["player"] = WorldJson.Player(player, club, now) };
            if (ExtraTrainingRoutes.OfferJson(world, player, now) is { } offer) data["offer"] = offer;
            return ApiReply.Data(data);
        }
        if (world.Sales.LastOrDefault(s => !s.Bought && s.Player.Id == id) is { } sale
            && world.Clubs.FirstOrDefault(c => c.Id == sale.Player.ClubId) is { } buyer)
            return ApiReply.Data(new JObject { ["player"] = WorldJson.Player(sale.Player, buyer, now) });
        return ApiReply.Error("unknown_player", "player_id");
    }

    private static ApiReply SellPlayer(ApiCall call)
    {
        var id = call.Long("player_id");
        var now = Now(call);
        return call.World.Change(world =>
        {
            if (world.OwnClub is not { } club) return ApiReply.Error("no_club");
            var squad = world.Players.Where(p => p.ClubId == club.Id).ToList();
            if (squad.FirstOrDefault(p => p.Id == id) is not { } player) return ApiReply.Error("unknown_player", "player_id");
            if (squad.Count - 1 < MinSquad) return ApiReply.Error("squad_too_small");
            if (player.Position == "GK" && squad.Count(p => p.Position == "GK") - 1 < MinKeepers) return ApiReply.Error("squad_gk_too_small");
            if (player.Age < SquadRecords.TalentAge && player.Potential >= SquadRecords.TalentPotential) return ApiReply.Error("cant_sell_player");
            var price = SquadRecords.SellPrice(player);
            Ledger.Book(world, club, LedgerLine.TransferOut, price);
            world.Players.Remove(player);
            player.LineupPosition = "";
            if (club.Tactics is { } tactics)
            {
                if (tactics.Captain == id) tactics.Captain = 0;
                if (tactics.Corners == id) tactics.Corners = 0;
                if (tactics.Penalty == id) tactics.Penalty = 0;
                if (tactics.Freekick == id) tactics.Freekick = 0;
            }
            player.ClubId = SquadRecords.BuyerOf(world, club.Id, player.Id);
            world.Sales.Add(new SaleRecord { ClubId = club.Id, Player = player, SoldUnix = now, Price = price });
            return ApiReply.Data(new JObject { ["success"] = true });
        });
    }

    /// <summary>A club's sales, newest first, from "offset", at most "limit" of them.</summary>
    private static ApiReply GetHistoryTransfers(ApiCall call)
    {
        var offset = call.Long("offset");
        var limit = call.Long("limit");
        if (offset < 0) throw new BadInputException("out_of_range", "offset");
        if (limit is < 1 or > MaxHistoryPage) throw new BadInputException("out_of_range", "limit");
        var now = Now(call);
        return call.World.Read(world =>
        {
            if (ClubOf(call, world) is not { } club) return ApiReply.Error("unknown_club", "club_id");
            return ApiReply.Data(new JObject { ["transfers"] = Sales(world, club, now, (int)Math.Min(offset, int.MaxValue), (int)limit) });
        });
    }

    /// <summary>A club's sales and purchases, newest first, each with its time and price, and "bought" for a purchase.</summary>
    public static JArray Sales(WorldState world, ClubRecord club, long now, int skip = 0, int take = int.MaxValue) =>
        new(world.Sales.Where(s => s.ClubId == club.Id).OrderByDescending(s => s.SoldUnix).Skip(skip).Take(take).Select(sale =>
        {
            var json = WorldJson.Player(sale.Player, world.Clubs.FirstOrDefault(c => c.Id == sale.Player.ClubId) ?? club, now);
            json["transfer_history"] = new JObject { ["time"] = sale.SoldUnix, ["price"] = sale.Price, ["bought"] = sale.Bought };
            return json;
        }));

    private static ClubRecord? ClubOf(ApiCall call, WorldState world)
    {
        // The client sends 0 when its page was opened without a club.
        var id = string.IsNullOrWhiteSpace(call.Field("club_id")) ? 0 : call.Long("club_id");
        return world.Clubs.FirstOrDefault(c => c.Id == (id == 0 ? world.OwnClubId : id));
    }

    private static long Now(ApiCall call) => call.Server.Options.Clock().ToUnixTimeSeconds();
}
