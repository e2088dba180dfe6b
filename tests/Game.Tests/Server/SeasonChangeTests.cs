/*
 * Runs whole seasons on a short game day and checks what the season change leaves in the world and
 * in the replies. Time moves only when a test sets the harness clock; PlayUntilTheSeasonEndsAsync
 * stops in the gap after the last own league match, and ChangeAsync goes on from there until
 * PastSeasons has grown. World snapshots must therefore be taken between those two calls to show
 * the old season. The assert helpers then compare the snapshot, the stored season and the new
 * world.
 */
using LocalServer.World;
using Newtonsoft.Json.Linq;

namespace Game.Tests.Server;

/// <summary>
/// A career played on three-minute game days through two whole seasons: each season ends in the season change,
/// clubs move by the final table, and the next season's fixtures, cup and tournaments are drawn and played.
/// </summary>
public sealed class SeasonChangeTests
{
    private const string Token = "3f2b7c1e-0000-4000-8000-000000000106";
    /// <summary>
    /// Passed to the server as its day length and used for the clock steps too; the two must agree
    /// or the step limits below no longer fit.
    /// </summary>
    private static readonly TimeSpan Day = TimeSpan.FromMinutes(3);

    [Fact]
    public async Task TwoSeasonsChangeByTheirFinalTablesAndTheNextSeasonIsDrawnAndPlayed()
    {
        await using var harness = await ServerHarness.StartAsync(dayLength: Day);
        await harness.CareerFixtureAsync(Token);
        var ownId = (long)harness.World()["OwnClubId"]!;

        await PlayUntilTheSeasonEndsAsync(harness);
        // Between the last round and the change every season page shows the change.
        foreach (var path in new[] { "tournament/get-league-2", "tournament/get-league-fixtures-3", "tournament/get-cup", "tournament/get-international-cup", "player/get-youth" })
            Assert.True((bool)(await harness.PostAsync(path, ("token", Token))).Data["season_update"]!, path);
        var before = harness.World();
        // The list is absent until the first change, which also proves that this snapshot still
        // shows the old season.
        Assert.Null(before["PastSeasons"]);

        var first = await ChangeAsync(harness, seasons: 1);
        var world = harness.World();
        var table = await harness.PostAsync("tournament/get-league-2", ("token", Token));
        Assert.False(table.Data.ContainsKey("season_update"));
        Assert.Equal(1, (int)table.Data["season_day"]!);
        AssertMovedByTheTable(before, world, first, ownId);
        AssertDrawnAfresh(before, world, first, ownId);
        Assert.True((bool)(await HubAsync(harness))["season_evaluation_claim"]!);
        var evaluation = (JObject)(await harness.PostAsync("club/claim-season-evaluation", ("token", Token))).Data["season_evaluation"]!;
        // A stored season lists each league's clubs in final order, so the own league is found by
        // membership and the place is the index plus one.
        var ownFinal = first["Leagues"]!.First(l => l["ClubIds"]!.Values<long>().Contains(ownId))["ClubIds"]!.Values<long>().ToList();
        Assert.Equal((ownFinal.IndexOf(ownId) + 1).ToString(), (string)evaluation["tournament_status"]!["league"]!["text"]!);
        // Claiming turns the hub's flag off; the second change must turn it on again.
        Assert.False((bool)(await HubAsync(harness))["season_evaluation_claim"]!);

        await PlayUntilTheSeasonEndsAsync(harness);
        var second = await ChangeAsync(harness, seasons: 2);
        // The second season's league, cup and tournaments were played to their finals.
        var played = second["Fixtures"]!.OfType<JObject>().ToList();
        Assert.All(played, f => Assert.True((int)f["HomeScore"]! >= 0));
        Assert.Contains(played, f => (string)f["MatchType"]! == NationalCup.MatchType && (int)f["Round"]! == NationalCup.Final);
        foreach (var format in EditionFormat.All) Assert.Contains(played, f => (string)f["MatchType"]! == format.FinalType);
        Assert.True((bool)(await HubAsync(harness))["season_evaluation_claim"]!);

        // The own club's history follows what it did in each season.
        var stats = (JArray)(await harness.PostAsync("club/get-history-stats-2", ("token", Token))).Data["stats"]!;
        // Newest first: the running season 3, then the two finished ones.
        Assert.Equal([3, 2, 1], stats.Select(s => (int)s["season"]!));
        var pastSeasons = harness.World()["PastSeasons"]!;
        // Skip(1) drops the running season. PastSeasons is stored oldest first, so index 1 belongs
        // to the row of season 2 and index 0 to the row of season 1.
        foreach (var (row, season) in stats.Skip(1).Zip(new[] { pastSeasons[1]!, pastSeasons[0]! }))
            foreach (var code in new[] { "cup", "cl", "pro", "conf", "masters" })
                Assert.Equal(StageOf(season, code, ownId) ?? "not_qualified", (string)row[code + "_round"]!);
        var trophies = (JObject)(await harness.PostAsync("club/get-history2", ("token", Token))).Data["trophies"]!["trophy_count"]!;
        // The own club's place in each past season, looked up in whichever league it played that
        // year, since it may have moved in between.
        var places = pastSeasons.Select(s => s["Leagues"]!.First(l => l["ClubIds"]!.Values<long>().Contains(ownId))["ClubIds"]!.Values<long>().ToList().IndexOf(ownId) + 1).ToList();
        Assert.Equal(places.Count(p => p == 1), (int)trophies["league"]!["gold"]!);
        Assert.Equal(pastSeasons.Count(s => StageOf(s, "cup", ownId) == "won"), (int)trophies["cup"]!["gold"]!);
        // A competition is listed once the club has taken part, in a past season or in the edition
        // now running, even without a medal.
        foreach (var code in new[] { "cl", "pro", "conf", "masters" })
            Assert.Equal(pastSeasons.Any(s => StageOf(s, code, ownId) is not null) || InEdition(harness.World(), code, ownId), trophies.ContainsKey(code));

        await harness.RestartAsync();
        // The count after a restart shows that the past seasons were written to the world file.
        Assert.Equal(2, harness.World()["PastSeasons"]!.Count());
    }

