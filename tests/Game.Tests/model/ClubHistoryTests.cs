/*
 * Checks the readers of a club's history: season rows, trophies and records. The full cases come
 * from the club-history fixture, and short inline JSON covers missing and bad values. The readers
 * differ on bad input: season rows and trophies throw, while records leave out what cannot be
 * read, log it and carry on.
 */
using Kelvo;
using Newtonsoft.Json.Linq;
using Record = Kelvo.Record;

public class ClubHistoryTests
{
    [Fact]
    public void Season_rows_read_every_key_and_skip_empty_entries()
    {
        var seasons = ClubStats.StatsFromToken((JArray)Fixtures.Data("club-history.json", "stats"));

        // The rows keep the order of the fixture, newest season first, so seasons[0] below is
        // season 4.
        Assert.Equal([4, 3], seasons.Select(s => s.season));
        var best = seasons[0];
        Assert.Equal(("3", "sl", 28), (best.division, best.league_type, best.matches));
        Assert.Equal((20, 5, 3, 61, 22, 39, 65, 1), (best.win, best.draw, best.lost, best.goalsFor, best.goalsAgainst, best.goalDifference, best.points, best.rank));
        Assert.Equal((2, 5, 0, 3, 1), (best.cupRank, best.clRank, best.proRank, best.confRank, best.mastRank));
        // An empty round stays an empty string, as for proRound, whereas the older season below
        // has a null cupRound.
        Assert.Equal(("final", "1/4", "", "group", "1/2"), (best.cupRound, best.clRound, best.proRound, best.confRound, best.mastRound));
        Assert.Null(seasons[1].cupRound);
        Assert.Equal(0, seasons[1].cupRank);
    }

    [Fact]
    public void Only_the_servers_key_names_count_and_a_bad_row_fails_the_list()
    {
        // The key "win" is not one the reader knows, so it is ignored without an error and the
        // count stays 0.
        Assert.Equal(0, ClubStats.StatFromToken(JObject.Parse("""{ "win": 20 }""")).win);
        // The first row is good, yet the caller gets no partial list: the text in the second row's
        // points throws out of the whole call.
        Assert.ThrowsAny<Exception>(() => ClubStats.StatsFromToken(JArray.Parse("""[{ "season": 1 }, { "points": "many" }]""")));
    }

    [Fact]
    public void Trophies_keep_the_servers_order()
    {
        var trophies = Trophies.TrophiesList(Fixtures.Data("club-history.json", "trophies"));

        // The order of the keys is compared too, so a sorted dictionary would fail here.
        Assert.Equal(["league", "cup", "cl"], trophies.trophiesDictionary!.Keys);
        Assert.Equal((2, 1, 0), (trophies.trophiesDictionary["league"].gold, trophies.trophiesDictionary["league"].silver, trophies.trophiesDictionary["league"].bronze));
        Assert.Equal(1, trophies.trophiesDictionary["cl"].bronze);
        // A JSON null still gives a Trophies object; only its dictionary is null, so callers must
        // check that.
        Assert.Null(Trophies.TrophiesList(JValue.CreateNull()).trophiesDictionary);

        // The target is passed in so that it can be inspected after the throw. "league" is good
        // and "cup" is bad, and the dictionary must stay null rather than hold the league alone.
        var broken = new Trophies();
        Assert.ThrowsAny<Exception>(() => Trophies.TrophiesFromToken(JObject.Parse("""{ "league": { "gold": 1 }, "cup": { "gold": "x" } }"""), broken));
        Assert.Null(broken.trophiesDictionary);
    }

    [Fact]
    public void Club_records_read_every_holder()
    {
        var r = Record.RecordFromToken(Fixtures.Data("club-history.json", "records"));

        Assert.False(r.first_season);
        Assert.Equal((7010L, 24L, "Long Han", "cn", 4L), (r.seasonGoals!.player_id, r.seasonGoals.amount, r.seasonGoals.player_name, r.seasonGoals.player_country, r.seasonGoals.season));
        Assert.Equal((15L, 8L), (r.seasonAssists!.amount, r.seasonRating!.amount));
        Assert.Equal((140L, 61L, 37L), (r.mostMatches!.amount, r.mostGoals!.amount, r.mostAssists!.amount));
        Assert.Equal((250000L, 4L, 180000L), (r.mostExpensivePurchase!.amount, r.mostExpensivePurchase.season, r.mostExpensiveSale!.amount));
        Assert.Equal(("0-4", "6-0", "5-3"), (r.biggestDefeat!.result, r.biggestVictory!.result, r.mostGoalsInMatch!.result));
        Assert.Equal(("Old Port FC", 1762000000L), (r.biggestVictory.opponent, r.biggestVictory.time));
        // A run carries both ends of its span: 6 wins from time 100 to time 900.
        Assert.Equal((6L, 100L, 900L), (r.matchesWonInARow!.amount, r.matchesWonInARow.time, r.matchesWonInARow.time_to));
        Assert.Equal((3L, 4L, 2L), (r.matchesLostInARow!.amount, r.matchesWithoutConceding!.amount, r.matchesWithoutScoring!.amount));
        Assert.Equal((31L, 28L, 22L, 65L, 61L, 49L), (r.fewestPointsSeason!.amount, r.fewestGoalsSeason!.amount, r.fewestGoalsAgainstSeason!.amount,
            r.mostPointsSeason!.amount, r.mostGoalsSeason!.amount, r.mostGoalsAgainstSeason!.amount));
    }

    [Fact]
    public void A_lone_record_leaves_the_others_absent()
    {
        var r = Record.RecordFromToken(JObject.Parse("""{ "most_goals": { "player_id": 5, "amount": 40, "player_name": "A" } }"""));
        // The country is missing from the JSON and reads as null without costing the holder its
        // other members.
        Assert.Equal((5L, 40L, "A", null), (r.mostGoals!.player_id, r.mostGoals.amount, r.mostGoals.player_name, r.mostGoals.player_country));
        Assert.Null(r.seasonGoals);
        Assert.Null(r.biggestVictory);
        Assert.False(r.first_season);
    }

    [Fact]
    public void A_bad_holder_is_left_out_and_reported_and_the_others_are_read()
    {
        // Opened before the read so that it catches the lines the read logs.
        using var probe = new DebugLogProbe(debug: false);
        // Two faults of different depth: "biggest_win" is not an object at all, while
        // "most_goals_in_a_match" is one with a bad time. Good holders stand before and after
        // them.
        var r = Record.RecordFromToken(JObject.Parse("""
            { "greatest_loss": { "result": "0-1" }, "biggest_win": 3, "most_goals_in_a_match": { "result": "4-4", "time": "x" }, "most_points_season": { "amount": 9 } }
            """));

        Assert.Equal("0-1", r.biggestDefeat!.result);
        Assert.Null(r.biggestVictory);
        // The result was read before the bad time, so the holder is kept with time at 0.
        Assert.Equal(("4-4", 0L), (r.mostGoalsInMatch!.result, r.mostGoalsInMatch.time));
        Assert.Equal(9L, r.mostPointsSeason!.amount);
        Assert.True(r.anyRead);
        var lines = probe.Lines.ToList();
        Assert.Equal(2, lines.Count);
        // A holder that is no object is reported by Record, a bad member by the holder's own type
        // with the full path.
        Assert.StartsWith("Record read stopped at \"biggest_win\"", lines[0]);
        Assert.StartsWith("MostGoalsInMatch read stopped at \"most_goals_in_a_match.time\"", lines[1]);
    }
}
