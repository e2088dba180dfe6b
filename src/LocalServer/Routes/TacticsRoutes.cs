using System.Globalization;
using LocalServer.Api;
using LocalServer.World;
using Newtonsoft.Json.Linq;

namespace LocalServer.Routes;

/// <summary>
/// The club's line-up and tactics. One player holds a place: a place given to another leaves its holder off the
/// line-up. An unknown place, a setting out of its range or a player of another club is refused and changes nothing.
/// </summary>
public static class TacticsRoutes
{
    private const string FullLineupPrefix = "lineup[";

    /// <summary>"finals_info" says a cup final and a Champions League final lie ahead (the world has no finals of its own).</summary>
    public const string FinalsAhead = "tactics_finals_ahead";

    // The settings saved one value at a time: path, field, range, and where the value goes.
    private static readonly (string Path, string Field, int Min, int Max, Action<TacticsRecord, int> Keep)[] Stances =
    [
        ("tactics/set-mentality", "mentality", 1, 7, (t, v) => t.Mentality = v),
        ("tactics/set-attacking-style", "attacking_style", 1, 6, (t, v) => t.PlayingStyle = v),
        ("tactics/set-focus-side", "focus_side", 1, 4, (t, v) => t.FocusSide = v),
    ];

    private static readonly (string Path, Action<TacticsRecord, long> Keep)[] Roles =
    [
        ("tactics/set-captain", (t, id) => t.Captain = id),
        ("tactics/set-corner", (t, id) => t.Corners = id),
        ("tactics/set-freekick", (t, id) => t.Freekick = id),
        ("tactics/set-penalty", (t, id) => t.Penalty = id),
    ];

    public static void Map(ApiRouter api)
    {
        api.Session("tactics/get-tactics", GetTactics);
        api.Session("tactics/set-players-pos", SetPlayersPos);
        api.Session("tactics/set-full-lineup", SetFullLineup);
        foreach (var stance in Stances) api.Session(stance.Path, call => SetStance(call, stance.Field, stance.Min, stance.Max, stance.Keep));
        foreach (var role in Roles) api.Session(role.Path, call => SetRole(call, role.Keep));
    }

    /// <summary>The squad with each player's line-up place ("" off it), the tactics, and the finals ahead (none unless switched on).</summary>
    private static ApiReply GetTactics(ApiCall call)
    {
        var now = call.Server.Options.Clock().ToUnixTimeSeconds();
        return call.World.Read(world =>
        {
            if (world.OwnClub is not { } club) return ApiReply.Error("no_club");
            var tactics = club.Tactics ?? new TacticsRecord();
            return ApiReply.Data(new JObject
            {
                ["players"] = new JArray(world.Players.Where(p => p.ClubId == club.Id).Select(p =>
                {
                    var json = WorldJson.Player(p, club, now);
                    // The tactics read names its places in lower case, as the screen posts them back.
                    json["field_position"] = p.LineupPosition;
                    return json;
                })),
                ["tactics"] = new JObject
                {
                    ["mentality"] = tactics.Mentality,
                    ["playing_style"] = tactics.PlayingStyle,
                    ["focus_side"] = tactics.FocusSide,
                    ["captain"] = tactics.Captain,
                    ["corners"] = tactics.Corners,
                    ["penalty"] = tactics.Penalty,
                    ["freekick"] = tactics.Freekick,
                },
                ["finals_info"] = FinalsInfo(call.Server.Switches.IsOn(FinalsAhead)),
            });
        });
    }

    /// <summary>One player's new place, and for a swap or a displacement the other's; "" takes a player off.</summary>
    private static ApiReply SetPlayersPos(ApiCall call)
    {
        var changes = new List<(long Id, string Place, string Field)> { (call.Long("player1_id"), Place(call, "player1_pos"), "player1_id") };
        if (call.Field("player2_id") is not null) changes.Add((call.Long("player2_id"), Place(call, "player2_pos"), "player2_id"));
        if (changes.Count == 2 && changes[0].Id == changes[1].Id) throw new BadInputException("same_player", "player2_id");
        if (changes.Count == 2 && changes[0].Place.Length > 0 && changes[0].Place == changes[1].Place)
            throw new BadInputException("duplicate_position", "player2_pos");
        return call.World.Change(world =>
        {
            if (OwnSquad(world) is not { } squad) return ApiReply.Error("no_club");
            var moved = changes.Select(change => (Player: Find(squad, change.Id, change.Field), change.Place)).ToList();
            var given = moved.Select(m => m.Place).Where(place => place.Length > 0).ToHashSet();
            foreach (var holder in squad.Where(p => given.Contains(p.LineupPosition) && moved.All(m => m.Player != p))) holder.LineupPosition = "";
            foreach (var (player, place) in moved) player.LineupPosition = place;
            return Done();
        });
    }

