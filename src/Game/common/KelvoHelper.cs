/// <summary>
/// Small game texts many screens share: shortened manager names, player-type, achievement and quest terms,
/// cup and champions-league round headers, rarity and manager-rank names, and the timed price drop.
/// </summary>
public static partial class KelvoHelper
{
    private const int MinimumShortenedLength = 3;

    /// <summary>Player-type keys indexed by player type.</summary>
    public static readonly IReadOnlyList<string> keysForPlayerTypes =
    [
        "TechnicalGoalkeeper", "PowerfulGoalkeeper", "CommittedGoalkeeper",
        "TechnicalDefender", "PowerfulDefender", "CommittedDefender",
        "TechnicalFullback", "PowerfulFullback", "CommittedFullback",
        "TechnicalMidfielder", "PowerfulMidfielder", "CommittedMidfielder",
        "TechnicalWinger", "PowerfulWinger", "CommittedWinger",
        "TechnicalForward", "PowerfulForward", "CommittedForward",
    ];

    private static readonly Dictionary<I2LConversionTypes, string> QuestTerms = new()
    {
        [I2LConversionTypes.personal_trainings] = "Game/Quests/pt",
        [I2LConversionTypes.youth_pull] = "Game/Quests/youth",
        [I2LConversionTypes.stadium_maintenance] = "Game/Quests/stadium",
        [I2LConversionTypes.training_camp] = "Game/Quests/camp",
        [I2LConversionTypes.motivational_speak] = "Game/Quests/motivational",
        [I2LConversionTypes.training_score] = "Game/Quests/dribble",
        [I2LConversionTypes.sponsor_negotiation] = "Game/Quests/sponsor",
        [I2LConversionTypes.beat_higher_ranked_team] = "Game/Quests/higherleague",
        [I2LConversionTypes.win_top_x] = "Game/Quests/win_topx_fan",
        [I2LConversionTypes.win_country_top_x] = "Game/Quests/win_topx_country",
        [I2LConversionTypes.win_world_top_x] = "Game/Quests/win_topx_club",
        [I2LConversionTypes.score_top_x] = "Game/Quests/goals_topx_fan",
        [I2LConversionTypes.score_country_top_x] = "Game/Quests/goals_topx_country",
        [I2LConversionTypes.score_world_top_x] = "Game/Quests/goals_topx_club",
        [I2LConversionTypes.avoid_loss_top_x] = "Game/Quests/getpoint_topx_fan",
        [I2LConversionTypes.avoid_loss_country_top_x] = "Game/Quests/getpoint_topx_country",
        [I2LConversionTypes.avoid_loss_world_top_x] = "Game/Quests/getpoint_topx_club",
        [I2LConversionTypes.score_x_goals] = "Game/Quests/scorex",
        [I2LConversionTypes.clean_sheets] = "Game/Quests/cleansheet",
        [I2LConversionTypes.mom] = "Game/Quests/mom",
        [I2LConversionTypes.hattrick] = "Game/Quests/hattrick",
        [I2LConversionTypes.rating] = "Game/Quests/rating",
        [I2LConversionTypes.win_matches] = "Game/Quests/win",
        [I2LConversionTypes.substitutions] = "Game/Quests/subs",
        [I2LConversionTypes.teenager_goal] = "Game/Quests/teen",
        [I2LConversionTypes.fair_play] = "Game/Quests/fairplay",
        [I2LConversionTypes.stadium_facilities] = "Game/Quests/stadium2",
    };

    // Within the country scope, "score in the top x" counts the country's clubs instead of the fan league's.
    private const string CountryScope = "country";
    private const string CountryScoreQuestTerm = "Game/Quests/goals_topx_country";

    private static readonly Dictionary<string, string> CupRoundTerms = new(StringComparer.Ordinal)
    {
        ["final"] = "Tournaments/RoundNames/Final",
        ["1/2"] = "Tournaments/RoundNames/SemiFinals",
        ["1/4"] = "Tournaments/RoundNames/QuarterFinals",
        ["1/8"] = "Tournaments/RoundNames/Roundof16",
        ["1/16"] = "Tournaments/RoundNames/Roundof32",
    };

    private static readonly string[] NumberedCupRounds = ["1", "2", "3", "4"];

    private static readonly Dictionary<int, string> KnockoutRoundTerms = new()
    {
        [2] = "Tournaments/RoundNames/SemiFinal",
        [3] = "Tournaments/RoundNames/QuarterFinal",
        [4] = "Tournaments/RoundNames/Roundof16",
        [5] = "Tournaments/RoundNames/Roundof32",
    };

    /// <summary>Rank terms in <see cref="ManagerRankType"/> order.</summary>
    private static readonly string[] ManagerRankTerms =
    [
        "Misc/Rank/Novice", "Misc/Rank/Rookie", "Misc/Rank/Prospect", "Misc/Rank/Promising", "Misc/Rank/Intermediate",
        "Misc/Rank/Upcoming", "Misc/Rank/Noteworthy", "Misc/Rank/Skilled", "Misc/Rank/Well-known", "Misc/Rank/Respected",
        "Misc/Rank/Reputable", "Misc/Rank/Outstanding", "Misc/Rank/Extraordinary", "Misc/Rank/Renowned", "Misc/Rank/Expert",
        "Misc/Rank/World famous", "Misc/Rank/Legend", "Misc/Rank/Myth", "Misc/Rank/Divine", "Misc/Rank/Alien",
    ];

