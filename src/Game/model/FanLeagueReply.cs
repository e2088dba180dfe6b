using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>
/// The fan league's week ("tournament/get-fan-league-2"), read once where it arrives: the countdown, the
/// standings, the personal goal with its chest and the franchise's season chest. A standings entry that
/// cannot be read is left out; "error" or a pending season leave the rest empty.
/// </summary>
public sealed class FanLeagueReply
{
    public const string FranchiseInactive = "franchise_inactive";

    public string? error;
    public bool hasData;
    public bool seasonUpdate;
    public long tournamentCountdown;
    public List<FanLeagueCellData> standings = [];
    public int personalChestRarity;
    public bool personalClaimable;
    public float personalPoints, franchisePoints;
    public bool seasonClaimable;
    public int seasonChestRarity;

    public static FanLeagueReply FromReply(JObject? reply)
    {
        var read = new FanLeagueReply();
        if (reply.DataUnlessError(out read.error) is not { } data) return read;
        read.hasData = true;
        RecordGuard.Fill(data, read, static (d, r) =>
        {
            if (d.Present("season_update", out var v) && v.Flag()) r.seasonUpdate = true;
            if (d.Present("tournament_countdown", out v)) r.tournamentCountdown = (long)v.Number();
            if (d.SelectToken("data.standings") is JArray rows)
                foreach (var row in rows.Where(JsonRead.HasContent))
                    if (FanLeagueCellData.FromToken(row) is { } cell) r.standings.Add(cell);
            if (d.SelectToken("rewards.personal") is JObject personal)
            {
                if (personal.Present("gift_rarity", out v)) r.personalChestRarity = v.Whole32();
                if (personal.Present("claimable", out v)) r.personalClaimable = v.Flag();
            }
            if (d.SelectToken("personal_score") is JObject score)
            {
                if (score.Present("points", out v)) r.personalPoints = (float)v.Number();
                if (score.Present("franchise_points", out v)) r.franchisePoints = (float)v.Number();
            }
            if (d.SelectToken("rewards.team") is JObject team && team.Present("claimable", out v) && v.Flag())
            {
                r.seasonClaimable = true;
                if (team.Present("gift_rarity", out v)) r.seasonChestRarity = v.Whole32();
            }
        });
        return read;
    }
}
