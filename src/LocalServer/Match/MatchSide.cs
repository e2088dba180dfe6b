using Newtonsoft.Json.Linq;

namespace LocalServer.Match;

/// <summary>One club during a generated match: its line-up, who is on the pitch, bookings and substitutions.</summary>
internal sealed class MatchSide
{
    public const int MaxSubstitutions = 3;

    private static readonly string[] StartingPositions = ["GK", "DL", "DCL", "DCR", "DR", "ML", "MCL", "MCR", "MR", "FCL", "FCR"];
    private static readonly string[] BenchPositions = ["SUB1", "SUB2", "SUB3", "SUB4", "SUB5"];
    private static readonly string[] AllPitchPlaces =
    [
        "GK", "DL", "DCL", "DC", "DCR", "DR", "DML", "DMCL", "DMC", "DMCR", "DMR", "ML", "MCL", "MC", "MCR", "MR",
        "OML", "OMCL", "OMC", "OMCR", "OMR", "FCL", "FC", "FCR",
    ];

    private readonly List<long> _bench;
    private readonly HashSet<long> _booked = [];

    private MatchSide(JObject club, JArray lineup, List<long> onPitch, List<long> bench)
    {
        Club = club;
        Lineup = lineup;
        OnPitch = onPitch;
        _bench = bench;
    }

    public JObject Club { get; }
    public long ClubId => (long?)Club["id"] ?? 0;
    public JArray Lineup { get; }

    /// <summary>Players on the pitch in line-up order; the goalkeeper comes first.</summary>
    public List<long> OnPitch { get; }

    public List<long> Played { get; } = [];
    public int Goals { get; set; }
    public int SubstitutionsMade { get; private set; }
    public bool CanSubstitute => SubstitutionsMade < MaxSubstitutions && _bench.Count > 0;
    public long Goalkeeper => OnPitch.Count > 0 ? OnPitch[0] : 0;

    /// <summary>A manager plays his own booster; a computer-run club plays at most one.</summary>
    public bool CanBoost => World.ComputerManagers.IsComputer((long?)Club["user_id"]) && !Boosted;

    public bool Boosted { get; set; }

    /// <summary>
    /// A saved line-up under "lineup" (each entry with its place) plays as saved: up to eleven on the pitch and
    /// five on the bench. Without one, the squad's starters take the pitch places in order, a goalkeeper first,
    /// and the next five sit on the bench.
    /// </summary>
    public static MatchSide FromClub(JObject club)
    {
        var saved = (club["lineup"] as JArray ?? []).OfType<JObject>().ToList();
        var placed = saved.Where(p => AllPitchPlaces.Contains(Place(p))).Take(StartingPositions.Length).ToList();
        var seated = saved.Where(p => BenchPositions.Contains(Place(p))).Take(BenchPositions.Length).ToList();
        var picked = placed.Count > 0
            ? placed.Select(p => (p, Place(p), true)).Concat(seated.Select(p => (p, Place(p), false))).ToList()
            : InOrder((saved.Count > 0 ? saved : (club["players"] as JArray ?? []).OfType<JObject>()).ToList());
        var lineup = new JArray();
        var onPitch = new List<long>();
        var bench = new List<long>();
        foreach (var (player, position, starter) in picked)
        {
            var copy = (JObject)player.DeepClone();
            copy["field_position"] = position;
            copy["match_position"] = position;
            lineup.Add(copy);
            (starter ? onPitch : bench).Add((long?)player["id"] ?? 0);
        }
        // The squad is left out rather than copied and removed: it is most of the club's size.
        var matchClub = new JObject(club.Properties().Where(p => p.Name is not ("players" or "lineup")));
        var side = new MatchSide(matchClub, lineup, onPitch, bench);
        side.Played.AddRange(onPitch);
        return side;
    }

    private static string Place(JObject player) => ((string?)player["field_position"] ?? "").ToUpperInvariant();

    private static List<(JObject Player, string Position, bool Starter)> InOrder(List<JObject> squad)
    {
        var keeper = squad.FirstOrDefault(p => (bool?)p["is_gk"] == true);
        var ordered = keeper == null ? squad : [keeper, .. squad.Where(p => p != keeper)];
        return ordered.Take(StartingPositions.Length + BenchPositions.Length)
            .Select((p, i) => i < StartingPositions.Length ? (p, StartingPositions[i], true) : (p, BenchPositions[i - StartingPositions.Length], false))
            .ToList();
    }

    /// <summary>An outfield player on the pitch, or the keeper when he stands alone.</summary>
    public long AnyOutfielder(Random rng) => OnPitch.Count > 1 ? OnPitch[rng.Next(1, OnPitch.Count)] : Goalkeeper;

    /// <summary>True when the player already had a yellow card, which makes this one his second.</summary>
    public bool Book(long player) => !_booked.Add(player);

    public void SendOff(long player) => OnPitch.Remove(player);

    /// <summary>The bench player who comes on for <paramref name="playerOut"/>, in his place.</summary>
    public long Substitute(long playerOut)
    {
        var playerIn = _bench[0];
        _bench.RemoveAt(0);
        var index = OnPitch.IndexOf(playerOut);
        if (index >= 0) OnPitch[index] = playerIn;
        else OnPitch.Add(playerIn);
        Played.Add(playerIn);
        SubstitutionsMade++;
        return playerIn;
    }
}
