/*
 * Drives the engagement, rating and support-page routes of a running server and checks the replies
 * together with the world it saves. Each test starts its own ServerHarness, and all but the
 * support-page test connect with Token before anything else. For rewards the path is EngagementAt,
 * which asks at a decision point and may get a transaction ID, then Claim, which hands that ID
 * back for payment. Tests move time by setting harness.Now and read the saved state as JSON
 * through harness.World().
 */
using System.Net;
using Newtonsoft.Json.Linq;

namespace Game.Tests.Server;

/// <summary>Engagement answers by decision point, claims paid once, ratings kept, and the support pages.</summary>
public sealed class EngagementRouteTests
{
    private const string Token = "3f2b7c1e-0000-4000-8000-000000000030";
    private const string RequestPath = "delta-dna/request-engagement";
    private const string ClaimPath = "delta-dna/claim-engagement";

    [Fact]
    public async Task EachPointIsAnsweredFromTheTableAndTheRatingWaitsForACareerAFewDaysOld()
    {
        await using var harness = await ServerHarness.StartAsync();
        await harness.ConnectAsync(Token);
        // Ten days pass with a connected user but no club, and the answer stays empty, so the
        // rating's waiting time can't be counted from the first connection.
        harness.Now = harness.Now.AddDays(10);
        Assert.Empty(await EngagementAt(harness, "manager_hub"));

        await harness.CreateDesignedClubAsync(Token);
        // The boundary is tested from both sides: one minute short of three days after the club's
        // creation gives nothing, and exactly three days already gives the rating prompt.
        harness.Now = harness.Now.AddDays(3).AddMinutes(-1);
        Assert.Empty(await EngagementAt(harness, "manager_hub"));
        harness.Now = harness.Now.AddMinutes(1);
        Assert.Equal(JObject.Parse("""{"engagement":{"parameters":{"action":"app_rating"}}}"""), await EngagementAt(harness, "manager_hub"));

        Assert.Equal(JObject.Parse("""{"engagement":{"parameters":{"action":"bonus_offer","offer":{"type":"cash_extra","percent_extra":20,"expires_in":172800}}}}"""),
            await EngagementAt(harness, "first_offer"));
        Assert.Empty(await EngagementAt(harness, "league"));
        // Decision points are matched by exact case. The lowercase name got an answer at this same
        // moment, so an empty reply here can only come from the spelling.
        Assert.Empty(await EngagementAt(harness, "MANAGER_HUB"));
        // Calls PostAsync directly because EngagementAt would add the token, and a request without
        // one must be forbidden.
        Assert.Equal(HttpStatusCode.Forbidden, (await harness.PostAsync(RequestPath, ("decision_point", "league"))).Status);
    }

    [Fact]
    public async Task AVideosTransactionPaysOnceAndSurvivesARestart()
    {
        await using var harness = await ServerHarness.StartAsync();
        // The balance is taken before the club is created, so the sums below also rest on club
        // creation leaving the credits as they were.
        var credits = (long)(await harness.ConnectAsync(Token)).Data["user"]!["credits"]!;
        await harness.CreateDesignedClubAsync(Token);
        var engagement = (JObject)(await EngagementAt(harness, "rewarded_videos"))["engagement"]!;
        Assert.Equal(JObject.Parse("""{"action":"rewarded_video"}"""), engagement["parameters"]);
        var transaction = (string)engagement["transactionID"]!;

        // Restarting between issue and claim means the open transaction has to come from the saved
        // world, not from the server's memory.
        await harness.RestartAsync();
        var paid = await Claim(harness, transaction);
        Assert.Equal(JObject.Parse("""{"rewards":[{"type":"credits","amount":10}],"rarity":1}"""), paid.Data);
        Assert.Equal(credits + 10, (long)paid.Body["user"]!["credits"]!);
        Assert.Equal(credits + 10, (long)harness.World()["User"]!["Credits"]!);

        // A paid ID is answered just like one that was never issued, while an empty one is
        // reported as a missing field. The last assert then shows that none of the three refusals
        // moved the balance.
        Assert.Equal("unknown_transaction", (string?)(await Claim(harness, transaction)).Body["error"]);
        Assert.Equal("unknown_transaction", (string?)(await Claim(harness, "made-up")).Body["error"]);
        Assert.Equal("missing_field", (string?)(await Claim(harness, "")).Body["error"]);
        Assert.Equal(credits + 10, (long)harness.World()["User"]!["Credits"]!);
    }

    [Fact]
    public async Task OnlyTheLatestUnpaidRewardsAreKept()
    {
        await using var harness = await ServerHarness.StartAsync();
        await harness.ConnectAsync(Token);
        var issued = new List<string>();
        // The loop uses <= to issue one more than the limit: with a limit of N it asks N + 1
        // times, so exactly one transaction has to be dropped.
        for (var i = 0; i <= LocalServer.World.EngagementTable.MaxOpenTransactions; i++)
            issued.Add((string)(await EngagementAt(harness, "rewarded_video_world_tour"))["engagement"]!["transactionID"]!);

        Assert.Equal(issued.Count, issued.Distinct().Count());
        Assert.Equal(LocalServer.World.EngagementTable.MaxOpenTransactions, harness.World()["EngagementTransactions"]!.Count());
        // The first ID issued is the one dropped and the last is still payable, so the oldest
        // transaction makes room for the newest.
        Assert.Equal("unknown_transaction", (string?)(await Claim(harness, issued[0])).Body["error"]);
        Assert.Equal(JArray.Parse("""[{"type":"wt-ticket","amount":1}]"""), (await Claim(harness, issued[^1])).Data["rewards"]);
    }