    [Fact]
    public async Task ACupWonInAPastSeasonIsATrophyAndItsRoundIsListed()
    {
        await using var harness = await ServerHarness.StartAsync(dayLength: Day);
        await harness.CareerFixtureAsync(Token);
        var ownId = (long)harness.World()["OwnClubId"]!;
        await PlayUntilTheSeasonEndsAsync(harness);
        await ChangeAsync(harness, seasons: 1);
        // Sets the stages by hand, so the result does not hang on how the simulated matches went.
        // Stages are keyed by the club id as text.
        await harness.EditWorldAsync(world =>
        {
            var competitions = world["PastSeasons"]![0]!["Competitions"]!;
            competitions.First(c => (string)c["Code"]! == "cup")["Stages"]![ownId.ToString()] = "won";
            competitions.First(c => (string)c["Code"]! == "masters")["Stages"]![ownId.ToString()] = "semi";
        });

        var trophies = (JObject)(await harness.PostAsync("club/get-history2", ("token", Token))).Data["trophies"]!["trophy_count"]!;
        Assert.Equal((1, 0), ((int)trophies["cup"]!["gold"]!, (int)trophies["cup"]!["silver"]!));
        // A semi-final is no medal, yet the masters entry must be there, with zeros.
        Assert.Equal((0, 0), ((int)trophies["masters"]!["gold"]!, (int)trophies["masters"]!["silver"]!));
        // Row 0 is the running season, so the edited one is row 1.
        var past = (JObject)(await harness.PostAsync("club/get-history-stats-2", ("token", Token))).Data["stats"]![1]!;
        Assert.Equal(("won", "semi"), ((string)past["cup_round"]!, (string)past["masters_round"]!));
    }

