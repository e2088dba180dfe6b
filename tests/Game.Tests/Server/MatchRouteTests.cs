/*
 * Follows a league fixture through get-match-info and play-match-live as the harness clock passes
 * its kick-off: waiting, due, live and played. The tests take a fixture from a new career, set the
 * clock relative to its MatchTimeUnix and compare the replies with each other and with the saved
 * world. MatchInfoAsync and PlayLiveAsync wrap the two routes, and RoundMates supplies fixtures
 * with the same kick-off for checking that one match is live at a time. The order of calls
 * matters, because a live match started by one request changes the answer to the next.
 */
using Kelvo;
using LocalServer.Api;
using Newtonsoft.Json.Linq;

namespace Game.Tests.Server;

public sealed class MatchRouteTests
{
    private const string Token = "3f2b7c1e-0000-4000-8000-000000000003";

    [Fact]
    public async Task APlayedFixtureIsTheWholeGeneratedMatchWithItsMatchDayAndTheSameForTheSameId()
    {
        await using var harness = await ServerHarness.StartAsync();
        var fixture = await harness.CareerFixtureAsync(Token);
        var matchId = (string)fixture["MatchId"]!;
        // A day past kick-off the match is over, so the info reply holds the full result without
        // any play-match-live call.
        harness.Now = KickOff(fixture).AddDays(1);

        var reply = await MatchInfoAsync(harness, matchId);
        // Reading the reply through the Match class checks that its shape can be parsed, not just
        // that single keys exist.
        var match = new Kelvo.Match(reply.Data["match"]!);

        Assert.False((bool)reply.Data["is_live"]!);
        Assert.Equal("l", (string?)reply.Data["match_type"]);
        Assert.Equal((int)fixture["Round"]!, (int)reply.Data["tournament_info"]!["match_day"]!);
        Assert.Equal(harness.Server.LiveBase, match.settings!.nodeURL);
        Assert.NotNull(match.data?.postMatch?.ratings);
        var world = harness.World();
        foreach (var (club, side) in new[] { (match.clubs!.home!, "HomeClubId"), (match.clubs.away!, "AwayClubId") })
        {
            // Squad ids come from the saved world, so a lineup player who belongs to another club
            // is caught.
            var squad = world["Players"]!.Where(p => (long)p["ClubId"]! == (long)fixture[side]!).Select(p => (long)p["Id"]!).ToHashSet();
            Assert.Equal((long)fixture[side]!, club.id);
            Assert.Equal(16, club.players!.Count);
            Assert.All(club.players, player => Assert.Contains(player.id, squad));
            Assert.Single(club.players, player => player.fieldPositionEnum == MatchPlayer.FieldPositions.GK);
        }
        Assert.NotEmpty(match.report!.half1!);
        Assert.NotEmpty(match.report.half2!);
        Assert.Matches(@"^\d+-\d+$", PostMatch.GetPostMatch(reply.Data["postmatch"]!).score);

        // Compares whole bodies, so any value generated afresh per request would fail here.
        Assert.True(JToken.DeepEquals(reply.Body, (await MatchInfoAsync(harness, matchId)).Body));
        var other = world["Fixtures"]!.Select(f => (string)f["MatchId"]!).First(id => id != matchId);
        // A different id must give a different report; otherwise a constant match would satisfy
        // the check above.
        Assert.False(JToken.DeepEquals(reply.Data["match"]!["report"], (await MatchInfoAsync(harness, other)).Data["match"]!["report"]));
    }

