/*
 * Holds the two record types that LadderRanksReply.FromReply builds for both the ladder and the
 * world-tour tables. Each From starts with a default record and fills it under RecordGuard, so a
 * value that cannot be read ends that fill and keeps what was read before it. From then returns
 * the record, partly filled or not.
 */
using Newtonsoft.Json.Linq;

namespace Kelvo;

public sealed partial class LadderRanksReply
{
    /// <summary>"own_ranks": the own club's rank in each scope, 0 where it has none.</summary>
    public sealed class OwnRanks
    {
        public int global, country, franchise, division;

        public static OwnRanks From(JObject token)
        {
            var ranks = new OwnRanks();
            // With a readable "global" of 3 and an unreadable "country", global is 3 and the other
            // three stay 0.
            RecordGuard.Fill(token, ranks, static (d, r) =>
            {
                if (d.Present("global", out var v)) r.global = v.Whole32();
                if (d.Present("country", out v)) r.country = v.Whole32();
                if (d.Present("franchise", out v)) r.franchise = v.Whole32();
                if (d.Present("division", out v)) r.division = v.Whole32();
            }, "LadderRanksReply.own_ranks");
            return ranks;
        }
    }

    /// <summary>One club's row: its rank, its rating or season points, its prize, and its reward in world-tour mode.</summary>
    public sealed class Row
    {
        public Club club = new();
        public int rank, score, prizeCredits;

        /// <summary>"reward": "type", "values" and, for players, "rarity"; null without one.</summary>
        public string? rewardType;
        public double rewardValues;
        public int rewardRarity;

        public static Row From(JObject token)
        {
            var row = new Row();
            // Without a club object the row keeps the empty Club from its initializer, so club is
            // not null.
            if (token["club"] is JObject club) row.club = Club.ClubFromToken(club);
            RecordGuard.Fill(token, row, static (d, r) =>
            {
                if (d.Present("rank", out var v)) r.rank = v.Whole32();
                // Both tables share score, and "rating" wins: 1200 with "points_season" 30 gives
                // 1200. An unreadable rating throws instead of falling back, and the prize is then
                // skipped too.
                if (d.Present("rating", out v)) r.score = v.Whole32();
                else if (d.Present("points_season", out v)) r.score = v.Whole32();
                if (d.Present("reward_credits", out v)) r.prizeCredits = v.Whole32();
            }, "LadderRanksReply.row");
            // A second guard, so an unreadable rank or score does not cost the row its reward.
            if (token["reward"] is JObject reward)
                RecordGuard.Fill(reward, row, static (d, r) =>
                {
                    // A reward without a type gets "", which keeps it distinct from null, the mark
                    // of a row without a reward object.
                    r.rewardType = d.Present("type", out var v) ? v.Shown() : "";
                    if (d.Present("values", out v)) r.rewardValues = v.Number();
                    if (d.Present("rarity", out v)) r.rewardRarity = v.Whole32();
                }, "LadderRanksReply.reward");
            return row;
        }
    }
}
