using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>
/// A club achievements reply ("club/get-achievements2"), read once. Without "error" and with "data"."achievements"
/// it is shown; each achievement is read on its own, and one lacking a key every row needs is left out.
/// </summary>
public sealed class ClubAchievementsReply
{
    public bool shown;
    public int? seasonDay;
    public int total, complete;
    public Club? club;
    public List<Row> achievements = [];

    /// <summary>
    /// One achievement as sent; the keys every row needs must all be there, while "claimable" and "progress" stay
    /// null when missing, as a row needs only one of them.
    /// </summary>
    public sealed class Row
    {
        public string type = "";
        public int reachedLevel, currentValue, goalValue, next, claimedLevel, currentLevel, maxLevel, giftRarity;
        public bool? claimable;
        public int? progress;
        public long? claimedTime;
        public string? leagueType;
        public int? leagueDivision;
        public bool? hideProgress;
        public bool pop;
    }

    public static ClubAchievementsReply FromReply(JObject reply)
    {
        var result = new ClubAchievementsReply();
        if (reply.ContainsKey("error") || reply["data"] is not JObject data) return result;
        var head = new ClubAchievementsReply();
        if (!RecordGuard.Fill(data, head, static (d, r) => r.FillHead(d)) || !data.Present("achievements", out var list) || list is not JArray rows) return result;
        foreach (var element in rows)
        {
            var row = new Row();
            if (element is JObject && RecordGuard.Fill(element, row, static (d, r) => Fill(d, r))) head.achievements.Add(row);
        }
        head.shown = true;
        return head;
    }

    private void FillHead(JToken d)
    {
        if (d.Present("season_day", out var v)) seasonDay = v.Whole32();
        if (d.Present("total", out v)) total = v.Whole32();
        if (d.Present("complete", out v)) complete = v.Whole32();
        if (d.Present("club", out v) && v is JObject) club = Club.ClubFromToken(v);
    }

    private static void Fill(JToken d, Row r)
    {
        int Whole(string key) => d.Present(key, out var value) ? value.Whole32() : throw new FormatException($"\"{key}\" is empty");
        r.type = d.Present("type", out var v) && v.Type == JTokenType.String ? (string)v! : throw new FormatException("a type was not text");
        r.reachedLevel = Whole("reached_level");
        r.currentValue = Whole("current_value");
        r.goalValue = Whole("goal_value");
        r.next = Whole("next");
        r.claimedLevel = Whole("claimed_level");
        r.currentLevel = Whole("current_level");
        r.maxLevel = Whole("max_level");
        r.giftRarity = Whole("gift_rarity");
        if (d.Present("claimable", out v)) r.claimable = v.Flag();
        if (d.Present("progress", out v)) r.progress = v.Whole32();
        if (d.Present("claimed_time", out v)) r.claimedTime = v.Whole();
        if (d.Present("league_type", out v)) r.leagueType = v.Shown();
        if (d.Present("league_division", out v)) r.leagueDivision = v.Whole32();
        if (d.Present("hide_progress", out v)) r.hideProgress = v.Flag();
        r.pop = d.HasKey("pop");
    }
}
