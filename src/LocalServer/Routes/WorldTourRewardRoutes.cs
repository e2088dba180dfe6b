/*
 * Lists and pays the world tour's two kinds of reward: lifetime milestones and the rewards of the
 * last finished season. Listing works on a settled copy of the tour inside a read, while both
 * claims settle and store the tour inside World.Change, so the claim mark and the payment belong
 * to one change. SeasonRewards is shared: the tour reply shows its list, and ClaimSeasonReward
 * looks up its reward in the same list before Pay hands it out. Cash is booked through the club's
 * ledger, while credits go straight onto the user.
 */
using LocalServer.Api;
using LocalServer.World;
using Newtonsoft.Json.Linq;

namespace LocalServer.Routes;

/// <summary>The world tour's rewards: a tier of lifetime milestones, the lowest reached one paid, and last season's reward of each scope.</summary>
public static class WorldTourRewardRoutes
{
    public const string GetLifetimePath = "world-tour/get-lifetime-rewards";
    public const string ClaimLifetimePath = "world-tour/claim-lifetime-reward";
    public const string ClaimSeasonPath = "world-tour/claim-season-reward";

    public static void Map(ApiRouter api)
    {
        api.Session(GetLifetimePath, GetLifetimeRewards);
        api.Session(ClaimLifetimePath, ClaimLifetimeReward);
        api.Session(ClaimSeasonPath, ClaimSeasonReward);
    }

    private static ApiReply GetLifetimeRewards(ApiCall call)
    {
        var points = call.Long("points");
        var now = call.Server.Options.Clock();
        return call.World.Read(world =>
        {
            if (world.OwnClub is null) return ApiReply.Error("no_club");
            // Settling writes to the record it is given, so a read passes a copy and leaves the
            // stored tour as it was.
            var tour = WorldTourRoutes.Settled(world, world.WorldTour?.Copy(), now);
            // The clamp comes before the cast because a plain cast would wrap: 3,000,000,000
            // becomes 2,147,483,647 here instead of a negative number.
            var tier = WorldTour.TierOf((int)Math.Clamp(points, int.MinValue, int.MaxValue));
            return ApiReply.Data(new JObject { ["rewards"] = new JArray(tier.Select(m => WorldTour.MilestoneJson(tour, m))) });
        });
    }

    private static ApiReply ClaimLifetimeReward(ApiCall call)
    {
        var now = call.Server.Options.Clock();
        return call.World.Change(world =>
        {
            if (world.OwnClub is not { } own) return ApiReply.Error("no_club");
            var tour = world.WorldTour = WorldTourRoutes.Settled(world, world.WorldTour, now);
            if (WorldTour.LowestClaimable(tour) is not { } milestone) return ApiReply.Error("nothing_to_claim");
            // One call claims one milestone; it is marked in the same change that pays it.
            tour.ClaimedMilestones.Add(milestone);
            var (image, rarity, amount, _) = WorldTour.RewardOf(milestone);
            JObject reward;
            // Membership in PlayerMilestones decides first. Only for the others does the image
            // name choose, with a "cash" prefix meaning club cash and anything else credits.
            if (WorldTour.PlayerMilestones.ContainsKey(milestone))
                reward = new JObject { ["type"] = "player", ["player"] = WorldJson.Player(WorldTour.GrantPlayer(world, own, rarity), own, now.ToUnixTimeSeconds()) };
            else if (image.StartsWith("cash", StringComparison.Ordinal))
            {
                Ledger.Book(world, own, LedgerLine.PrizeMoney, amount);
                reward = new JObject { ["type"] = "cash", ["amount"] = amount };
            }
            else
            {
                world.User.Credits += amount;
                reward = new JObject { ["type"] = "credits", ["amount"] = amount };
            }
            return ApiReply.Data(new JObject { ["rewards"] = new JArray(reward), ["points"] = milestone });
        });
    }

