namespace LocalServer.World;

/// <summary>
/// A manager's extra training of one own player: the first of a UTC day is free, the next two cost credits and
/// there is no fourth. Each adds skill points to his weakest skills. One own player a day comes with an offer,
/// either a price cut or more points; it runs until the day ends.
/// </summary>
public static class ExtraTraining
{
    public static readonly long[] CostByTraining = [0, 50, 100];
    public const int Points = 3;
    public const int OfferPoints = 5;
    public const int OfferPercentOff = 25;
    public const string PriceOffer = "training_price";
    public const string PointsOffer = "training_ti";
    public const int MaxSkill = 99;
    private const long DaySeconds = 86400;

    public static long DayOf(long atUnix) => Math.DivRem(atUnix, DaySeconds, out var rest) - (rest < 0 ? 1 : 0);

    public static int TrainingsToday(PlayerRecord player, long atUnix) =>
        player.ExtraTrainingDay == DayOf(atUnix) ? player.ExtraTrainingsToday : 0;

    /// <summary>A player who has reached his potential cannot be trained further.</summary>
    public static bool IsBlocked(PlayerRecord player) => SquadRecords.Level(player) >= player.Potential;

    /// <summary>What his next training today costs, the offer's cut taken off; -1 once the day's trainings are used up.</summary>
    public static long Charge(WorldState world, PlayerRecord player, long atUnix)
    {
        var cost = ListedCost(player, atUnix);
        return OfferOf(world, player, atUnix)?.Type == PriceOffer ? cost * (100 - OfferPercentOff) / 100 : cost;
    }

    /// <summary>The price of his next training today before any offer, as the card shows it; -1 once the day's trainings are used up.</summary>
    public static long ListedCost(PlayerRecord player, long atUnix)
    {
        var done = TrainingsToday(player, atUnix);
        return done >= CostByTraining.Length ? -1 : CostByTraining[done];
    }

    /// <summary>The day's offer, for the one own player it is on; none for anyone else.</summary>
    public static TrainingOffer? OfferOf(WorldState world, PlayerRecord player, long atUnix)
    {
        var squad = world.Players.Where(p => p.ClubId == world.OwnClubId).OrderBy(p => p.Id).ToList();
        if (squad.Count == 0 || player.ClubId != world.OwnClubId) return null;
        var day = DayOf(atUnix);
        if (squad[(int)(day % squad.Count)].Id != player.Id) return null;
        var expiresIn = (day + 1) * DaySeconds - atUnix;
        return day % 2 == 0
            ? new TrainingOffer(PriceOffer, OfferPercentOff, expiresIn, Points, Points)
            : new TrainingOffer(PointsOffer, 0, expiresIn, Points, OfferPoints);
    }

    /// <summary>Raises his weakest skills by the day's points, one point at a time.</summary>
    public static TrainingGainsRecord Train(WorldState world, PlayerRecord player, long atUnix)
    {
        var points = OfferOf(world, player, atUnix)?.Type == PointsOffer ? OfferPoints : Points;
        var done = TrainingsToday(player, atUnix);
        player.ExtraTrainingDay = DayOf(atUnix);
        player.ExtraTrainingsToday = done + 1;
        var gains = new int[PlayerRecord.SkillCount];
        for (var p = 0; p < points; p++)
        {
            var weakest = -1;
            for (var s = 0; s < player.Skills.Length; s++)
                if (player.Skills[s] < MaxSkill && (weakest < 0 || player.Skills[s] < player.Skills[weakest])) weakest = s;
            if (weakest < 0) break;
            player.Skills[weakest]++;
            gains[weakest]++;
        }
        return TrainingGainsRecord.FromSkills(gains, player.Position == "GK");
    }
}
