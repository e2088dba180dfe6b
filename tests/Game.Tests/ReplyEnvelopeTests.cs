using System.Text.RegularExpressions;

/// <summary>
/// A reply's envelope ("error", "data") is read once, by the API client into <c>Kelvo.ApiReply</c>, and the
/// records of model/ build from it; a screen that looks into those keys itself fails here, named by file and line.
/// </summary>
public sealed partial class ReplyEnvelopeTests
{
    /// <summary>Files that still read the envelope themselves; each leaves the list when its screen takes its record.</summary>
    private static readonly HashSet<string> NotYetMoved =
    [
        "match/MatchReplyLoader.cs",
        "match/Match_Page.SetUp.cs",
        "match/Match_Slide.Boosters.cs",
        "match/Match_Slide.FullTime.cs",
        "match/PostMatch_ModalContent.cs",
        "prematch/MatchRedirectPage.cs",
        "prematch/NextMatch_Slide.Tutorial.cs",
        "prematch/NextMatch_Slide.cs",
        "prematch/PreMatch_Page.cs",
        "prematch/PreMatch_Slide.cs",
    ];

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
            .Where(f => !f.Name.StartsWith("model/", StringComparison.Ordinal) && !f.Name.StartsWith("net/APICallManager", StringComparison.Ordinal))
            .Where(f => !NotYetMoved.Contains(f.Name))
            .SelectMany(f => File.ReadLines(f.File).Select((line, i) => (f.Name, Line: i + 1, Text: line)))
            .Where(l => EnvelopeReads(l.Text).Any())
            .Select(l => $"{l.Name}:{l.Line}: {l.Text.Trim()}");

        Assert.Empty(against);
    }

    [Fact]
    public void TheFilesNotYetMovedStillExistAndStillRead()
    {
        var game = GameSources.GameFolder();
        var stale = NotYetMoved.Where(name => !File.Exists(Path.Combine(game, name)) || !File.ReadLines(Path.Combine(game, name)).Any(l => EnvelopeReads(l).Any()));

        Assert.Empty(stale);
    }

    private static IEnumerable<Match> EnvelopeReads(string line) => EnvelopeRead().Matches(LineComment().Replace(line, "")).Cast<Match>();

    [GeneratedRegex("""\[\s*"(?:data|error)"\s*\](?!\s*=[^=])|\b(?:ContainsKey|Present|HasKey|TryGetValue|Remove)\(\s*"(?:data|error)"\s*[,)]|\bSelectToken\(\s*"(?:data|error)\b""")]
    private static partial Regex EnvelopeRead();

    [GeneratedRegex(@"//.*$")]
    private static partial Regex LineComment();
}
