using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>
/// A league transfers reply ("tournament/get-league-transfers"): the group's purchases in the server's order.
/// An entry without a player keeps its place with <see cref="Purchase.player"/> null, since it still counts
/// towards a full page.
/// </summary>
public sealed class LeagueTransfersReply
{
    public sealed class Purchase
    {
        public Player? player;

        /// <summary>The buying club.</summary>
        public Club club = new();

        public long price, time;
    }

    public List<Purchase> transfers = [];

    /// <summary>A reply without "data"."transfers" as a list throws: the caller's reply handling reports it.</summary>
    public static LeagueTransfersReply FromReply(JObject reply)
    {
        if (reply["data"]?["transfers"] is not JArray entries)
            throw new InvalidDataException("The league transfers reply has no \"transfers\" list.");
        var result = new LeagueTransfersReply();
        foreach (var entry in entries)
        {
            var purchase = new Purchase();
            result.transfers.Add(purchase);
            if (entry is not JObject) continue;
            RecordGuard.Fill(entry, purchase, static (d, p) =>
            {
                if (d.Present("player", out var v) && v.HasContent()) p.player = Player.PlayerFromToken(v);
                if (d.Present("club", out v)) p.club = Club.ClubFromToken(v);
                if (d.Present("price", out v)) p.price = (long)v;
                if (d.Present("time", out v)) p.time = (long)v;
            });
        }
        return result;
    }
}
