using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>
/// A cup reply ("tournament/get-cup"), read once where it arrives. Each round is read on its own, so a bad match
/// entry costs only its round (which then shows as not yet drawn).
/// </summary>
public sealed class CupReply
{
    /// <summary>The reply carried a "data" object.</summary>
    public bool hasData;

    /// <summary>"league_status", when present.</summary>
    public string? leagueStatus;

    public bool seasonUpdate;

    /// <summary>"status", when present: "not_qualified", "not_drawn", "phase_1" or "phase_2".</summary>
    public string? status;

    /// <summary>The round code of the club's latest round, 9 (first round) down to 1 (the final).</summary>
    public int clubLastRound;

    /// <summary>Round code to its matches by index.</summary>
    public Dictionary<string, Dictionary<int, Fixture>> rounds = [];

    public static CupReply FromReply(JObject reply)
    {
        var cup = new CupReply();
        if (reply["data"] is not JObject data) return cup;
        cup.hasData = true;
        RecordGuard.Fill(data, cup, static (d, c) => c.Fill(d));
        if (data["fixtures"] is JObject fixtures)
            foreach (var (code, round) in fixtures)
                if (round is JObject matches) RecordGuard.Fill(matches, cup, (m, c) => c.rounds[code] = ReadRound(m), nameof(CupReply) + " round " + code);
        return cup;
    }

    private void Fill(JToken d)
    {
        if (d.Present("league_status", out var v)) leagueStatus = v.Shown();
        if (d.Present("season_update", out v)) seasonUpdate = v.Flag();
        if (d.Present("status", out v)) status = v.Shown();
        if (d.Present("club_last_round", out v)) clubLastRound = v.Whole32();
    }

    private static Dictionary<int, Fixture> ReadRound(JToken matches)
    {
        var round = new Dictionary<int, Fixture>();
        foreach (var entry in ((JObject)matches).Properties())
            if (int.TryParse(entry.Name, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var index) && entry.Value is JObject match)
                round[index] = Fixture.FixtureFromToken(match);
        return round;
    }
}
