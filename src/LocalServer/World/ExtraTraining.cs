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

    /// <summary>What a homegrown player's bonus training costs above the regular one, and the points it gives.</summary>
    public const long HomegrownExtraCost = 50;
    public const int HomegrownPoints = 6;

    /// <summary>The skills each first focus works on: technical, tactical, physical.</summary>
    private static readonly int[][] FocusSkills = [[6, 7, 8, 9], [3, 4, 5], [0, 1, 2]];
    private const long DaySeconds = 86400;

    public static long DayOf(long atUnix) => Math.DivRem(atUnix, DaySeconds, out var rest) - (rest < 0 ? 1 : 0);

    public static int TrainingsToday(PlayerRecord player, long atUnix) =>
        player.ExtraTrainingDay == DayOf(atUnix) ? player.ExtraTrainingsToday : 0;

    /// <summary>A player who has reached his potential cannot be trained further.</summary>
    public static bool IsBlocked(PlayerRecord player) => SquadRecords.Level(player) >= player.Potential;

    /// <summary>What his next training today costs, the larger cut of his day's offer and the squad's taken off; -1 once the day's trainings are used up.</summary>
    public static long Charge(WorldState world, PlayerRecord player, long atUnix)
    {
        var cost = ListedCost(player, atUnix);
        var own = OfferOf(world, player, atUnix)?.Type == PriceOffer ? OfferPercentOff : 0;
        var squad = SquadOffer(world, atUnix)?.PriceOff ?? 0;
        return cost * (100 - Math.Max(own, squad)) / 100;
    }

    /// <summary>The offer on the whole squad's trainings while it lasts: the world file's, else the calendar's.</summary>
    public static PersonalTrainingOffer? SquadOffer(WorldState world, long atUnix) =>
        world.PersonalTrainingOffer is { } offer && offer.ExpiresUnix > atUnix ? offer : OfferSchedule.PersonalTraining(world, atUnix);

    /// <summary>The points a regular training gives: more under his day's offer or the squad's.</summary>
    public static int PointsOf(WorldState world, PlayerRecord player, long atUnix)
    {
        var own = OfferOf(world, player, atUnix)?.Type == PointsOffer ? OfferPoints : Points;
        var squad = SquadOffer(world, atUnix) is { Type: PointsOffer } offer ? offer.PointsAfter : Points;
        return Math.Max(own, squad);
    }

    /// <summary>The price of his next training today before any offer, as the card shows it; -1 once the day's trainings are used up.</summary>
    public static long ListedCost(PlayerRecord player, long atUnix)
    {
        var done = TrainingsToday(player, atUnix);
        return done >= CostByTraining.Length ? -1 : CostByTraining[done];
    }

    /// <summary>A homegrown player's bonus training: dearer than the regular one and gone with it; -1 for anyone else.</summary>
    public static long HomegrownCost(PlayerRecord player, long atUnix)
    {
        var cost = ListedCost(player, atUnix);
        return player.Homegrown && cost >= 0 ? cost + HomegrownExtraCost : -1;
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

    /// <summary>
    /// Raises his skills by the day's points (the bonus training's for a homegrown bonus), one point at a time:
    /// with a regime the first goes to his specialist skill and the rest to the weakest his focus works on,
    /// else each to his weakest skill.
    /// </summary>
    public static TrainingGainsRecord Train(WorldState world, PlayerRecord player, long atUnix, bool bonus = false)
    {
        var points = bonus ? HomegrownPoints : PointsOf(world, player, atUnix);
        var done = TrainingsToday(player, atUnix);
        player.ExtraTrainingDay = DayOf(atUnix);
        player.ExtraTrainingsToday = done + 1;
        var gains = new int[PlayerRecord.SkillCount];
        var regime = player.CustomTraining;
        var focus = regime is { Focus1: >= 1 and <= 3 } ? FocusSkills[regime.Focus1 - 1] : null;
        for (var p = 0; p < points; p++)
        {
            var chosen = p == 0 && regime is not null && player.Skills[regime.SpecialistSkill] < MaxSkill ? regime.SpecialistSkill
                : Weakest(player, focus) is var leaning and >= 0 ? leaning : Weakest(player, null);
            if (chosen < 0) break;
            player.Skills[chosen]++;
            gains[chosen]++;
        }
        return TrainingGainsRecord.FromSkills(gains, player.Position == "GK");
    }

    /// <summary>The weakest of the given skills (all with none) below the maximum; -1 when all are at it.</summary>
    private static int Weakest(PlayerRecord player, int[]? among)
    {
        var weakest = -1;
        foreach (var s in among ?? Enumerable.Range(0, player.Skills.Length))
            if (player.Skills[s] < MaxSkill && (weakest < 0 || player.Skills[s] < player.Skills[weakest])) weakest = s;
        return weakest;
    }
}
