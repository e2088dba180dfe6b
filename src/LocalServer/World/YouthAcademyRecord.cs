namespace LocalServer.World;

/// <summary>
/// The own club's youth academy: whether the welcome pull was made, when each tier was last pulled, the goodwill
/// gathered and the chests claimed; an offer set by hand (before the calendar's, see OfferSchedule) and a season-update pause
/// beyond the season change are set only in the world file.
/// Missing in older worlds, where the welcome pull is still due.
/// </summary>
public sealed class YouthAcademyRecord
{
    public bool FirstPullDone { get; set; }

    /// <summary>Unix seconds of each tier's last pull, 0 for a tier never pulled.</summary>
    public long[] LastPullUnix { get; set; } = new long[YouthAcademy.Tiers];

    public int Goodwill { get; set; }

    public int ChestsClaimed { get; set; }

    public YouthOfferRecord? Offer { get; set; }

    public bool SeasonUpdate { get; set; }
}
