using Newtonsoft.Json.Linq;

namespace LocalServer.World;

/// <summary>
/// The one ranking of clubs by team strength that every list and every club page reads: the world's clubs and
/// the other careers' clubs, strongest first (ties by id). A club with a squad is as strong as its squad, one
/// without (another career's) by lines drawn from the world's seed on the same scale. The world and country
/// ranks count every club; the fan rank counts the managers supporting the club's franchise (the career's and
/// the other careers' clubs), so a computer-run club has none.
/// </summary>
public sealed class ClubRanking
{
    private readonly WorldState _world;
    private readonly Dictionary<long, JObject> _squadLines;
    private readonly Dictionary<long, int> _strengths = new();
    private readonly HashSet<long> _supporterIds;

    public ClubRanking(WorldState world)
    {
        _world = world;
        _squadLines = world.Players.GroupBy(p => p.ClubId).ToDictionary(g => g.Key, g => WorldJson.Strength(g));
        _supporterIds = [.. world.OtherManagers.Select(m => m.Id), world.OwnClubId];
        var seen = new HashSet<long>();
        Clubs = world.Clubs.Concat(world.OtherManagers).Where(c => seen.Add(c.Id)).OrderBy(c => c, ByStrength).ToList();
    }

    /// <summary>Every ranked club, strongest first.</summary>
    public IReadOnlyList<ClubRecord> Clubs { get; }

    /// <summary>The career's club and the other careers' clubs, the managers a fan section counts.</summary>
    public bool IsSupporter(ClubRecord club) => _supporterIds.Contains(club.Id);

    public IEnumerable<ClubRecord> InCountry(string country) => Clubs.Where(c => c.Country == country);

    public IEnumerable<ClubRecord> Supporters(long franchiseId) => Clubs.Where(c => c.FranchiseId == franchiseId && IsSupporter(c));

    /// <summary>The four lines' strengths the club shows as "team_strength".</summary>
    public JObject Lines(ClubRecord club)
    {
        if (_squadLines.TryGetValue(club.Id, out var squad)) return (JObject)squad.DeepClone();
        var random = new Random(unchecked(_world.Seed * 131 + (int)(club.Id % 1_000_003)));
        return new JObject
        {
            ["a"] = random.Next(120, 260),
            ["m"] = random.Next(180, 330),
            ["d"] = random.Next(180, 330),
            ["g"] = random.Next(40, 90),
        };
    }

    public int Strength(ClubRecord club)
    {
        if (!_strengths.TryGetValue(club.Id, out var strength))
            _strengths[club.Id] = strength = Lines(club).Properties().Sum(p => (int)p.Value);
        return strength;
    }

    /// <summary>The club's places: in the world, in its country and, for a supporter, in its franchise; 0 where it has none.</summary>
    public JObject Ranks(ClubRecord club) => new()
    {
        ["world"] = PlaceAmong(Clubs, club),
        ["country"] = PlaceAmong(InCountry(club.Country), club),
        ["club"] = club.FranchiseId != 0 && IsSupporter(club) ? PlaceAmong(Supporters(club.FranchiseId), club) : 0,
    };

    /// <summary>From 1: the clubs ahead of it, and itself, whether or not it is among them (a club not yet in the world stands where it would).</summary>
    private int PlaceAmong(IEnumerable<ClubRecord> clubs, ClubRecord club) =>
        1 + clubs.Count(c => c.Id != club.Id && ByStrength.Compare(c, club) < 0);

    private IComparer<ClubRecord> ByStrength => Comparer<ClubRecord>.Create((x, y) =>
    {
        var stronger = Strength(y).CompareTo(Strength(x));
        return stronger != 0 ? stronger : x.Id.CompareTo(y.Id);
    });
}
