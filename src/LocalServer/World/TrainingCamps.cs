namespace LocalServer.World;

/// <summary>
/// The three paid training camps: each trains the squad harder in one area (balls of intensity, up to five an
/// area), runs once a season and opens again the day after the season's last fixture.
/// </summary>
public static class TrainingCamps
{
    public const int Count = 3;
    public const int MostBalls = 5;

    /// <summary>Balls in defence, midfield, attack, by camp number − 1.</summary>
    public static readonly int[][] Intensities = [[4, 2, 1], [1, 4, 2], [1, 2, 4]];

    /// <summary>Credits by camp number − 1.</summary>
    public static readonly int[] Prices = [30, 60, 120];

    public static bool IsOpen(WorldState world, int campId, long nowUnix) =>
        !world.TrainingCampsRun.Any(c => c.CampId == campId && c.ReopenUnix > nowUnix);

    /// <summary>The start of the game day after the season's last fixture, or of the next game day once that has passed.</summary>
    public static long ReopenUnix(WorldState world, long nowUnix)
    {
        var last = world.Fixtures.Count == 0 ? nowUnix : Math.Max(nowUnix, world.Fixtures.Max(f => f.MatchTimeUnix));
        return GameDay.NextStart(world, last);
    }

    /// <summary>Grants a free run of the camp: offered at once, or after the packs already won.</summary>
    public static TrainingCampBonusPack GrantBonusPack(WorldState world, int campId)
    {
        var pack = new TrainingCampBonusPack { Id = world.AllocateId(), CampId = Math.Clamp(campId, 1, Count) };
        if (world.TrainingCampBonusPack is null) world.TrainingCampBonusPack = pack;
        else world.WaitingTrainingCampBonusPacks.Add(pack);
        return pack;
    }

    /// <summary>Uses up the pack on offer and offers the next one won.</summary>
    public static void UseBonusPack(WorldState world)
    {
        world.TrainingCampBonusPack = world.WaitingTrainingCampBonusPacks.FirstOrDefault();
        if (world.TrainingCampBonusPack is not null) world.WaitingTrainingCampBonusPacks.RemoveAt(0);
    }

    /// <summary>The offer while it lasts: the world file's, else the calendar's.</summary>
    public static TrainingCampOffer? LiveOffer(WorldState world, long nowUnix) =>
        world.TrainingCampOffer is { } offer && offer.ExpiresUnix > nowUnix ? offer : OfferSchedule.TrainingCamp(world, nowUnix);

    /// <summary>What the camp costs now: its price less the offer's percent, truncated as the client shows it.</summary>
    public static int Price(WorldState world, int campId, long nowUnix)
    {
        var price = Prices[campId - 1];
        var off = LiveOffer(world, nowUnix) is { Type: TrainingCampOffer.PriceType } offer ? offer.PercentOff(campId) : 0;
        return off <= 0 ? price : (int)(price + off / -100f * price);
    }

    /// <summary>The rate of each skill: the strongest intensity among its areas, raised by the offer's boost.</summary>
    public static int[] SkillRates(WorldState world, int campId, long nowUnix)
    {
        var intensity = Intensities[campId - 1];
        var boost = LiveOffer(world, nowUnix) is { Type: TrainingCampOffer.BoostType } offer ? Math.Max(0, offer.BoostPercent(campId)) : 0;
        var rates = new int[PlayerRecord.SkillCount];
        for (var skill = 0; skill < rates.Length; skill++)
        {
            var balls = TeamTraining.AreasOf(skill).Max(area => intensity[area]);
            rates[skill] = balls * TeamTraining.PlainRate / 2 * (100 + boost) / 100;
        }
        return rates;
    }
}
