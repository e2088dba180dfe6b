using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>
/// The champions league's state ("tournament/get-international-cup"), read once by its hub: the flags it routes
/// by and the tournament the next page shows. A reply the hub cannot route (no flag "cup_drawn") throws, so the API
/// client reports it; any other member that cannot be read keeps its default.
/// </summary>
public sealed class ChampionsLeagueReply
{
    public bool seasonUpdate;
    public bool cupDrawn;

    /// <summary>"in_cup", when present.</summary>
    public bool? inCup;

    /// <summary>"status", when present: "group" or "knock_out" are the phases.</summary>
    public string? status;

    /// <summary>"knockout" is present and not empty.</summary>
    public bool hasKnockout;

    /// <summary>"all_groups_standings"."A" is present and not empty.</summary>
    public bool hasGroups;

    /// <summary>The own group's "group_name", when present.</summary>
    public string? ownGroupName;

    public InternationalTournamentsObject tournament = null!;

    public static ChampionsLeagueReply FromReply(JObject reply)
    {
        if (reply["data"] is not JObject data || !data.Present("cup_drawn", out var drawn))
            throw new InvalidDataException("The champions-league reply has no \"data\".\"cup_drawn\".");
        var read = new ChampionsLeagueReply { cupDrawn = drawn.Flag(), tournament = new InternationalTournamentsObject(data) };
        RecordGuard.EachKey(data, read, Keys, "Champions league");
        return read;
    }

    // Past the routing flag, a member that cannot be read keeps its default and the rest still routes.
    private static readonly (string Key, Action<JToken, ChampionsLeagueReply> Set)[] Keys =
    [
        ("season_update", static (v, r) => r.seasonUpdate = v.Flag()),
        ("in_cup", static (v, r) => r.inCup = v.Flag()),
        ("status", static (v, r) => r.status = v.Shown()),
        ("knockout", static (v, r) => r.hasKnockout = v.HasContent()),
        ("all_groups_standings", static (v, r) => r.hasGroups = v is JObject groups && groups.Present("A", out var a) && a.HasContent()),
        ("group_standings", static (v, r) =>
        {
            if (v is JObject own && own.Present("group_name", out var name)) r.ownGroupName = name.Shown();
        }),
    ];
}
