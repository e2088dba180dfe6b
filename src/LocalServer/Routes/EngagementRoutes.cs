/*
 * Answers decision points from EngagementTable.Rules and pays out rewarded ones in two steps.
 * RequestEngagement looks up the rule and replies with a sale offer, plain parameters or a new
 * transaction kept in world.EngagementTransactions. ClaimEngagement later finds that transaction
 * by its id, removes it and pays what it recorded. A point without a rule, or one that is not due,
 * gets an empty data object and not an error.
 */
using LocalServer.Api;
using LocalServer.World;
using Newtonsoft.Json.Linq;

namespace LocalServer.Routes;

/// <summary>
/// Engagements: the answer at a decision point from the server's table, and the claim of a rewarded video,
/// which pays a transaction this server issued once.
/// </summary>
public static class EngagementRoutes
{
    /// <summary>
    /// Limits both the decision point and the transaction id; an issued id is 32 characters long
    /// and fits.
    /// </summary>
    private const int MaxPointLength = 64;

    public const string WorldTourTicketReward = "wt-ticket";

    public static void Map(ApiRouter api)
    {
        api.Session("delta-dna/request-engagement", RequestEngagement);
        api.Session("delta-dna/claim-engagement", ClaimEngagement);
    }

    private static ApiReply RequestEngagement(ApiCall call)
    {
        var point = call.Text("decision_point", MaxPointLength);
        var now = call.Server.Options.Clock();
        if (!EngagementTable.Rules.TryGetValue(point, out var rule)) return NoEngagement();
        // Offers are handled before the reward test and inside a change, because the bank may have
        // to record the offer's start.
        if (rule.Parameters["offer"] is JObject offer) return call.World.Change(world => BankOffer(world, rule, offer, now));
        // A rule without a reward issues nothing, so reading is enough. The parameters belong to
        // the shared rule table and are cloned, so a reply can't alter them.
        if (!rule.PaysReward)
            return call.World.Read(world => rule.IsDue(world, now) ? Engagement(new JObject { ["parameters"] = rule.Parameters.DeepClone() }) : NoEngagement());
        return call.World.Change(world =>
        {
            if (!rule.IsDue(world, now)) return NoEngagement();
            // The reward is copied from the rule into the transaction, and the claim pays from
            // that copy without consulting the rule again.
            var transaction = new EngagementTransaction
            {
                Id = Guid.NewGuid().ToString("N"),
                DecisionPoint = point,
                Credits = rule.RewardCredits,
                WorldTourTicket = rule.RewardWorldTourTicket,
                Rarity = rule.RewardRarity,
                IssuedUnix = now.ToUnixTimeSeconds(),
            };
            world.EngagementTransactions.Add(transaction);
            // Keeps the list bounded by dropping the oldest entries, which stand first because new
            // ones are appended. Were the limit 10, an eleventh entry would give a surplus of 1
            // and remove index 0; a claim for that one then gets "unknown_transaction".
            var surplus = world.EngagementTransactions.Count - EngagementTable.MaxOpenTransactions;
            if (surplus > 0) world.EngagementTransactions.RemoveRange(0, surplus);
            return Engagement(new JObject { ["transactionID"] = transaction.Id, ["parameters"] = rule.Parameters.DeepClone() });
        });
    }

    /// <summary>A sale offer is the bank's to keep: its first answer starts it, later ones tell the time left, none once it ran out.</summary>
    private static ApiReply BankOffer(WorldState world, EngagementRule rule, JObject offer, DateTimeOffset now)
    {
        // IsDue comes first, so an offer that is not due never reaches KeepOffer and can't be
        // started by it.
        if (!rule.IsDue(world, now) || Bank.KeepOffer(world, offer, now) is not { } running) return NoEngagement();
        var parameters = (JObject)rule.Parameters.DeepClone();
        parameters["offer"] = running;
        return Engagement(new JObject { ["parameters"] = parameters });
    }

    private static ApiReply ClaimEngagement(ApiCall call)
    {
        var id = call.Text("transaction_id", MaxPointLength);
        var now = call.Server.Options.Clock();
        return call.World.Change(world =>
        {
            var transaction = world.EngagementTransactions.FirstOrDefault(t => t.Id == id);
            if (transaction is null) return ApiReply.Error("unknown_transaction", "transaction_id");
            // Taking the transaction off the list is what makes it pay once: a second claim with
            // the same id finds nothing.
            world.EngagementTransactions.Remove(transaction);
            JObject reward;
            if (transaction.WorldTourTicket)
            {
                if (!WorldTourRoutes.PayVideoTicket(world, now)) return ApiReply.Error("limit_reached");
                reward = new JObject { ["type"] = WorldTourTicketReward, ["amount"] = 1 };
            }
            else
            {
                world.User.Credits += transaction.Credits;
                reward = new JObject { ["type"] = "credits", ["amount"] = transaction.Credits };
            }
            // Built with Of because "user" stands beside "data", not within it. The balances are
            // read after the payment, and cash is 0 without an own club.
            return ApiReply.Of(new JObject
            {
                ["data"] = new JObject
                {
                    ["rewards"] = new JArray(reward),
                    ["rarity"] = transaction.Rarity,
                },
                ["user"] = new JObject { ["cash"] = world.OwnClub?.Cash ?? 0, ["credits"] = world.User.Credits },
            });
        });
    }

    private static ApiReply Engagement(JObject engagement) => ApiReply.Data(new JObject { ["engagement"] = engagement });

    private static ApiReply NoEngagement() => ApiReply.Data(new JObject());
}
