/*
 * Sends real HTTP requests from the API client to a server started on loopback for each test. A
 * test starts the server, builds the transport and the client fixture on its address, makes its
 * calls and then runs frames until the expected number of callbacks has come. Results are checked
 * both in the callbacks and, for the field test, in the server's journal of received calls.
 */
using System.Net;
using System.Net.Sockets;
using Engine.Device;
using Engine.Net;
using Game.Tests.Server;
using Newtonsoft.Json.Linq;

/// <summary>The API client against the LocalServer on loopback.</summary>
public sealed class APICallManagerServerTests
{
    private const string Token = "9a4e2c71-3b5d-4f08-8e1a-6c2d7b9f0e53";
    /// <summary>
    /// Holds the characters that break a query or form when left unescaped: separators, a plus, a
    /// percent sequence, spaces and non-ASCII text.
    /// </summary>
    private const string Awkward = "a&b=c d+e%20 中文 ?#";

    [Fact]
    public async Task FormsQueriesAndJsonBodiesReachTheServerIntactWithTheSessionToken()
    {
        await using var server = await ServerHarness.StartAsync();
        var matchId = (string)(await server.CareerFixtureAsync(Token))["MatchId"]!;
        using var http = new HttpTransport();
        // The using declarations are disposed in reverse order: client fixture first, then
        // transport, then server.
        using var app = new ApiClientFixture(http, server.Server.Domain);
        DataManager.Instance.ApiToken = Token;
        var replies = new List<JObject>();
        var client = ApiClientFixture.Client;

        // The same fields go out as a form, a query string and a JSON body, so one expected list
        // serves all three.
        var fields = new Dictionary<string, string> { ["note"] = Awkward, ["match_id"] = matchId };
        client.Post(fields, "public/log-app-start", replies.Add);
        client.Get(fields, "public/log-app-start", replies.Add);
        client.PostSilent(JObject.FromObject(fields), "public/log-app-start", replies.Add);
        client.Get(new Dictionary<string, string> { ["match_id"] = matchId }, "match/play-match-live", replies.Add);
        client.Post(new Dictionary<string, string> { ["match_id"] = matchId }, "match/play-match-live", replies.Add);
        // The callbacks run as frames are run, so nothing may be checked before all five replies
        // are in.
        app.RunUntil(() => replies.Count == 5);

        var platform = DeviceInfo.PlatformName;
        var kept = server.Server.Journal.Calls.Where(c => c.Path == "public/log-app-start").ToList();
        Assert.Equal(["GET", "POST", "PUT"], kept.Select(c => c.Method).Order()); // calls in flight together arrive in any order
        // The session token was set for these calls but is not among the journal's fields, which
        // hold the caller's two and the two common ones.
        Assert.All(kept, call => Assert.Equal(
            [new("note", Awkward), new("match_id", matchId), new("APP_VERSION", "100127"), new("DEVICE_PLATFORM", platform)],
            call.Fields));
        Assert.All(replies.Skip(3), reply => Assert.Equal(server.Server.LiveBase, (string?)reply["data"]!["match"]!["settings"]!["live_url"]));
        Assert.Empty(app.Errors);
    }

    [Fact]
    public async Task APictureComesDownDecoded()
    {
        await using var server = await ServerHarness.StartAsync();
        using var http = new HttpTransport();
        using var app = new ApiClientFixture(http, server.Server.Domain);
        var client = ApiClientFixture.Client;
        // The call's path is appended to this base, so the picture is requested at
        // /kelvo/profile/manager.png.
        client.APICallurl = server.Server.Domain + "/kelvo/";
        var pictures = new List<APICallManager.Request>();

        client.GetTexture(new Dictionary<string, string>(), "profile/manager.png", pictures.Add);
        app.RunUntil(() => pictures.Count == 1);

        Assert.Equal((64, 64), (pictures[0].texture!.Width, pictures[0].texture!.Height));
        Assert.Equal(200, pictures[0].code);
    }

    [Fact]
    public async Task TheProbeIsTrueAgainstTheHealthRouteAndFalseWhenNothingListens()
    {
        await using var server = await ServerHarness.StartAsync();
        using var http = new HttpTransport();
        using var app = new ApiClientFixture(http, server.Server.Domain);
        var answers = new List<bool>();

        NetAddresses.UseSingleServer(server.Server.Domain);
        ApiClientFixture.Client.CheckInternetConnection(answers.Add);
        // Waiting here keeps the first probe from being affected by the address change below and
        // fixes the order of the answers.
        app.RunUntil(() => answers.Count == 1);
        NetAddresses.UseSingleServer("http://127.0.0.1:" + FreePort());
        ApiClientFixture.Client.CheckInternetConnection(answers.Add);
        app.RunUntil(() => answers.Count == 2);

        Assert.Equal([true, false], answers);
    }

    /// <summary>A loopback port nobody listens on (taken and given back at once).</summary>
    internal static int FreePort()
    {
        // Port 0 lets the system pick a free port. The chosen number can be read only after Start.
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var port = ((IPEndPoint)listener.LocalEndpoint).Port;
        listener.Stop();
        return port;
    }
}
