using Newtonsoft.Json.Linq;

namespace LocalServer.World;

/// <summary>
/// The own franchise's duels: three days against a rival drawn from the seed on one of six kinds, both scores
/// growing with the time gone; a won duel waits with its chest until claimed, a lost one gives way to the next.
/// </summary>
public static class FanDuels
{
    public const long DuelSeconds = 3 * 86_400;

    public static readonly string[] Kinds = ["youth_pulls", "cl_goals", "most_quests", "ti_intensity", "sponsor_deals", "cl_wins"];

    /// <summary>The duel of the own franchise at <paramref name="now"/>, a new one when none runs or a lost one ended.</summary>
    public static FanDuelRecord Current(WorldState world, long franchiseId, long now)
    {
        var fans = world.Fans ??= new FanRecord();
        if (fans.Duel is { } duel && duel.FranchiseId == franchiseId && (now < End(duel) || Won(world, duel))) return duel;
        return fans.Duel = Next(world, franchiseId, now);
    }

    /// <summary>After a claim: the next duel starts now.</summary>
    public static FanDuelRecord Next(WorldState world, long franchiseId, long now)
    {
        var random = new Random(unchecked(world.Seed * 613 + (int)(now / 3600) + (int)franchiseId));
        var rivals = world.Franchises.Where(f => f.Id != franchiseId).ToList();
        return new FanDuelRecord
        {
            FranchiseId = franchiseId,
            RivalFranchiseId = rivals.Count == 0 ? franchiseId : rivals[random.Next(rivals.Count)].Id,
            Kind = Kinds[random.Next(Kinds.Length)],
            StartUnix = now,
        };
    }

    public static long End(FanDuelRecord duel) => duel.StartUnix + DuelSeconds;

    /// <summary>Home (own) and away scores at <paramref name="now"/>, stopping at the duel's end.</summary>
    public static (long Home, long Away) Scores(WorldState world, FanDuelRecord duel, long now)
    {
        var random = new Random(unchecked(world.Seed * 97 + (int)(duel.StartUnix / 60)));
        // Per hour; the own side is a little faster on average, so most duels are won.
        double homeRate = random.Next(20, 60), awayRate = random.Next(10, 50);
        var hours = Math.Clamp(now - duel.StartUnix, 0, DuelSeconds) / 3600.0;
        return ((long)(homeRate * hours), (long)(awayRate * hours));
    }

    public static bool Won(WorldState world, FanDuelRecord duel)
    {
        var (home, away) = Scores(world, duel, End(duel));
        return home > away;
    }

    public static bool Claimable(WorldState world, FanDuelRecord duel, long now) => now >= End(duel) && Won(world, duel);

    /// <summary>The chest's index, 0 to 3, by how clearly the duel is being won.</summary>
    public static int Rarity(WorldState world, FanDuelRecord duel, long now)
    {
        var (home, away) = Scores(world, duel, now);
        var margin = home <= 0 ? 0 : (home - away) / (double)home;
        return margin switch { >= 0.5 => 3, >= 0.3 => 2, >= 0.1 => 1, _ => 0 };
    }

    /// <summary>The duel as the hub reads it under "quest_info".</summary>
    public static JObject Json(WorldState world, FanDuelRecord duel, long now, FranchiseStandings standings)
    {
        var (home, away) = Scores(world, duel, now);
        FranchiseRecord? Find(long id) => world.Franchises.FirstOrDefault(f => f.Id == id);
        var sides = new JArray(new[] { duel.FranchiseId, duel.RivalFranchiseId }.Select(Find).OfType<FranchiseRecord>().Select(standings.Json));
        return new JObject
        {
            ["quest"] = new JObject
            {
                ["type"] = duel.Kind,
                ["ends"] = Math.Max(0, End(duel) - now),
                ["score"] = new JArray(home, away),
                ["replace"] = new JObject(),
            },
            ["rewards"] = new JArray(new JObject { ["rarity"] = Rarity(world, duel, now), ["claimable"] = Claimable(world, duel, now) }),
            ["franchises"] = sides,
        };
    }
}
