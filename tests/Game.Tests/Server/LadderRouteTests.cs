/*
 * Plays a career's ladder through the server's routes, with the harness's clock standing in for
 * real time. A test moves `harness.Now` and then asks for a page; `ChallengeAndPlay` relies on
 * that request to settle the match before it reads the score from the saved world. Expected rating
 * moves are taken from the points offered before the challenge, not computed here. Restarts in the
 * middle of a test check that ratings and claims come back from storage. The last two tests read
 * the paged rank tables of the ladder and the world tour.
 */
using Newtonsoft.Json.Linq;

namespace Game.Tests.Server;

/// <summary>The ladder's page, challenges as ladder fixtures with their rating moves, the daily maximum, the season rewards, and the rank tables.</summary>
public sealed class LadderRouteTests
{
    private const string Token = "3f2b7c1e-0000-4000-8000-000000000074";
    private const string MainPath = "tournament/get-ladder-main";
    private const string CreatePath = "tournament/create-ladder-match";
    private const string ClaimPath = "tournament/claim-ladder-reward";
    private const string TablePath = "tournament/get-ladder";
    private const string TourRanksPath = "world-tour/get-ranks";

    /// <summary>
    /// A Monday at 09:00 UTC. The ladder season ends at most seven days after it, so adding seven
    /// days reaches the next season.
    /// </summary>
    private static readonly DateTimeOffset Morning = new(2026, 12, 28, 9, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// The clock is set before the connect, so the career begins at `Morning`. The caller owns the
    /// harness and must dispose of it.
    /// </summary>
    private static async Task<ServerHarness> CareerAsync()
    {
        var harness = await ServerHarness.StartAsync();
        harness.Now = Morning;
        await harness.ConnectAsync(Token);
        await harness.CreateDesignedClubAsync(Token);
        return harness;
    }

    private static Task<ServerHarness.Reply> LadderMain(ServerHarness harness) => harness.PostAsync(MainPath, ("token", Token));

    /// <summary>
    /// The id is written with the invariant culture, so the posted text does not depend on the
    /// machine's settings.
    /// </summary>
    private static Task<ServerHarness.Reply> Challenge(ServerHarness harness, long opponentId) =>
        harness.PostAsync(CreatePath, ("token", Token), ("opponent_id", opponentId.ToString(System.Globalization.CultureInfo.InvariantCulture)));

    /// <summary>
    /// Needs at least one offered club; an empty list throws here instead of failing an assertion.
    /// </summary>
    private static long FirstOpponent(ServerHarness.Reply main) => (long)main.Data["opponents"]![0]!["club"]!["id"]!;

    /// <summary>Challenges the first offered club and lets the match be played by the clock; answers the points it was offered for its result.</summary>
    private static async Task<(long MatchId, int Points)> ChallengeAndPlay(ServerHarness harness)
    {
        // The offer is kept from before the challenge, because its points are the ones the result
        // must pay.
        var main = await LadderMain(harness);
        var offer = (JObject)main.Data["opponents"]![0]!;
        var challenge = await Challenge(harness, (long)offer["club"]!["id"]!);
        Assert.True(challenge.Body["data"] is JObject, challenge.Body.ToString());
        var matchId = (long)challenge.Data["match_id"]!;
        // Moves past the match's end. The page request that follows gives the server the occasion
        // to play it; without that, the saved fixture could still lack its score.
        harness.Now += TimeSpan.FromMinutes(130);
        await LadderMain(harness);
        var fixture = harness.World()["Fixtures"]!.First(f => (long)f["MatchId"]! == matchId);
        // Home minus away is read as the challenger's own margin, so the own club is taken to be
        // the home side.
        var difference = (int)fixture["HomeScore"]! - (int)fixture["AwayScore"]!;
        // The sign picks the key: 2-1 gives 1 and "win", 1-1 gives 0 and "draw", 0-2 gives -2 and
        // "loss".
        return (matchId, (int)offer[difference > 0 ? "win" : difference == 0 ? "draw" : "loss"]!);
    }

    [Fact]
    public async Task AChallengeIsALadderMatchOfTheOfferedClubWhosePlayedResultMovesTheRating()
    {
        await using var harness = await CareerAsync();
        var main = await LadderMain(harness);
        // The starting rating, on which the later sums are built.
        Assert.Equal(1000, (int)main.Data["rating"]!);
        Assert.Equal(3, main.Data["opponents"]!.Count());
        foreach (var offer in main.Data["opponents"]!)
        {
            Assert.True((int)offer["win"]! > 0);
            Assert.True((int)offer["loss"]! < 0);
            Assert.True((int)offer["win"]! > (int)offer["draw"]!);
            Assert.True((int)offer["club"]!["team_strength"]!["a"]! > 0);
        }
        Assert.True((long)main.Data["ends_in"]! is > 0 and <= 7 * 86400);
        Assert.All(new[] { "global_rank", "country_rank", "division_rank" }, key => Assert.True((int)main.Data[key]! > 0));
        Assert.Empty(main.Data["rewards"]!);
        // Json.NET answers a missing key with null but a JSON null with a token, so this passes
        // only when the key is left out.
        Assert.Null(main.Data["live_match"]);

        // Tried while no match is running, so the refusal can only come from the club not being
        // offered.
        Assert.Equal("not_offered", (string?)(await Challenge(harness, 1)).Body["error"]);
        var opponent = FirstOpponent(main);
        var matchId = (long)(await Challenge(harness, opponent)).Data["match_id"]!;
        var live = await LadderMain(harness);
        Assert.Equal(matchId, (long)live.Data["live_match"]!["match_id"]!);
        Assert.Equal(opponent, (long)live.Data["live_match"]!["club"]!["id"]!);
        // The same club was accepted a moment ago; what refuses it now is the running match.
        Assert.Equal("match_running", (string?)(await Challenge(harness, opponent)).Body["error"]);
        var info = await harness.PostAsync("match/get-match-info", ("token", Token), ("match_id", matchId.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        Assert.Equal("ld", (string?)info.Data["match_type"]);

        harness.Now += TimeSpan.FromHours(3);
        var after = await LadderMain(harness);
        Assert.Null(after.Data["live_match"]);
        var fixture = harness.World()["Fixtures"]!.First(f => (long)f["MatchId"]! == matchId);
        var difference = (int)fixture["HomeScore"]! - (int)fixture["AwayScore"]!;
        // Uses the first page's offer, which is the one the challenge was made from.
        var offered = (int)main.Data["opponents"]![0]![difference > 0 ? "win" : difference == 0 ? "draw" : "loss"]!;
        Assert.Equal(1000 + offered, (int)after.Data["rating"]!);
        var played = await harness.PostAsync("match/get-match-info", ("token", Token), ("match_id", matchId.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        // The match's own post-match must tell the same points as the rating moved by. With an
        // offer of 12 for a win, that is 12 here and 1012 above.
        Assert.Equal(offered, (int)played.Data["postmatch"]!["ladder_pts"]!);

        // After a restart the rating must be neither lost nor moved a second time by the same
        // match.
        await harness.RestartAsync();
        Assert.Equal(1000 + offered, (int)(await LadderMain(harness)).Data["rating"]!);
        var league = await harness.PostAsync("tournament/get-league-2", ("token", Token));
        // The quotes around the id keep it from matching inside a longer number, as 12 would
        // inside "1234".
        Assert.DoesNotContain(league.Body.ToString(), "\"" + opponent + "\"");
    }

    [Fact]
    public async Task FiveChallengesADayThenTheMaximumComesAsAnErrorObjectUntilTheNextUtcDay()
    {
        await using var harness = await CareerAsync();
        // Five matches of a little over two hours each fit in the same UTC day.
        harness.Now = Morning.Date.AddMinutes(10);
        // Five rounds move the clock by 5 × 130 = 650 minutes, under eleven hours.
        for (var i = 0; i < 5; i++) await ChallengeAndPlay(harness);
        var main = await LadderMain(harness);
        Assert.Equal(5, (int)main.Data["ladder_max_reached"]!);
        var sixth = await Challenge(harness, FirstOpponent(main));
        // This refusal is an object holding the limit, where the others are plain strings such as
        // "match_running".
        Assert.Equal(JObject.Parse("""{"ladder_max_reached": 5}"""), sixth.Body["error"]);

        harness.Now = Morning.Date.AddDays(1).AddHours(1);
        var tomorrow = await LadderMain(harness);
        // The key has to be gone on the new day; a zero or a JSON null would fail.
        Assert.Null(tomorrow.Data["ladder_max_reached"]);
        Assert.NotNull((await Challenge(harness, FirstOpponent(tomorrow))).Data["match_id"]);
    }

    [Fact]
    public async Task ASeasonGoneByLeavesCreditRewardsForTheRanksEachPaidOnce()
    {
        await using var harness = await CareerAsync();
        // Visits the ladder in the first season, so that there is a season to close when the clock
        // jumps.
        await LadderMain(harness);
        harness.Now = Morning.AddDays(7);
        var main = await LadderMain(harness);
        // `ToDictionary` throws on a repeated key, so this also checks that no reward type is
        // listed twice.
        var rewards = main.Data["rewards"]!.ToDictionary(r => (string)r["type"]!, r => (long)r["reward"]!["amount"]!);
        Assert.Contains("ladder_global", rewards.Keys);
        Assert.Contains("ladder_country", rewards.Keys);
        Assert.Contains("ladder_division", rewards.Keys);

        // The balance comes from the reply's `user` part, beside `data`, and is read before the
        // claim so the difference can be checked.
        var credits = (long)main.Body["user"]!["credits"]!;
        var claimed = await harness.PostAsync(ClaimPath, ("token", Token), ("type", "ladder_country"));
        // In a raw string with two dollar signs only double braces are filled in, so the single
        // ones stay JSON.
        Assert.Equal(JArray.Parse($$"""[{"type": "credits", "amount": {{rewards["ladder_country"]}}}]"""), claimed.Data["rewards"]);
        Assert.Equal(credits + rewards["ladder_country"], (long)claimed.Body["user"]!["credits"]!);
        // The second claim of the same type pays nothing and is refused.
        Assert.Equal("no_reward", (string?)(await harness.PostAsync(ClaimPath, ("token", Token), ("type", "ladder_country"))).Body["error"]);

        // A claim must outlast the restart, while the unclaimed global reward stays on offer.
        await harness.RestartAsync();
        var types = (await LadderMain(harness)).Data["rewards"]!.Select(r => (string)r["type"]!).ToList();
        Assert.DoesNotContain("ladder_country", types);
        Assert.Contains("ladder_global", types);
    }

    [Fact]
    public async Task TheLadderTableIsPagedByRatingWithTheOwnRanksAndTheRowsAroundTheOwnClub()
    {
        await using var harness = await CareerAsync();
        var first = await harness.PostAsync(TablePath, ("token", Token), ("global", "1"), ("limit", "21"), ("offset", "0"));
        var rows = first.Data["ladder"]!.ToList();
        Assert.Equal(21, rows.Count);
        Assert.Equal(Enumerable.Range(1, 21), rows.Select(r => (int)r["rank"]!));
        // The ratings are compared with themselves sorted, which holds only if they never rise
        // down the page; equal neighbours are allowed.
        Assert.Equal(rows.Select(r => (int)r["rating"]!).OrderByDescending(r => r), rows.Select(r => (int)r["rating"]!));
        Assert.Equal(1000L, (long)rows[0]["reward_credits"]!);
        var own = first.Data["own_ranks"]!;
        var ownRows = first.Data["own_ladder"]!.ToList();
        Assert.Equal(5, ownRows.Count);
        // The own club's row must agree with `own_ranks`, and its rating is still 1000 because no
        // match was played.
        Assert.Contains(ownRows, r => (bool)r["club"]!["own_club"]! && (int)r["rank"]! == (int)own["global"]! && (int)r["rating"]! == 1000);

        // The offset counts skipped rows: 20 skipped makes rank 21 the first, which was also the
        // last row of the page before.
        var second = await harness.PostAsync(TablePath, ("token", Token), ("global", "1"), ("limit", "21"), ("offset", "20"));
        Assert.Equal(21, (int)second.Data["ladder"]![0]!["rank"]!);

        var country = await harness.PostAsync(TablePath, ("token", Token), ("country", "1"), ("limit", "21"), ("offset", "0"));
        // The own club may lie outside the first page, so its row is looked for in both lists;
        // `First` throws if neither has it.
        var ownCountry = (string?)country.Data["ladder"]!.Concat(country.Data["own_ladder"]!).First(r => (bool)r["club"]!["own_club"]!)["club"]!["country"];
        Assert.All(country.Data["ladder"]!, r => Assert.Equal(ownCountry, (string?)r["club"]!["country"]));
    }

    [Fact]
    public async Task TheWorldTourTableRanksSeasonPointsWithRewardBandsAndKeepsLastSeason()
    {
        await using var harness = await CareerAsync();
        // A week on, the club has a season behind it.
        harness.Now = Morning.AddDays(7);
        var reply = await harness.PostAsync(TourRanksPath, ("token", Token), ("global", "1"), ("limit", "21"), ("offset", "0"), ("season", ""));
        var season = (int)reply.Data["current_season"]!;
        Assert.True((bool)reply.Data["show_season_tabs"]!);
        Assert.True((long)reply.Data["season_end"]! > Morning.ToUnixTimeSeconds());
        var rows = reply.Data["ranks"]!.ToList();
        // As with the ladder, the points may tie but not rise down the page.
        Assert.Equal(rows.Select(r => (int)r["points_season"]!).OrderByDescending(p => p), rows.Select(r => (int)r["points_season"]!));
        Assert.Equal("player", (string?)rows[0]["reward"]!["type"]);
        Assert.Equal("camp", (string?)rows[5]["reward"]!["type"]);
        // Rows 1, 6 and 21 carry three different kinds of reward, so the page needs its 21 rows to
        // reach the third.
        Assert.Equal("credits", (string?)rows[20]["reward"]!["type"]);
        // The own club has played no tour match here and stands at zero, yet is listed among the
        // surrounding ranks.
        Assert.Equal(0, (int)reply.Data["surrounding_ranks"]!.First(r => (bool)r["club"]!["own_club"]!)["points_season"]!);

        var last = await harness.PostAsync(TourRanksPath, ("token", Token), ("global", "1"), ("limit", "21"), ("offset", "0"),
            ("season", (season - 1).ToString(System.Globalization.CultureInfo.InvariantCulture)));
        Assert.NotEqual(rows.Select(r => (int)r["points_season"]!), last.Data["ranks"]!.Select(r => (int)r["points_season"]!));
        // Asking twice must give the same text, so a past season cannot be drawn anew for each
        // request.
        var again = await harness.PostAsync(TourRanksPath, ("token", Token), ("global", "1"), ("limit", "21"), ("offset", "0"),
            ("season", (season - 1).ToString(System.Globalization.CultureInfo.InvariantCulture)));
        Assert.Equal(last.Data["ranks"]!.ToString(), again.Data["ranks"]!.ToString());
        // One season past the current one is refused.
        Assert.Equal("out_of_range", (string?)(await harness.PostAsync(TourRanksPath, ("token", Token), ("season", (season + 1).ToString(System.Globalization.CultureInfo.InvariantCulture)))).Body["error"]);
    }
}
