/*
 * Works out where one club's players stand partway through a live match and turns its manager's
 * orders into minute events. Of replays the minutes so far over the starting places, then Apply
 * checks an order against the state the orders before it left, updating places, players off and
 * the substitution count as it goes. LiveBroadcast.TryOrders builds a new instance for a batch,
 * from minutes that already hold the events of earlier orders. The parameters written here must
 * therefore stay readable by Of, or a later batch would start from a wrong line-up.
 */
using Newtonsoft.Json.Linq;

namespace LocalServer.Live;

/// <summary>
/// One club's line-up at a minute of its live match, as the minutes so far left it, and the minute events its
/// live orders make. Orders are checked against it one after another; a bad one refuses them all.
/// </summary>
internal sealed class LiveLineup
{
    public const int MaxSubstitutions = 3;
    public const string TakenOff = "SUBOUT";

    private static readonly HashSet<string> PitchPlaces = new(StringComparer.Ordinal)
    {
        "GK", "DL", "DCL", "DC", "DCR", "DR", "DML", "DMCL", "DMC", "DMCR", "DMR", "ML", "MCL", "MC", "MCR", "MR",
        "OML", "OMCL", "OMC", "OMCR", "OMR", "FCL", "FC", "FCR",
    };

    /// <summary>
    /// By command: the event parameter to write, the member in it that holds the value, and the
    /// highest value accepted; the lowest is 1.
    /// </summary>
    private static readonly Dictionary<string, (string Key, string Code, int Max)> ValueOrders = new(StringComparer.Ordinal)
    {
        ["att"] = ("attacking_change", "attacking", 6),
        ["foc"] = ("focus_change", "side", 4),
        ["men"] = ("mentality_change", "mentality", 7),
    };

    private readonly long _clubId;
    private readonly bool _home;
    private readonly Dictionary<long, string> _places;
    /// <summary>
    /// Players substituted or sent off. An id in here is refused as on the pitch or on the bench,
    /// whatever _places says. Off exposes this same set, so a caller comparing before and after
    /// Apply must copy it first.
    /// </summary>
    private readonly HashSet<long> _off;
    private int _substitutions;

    private LiveLineup(long clubId, bool home, Dictionary<long, string> places, HashSet<long> off, int substitutions)
    {
        _clubId = clubId;
        _home = home;
        _places = places;
        _off = off;
        _substitutions = substitutions;
    }

    /// <summary>The club's starting places, then every substitution, position change and sending-off of the minutes so far.</summary>
    public static LiveLineup Of(long clubId, bool home, JArray? lineup, IEnumerable<JObject> minutesSoFar)
    {
        // Places are kept in upper case because they are compared ordinally. A null line-up leaves
        // this empty, so orders that name players are refused while tactics orders still pass.
        var places = new Dictionary<long, string>();
        foreach (var player in (lineup ?? []).OfType<JObject>())
            places[(long?)player["id"] ?? 0] = ((string?)player["match_position"] ?? "").ToUpperInvariant();
        var off = new HashSet<long>();
        var substitutions = 0;
        foreach (var ev in minutesSoFar.SelectMany(m => m["data"] as JArray ?? []).OfType<JObject>())
        {
            foreach (var parameter in (ev["parameters"] as JArray ?? []).OfType<JObject>())
            {
                // The minutes tell both clubs' events; a substitution counts here only if the
                // player going out is in this club's line-up.
                if (parameter["sub"] is JObject sub && places.ContainsKey((long?)sub["player_out"] ?? 0))
                {
                    var playerOut = (long)sub["player_out"]!;
                    var playerIn = (long?)sub["player_in"] ?? 0;
                    substitutions++;
                    // The two swap places, so the player going out inherits a bench place such as
                    // "SUB2"; only the off set keeps him from coming back on. Without a known
                    // replacement he is marked as taken off.
                    if (playerIn != 0 && places.TryGetValue(playerIn, out var bench)) (places[playerIn], places[playerOut]) = (places[playerOut], bench);
                    else places[playerOut] = TakenOff;
                    off.Add(playerOut);
                }
                if (parameter["player_change"] is JObject change && places.ContainsKey((long?)change["player"] ?? 0))
                    places[(long)change["player"]!] = ((string?)change["position"] ?? "").ToUpperInvariant();
                // A sending-off empties the place without using up a substitution.
                foreach (var card in (ReadOnlySpan<string>)["red", "yellow_red"])
                    if ((long?)parameter[card] is { } sentOff && places.ContainsKey(sentOff))
                    {
                        places[sentOff] = TakenOff;
                        off.Add(sentOff);
                    }
            }
        }
        return new LiveLineup(clubId, home, places, off, substitutions);
    }

