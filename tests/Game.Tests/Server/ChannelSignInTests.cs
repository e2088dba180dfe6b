/*
 * Checks who may open a session on a career, through the channel sign-in, the connect call and a
 * resume that needs a valid session. The first connect binds the career to a channel user and
 * channel token, so the tests connect the owner before trying others. They then look at reply
 * data, status codes and the stored world, some of them across a restart, to see that refusals
 * change nothing and that bindings and sessions are kept.
 */
using System.Net;

namespace Game.Tests.Server;

/// <summary>Who gets a session: the career's channel account with its channel token, with a token hard to guess.</summary>
public sealed class ChannelSignInTests
{
    private const string Token = "3f2b7c1e-0000-4000-8000-000000000010";
    private const string IntruderToken = "3f2b7c1e-0000-4000-8000-000000000011";

    /// <summary>
    /// The rows get the token wrong, the user wrong, or both. In the third the right token is
    /// wrapped in a space and a tab, so it must be compared as sent, without trimming.
    /// </summary>
    [Theory]
    [InlineData(ServerHarness.ChannelUser, "forged-channel-token")]
    [InlineData(ServerHarness.ChannelUser, "QT")]
    [InlineData(ServerHarness.ChannelUser, " " + ServerHarness.ChannelToken + "\t")]
    [InlineData("someone-else", ServerHarness.ChannelToken)]
    [InlineData("someone-else", "forged-channel-token")]
    public async Task ACallerWithoutTheBoundIdAndChannelTokenGetsNoSession(string channelUser, string channelToken)
    {
        await using var harness = await ServerHarness.StartAsync();
        await harness.ConnectAsync(Token);
        // The world is kept as bytes, so that even a small write caused by a refused caller would
        // show in the comparison below.
        var before = harness.WorldBytes();

        var channel = await harness.ChannelUserAsync(channelUser, channelToken);
        var connect = await harness.ConnectAsync(IntruderToken, channelUser, channelToken);
        var resume = await harness.PostAsync("user/get-resume", ("type", "resume"), ("token", IntruderToken));

        Assert.Empty(channel.Data);
        Assert.Equal("account_in_use", (string?)connect.Body["error"]);
        // The refused connect must not have registered the intruder's session token either, so
        // resuming with it is forbidden.
        Assert.Equal(HttpStatusCode.Forbidden, resume.Status);
        Assert.Equal(before, harness.WorldBytes());
        // The owner still gets a token afterwards: failed attempts do not lock the career.
        Assert.NotNull((await harness.ChannelUserAsync()).Data["token"]);
    }

    [Fact]
    public async Task TheBindingOutlivesARestartAndKeepsTheChannelTokenOnlyAsASaltedHash()
    {
        const string channelToken = "channel-token-of-the-owner";
        // Two servers are bound with the same channel token. Their stored hashes must differ,
        // which an unsalted hash of equal input could not do.
        await using var first = await ServerHarness.StartAsync();
        await using var second = await ServerHarness.StartAsync();
        await first.ConnectAsync(Token, channelToken: channelToken);
        await second.ConnectAsync(Token, channelToken: channelToken);

        await first.RestartAsync();

        // The harness's default channel token is a wrong one here, because this career was bound
        // with its own.
        Assert.Empty((await first.ChannelUserAsync(channelToken: ServerHarness.ChannelToken)).Data);
        Assert.NotNull((await first.ChannelUserAsync(channelToken: channelToken)).Data["token"]);
        Assert.DoesNotContain(channelToken, first.WorldText());
        Assert.NotEqual((string?)first.World()["OwnerChannelTokenHash"], (string?)second.World()["OwnerChannelTokenHash"]);
    }

    [Fact]
    public async Task ACareerFromBeforeChannelTokensWereKeptIsBoundByItsNextConnect()
    {
        await using var harness = await ServerHarness.StartAsync();
        await harness.ConnectAsync(Token);
        // The server is stopped before its world file is edited, and the restart then loads the
        // career without salt and hash.
        await harness.Server.DisposeAsync();
        var world = harness.World();
        world.Remove("OwnerChannelTokenSalt");
        world.Remove("OwnerChannelTokenHash");
        await File.WriteAllTextAsync(harness.WorldFile, world.ToString());
        await harness.RestartAsync();

        // With no stored channel token the channel sign-in hands out no session. The next connect
        // is accepted, keeps the existing career and binds the token it brings, so a different one
        // is refused right after.
        Assert.Empty((await harness.ChannelUserAsync()).Data);
        Assert.False((bool)(await harness.ConnectAsync(Token)).Data["new_user"]!);
        Assert.Equal("account_in_use", (string?)(await harness.ConnectAsync(IntruderToken, channelToken: "another")).Body["error"]);
    }

    /// <summary>
    /// The limit lies between the last two rows: 15 characters are too weak and 16 are enough. An
    /// empty token is reported as missing, not as weak.
    /// </summary>
    [Theory]
    [InlineData("", "missing_field")]
    [InlineData("1234", "weak_token")]
    [InlineData("0123456789abcde", "weak_token")]
    [InlineData("0123456789abcdef", null)]
    public async Task ASessionTokenShorterThan16CharactersIsRefused(string token, string? error)
    {
        await using var harness = await ServerHarness.StartAsync();

        var connect = await harness.ConnectAsync(token);
        var resume = await harness.PostAsync("user/get-resume", ("type", "resume"), ("token", token));

        Assert.Equal(error, (string?)connect.Body["error"]);
        // A refused connect leaves no session behind, so the resume is forbidden just where an
        // error is expected.
        Assert.Equal(error is null ? HttpStatusCode.OK : HttpStatusCode.Forbidden, resume.Status);
        if (error is not null) Assert.Equal("token", (string?)connect.Body["field"]);
    }

    /// <summary>
    /// The first token and 20 issued ones make 21 sessions, of which 16 stay stored. The first
    /// token is the oldest but is resumed in each round, so it must outlast issued tokens that were
    /// not used again.
    /// </summary>
    [Fact]
    public async Task ReconnectsKeepTheSessionInUseAndTheLatestOneValid()
    {
        await using var harness = await ServerHarness.StartAsync();
        await harness.ConnectAsync(Token);
        var issued = new List<string>();

        for (var i = 0; i < 20; i++)
        {
            var token = (string)(await harness.ChannelUserAsync()).Data["token"]!;
            Assert.False((bool)(await harness.ConnectAsync(token)).Data["new_user"]!);
            issued.Add(token);
            Assert.Equal(HttpStatusCode.OK, (await ResumeAsync(harness, Token)).Status);
        }
        await harness.RestartAsync();

        Assert.Equal(HttpStatusCode.OK, (await ResumeAsync(harness, Token)).Status);
        Assert.Equal(HttpStatusCode.OK, (await ResumeAsync(harness, issued[^1])).Status);
        // The first issued token was used only for its own connect, so it is among those dropped,
        // while the last issued is still valid.
        Assert.Equal(HttpStatusCode.Forbidden, (await ResumeAsync(harness, issued[0])).Status);
        Assert.Equal(16, harness.World()["SessionHashes"]!.Count());
    }

    /// <summary>
    /// Returns the whole reply, because the tests judge a session by its HTTP status.
    /// </summary>
    private static Task<ServerHarness.Reply> ResumeAsync(ServerHarness harness, string token) =>
        harness.PostAsync("user/get-resume", ("type", "resume"), ("token", token));
}
