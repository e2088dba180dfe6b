using System.Text.RegularExpressions;

/// <summary>
/// A reply's envelope ("error", "data") is read once, by the API client into <c>Kelvo.ApiReply</c>, and the
/// records of model/ build from it; a screen that looks into those keys itself fails here, named by file and line.
/// </summary>
public sealed partial class ReplyEnvelopeTests
{
    [Theory]
    [InlineData("if (reply[\"data\"] is not JObject data) return;", true)]
    [InlineData("var code = (string?)reply?[ \"error\" ];", true)]
    [InlineData("if (reply.ContainsKey(\"error\")) return;", true)]
    [InlineData("if (reply.Present(\"data\", out var data)) Fill(data);", true)]
    [InlineData("if (reply.SelectToken(\"data.success\") is { } success) Show(success);", true)]
    [InlineData("fields[\"data\"] = report;", false)]
    [InlineData("// the reply's [\"data\"] is read by the record", false)]
    [InlineData("var name = club[\"name\"];", false)]
    public void TheReadIsRecognised(string line, bool reads) => Assert.Equal(reads, EnvelopeReads(line).Any());

    [Fact]
    public void NoScreenReadsTheEnvelope()
    {
        var game = GameSources.GameFolder();
        var against = GameSources.Files()
            .Select(f => (File: f, Name: Path.GetRelativePath(game, f).Replace(Path.DirectorySeparatorChar, '/')))
            .Where(f => !f.Name.StartsWith("model/", StringComparison.Ordinal))
            .SelectMany(f => File.ReadLines(f.File).Select((line, i) => (f.Name, Line: i + 1, Text: line)))
            .Where(l => EnvelopeReads(l.Text).Any())
            .Select(l => $"{l.Name}:{l.Line}: {l.Text.Trim()}");

        Assert.Empty(against);
    }

    /// <summary>The error message is the framework's to show (with the loading overlay gone), so screens call <c>ReplyFailure</c>.</summary>
    [Fact]
    public void OnlyTheFrameworkAndTheShellPopTheErrorMessage()
    {
        var game = GameSources.GameFolder();
        var against = GameSources.Files()
            .Select(f => (File: f, Name: Path.GetRelativePath(game, f).Replace(Path.DirectorySeparatorChar, '/')))
            .Where(f => !f.Name.StartsWith("core/", StringComparison.Ordinal) && !f.Name.StartsWith("shell/", StringComparison.Ordinal))
            .SelectMany(f => File.ReadLines(f.File).Select((line, i) => (f.Name, Line: i + 1, Text: line)))
            .Where(l => l.Text.Contains(".PopErrorMessage", StringComparison.Ordinal))
            .Select(l => $"{l.Name}:{l.Line}: {l.Text.Trim()}");

        Assert.Empty(against);
    }

    private static IEnumerable<Match> EnvelopeReads(string line) => EnvelopeRead().Matches(LineComment().Replace(line, "")).Cast<Match>();

    [GeneratedRegex("""\[\s*"(?:data|error)"\s*\](?!\s*=[^=])|\b(?:ContainsKey|Present|HasKey|TryGetValue|Remove)\(\s*"(?:data|error)"\s*[,)]|\bSelectToken\(\s*"(?:data|error)\b""")]
    private static partial Regex EnvelopeRead();

    [GeneratedRegex(@"//.*$")]
    private static partial Regex LineComment();
}
