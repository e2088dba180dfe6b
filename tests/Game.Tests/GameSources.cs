/// <summary>The game's source files in the repository the tests were built from.</summary>
public static class GameSources
{
    /// <summary>Every C# file under src/Game.</summary>
    public static IEnumerable<string> Files() => Directory.EnumerateFiles(GameFolder(), "*.cs", SearchOption.AllDirectories);

    public static string GameFolder() => Path.Combine(RepositoryRoot(), "src", "Game");

    public static string RepositoryRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Kelvo.slnx"))) folder = folder.Parent;
        return folder?.FullName ?? throw new DirectoryNotFoundException("No Kelvo.slnx above " + AppContext.BaseDirectory);
    }
}
