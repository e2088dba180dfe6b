namespace LocalServer.Content;

/// <summary>
/// A path with every symbolic link on the way replaced by what it points at, as the file system would
/// follow it, so a check that a file lies inside a folder cannot be led outside through a link.
/// </summary>
public static class RealPath
{
    private const int MaxLinks = 40;

    /// <returns>The real path, or null for a chain of links too long to be anything but a loop.</returns>
    public static string? Of(string path)
    {
        var full = Path.GetFullPath(path);
        var root = Path.GetPathRoot(full)!;
        var links = 0;
        return Follow(root, full[root.Length..], ref links);
    }

    private static string? Follow(string real, string relative, ref int links)
    {
        foreach (var segment in relative.Split(Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar))
        {
            if (segment is "" or ".") continue;
            if (segment == "..")
            {
                real = Path.GetDirectoryName(real) ?? real;
                continue;
            }
            var next = Path.Combine(real, segment);
            if (new FileInfo(next).LinkTarget is not { } target)
            {
                real = next;
                continue;
            }
            if (++links > MaxLinks) return null;
            var from = Path.IsPathRooted(target) ? Path.GetPathRoot(target)! : real;
            var resolved = Follow(from, Path.IsPathRooted(target) ? target[from.Length..] : target, ref links);
            if (resolved is null) return null;
            real = resolved;
        }
        return real;
    }
}
