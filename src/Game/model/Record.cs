using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>A club's all-time records as the server computes them; a record the server did not send stays absent.</summary>
public partial class Record
{
    /// <summary>The club is in its first season: there are no season records yet.</summary>
    public bool first_season;
    public MostExpensivePurchase? mostExpensivePurchase;
    public MostExpensiveSale? mostExpensiveSale;
    public SeasonGoals? seasonGoals;
    public SeasonAssists? seasonAssists;
    public SeasonRating? seasonRating;
    public MostGoals? mostGoals;
    public MostAssists? mostAssists;
    public MostMatches? mostMatches;
    public BiggestDefeat? biggestDefeat;
    public BiggestVictory? biggestVictory;
    public MostGoalsInMatch? mostGoalsInMatch;
    public MatchesWonInARow? matchesWonInARow;
    public MatchesLostInARow? matchesLostInARow;
    public MatchesWithoutScoring? matchesWithoutScoring;
    public MatchesWithoutConceding? matchesWithoutConceding;
    public FewestGoalsAgainstSeason? fewestGoalsAgainstSeason;
    public FewestGoalsSeason? fewestGoalsSeason;
    public FewestPointsSeason? fewestPointsSeason;
    public MostPointsSeason? mostPointsSeason;
    public MostGoalsSeason? mostGoalsSeason;
    public MostGoalsAgainstSeason? mostGoalsAgainstSeason;

    public static Record RecordFromToken(JToken recordData)
    {
        var record = new Record();
        RecordFromJTokenConstructor(recordData, record);
        return record;
    }

    /// <summary>A value that cannot be read ends the fill there; the records read before it stay.</summary>
    public static void RecordFromJTokenConstructor(JToken recordData, Record record)
    {
        RecordGuard.Fill(recordData, record, Fill);
    }

    private static void Fill(JToken d, Record r)
    {
        if (d.Present("first_season", out var v)) r.first_season = (bool)v;
        if (d.Present("most_goals_in_a_season", out v)) r.seasonGoals = ReadSeasonPlayer<SeasonGoals>(v);
        if (d.Present("most_assists_in_a_season", out v)) r.seasonAssists = ReadSeasonPlayer<SeasonAssists>(v);
        if (d.Present("highest_rating_in_a_season", out v)) r.seasonRating = ReadSeasonPlayer<SeasonRating>(v);
        if (d.Present("most_matches_played", out v)) r.mostMatches = ReadPlayer<MostMatches>(v);
        if (d.Present("most_goals", out v)) r.mostGoals = ReadPlayer<MostGoals>(v);
        if (d.Present("most_assists", out v)) r.mostAssists = ReadPlayer<MostAssists>(v);
        if (d.Present("most_expensive_purchase", out v)) r.mostExpensivePurchase = ReadTransfer<MostExpensivePurchase>(v);
        if (d.Present("most_expensive_sale", out v)) r.mostExpensiveSale = ReadTransfer<MostExpensiveSale>(v);
        if (d.Present("greatest_loss", out v)) r.biggestDefeat = ReadMatch<BiggestDefeat>(v);
        if (d.Present("biggest_win", out v)) r.biggestVictory = ReadMatch<BiggestVictory>(v);
        if (d.Present("most_goals_in_a_match", out v)) r.mostGoalsInMatch = ReadMatch<MostGoalsInMatch>(v);
        if (d.Present("most_matches_won_in_a_row", out v)) r.matchesWonInARow = ReadStreak<MatchesWonInARow>(v);
        if (d.Present("most_matches_lost_in_a_row", out v)) r.matchesLostInARow = ReadStreak<MatchesLostInARow>(v);
        if (d.Present("longest_streak_without_conceding", out v)) r.matchesWithoutConceding = ReadStreak<MatchesWithoutConceding>(v);
        if (d.Present("longest_streak_without_scoring", out v)) r.matchesWithoutScoring = ReadStreak<MatchesWithoutScoring>(v);
        if (d.Present("fewest_points_season", out v)) r.fewestPointsSeason = ReadTeamSeason<FewestPointsSeason>(v);
        if (d.Present("fewest_goals_scored_season", out v)) r.fewestGoalsSeason = ReadTeamSeason<FewestGoalsSeason>(v);
        if (d.Present("fewest_goals_against_season", out v)) r.fewestGoalsAgainstSeason = ReadTeamSeason<FewestGoalsAgainstSeason>(v);
        if (d.Present("most_points_season", out v)) r.mostPointsSeason = ReadTeamSeason<MostPointsSeason>(v);
        if (d.Present("most_goals_scored_season", out v)) r.mostGoalsSeason = ReadTeamSeason<MostGoalsSeason>(v);
        if (d.Present("most_goals_against_season", out v)) r.mostGoalsAgainstSeason = ReadTeamSeason<MostGoalsAgainstSeason>(v);
    }

    private static T ReadPlayer<T>(JToken d) where T : PlayerRecord, new()
    {
        var holder = new T();
        if (d.Present("player_id", out var v)) holder.player_id = (long)v;
        if (d.Present("amount", out v)) holder.amount = (long)v;
        if (d.Present("player_name", out v)) holder.player_name = (string?)v;
        if (d.Present("player_country", out v)) holder.player_country = (string?)v;
        return holder;
    }

    private static T ReadSeasonPlayer<T>(JToken d) where T : SeasonPlayerRecord, new()
    {
        var holder = ReadPlayer<T>(d);
        if (d.Present("season", out var v)) holder.season = (long)v;
        return holder;
    }

    private static T ReadTransfer<T>(JToken d) where T : TransferRecord, new()
    {
        var holder = new T();
        if (d.Present("player_id", out var v)) holder.player_id = (long)v;
        if (d.Present("amount", out v)) holder.amount = (long)v;
        if (d.Present("player_name", out v)) holder.player_name = (string?)v;
        if (d.Present("season", out v)) holder.season = (long)v;
        return holder;
    }

    private static T ReadMatch<T>(JToken d) where T : MatchRecord, new()
    {
        var holder = new T();
        if (d.Present("result", out var v)) holder.result = (string?)v;
        if (d.Present("time", out v)) holder.time = (long)v;
        if (d.Present("opponent", out v)) holder.opponent = (string?)v;
        return holder;
    }

    private static T ReadStreak<T>(JToken d) where T : StreakRecord, new()
    {
        var holder = new T();
        if (d.Present("amount", out var v)) holder.amount = (long)v;
        if (d.Present("time_from", out v)) holder.time = (long)v;
        if (d.Present("time_to", out v)) holder.time_to = (long)v;
        return holder;
    }

    private static T ReadTeamSeason<T>(JToken d) where T : TeamSeasonRecord, new()
    {
        var holder = new T();
        if (d.Present("amount", out var v)) holder.amount = (long)v;
        if (d.Present("season", out v)) holder.season = (long)v;
        return holder;
    }
}
