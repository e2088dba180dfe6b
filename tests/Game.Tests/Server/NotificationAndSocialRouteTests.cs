/*
 * Pins the replies of the push notification and social account routes, which are fixed for a
 * connected player: notifications are not ignored and linking does not succeed. Whole bodies are
 * compared, so an extra key would fail a test. The other tests cover the refusals, where a session
 * token unknown to the server gives 403 and a missing social token gives an error.
 */
using System.Net;
using Newtonsoft.Json.Linq;

namespace Game.Tests.Server;

public sealed class NotificationAndSocialRouteTests
{
    private const string Token = "3f2b7c1e-0000-4000-8000-000000000021";

    [Fact]
    public async Task NoNotificationIsIgnoredAndNoSocialAccountIsEverLinked()
    {
        await using var harness = await ServerHarness.StartAsync();
        await harness.ConnectAsync(Token);

        var notification = await harness.PostAsync("get/push_notif_data",
            ("get", "notification_data"), ("payload[match_id]", "42"), ("message", "Kick-off"), ("token", Token));
        Assert.Equal(JObject.Parse("""{"notification":{"ignore":false}}"""), notification.Body);

        var user = await harness.PostAsync("public/get-facebook-user", ("facebook_token", "social-token"));
        // An empty data object means no linked user was found; it is not an error.
        Assert.Equal(JObject.Parse("""{"data":{}}"""), user.Body);

        var link = await harness.PostAsync("user/connect-facebook", ("facebook_token", "social-token"), ("token", Token));
        Assert.Equal(JObject.Parse("""{"data":{"success":false}}"""), link.Body);
    }

    [Theory]
    [InlineData("get/push_notif_data", "get", "notification_data")]
    [InlineData("user/connect-facebook", "facebook_token", "social-token")]
    public async Task TheSessionCallsRefuseATokenTheServerNeverIssued(string path, string field, string value)
    {
        // No connect follows the start, so the server has not issued this token.
        await using var harness = await ServerHarness.StartAsync();

        var reply = await harness.PostAsync(path, (field, value), ("token", Token));
        Assert.Equal(HttpStatusCode.Forbidden, reply.Status);
        // The code is repeated in the body, so both places must agree.
        Assert.Equal(403, (int)reply.Body["status"]!);
    }

    [Fact]
    public async Task ALinkCheckWithoutASocialTokenIsAnError()
    {
        await using var harness = await ServerHarness.StartAsync();
        var reply = await harness.PostAsync("public/get-facebook-user");
        // Sent without a session token too, yet the complaint is about the field, not the session.
        Assert.Equal("missing_field", (string?)reply.Body["error"]);
    }
}
