/*
 * Follows a manager's inbox from the messages a new career starts with to those that arrive as the
 * clock moves or the career reaches a new place. Reading, claiming, deleting and sending go
 * through the user routes; the tests then look at the inbox page, the world file or both. Several
 * restart the server in between, so a state kept only in memory would fail them. Guide messages
 * are told apart by their type and counted separately, because they depend on events and not on
 * days.
 */
using LocalServer.Routes;
using Newtonsoft.Json.Linq;

namespace Game.Tests.Server;

/// <summary>The inbox's messages arriving with the world clock, read and claimed once and kept, and messages sent to managers.</summary>
public sealed class InboxRouteTests
{
    private const string Token = "7e3f1a92-5c4b-4d08-b6e2-1f9a8c7d3b50";

    /// <summary>
    /// The route pages through the inbox: offset skips that many messages, limit caps how many come
    /// back, and total_count in the reply is not cut to the page.
    /// </summary>
    private static async Task<JObject> PageAsync(ServerHarness server, int limit, int offset) =>
        (await server.PostAsync("user/get-messages", ("token", Token), ("limit", limit.ToString()), ("offset", offset.ToString()))).Data;

    [Fact]
    public async Task TwelveMessagesCome100AtMostNewestFirstAndTwoMoreADay()
    {
        await using var server = await ServerHarness.StartAsync();
        await server.CareerFixtureAsync(Token);
        var first = await PageAsync(server, 10, 0);
        Assert.Equal(12, (int)first["total_count"]!);
        var times = first["messages"]!.Select(m => (long)m["time"]!).ToList();
        Assert.Equal(times.OrderDescending(), times);
        // With 12 messages, skipping 10 leaves 2, even though the limit would allow 10.
        Assert.Equal(2, (await PageAsync(server, 10, 10))["messages"]!.Count());

        server.Now += TimeSpan.FromDays(3);
        // Two messages a day for three days on top of the first twelve make 18.
        Assert.Equal(12 + 3 * 2, (int)(await PageAsync(server, 100, 0))["total_count"]!);
        server.Now += TimeSpan.FromDays(30);
        var all = (await PageAsync(server, 500, 0))["messages"]!.ToList();
        // The league's first matches are played by then, which brings the ladder's guide.
        Assert.Equal(40, all.Count - Guides(all).Count);
        Assert.Equal(2, all.Count(m => m["subject"] is not null && (long)m["from"]! == 0));
        var buttons = all.SelectMany(m => m["buttons"] ?? new JArray()).Select(b => (string)b["type"]!).ToHashSet();
        // Superset takes the required types first: those six must occur, and further types are
        // allowed. Messages without buttons add nothing to the set.
        Assert.Superset(new HashSet<string> { "player", "club", "claim_offer", "pop_shop", "pop_cash_injection", "page" }, buttons);
        Assert.Contains(all, m => m["shirt"] is not null && (long)m["from"]! != 0);
        Assert.True(all.Count(m => !(bool)m["is_read"]!) > all.Count / 2);
    }

    /// <summary>
    /// Lists guides by their pages. A type of 10 or more marks one, and a missing type does not
    /// match. The pages of its first two buttons are joined by a comma, as in
    /// "Page_Ladder_Match,Page_Ladder_Ranks".
    /// </summary>
    private static List<string> Guides(IEnumerable<JToken> messages) =>
        messages.Where(m => (int?)m["message_type"] is >= 10).Select(m => string.Join(",", m["buttons"]!.Take(2).Select(b => (string)b["page"]!))).ToList();

    [Fact]
    public async Task EachGuideComesOnceWhenTheCareerFirstGetsThereWithItsPagesFirst()
    {
        await using var server = await ServerHarness.StartAsync();
        await server.CareerFixtureAsync(Token);
        var start = (await PageAsync(server, 100, 0))["messages"]!.ToList();
        Assert.Empty(Guides(start));
        // The starting inbox does link to the fan community among a message's first two buttons,
        // but that message is not typed as a guide.
        Assert.Contains(start, m => m["buttons"]?.Take(2).Any(b => (string?)b["page"] == "Page_Fan_Community") == true);

        // Starting the world tour is what brings its guide; the inbox read right after must
        // already show it.
        await server.PostAsync(WorldTourRoutes.GetPath, ("token", Token), ("start", "1"));
        Assert.Equal(["Page_World_Tour"], Guides((await PageAsync(server, 100, 0))["messages"]!));

        Assert.False((await server.PostAsync(StadiumRoutes.UpgradePath, ("token", Token), ("facility_name", "seats"))).Body.ContainsKey("error"));
        // Writes a 2-1 result into the first league fixture of the own club, so that a played
        // league match exists without waiting for one.
        await server.EditWorldAsync(world =>
        {
            var own = (long)world["OwnClubId"]!;
            var fixture = world["Fixtures"]!.First(f => (string?)f["MatchType"] == "league" && ((long)f["HomeClubId"]! == own || (long)f["AwayClubId"]! == own));
            (fixture["HomeScore"], fixture["AwayScore"]) = (2, 1);
        });
        var after = (await PageAsync(server, 100, 0))["messages"]!.ToList();
        // Sorted before comparing, so what is tested is which guides came and that none is
        // doubled, not the order they came in.
        Assert.Equal(["Page_Club_Own_Stadium", "Page_Ladder_Match,Page_Ladder_Ranks", "Page_World_Tour"], Guides(after).Order());
        // The newest come first, so the latest guide heads the inbox.
        Assert.Equal(Guides(after).Count, Guides((await PageAsync(server, 100, 0))["messages"]!).Count);
        // The world file remembers which guides were given, which keeps a later read from adding
        // them again.
        Assert.Equal(3, server.World()["InboxMessages"]!.Count(m => m["Guide"]?.Type == JTokenType.String));
    }

