/*
 * Follows a career's friends through listing, removal, the credits waiting from social friends and
 * the gifts sent to them. xUnit creates a new instance for each test, so InitializeAsync gives
 * every test a fresh server and career, and DisposeAsync ends it. Post adds the account token to
 * each request; Friends asks with an empty social token and SocialFriends with a filled one, and
 * much of the checking lies in how those two answers differ. Refused requests are followed by a
 * comparison with an earlier snapshot of the world.
 */
using Newtonsoft.Json.Linq;

namespace Game.Tests.Server;

/// <summary>
/// The friend list of a new career, paged by world rank, and removing friends that stays after a restart; with
/// a social token the social friends, their waiting credits paid once and gifts sent to them kept.
/// </summary>
public sealed class FriendsRouteTests : IAsyncLifetime
{
    private const string Token = "3f2b7c1e-0000-4000-8000-000000000090";

    /// <summary>
    /// Null until InitializeAsync has run, which xUnit awaits before the test method.
    /// </summary>
    private ServerHarness _harness = null!;

    public async Task InitializeAsync()
    {
        _harness = await ServerHarness.StartAsync();
        await _harness.ConnectAsync(Token);
        await _harness.CreateDesignedClubAsync(Token);
    }

    public async Task DisposeAsync() => await _harness.DisposeAsync();

