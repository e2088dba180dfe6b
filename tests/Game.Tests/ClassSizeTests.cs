using System.Text.RegularExpressions;

/// <summary>
/// A class over 800 lines, counted over all its partial files, holds more than one job: it splits into classes it
/// owns along the seams its parts show.
/// </summary>
public sealed partial class ClassSizeTests
{
    private const int MostLines = 800;

    /// <summary>Classes still over the size, each to be split; one that shrinks below it must leave the list.</summary>
    private static readonly HashSet<string> StillToSplit =
    [
        "Game: PlayerCardController3D", "Game: ClubStadium_Slide", "Game: WorldTourNew_Slide",
        "Game: TacticsField", "Game: Youth_Slide", "Game: NextMatch_Slide", "Game: Transfer_Slide",
        "Game: ManagerHub_Slide", "Game: DoubleDribbleUI",
    ];

    [Fact]
    public void NoClassInTheSourcesIsOverEightHundredLines()
    {
        var sizes = ClassSizes();
        var over = sizes.Where(s => s.Value > MostLines).ToDictionary();

        Assert.True(over.Keys.All(StillToSplit.Contains),
            "Over " + MostLines + " lines:\n" + string.Join("\n", over.Where(s => !StillToSplit.Contains(s.Key)).OrderBy(s => s.Key).Select(s => $"{s.Key}: {s.Value}")));
        Assert.True(StillToSplit.All(over.ContainsKey),
            "No longer over the size, take off the list:\n" + string.Join("\n", StillToSplit.Where(c => !over.ContainsKey(c))));
    }

    /// <summary>Each file holds one type (nested ones included), named by its first declaration; a partial class sums its files.</summary>
    private static Dictionary<string, int> ClassSizes()
    {
        var source = Path.Combine(GameSources.RepositoryRoot(), "src");
        var files = Directory.EnumerateFiles(source, "*.cs", SearchOption.AllDirectories)
            .Where(f => !Path.GetRelativePath(source, f).Split(Path.DirectorySeparatorChar).Any(part => part is "bin" or "obj"));
        var sizes = new Dictionary<string, int>();
        foreach (var file in files)
        {
            var lines = File.ReadAllLines(file);
            var project = Path.GetRelativePath(source, file).Split(Path.DirectorySeparatorChar)[0];
            var name = lines.Select(l => TypeDeclaration().Match(l)).FirstOrDefault(m => m.Success)?.Groups["name"].Value;
            if (name is null) continue;
            var nameSpace = lines.Select(l => NamespaceDeclaration().Match(l)).FirstOrDefault(m => m.Success)?.Groups["name"].Value;
            var key = $"{project}: {(nameSpace is null ? "" : nameSpace + ".")}{name}";
            sizes[key] = sizes.GetValueOrDefault(key) + lines.Length;
        }
        return sizes;
    }

    [GeneratedRegex(@"^\s{0,4}(?:(?:public|internal|private|protected|static|sealed|abstract|partial|readonly|unsafe|file|ref)\s+)*(?:class|struct|interface|enum|record(?:\s+class|\s+struct)?)\s+(?<name>[A-Za-z_]\w*)")]
    private static partial Regex TypeDeclaration();

    [GeneratedRegex(@"^\s*namespace\s+(?<name>[\w.]+)")]
    private static partial Regex NamespaceDeclaration();
}
