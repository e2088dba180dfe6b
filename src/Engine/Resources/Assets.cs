namespace Engine.Resources;

/// <summary>
/// Loads resources by the system's own paths ("Managers/_ConfigManager", "Pages/Home"): a registered template,
/// else a file under the assets folder with a known ending, else nothing.
/// </summary>
public static class Assets
{
    private static readonly string[] TextEndings = [".txt", ".json", ".tsv", ".csv", ".bytes", ""];
    private static readonly string[] ImageEndings = [".png", ".jpg", ".jpeg"];
    private static string? _root;

    /// <summary>The assets folder: beside the program, or the nearest "assets" folder above it.</summary>
    public static string Root
    {
        get => _root ??= LocateRoot();
        set => _root = value;
    }

    public static object? Load(string path)
    {
        if (Templates.Find(path) is { } template) return template;
        if (FindFile(path, ImageEndings) is { } image)
            return new ImageAsset(path, System.IO.Path.GetExtension(image).ToLowerInvariant(), File.ReadAllBytes(image));
        if (FindFile(path, TextEndings) is { } text) return new TextAsset(path, File.ReadAllBytes(text));
        return null;
    }

    public static T? Load<T>(string path) where T : class => Load(path) as T;

    /// <summary>Full path of an asset file, refusing paths that leave the assets folder.</summary>
    public static string? FullPath(string relative)
    {
        if (string.IsNullOrWhiteSpace(relative) || System.IO.Path.IsPathRooted(relative)) return null;
        var root = System.IO.Path.GetFullPath(Root);
        var full = System.IO.Path.GetFullPath(System.IO.Path.Combine(root, relative));
        return full.StartsWith(root + System.IO.Path.DirectorySeparatorChar, StringComparison.Ordinal) ? full : null;
    }

    private static string? FindFile(string path, string[] endings)
    {
        foreach (var ending in endings)
        {
            var full = FullPath(path + ending);
            if (full is not null && File.Exists(full)) return full;
        }
        return null;
    }

    private static string LocateRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var candidate = System.IO.Path.Combine(dir.FullName, "assets");
            if (Directory.Exists(candidate)) return candidate;
        }
        return System.IO.Path.Combine(AppContext.BaseDirectory, "assets");
    }
}
