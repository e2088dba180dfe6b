/*
 * Reads a club's records from JSON by means of key tables, each row pairing a server key with the
 * setter for its value. RecordFromToken creates the object and RecordFromJTokenConstructor runs
 * the top-level table over it; most rows there build one record through Read or ReadSeasonPlayer,
 * which apply a second table for that record's shape. RecordGuard wraps both levels, so a failure
 * costs one value or one record and is logged rather than thrown.
 */
using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>A club's all-time records as the server computes them; a record the server did not send stays absent.</summary>
public partial class Record
{
    /// <summary>The club is in its first season: there are no season records yet.</summary>
    public bool first_season;
    /// <summary>
    /// Null here and in the record fields below means that the key was missing or its entry was not
    /// an object. An entry that is an object gives a record even if its values were unreadable, so
    /// a zero amount can also mean a failed read.
    /// </summary>
    public MostExpensivePurchase? mostExpensivePurchase;
    public MostExpensiveSale? mostExpensiveSale;
    /// <summary>
    /// Best season of a single player; mostGoals is a player's all-time figure and mostGoalsSeason
    /// the team's, each under its own, similar key.
    /// </summary>
    public SeasonGoals? seasonGoals;
    public SeasonAssists? seasonAssists;
    /// <summary>
    /// The amount is a long, so the decimals are rounded on the way in: a rating of 7.6 is held as
    /// 8.
    /// </summary>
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

    /// <summary>At least one record was present and could be read.</summary>
    public bool anyRead;

    /// <summary>
    /// Returns an object whatever the input: with a token that is not an object, each field keeps
    /// its default and anyRead stays false.
    /// </summary>
    public static Record RecordFromToken(JToken recordData)
    {
        var record = new Record();
        RecordFromJTokenConstructor(recordData, record);
        return record;
    }

    /// <summary>Each record is read on its own: one that cannot be read is left out, a bad value in it keeps its default.</summary>
    public static void RecordFromJTokenConstructor(JToken recordData, Record record)
    {
        // The outer Fill is needed because EachKey throws when the data is not an object. Keys
        // that are absent leave the record's fields as they were, which matters when a record
        // already filled is passed in. The count includes "first_season", so a reply holding just
        // that flag sets anyRead to true.
        RecordGuard.Fill(recordData, record, static (d, r) => r.anyRead = RecordGuard.EachKey(d, r, Keys) > 0);
    }

    // A season rating comes with decimals and shows whole, so the numbers are cast rather than read strictly.
    private static readonly (string Key, Action<JToken, PlayerRecord> Set)[] PlayerKeys =
    [
        ("player_id", static (v, h) => h.player_id = (long)v),
        ("amount", static (v, h) => h.amount = (long)v),
        ("player_name", static (v, h) => h.player_name = (string?)v),
        ("player_country", static (v, h) => h.player_country = (string?)v),
    ];

    /// <summary>
    /// Kept apart from PlayerKeys because season does not exist on PlayerRecord; ReadSeasonPlayer
    /// applies the two tables in turn.
    /// </summary>
    private static readonly (string Key, Action<JToken, SeasonPlayerRecord> Set)[] SeasonKeys =
    [
        ("season", static (v, h) => h.season = (long)v),
    ];

    /// <summary>
    /// Repeats three player keys because TransferRecord does not derive from PlayerRecord, so
    /// setters typed for that class cannot fill it.
    /// </summary>
    private static readonly (string Key, Action<JToken, TransferRecord> Set)[] TransferKeys =
    [
        ("player_id", static (v, h) => h.player_id = (long)v),
        ("amount", static (v, h) => h.amount = (long)v),
        ("player_name", static (v, h) => h.player_name = (string?)v),
        ("season", static (v, h) => h.season = (long)v),
    ];

    /// <summary>
    /// The result is kept as the text sent and is not split into goals here.
    /// </summary>
    private static readonly (string Key, Action<JToken, MatchRecord> Set)[] MatchKeys =
    [
        ("result", static (v, h) => h.result = (string?)v),
        ("time", static (v, h) => h.time = (long)v),
        ("opponent", static (v, h) => h.opponent = (string?)v),
    ];

    /// <summary>
    /// The start of the run arrives as "time_from" but is stored in time, next to time_to.
    /// </summary>
    private static readonly (string Key, Action<JToken, StreakRecord> Set)[] StreakKeys =
    [
        ("amount", static (v, h) => h.amount = (long)v),
        ("time_from", static (v, h) => h.time = (long)v),
        ("time_to", static (v, h) => h.time_to = (long)v),
    ];

    private static readonly (string Key, Action<JToken, TeamSeasonRecord> Set)[] TeamSeasonKeys =
    [
        ("amount", static (v, h) => h.amount = (long)v),
        ("season", static (v, h) => h.season = (long)v),
    ];

