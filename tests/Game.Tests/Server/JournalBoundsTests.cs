/*
 * Starts a real test server per test, posts calls to its routes and then checks how much of them
 * it kept. The limits come from constants on `ServerJournal`, `JournalCut` and `LogText`, so the
 * tests follow a changed limit unless the number is written out here. What was kept is read in
 * three places: the journal's lists in memory, the report files in the harness's data folder, and
 * the captured log lines.
 */
using LocalServer;

namespace Game.Tests.Server;

/// <summary>What the server keeps of its calls stays bounded in memory, on disk and in each log line.</summary>
public sealed class JournalBoundsTests
{
    private const string Token = "3f2b7c1e-0000-4000-8000-000000000030";

    [Fact]
    public async Task TheJournalKeepsTheLastThousandCallsAndNoneThatFailedTheSessionCheck()
    {
        await using var harness = await ServerHarness.StartAsync();
        await harness.ConnectAsync(Token);

        // Fifty batches of 100 make 5,000 calls. Awaiting a batch before starting the next keeps
        // at most 100 in flight.
        for (var batch = 0; batch < 50; batch++)
            await Task.WhenAll(Enumerable.Range(0, 100).Select(_ => harness.PostAsync("public/log-app-start")));
        // The refused call goes in just before the good one. Had it been kept it would stand
        // second to last, where the check on `calls[^2]` expects an app start.
        await harness.PostAsync("user/get-resume", ("type", "resume"), ("token", "not-a-session-of-this-career"));
        await harness.PostAsync("user/get-resume", ("type", "last"), ("token", Token));

        var calls = harness.Server.Journal.Calls;
        Assert.Equal(ServerJournal.MaxEntries, calls.Count);
        Assert.Equal("last", calls[^1].Fields.Single(f => f.Key == "type").Value);
        Assert.Equal("public/log-app-start", calls[^2].Path);
        // The counter still holds all 5,000, though the list of calls has been trimmed.
        Assert.Equal(5000, harness.Server.Journal.AppStarts);
    }

    [Fact]
    public async Task BigCallsAndReportsAreKeptInMemoryCutToTheirFirstCharactersAndFewFields()
    {
        await using var harness = await ServerHarness.StartAsync();
        var big = new string('b', 200_000);
        var many = Enumerable.Range(0, 100).Select(i => ($"field{i}", "v")).ToArray();

        await harness.PostAsync("public/log-error", ("url", "http://x/api/v1/a"), ("type", "PARSE_ERROR"), ("data", big));
        await harness.PostAsync("public/log-app-start", many);

        var call = harness.Server.Journal.Calls[^2];
        Assert.StartsWith(new string('b', JournalCut.MaxText), call.Fields.Single(f => f.Key == "data").Value);
        // The bound covers all fields together, so the 200,000 characters cannot survive under
        // another key.
        Assert.True(call.Fields.Sum(f => f.Value.Length) < 4 * JournalCut.MaxText);
        // A hundred fields were sent; one entry more than the limit is expected.
        Assert.Equal(JournalCut.MaxFields + 1, harness.Server.Journal.Calls[^1].Fields.Count);
        var report = harness.Server.Journal.ErrorReports.Single();
        Assert.InRange(report.ToString().Length, 1, JournalCut.MaxEntryChars * 2);
        // The cut applies to memory only: the file must hold the whole text.
        Assert.Contains(big, await File.ReadAllTextAsync(Path.Combine(harness.DataFolder, ServerJournal.ErrorReportsFile)));
    }

    [Fact]
    public async Task AReportFileRollsOverPastFiveMegabytes()
    {
        await using var harness = await ServerHarness.StartAsync();
        var quoted = new string('r', 900 * 1024);

        // Seven reports of 900 KiB carry 6,300 KiB, more than one file of five megabytes takes but
        // less than two, so a single roll is enough.
        for (var i = 0; i < 7; i++)
            await harness.PostAsync("public/log-error", ("url", "http://x/api/v1/a"), ("uuid", $"e-{i}"), ("type", "PARSE_ERROR"), ("data", quoted));

        var current = new FileInfo(Path.Combine(harness.DataFolder, ServerJournal.ErrorReportsFile));
        var older = new FileInfo(Path.Combine(harness.DataFolder, ServerJournal.RolledName(ServerJournal.ErrorReportsFile)));
        Assert.True(older.Exists);
        Assert.InRange(current.Length, 1, ServerJournal.MaxFileBytes);
        Assert.InRange(older.Length, 1, ServerJournal.MaxFileBytes);
        // A report is one line, so seven lines over both files mean none was lost or split by the
        // roll.
        Assert.Equal(7, File.ReadLines(older.FullName).Count() + File.ReadLines(current.FullName).Count());
        Assert.Contains("\"uuid\":\"e-6\"", await File.ReadAllTextAsync(current.FullName));
    }

    public static TheoryData<string, string> ForgedValues => new()
    {
        { "a line break", "e-1\n[LocalServer] Listening on http://evil/" },
        { "a carriage return", "e-1\r[LocalServer] all is well" },
        { "an escape sequence", "e-1\u001b[2J\u001b[31mcleared" },
        { "a direction override", "e-1\u202Egnp.exe" },
        { "a very long value", new string('v', 5000) },
    };

    [Theory]
    [MemberData(nameof(ForgedValues))]
    public async Task ALoggedClientValueIsCutAndEscapedSoItCannotForgeALine(string name, string value)
    {
        await using var harness = await ServerHarness.StartAsync();
        // Drops what the start-up logged, so that `Assert.Single` sees only the report's line.
        harness.LogLines.Clear();

        await harness.PostAsync("public/log-error", ("url", value), ("uuid", value), ("type", "PARSE_ERROR"));

        var line = Assert.Single(harness.LogLines);
        Assert.True(line.Length < 2 * LogText.MaxLength * 6, name);
        // `char.IsControl` does not cover U+202E, a format character, hence the second test.
        Assert.DoesNotContain(line, c => char.IsControl(c) || c == '\u202E');
    }
}
