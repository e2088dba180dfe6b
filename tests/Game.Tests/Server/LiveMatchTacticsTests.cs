/*
 * Checks that a live match is played with the tactics saved before its start. Both tests post the
 * tactics first and only then move harness.Now past the kick-off and post play-match-live, since
 * the start takes what is saved at that moment. The first test reads the lineup and match data
 * from the reply; the second rebuilds the report from the minutes a socket is sent and compares it
 * with the one get-match-info returns afterwards.
 */
using Newtonsoft.Json.Linq;

namespace Game.Tests.Server;

/// <summary>A match is played with what the manager saved on the tactics screen.</summary>
public sealed class LiveMatchTacticsTests
{
    private const string Token = "3f2b7c1e-0000-4000-8000-000000000054";

    [Fact]
    public async Task TheLiveMatchStartsFromTheSavedMentalityStyleFocusAndLineup()
    {
        await using var harness = await ServerHarness.StartAsync(minuteSeconds: 30);
        var fixture = await harness.CareerFixtureAsync(Token);
        var ownId = (long)harness.World()["OwnClubId"]!;
        var players = (await harness.PostAsync("tactics/get-tactics", ("token", Token))).Data["players"]!;
        // A player with an empty field_position has no place yet, so finding him at MCL later must
        // come from the post below.
        var reserve = (long)players.First(p => (string)p["field_position"]! == "")["id"]!;
        // The three values differ from each other, so fields that got mixed up would show in the
        // comparison.
        foreach (var (path, field, value) in new[] { ("tactics/set-mentality", "mentality", "6"), ("tactics/set-attacking-style", "attacking_style", "5"), ("tactics/set-focus-side", "focus_side", "3") })
            Assert.Null((await harness.PostAsync(path, (field, value), ("token", Token))).Body["error"]);
        Assert.Null((await harness.PostAsync("tactics/set-players-pos", ("player1_id", $"{reserve}"), ("player1_pos", "mcl"), ("token", Token))).Body["error"]);

        harness.Now = DateTimeOffset.FromUnixTimeSeconds((long)fixture["MatchTimeUnix"]!).AddMinutes(1);
        var match = (await harness.PostAsync("match/play-match-live", ("match_id", (string)fixture["MatchId"]!), ("token", Token))).Data["match"]!;
        // The manager's club may play at home or away, so its side is found by id.
        var own = match["clubs"]!["home"]!["id"]!.Value<long>() == ownId ? match["clubs"]!["home"]! : match["clubs"]!["away"]!;

        Assert.Equal((6, 5, 3), ((int)own["match_data"]!["mentality"]!, (int)own["match_data"]!["attacking_style"]!, (int)own["match_data"]!["focus"]!));
        // The position is posted as "mcl" and comes back as "MCL"; Single also makes sure that
        // nobody else holds it.
        Assert.Equal(reserve, (long)own["lineup"]!.Single(p => (string)p["field_position"]! == "MCL")["id"]!);
        // Eleven without the SUB places: the reserve must take somebody's place, not become a
        // twelfth man.
        Assert.Equal(11, own["lineup"]!.Count(p => !((string)p["field_position"]!).StartsWith("SUB", StringComparison.Ordinal)));
    }

    /// <summary>
    /// A manager who opened the match before kick-off is subscribed while he saves his tactics: the minutes he is sent
    /// are those of the match started with them, the one whose report is kept, though the world changes meanwhile.
    /// </summary>
    [Fact]
    public async Task ASubscriptionBeforeKickOffIsSentTheMatchOfTheTacticsSavedLast()
    {
        // The minutes wait for this clock, so the world changes before the first one is made.
        await using var harness = await ServerHarness.StartAsync(minuteSeconds: 1, liveTime: new Microsoft.Extensions.Time.Testing.FakeTimeProvider());
        var fixture = await harness.CareerFixtureAsync(Token);
        var matchId = (string)fixture["MatchId"]!;
        using var socket = await LiveSocket.OpenAsync(harness);
        // Subscribing before the tactics are saved is the point of the test: the server must not
        // settle on a match made at this moment.
        await socket.SendAsync($$"""{"subscribe":"{{matchId}}","club_id":"7","language":"zh-CN","token":"{{Token}}"}""");
        await NextWithAsync(socket, "subscribed");
        var players = (await harness.PostAsync("tactics/get-tactics", ("token", Token))).Data["players"]!;
        var reserve = (long)players.First(p => (string)p["field_position"]! == "")["id"]!;
        Assert.Null((await harness.PostAsync("tactics/set-mentality", ("mentality", "6"), ("token", Token))).Body["error"]);
        Assert.Null((await harness.PostAsync("tactics/set-players-pos", ("player1_id", $"{reserve}"), ("player1_pos", "mcl"), ("token", Token))).Body["error"]);

        harness.Now = DateTimeOffset.FromUnixTimeSeconds((long)fixture["MatchTimeUnix"]!).AddMinutes(1);
        Assert.Equal(true, (bool?)(await harness.PostAsync("match/play-match-live", ("match_id", matchId), ("token", Token))).Data["is_live"]);
        // Changes the world between the start and the first minute, which must not change the
        // match being sent.
        Assert.Null((await harness.PostAsync("user/set-user-email", ("email", "li@example.com"), ("token", Token))).Body["error"]);
        // The fake clock is never advanced, so the minutes are sent only because of this skip.
        await socket.SendAsync($$"""{"skip_match":"{{matchId}}"}""");
        var sent = new JObject();
        JObject message;
        // Rebuilds the report from the stream: data goes under its half and then its minute, and a
        // half's object is made when its first minute comes. Messages without a half add nothing.
        while (!(message = await NextWithAsync(socket, "min_total", "match_end")).ContainsKey("match_end"))
            if (message["half"] is { } half) ((JObject)(sent[(string)half!] ??= new JObject()))[(string)message["min"]!] = message["data"];
        await harness.PostAsync("club/get-manager-hub", ("token", Token));
        var kept = (await harness.PostAsync("match/get-match-info", ("match_id", matchId), ("token", Token))).Data["match"]!;

        var own = (long)kept["clubs"]!["home"]!["id"]! == (long)harness.World()["OwnClubId"]! ? kept["clubs"]!["home"]! : kept["clubs"]!["away"]!;
        Assert.Equal(reserve, (long)own["lineup"]!.Single(p => (string)p["field_position"]! == "MCL")["id"]!);
        Assert.Equal(6, (int)own["match_data"]!["mentality"]!);
        // Compared as text, so the minutes must also have been sent in the order in which the
        // report keeps them.
        Assert.Equal(kept["report"]!["half1"]!.ToString(), sent["half1"]!.ToString());
        Assert.Equal(kept["report"]!["half2"]!.ToString(), sent["half2"]!.ToString());
    }

    /// <summary>
    /// Returns the first message that has at least one of the keys and drops those before it; each
    /// wait is limited to ten seconds.
    /// </summary>
    private static async Task<JObject> NextWithAsync(LiveSocket socket, params string[] keys)
    {
        JObject message;
        do message = await socket.ReceiveAsync(TimeSpan.FromSeconds(10)) ?? throw new TimeoutException("no message");
        while (!keys.Any(message.ContainsKey));
        return message;
    }
}
