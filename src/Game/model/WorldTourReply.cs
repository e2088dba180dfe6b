using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>
/// The world tour's reply, read once where it arrives: the live matches, the tickets, the points, the rewards,
/// the tour, the campaign and what the tickets dialog offers. Each part is read under its own guard, so a value
/// that cannot be read costs only its part; a key that is absent leaves its value unset (null).
/// </summary>
public sealed partial class WorldTourReply
{
    public string? error;

    /// <summary>The reply carries its "data" object.</summary>
    public bool hasData;

    public List<long> liveMatchIds = [];

    /// <summary>Both "tickets" and "tickets_max" came.</summary>
    public bool hasTickets;
    public int tickets, ticketsMax;

    public long? nextTicketIn;
    public int? wtAmount, pointsTotal, pointsSeason;
    public string? leagueStatus;

    /// <summary>"lifetime_rewards" and "season_rewards" when they have elements.</summary>
    public JArray? lifetimeRewards, seasonRewards;

    public List<LifetimeReward> lifetime = [];
    public List<SeasonReward> season = [];

    public Tour? tour;
    public Campaign? campaign;
    public TicketOffers offers = new();

    public static WorldTourReply FromReply(JObject? reply)
    {
        var read = new WorldTourReply();
        if (reply is null) return read;
        if (reply["error"] is JValue { Type: JTokenType.String } error) read.error = (string?)error;
        if (reply["user"] is JObject { } user && user["notifications"] is JObject notifications && notifications["live_matches"] is JArray live)
            foreach (var match in live)
                if (match is JObject one && one["match_id"] is JValue { Type: JTokenType.Integer } id) read.liveMatchIds.Add((long)id);
        if (reply["data"] is not JObject data) return read;
        read.hasData = true;
        RecordGuard.Fill(data, read, static (d, r) =>
        {
            if (d.Present("tickets", out var tickets) && d.Present("tickets_max", out var max))
                (r.tickets, r.ticketsMax, r.hasTickets) = (tickets.Whole32(), max.Whole32(), true);
            if (d.Present("next_ticket_in", out var next)) r.nextTicketIn = next.Whole();
        }, "WorldTourReply.tickets");
        RecordGuard.Fill(data, read, static (d, r) =>
        {
            if (d.Present("wt_amount", out var v)) r.wtAmount = v.Whole32();
            if (d.Present("league_status", out v)) r.leagueStatus = v.Shown();
            if (d.Present("points_total", out v)) r.pointsTotal = v.Whole32();
            if (d.Present("points_season", out v)) r.pointsSeason = v.Whole32();
        }, "WorldTourReply.points");
        if (data["lifetime_rewards"] is JArray { Count: > 0 } lifetime) read.lifetimeRewards = lifetime;
        if (data["season_rewards"] is JArray { Count: > 0 } season) read.seasonRewards = season;
        read.lifetime = LifetimeReward.ListFrom(read.lifetimeRewards);
        read.season = read.seasonRewards?.Select(SeasonReward.From).ToList() ?? [];
        if (data["tour"] is JObject { HasValues: true } tour) read.tour = Tour.From(tour);
        if (data["campaign"] is JObject { HasValues: true } campaign) read.campaign = Campaign.From(campaign);
        read.offers = TicketOffers.From(data);
        return read;
    }
}
