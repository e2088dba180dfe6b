using System.Globalization;

/// <summary>
/// The season evaluation's mapping of the server's values to terms: the board's comment, the cup's and the
/// champions league's stage numbers, and the outcome words each row tests for.
/// </summary>
public static class SeasonEvaluationTerms
{
    public const string Winner = "Tournaments/Winner";
    public const string Promotion = "Help/Advice/league10";
    public const string RunnerUp = "Matches/NextMatch/RunnerUp";
    public const string NotQualified = "Matches/NextMatch/NotQualified_CL";

    private static readonly string[] CupStages =
    [
        "Tournaments/RoundNames/Winner", "Tournaments/RoundNames/RunnerUp", "Tournaments/RoundNames/SemiFinal",
        "Tournaments/RoundNames/SemiFinal", "Tournaments/RoundNames/QuarterFinal", "Tournaments/RoundNames/Roundof32",
    ];

    private static readonly string[] ChampionsLeagueStages =
    [
        Winner, RunnerUp, "Tournaments/RoundNames/SemiFinal", "Tournaments/RoundNames/QuarterFinal", "Tournaments/RoundNames/Roundof16",
    ];

    public static string BoardComment(int? comment) => comment switch
    {
        1 => "Staff/Seasonevaluation/v1",
        2 or 3 => "Staff/Seasonevaluation/v2andv3",
        5 => "Staff/Seasonevaluation/v5",
        6 => "Staff/Seasonevaluation/v6",
        7 => "Staff/Seasonevaluation/v7",
        _ => "Staff/Seasonevaluation/v4",
    };

    /// <summary>The cup's stage, translated: rounds past the round of 32 count down to "Round 1".</summary>
    public static string CupStage(int number) => number is >= 1 and <= 6
        ? LocalizeHelper.Get(CupStages[number - 1])
        : LocalizeHelper.Get("Tournaments/RoundNames/Round") + number switch { 7 => " 4", 8 => " 3", 9 => " 2", _ => " 1" };

    public static string ChampionsLeagueStage(int number) =>
        LocalizeHelper.Get(number is >= 1 and <= 5 ? ChampionsLeagueStages[number - 1] : "Tournaments/RoundNames/Group Stage");

    /// <summary>The league row's outcome word: winner, then promotion; null for neither.</summary>
    public static string? LeagueWord(string text) =>
        text.Contains("win", StringComparison.Ordinal) ? Winner
        : text.Contains("promotion", StringComparison.Ordinal) ? Promotion
        : null;

    /// <summary>The cup's and the champions league's outcome word: winner, runner-up, not qualified; null for none.</summary>
    public static string? KnockoutWord(string text) =>
        text.Contains("win", StringComparison.Ordinal) ? Winner
        : text.Contains("runner", StringComparison.Ordinal) ? RunnerUp
        : text.Contains("dnq", StringComparison.Ordinal) ? NotQualified
        : null;

    /// <summary>A value of at most two characters read as a whole number; a text that is none counts as 0.</summary>
    public static bool IsStageNumber(string value, out int number)
    {
        number = 0;
        if (value.Length > 2) return false;
        _ = int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out number);
        return true;
    }
}