    [Fact]
    public async Task AWorldFromBeforeSeasonChangesGetsItsNextSeasonToo()
    {
        await using var harness = await ServerHarness.StartAsync(dayLength: Day);
        await harness.CareerFixtureAsync(Token);
        // As a world written before the cup, the tournaments and the season change.
        await harness.EditWorldAsync(world =>
        {
            foreach (var name in new[] { "Cup", "ChampionsLeague", "InternationalEditions" }) world.Remove(name);
            world["User"]!["SeasonEvaluationClaimed"] = false;
            ((JArray)world["Fixtures"]!).OfType<JObject>().Where(f => (string)f["MatchType"]! != DailyQuests.LeagueMatchType).ToList().ForEach(f => f.Remove());
        });
        var lastKickOff = harness.World()["Fixtures"]!.Max(f => (long)f["MatchTimeUnix"]!);
        // Two game days past the last remaining kick-off, the single request that follows has to
        // finish the season, change it and draw the next.
        harness.Now = DateTimeOffset.FromUnixTimeSeconds(lastKickOff) + 2 * Day;

        var table = await harness.PostAsync("tournament/get-league-2", ("token", Token));
        Assert.Equal(1, (int)table.Data["season_day"]!);
        var world = harness.World();
        Assert.Single(world["PastSeasons"]!);
        Assert.NotNull(world["Cup"]);
        // These three stand beside the champions league, which the world keeps under a name of its
        // own.
        Assert.Equal(3, world["InternationalEditions"]!.Count());
        Assert.Contains(world["Fixtures"]!, f => (string)f["MatchType"]! == EditionFormat.ChampionsLeague.GroupType);
        Assert.True((bool)(await HubAsync(harness))["season_evaluation_claim"]!);
    }

    /// <summary>Steps the clock a game day at a time, reading the hub as a player would, until the own league has no match left.</summary>
    private static async Task PlayUntilTheSeasonEndsAsync(ServerHarness harness)
    {
        // Forty game days are 120 minutes on the harness clock; the limit turns a season that
        // never ends into a failure instead of an endless loop.
        for (var day = 0; day < 40; day++)
        {
            harness.Now += Day;
            await HubAsync(harness);
            // Returns with the clock between the last own league match and the change, the state
            // the callers examine first.
            if ((string)(await harness.PostAsync("match/get-next-match", ("token", Token))).Data["season_day"]! == "season_done") return;
        }
        Assert.Fail("the season did not end");
    }

    /// <summary>Steps on a quarter of a game day at a time until the season has changed; answers the season put by.</summary>
    private static async Task<JToken> ChangeAsync(ServerHarness harness, int seasons)
    {
        // Twelve quarter days are three game days. The small steps stop soon after the change, so
        // the new season is still on its first day when the caller looks.
        for (var step = 0; step < 12; step++)
        {
            harness.Now += Day / 4;
            await HubAsync(harness);
            // A missing list is no JArray and counts as not changed yet. The newest season is the
            // last item.
            if (harness.World()["PastSeasons"] is JArray past && past.Count == seasons) return past[^1]!;
        }
        throw new Xunit.Sdk.XunitException("the season did not change");
    }

    /// <summary>
    /// Needs a world from before the change and one from after it, plus the stored season whose
    /// final table decides who moves.
    /// </summary>
    private static void AssertMovedByTheTable(JObject before, JObject after, JToken season, long ownId)
    {
        var ownLeague = (long)before["League"]!["Id"]!;
        var final = season["Leagues"]!.First(l => (long)l["Id"]! == ownLeague)["ClubIds"]!.Values<long>().ToList();
        // The league above the own one is named here by type, division and group, so this holds
        // only for the fixture's starting league.
        var upper = Leagues(after).First(l => (string)l["LeagueType"]! == "sl" && (int)l["Division"]! == 5 && (int)l["Group"]! == 1);
        var lower = Leagues(after).First(l => (long)l["Id"]! == ownLeague);
        Assert.All(final.Take(LeagueMoves.Moving), id => Assert.Contains(id, upper["ClubIds"]!.Values<long>()));
        Assert.All(final.Skip(LeagueMoves.Moving), id => Assert.Contains(id, lower["ClubIds"]!.Values<long>()));
        // Both leagues must be full again, so as many clubs came down as went up.
        Assert.All(new[] { upper, lower }, l => Assert.Equal(WorldGenerator.LeagueSize, l["ClubIds"]!.Count()));
        // The club's own record has to follow as well, not just the league's list of ids.
        var climbed = after["Clubs"]!.First(c => (long)c["Id"]! == final[0]);
        Assert.Equal(("sl", 5), ((string)climbed["LeagueType"]!, (int)climbed["Division"]!));
        // The own club plays where its place took it.
        var ownLeagueNow = (long)after["League"]!["Id"]!;
        // The index counts from zero, so places 1 to Moving have indexes below Moving and go up;
        // the club in the next place stays.
        Assert.Equal(final.IndexOf(ownId) < LeagueMoves.Moving ? (long)upper["Id"]! : ownLeague, ownLeagueNow);
    }

