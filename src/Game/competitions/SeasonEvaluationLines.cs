/*
 * Turns the season status into one readable line per competition, in the fixed order league, cup,
 * champions league. Of reads each competition's entry and passes an object to LeaguePlace or
 * KnockoutPlace, while a plain value is shown as it stands. The two knockout competitions share
 * one method and differ only in the function that names a stage number. Competitions without a
 * usable value are left out.
 */
using System.Globalization;
using Newtonsoft.Json.Linq;

/// <summary>
/// The season evaluation's lines, one for each of the league, the cup and the champions league: the
/// competition's name and where the club ended in it, in words the player reads rather than the server's values.
/// </summary>
public static class SeasonEvaluationLines
{
    /// <summary>
    /// Indexed by stage number less one, so the order matters: 1 is the winner, 3 and 4 are both
    /// the semi-final and 6 is the round of 32.
    /// </summary>
    private static readonly string[] CupStages =
    [
        "Tournaments/RoundNames/Winner", "Tournaments/RoundNames/RunnerUp", "Tournaments/RoundNames/SemiFinal",
        "Tournaments/RoundNames/SemiFinal", "Tournaments/RoundNames/QuarterFinal", "Tournaments/RoundNames/Roundof32",
    ];

    /// <summary>
    /// Also indexed by stage number less one, but with a single semi-final entry: 4 is the
    /// quarter-final here, where in the cup it is still the semi-final.
    /// </summary>
    private static readonly string[] ChampionsLeagueStages =
    [
        "Tournaments/Winner", "Matches/NextMatch/RunnerUp", "Tournaments/RoundNames/SemiFinal",
        "Tournaments/RoundNames/QuarterFinal", "Tournaments/RoundNames/Roundof16",
    ];

    /// <summary>"League: #3" and the like, for the competitions the status names; none for an empty one.</summary>
    public static IEnumerable<string> Of(JToken? status)
    {
        if (status is not JObject byCompetition) yield break;
        foreach (var (key, header, place) in new (string, string, Func<JObject, string?>)[]
                 {
                     ("league", "Tournaments/TourneyNames/League", LeaguePlace),
                     ("cup", "Tournaments/TourneyNames/Cup", cup => KnockoutPlace(cup, CupStage)),
                     ("cl", "Tournaments/TourneyNames/Champions League", cl => KnockoutPlace(cl, ChampionsLeagueStage)),
                 })
        {
            // A missing key, a JSON null and an array all give null, and the line is then skipped.
            var shown = byCompetition[key] switch
            {
                JObject entry => place(entry),
                JValue { Type: not JTokenType.Null } plain => plain.ToString(CultureInfo.InvariantCulture),
                _ => null,
            };
            if (!string.IsNullOrEmpty(shown)) yield return LocalizeHelper.Get(header) + ": " + shown;
        }
    }

    /// <summary>
    /// Later checks overrule earlier ones: the text is read first, then round_number replaces it,
    /// and an image of 2 replaces both. A text of "12" gives "#12", and with a round_number of 3 as
    /// well the result is "#3".
    /// </summary>
    private static string? LeaguePlace(JObject league)
    {
        string? shown = null;
        if (Text(league["text"]) is { } text)
        {
            shown = text.Contains("win", StringComparison.Ordinal) ? LocalizeHelper.Get("Tournaments/Winner")
                : text.Contains("promotion", StringComparison.Ordinal) ? LocalizeHelper.Get("Help/Advice/league10")
                : text;
            // Only texts of up to two characters count as a place; a longer number stays as it is.
            if (text.Length <= 2 && int.TryParse(text, CultureInfo.InvariantCulture, out var place)) shown = "#" + place;
        }
        if (Text(league["round_number"]) is { } round) shown = "#" + round;
        if (league["image"] is JValue { Type: JTokenType.Integer } image && (long)image == 2) shown = LocalizeHelper.Get("Help/Advice/league10");
        return shown;
    }

    /// <summary>A stage number names its round; the outcome words win over it.</summary>
    private static string? KnockoutPlace(JObject competition, Func<int, string> stage)
    {
        // round_number is preferred, and text is used only when it is missing, null or empty. With
        // neither, the competition gets no line.
        if ((Text(competition["round_number"]) ?? Text(competition["text"])) is not { } value) return null;
        // In the cup "3" becomes the semi-final's name. Longer or non-numeric values are kept and
        // returned unless one of the words below is found in them.
        var shown = value.Length <= 2 && int.TryParse(value, CultureInfo.InvariantCulture, out var number) ? stage(number) : value;
        if (value.Contains("win", StringComparison.Ordinal)) return LocalizeHelper.Get("Tournaments/Winner");
        if (value.Contains("runner", StringComparison.Ordinal)) return LocalizeHelper.Get("Matches/NextMatch/RunnerUp");
        if (value.Contains("dnq", StringComparison.Ordinal)) return LocalizeHelper.Get("Matches/NextMatch/NotQualified_CL");
        return shown;
    }

    /// <summary>
    /// Stages 7, 8 and 9 count down as rounds 4, 3 and 2. Any other number outside 1 to 6, such as
    /// 0 or 10, is shown as round 1.
    /// </summary>
    private static string CupStage(int number) => number is >= 1 and <= 6
        ? LocalizeHelper.Get(CupStages[number - 1])
        : LocalizeHelper.Get("Tournaments/RoundNames/Round") + number switch { 7 => " 4", 8 => " 3", 9 => " 2", _ => " 1" };

    /// <summary>
    /// Numbers outside 1 to 5, 0 included, are shown as the group stage.
    /// </summary>
    private static string ChampionsLeagueStage(int number) => LocalizeHelper.Get(number is >= 1 and <= 5
        ? ChampionsLeagueStages[number - 1]
        : "Tournaments/RoundNames/Group Stage");

    /// <summary>
    /// Gives null for a missing value, a JSON null, an object, an array or an empty string, so
    /// callers can chain with ?? and test for null alone. A JSON number comes back as its digits, 3
    /// as "3".
    /// </summary>
    private static string? Text(JToken? value) =>
        value is JValue { Type: not JTokenType.Null } plain && plain.ToString(CultureInfo.InvariantCulture) is { Length: > 0 } text ? text : null;
}
