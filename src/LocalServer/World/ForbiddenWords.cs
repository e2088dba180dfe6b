namespace LocalServer.World;

/// <summary>The words no club, stadium or city name may hold: the list the client ships, read once.</summary>
public static class ForbiddenWords
{
    public static string FilePath => Path.Combine(ServerFiles.Root, "forbidden_words.txt");

    private static readonly Lazy<IReadOnlyList<string>> Words = new(Load);

    public static bool Contains(string text) =>
        Words.Value.Any(word => text.Contains(word, StringComparison.OrdinalIgnoreCase));

    private static IReadOnlyList<string> Load() => File.Exists(FilePath)
        ? File.ReadAllText(FilePath).Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
        : [];
}
