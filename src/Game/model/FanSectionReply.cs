using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>
/// A franchise's fan section ("club/get-club-fan-ranks2"), read once where it arrives. Without content, "error"
/// tells why; a part missing from "data" stays null so its screen part is left as it was; a club or the duel
/// that cannot be read is left out.
/// </summary>
public sealed class FanSectionReply
{
    public const string FranchiseInactive = "franchise_inactive";
    public const string NoFranchise = "no_franchise";

    /// <summary>The reply carried a "data" object with members and no "error".</summary>
    public bool hasContent;
    public string? error;

    /// <summary>Present: the season is changing and nothing else is shown; its value shows the notice.</summary>
    public bool? seasonUpdate;

    public Franchise? franchise;
    public bool hasRankInfo;
    public float clubsCount;
    public string worldRank = "", countryRank = "";
    public List<Club> clubs = [];
    public List<Club> newClubs = [];
    public FanDuelQuest? quest;

    public bool NoFranchiseChosen => error is FranchiseInactive or NoFranchise;

    public static FanSectionReply FromReply(JObject? reply)
    {
        var read = new FanSectionReply();
        if (reply.DataUnlessError(out read.error) is not { HasValues: true } data) return read;
        read.hasContent = true;
        RecordGuard.Fill(data, read, static (d, r) =>
        {
            if (d.Present("season_update", out var v)) r.seasonUpdate = v.Type == JTokenType.Boolean && v.Flag();
            if (r.seasonUpdate is not null) return;
            if (d.Present("franchise", out v) && v is JObject) r.franchise = Franchise.FranchiseFromToken(v);
            if (d.Present("rank_info", out var info) && info is JObject)
            {
                r.hasRankInfo = true;
                if (info.Present("clubs_count", out v)) r.clubsCount = (float)v.Number();
                if (info.Present("world_rank", out v)) r.worldRank = v.Shown();
                if (info.Present("country_rank", out v)) r.countryRank = v.Shown();
                if (info.Present("clubs_ranks", out v) && v.Present("clubs", out var clubs)) r.clubs = Clubs(clubs);
            }
            if (d.Present("new_clubs", out v)) r.newClubs = Clubs(v);
            if (d.Present("quest_info", out v) && v.HasContent()) r.quest = FanDuelQuest.FromToken(v);
        });
        return read;
    }

    private static List<Club> Clubs(JToken list)
    {
        var read = new List<Club>();
        if (list is not JArray clubs) return read;
        foreach (var element in clubs.Where(JsonRead.HasContent))
        {
            var club = new Club();
            if (Club.ClubFromToken(element, club)) read.Add(club);
        }
        return read;
    }
}
