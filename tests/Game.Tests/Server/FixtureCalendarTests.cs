/*
 * Moves the harness clock around the kick-off of the own club's first fixture and checks that the
 * server's replies agree on countdown, playability, live state and score. Each test begins with
 * FirstOwnFixtureAsync, which also creates the career, and only then sets the clock or edits the
 * file. Replies do not follow harness.Now by themselves, so they are fetched again after each
 * step; PlayState reduces play info to one comparable tuple, while OwnFixture and Kept find the
 * same match in the hub and in the stored world.
 */
using Newtonsoft.Json.Linq;

namespace Game.Tests.Server;

/// <summary>The own fixtures on a pinned world clock, as the hub, the next-match hub and the match info tell them.</summary>
public sealed class FixtureCalendarTests
{
    private const string Token = "3f2b7c1e-0000-4000-8000-000000000036";

    [Fact]
    public async Task AFixtureCountsDownIsPlayableGoesLiveAndIsPlayedWithItsScoreKeptOverARestart()
    {
        await using var harness = await ServerHarness.StartAsync(minuteSeconds: 1);
        var first = await FirstOwnFixtureAsync(harness);
        var matchId = (string)first["MatchId"]!;
        var kickOff = DateTimeOffset.FromUnixTimeSeconds((long)first["MatchTimeUnix"]!);

        // 3725 seconds is 1 hour, 2 minutes and 5 seconds, so the countdown must be exact to the
        // second and not rounded to minutes.
        harness.Now = kickOff.AddSeconds(-3725);
        var (hub, next, info) = await RepliesAsync(harness, matchId);
        foreach (var playInfo in new[] { hub["next_match"]!["play_info"]!, next, info })
            Assert.Equal((false, false, 3725L, -1L), PlayState(playInfo));
        Assert.Equal(matchId, (string?)hub["next_match"]!["match_id"]);
        Assert.NotNull(hub["next_match"]!["opponent_info"]!["kit"]);
        // Worked out from the stored fixtures under the same clock as the replies above, so it has
        // to run before harness.Now changes again.
        var homeOfNext = SecondsToNextHomeKickOff(harness);
        Assert.Equal(homeOfNext, (long)hub["next_match"]!["play_info"]!["next_home_match"]!);
        Assert.False((bool)hub["next_match"]!["play_info"]!["prep_status"]!);

        // One second past kick-off the countdown must stop at 0 rather than turn into -1, and the
        // match becomes playable.
        harness.Now = kickOff.AddSeconds(1);
        (hub, next, info) = await RepliesAsync(harness, matchId);
        foreach (var playInfo in new[] { hub["next_match"]!["play_info"]!, next, info })
            Assert.Equal((true, false, 0L, -1L), PlayState(playInfo));

        // This request is what makes the match live: past kick-off, but before it, the replies
        // above still said is_live false.
        Assert.True((bool)(await harness.PostAsync("match/play-match-live", ("match_id", matchId), ("token", Token))).Data["is_live"]!);
        (hub, next, _) = await RepliesAsync(harness, matchId);
        // A live match can still be joined: it stays playable now while it streams.
        Assert.Equal((true, true, 0L, -1L), PlayState(hub["next_match"]!["play_info"]!));
        Assert.Equal((true, true, 0L, -1L), PlayState(next));
        Assert.True((bool)OwnFixture(hub, matchId)["is_live"]!);

        harness.Now = kickOff.AddMinutes(30);
        (hub, _, _) = await RepliesAsync(harness, matchId);
        var played = OwnFixture(hub, matchId);
        Assert.True((bool)played["show_score"]!);
        var score = ((int)played["home_score"]!, (int)played["away_score"]!);
        Assert.True(score.Item1 >= 0 && score.Item2 >= 0);
        // Once played, the match must give up its place as the next one.
        Assert.NotEqual(matchId, (string?)hub["next_match"]!["match_id"]);
        // The score shown is compared with the stored one first, so that the check after the
        // restart shows the same result being read back and not drawn anew.
        Assert.Equal(score, ((int)Kept(harness, matchId)["HomeScore"]!, (int)Kept(harness, matchId)["AwayScore"]!));

        await harness.RestartAsync(minuteSeconds: 1);
        (hub, _, _) = await RepliesAsync(harness, matchId);
        Assert.Equal(score, ((int)OwnFixture(hub, matchId)["home_score"]!, (int)OwnFixture(hub, matchId)["away_score"]!));
    }

