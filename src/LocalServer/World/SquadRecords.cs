namespace LocalServer.World;

/// <summary>
/// What the squad screens show of a player beyond his skills: birth, potential, contract, this season's
/// record and his price, and the past sales a new club starts with. Each club's oldest player is retiring
/// and its youngest a great talent. Drawn from the players' and clubs' ids, so the world's other draws stay
/// as they were; a world written before players kept these gets them when it is loaded.
/// </summary>
public static class SquadRecords
{
    public const int PastSales = 25;

    /// <summary>Potentials run on the scale of four summed skills, up to this.</summary>
    public const int MaxPotential = 250;

    /// <summary>The potential from which a player under <see cref="TalentAge"/> is too great a talent to sell.</summary>
    public const int TalentPotential = 225;

    public const int TalentAge = 21;

    private const long SecondsPerYear = 31_557_600;
    private const long SecondsPerDay = 86_400;

    private static readonly string[] FirstNames = ["Rui", "Tian", "Omar", "Nils", "Ivo", "Jan", "Ming", "Aron", "Paul", "Yan"];
    private static readonly string[] LastNames = ["Qian", "Feng", "Novak", "Lund", "Costa", "Meyer", "Song", "Ortiz", "Kerr", "Tang"];
    private static readonly string[] SalePositions = ["GK", "DC", "MC", "FC", "DL", "MR", "DR", "OMC", "ML", "DC"];

    /// <summary>What a club pays for him and what a sale brings: his skills and his potential.</summary>
    public static long SellPrice(PlayerRecord player) => (player.Skills.Sum() * 250L + player.Potential * 400L) / 500 * 500;

    /// <summary>Fills what the players of every club lack, and gives the own club its past sales once.</summary>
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
        if (world.OwnClub is { } own && world.Sales.All(s => s.ClubId != own.Id)) AddPastSales(world, own);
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

    private static void AddPastSales(WorldState world, ClubRecord club)
    {
        var random = new Random(unchecked((int)club.Id * 31 + 11));
        for (var i = 0; i < PastSales; i++)
        {
            var skills = new int[PlayerRecord.SkillCount];
            for (var s = 0; s < skills.Length; s++) skills[s] = random.Next(20, 80);
            var player = new PlayerRecord
            {
                Id = world.AllocateId(),
                ClubId = 0,
                FirstName = FirstNames[random.Next(FirstNames.Length)],
                LastName = LastNames[random.Next(LastNames.Length)],
                Country = club.Country,
                Age = random.Next(18, 34),
                Position = SalePositions[i % SalePositions.Length],
                ShirtNumber = 20 + i,
                Skills = skills,
                Wage = random.Next(100, 1000),
                Rarity = random.Next(0, 5),
            };
            player.Type = player.Position == "GK" ? random.Next(3) : 3 + random.Next(15);
            var soldUnix = club.CreatedUnix - (i + 1) * 9 * SecondsPerDay - random.Next(0, 86_400);
            FillRecord(player, soldUnix);
            world.Sales.Add(new SaleRecord { ClubId = club.Id, Player = player, SoldUnix = soldUnix, Price = SellPrice(player) });
        }
        // The club's record sale.
        world.Sales[^1].Price = 1_500_000;
    }
}
