using System.Text.RegularExpressions;
using Mono.Cecil;

/// <summary>
/// The layers of src/Game run one way: records, helpers, the session (net/), the framework (core/), the features
/// and the shell on top. A use against the grain fails naming both types and the member.
/// </summary>
public sealed class GameLayerTests
{
    private const string Component = "Engine.Scene.Component";

    private static readonly string[] Features =
    [
        "visuals", "home", "match", "tactics", "squad", "prematch", "club", "stadium", "training", "rewards", "competitions",
        "worldtour", "social", "onboarding", "minigames", "support",
    ];

    /// <summary>The layers from the bottom up; a folder uses only the layers below its own (the features also one another).</summary>
    private static readonly string[][] Layers = [["model"], ["common"], ["net"], ["core"], Features, ["shell"]];

    private static readonly string[] Layered = [.. Layers.SelectMany(l => l)];

    /// <summary>
    /// What the framework holds for the configuration without calling it: the holder's feature data assets (with
    /// their empty defaults), as the fields the features read them through.
    /// </summary>
    private static readonly HashSet<(string Type, string Member, string Used)> HeldByName =
    [
        ("ConfigManager", "playerPositionChart", "PlayerPositionChart"),
        ("ConfigManager", "playerModelProperties", "PlayerModelProperties"),
        ("ConfigManager", ".ctor", "PlayerPositionChart"), ("ConfigManager", ".ctor", "PlayerModelProperties"),
    ];

    /// <summary>
    /// Uses against the grain still to be taken out, each with why it stands for now.
    /// </summary>
    private static readonly HashSet<(string From, string To)> NotYetUntangled =
    [
        // The client hides the loading overlay when a reply has no taker left; the envelope rework moves it.
        ("APICallManager", "PageManager"),
        // Helpers that read the session store or log to analytics; they move up beside it or take what they read.
        ("DateAndTimeHelper", "DataManager"), ("TutorialProgress", "DataManager"), ("TutorialProgress", "Brisko_Analytics"),
        ("UtilityFunctions", "DataManager"),
        // Records that read helpers, the session store's kit or a sprite; the helpers move down or the records take the values.
        ("Club", "KelvoHelper"), ("ClubSettingsReply", "LocalizeHelper"), ("RarityConfig", "LocalizeHelper"), ("RarityConfig", "AssetSprites"),
        ("Fixture", "UtilityFunctions"), ("MatchPlayer", "UtilityFunctions"), ("InternationalTournamentsObject", "BGUtil"),
        ("PostMatch", "BGUtil"), ("PlayerAppearance", "DataManager"),
    ];

    /// <summary>Folder pairs that still use each other both ways, to be untangled; a pair gone must leave the list.</summary>
    private static readonly HashSet<string> BothWaysStill =
    [
        "club <-> home", "common <-> core", "common <-> model", "common <-> net", "competitions <-> home",
        "core <-> model", "core <-> net", "core <-> tactics", "core <-> visuals", "home <-> onboarding", "home <-> rewards",
        "match <-> tactics", "model <-> net", "rewards <-> squad", "rewards <-> training", "squad <-> tactics",
    ];

    /// <summary>The configuration and the instance slots, which the layers below the framework may use.</summary>
    private static bool IsConfiguration(TypeDefinition type) =>
        type.Name is "Config" or "ConfigManager" or "DataAssets" || type.Name.EndsWith("Config", StringComparison.Ordinal);

    private static readonly GameTypeGraph Graph = new();

    [Fact]
    public void EveryGameTypeLiesInOneLayerFolder()
    {
        var strays = Graph.Types.Where(t => !Layered.Contains(Graph.FolderOf(t))).Select(t => $"{t.FullName} in \"{Graph.FolderOf(t)}\"");

        AssertNone(strays);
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

    /// <summary>Below the framework only the configuration holder and its assets may be named from core/; the framework itself holds the chrome by name.</summary>
    [Fact]
    public void NoFolderNamesALayerAboveItsOwn()
    {
        var upwards = Graph.Uses().Where(u => u.To != u.From && LayerOf(u.From) < LayerOf(u.To))
            .Where(u => !(LayerOf(u.From) < LayerOf("core") && LayerOf(u.To) == LayerOf("core") && IsConfiguration(u.To)))
            .Where(u => !(Graph.FolderOf(u.From) == "core" && IsHeldByName(u))).ToList();

        AssertNone(Described(upwards.Where(u => !NotYetUntangled.Contains((u.From.Name, u.To.Name)))));
        var stillUsed = upwards.Select(u => (u.From.Name, u.To.Name)).ToHashSet();
        AssertNone(NotYetUntangled.Where(p => !stillUsed.Contains(p)).Select(p => $"{p.From} -> {p.To} is gone: take it off the list").Order());
    }

    /// <summary>Two folders that use each other are one piece in two places: a shared part moves down, a call up goes through the framework.</summary>
    [Fact]
    public void NoTwoFoldersUseEachOther()
    {
        var folderUses = Graph.Uses().Select(u => (From: Graph.FolderOf(u.From), To: Graph.FolderOf(u.To))).Where(p => p.From != p.To).ToHashSet();

        var bothWays = folderUses.Where(p => string.CompareOrdinal(p.From, p.To) < 0 && folderUses.Contains((p.To, p.From)))
            .Select(p => $"{p.From} <-> {p.To}").ToHashSet();

        AssertNone(bothWays.Except(BothWaysStill).Order());
        AssertNone(BothWaysStill.Except(bothWays).Select(p => $"{p} no longer uses each other: take it off the list").Order());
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

    private static int LayerOf(TypeDefinition type) => LayerOf(Graph.FolderOf(type));

    private static int LayerOf(string folder) => Array.FindIndex(Layers, l => l.Contains(folder));

    private static bool IsHeldByName(GameTypeGraph.Use u) =>
        HeldByName.Contains((u.From.Name, u.Via ?? "", u.To.Name)) ||
        HeldByName.Contains((u.From.Name, u.Member, u.To.Name)) && (!u.InBody || u.Member == ".ctor");

    private static IEnumerable<GameTypeGraph.Use> Uses(string fromFolder, Func<string, bool> toFolder) =>
        Graph.Uses().Where(u => Graph.FolderOf(u.From) == fromFolder && u.To != u.From && toFolder(Graph.FolderOf(u.To)));

    private static IEnumerable<string> Described(IEnumerable<GameTypeGraph.Use> uses) =>
        uses.Select(u => $"{Graph.FolderOf(u.From)}/{u.From.Name}.{u.Member} -> {Graph.FolderOf(u.To)}/{u.To.Name}").Distinct().Order();
}