    /// <summary>
    /// The invariant culture keeps the sent digits and sign independent of the machine's settings.
    /// </summary>
    private static string Text(long value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// Appends the token after the given fields, so callers must not pass it themselves or it would
    /// be sent twice.
    /// </summary>
    private Task<ServerHarness.Reply> Post(string path, params (string Name, string Value)[] fields) =>
        _harness.PostAsync(path, [.. fields, ("token", Token)]);

    private async Task<JObject> Friends(int offset) => (await Post("user/get-friends", ("offset", Text(offset)), ("facebook_token", ""))).Data;

    [Fact]
    public async Task ANewCareerHasThreeFriendsByRankAndARemovedOneStaysGoneAfterARestart()
    {
        var data = await Friends(0);
        var friends = data["friends"]!.OfType<JObject>().ToList();
        Assert.Equal(3, (int)data["total"]!);
        Assert.Equal(3, friends.Count);
        // The ranks must equal their own sorted copy: 12, 40, 77 passes and 40, 12, 77 fails,
        // while equal ranks are allowed.
        Assert.Equal(friends.Select(f => (int)f["rank"]!).Order(), friends.Select(f => (int)f["rank"]!));
        Assert.All(friends, f => Assert.False((bool)f["is_facebook_friend"]!));
        Assert.NotNull(friends[0]["team_strength"]);
        Assert.NotNull(data["own_club"]!["rank"]);
        Assert.Equal(5, (int)data["gift_value"]!);
        // An offset past the end, here 20 with three friends, gives an empty page and no error.
        Assert.Empty((await Friends(20))["friends"]!);

        var gone = (long)friends[1]["user_id"]!;
        Assert.True((bool)(await Post("user/delete-friend", ("user_id", Text(gone)))).Data["success"]!);
        // Removing the same friend twice is refused the second time rather than quietly accepted.
        Assert.Equal("not_a_friend", (string?)(await Post("user/delete-friend", ("user_id", Text(gone)))).Body["error"]);
        await _harness.RestartAsync();
        data = await Friends(0);
        Assert.Equal(2, (int)data["total"]!);
        Assert.DoesNotContain(gone, data["friends"]!.Select(f => (long)f["user_id"]!));
    }

    [Fact]
    public async Task ANegativeOffsetIsRefused()
    {
        // Only the lower end is refused: -1 gives an error, although an offset beyond the last
        // friend does not.
        Assert.Equal("out_of_range", (string?)(await Post("user/get-friends", ("offset", "-1"))).Body["error"]);
    }

    private const string SocialToken = "social-test-token";

    private async Task<JObject> SocialFriends() => (await Post("user/get-friends", ("offset", "0"), ("facebook_token", SocialToken))).Data;

    [Fact]
    public async Task WithASocialTokenSevenSocialFriendsJoinAndTheirFortyCreditsArePaidOnce()
    {
        var data = await SocialFriends();
        var social = data["friends"]!.Where(f => (bool)f["is_facebook_friend"]!).ToList();
        // Ten is the three friends of a new career plus seven social ones.
        Assert.Equal(10, (int)data["total"]!);
        Assert.Equal(7, social.Count);
        Assert.All(social, f => Assert.False(string.IsNullOrEmpty((string?)f["facebook_id"]) || string.IsNullOrEmpty((string?)f["facebook_name"])));
        Assert.Equal(40, (int)data["gifts_credits"]!);
        // Without the social token the credits are reported as 0 but not lost, as the claim
        // further down still pays 40.
        Assert.Equal(0, (int)(await Friends(0))["gifts_credits"]!);
        // A second request must name the same first social friend, so the list is not drawn anew
        // each time.
        Assert.Equal(social[0]["facebook_id"]!.ToString(), (await SocialFriends())["friends"]!.First(f => (bool)f["is_facebook_friend"]!)["facebook_id"]!.ToString());
        // A social friend is no in-game friend to remove.
        Assert.Equal("not_a_friend", (string?)(await Post("user/delete-friend", ("user_id", social[0]["user_id"]!.ToString()))).Body["error"]);

        // This snapshot serves twice: it shows that the refused claim changed nothing, and it
        // holds the balance from which the 40 credits are counted.
        var before = _harness.World();
        Assert.Equal("not_connected", (string?)(await Post("user/claim-friend-gifts", ("facebook_token", ""))).Body["error"]);
        Assert.True(JToken.DeepEquals(before, _harness.World()));
        var credits = (long)before["User"]!["Credits"]!;
        var claim = await Post("user/claim-friend-gifts", ("facebook_token", SocialToken));
        Assert.Equal(40, (int)claim.Data["credits"]!);
        // The new balance comes in the body's user part, beside data and not inside it.
        Assert.Equal(credits + 40, (long)claim.Body["user"]!["credits"]!);
        Assert.Equal("nothing_to_claim", (string?)(await Post("user/claim-friend-gifts", ("facebook_token", SocialToken))).Body["error"]);

        // After the restart the claim must still count as paid: nothing is waiting, and the
        // balance is 40 above the start, not 80.
        await _harness.RestartAsync();
        Assert.Equal(0, (int)(await SocialFriends())["gifts_credits"]!);
        Assert.Equal("nothing_to_claim", (string?)(await Post("user/claim-friend-gifts", ("facebook_token", SocialToken))).Body["error"]);
        Assert.Equal(credits + 40, (long)_harness.World()["User"]!["Credits"]!);
    }

    [Fact]
    public async Task GiftsToSocialFriendsAreKeptAndAnythingElseIsRefusedUnchanged()
    {
        var friends = (await SocialFriends())["friends"]!;
        var social = friends.Where(f => (bool)f["is_facebook_friend"]!).Select(f => f["user_id"]!.ToString()).ToList();
        var inGame = friends.First(f => !(bool)f["is_facebook_friend"]!)["user_id"]!.ToString();
        (string, string)[] To(params string[] ids) => [.. ids.Select((id, i) => ($"user_ids[{i}]", id))];

        var before = _harness.World();
        // Each case breaks one rule: no social token, an in-game friend among the recipients, and
        // no recipients at all. The second also contains a valid id, so one wrong recipient must
        // refuse the whole request.
        foreach (var (fields, error) in new[]
                 {
                     (To(social[0]).Append(("request", "r1")).Append(("facebook_token", "")).ToArray(), "not_connected"),
                     (To(social[0], inGame).Append(("request", "r1")).Append(("facebook_token", SocialToken)).ToArray(), "not_a_friend"),
                     (new[] { ("request", "r1"), ("facebook_token", SocialToken) }, "missing_field"),
                 })
        {
            Assert.Equal(error, (string?)(await Post("user/send-friend-gifts", fields)).Body["error"]);
            Assert.True(JToken.DeepEquals(before, _harness.World()), error + " changed the world");
        }

        // The recipients are sent out of list order, so the check on the stored gifts shows that
        // the order of the request is kept.
        var sent = await Post("user/send-friend-gifts", [.. To(social[2], social[0], social[5]), ("request", "r2"), ("facebook_token", SocialToken)]);
        Assert.True((bool)sent.Data["success"]!);
        await _harness.RestartAsync();
        var kept = _harness.World()["FriendGifts"]!["Sent"]!;
        Assert.Equal([social[2], social[0], social[5]], kept.Select(g => g["ToUserId"]!.ToString()));
        Assert.All(kept, g => Assert.Equal("r2", (string?)g["Request"]));
        // Sending gifts must not use up the credits waiting to be claimed, so the figure is still
        // 40.
        Assert.Equal(40, (int)(await SocialFriends())["gifts_credits"]!);
    }
}
