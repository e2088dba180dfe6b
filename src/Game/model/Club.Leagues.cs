/*
 * Converts between the server's league codes ("ll", "sl", "pd"), the tier enum, and the badge and
 * label drawn for a club. Fill calls ClubLeagueTypeFromToken with the code and division; the
 * resulting tier then selects an icon or a label. The label overload that takes a code maps it to
 * a tier and passes it on; it can use silver for every "sl" because bronze and silver share one
 * text.
 */
using System.Globalization;
using Engine.Graphics;
using Engine.Localization;

namespace Kelvo;

public partial class Club
{
    private const string SuperLeagueAbbreviationTerm = "Tournaments/TourneyNames/Super League.abbr";
    private const string PremierDivisionAbbreviationTerm = "Tournaments/TourneyNames/Premier Division.abbr";

    /// <summary>League code and division to tier: the super league splits at division 4.</summary>
    public static LeaguelLevelType ClubLeagueTypeFromToken(string? leagueTypeData, int leagueDivisionNumber) =>
        leagueTypeData switch
        {
            "sl" => leagueDivisionNumber < 4 ? LeaguelLevelType.silver : LeaguelLevelType.bronze,
            "pd" => LeaguelLevelType.gold,
            _ => LeaguelLevelType.normal,
        };

    /// <summary>The league badge of a tier; none before the configuration holder exists.</summary>
    public static Sprite? ClubLeagueTypeIconFromToken(LeaguelLevelType leagueTypeData)
    {
        if (ConfigManager.Instance?.iconsConfig is not { } icons) return null;
        // A tier of 0 takes the normal badge here, whereas GetLeagueDivisionText gives it an empty
        // label.
        return leagueTypeData switch
        {
            LeaguelLevelType.bronze => icons.superLeagueBronze,
            LeaguelLevelType.silver => icons.superLeagueSilver,
            LeaguelLevelType.gold => icons.premierLeague,
            _ => icons.normalLeague,
        };
    }

    /// <summary>
    /// The way back loses detail: bronze and silver both become "sl", so recovering the tier needs
    /// the division as well ("sl" with 3 is silver, with 4 bronze). A tier of 0 becomes "ll".
    /// </summary>
    public static string GetLeagueTypeString(LeaguelLevelType leagueTypeToConvert) =>
        leagueTypeToConvert switch
        {
            LeaguelLevelType.bronze or LeaguelLevelType.silver => "sl",
            LeaguelLevelType.gold => "pd",
            _ => "ll",
        };

    /// <summary>A league badge label: the division number, with the super-league abbreviation before it, or the premier-division abbreviation alone.</summary>
    public static string GetLeagueDivisionText(LeaguelLevelType leagueTypeData, int leagueDivision) =>
        leagueTypeData switch
        {
            LeaguelLevelType.normal => leagueDivision.ToString(CultureInfo.InvariantCulture),
            LeaguelLevelType.bronze or LeaguelLevelType.silver =>
                Translate(SuperLeagueAbbreviationTerm) + leagueDivision.ToString(CultureInfo.InvariantCulture),
            LeaguelLevelType.gold => Translate(PremierDivisionAbbreviationTerm),
            _ => "",
        };

    /// <inheritdoc cref="GetLeagueDivisionText(LeaguelLevelType, int)"/>
    public static string GetLeagueDivisionText(string? leagueTypeData, int leagueDivision) =>
        leagueTypeData switch
        {
            "ll" => GetLeagueDivisionText(LeaguelLevelType.normal, leagueDivision),
            "sl" => GetLeagueDivisionText(LeaguelLevelType.silver, leagueDivision),
            "pd" => GetLeagueDivisionText(LeaguelLevelType.gold, leagueDivision),
            _ => "",
        };

    /// <summary>
    /// A term without a translation becomes empty text, so a super-league label shrinks to its
    /// division number.
    /// </summary>
    private static string Translate(string term) => Localizer.Translate(term) ?? "";
}