    /// <summary>The whole line-up, one "lineup[id]" field per player: it replaces the saved one; "none" or "" is off it.</summary>
    private static ApiReply SetFullLineup(ApiCall call)
    {
        var lineup = new List<(long Id, string Place, string Field)>();
        foreach (var (name, value) in call.Fields)
        {
            if (!name.StartsWith(FullLineupPrefix, StringComparison.Ordinal) || !name.EndsWith(']')) continue;
            var idText = name[FullLineupPrefix.Length..^1];
            if (!long.TryParse(idText, NumberStyles.None, CultureInfo.InvariantCulture, out var id)) throw new BadInputException("not_a_number", name);
            var place = value.Trim().ToLowerInvariant();
            if (place == "none") place = "";
            if (place.Length > 0 && !Lineup.IsKnown(place)) throw new BadInputException("unknown_position", name);
            lineup.Add((id, place, name));
        }
        if (lineup.Count == 0) throw new BadInputException("missing_field", "lineup");
        if (lineup.GroupBy(entry => entry.Id).FirstOrDefault(g => g.Count() > 1) is { } twice)
            throw new BadInputException("duplicate_player", twice.First().Field);
        if (lineup.Where(entry => entry.Place.Length > 0).GroupBy(entry => entry.Place).FirstOrDefault(g => g.Count() > 1) is { } shared)
            throw new BadInputException("duplicate_position", shared.Last().Field);
        return call.World.Change(world =>
        {
            if (OwnSquad(world) is not { } squad) return ApiReply.Error("no_club");
            var named = lineup.Select(entry => (Player: Find(squad, entry.Id, entry.Field), entry.Place)).ToList();
            foreach (var player in squad) player.LineupPosition = "";
            foreach (var (player, place) in named) player.LineupPosition = place;
            return Done();
        });
    }

    private static JObject FinalsInfo(bool ahead) => new() { ["c"] = ahead, ["cl"] = ahead };

    private static ApiReply SetStance(ApiCall call, string field, int min, int max, Action<TacticsRecord, int> keep)
    {
        var value = call.Long(field);
        if (value < min || value > max) throw new BadInputException("out_of_range", field);
        return call.World.Change(world =>
        {
            if (world.OwnClub is not { } club) return ApiReply.Error("no_club");
            keep(club.Tactics ??= new TacticsRecord(), (int)value);
            return Done();
        });
    }

    /// <summary>A captain or set-piece taker: one of the club's own players.</summary>
    private static ApiReply SetRole(ApiCall call, Action<TacticsRecord, long> keep)
    {
        var id = call.Long("player_id");
        return call.World.Change(world =>
        {
            if (world.OwnClub is not { } club || OwnSquad(world) is not { } squad) return ApiReply.Error("no_club");
            keep(club.Tactics ??= new TacticsRecord(), Find(squad, id, "player_id").Id);
            return Done();
        });
    }

    private static string Place(ApiCall call, string field)
    {
        var value = call.Field(field) ?? throw new BadInputException("missing_field", field);
        var place = value.Trim().ToLowerInvariant();
        if (place.Length > 0 && !Lineup.IsKnown(place)) throw new BadInputException("unknown_position", field);
        return place;
    }

    private static List<PlayerRecord>? OwnSquad(WorldState world) =>
        world.OwnClub is { } club ? [.. world.Players.Where(p => p.ClubId == club.Id)] : null;

    private static PlayerRecord Find(List<PlayerRecord> squad, long id, string field) =>
        squad.FirstOrDefault(p => p.Id == id) ?? throw new BadInputException("unknown_player", field);

    private static ApiReply Done() => ApiReply.Data(new JObject { ["success"] = true });
}
