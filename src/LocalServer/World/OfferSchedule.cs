/*
 * Works out, from the clock alone, which timed offers run at a given moment; nothing here is
 * stored or changed. The public lookups for the point campaign, training camps, personal training
 * and youth academy each pass one or two windows to EndOf, and a non-null end both means "running"
 * and becomes the offer's expiry. Where a lookup has two windows, the first one found running
 * decides the kind of offer, and null means neither is. The same world and time give the same
 * answer, so repeated calls agree.
 */
namespace LocalServer.World;

/// <summary>
/// The stand-in calendar of timed offers, counted in the career's game days from the making of the own club and
/// repeated every <see cref="CycleDays"/>, so a short game day brings them round sooner. An offer put into the
/// world file by hand goes before the calendar's while it lasts.
/// </summary>
public static class OfferSchedule
{
    /// <summary>
    /// Must stay longer than any window's length, or that window would never close once it had
    /// first opened.
    /// </summary>
    public const double CycleDays = 5;

    /// <summary>
    /// Runs from day 0.5 to 1.5 of a cycle, so its second half overlaps the two windows that open
    /// on day 1.
    /// </summary>
    public static readonly OfferWindow PointCampaignWindow = new(0.5, 1);
    public static readonly OfferWindow CampDiscountWindow = new(1, 1);
    public static readonly OfferWindow CampBoostWindow = new(3, 1);
    public static readonly OfferWindow TrainingPointsWindow = new(1, 1);
    public static readonly OfferWindow TrainingPriceWindow = new(3, 1);
    public static readonly OfferWindow YouthPriceWindow = new(2, 1);
    public static readonly OfferWindow YouthPotentialWindow = new(4, 1);

    public const int CampaignMultiplier = 2;
    public const int CampPercentOff = 30;
    public const int CampBoostPercent = 20;
    public const int CampBonusBalls = 1;
    public const int TrainingPercentOff = 20;
    public const int TrainingPointsBefore = ExtraTraining.Points;
    public const int TrainingPointsAfter = ExtraTraining.OfferPoints;
    public const int YouthPercentOff = 25;
    public const int YouthPotentialPercent = 50;

    /// <summary>When the window's current run ends, or null while it is not running (or there is no own club).</summary>
    public static long? EndOf(WorldState world, OfferWindow window, long nowUnix)
    {
        // A window is open from its start up to, but not including, its end. With a day of 86,400
        // seconds, the camp boost window opens 259,200 seconds after the club's creation; at
        // 300,000 seconds the run is 40,800 seconds old, so it ends 45,600 seconds from now.
        if (world.OwnClub is not { } club) return null;
        var day = GameDay.Seconds(world);
        var cycle = CycleDays * day;
        var sinceStart = nowUnix - club.CreatedUnix - window.StartDay * day;
        // Without this check, the remainder of a negative number would be negative too and pass as
        // a running window before the first start.
        if (sinceStart < 0) return null;
        // Measured from the window's own start, not the cycle's, so a run may cross the end of a
        // cycle without being cut.
        var intoRun = sinceStart % cycle;
        if (intoRun >= window.Days * day) return null;
        // Rounding up keeps the end at least one second after now, even when a short game day
        // leaves a fraction.
        return nowUnix + (long)Math.Ceiling(window.Days * day - intoRun);
    }

    public static PointCampaign? Campaign(WorldState world, long nowUnix) =>
        EndOf(world, PointCampaignWindow, nowUnix) is { } ends ? new PointCampaign(ends, CampaignMultiplier) : null;

    public static TrainingCampOffer? TrainingCamp(WorldState world, long nowUnix)
    {
        // One key for each price, numbered from 1; the keys must differ, as ToDictionary throws on
        // a duplicate.
        var camps = Enumerable.Range(1, TrainingCamps.Prices.Length).Select(TrainingCampOffer.Key).ToList();
        if (EndOf(world, CampDiscountWindow, nowUnix) is { } discountEnds)
            return new TrainingCampOffer
            {
                Type = TrainingCampOffer.PriceType,
                ExpiresUnix = discountEnds,
                PriceOff = camps.ToDictionary(c => c, _ => CampPercentOff),
            };
        // Reached only when no discount runs. Days 1 to 2 and 3 to 4 do not overlap, but if the
        // windows are moved together the discount hides the boost.
        if (EndOf(world, CampBoostWindow, nowUnix) is { } boostEnds)
            return new TrainingCampOffer
            {
                Type = TrainingCampOffer.BoostType,
                ExpiresUnix = boostEnds,
                Ti = camps.ToDictionary(c => c, _ => CampBoostPercent),
                BonusValues = camps.Select(_ => new[] { CampBonusBalls, CampBonusBalls, CampBonusBalls }).ToArray(),
            };
        return null;
    }

    public static PersonalTrainingOffer? PersonalTraining(WorldState world, long nowUnix)
    {
        if (EndOf(world, TrainingPointsWindow, nowUnix) is { } pointsEnd)
            return new PersonalTrainingOffer
            {
                Type = ExtraTraining.PointsOffer,
                ExpiresUnix = pointsEnd,
                PointsBefore = TrainingPointsBefore,
                PointsAfter = TrainingPointsAfter,
            };
        // Both point values are the same here, so a price cut promises no additional points.
        if (EndOf(world, TrainingPriceWindow, nowUnix) is { } priceEnd)
            return new PersonalTrainingOffer
            {
                Type = ExtraTraining.PriceOffer,
                ExpiresUnix = priceEnd,
                PriceOff = TrainingPercentOff,
                PointsBefore = TrainingPointsBefore,
                PointsAfter = TrainingPointsBefore,
            };
        return null;
    }

    public static YouthOfferRecord? Youth(WorldState world, long nowUnix)
    {
        // A tier whose base cost is zero gets 0 percent, since there is nothing to cut; the
        // potential offer below covers all tiers alike.
        if (EndOf(world, YouthPriceWindow, nowUnix) is { } priceEnd)
            return new YouthOfferRecord
            {
                Type = YouthOfferRecord.PriceType,
                ExpiresUnix = priceEnd,
                Percents = Enumerable.Range(0, YouthAcademy.Tiers).Select(t => YouthAcademy.BaseCosts[t] > 0 ? YouthPercentOff : 0).ToArray(),
            };
        if (EndOf(world, YouthPotentialWindow, nowUnix) is { } potentialEnd)
            return new YouthOfferRecord
            {
                Type = YouthOfferRecord.PotentialType,
                ExpiresUnix = potentialEnd,
                Percents = Enumerable.Repeat(YouthPotentialPercent, YouthAcademy.Tiers).ToArray(),
            };
        return null;
    }
}
