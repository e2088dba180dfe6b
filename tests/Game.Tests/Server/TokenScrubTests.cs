/*
 * Sends the token in many places of a request, then searches what the server kept for it. A test
 * gets a connected harness from ConnectedAsync, posts one request and hands over to
 * AssertKeptNowhereAsync, which gathers the journal, its files and the log lines and looks through
 * them without regard to case. The log is emptied after connecting, so the log lines checked are
 * those written from then on.
 */
using Newtonsoft.Json.Linq;

namespace Game.Tests.Server;

/// <summary>The calling request's token reaches neither the journal, nor its files, nor the log, wherever the client put it.</summary>
public sealed class TokenScrubTests
{
    /// <summary>
    /// Holds letters in both cases, so the upper-case and the lower-case form used below both
    /// differ from the value the client connected with.
    /// </summary>
    private const string Token = "3f2b7c1e-0000-4000-8000-0000000000AB";

    /// <summary>
    /// Builds an error report that carries the token as its own field, as a normal request does.
    /// Without data it is a "PARSE_ERROR" and has no data field at all.
    /// </summary>
    private static (string, string)[] Report(string url, string uuid = "e-1", string? data = null) =>
        data is null
            ? [("url", url), ("uuid", uuid), ("type", "PARSE_ERROR"), ("token", Token)]
            : [("url", url), ("uuid", uuid), ("type", "SUCCESS_ERROR"), ("data", data), ("token", Token)];

    /// <summary>
    /// A row holds the name of the place, used in failure messages, then the route and the fields.
    /// In the raw strings with three dollar signs a value needs three braces, so single braces stay
    /// plain JSON.
    /// </summary>
    public static TheoryData<string, string, (string, string)[]> Places => new()
    {
        { "query, upper-case name", "public/log-error", Report($"http://x/api/v1/a?club_id=7&TOKEN={Token}") },
        { "fragment", "public/log-error", Report($"http://x/api/v1/a#token={Token}&b=1") },
        { "address path", "public/log-error", Report($"http://x/{Token}/a") },
        { "quoted reply, member of another case", "public/log-error", Report("http://x/a", data: $$$"""{"data":{"Token":"{{{Token}}}","note":"was {{{Token}}}"}}""") },
        { "form body inside a field", "public/log-error", Report("http://x/a", data: $"club_id=7&token={Token}") },
        { "value in upper case", "public/log-error", Report("http://x/a", uuid: Token.ToUpperInvariant()) },
        { "value in lower case", "public/log-error", Report("http://x/a", uuid: Token.ToLowerInvariant()) },
        { "field name", "public/log-error", [.. Report("http://x/a"), ("x-" + Token, "1")] },
        { "params[token]", "delta-dna/send-event", [("name", "tutorialStep"), ("params[token]", Token), ("params[Token]", Token), ("token", Token)] },
        { "event field value", "delta-dna/send-event", [("name", "tutorialStep"), ("params[step]", "after " + Token), ("note", Token), ("token", Token)] },
    };

    [Theory]
    [MemberData(nameof(Places))]
    public async Task ATokenPlacedThereIsKeptNowhere(string place, string path, (string, string)[] fields)
    {
        await using var harness = await ConnectedAsync();

        var reply = await harness.PostAsync(path, fields);

        // The request must be accepted; a refused one could leave nothing behind and would prove
        // little.
        Assert.Null(reply.Body["error"]);
        await AssertKeptNowhereAsync(harness, place);
    }

    [Fact]
    public async Task ATokenInAJsonEventIsKeptNowhere()
    {
        await using var harness = await ConnectedAsync();

        // Puts the token at several depths: under "TOKEN", under a nested "token", in upper case
        // as a plain list item, and as the request's own token.
        await harness.PutJsonAsync("public/send-delta-event",
            $$$"""{"name":"tutorialStep2","params":{"TOKEN":"{{{Token}}}","nested":{"token":"{{{Token}}}","list":["{{{Token.ToUpperInvariant()}}}"]}},"user_id":"1000","token":"{{{Token}}}","APP_VERSION":"100127","DEVICE_PLATFORM":"Android"}""");

        Assert.Single(harness.Server.Journal.AnalyticsEvents);
        await AssertKeptNowhereAsync(harness, "JSON event");
    }

    private static async Task<ServerHarness> ConnectedAsync()
    {
        var harness = await ServerHarness.StartAsync();
        await harness.ConnectAsync(Token);
        // Connecting sends the token too; clearing here limits the check to what the tested
        // request logs.
        harness.LogLines.Clear();
        return harness;
    }

    private static async Task AssertKeptNowhereAsync(ServerHarness harness, string place)
    {
        var journal = harness.Server.Journal;
        var kept = new List<string>();
        // Field names are gathered as well as values, because one case puts the token into a name.
        kept.AddRange(journal.Calls.SelectMany(c => c.Fields.SelectMany(f => new[] { f.Key, f.Value })));
        kept.AddRange(journal.ErrorReports.Select(r => r.ToString()));
        kept.AddRange(journal.AnalyticsEvents.Select(e => e.ToString()));
        kept.AddRange(harness.LogLines);
        foreach (var file in Directory.GetFiles(harness.DataFolder, "*.jsonl"))
            kept.Add(await File.ReadAllTextAsync(file));
        // Guards against an empty pass: at least one report or event must have been stored, or the
        // searches below would have nothing to look at.
        Assert.True(journal.ErrorReports.Count + journal.AnalyticsEvents.Count > 0, place);
        Assert.All(kept, text => Assert.False(text.Contains(Token, StringComparison.OrdinalIgnoreCase), $"{place}: {text}"));
        // Searches properties at any depth, so a "token" member whose value was merely blanked
        // fails too; it must be gone.
        Assert.All(journal.ErrorReports.Concat(journal.AnalyticsEvents),
            entry => Assert.DoesNotContain(entry.Descendants().OfType<JProperty>(), p => p.Name.Equals("token", StringComparison.OrdinalIgnoreCase)));
    }
}
