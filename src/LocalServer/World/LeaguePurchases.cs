using Newtonsoft.Json;

namespace LocalServer.World;

/// <summary>
/// The purchases the league transfers lists: for each group of computer-run clubs a few seeded ones, from
/// players of their own squads, in the days before the group's first fixture, so a new group is not empty.
/// </summary>
public static class LeaguePurchases
{
    private const int MaxPerClub = 3;
    private const long Hour = 3600;

    /// <summary>Seeds every group of a world that keeps none yet (a new career, or a world from before purchases were kept).</summary>
    public static void Prepare(WorldState world)
    {
        if (world.Purchases is not null) return;
        world.Purchases = [];
        if (world.League is { } own) Seed(world, own);
        foreach (var league in world.OtherLeagues) Seed(world, league);
    }

    public static void Seed(WorldState world, LeagueRecord league)
    {
        world.Purchases ??= [];
        var random = new Random(unchecked(world.Seed * 4099 + (int)league.Id));
        var members = league.ClubIds.ToHashSet();
        var firstKickOff = world.Fixtures.Where(f => members.Contains(f.HomeClubId)).Select(f => f.MatchTimeUnix).DefaultIfEmpty(0).Min();
        foreach (var club in world.Clubs.Where(c => members.Contains(c.Id) && ComputerManagers.IsComputer(c.UserId)))
        {
            var squad = world.Players.Where(p => p.ClubId == club.Id).ToList();
            for (var i = random.Next(1, MaxPerClub + 1); i > 0 && squad.Count > 0; i--)
            {
                var player = squad[random.Next(squad.Count)];
                squad.Remove(player);
                world.Purchases.Add(Bought(club.Id, player, firstKickOff - random.Next(1, 24 * 14) * Hour, SquadRecords.SellPrice(player)));
            }
        }
    }

    /// <summary>A purchase keeping the player as he is now; later changes to him do not reach it.</summary>
    public static PurchaseRecord Bought(long buyerClubId, PlayerRecord player, long atUnix, long price) => new()
    {
        BuyerClubId = buyerClubId,
        Player = JsonConvert.DeserializeObject<PlayerRecord>(JsonConvert.SerializeObject(player))!,
        BoughtUnix = atUnix,
        Price = price,
    };
}
