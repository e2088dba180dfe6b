/*
 * Plays the own club's league matches live over a socket and checks the `entering_league` flag in
 * the post-match. `PlayLiveAsync` moves the clock just past a kick-off, starts the match by a
 * post, subscribes on the socket and waits for the end message. Results are not fixed by the
 * tests, so the first test plays on until a second win. The second test edits the saved world to
 * look like an older career before it plays.
 */
using Newtonsoft.Json.Linq;

namespace Game.Tests.Server;

/// <summary>The live end of the career's first own league win says the club enters its league; nothing before or after it does.</summary>
public sealed class LeagueEntryRouteTests
{
    private const string Token = "3f2b7c1e-0000-4000-8000-000000000004";

    [Fact]
    public async Task OnlyTheFirstOwnLeagueWinEntersTheLeagueAndItsReplayAndLaterWinsDoNot()
    {
        await using var harness = await ServerHarness.StartAsync();
        await harness.CareerFixtureAsync(Token);
        var ownClub = (long)harness.World()["OwnClubId"]!;
        // Sorted by kick-off, because playing a fixture sets the clock to it and time should only
        // go forward.
        var fixtures = harness.World()["Fixtures"]!.OfType<JObject>()
            .Where(f => (string?)f["MatchType"] == "league" && ((long)f["HomeClubId"]! == ownClub || (long)f["AwayClubId"]! == ownClub))
            .OrderBy(f => (long)f["MatchTimeUnix"]!).ToList();

        string? firstWin = null;
        var laterWin = false;
        foreach (var fixture in fixtures)
        {
            var (post, won) = await PlayLiveAsync(harness, fixture, ownClub);
            // Compared before `firstWin` is set below, so the first win still counts as first.
            // Win, loss, win must give true, false, false.
            Assert.Equal(won && firstWin is null, (bool)post["entering_league"]!);
            if (won && firstWin is not null) laterWin = true;
            // Keeps only the earliest win's id; later wins leave it alone.
            if (won) firstWin ??= (string)fixture["MatchId"]!;
            if (laterWin) break;
        }
        // Without a second win the loop would have proved nothing about later wins, so that case
        // fails.
        Assert.True(laterWin, "the own club never won twice");

        // The same match that told true when live must tell false when looked up again.
        var replay = await harness.PostAsync("match/get-match-info", ("match_id", firstWin!), ("token", Token));
        Assert.Equal(false, (bool?)replay.Data["postmatch"]!["entering_league"]);
        // The entry itself is kept on the user in the saved world.
        Assert.Equal(true, (bool?)harness.World()["User"]!["EnteredLeague"]);
    }

    [Fact]
    public async Task AWorldFromBeforeTheFlagWithAKeptOwnWinHasEnteredItsLeague()
    {
        await using var harness = await ServerHarness.StartAsync();
        await harness.CareerFixtureAsync(Token);
        var ownClub = (long)harness.World()["OwnClubId"]!;
        var own = harness.World()["Fixtures"]!.OfType<JObject>()
            .Where(f => (string?)f["MatchType"] == "league" && ((long)f["HomeClubId"]! == ownClub || (long)f["AwayClubId"]! == ownClub))
            .OrderBy(f => (long)f["MatchTimeUnix"]!).ToList();
        // Without the flag, the server has only the kept results to tell that the league was
        // entered.
        await harness.EditWorldAsync(world =>
        {
            ((JObject)world["User"]!).Remove("EnteredLeague");
            // Every own league fixture but the last is won, as an older career may have kept them.
            foreach (var kept in own.SkipLast(1).Select(f => world["Fixtures"]!.First(w => (string)w["MatchId"]! == (string)f["MatchId"]!)))
            {
                // The win is written from the own club's side: 3-0 at home, 0-3 away.
                var home = (long)kept["HomeClubId"]! == ownClub;
                (kept["HomeScore"], kept["AwayScore"]) = home ? (3, 0) : (0, 3);
            }
        });

        // The last fixture was left unplayed above so that it can be played live here.
        var (post, _) = await PlayLiveAsync(harness, own[^1], ownClub);
        Assert.Equal(false, (bool?)post["entering_league"]);
    }

    /// <summary>Starts the fixture live past its kick-off and answers its end's post-match and whether the own club won.</summary>
    private static async Task<(JObject PostMatch, bool Won)> PlayLiveAsync(ServerHarness harness, JObject fixture, long ownClub)
    {
        var matchId = (string)fixture["MatchId"]!;
        // One minute past kick-off, so that the match is running when it is asked for; the next
        // assertion checks this.
        harness.Now = DateTimeOffset.FromUnixTimeSeconds((long)fixture["MatchTimeUnix"]!).AddMinutes(1);
        var reply = await harness.PostAsync("match/play-match-live", ("match_id", matchId), ("token", Token));
        Assert.Equal(true, (bool?)reply.Data["is_live"]);
        using var socket = await LiveSocket.OpenAsync(harness);
        await socket.SendAsync($$"""{"subscribe":"{{matchId}}","club_id":"{{ownClub}}","token":"{{Token}}"}""");
        JObject message;
        // Messages before the end are read and dropped. The ten seconds apply to one message, not
        // to the whole match, and a null answer becomes a timeout.
        do message = await socket.ReceiveAsync(TimeSpan.FromSeconds(10)) ?? throw new TimeoutException("no match end");
        while (!message.ContainsKey("match_end"));
        var post = (JObject)message["postmatch"]!;
        // The score is text with the home side first: "2-1" becomes 2 and 1.
        var goals = ((string)post["score"]!).Split('-').Select(int.Parse).ToArray();
        var home = (long)fixture["HomeClubId"]! == ownClub;
        // An away club wins with the second number the larger, and a draw counts as not won.
        return (post, home ? goals[0] > goals[1] : goals[1] > goals[0]);
    }
}