    [Fact]
    public async Task AFixtureWaitsForItsKickOffThenPlaysLiveOneAtATimeAndIsPlayedOnceItsMinutesAreOver()
    {
        // Minutes of one second keep the match short: the clock step of 200 seconds further down
        // is enough to finish it.
        await using var harness = await ServerHarness.StartAsync(minuteSeconds: 1);
        var fixture = await harness.CareerFixtureAsync(Token);
        var (matchId, kickOff) = ((string)fixture["MatchId"]!, KickOff(fixture));
        // Shares the kick-off, so it is due at the same clock time and a refusal to play it can't
        // be blamed on its schedule.
        var sameRound = RoundMates(harness, fixture).First();

        // 3725 seconds is 1 h 2 min 5 s; play_in must return that exact number, so a rounded
        // countdown would fail.
        harness.Now = kickOff.AddSeconds(-3725);
        var waiting = await MatchInfoAsync(harness, matchId);
        Assert.Equal((false, 3725L, null), ((bool)waiting.Data["play_now"]!, (long)waiting.Data["play_in"]!, waiting.Data["match"]));
        // Asking too early is no error: the reply carries a match with its live address, but
        // is_live is false.
        var early = await PlayLiveAsync(harness, matchId);
        Assert.False((bool)early.Data["is_live"]!);
        Assert.Equal(harness.Server.LiveBase, (string?)early.Data["match"]!["settings"]!["live_url"]);
        Assert.False((bool)(await PlayLiveAsync(harness, sameRound)).Data["is_live"]!); // nothing was started early

        harness.Now = kickOff.AddMinutes(1);
        var due = await MatchInfoAsync(harness, matchId);
        // Past kick-off the countdown stops at 0 instead of going to -60, and the info reply still
        // has no match because nobody has started it.
        Assert.Equal((true, 0L, null), ((bool)due.Data["play_now"]!, (long)due.Data["play_in"]!, due.Data["match"]));
        var live = await PlayLiveAsync(harness, matchId);
        Assert.Equal([true, true, true], new[] { "is_live", "can_skip", "block_skip_on_action" }.Select(k => (bool)live.Data[k]!));
        var atKickOff = new Kelvo.Match(live.Data["match"]!);
        Assert.Equal((long)fixture["HomeClubId"]!, atKickOff.clubs!.home!.id);
        Assert.Equal(16, atKickOff.clubs.away!.players!.Count);
        Assert.Equal(harness.Server.LiveBase, atKickOff.settings!.nodeURL);
        // A live match starts with an empty report and no postmatch, so the reply does not give
        // the result away.
        Assert.Equal(new JObject(), live.Data["match"]!["report"]);
        Assert.Null(live.Data["postmatch"]);
        Assert.True((bool)(await PlayLiveAsync(harness, matchId)).Data["is_live"]!); // asking again keeps it live
        // The first match is still running here, which blocks the other one although it is due as
        // well.
        Assert.Equal("another_match_live", (string?)(await PlayLiveAsync(harness, sameRound)).Body["error"]);

        harness.Now = kickOff.AddMinutes(1).AddSeconds(200);
        var played = await MatchInfoAsync(harness, matchId);
        var score = (string)played.Data["postmatch"]!["score"]!;
        Assert.NotEmpty(new Kelvo.Match(played.Data["match"]!).report!.half2!);
        // Both routes must tell the same score, and the world file must hold it too.
        Assert.Equal(score, (string?)(await PlayLiveAsync(harness, matchId)).Data["postmatch"]!["score"]);
        var kept = harness.World()["Fixtures"]!.Single(f => (string)f["MatchId"]! == matchId);
        Assert.Equal(score, $"{kept["HomeScore"]}-{kept["AwayScore"]}");
        // The same request that was refused above now succeeds, because the first match no longer
        // counts as live.
        Assert.True((bool)(await PlayLiveAsync(harness, sameRound)).Data["is_live"]!);
    }

    [Fact]
    public async Task ASideUnderElevenPlayersForfeitsThreeNilAtKickOff()
    {
        await using var harness = await ServerHarness.StartAsync();
        var fixture = await harness.CareerFixtureAsync(Token);
        var (matchId, homeId, awayId) = ((string)fixture["MatchId"]!, (long)fixture["HomeClubId"]!, (long)fixture["AwayClubId"]!);
        var world = harness.World();
        var players = (JArray)world["Players"]!;
        // Leaves the home club its first ten players, one short of eleven. ToList is needed
        // because Remove changes the array that the query is walking.
        foreach (var extra in players.Where(p => (long)p["ClubId"]! == homeId).Skip(10).ToList()) extra.Remove();
        await File.WriteAllTextAsync(harness.WorldFile, world.ToString());
        // The file was changed behind the running server, so a restart is needed for it to load
        // the smaller squad.
        await harness.RestartAsync();
        harness.Now = KickOff(fixture).AddMinutes(1);

        var reply = await MatchInfoAsync(harness, matchId);

        var report = reply.Data["match"]!["report"]!;
        // The short side is home, so nomatch holds the away club's id and the score reads 0-3 from
        // the home side's view.
        Assert.Equal((awayId, 0, 3), ((long)report["nomatch"]!, (int)report["home_score"]!, (int)report["away_score"]!));
        Assert.Equal("0-3", (string?)reply.Data["postmatch"]!["score"]);
        var live = await PlayLiveAsync(harness, matchId);
        // A forfeit is settled at once: one minute after kick-off it already has a postmatch and
        // can't be played live.
        Assert.False((bool)live.Data["is_live"]!);
        Assert.Equal("0-3", (string?)live.Data["postmatch"]!["score"]);
    }

