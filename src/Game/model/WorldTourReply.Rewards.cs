/*
 * Turns the reward entries of a world-tour reply into records, lifetime milestones through
 * ListFrom and season rewards one token at a time. Each entry has its own guard, so an unreadable
 * one keeps its place in the list with defaults for what was not read. WorldTourActionReply uses
 * the same milestone reader for the rewards of a claim.
 */
using Newtonsoft.Json.Linq;

namespace Kelvo;

public sealed partial class WorldTourReply
{
    /// <summary>A lifetime milestone: its points, its picture key and chest rarity, whether it waits or was paid.</summary>
    public sealed class LifetimeReward
    {
        public int? points;
        public string? image;
        /// <summary>
        /// Stays 1 when "rarity" is absent or not reached, unlike a season reward's, which starts
        /// at 0.
        /// </summary>
        public int rarity = 1;
        public bool claimable, claimed;
        public string term = "";
        public long amount;

        public static List<LifetimeReward> ListFrom(JArray? list) => list?.Select(From).ToList() ?? [];

        public static LifetimeReward From(JToken token)
        {
            var reward = new LifetimeReward();
            if (token is not JObject) return reward;
            RecordGuard.Fill(token, reward, static (d, r) =>
            {
                // The order decides what survives: a "rarity" of "2" sent as text throws, so
                // points and image are kept while the flags, term and amount stay at their
                // defaults.
                if (d.Present("points", out var v)) r.points = v.Whole32();
                if (d.Present("image", out v)) r.image = v.Shown();
                if (d.Present("rarity", out v)) r.rarity = v.Whole32();
                if (d.Present("claimable", out v)) r.claimable = v.Flag();
                if (d.Present("claimed", out v)) r.claimed = v.Flag();
                if (d.Present("i2l", out v)) r.term = v.Shown();
                // Only the first element counts: [{"values": 500}, {"values": 20}] gives 500. An
                // empty list or a first element that is no object leaves 0.
                if (d["reward"] is JArray { Count: > 0 } amounts && amounts[0] is JObject first && first.Present("values", out v)) r.amount = v.Whole();
            }, "WorldTourReply.lifetime");
            return reward;
        }
    }

    /// <summary>A season reward waiting in one scope: the claim type and what it pays.</summary>
    public sealed class SeasonReward
    {
        public string type = "";

        /// <summary>"reward"."type": "player", "camp", "cash" or "credits"; empty without a reward.</summary>
        public string rewardType = "";

        public bool hasReward;
        public long amount;
        public int rarity;

        public static SeasonReward From(JToken token)
        {
            var reward = new SeasonReward();
            if (token is not JObject) return reward;
            RecordGuard.Fill(token, reward, static (d, r) =>
            {
                if (d.Present("type", out var v)) r.type = v.Shown();
                // The claim type is already stored here, so an entry without a reward object still
                // has its type, with hasReward false.
                if (d["reward"] is not JObject paid) return;
                r.hasReward = true;
                if (paid.Present("type", out v)) r.rewardType = v.Shown();
                if (!paid.Present("values", out v)) return;
                // The shape of "values" decides which field is filled: {"rarity": 3} gives rarity
                // 3 and amount 0, while a bare 500 gives amount 500 and rarity 0.
                if (v is JObject values) r.rarity = values.Present("rarity", out var rarity) ? rarity.Whole32() : 0;
                else r.amount = v.Whole();
            }, "WorldTourReply.season");
            return reward;
        }
    }
}
