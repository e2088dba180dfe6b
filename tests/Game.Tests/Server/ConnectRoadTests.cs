/*
 * Walks a player's way into the game over the test server's routes: connecting without a club,
 * creating one, reconnecting with it, and paying to replace it. Every test starts its own
 * ServerHarness, so no world is shared between them, and the constant Token ties the calls of one
 * test to one session. ConnectAsync comes before any club is created, because it opens the session
 * the later posts name. Results are checked twice over where it matters: in the reply and in the
 * world the harness reads back.
 */
using System.Net;
using Newtonsoft.Json.Linq;

namespace Game.Tests.Server;

public sealed class ConnectRoadTests
{
    private const string Token = "3f2b7c1e-0000-4000-8000-000000000001";

    [Fact]
    public async Task NewCareerConnectsWithoutAClubCreatesOneAndReconnectsWithIt()
    {
        await using var harness = await ServerHarness.StartAsync();
        // Asked before any career exists, the channel login answers empty data. The same call near
        // the end of the test must return a token, so the pair shows that the career is what makes
        // the difference.
        var channel = await harness.PostAsync("cn-public/get-quick-sdk-user",
            ("quick_token", "qt"), ("quick_uid", ServerHarness.ChannelUser), ("quick_platform", "android"));
        Assert.Empty(channel.Data);

        var first = (await harness.ConnectAsync(Token)).Data;
        Assert.Equal(harness.Server.BaseAddress.ToString().TrimEnd('/'), (string?)first["cdn_url"]);
        Assert.True((bool)first["new_user"]!);
        Assert.False(first.ContainsKey("club"));
        Assert.Equal(2, (int)first["signup_version"]!);
        Assert.Equal("zh-CN", (string?)first["user"]!["language"]);
        Assert.Equal("Chinese (Simplified)", (string?)first["user"]!["language_unity"]);
        Assert.Equal(["zh-CN", "en-GB"], first["languages"]!.Select(l => (string)l["suffix"]!));
        var countries = first["country_sort"]!.Select(c => (string)c!).ToList();
        // Sequence equality also compares order, so the franchise lists must appear in exactly the
        // order country_sort gives.
        Assert.Equal(countries, ((JObject)first["franchises"]!).Properties().Select(p => p.Name));
        // Flattens the per-country lists into one set of ids, so that each popular id can be
        // checked to name a franchise the client was really sent.
        var franchiseIds = first["franchises"]!.Values().SelectMany(list => list.Select(f => (long)f["id"]!)).ToHashSet();
        Assert.All(first["franchises_popular"]!, id => Assert.Contains((long)id, franchiseIds));

        var club = (JObject)(await harness.CreateDesignedClubAsync(Token)).Data["club"]!;
        Assert.Equal("Harbour Town", (string?)club["name"]);
        Assert.Equal("de", (string?)club["country"]);
        Assert.True((bool)club["own_club"]!);
        Assert.Equal(JObject.Parse(ServerHarness.DefaultKit), club["kit"]);

        var again = (await harness.ConnectAsync(Token)).Data;
        Assert.False((bool)again["new_user"]!);
        Assert.Equal((long)club["id"]!, (long)again["club"]!["id"]!);
        Assert.Equal(new JArray(), again["welcome_back_reward"]);
        Assert.False(again.ContainsKey("franchises"));

        var issued = (string?)(await harness.PostAsync("cn-public/get-quick-sdk-user",
            ("quick_token", "qt"), ("quick_uid", ServerHarness.ChannelUser), ("quick_platform", "android"))).Data["token"];
        Assert.False(string.IsNullOrEmpty(issued));
        // The token issued by the channel login, not the constant, opens the resume here. Its user
        // object sits at the top of the body, so Body is read instead of Data.
        var resume = await harness.PostAsync("user/get-resume", ("ignore", "ignore"), ("type", "resume"), ("token", issued!));
        Assert.Equal((long)club["cash"]!, (long)resume.Body["user"]!["cash"]!);
        Assert.NotNull(resume.Body["user"]!["notifications"]!["menu"]);
    }

