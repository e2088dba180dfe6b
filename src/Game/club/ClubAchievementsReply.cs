/*
 * Turns the JSON reply into typed fields that the achievements list can use without touching JSON
 * again. FromReply checks the outer shape, reads the head, then reads the rows one at a time, so a
 * bad row costs only itself while a bad head rejects the reply. Callers should look at shown
 * first, as a rejected reply yields an otherwise empty object.
 */
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>
/// A club achievements reply ("club/get-achievements2"), read once. Without "error" and with "data"."achievements"
/// it is shown; each achievement is read on its own, and one lacking a key every row needs is left out.
/// </summary>
public sealed class ClubAchievementsReply
{
    /// <summary>
    /// Becomes true only at the end of FromReply; an accepted reply may still hold no rows.
    /// </summary>
    public bool shown;
    public int? seasonDay;
    public int total, complete;
    public Club? club;
    public List<Row> achievements = [];

    /// <summary>One achievement as sent; "claimable" and "progress" stay null when missing, as only one of them may be needed.</summary>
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

    /// <summary>
    /// Checked before a row is read, because Fill indexes these keys without testing for null.
    /// </summary>
    private static readonly string[] RequiredKeys =
        ["type", "reached_level", "current_value", "goal_value", "next", "claimed_level", "current_level", "max_level", "gift_rarity"];

    public static ClubAchievementsReply FromReply(JObject reply)
    {
        var result = new ClubAchievementsReply();
        if (reply.ContainsKey("error") || reply["data"] is not JObject data) return result;
        // Read into a second object, so a head that fails halfway leaves the returned result
        // untouched.
        var head = new ClubAchievementsReply();
        if (!RecordGuard.Fill(data, head, static (d, r) => r.FillHead(d)) || !data.Present("achievements", out var list) || list is not JArray rows) return result;
        foreach (var element in rows)
        {
            var row = new Row();
            // The JObject test comes first since Fill casts to it for "pop". A row that fails
            // partway is dropped, not added half filled.
            if (element is JObject && RequiredKeys.All(element.HasKey) && RecordGuard.Fill(element, row, static (d, r) => Fill(d, r))) head.achievements.Add(row);
        }
        head.shown = true;
        return head;
    }

    /// <summary>
    /// Missing keys keep their defaults: a null season day and club, and counts of 0.
    /// </summary>
    private void FillHead(JToken d)
    {
        if (d.Present("season_day", out var v)) seasonDay = v.Whole32();
        if (d.Present("total", out v)) total = v.Whole32();
        if (d.Present("complete", out v)) complete = v.Whole32();
        if (d.Present("club", out v) && v is JObject) club = Club.ClubFromToken(v);
    }

    private static void Fill(JToken d, Row r)
    {
        // The type is tested explicitly because the string cast would also accept a number,
        // turning 5 into "5".
        r.type = d["type"]!.Type == JTokenType.String ? (string)d["type"]! : throw new FormatException("a type was not text");
        r.reachedLevel = d["reached_level"]!.Whole32();
        r.currentValue = d["current_value"]!.Whole32();
        r.goalValue = d["goal_value"]!.Whole32();
        r.next = d["next"]!.Whole32();
        r.claimedLevel = d["claimed_level"]!.Whole32();
        r.currentLevel = d["current_level"]!.Whole32();
        r.maxLevel = d["max_level"]!.Whole32();
        r.giftRarity = d["gift_rarity"]!.Whole32();
        if (d.Present("claimable", out var v)) r.claimable = v.Flag();
        if (d.Present("progress", out v)) r.progress = v.Whole32();
        // Left null when absent; the list takes any value here as the sign that the achievement is
        // claimed.
        if (d.Present("claimed_time", out v)) r.claimedTime = v.Whole();
        if (d.Present("league_type", out v)) r.leagueType = v.Shown();
        if (d.Present("league_division", out v)) r.leagueDivision = v.Whole32();
        if (d.Present("hide_progress", out v)) r.hideProgress = v.Flag();
        // Set by the key's presence alone; its value is not read.
        r.pop = ((JObject)d).ContainsKey("pop");
    }
}
