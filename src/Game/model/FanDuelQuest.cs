using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>The fan duel of a fan-section reply ("quest_info"): its kind, time left, both scores, its chest and the two sides.</summary>
public sealed class FanDuelQuest
{
    /// <summary>There is a "quest" object; without it only the chest is known.</summary>
    public bool hasQuest;
    public string type = "";
    public long ends;
    public double homeScore, awayScore;

    /// <summary>Placeholders of the description and their values, in the reply's order.</summary>
    public List<(string Key, JToken Value)> replace = [];

    public int chestRarity;
    public bool isClaimable;
    public Club? home, away;

    public static FanDuelQuest? FromToken(JToken info)
    {
        var read = new FanDuelQuest();
        return RecordGuard.Fill(info, read, static (d, r) =>
        {
            if (d.Present("quest", out var quest) && quest is JObject)
            {
                r.hasQuest = true;
                if (quest.Present("type", out var v)) r.type = v.Shown();
                if (quest.Present("ends", out v)) r.ends = (long)v.Number();
                if (quest.Present("score", out v) && v is JArray { Count: >= 2 } score) (r.homeScore, r.awayScore) = (score[0].Number(), score[1].Number());
                if (quest.Present("replace", out v) && v is JObject replace)
                    r.replace = replace.Properties().Select(p => (p.Name, p.Value)).ToList();
            }
            if (d.Present("rewards", out var rewards) && rewards is JArray { Count: > 0 } list)
            {
                if (list[0].Present("rarity", out var v)) r.chestRarity = v.Whole32();
                if (list[0].Present("claimable", out v)) r.isClaimable = v.Flag();
            }
            if (d.Present("franchises", out var sides) && sides is JArray { Count: >= 2 } pair)
            {
                r.home = Club.ClubFromToken(pair[0]);
                r.away = Club.ClubFromToken(pair[1]);
            }
        }) ? read : null;
    }
}
