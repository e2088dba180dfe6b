/*
 * Checks two calls that follow a connect against a running LocalServer: one stores a campaign in
 * the world, the other is answered without leaving a trace there. Each test starts its own server,
 * and the last one skips the connect to see the refusal.
 */
using System.Net;

namespace Game.Tests.Server;

/// <summary>The calls the login manager sends after a connect: the campaign and the friends of the social login.</summary>
public sealed class SignInFollowUpRouteTests
{
    private const string Token = "3f2b7c1e-0000-4000-8000-000000000020";

    [Fact]
    public async Task ACampaignIsKeptWithTheAccountAndAFriendsUpdateChangesNothing()
    {
        await using var harness = await ServerHarness.StartAsync();
        await harness.ConnectAsync(Token);

        var campaign = await harness.PostAsync("user/register-campaign", ("campaign", "spring-cup"), ("token", Token));
        // Taken after the campaign is stored and before the friends call, so a difference in the
        // bytes could only come from the latter. WorldBytes has the server write its file first,
        // so pending changes are included.
        var before = harness.WorldBytes();
        var friends = await harness.PostAsync("user/update-facebook-friends", ("facebook_token", "social-token-value"), ("token", Token));

        Assert.Empty(campaign.Data);
        Assert.Empty(friends.Data);
        Assert.Equal("spring-cup", (string?)harness.World()["User"]!["Campaign"]);
        Assert.Equal(before, harness.WorldBytes());
        Assert.DoesNotContain("social-token-value", harness.WorldText());
    }

    /// <summary>
    /// Empty values do reach the server, because the harness leaves out only an empty "token"
    /// field.
    /// </summary>
    [Theory]
    [InlineData("user/register-campaign", "campaign", "", "missing_field")]
    [InlineData("user/register-campaign", "campaign", "line\nbreak", "bad_name")]
    [InlineData("user/update-facebook-friends", "facebook_token", "", "missing_field")]
    public async Task AMissingOrBadFieldIsRefused(string path, string field, string value, string error)
    {
        await using var harness = await ServerHarness.StartAsync();
        await harness.ConnectAsync(Token);

        var reply = await harness.PostAsync(path, (field, value), ("token", Token));

        Assert.Equal(error, (string?)reply.Body["error"]);
    }

    [Fact]
    public async Task WithoutASessionTheFollowUpsAreRefused()
    {
        await using var harness = await ServerHarness.StartAsync();

        // The token is well formed but no connect has opened a session for it.
        var reply = await harness.PostAsync("user/register-campaign", ("campaign", "spring-cup"), ("token", Token));

        Assert.Equal(HttpStatusCode.Forbidden, reply.Status);
    }
}