    /// <summary>One scope of the season gone by, once, as bonus packs; any other type is refused.</summary>
    private static ApiReply ClaimSeasonReward(ApiCall call)
    {
        var type = call.Text("type", 32);
        var now = call.Server.Options.Clock();
        return call.World.Change(world =>
        {
            if (world.OwnClub is not { } own) return ApiReply.Error("no_club");
            var tour = world.WorldTour = WorldTourRoutes.Settled(world, world.WorldTour, now);
            // A scope already claimed is missing from this list, so a second claim ends here with
            // "no_reward", just as an unknown type does.
            if (SeasonRewards(world, tour, now).FirstOrDefault(r => (string?)r["type"] == type)?["reward"] is not JObject reward)
                return ApiReply.Error("no_reward", "type");
            // The claimed scopes belong to one season. With claims noted for season 4 and season 5
            // just over, the list is emptied and its number becomes 5 before the new scope is
            // added; otherwise old claims would pass for new ones.
            if (tour.ClaimedSeasonNumber != tour.LastSeasonNumber) (tour.ClaimedSeasonNumber, tour.ClaimedSeasonScopes) = (tour.LastSeasonNumber, []);
            tour.ClaimedSeasonScopes.Add(type);
            return ApiReply.Data(new JObject { ["rewards"] = new JArray(Pay(world, own, reward, now)) });
        });
    }

    /// <summary>The season gone by's rewards still to claim, one a scope the club ranks in, while it scored in it.</summary>
    public static JArray SeasonRewards(WorldState world, WorldTourRecord tour, DateTimeOffset now)
    {
        var rewards = new JArray();
        if (world.OwnClub is not { } own || tour.LastSeasonNumber == 0 || tour.LastSeasonPoints <= 0) return rewards;
        // Claims noted for an earlier season count as none. The record itself is left alone, so
        // this method also works on a copy inside a read.
        var claimed = tour.ClaimedSeasonNumber == tour.LastSeasonNumber ? tour.ClaimedSeasonScopes : [];
        var ladder = world.Ladder ?? Ladder.Settled(world, now);
        var season = tour.LastSeasonNumber;
        for (var i = 0; i < WorldTour.SeasonScopes.Length; i++)
        {
            if (claimed.Contains(WorldTour.SeasonScopes[i])) continue;
            // SeasonScopes and Ladder.Scopes are read with the same index, so a scope added or
            // moved in one must be matched in the other. The lambda supplies the finished season's
            // points for the ranking, and a rank of zero or less gives no reward.
            var rank = Ladder.OwnRank(world, ladder, own, Ladder.Scopes[i], (w, _, c) => LadderRoutes.TourPoints(w, c, season));
            if (rank > 0) rewards.Add(new JObject { ["type"] = WorldTour.SeasonScopes[i], ["reward"] = SeasonReward(rank) });
        }
        return rewards;
    }

    /// <summary>
    /// The arms are tried from the top: rank 3 gets a player, 4 to 10 a camp, 11 to 50 credits, and
    /// 51 onwards cash. The shape of "values" differs, an object holding the rarity for a player
    /// and a plain number for the rest, and Pay reads it accordingly.
    /// </summary>
    private static JObject SeasonReward(int rank) => rank switch
    {
        <= 3 => new JObject { ["type"] = "player", ["values"] = new JObject { ["rarity"] = 4 } },
        <= 10 => new JObject { ["type"] = "camp", ["values"] = 2 },
        <= 50 => new JObject { ["type"] = "credits", ["values"] = 50 },
        _ => new JObject { ["type"] = "cash", ["values"] = 50_000 },
    };

    /// <summary>
    /// Grants what SeasonReward described and returns the entry for the client, whose names differ
    /// in places: "camp" is answered as "training" with the pack's id. Missing values fall back to
    /// rarity 1, pack size 1 or an amount of 0, and a type without its own case is booked as cash.
    /// </summary>
    private static JObject Pay(WorldState world, ClubRecord own, JObject reward, DateTimeOffset now)
    {
        var values = reward["values"];
        switch ((string?)reward["type"])
        {
            case "player":
                var player = WorldTour.GrantPlayer(world, own, (int?)values?["rarity"] ?? 1);
                return new JObject { ["type"] = "player", ["player"] = WorldJson.Player(player, own, now.ToUnixTimeSeconds()) };
            case "camp":
                var pack = TrainingCamps.GrantBonusPack(world, (int?)values ?? 1);
                return new JObject { ["type"] = "training", ["training"] = pack.CampId };
            case "credits":
                world.User.Credits += (long?)values ?? 0;
                return new JObject { ["type"] = "credits", ["amount"] = (long?)values ?? 0 };
            default:
                Ledger.Book(world, own, LedgerLine.PrizeMoney, (long?)values ?? 0);
                return new JObject { ["type"] = "cash", ["amount"] = (long?)values ?? 0 };
        }
    }
}
