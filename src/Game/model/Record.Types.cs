namespace Kelvo;

// Six shapes of record; each named record is one of them. Times are Unix seconds.
public partial class Record
{
    /// <summary>A player's all-time record.</summary>
    public abstract class PlayerRecord
    {
        public long player_id;
        public string? player_name;
        public long amount;
        public string? player_country;
    }

    /// <summary>A player's record within one season.</summary>
    public abstract class SeasonPlayerRecord : PlayerRecord
    {
        public long season;
    }

    /// <summary>A transfer: <see cref="amount"/> is the cash paid.</summary>
    public abstract class TransferRecord
    {
        public long player_id;
        public string? player_name;
        public long amount;
        public long season;
    }

    /// <summary>One match: the score as text, when and against whom.</summary>
    public abstract class MatchRecord
    {
        public string? result;
        public long time;
        public string? opponent;
    }

    /// <summary>A run of matches from <see cref="time"/> to <see cref="time_to"/>.</summary>
    public abstract class StreakRecord
    {
        public long amount;
        public long time;
        public long time_to;
    }

    /// <summary>A team's figure over one season.</summary>
    public abstract class TeamSeasonRecord
    {
        public long amount;
        public long season;
    }

    public class SeasonGoals : SeasonPlayerRecord;
    public class SeasonAssists : SeasonPlayerRecord;
    public class SeasonRating : SeasonPlayerRecord;
    public class MostGoals : PlayerRecord;
    public class MostAssists : PlayerRecord;
    public class MostMatches : PlayerRecord;
    public class MostExpensivePurchase : TransferRecord;
    public class MostExpensiveSale : TransferRecord;
    public class BiggestDefeat : MatchRecord;
    public class BiggestVictory : MatchRecord;
    public class MostGoalsInMatch : MatchRecord;
    public class MatchesWonInARow : StreakRecord;
    public class MatchesLostInARow : StreakRecord;
    public class MatchesWithoutScoring : StreakRecord;
    public class MatchesWithoutConceding : StreakRecord;
    public class FewestGoalsAgainstSeason : TeamSeasonRecord;
    public class FewestGoalsSeason : TeamSeasonRecord;
    public class FewestPointsSeason : TeamSeasonRecord;
    public class MostPointsSeason : TeamSeasonRecord;
    public class MostGoalsSeason : TeamSeasonRecord;
    public class MostGoalsAgainstSeason : TeamSeasonRecord;
}
