using Newtonsoft.Json.Linq;

namespace LocalServer.World;

/// <summary>
/// The managers who support a franchise, strongest team first: the career's club by its squad, the other
/// careers' clubs (which have no squad here) by a strength drawn from the world's seed on the same scale.
/// </summary>
public sealed class FanSupporters
{
    private readonly WorldState _world;
    private readonly Dictionary<long, int> _squads;

    public FanSupporters(WorldState world)
    {
        _world = world;
        _squads = WorldJson.SquadStrengths(world);
    }

    public IEnumerable<ClubRecord> All => _world.OwnClub is { } own ? _world.OtherManagers.Append(own) : _world.OtherManagers;

    public List<ClubRecord> Of(long franchiseId) =>
        All.Where(c => c.FranchiseId == franchiseId).OrderByDescending(TeamStrength).ThenBy(c => c.Id).ToList();

    public int TeamStrength(ClubRecord club) => Lines(club).Properties().Sum(p => (int)p.Value);

    /// <summary>The four lines' strengths the lists show as "team_strength".</summary>
    public JObject Lines(ClubRecord club)
    {
        if (club.Id == _world.OwnClubId && _squads.ContainsKey(club.Id))
            return WorldJson.Strength(_world.Players.Where(p => p.ClubId == club.Id));
        var random = new Random(unchecked(_world.Seed * 131 + (int)(club.Id % 1_000_003)));
        return new JObject
        {
            ["a"] = random.Next(120, 260),
            ["m"] = random.Next(180, 330),
            ["d"] = random.Next(180, 330),
            ["g"] = random.Next(40, 90),
        };
    }

    /// <summary>A supporter as the lists carry it, with its place in its franchise as "rank" and as its club rank.</summary>
    public JObject Json(ClubRecord club, int place)
    {
        var json = WorldJson.Club(_world, club);
        json["team_strength"] = Lines(club);
        json["rank"] = place;
        if (json["ranks"] is JObject ranks) ranks["club"] = place;
        return json;
    }
}