    /// <summary>
    /// A new record needs its class, its field and a row here; without the row the field stays null
    /// and nothing is logged. Rows set separate fields and are read independently, so their order
    /// does not affect the result. Server keys and field names differ in places, as with
    /// "greatest_loss" and biggestDefeat, so match them by row.
    /// </summary>
    private static readonly (string Key, Action<JToken, Record> Set)[] Keys =
    [
        ("first_season", static (v, r) => r.first_season = (bool)v),
        ("most_goals_in_a_season", static (v, r) => r.seasonGoals = ReadSeasonPlayer<SeasonGoals>(v)),
        ("most_assists_in_a_season", static (v, r) => r.seasonAssists = ReadSeasonPlayer<SeasonAssists>(v)),
        ("highest_rating_in_a_season", static (v, r) => r.seasonRating = ReadSeasonPlayer<SeasonRating>(v)),
        ("most_matches_played", static (v, r) => r.mostMatches = Read<MostMatches, PlayerRecord>(v, PlayerKeys)),
        ("most_goals", static (v, r) => r.mostGoals = Read<MostGoals, PlayerRecord>(v, PlayerKeys)),
        ("most_assists", static (v, r) => r.mostAssists = Read<MostAssists, PlayerRecord>(v, PlayerKeys)),
        ("most_expensive_purchase", static (v, r) => r.mostExpensivePurchase = Read<MostExpensivePurchase, TransferRecord>(v, TransferKeys)),
        ("most_expensive_sale", static (v, r) => r.mostExpensiveSale = Read<MostExpensiveSale, TransferRecord>(v, TransferKeys)),
        ("greatest_loss", static (v, r) => r.biggestDefeat = Read<BiggestDefeat, MatchRecord>(v, MatchKeys)),
        ("biggest_win", static (v, r) => r.biggestVictory = Read<BiggestVictory, MatchRecord>(v, MatchKeys)),
        ("most_goals_in_a_match", static (v, r) => r.mostGoalsInMatch = Read<MostGoalsInMatch, MatchRecord>(v, MatchKeys)),
        ("most_matches_won_in_a_row", static (v, r) => r.matchesWonInARow = Read<MatchesWonInARow, StreakRecord>(v, StreakKeys)),
        ("most_matches_lost_in_a_row", static (v, r) => r.matchesLostInARow = Read<MatchesLostInARow, StreakRecord>(v, StreakKeys)),
        ("longest_streak_without_conceding", static (v, r) => r.matchesWithoutConceding = Read<MatchesWithoutConceding, StreakRecord>(v, StreakKeys)),
        ("longest_streak_without_scoring", static (v, r) => r.matchesWithoutScoring = Read<MatchesWithoutScoring, StreakRecord>(v, StreakKeys)),
        ("fewest_points_season", static (v, r) => r.fewestPointsSeason = Read<FewestPointsSeason, TeamSeasonRecord>(v, TeamSeasonKeys)),
        ("fewest_goals_scored_season", static (v, r) => r.fewestGoalsSeason = Read<FewestGoalsSeason, TeamSeasonRecord>(v, TeamSeasonKeys)),
        ("fewest_goals_against_season", static (v, r) => r.fewestGoalsAgainstSeason = Read<FewestGoalsAgainstSeason, TeamSeasonRecord>(v, TeamSeasonKeys)),
        ("most_points_season", static (v, r) => r.mostPointsSeason = Read<MostPointsSeason, TeamSeasonRecord>(v, TeamSeasonKeys)),
        ("most_goals_scored_season", static (v, r) => r.mostGoalsSeason = Read<MostGoalsSeason, TeamSeasonRecord>(v, TeamSeasonKeys)),
        ("most_goals_against_season", static (v, r) => r.mostGoalsAgainstSeason = Read<MostGoalsAgainstSeason, TeamSeasonRecord>(v, TeamSeasonKeys)),
    ];

    /// <summary>
    /// T is the concrete record to create and TShape the base class its key table is written for,
    /// which lets one table serve several records.
    /// </summary>
    private static T Read<T, TShape>(JToken d, (string Key, Action<JToken, TShape> Set)[] keys) where T : TShape, new() where TShape : notnull
    {
        var holder = new T();
        // Throws when the entry is not an object, and the fill around the calling row catches it:
        // "most_goals": 5 leaves mostGoals null while the other rows are still read. A bad value
        // inside an object is caught per key, and the warning names the concrete type, such as
        // MostGoals.
        RecordGuard.EachKey<TShape>(d, holder, keys);
        return holder;
    }

    /// <summary>
    /// Makes two passes over the same entry into one holder, first the shared player keys and then
    /// the season. An entry that is no object already throws in the first pass, so no half-filled
    /// holder is returned.
    /// </summary>
    private static T ReadSeasonPlayer<T>(JToken d) where T : SeasonPlayerRecord, new()
    {
        var holder = Read<T, PlayerRecord>(d, PlayerKeys);
        RecordGuard.EachKey<SeasonPlayerRecord>(d, holder, SeasonKeys);
        return holder;
    }
}
