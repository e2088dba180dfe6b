using Engine.Localization;

/// <summary>
/// Translated texts by term with the game's fallbacks, and the fixed tables that turn game codes
/// (tactics, staff kinds, rarities, achievements, fan quests, league codes) into terms.
/// Placeholders such as "[match_number]" are left for the caller to replace.
/// </summary>
public static partial class LocalizeHelper
{
    private const string MissingTranslation = "[missing]";

    private static readonly TranslateOptions PlainOptions = new() { FixForRtl = false };
    private static readonly TranslateOptions RtlOptions = new() { FixForRtl = true };

    /// <summary>What some tables give back for a term the package could not find.</summary>
    private static readonly string[] NotFoundMarkers = ["TERM NOT FOUND", "I2L TERM NOT FOUND"];

    private static readonly Dictionary<int, string> AttackingStyleTerms = new()
    {
        [2] = "Matches/AttackStyle/Wing",
        [3] = "Matches/AttackStyle/ThroughBalls",
        [4] = "Matches/AttackStyle/Direct",
        [5] = "Matches/AttackStyle/LongBalls",
        [6] = "Matches/AttackStyle/Shortpassing",
    };

    private static readonly Dictionary<int, string> MentalityTerms = new()
    {
        [1] = "Matches/Mentality/Catenaccio",
        [2] = "Matches/Mentality/Defensive",
        [3] = "Matches/Mentality/SlightlyDefensive",
        [4] = "Matches/Mentality/Normal",
        [5] = "Matches/Mentality/SlightlyAttacking",
        [6] = "Matches/Mentality/Attacking",
        [7] = "Matches/Mentality/AllOutAttack",
    };

    private static readonly Dictionary<int, string> FocusSideTerms = new()
    {
        [2] = "Matches/FocusSide/Left",
        [3] = "Matches/FocusSide/Central",
        [4] = "Matches/FocusSide/Right",
    };

    private static readonly Dictionary<int, string> StaffTitleTerms = new()
    {
        [(int)PersonnelTypes.PRESIDENT] = "Staff/Titles/ClubPresident",
        [(int)PersonnelTypes.SPORTING_DIRECTOR] = "Staff/Titles/SportingDirector",
        [(int)PersonnelTypes.FINANCIAL_DIRECTOR] = "Staff/Titles/FinancialDirector",
        [(int)PersonnelTypes.ASSISTANT_MANAGER] = "Staff/Titles/AssistantManager",
        [(int)PersonnelTypes.PHYSIO] = "Staff/Titles/Physio",
        [(int)PersonnelTypes.STADIUM_MANAGER] = "Staff/Titles/Stadium Manager",
        [(int)PersonnelTypes.YOUTH_ACADEMY_COACH] = "Staff/Titles/Youth Coach",
        [(int)PersonnelTypes.SECRETARY] = "Staff/Titles/Secretary",
    };

    private static readonly Dictionary<RarityConfig.Rarity, string> RarityTerms = new()
    {
        [RarityConfig.Rarity.COMMON] = "Players/Rarity/Common",
        [RarityConfig.Rarity.UNCOMMON] = "Players/Rarity/Uncommon",
        [RarityConfig.Rarity.RARE] = "Players/Rarity/Rare",
        [RarityConfig.Rarity.SUPER_RARE] = "Players/Rarity/SuperRare",
        [RarityConfig.Rarity.EPIC] = "Players/Rarity/Epic",
        [RarityConfig.Rarity.LEGENDARY] = "Players/Rarity/Legendary",
        [RarityConfig.Rarity.MYTHICAL] = "Players/Rarity/Mythical",
    };

    private static readonly Dictionary<string, string> FanSectionQuestTerms = new(StringComparer.Ordinal)
    {
        ["youth_pulls"] = "Clubs/FanSection/mostyouth",
        ["cl_goals"] = "Clubs/FanSection/mostgoals",
        ["most_quests"] = "Clubs/FanSection/mostquests",
        ["ti_intensity"] = "Clubs/FanSection/mosttraining",
        ["sponsor_deals"] = "Clubs/FanSection/mostcash",
        ["cl_wins"] = "Clubs/FanSection/mostwins",
    };