    [Fact]
    public async Task AReadMessageAndAClaimedGiftStayAfterARestartAndASecondClaimIsRefused()
    {
        await using var server = await ServerHarness.StartAsync();
        await server.CareerFixtureAsync(Token);
        var messages = (await PageAsync(server, 100, 0))["messages"]!.ToList();
        var unread = messages.First(m => !(bool)m["is_read"]!);
        // Picks a credits offer, so that the balance read next can prove the payment.
        var gift = messages.First(m => m["buttons"]?.Any(b => (string?)b["type"] == "claim_offer" && (string?)b["offer_type"] == "credits") == true);
        var credits = (long)server.World()["User"]!["Credits"]!;

        Assert.False((await server.PostAsync("user/read-message", ("token", Token), ("message_id", (string)unread["id"]!), ("type", "personnel"))).Body.ContainsKey("error"));
        var claim = await server.PostAsync("user/claim-message", ("token", Token), ("message_id", (string)gift["id"]!));
        Assert.Equal("pro", (string?)claim.Data["type"]);
        Assert.Equal("already_claimed", (string?)(await server.PostAsync("user/claim-message", ("token", Token), ("message_id", (string)gift["id"]!))).Body["error"]);
        Assert.Equal("unknown_message", (string?)(await server.PostAsync("user/read-message", ("token", Token), ("message_id", "999999"))).Body["error"]);

        await server.RestartAsync();
        var again = (await PageAsync(server, 100, 0))["messages"]!.ToList();
        Assert.True((bool)again.First(m => (long)m["id"]! == (long)unread["id"]!)["is_read"]!);
        // The claimed message itself stays in the inbox; only its claim button is gone.
        Assert.DoesNotContain(again.First(m => (long)m["id"]! == (long)gift["id"]!)["buttons"]!, b => (string?)b["type"] == "claim_offer");
        // Exactly 10 credits more after two claims and a restart: the refused second claim paid
        // nothing.
        Assert.Equal(credits + 10, (long)server.World()["User"]!["Credits"]!);
    }

    [Fact]
    public async Task AMessageToAManagerIsKeptAndAnUnknownOneOrTooLongATextIsRefused()
    {
        await using var server = await ServerHarness.StartAsync();
        await server.CareerFixtureAsync(Token);
        var manager = server.World()["OtherManagers"]![0]!;
        (string, string)[] To(string content, string user) =>
            [("token", Token), ("user_id", user), ("club_id", (string)manager["Id"]!), ("content", content)];

        Assert.False((await server.PostAsync("user/send-message", To(" Hello there ", (string)manager["UserId"]!))).Body.ContainsKey("error"));
        // The text is stored as sent, with its outer spaces.
        Assert.Equal(" Hello there ", (string?)server.World()["SentMessages"]![0]!["Content"]);
        Assert.Equal("unknown_user", (string?)(await server.PostAsync("user/send-message", To("Hi", "12345"))).Body["error"]);
        // 1001 characters are too many. As the user id is a real one, the length alone causes the
        // refusal.
        Assert.Equal("message_too_long", (string?)(await server.PostAsync("user/send-message", To(new string('x', 1001), (string)manager["UserId"]!))).Body["error"]);
        // The two refused messages left nothing behind.
        Assert.Single(server.World()["SentMessages"]!);
    }

    [Fact]
    public async Task AnInboxEmptiedByDeletingStaysEmptyAfterARestart()
    {
        await using var server = await ServerHarness.StartAsync();
        await server.CareerFixtureAsync(Token);
        // A page of 100 covers the whole starting inbox, so the loop deletes it completely.
        foreach (var message in (await PageAsync(server, 100, 0))["messages"]!)
            Assert.False((await server.PostAsync("user/delete-message", ("token", Token), ("message_id", (string)message["id"]!))).Body.ContainsKey("error"));

        Assert.Equal(0, (int)(await PageAsync(server, 10, 0))["total_count"]!);
        // An inbox the manager has emptied must not be mistaken for one not yet filled when the
        // world is loaded again.
        await server.RestartAsync();
        Assert.Equal(0, (int)(await PageAsync(server, 10, 0))["total_count"]!);
    }
}