    [Fact]
    public async Task TheLiveServerSwitchAddsItsErrorToBothRepliesAndStartsNoLiveMatch()
    {
        await using var harness = await ServerHarness.StartAsync(minuteSeconds: 1);
        var fixture = await harness.CareerFixtureAsync(Token);
        var matchId = (string)fixture["MatchId"]!;
        harness.Now = KickOff(fixture).AddMinutes(1);
        harness.Server.Switches.Set(ReplySwitches.LiveMatchServerDown, true);

        var info = await MatchInfoAsync(harness, matchId);
        var live = await PlayLiveAsync(harness, matchId);

        // The error comes in addition to the data, which is why play_now and match can still be
        // read from these replies.
        Assert.Equal("match_live_server_not_available", (string?)info.Body["error"]);
        Assert.True((bool)info.Data["play_now"]!);
        Assert.Equal("match_live_server_not_available", (string?)live.Body["error"]);
        Assert.NotNull(live.Data["match"]);
        harness.Server.Switches.Set(ReplySwitches.LiveMatchServerDown, false);
        // A fixture of the same round is used on purpose: had the failed call left its match live,
        // this one would be refused with another_match_live.
        var other = await PlayLiveAsync(harness, RoundMates(harness, fixture).First());
        Assert.Null(other.Body["error"]);
        Assert.True((bool)other.Data["is_live"]!);
    }

    /// <summary>
    /// The ids cover empty, non-numeric, fractional and unknown values; 99999999999 is too large
    /// for a 32-bit integer. "club" is a marker that the test swaps for the home club's id, a real
    /// id that belongs to no match.
    /// </summary>
    [Theory]
    [InlineData("match/get-match-info", "")]
    [InlineData("match/get-match-info", "abc")]
    [InlineData("match/get-match-info", "1.5")]
    [InlineData("match/get-match-info", "99999999999")]
    [InlineData("match/get-match-info", "club")]
    [InlineData("match/play-match-live", "99999999999")]
    [InlineData("match/play-match-live", "club")]
    public async Task AnIdThatIsNoFixtureMatchGetsAnErrorAndTheWorldStaysAsItWas(string path, string matchId)
    {
        await using var harness = await ServerHarness.StartAsync();
        var fixture = await harness.CareerFixtureAsync(Token);
        var before = harness.WorldBytes();

        var reply = await harness.PostAsync(path, ("match_id", matchId == "club" ? (string)fixture["HomeClubId"]! : matchId), ("token", Token));

        Assert.NotNull(reply.Body["error"]);
        Assert.Null(reply.Body["data"]);
        Assert.Equal(before, harness.WorldBytes());
    }

    /// <summary>
    /// MatchTimeUnix counts seconds, not milliseconds.
    /// </summary>
    private static DateTimeOffset KickOff(JObject fixture) => DateTimeOffset.FromUnixTimeSeconds((long)fixture["MatchTimeUnix"]!);

    /// <summary>The match ids of the other fixtures that kick off with this one.</summary>
    private static IEnumerable<string> RoundMates(ServerHarness harness, JObject fixture) =>
        harness.World()["Fixtures"]!.Where(f => (long)f["MatchTimeUnix"]! == (long)fixture["MatchTimeUnix"]! && (string)f["MatchId"]! != (string)fixture["MatchId"]!)
            .Select(f => (string)f["MatchId"]!);

    private static Task<ServerHarness.Reply> MatchInfoAsync(ServerHarness harness, string matchId) =>
        harness.PostAsync("match/get-match-info", ("match_id", matchId), ("token", Token));

    /// <summary>
    /// From kick-off on this call can start the match, so it is not a plain read like
    /// MatchInfoAsync.
    /// </summary>
    private static Task<ServerHarness.Reply> PlayLiveAsync(ServerHarness harness, string matchId) =>
        harness.PostAsync("match/play-match-live", ("match_id", matchId), ("token", Token));
}
