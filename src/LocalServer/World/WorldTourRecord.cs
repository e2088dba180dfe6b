namespace LocalServer.World;

/// <summary>
/// The own club's world tour: its tickets with their free refill, its points, today's purchases and video
/// ticket, and the globetrotter pack. A world from before the tour has none and starts it at zero.
/// </summary>
public sealed class WorldTourRecord
{
    public const int FirstTickets = 5;
    public const int MaxTickets = 10;
    public const int GlobetrotterMaxTickets = 25;
    public const long RefillSeconds = 3600;

    /// <summary>The manager has pressed the tour's start.</summary>
    public bool Started { get; set; }

    public int Tickets { get; set; } = FirstTickets;

    /// <summary>Where the next free ticket's hour began; null while the tickets are at their maximum.</summary>
    public long? RefillFromUnix { get; set; }

    public int PointsTotal { get; set; }

    public int PointsSeason { get; set; }

    /// <summary>The season <see cref="PointsSeason"/> was won in.</summary>
    public int SeasonNumber { get; set; }

    /// <summary>The points of the season before <see cref="SeasonNumber"/>, kept for its table.</summary>
    public int LastSeasonPoints { get; set; }

    public int LastSeasonNumber { get; set; }

    public int MatchesPlayed { get; set; }

    /// <summary>The UTC day (days since 1970) the purchase counts belong to.</summary>
    public long PurchaseDay { get; set; }

    public int CashTicketsToday { get; set; }

    public int CreditTicketsToday { get; set; }

    /// <summary>The UTC day the last video ticket was paid on; -1 before the first.</summary>
    public long VideoTicketDay { get; set; } = -1;

    public long GlobetrotterUntilUnix { get; set; }

    /// <summary>The tour under way, from 1; its country and matches are drawn when it starts.</summary>
    public int TourNumber { get; set; } = 1;

    public string Country { get; set; } = "";

    /// <summary>The tour's matches in order; null until the tour is drawn (a world from before the matches).</summary>
    public List<WorldTourMatch>? Matches { get; set; }

    /// <summary>When the tour after an ended one opens for play; 0 while one is open.</summary>
    public long NextTourAtUnix { get; set; }

    /// <summary>The lifetime milestones paid, by their points.</summary>
    public List<int> ClaimedMilestones { get; set; } = [];

    /// <summary>The season whose rewards <see cref="ClaimedSeasonScopes"/> counts.</summary>
    public int ClaimedSeasonNumber { get; set; }

    public List<string> ClaimedSeasonScopes { get; set; } = [];

    /// <summary>A tour made at <paramref name="now"/>, its refill running since then.</summary>
    public static WorldTourRecord StartingAt(long now) => new() { RefillFromUnix = now };

    public WorldTourRecord Copy()
    {
        var copy = (WorldTourRecord)MemberwiseClone();
        copy.Matches = Matches?.Select(m => new WorldTourMatch { Opponent = m.Opponent, MatchId = m.MatchId }).ToList();
        copy.ClaimedMilestones = [.. ClaimedMilestones];
        copy.ClaimedSeasonScopes = [.. ClaimedSeasonScopes];
        return copy;
    }

    public bool GlobetrotterActive(long now) => GlobetrotterUntilUnix > now;

    public int MaxAt(long now) => GlobetrotterActive(now) ? GlobetrotterMaxTickets : MaxTickets;

    /// <summary>The free video ticket is once a game day.</summary>
    public bool VideoTicketFree(long gameDay) => VideoTicketDay != gameDay;

    /// <summary>
    /// Brings the record to <paramref name="now"/>: the free tickets of the hours gone by, today's purchase
    /// counts and this season's points.
    /// </summary>
    public void Settle(long now, long gameDay, int season)
    {
        var max = MaxAt(now);
        if (Tickets >= max) RefillFromUnix = null;
        else if (RefillFromUnix is not { } from) RefillFromUnix = now;
        else
        {
            var hours = Math.Max(0, (now - from) / RefillSeconds);
            Tickets = (int)Math.Min(max, Tickets + hours);
            RefillFromUnix = Tickets >= max ? null : from + hours * RefillSeconds;
        }
        if (PurchaseDay != gameDay)
        {
            PurchaseDay = gameDay;
            CashTicketsToday = 0;
            CreditTicketsToday = 0;
        }
        if (SeasonNumber != season)
        {
            (LastSeasonNumber, LastSeasonPoints) = (SeasonNumber, PointsSeason);
            SeasonNumber = season;
            PointsSeason = 0;
        }
    }

    /// <summary>Seconds to the next free ticket, or null at the maximum.</summary>
    public long? NextTicketIn(long now) => RefillFromUnix is { } from ? Math.Max(0, from + RefillSeconds - now) : null;

    /// <summary>Adds tickets; a refill starts when the tickets fall short of the maximum.</summary>
    public void AddTickets(int amount, long now)
    {
        Tickets += amount;
        Settle(now, PurchaseDay, SeasonNumber);
    }
}
