namespace LocalServer.World;

/// <summary>
/// The youth academy's stand-in rules: four tiers (the daily free one and three paid ones whose price falls each
/// day since their last pull), each dearer one with better chances, each pulled at most once a game day; a pull brings three homegrown players of 16 to
/// 18, their potential drawn by the tier's chances (a wonderkid is too great a talent to sell), and goodwill that
/// fills a chest of cash and credits.
/// </summary>
public static class YouthAcademy
{
    public const int Tiers = 4;
    public const int PlayersPerPull = 3;
    public const int MaxSquad = 30;
    public const int GoodwillPerPull = 10;
    public const int GoodwillMax = 50;
    public const double OneCriterionFactor = 1.1;
    public const double BothCriteriaFactor = 1.2;

    public static readonly int[] BaseCosts = [0, 30, 60, 120];
    public static readonly int[] Drops = [5, 6, 8, 10];

    /// <summary>Percent chances of an above-average player and of a wonderkid, per tier.</summary>
    public static readonly int[][] Chances = [[20, 1], [35, 4], [50, 8], [70, 12]];

    public static readonly string[] Styles = ["tec", "com", "phy"];
    public static readonly string[] PositionCodes = ["g", "d", "m", "a"];

    private static readonly string[][] PositionsOf = [["GK"], ["DC", "DL", "DR"], ["MC", "ML", "MR", "OMC"], ["FC"]];
    private static readonly string[] FirstNames = ["Kai", "Jun", "Timo", "Luca", "Bo", "Ren", "Mats", "Yi"];
    private static readonly string[] LastNames = ["Zhou", "Berg", "Silva", "Lin", "Hahn", "Moreau", "Wu", "Dahl"];

    public static YouthAcademyRecord Of(ClubRecord club) => club.Youth ??= new YouthAcademyRecord();

    public static bool Available(WorldState world, YouthAcademyRecord youth, int tier, long nowUnix) =>
        youth.LastPullUnix[tier] == 0 || GameDay.Of(world, youth.LastPullUnix[tier]) < GameDay.Of(world, nowUnix);

    /// <summary>The tier's price now: its base less its daily drop for each whole game day since its last pull (or the club's creation).</summary>
    public static int Cost(WorldState world, YouthAcademyRecord youth, ClubRecord club, int tier, long nowUnix)
    {
        var since = youth.LastPullUnix[tier] == 0 ? club.CreatedUnix : youth.LastPullUnix[tier];
        var days = Math.Max(0, (nowUnix - since) / GameDay.Seconds(world));
        return (int)Math.Max(0, BaseCosts[tier] - Drops[tier] * days);
    }

    /// <summary>The offer while it lasts: the world file's, else the calendar's.</summary>
    public static YouthOfferRecord? LiveOffer(WorldState world, YouthAcademyRecord youth, long nowUnix) =>
        youth.Offer is { } offer && offer.ExpiresUnix > nowUnix ? offer : OfferSchedule.Youth(world, nowUnix);

    public static int OfferPercent(WorldState world, YouthAcademyRecord youth, string type, int tier, long nowUnix) =>
        LiveOffer(world, youth, nowUnix) is { } offer && offer.Type == type && tier < offer.Percents.Length ? offer.Percents[tier] : 0;

    /// <summary>What a pull costs: the price cut when an offer gives one, else the price times the criteria's factor, truncated.</summary>
    public static long PullPrice(WorldState world, YouthAcademyRecord youth, ClubRecord club, int tier, int criteria, long nowUnix)
    {
        var cost = Cost(world, youth, club, tier, nowUnix);
        var off = OfferPercent(world, youth, YouthOfferRecord.PriceType, tier, nowUnix);
        if (off > 0) return cost - cost * off / 100;
        var factor = criteria switch { 0 => 1.0, 1 => OneCriterionFactor, _ => BothCriteriaFactor };
        return (long)(cost * factor);
    }

    /// <summary>Rarity by potential (0 common to 6 mythical), in the bands the client's reveal sounds use; a wonderkid is legendary or better.</summary>
    public static int RarityOf(int potential) => potential switch
    {
        < 110 => 0,
        < 149 => 1,
        < 162 => 2,
        < 175 => 3,
        < SquadRecords.TalentPotential => 4,
        < 240 => 5,
        _ => 6,
    };

    /// <summary>
    /// Three new players of the club, drawn from the world's seed and the pull's time. The draws do not depend on
    /// the tier, only the chances they are held against, so at one moment a dearer tier never brings a weaker player.
    /// </summary>
    public static List<PlayerRecord> Draw(WorldState world, ClubRecord club, int tier, string? style, string? position, long nowUnix)
    {
        var random = new Random(unchecked(world.Seed * 131 + (int)nowUnix * 17));
        var bonus = OfferPercent(world, Of(club), YouthOfferRecord.PotentialType, tier, nowUnix);
        var above = Chances[tier][0] * (100 + bonus) / 100.0;
        var wonder = Chances[tier][1] * (100 + bonus) / 100.0;
        var players = new List<PlayerRecord>();
        for (var i = 0; i < PlayersPerPull; i++)
        {
            var roll = random.NextDouble() * 100;
            var within = random.NextDouble();
            var (low, high) = roll < wonder ? (SquadRecords.TalentPotential, SquadRecords.MaxPotential + 1) : roll < above ? (149, 175) : (85, 149);
            var potential = low + (int)(within * (high - low));
            var group = position is null ? random.Next(PositionsOf.Length) : Array.IndexOf(PositionCodes, position);
            var place = PositionsOf[group][random.Next(PositionsOf[group].Length)];
            potential = StaffPerks.YouthPotential(club, potential);
            var level = potential * random.Next(35, 50) / 100;
            var skills = new int[PlayerRecord.SkillCount];
            for (var s = 0; s < skills.Length; s++) skills[s] = Math.Clamp(level / 4 + random.Next(-4, 5), 1, 99);
            var player = new PlayerRecord
            {
                Id = world.AllocateId(),
                ClubId = club.Id,
                FirstName = FirstNames[random.Next(FirstNames.Length)],
                LastName = LastNames[random.Next(LastNames.Length)],
                Country = club.Country,
                Age = random.Next(16, 19),
                Position = place,
                ShirtNumber = 60 + world.Players.Count(p => p.ClubId == club.Id) + i,
                Skills = skills,
                Wage = 50 + level * 2,
                Type = place == "GK" ? random.Next(3) : TypeOf(style, random),
                IsNew = true,
                Homegrown = true,
            };
            SquadRecords.FillRecord(player, nowUnix);
            CareerRecords.Fill(world, player);
            player.Potential = potential;
            player.Rarity = RarityOf(potential);
            players.Add(player);
        }
        return players;
    }

    // Outfield types come in three runs of five: technical, committed, powerful.
    private static int TypeOf(string? style, Random random)
    {
        var run = style is null ? random.Next(Styles.Length) : Array.IndexOf(Styles, style);
        return 3 + run * 5 + random.Next(5);
    }

    /// <summary>The chest a full bar pays: richer with each one claimed.</summary>
    public static int ChestRarity(YouthAcademyRecord youth) => Math.Min(1 + youth.ChestsClaimed, 5);

    public static long ChestCash(int rarity) => 20_000L * rarity;

    public static long ChestCredits(int rarity) => 10L * rarity;
}
