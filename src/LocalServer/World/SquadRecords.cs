using Newtonsoft.Json;

namespace LocalServer.World;

/// <summary>
/// What the squad screens show of a player beyond his skills: birth, potential, contract, this season's
/// record and his price, and whom a sold player goes to. Each club's oldest player is retiring
/// and its youngest a great talent. Drawn from the players' and clubs' ids, so the world's other draws stay
/// as they were; a world written before players kept these gets them when it is loaded.
/// </summary>
public static class SquadRecords
{
    /// <summary>Potentials run on the scale of four summed skills, up to this.</summary>
    public const int MaxPotential = 250;

    /// <summary>The potential from which a player under <see cref="TalentAge"/> is too great a talent to sell.</summary>
    public const int TalentPotential = 225;

    public const int TalentAge = 21;

    private const long SecondsPerYear = 31_557_600;
    private const long SecondsPerDay = 86_400;

    /// <summary>What a club pays for him and what a sale brings: his skills and his potential.</summary>
    public static long SellPrice(PlayerRecord player) => (player.Skills.Sum() * 250L + player.Potential * 400L) / 500 * 500;

    /// <summary>Fills what the players of every club lack.</summary>
    public static void Prepare(WorldState world)
    {
        if (world.TransferListings is null && world.OwnClub is { } career) TransferMarket.Fill(world, career.CreatedUnix);
        foreach (var club in world.Clubs)
        {
            var unprepared = world.Players.Where(p => p.ClubId == club.Id && p.BornUnix == 0).ToList();
            if (unprepared.Count == 0) continue;
            foreach (var player in unprepared) FillRecord(player, club.CreatedUnix);
            var squad = world.Players.Where(p => p.ClubId == club.Id).ToList();
            squad.MaxBy(p => p.Age)!.ContractStatus = "retiring";
            var youngest = squad.Where(p => p.Position != "GK").MinBy(p => p.Age);
            if (youngest is not null)
            {
                youngest.Age = Math.Min(youngest.Age, TalentAge - 2);
                youngest.BornUnix = club.CreatedUnix - youngest.Age * SecondsPerYear - SecondsPerDay * 40;
                youngest.Potential = TalentPotential + 5;
            }
        }
        // A world from before sold players went to a buyer gives each his buyer now.
        foreach (var sale in world.Sales.Where(s => !s.Bought && s.Player.ClubId == s.ClubId)) sale.Player.ClubId = BuyerOf(world, sale.ClubId, sale.Player.Id);
        CareerRecords.Prepare(world);
    }

    /// <summary>His skill level on the scale of four skills, as the client's skill sums count.</summary>
    public static int Level(PlayerRecord player) => player.Skills.Sum() * 4 / PlayerRecord.SkillCount;

    /// <summary>Birth, potential and this season's empty record of a new player, as they stand at the given time.</summary>
    public static void FillRecord(PlayerRecord player, long atUnix)
    {
        var random = new Random(unchecked((int)player.Id * 13 + 5));
        player.BornUnix = atUnix - player.Age * SecondsPerYear - random.Next(0, 365) * SecondsPerDay;
        var level = Level(player);
        player.Potential = Math.Clamp(level + random.Next(12, 100), 1, TalentPotential - 1);
        // A new season's record starts at nothing; the league's kept results fill it.
        player.Season = new SeasonStats();
    }

    /// <summary>The club a player sold by <paramref name="sellerId"/> goes to: one of the others, the same for him each time; 0 with none.</summary>
    public static long BuyerOf(WorldState world, long sellerId, long playerId)
    {
        var others = world.Clubs.Where(c => c.Id != sellerId).Select(c => c.Id).Order().ToList();
        return others.Count == 0 ? 0 : others[(int)((playerId % others.Count + others.Count) % others.Count)];
    }

    /// <summary>The player as he stands now, kept apart from the squad's record of him.</summary>
    public static PlayerRecord Copy(PlayerRecord player) => JsonConvert.DeserializeObject<PlayerRecord>(JsonConvert.SerializeObject(player))!;
}
