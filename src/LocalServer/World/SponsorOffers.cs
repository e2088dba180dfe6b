namespace LocalServer.World;

/// <summary>
/// The sponsor deals offered while none runs: one sponsor, drawn anew after each deal, offering 3, 7 and 14 days
/// at a daily amount by division, the longest with credits on top.
/// </summary>
public static class SponsorOffers
{
    /// <summary>How many sponsors the client has logos for; ids run from 0.</summary>
    public const int LogoCount = 6;

    public static readonly IReadOnlyList<int> Days = [3, 7, 14];
    public static readonly IReadOnlyList<long> Credits = [0, 0, 20];

    /// <summary>The negotiated result bounds: 100 plus a bonus of up to 20 percent; a skip gives 110.</summary>
    public const int LowestResult = 100, HighestResult = 120, SkippedResult = 110;

    /// <summary>The credits a skipped negotiation costs.</summary>
    public const long SkipCredits = 10;

    public static long CashPerDay(ClubRecord club) => 20_000 + 5_000L * (Math.Max(club.Division, 1) - 1);

    public static int SponsorIdOf(WorldState world) =>
        (int)((world.OwnClubId + (world.Sponsor?.SignedUnix ?? 0) / Ledger.SecondsPerDay) % LogoCount);

    /// <summary>The running deal at <paramref name="now"/>, or none.</summary>
    public static SponsorDeal? Running(WorldState world, long now) => world.Sponsor is { } deal && deal.EndUnix > now ? deal : null;

    public static long SecondsLeft(WorldState world, long now) => Running(world, now) is { } deal ? deal.EndUnix - now : 0;

    /// <summary>The deal of offer <paramref name="type"/> at a result in percent, amounts cut toward zero.</summary>
    public static SponsorDeal Deal(WorldState world, ClubRecord club, int type, int result, long now)
    {
        var perDay = StaffPerks.SponsorPerDay(club, CashPerDay(club));
        return new SponsorDeal
        {
            SponsorId = SponsorIdOf(world),
            Days = Days[type],
            CashPerDay = perDay * result / 100,
            TotalCash = Days[type] * perDay * result / 100,
            Credits = Credits[type],
            SignedUnix = now,
        };
    }
}