    /// <summary>The players taken off by the orders so far.</summary>
    public IReadOnlyCollection<long> Off => _off;

    /// <summary>The events the orders make, in order; null when any of them is refused.</summary>
    public List<LiveOrderEvent>? Apply(IReadOnlyList<LiveOrder> orders)
    {
        // The state changes while orders are being checked, so after a null the instance is partly
        // updated and must be thrown away.
        if (orders.Count(o => o.IsLineup) > LiveOrder.MaxLineupOrders) return null;
        var events = new List<LiveOrderEvent>();
        foreach (var order in orders)
        {
            var made = order.Command switch
            {
                "sub" => Substitute(order),
                "pos" => Move(order),
                _ when ValueOrders.TryGetValue(order.Command, out var value) => Value(order, value.Key, value.Code, value.Max),
                _ => null,
            };
            if (made is null) return null;
            events.Add(made);
        }
        return events;
    }

    private bool OnPitch(long id) => id != 0 && !_off.Contains(id) && _places.TryGetValue(id, out var place) && PitchPlaces.Contains(place);

    /// <summary>
    /// The taken-off mark also starts with "SUB", hence the last test.
    /// </summary>
    private bool OnBench(long id) => id != 0 && !_off.Contains(id) && _places.TryGetValue(id, out var place) && place.StartsWith("SUB", StringComparison.Ordinal) && place != TakenOff;

    private LiveOrderEvent? Substitute(LiveOrder order)
    {
        // Par1 goes out and Par2 comes in; a Par2 of 0 takes the player off without a replacement,
        // which still uses one of the three substitutions.
        if (!OnPitch(order.Par1) || (order.Par2 != 0 && !OnBench(order.Par2)) || _substitutions >= MaxSubstitutions) return null;
        _substitutions++;
        _off.Add(order.Par1);
        var parameters = new JArray(new JObject { ["sub"] = new JObject { ["player_in"] = order.Par2, ["player_out"] = order.Par1, ["injury"] = 0 } });
        if (order.Par2 != 0) (_places[order.Par2], _places[order.Par1]) = (_places[order.Par1], _places[order.Par2]);
        else
        {
            _places[order.Par1] = TakenOff;
            parameters.Add(new JObject { ["player_change"] = new JObject { ["player"] = order.Par1, ["position"] = TakenOff } });
        }
        return new LiveOrderEvent(_clubId, _home, "sub", parameters, "Matches/Commentary/Sub", order.Par2, order.Par1);
    }

    private LiveOrderEvent? Move(LiveOrder order)
    {
        if (!OnPitch(order.Par1)) return null;
        var parameters = new JArray();
        // With Par2 set, two players on the pitch trade places: 5 at DL and 9 at DR become 5 at DR
        // and 9 at DL. Otherwise Par1 moves to the place named in Par3.
        if (order.Par2 != 0)
        {
            if (!OnPitch(order.Par2)) return null;
            (_places[order.Par1], _places[order.Par2]) = (_places[order.Par2], _places[order.Par1]);
            parameters.Add(Change(order.Par2));
        }
        else
        {
            var place = order.Par3.ToUpperInvariant();
            // The place must be free; one held by a player already off counts as free, but the
            // player's own current place does not.
            if (!PitchPlaces.Contains(place) || _places.Any(p => p.Value == place && !_off.Contains(p.Key))) return null;
            _places[order.Par1] = place;
        }
        // Change reads the place from _places, so it has to run after the move. Par1's change goes
        // first, ahead of the partner's.
        parameters.Insert(0, Change(order.Par1));
        return new LiveOrderEvent(_clubId, _home, "position", parameters, "Matches/Commentary/PositionChange", order.Par1, 0);
    }

    private JObject Change(long player) => new() { ["player_change"] = new JObject { ["player"] = player, ["position"] = _places[player] } };

    private LiveOrderEvent? Value(LiveOrder order, string key, string code, int max)
    {
        // For "men" the range is 1 to 7: a 7 gives a mentality_change with the club's id and
        // mentality 7, while 0 or 8 refuses the whole batch.
        if (order.Par1 < 1 || order.Par1 > max) return null;
        var parameters = new JArray(new JObject { [key] = new JObject { ["team"] = _clubId, [code] = order.Par1 } });
        return new LiveOrderEvent(_clubId, _home, "tactics", parameters, "Matches/Commentary/Tactics", 0, 0);
    }
}
