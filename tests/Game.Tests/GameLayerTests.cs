using System.Text.RegularExpressions;
using Mono.Cecil;

/// <summary>
/// The layers of src/Game run one way: records and helpers at the bottom, the framework (core/) above them,
/// the features above that and the shell on top. A use against the grain fails naming both types and the member.
/// </summary>
public sealed class GameLayerTests
{
    private const string Component = "Engine.Scene.Component";

    private static readonly string[] Features =
    [
        "net", "visuals", "home", "match", "tactics", "squad", "prematch", "club", "stadium", "training", "rewards", "competitions",
        "worldtour", "social", "onboarding", "minigames",
    ];

    private static readonly string[] Layered = ["model", "common", "core", "shell", .. Features];

    /// <summary>
    /// What the framework holds for the chrome and the configuration without calling it: the page manager's top
    /// bar and side menu, and the holder's feature data assets (with their empty defaults), as the fields and the
    /// accessor the features read them through.
    /// </summary>
    private static readonly HashSet<(string Type, string Member, string Used)> HeldByName =
    [
        ("PageManager", "topAppBar", "TopAppBar"), ("PageManager", "burgerMenu", "BurgerMenu"),
        ("PageManager", "GetTopBar", "TopAppBar"),
        ("ConfigManager", "playerPositionChart", "PlayerPositionChart"),
        ("ConfigManager", "playerModelProperties", "PlayerModelProperties"),
        ("ConfigManager", ".ctor", "PlayerPositionChart"), ("ConfigManager", ".ctor", "PlayerModelProperties"),
    ];

    /// <summary>The configuration and the instance slots, which helpers below the framework may use.</summary>
    private static bool IsConfiguration(TypeDefinition type) =>
        type.Name is "Config" or "ConfigManager" or "DataAssets" or "SingleInstance" || type.Name.EndsWith("Config", StringComparison.Ordinal);

    private static readonly GameTypeGraph Graph = new();

    [Fact]
    public void EveryGameTypeLiesInOneLayerFolder()
    {
        var strays = Graph.Types.Where(t => !Layered.Contains(Graph.FolderOf(t))).Select(t => $"{t.FullName} in \"{Graph.FolderOf(t)}\"");

        AssertNone(strays);
    }

    [Fact]
    public void TheFrameworkNamesNoFeatureAndNotTheShell()
    {
        var against = Uses("core", to => Features.Contains(to) || to == "shell")
            .Where(u => !HeldByName.Contains((u.From.Name, u.Via ?? "", u.To.Name)) &&
                        !(HeldByName.Contains((u.From.Name, u.Member, u.To.Name)) && (!u.InBody || u.Member == ".ctor")));

        AssertNone(Described(against));
    }

    /// <summary>Constants compile into their users, so the framework's source is read for them.</summary>
    [Fact]
    public void TheFrameworksSourceReadsNoMemberOfAFeatureOrTheShell()
    {
        static string NameOf(TypeDefinition t) => t.Name.Split('`')[0];
        var below = Graph.Types.Where(t => Graph.FolderOf(t) is "model" or "common" or "core").Select(NameOf).ToHashSet();
        var above = Graph.Types.Where(t => Features.Contains(Graph.FolderOf(t)) || Graph.FolderOf(t) == "shell")
            .Select(NameOf).Where(name => !below.Contains(name)).Distinct().Select(Regex.Escape);
        var memberOfAbove = new Regex($@"(?<![\w.])({string.Join("|", above)})\s*\.\s*[A-Za-z_]");
        var commentsAndTexts = new Regex("""//[^\n]*|/\*.*?\*/|@?"(?:[^"\\]|\\.)*"|'(?:[^'\\]|\\.)'""", RegexOptions.Singleline);
        var frameworkFiles = GameSources.Files()
            .Where(f => Path.GetRelativePath(GameSources.GameFolder(), f).StartsWith("core" + Path.DirectorySeparatorChar, StringComparison.Ordinal));

        var against = frameworkFiles.SelectMany(f =>
            memberOfAbove.Matches(commentsAndTexts.Replace(File.ReadAllText(f), "")).Select(m => $"{Path.GetFileName(f)}: {m.Value}"));

        AssertNone(against.Distinct().Order());
    }

    [Fact]
    public void RecordsUseNoComponentButTheConfigurationHolder()
    {
        var against = Uses("model", _ => true)
            .Where(u => GameTypeGraph.DerivesFrom(u.To, Component) && u.To.Name != "ConfigManager" || Graph.FolderOf(u.To) == "shell");

        AssertNone(Described(against));
    }

    [Fact]
    public void HelpersUseNoPageFramework()
    {
        var against = Uses("common", to => to is "core" or "shell").Where(u => !IsConfiguration(u.To));

        AssertNone(Described(against));
    }

    [Fact]
    public void NoFeatureTouchesAnotherFeaturesStatics()
    {
        var against = Graph.Uses().Where(u => u.StaticField is { IsInitOnly: false } &&
                                              Features.Contains(Graph.FolderOf(u.From)) && Features.Contains(Graph.FolderOf(u.To)) &&
                                              Graph.FolderOf(u.From) != Graph.FolderOf(u.To));

        AssertNone(against.Select(u => $"{Graph.FolderOf(u.From)}/{u.From.Name}.{u.Member} -> {Graph.FolderOf(u.To)}/{u.To.Name}.{u.StaticField!.Name}")
            .Distinct().Order());
    }

    private static void AssertNone(IEnumerable<string> found)
    {
        var list = found.ToList();
        Assert.True(list.Count == 0, $"{list.Count} against the layers:\n" + string.Join("\n", list));
    }

    private static IEnumerable<GameTypeGraph.Use> Uses(string fromFolder, Func<string, bool> toFolder) =>
        Graph.Uses().Where(u => Graph.FolderOf(u.From) == fromFolder && u.To != u.From && toFolder(Graph.FolderOf(u.To)));

    private static IEnumerable<string> Described(IEnumerable<GameTypeGraph.Use> uses) =>
        uses.Select(u => $"{Graph.FolderOf(u.From)}/{u.From.Name}.{u.Member} -> {Graph.FolderOf(u.To)}/{u.To.Name}").Distinct().Order();
}