    [Fact]
    public async Task AFixtureNobodyPlayedIsPlayedOnceItsDayHasGoneByWithTheScoreOfItsMatch()
    {
        await using var harness = await ServerHarness.StartAsync();
        var first = await FirstOwnFixtureAsync(harness);
        var matchId = (string)first["MatchId"]!;
        // Jumps past the match without any request to play it, so the server has to settle the
        // result itself when next asked.
        harness.Now = DateTimeOffset.FromUnixTimeSeconds((long)first["MatchTimeUnix"]!).AddHours(3);

        var hub = (await harness.PostAsync("club/get-manager-hub", ("token", Token))).Data;
        var info = (await harness.PostAsync("match/get-match-info", ("match_id", matchId), ("token", Token))).Data;

        // Joins the hub's two scores as in "2-1" to match the form used by the match info.
        Assert.Equal($"{OwnFixture(hub, matchId)["home_score"]}-{OwnFixture(hub, matchId)["away_score"]}", (string?)info["postmatch"]!["score"]);
    }

    [Fact]
    public async Task AWorldFileFromBeforeThePreparedFlagLoadsWithNothingPrepared()
    {
        await using var harness = await ServerHarness.StartAsync();
        var first = await FirstOwnFixtureAsync(harness);
        var world = harness.World();
        foreach (var fixture in world["Fixtures"]!.OfType<JObject>()) fixture.Remove("Prepared");
        // The server is stopped before its file is replaced, so what the restart loads is the
        // edited text.
        await harness.Server.DisposeAsync();
        File.WriteAllText(harness.WorldFile, world.ToString());
        await harness.RestartAsync();

        var hub = (await harness.PostAsync("club/get-manager-hub", ("token", Token))).Data;

        Assert.Equal((string)first["MatchId"]!, (string?)hub["next_match"]!["match_id"]);
        // The cast throws on a missing value, so the field must be present and false, not merely
        // left out.
        Assert.False((bool)hub["next_match"]!["play_info"]!["prep_status"]!);
    }

    /// <summary>
    /// Creates the career and returns the own club's earliest fixture of any match type. The object
    /// is a snapshot: later changes on the server do not show in it.
    /// </summary>
    private static async Task<JObject> FirstOwnFixtureAsync(ServerHarness harness)
    {
        await harness.CareerFixtureAsync(Token);
        var clubId = (long)harness.World()["OwnClubId"]!;
        return OwnFixtures(harness, clubId).First();
    }

    private static IEnumerable<JObject> OwnFixtures(ServerHarness harness, long clubId) =>
        harness.World()["Fixtures"]!.OfType<JObject>()
            .Where(f => (long)f["HomeClubId"]! == clubId || (long)f["AwayClubId"]! == clubId)
            .OrderBy(f => (long)f["MatchTimeUnix"]!);

    /// <summary>
    /// The comparison is strict, so a home match kicking off at this very second is passed over: at
    /// 1000, with home kick-offs at 1000 and 4600, the result is 3600. First throws when no home
    /// match is left.
    /// </summary>
    private static long SecondsToNextHomeKickOff(ServerHarness harness)
    {
        var clubId = (long)harness.World()["OwnClubId"]!;
        var home = OwnFixtures(harness, clubId).First(f => (long)f["HomeClubId"]! == clubId && (long)f["MatchTimeUnix"]! > harness.Now.ToUnixTimeSeconds());
        return (long)home["MatchTimeUnix"]! - harness.Now.ToUnixTimeSeconds();
    }

    /// <summary>
    /// Sends the three requests one after the other without moving the clock. NextMatch is already
    /// narrowed to its play info, while Hub and Info are whole replies; Info carries the play
    /// fields at its top level.
    /// </summary>
    private static async Task<(JObject Hub, JToken NextMatch, JObject Info)> RepliesAsync(ServerHarness harness, string matchId)
    {
        var hub = (await harness.PostAsync("club/get-manager-hub", ("token", Token))).Data;
        var next = (await harness.PostAsync("match/get-next-match", ("token", Token))).Data["match"]!["l"]!["play_info"]!;
        var info = (await harness.PostAsync("match/get-match-info", ("match_id", matchId), ("token", Token))).Data;
        return (hub, next, info);
    }

    /// <summary>
    /// is_live and play_before may be missing and then read as false and -1, which lets replies
    /// that omit them compare equal. play_now and play_in are required, as their casts throw on
    /// null.
    /// </summary>
    private static (bool PlayNow, bool IsLive, long PlayIn, long PlayBefore) PlayState(JToken playInfo) =>
        ((bool)playInfo["play_now"]!, (bool?)playInfo["is_live"] ?? false, (long)playInfo["play_in"]!, (long?)playInfo["play_before"] ?? -1);

    private static JObject OwnFixture(JObject hub, string matchId) =>
        hub["matches"]!.OfType<JObject>().Single(f => (string?)f["match_id"] == matchId);

    /// <summary>
    /// Reads the world again at each call, so it gives the score as stored at that moment; Single
    /// also fails if the match is stored twice.
    /// </summary>
    private static JObject Kept(ServerHarness harness, string matchId) =>
        harness.World()["Fixtures"]!.OfType<JObject>().Single(f => (string)f["MatchId"]! == matchId);
}