    /// <summary>
    /// 0 and 6 are the nearest whole numbers outside the allowed range, and "three" covers input
    /// that is not a number.
    /// </summary>
    [Theory]
    [InlineData("0")]
    [InlineData("6")]
    [InlineData("three")]
    public async Task ARatingOutsideOneToFiveIsRefusedAndChangesNothing(string rating)
    {
        await using var harness = await ServerHarness.StartAsync();
        await harness.ConnectAsync(Token);

        var reply = await harness.PostAsync("user/save-rating", ("comment", "ok"), ("rating", rating), ("token", Token));

        Assert.NotNull(reply.Body["error"]);
        // An unrated world holds the key with a JSON null, which is a token of type Null. If the
        // key were missing, the indexer would return a C# null and this line would throw.
        Assert.Equal(JTokenType.Null, harness.World()["Rating"]!.Type);
    }

    [Fact]
    public async Task TheLatestRatingIsKeptWithItsCommentAndAnOverlongCommentIsRefused()
    {
        await using var harness = await ServerHarness.StartAsync();
        await harness.ConnectAsync(Token);

        // The comment mixes Latin and Chinese text, so the request has to accept more than ASCII.
        Assert.Empty((await harness.PostAsync("user/save-rating", ("comment", "More cup matches 更多杯赛"), ("rating", "2"), ("token", Token))).Data);
        Assert.Empty((await harness.PostAsync("user/save-rating", ("comment", ""), ("rating", "4"), ("token", Token))).Data);
        // 1001 characters with a rating of 1: had any part of this request been stored, the saved
        // rating below would no longer be 4 with its empty comment.
        var overlong = await harness.PostAsync("user/save-rating", ("comment", new string('a', 1001)), ("rating", "1"), ("token", Token));

        Assert.Equal("field_too_long", (string?)overlong.Body["error"]);
        // SavedUnix can be compared exactly because the test never moves harness.Now between
        // saving and checking.
        Assert.Equal(JObject.Parse($$"""{"Rating":4,"Comment":"","SavedUnix":{{harness.Now.ToUnixTimeSeconds()}}}"""), harness.World()["Rating"]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task AWorldFileFromBeforeEngagementsAndRatingsStillLoads(bool listAsNull)
    {
        await using var harness = await ServerHarness.StartAsync();
        await harness.ConnectAsync(Token);
        // The server is shut down before its world file is rewritten, so the edited file is what
        // the restart loads and no running server can overwrite it.
        await harness.Server.DisposeAsync();
        var world = harness.World();
        world.Remove("Rating");
        // The two cases differ in JSON: a key holding null and a key that is absent. Loading must
        // turn both into a usable list, or the request for a new transaction below would fail.
        if (listAsNull) world["EngagementTransactions"] = null;
        else world.Remove("EngagementTransactions");
        await File.WriteAllTextAsync(harness.WorldFile, world.ToString());

        await harness.RestartAsync();
        var transaction = (string)(await EngagementAt(harness, "rewarded_videos"))["engagement"]!["transactionID"]!;

        Assert.Equal(10, (long)(await Claim(harness, transaction)).Data["rewards"]![0]!["amount"]!);
        // A successful claim alone would not show how the file was loaded, so the data folder is
        // also checked for a world set aside as corrupt.
        Assert.Empty(Directory.GetFiles(harness.DataFolder, "world.corrupt-*.json"));
    }

    [Fact]
    public async Task TheSupportSiteHasTheGuideAndTheContactPage()
    {
        await using var harness = await ServerHarness.StartAsync();

        // Both pages are fetched without connecting or sending a token, and the contact query
        // alone selects the second page.
        using var guide = await harness.GetAsync("a/kelvo/");
        using var contact = await harness.GetAsync("a/kelvo/?contact=1");

        Assert.Equal((HttpStatusCode.OK, "text/html"), (guide.StatusCode, guide.Content.Headers.ContentType?.MediaType));
        Assert.Contains("Kelvo help", await guide.Content.ReadAsStringAsync());
        Assert.Equal(HttpStatusCode.OK, contact.StatusCode);
        Assert.Contains("Contact us", await contact.Content.ReadAsStringAsync());
    }

    private static async Task<JObject> EngagementAt(ServerHarness harness, string point) =>
        (await harness.PostAsync(RequestPath, ("decision_point", point), ("token", Token))).Data;

    /// <summary>
    /// Returns the whole reply rather than its Data, since callers also need the error and the
    /// user's balance from Body.
    /// </summary>
    private static Task<ServerHarness.Reply> Claim(ServerHarness harness, string transaction) =>
        harness.PostAsync(ClaimPath, ("transaction_id", transaction), ("token", Token));
}