    [Fact]
    public async Task SupportersClubTakesTheFranchise()
    {
        await using var harness = await ServerHarness.StartAsync(signupVersion: 1);
        var connect = (await harness.ConnectAsync(Token)).Data;
        Assert.Equal(1, (int)connect["signup_version"]!);
        // The second English franchise is taken, so a server that simply handed out the first of
        // the list would fail the id check below.
        var franchise = connect["franchises"]!["en"]![1]!;

        var created = await harness.PostAsync("user/create-club",
            ("franchise_id", (string)franchise["id"]!), ("no_league", "true"), ("language", "en"), ("token", Token));
        var club = created.Data["club"]!;
        Assert.Equal((long)franchise["id"]!, (long)club["franchise_id"]!);
        Assert.Equal((string?)franchise["name"], (string?)club["franchise"]!["name"]);
        // The club was created with the short code "en"; the reconnect must answer the full
        // "en-GB".
        Assert.Equal("en-GB", (string?)(await harness.ConnectAsync(Token)).Data["user"]!["language"]);
    }

    /// <summary>
    /// A second club asked for as a change replaces the first at the settings' price; without the credits, or sent
    /// without the ask (a creation sent twice), the first one stays, and so do the credits.
    /// </summary>
    [Fact]
    public async Task AChangeOfClubCostsTheSettingsPriceAndLeavesTheOldClubAndItsHistoryBehind()
    {
        await using var harness = await ServerHarness.StartAsync();
        await harness.ConnectAsync(Token);
        var first = (long)(await harness.CreateDesignedClubAsync(Token)).Data["club"]!["id"]!;
        var price = (long)(await harness.PostAsync("user/get-settings", ("token", Token))).Data["franchise_change_price"]!;
        Assert.True(price > 0);

        await harness.EditWorldAsync(w =>
        {
            // One credit short of the price, so the refusal tests the exact boundary. The planted
            // past season gives the later check for an emptied history something to find.
            w["User"]!["Credits"] = price - 1;
            w["PastSeasons"] = new JArray(new JObject { ["Season"] = 1 });
        });
        var refused = await harness.CreateDesignedClubAsync(Token, changeClub: true);
        Assert.Equal("not_enough_credits", (string?)refused.Body["error"]);
        Assert.Equal((first, price - 1), ((long)harness.World()["OwnClubId"]!, (long)harness.World()["User"]!["Credits"]!));

        await harness.EditWorldAsync(w => w["User"]!["Credits"] = price + 5);
        // There are credits enough this time, so the missing changeClub flag alone decides the
        // refusal, and it must cost nothing.
        var again = await harness.CreateDesignedClubAsync(Token);
        Assert.Equal("club_exists", (string?)again.Body["error"]);
        Assert.Equal((first, price + 5), ((long)harness.World()["OwnClubId"]!, (long)harness.World()["User"]!["Credits"]!));

        var second = (long)(await harness.CreateDesignedClubAsync(Token, changeClub: true)).Data["club"]!["id"]!;
        Assert.NotEqual(first, second);
        // The first pass checks the world straight after the change, the second after a restart,
        // so the change must also survive being loaded again. With price + 5 credits before,
        // exactly 5 must remain in both.
        foreach (var restart in new[] { false, true })
        {
            if (restart) await harness.RestartAsync();
            var world = harness.World();
            Assert.Equal((second, 5L), ((long)world["OwnClubId"]!, (long)world["User"]!["Credits"]!));
            Assert.DoesNotContain(world["Clubs"]!, c => (long)c["Id"]! == first);
            Assert.DoesNotContain(world["Fixtures"]!, f => (long)f["HomeClubId"]! == first || (long)f["AwayClubId"]! == first);
            Assert.Null(world["PastSeasons"]);
            Assert.Equal(second, (long)(await harness.ConnectAsync(Token)).Data["club"]!["id"]!);
        }
    }

    /// <summary>
    /// Covers unknown and empty tokens on several routes; the fields sent are the same for each
    /// path, so only the path and token vary.
    /// </summary>
    [Theory]
    [InlineData("user/get-resume", "not-a-session")]
    [InlineData("user/get-resume", "")]
    [InlineData("user/create-club", "not-a-session")]
    [InlineData("user/create-club-2", "not-a-session")]
    [InlineData("delta-dna/send-event", "")]
    public async Task UnknownTokenGetsTheExpiredSessionReply(string path, string token)
    {
        await using var harness = await ServerHarness.StartAsync();
        // Opens a valid session first, so the refusal concerns the token sent and not a server
        // without any career.
        await harness.ConnectAsync(Token);

        var reply = await harness.PostAsync(path, ("type", "resume"), ("name", "x"), ("token", token));

        Assert.Equal(HttpStatusCode.Forbidden, reply.Status);
        // The cast turns a JSON number into text as well, so 403 passes whether it is sent as a
        // number or a string.
        Assert.Equal("403", (string?)reply.Body["status"]);
    }
}
