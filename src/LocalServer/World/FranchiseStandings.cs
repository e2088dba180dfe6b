using Newtonsoft.Json.Linq;

namespace LocalServer.World;

/// <summary>
/// What the franchise lists tell of each franchise beside its record: how many clubs support it (the career's
/// and the other managers'), whether any does, and its fans' score and results, drawn from the world's seed,
/// with its ranks by fan score in the world and in its country and by reputation.
/// </summary>
public sealed class FranchiseStandings
{
    private readonly Dictionary<long, int> _supporters = new();
    private readonly Dictionary<long, (float FanScore, float Won, float Draw)> _scores = new();
    private readonly Dictionary<long, (int World, int Country, int Reputation)> _ranks = new();

    public FranchiseStandings(WorldState world)
    {
        var supporting = world.OtherManagers.Select(c => c.FranchiseId);
        if (world.OwnClub is { } own) supporting = supporting.Append(own.FranchiseId);
        foreach (var id in supporting) _supporters[id] = _supporters.GetValueOrDefault(id) + 1;
        foreach (var franchise in world.Franchises)
        {
            var random = new Random(unchecked(world.Seed * 31 + (int)franchise.Id));
            var won = random.Next(20, 70);
            _scores[franchise.Id] = (random.Next(1_000, 90_000), won, random.Next(5, 100 - won));
        }
        int RankAmong(FranchiseRecord franchise, Func<FranchiseRecord, bool> among, Func<FranchiseRecord, float> by) =>
            1 + world.Franchises.Count(f => f.Id != franchise.Id && among(f) && by(f) > by(franchise));
        foreach (var franchise in world.Franchises)
            _ranks[franchise.Id] = (RankAmong(franchise, _ => true, f => _scores[f.Id].FanScore),
                RankAmong(franchise, f => f.Country == franchise.Country, f => _scores[f.Id].FanScore),
                RankAmong(franchise, _ => true, f => f.Reputation));
    }

    public int Supporters(long franchiseId) => _supporters.GetValueOrDefault(franchiseId);

    /// <summary>The franchise as the lists carry it.</summary>
    public JObject Json(FranchiseRecord franchise)
    {
        var json = WorldJson.Franchise(franchise);
        var (fanScore, won, draw) = _scores[franchise.Id];
        var (world, country, reputation) = _ranks[franchise.Id];
        json["active"] = Supporters(franchise.Id) > 0;
        json["clubs_count"] = Supporters(franchise.Id);
        json["fan_score"] = fanScore;
        json["won"] = won;
        json["draw"] = draw;
        json["world_rank"] = world;
        json["country_rank"] = country;
        json["reputation_rank"] = reputation;
        return json;
    }
}
