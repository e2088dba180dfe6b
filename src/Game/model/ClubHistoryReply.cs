/*
 * Turns a club history reply into optional parts that a caller can check one by one. FromReply
 * turns away an unusable reply, then runs Fill under RecordGuard, so the parts are read together
 * and one unreadable part discards them all. Inside a part, Text and Whole put a default in place
 * of a missing key, while a part whose own key is missing stays null.
 */
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>
/// A club history reply ("club/get-history2"), read once. Only a reply without "error" and with "data" is
/// shown; each part of it is optional and stays null when absent.
/// </summary>
public sealed partial class ClubHistoryReply
{
    public bool shown;

    /// <summary>The club's sales, latest first, with the first one's price.</summary>
    public List<Player>? transfers;
    /// <summary>
    /// Stays 0 when the first sale carries no history or price, so 0 can also mean that no price
    /// came.
    /// </summary>
    public decimal latestPrice;

    public Trophies? trophies;

    /// <summary>
    /// Read from inside "club" but kept apart from it; null means the reply did not say, which is
    /// not the same as false.
    /// </summary>
    public bool? enteredLeague;
    public ClubLines? club;
    public LeagueRecord? performance;
    public ClubAchievement? achievement;

    /// <summary>The biggest win, when "records" is there; its parts may each be missing.</summary>
    public BiggestWin? biggestWin;

    public static ClubHistoryReply FromReply(JObject reply)
    {
        var result = new ClubHistoryReply();
        if (reply.ContainsKey("error") || reply["data"] is not JObject data) return result;
        result.shown = RecordGuard.Fill(data, result, static (d, r) => r.Fill(d));
        // A failed Fill may already have set some parts, so a fresh object is returned instead of
        // the half-filled one.
        return result.shown ? result : new ClubHistoryReply();
    }

    private void Fill(JToken d)
    {
        if (d.Present("transfers", out var v))
        {
            transfers = Player.PlayersFromToken(v);
            // Entries without content are skipped, so the price comes from the first real sale;
            // the cast throws when "transfers" is not an array.
            var first = ((JArray)v).FirstOrDefault(JsonRead.HasContent);
            if (first is not null && first.Present("transfer_history", out var history) && history.Present("price", out var price))
                latestPrice = (decimal)price.Number();
        }
        // Without "trophy_count" the part is still set, to a new Trophies; null is left for a
        // reply without "trophies".
        if (d.Present("trophies", out v))
            trophies = v.Present("trophy_count", out var count) ? Trophies.TrophiesList(count) : new Trophies();
        if (d.Present("club", out v))
        {
            if (v.Present("entered_league", out var entered)) enteredLeague = entered.Flag();
            club = new ClubLines(Text(v, "created_date"), Text(v, "id"), Text(v, "last_login_date"));
        }
        if (d.Present("performance_history", out v))
            performance = new LeagueRecord(Text(v, "matches"), Text(v, "won"), Text(v, "drawn"), Text(v, "lost"), Text(v, "goals"),
                Text(v, "goals_against"), v.Present("goals_diff", out var diff) ? diff.Whole32() : 0, Text(v, "points"));
        if (d.Present("achievement", out v))
            achievement = new ClubAchievement(Whole(v, "complete"), Whole(v, "total"), Text(v, "type"), Whole(v, "claimed_level"));
        if (d.Present("records", out v))
        {
            // When "records" has no "match", biggestWin is still created, with all three of its
            // values null.
            var match = v.Present("match", out var m) ? m : null;
            biggestWin = new BiggestWin(match is not null && match.Present("score", out var s) ? s.Shown() : null,
                match is not null && match.Present("opponent", out var o) ? o.Shown() : null,
                match is not null && match.Present("time", out var t) ? t.Whole() : null);
        }
    }

    private static string Text(JToken data, string key) => data.Present(key, out var v) ? v.Shown() : "";

    /// <summary>
    /// A missing number counts as 0: an achievement with only "total" 5 gives Complete 0, Total 5
    /// and ClaimedLevel 0.
    /// </summary>
    private static int Whole(JToken data, string key) => data.Present(key, out var v) ? v.Whole32() : 0;
}
