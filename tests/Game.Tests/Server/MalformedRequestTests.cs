/*
 * Sends requests with missing, mistyped or out-of-range fields and checks that the server answers
 * with an error. The form tests also compare the bytes of the world file before and after, while
 * the JSON test checks that no analytics event was journalled. All three start from
 * ConnectedAsync, so the token is already known to the server and a refusal comes from the fields
 * rather than from the session.
 */
using System.Net;

namespace Game.Tests.Server;

public sealed class MalformedRequestTests
{
    private const string Token = "3f2b7c1e-0000-4000-8000-000000000002";

    /// <summary>
    /// A row is a path with the fields to post. The create-club-2 rows mostly spoil one field of an
    /// otherwise full form: "Germany" in place of a code such as "DE", a kit that is no JSON, a kit
    /// whose polo_collar is the text "yes", or a club name of 41 characters.
    /// </summary>
    public static TheoryData<string, (string, string)[]> FormCases => new()
    {
        { "cn-public/get-quick-sdk-user", [("quick_token", "qt"), ("quick_platform", "android")] },
        { "cn-public/connect", [("token_type", "QUICKSDK"), ("quick_token", "qt"), ("quick_uid", "u"), ("quick_platform", "android")] },
        { "cn-public/connect", [("token_type", "QUICKSDK"), ("quick_token", "qt"), ("quick_platform", "android"), ("token", Token)] },
        { "public/log-error", [("url", "x")] },
        { "user/get-resume", [("ignore", "ignore"), ("token", Token)] },
        { "user/create-club", [("franchise_id", "abc"), ("token", Token)] },
        { "user/create-club", [("franchise_id", "999999"), ("token", Token)] },
        { "user/create-club", [("franchise_id", "1001"), ("language", "fr"), ("token", Token)] },
        { "user/create-club-2", [("country", "DE"), ("city", "Kiel"), ("manager_name", "M"), ("kit", ServerHarness.DefaultKit), ("token", Token)] },
        { "user/create-club-2", [("country", "Germany"), ("club_name", "C"), ("city", "Kiel"), ("manager_name", "M"), ("kit", ServerHarness.DefaultKit), ("token", Token)] },
        { "user/create-club-2", [("country", "DE"), ("club_name", "C"), ("city", "Kiel"), ("manager_name", "M"), ("kit", "not json"), ("token", Token)] },
        { "user/create-club-2", [("country", "DE"), ("club_name", "C"), ("city", "Kiel"), ("manager_name", "M"), ("kit", """{"polo_collar":"yes"}"""), ("token", Token)] },
        { "user/create-club-2", [("country", "DE"), ("club_name", new string('x', 41)), ("city", "Kiel"), ("manager_name", "M"), ("kit", ServerHarness.DefaultKit), ("token", Token)] },
        { "delta-dna/send-event", [("params[step]", "tut_match"), ("token", Token)] },
    };

    [Theory]
    [MemberData(nameof(FormCases))]
    public async Task FormCallGetsAnErrorAndTheWorldFileStaysAsItWas(string path, (string, string)[] fields)
    {
        await using var harness = await ConnectedAsync();
        // Taken after the connect, so anything that connecting writes does not count as a change
        // made by the bad request.
        var before = harness.WorldBytes();

        var reply = await harness.PostAsync(path, fields);

        // A bad field is reported in the body: the HTTP status stays 200, so the error key is what
        // tells failure from success.
        Assert.Equal(HttpStatusCode.OK, reply.Status);
        Assert.NotNull(reply.Body["error"]);
        Assert.Null(reply.Body["message"]);
        Assert.Equal(before, harness.WorldBytes());
    }

    [Theory]
    [InlineData("public/log-app-start", null)]
    [InlineData("public/log-app-start", "abc")]
    [InlineData("cn-public/connect", "1.0")]
    public async Task CallWithoutAWholeAppVersionGetsAnError(string path, string? version)
    {
        await using var harness = await ConnectedAsync();
        var before = harness.WorldBytes();
        (string, string)[] fields = version is null
            ? [("DEVICE_PLATFORM", "Android")]
            : [("APP_VERSION", version), ("DEVICE_PLATFORM", "Android")];

        var reply = await harness.PostRawAsync(path, fields);

        // The error has to name APP_VERSION, which proves the version was refused and not some
        // other field. "1.0" fails like "abc" does, since the version must be a whole number.
        Assert.Equal("APP_VERSION", (string?)reply.Body["field"]);
        Assert.Equal(before, harness.WorldBytes());
    }

    [Theory]
    [InlineData("""{"name":"tutorialStep2","params":"flat","APP_VERSION":"100127","DEVICE_PLATFORM":"Android"}""", HttpStatusCode.OK)]
    [InlineData("""{"params":{},"APP_VERSION":"100127","DEVICE_PLATFORM":"Android"}""", HttpStatusCode.OK)]
    [InlineData("""[1,2]""", HttpStatusCode.BadRequest)]
    [InlineData("""{"name":""", HttpStatusCode.BadRequest)]
    public async Task MalformedJsonEventGetsAnError(string body, HttpStatusCode status)
    {
        await using var harness = await ConnectedAsync();

        var reply = await harness.PutJsonAsync("public/send-delta-event", body);

        // A body that is no JSON object is refused as an unreadable form is; a readable one with bad fields is an error reply.
        Assert.Equal(status, reply.Status);
        // Holds for the 400 replies too: they still carry a JSON body with an error.
        Assert.NotNull(reply.Body["error"]);
        Assert.Empty(harness.Server.Journal.AnalyticsEvents);
    }

    /// <summary>
    /// The caller owns the returned harness and must dispose it, as the tests do with await using.
    /// </summary>
    private static async Task<ServerHarness> ConnectedAsync()
    {
        var harness = await ServerHarness.StartAsync();
        await harness.ConnectAsync(Token);
        return harness;
    }
}