    /// <summary>
    /// Fits a name into <paramref name="maxCharacters"/>: a longer name of several words becomes the first initial,
    /// ". " and the rest cut to fit ("Abcd Efghi Jklmn" in 10 is "A. Efghi J"); a single word is cut.
    /// A limit below 3 is an error and gives the empty text.
    /// </summary>
    public static string GetShortenedManagerName(string inputName, int maxCharacters)
    {
        if (maxCharacters < MinimumShortenedLength)
        {
            Engine.Log.Error("Max characters should be more than 3");
            return "";
        }
        if (inputName.Length <= maxCharacters) return inputName;
        var parts = inputName.Split(' ');
        if (parts.Length == 1) return inputName[..maxCharacters];

        var rest = string.Join(" ", parts.Skip(1));
        var restLength = maxCharacters - MinimumShortenedLength;
        if (rest.Length > restLength) rest = rest[..restLength];
        // A name that starts with a blank has no initial to show.
        var initial = parts[0].Length > 0 ? parts[0][..1] : "";
        return initial + ". " + rest;
    }

    /// <summary>The term of a player type 0 to 17, e.g. "Players/PlayerTypes/TechnicalGoalkeeper".</summary>
    public static string GetPlayerTypeI2LKey(int index) => "Players/PlayerTypes/" + keysForPlayerTypes[index];

    /// <summary>The readable English name of an achievement for inbox texts ("bigear" is "The Big Ear"); other texts pass unchanged.</summary>
    public static string AchievementConverter(string achName) =>
        Achievements.TryGetByConverterKey(achName, out var achievement) ? achievement.DisplayName : achName;

    /// <summary>The term of a quest type named exactly as the server does; the empty text otherwise.</summary>
    public static string TypeToI2LConverter(string? questType, string? scope)
    {
        if (questType is null || !Enum.IsDefined(typeof(I2LConversionTypes), questType)) return "";
        var type = Enum.Parse<I2LConversionTypes>(questType);
        if (type == I2LConversionTypes.score_top_x && scope == CountryScope) return CountryScoreQuestTerm;
        return QuestTerms.GetValueOrDefault(type, "");
    }

    /// <summary>The translated header of a national-cup round ("final", "1/2" ... "1/16", "1" to "4"; a leading "q" is ignored).</summary>
    public static string SetCupRoundHeader(string? cupRound)
    {
        var round = cupRound ?? "";
        if (round.StartsWith('q')) round = round[1..];
        if (CupRoundTerms.TryGetValue(round, out var term)) return LocalizeHelper.Translate(term);
        if (NumberedCupRounds.Contains(round)) return LocalizeHelper.Translate("Tournaments/RoundNames/Round") + " " + round;
        return "";
    }

    /// <summary>The translated header of a champions-league stage ("final", "group", "knockout" with its round).</summary>
    public static string SetChampionsLeagueHeader(string? cl, int round) => cl switch
    {
        "final" => LocalizeHelper.Translate("Tournaments/RoundNames/Final"),
        "group" => LocalizeHelper.Translate("Tournaments/RoundNames/Group Stage"),
        "knockout" => LocalizeHelper.Translate(KnockoutRoundTerms.GetValueOrDefault(round, "Tournaments/Knockout Phase")),
        _ => "",
    };

    /// <summary>
    /// How much a listed player's price has dropped after <paramref name="timePassed"/> seconds, or 0 when the drop
    /// would bring the price to its minimum or below.
    /// </summary>
    public static long AmountPlayePriceHasBeenReduced(float timePassed, Kelvo.Player.Transfer transferToCalculateFrom)
    {
        var reduction = (long)(transferToCalculateFrom.drop_per_second * timePassed);
        return transferToCalculateFrom.price - reduction > transferToCalculateFrom.min_price ? reduction : 0;
    }

    /// <summary>The name of a zero-based rarity, clamped into the tiers that exist.</summary>
    public static string GetPlayerRarityName(int rarity) =>
        LocalizeHelper.GetRarityName(RarityConfig.OfPlayer(rarity));

    /// <summary>Reputation level 1 to 20 gives ranks <see cref="ManagerRankType.Novice"/> to <see cref="ManagerRankType.Alien"/>; any other level the first.</summary>
    public static ManagerRankType GetManagerRankTypeFromReputationLevel(int rank) =>
        rank is >= 1 and <= 20 ? (ManagerRankType)(rank - 1) : ManagerRankType.Novice;

    public static string GetManagerRankTextFromManagerWorldRank(int rank) =>
        GetManagerRankTextFromManagerType(GetManagerRankTypeFromReputationLevel(rank));

    public static string GetManagerRankTextFromManagerType(ManagerRankType type)
    {
        var index = (int)type;
        if (index < 0 || index >= ManagerRankTerms.Length) throw new ArgumentOutOfRangeException(nameof(type), type, null);
        return LocalizeHelper.Translate(ManagerRankTerms[index]);
    }
}
