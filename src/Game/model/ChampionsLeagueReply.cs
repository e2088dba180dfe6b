using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>
/// The champions league's state ("tournament/get-international-cup"), read once by its hub: the flags it routes
/// by and the tournament the next page shows. A reply the hub cannot route throws, so the API client reports it.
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
        if (data.Present("season_update", out var v)) read.seasonUpdate = v.Flag();
        if (data.Present("in_cup", out v)) read.inCup = v.Flag();
        if (data.Present("status", out v)) read.status = v.Shown();
        read.hasKnockout = data.Present("knockout", out v) && v.HasContent();
        read.hasGroups = data.Present("all_groups_standings", out v) && v.Present("A", out var a) && a.HasContent();
        if (data.Present("group_standings", out v) && v.Present("group_name", out var name)) read.ownGroupName = name.Shown();
        return read;
    }
}
