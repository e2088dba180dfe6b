namespace Engine.Storage;

/// <summary>
/// Turns a name relative to a root folder into a full path, refusing any name that could reach outside the
/// root: parent steps, rooted or drive-qualified names, and symbolic links inside the root that point out of it.
/// Both '/' and '\' separate folders on every platform, so a name means the same everywhere.
/// </summary>
public static class PathGuard
{
    private static readonly char[] Separators = ['/', '\\'];

    private static StringComparison PathComparison =>
        OperatingSystem.IsWindows() || OperatingSystem.IsMacOS() ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal;

    /// <summary>The full path of <paramref name="name"/> under <paramref name="root"/>; "" names the root itself.</summary>
    /// <exception cref="UnsafePathException">The name leaves the root.</exception>
    public static string Resolve(string root, string name)
    {
        ArgumentNullException.ThrowIfNull(root);
        ArgumentNullException.ThrowIfNull(name);
        if (name.Contains('\0')) throw new UnsafePathException(name, "contains a NUL character");
        if ((name.Length > 0 && Array.IndexOf(Separators, name[0]) >= 0) || Path.IsPathRooted(name) || HasDriveOrStream(name))
            throw new UnsafePathException(name, "rooted names are not allowed");

        var segments = name.Split(Separators, StringSplitOptions.RemoveEmptyEntries);
        if (segments.Contains("..")) throw new UnsafePathException(name, "parent folder steps are not allowed");

        var fullRoot = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));
        var full = Path.GetFullPath(Path.Combine([fullRoot, .. segments]));
        if (!IsInside(fullRoot, full)) throw new UnsafePathException(name, "leaves the folder");
        RefuseLinksOut(fullRoot, segments, name);
        return full;
    }

    /// <summary>Like <see cref="Resolve"/> but answers false instead of throwing.</summary>
    public static bool TryResolve(string root, string name, out string fullPath)
    {
        try
        {
            fullPath = Resolve(root, name);
            return true;
        }
        catch (UnsafePathException)
        {
            fullPath = "";
            return false;
        }
    }

    // "C:x" is drive-relative on Windows and "a:b" an alternate data stream; neither belongs in a plain name.
    private static bool HasDriveOrStream(string name) => name.Contains(':');

    private static bool IsInside(string root, string full) =>
        full.Equals(root, PathComparison)
        || full.StartsWith(root + Path.DirectorySeparatorChar, PathComparison)
        || (root.EndsWith(Path.DirectorySeparatorChar) && full.StartsWith(root, PathComparison));

    private static void RefuseLinksOut(string root, string[] segments, string name)
    {
        var realRoot = RealPath(root);
        var current = root;
        foreach (var segment in segments)
        {
            current = Path.Combine(current, segment);
            // Checked before existence: a dangling link would still send a write out of the folder.
            var info = new FileInfo(current);
            if (info.LinkTarget is null)
            {
                if (Directory.Exists(current)) continue;
                return;
            }
            var target = info.ResolveLinkTarget(returnFinalTarget: true);
            if (target is null || !(IsInside(root, target.FullName) || IsInside(realRoot, target.FullName)))
                throw new UnsafePathException(name, "a link inside the folder points out of it");
        }
    }

    private static string RealPath(string folder)
    {
        var info = new DirectoryInfo(folder);
        return info.LinkTarget is null ? folder : info.ResolveLinkTarget(returnFinalTarget: true)?.FullName ?? folder;
    }
}
