/*
 * Drives the account recovery and account choice routes through posts to a server started for each
 * test. CareerAsync starts the server and connects one career, and the test takes the harness over
 * and disposes it. The tests then post the career's own token or user id beside foreign ones and
 * tell acceptance from refusal by the error field of the reply.
 */
using System.Globalization;

namespace Game.Tests.Server;

/// <summary>Taking back and choosing accounts: nothing is linked to a sign-in, and only this career's own session and user count.</summary>
public sealed class AccountRouteTests
{
    private const string Token = "5c4b3a29-0000-4000-8000-000000000068";

    /// <summary>
    /// Hands the running server to the caller, who must dispose it; the tests do so through their
    /// _server variable. The numeric id becomes culture-invariant text because the posted fields
    /// are strings.
    /// </summary>
    private static async Task<(ServerHarness Server, string UserId)> CareerAsync()
    {
        var harness = await ServerHarness.StartAsync();
        var user = (await harness.ConnectAsync(Token)).Data["user"]!;
        return (harness, ((long)user["id"]!).ToString(CultureInfo.InvariantCulture));
    }

    [Fact]
    public async Task TheSocialRecoveryFindsNoLinkedAccount()
    {
        var (harness, _) = await CareerAsync();
        await using var _server = harness;

        var reply = await harness.PostAsync("user/reconnect-facebook", ("facebook_token", "social-token"), ("token", Token));

        // Finding no account is a normal answer here: no error and an empty data object, not a
        // refusal.
        Assert.Null((string?)reply.Body["error"]);
        Assert.Empty(reply.Data);
    }

    [Fact]
    public async Task TheGameServiceRecoveryGivesUpOnlyThisCareersSessionAndUser()
    {
        var (harness, userId) = await CareerAsync();
        await using var _server = harness;

        // The first post names the career's own session and user. The next two change one field
        // each, so either refusal can only come from the token or from the user id.
        var own = await harness.PostAsync("user/reconnect-google", ("disconnect_token", Token), ("disconnect_user_id", userId), ("token", Token));
        var stranger = await harness.PostAsync("user/reconnect-google", ("disconnect_token", "ffffffff-0000-4000-8000-000000000000"),
            ("disconnect_user_id", userId), ("token", Token));
        var otherUser = await harness.PostAsync("user/reconnect-google", ("disconnect_token", Token), ("disconnect_user_id", "1"), ("token", Token));

        Assert.Null((string?)own.Body["error"]);
        Assert.Equal("unknown_account", (string?)stranger.Body["error"]);
        Assert.Equal("unknown_account", (string?)otherUser.Body["error"]);
    }

    /// <summary>
    /// The three routes differ in the names of their sign-in and user fields, so each row supplies
    /// both names along with its path.
    /// </summary>
    [Theory]
    [InlineData("user/select-from-double-users-facebook", "facebook_token", "selected_user_id")]
    [InlineData("user/select-from-double-users-firebase", "firebase_token", "selected_user_id")]
    [InlineData("user/select-from-double-users-google", "disconnect_token", "disconnect_user_id")]
    public async Task AChoiceOfThisCareerGetsANewSessionAndAnyOtherIsRefused(string path, string signIn, string userField)
    {
        var (harness, userId) = await CareerAsync();
        await using var _server = harness;

        var own = await harness.PostAsync(path, (signIn, "sign-in"), (userField, userId), ("token", Token));
        var other = await harness.PostAsync(path, (signIn, "sign-in"), (userField, "999999"), ("token", Token));

        // A token that merely differs would prove little, so it is also used for a request, which
        // must pass without an error.
        var fresh = (string)own.Data["token"]!;
        Assert.NotEqual(Token, fresh);
        Assert.Null((string?)(await harness.PostAsync("user/get-settings", ("token", fresh))).Body["error"]);
        Assert.Equal("unknown_account", (string?)other.Body["error"]);
    }
}
