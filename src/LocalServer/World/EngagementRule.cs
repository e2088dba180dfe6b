using Newtonsoft.Json.Linq;

namespace LocalServer.World;

/// <summary>
/// What the server answers at one decision point: the engagement's parameters, due once the career is old
/// enough, and for a rewarded video the reward a transaction of it pays: credits, or the world tour's ticket of
/// the day, which is offered only while that day's is unpaid.
/// </summary>
public sealed record EngagementRule(JObject Parameters, int CareerDays = 0, long RewardCredits = 0, int RewardRarity = 0, bool RewardWorldTourTicket = false)
{
    public bool PaysReward => RewardCredits > 0 || RewardWorldTourTicket;

    /// <summary>A rule without an age asks for no career; one with an age needs the manager's club to be that many days old.</summary>
    public bool IsDue(WorldState world, DateTimeOffset now) =>
        (CareerDays == 0 || world.OwnClub is { } club && now.ToUnixTimeSeconds() - club.CreatedUnix >= CareerDays * 86400L)
        && (!RewardWorldTourTicket || (world.WorldTour?.VideoTicketFree(GameDay.Of(world, now.ToUnixTimeSeconds())) ?? true));
}