    private static readonly Dictionary<string, string> LeagueNameTerms = new(StringComparer.Ordinal)
    {
        ["ll"] = "Misc/Stats/League Level",
        ["sl"] = "Tournaments/TourneyNames/Super League",
        ["pd"] = "Tournaments/TourneyNames/Premier Division",
    };

    /// <summary>
    /// The term's text in the current language; when it has none, <paramref name="fallback"/>, or the term
    /// itself when no fallback is given (an empty fallback counts as given).
    /// </summary>
    public static string Get(string Term, string? fallback, bool fixForRTL)
    {
        var translation = Translate(Term, fixForRTL);
        if (string.IsNullOrEmpty(translation) || IsNotFoundMarker(translation)) return fallback ?? Term;
        return translation;
    }

    public static string Get(string Term, string? fallback) => Get(Term, fallback, fixForRTL: false);

    public static string Get(string Term, bool fixForRTL) => Get(Term, null, fixForRTL);

    public static string Get(string Term) => Get(Term, null, fixForRTL: false);

    public static string AttackingStyle(int style) => TranslateOrMissing(AttackingStyleTerms.GetValueOrDefault(style, "Matches/Balanced"));

    public static string Mentality(int mentality) => TranslateOrMissing(MentalityTerms.GetValueOrDefault(mentality, "Matches/Mentality/Normal"));

    public static string FocusSide(int focus) => TranslateOrMissing(FocusSideTerms.GetValueOrDefault(focus, "Matches/Balanced"));

    public static string StaffTitle(PersonnelTypes type) => StaffTitle((int)type);

    /// <summary>The translated title, or the empty text for an id that is no staff kind.</summary>
    public static string StaffTitle(int id) => StaffTitleTerms.TryGetValue(id, out var term) ? Translate(term) : "";

    /// <summary>The name of a one-based rarity, clamped into the tiers that exist.</summary>
    public static string GetRarityName(int rarity) =>
        GetRarityName((RarityConfig.Rarity)Math.Clamp(rarity, (int)RarityConfig.Rarity.COMMON, (int)RarityConfig.Rarity.MYTHICAL));

    public static string GetRarityName(RarityConfig.Rarity rarity) => RarityTerms.TryGetValue(rarity, out var term) ? Translate(term) : "";

    /// <summary>The translated title of an achievement key (exact case), or "-" for an unknown key.</summary>
    public static string AchievementsTitle(string title) =>
        Achievements.TryGet(title, out var achievement) ? Translate(achievement.TitleTerm) : "-";

    /// <inheritdoc cref="AchievementsTitle"/>
    public static string AchievementsDescription(string title) =>
        Achievements.TryGet(title, out var achievement) ? Translate(achievement.DescriptionTerm) : "-";

    public static string FanSectionQuestDescription(string title) =>
        FanSectionQuestTerms.TryGetValue(title, out var term) ? Translate(term) : "missing";

    /// <summary>
    /// "ll3" gives the league-level name, a blank and 3; likewise "sl" and "pd" (any letter case).
    /// Too short a code or no number after the prefix gives the empty text; an unknown prefix gives only " " and the number.
    /// </summary>
    public static string GetFormattedLeagueNameFromAbbreviation(string? leagueAbbr)
    {
        if (leagueAbbr is null || leagueAbbr.Length < 2) return "";
        if (!int.TryParse(leagueAbbr.AsSpan(2), System.Globalization.NumberStyles.Integer,
                System.Globalization.CultureInfo.InvariantCulture, out var number))
        {
            return "";
        }
        var prefix = leagueAbbr[..2].ToLowerInvariant();
        var name = LeagueNameTerms.TryGetValue(prefix, out var term) ? Translate(term) : "";
        return name + " " + number.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>The package's translation with the game's flags; the empty text when there is none.</summary>
    internal static string Translate(string term, bool fixForRTL = true) =>
        Localizer.Translate(term, fixForRTL ? RtlOptions : PlainOptions) ?? "";

    private static string TranslateOrMissing(string term)
    {
        var translation = Translate(term);
        return translation.Length == 0 ? MissingTranslation : translation;
    }

    private static bool IsNotFoundMarker(string translation)
    {
        var upper = translation.ToUpperInvariant();
        return NotFoundMarkers.Any(marker => upper == marker);
    }
}