    private static void AssertDrawnAfresh(JObject before, JObject after, JToken season, long ownId)
    {
        var fixtures = after["Fixtures"]!.OfType<JObject>().ToList();
        // A home score of -1 marks a match not yet played.
        Assert.All(fixtures.Where(f => (string)f["MatchType"]! == DailyQuests.LeagueMatchType), f => Assert.Equal(-1, (int)f["HomeScore"]!));
        // Everyone else in the league is met at home and away; a league of 14, for example, gives
        // 26 matches.
        Assert.Equal(2 * (WorldGenerator.LeagueSize - 1), fixtures.Count(f => (string)f["MatchType"]! == DailyQuests.LeagueMatchType
            && ((long)f["HomeClubId"]! == ownId || (long)f["AwayClubId"]! == ownId)));
        Assert.True((long)after["Cup"]!["DrawUnix"]! > (long)before["Cup"]!["DrawUnix"]!);
        Assert.Contains(ownId, after["Cup"]!["PhaseOneClubIds"]!.Values<long>());
        // No club is made for the new cup: last season's clubs are drawn again.
        var lastCup = before["Cup"]!["PhaseOneClubIds"]!.Values<long>().Concat(before["Cup"]!["PhaseTwoClubIds"]!.Values<long>()).ToHashSet();
        Assert.All(after["Cup"]!["PhaseOneClubIds"]!.Values<long>(), id => Assert.Contains(id, lastCup));
        var ownLeague = (long)before["League"]!["Id"]!;
        var final = season["Leagues"]!.First(l => (long)l["Id"]! == ownLeague)["ClubIds"]!.Values<long>().ToList();
        // The qualification takes a place counted from one and gives an edition's code. The loop
        // then checks both sides: the club is in that edition and in none of the others.
        var expected = EditionQualification.For("ll", final.IndexOf(ownId) + 1);
        foreach (var format in EditionFormat.All)
            Assert.Equal(format.Code == expected, InEdition(after, format.Code, ownId));
        // The own table's top four are in the new champions league.
        Assert.All(final.Take(4), id => Assert.True(InEdition(after, "cl", id)));
    }

    /// <summary>
    /// The champions league is put in front of the other editions, and an edition without a Code
    /// counts as cl. Groups are plain lists of club ids.
    /// </summary>
    private static bool InEdition(JObject world, string code, long clubId)
    {
        var editions = new[] { world["ChampionsLeague"]! }.Concat(world["InternationalEditions"]!);
        return editions.Any(e => ((string?)e["Code"] ?? "cl") == code && e["Groups"]!.Any(g => g.Values<long>().Contains(clubId)));
    }

    /// <summary>
    /// Null when the season has no such competition or the club no stage in it; callers read that
    /// as not having taken part.
    /// </summary>
    private static string? StageOf(JToken season, string code, long clubId) =>
        (string?)season["Competitions"]!.FirstOrDefault(c => (string)c["Code"]! == code)?["Stages"]?[clubId.ToString()];

    /// <summary>
    /// A live world keeps the own league apart from the rest, unlike a stored season, which has
    /// them in one list. Without OtherLeagues only the own league is returned.
    /// </summary>
    private static IEnumerable<JToken> Leagues(JObject world) => new[] { world["League"]! }.Concat(world["OtherLeagues"] ?? new JArray());

    private static async Task<JObject> HubAsync(ServerHarness harness) => (await harness.PostAsync("club/get-manager-hub", ("token", Token))).Data;
}
