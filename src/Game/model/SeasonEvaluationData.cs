using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>The season evaluation the manager hub's claim answers: where the club ended, the board's verdict, the login days and the reward.</summary>
public sealed class SeasonEvaluationData
{
    /// <summary>One competition's outcome; a field is null when the server sent none.</summary>
    public sealed class Outcome
    {
        public bool isEmpty = true;

        public int image;

        public string? text;

        public string? roundNumber;
    }

    public bool hasTournamentStatus;

    public Outcome league = new(), cup = new(), championsLeague = new();

    public int? boardComment;

    public float? uniqueDailyLogins;

    /// <summary>Handed whole to the reward dialog; null when there is no season reward.</summary>
    public JToken? rewards;

    public static SeasonEvaluationData FromToken(JToken? data)
    {
        var result = new SeasonEvaluationData();
        if (data is not JObject) return result;
        RecordGuard.Fill(data, result, static (d, r) =>
        {
            if (d.Present("rewards", out var v)) r.rewards = v;
            if (d.Present("board_comment", out v)) r.boardComment = (int)v;
            if (d.Present("unique_daily_logins", out v)) r.uniqueDailyLogins = (float)v;
            if (!d.Present("tournament_status", out var status)) return;
            r.hasTournamentStatus = true;
            r.league = OutcomeOf(status, "league");
            r.cup = OutcomeOf(status, "cup");
            r.championsLeague = OutcomeOf(status, "cl");
        });
        return result;
    }

    private static Outcome OutcomeOf(JToken status, string key)
    {
        var outcome = new Outcome();
        if (!status.Present(key, out var entry) || !entry.HasContent()) return outcome;
        outcome.isEmpty = false;
        RecordGuard.Fill(entry, outcome, static (d, o) =>
        {
            if (d.Present("image", out var v)) o.image = (int)v;
            if (d.Present("text", out v)) o.text = ((JValue)v).ToString(CultureInfo.InvariantCulture);
            if (d.Present("round_number", out v)) o.roundNumber = ((JValue)v).ToString(CultureInfo.InvariantCulture);
        });
        return outcome;
    }
}
