using System.Text;

namespace Engine.Storage;

/// <summary>
/// Whole-file access below one root folder. Every name is relative to the root and passes
/// <see cref="PathGuard"/>; a name that leaves the root throws <see cref="UnsafePathException"/>
/// (an <see cref="IOException"/>, like the other failures here). Writes replace the file atomically.
/// </summary>
public sealed class DataFiles(string root)
{
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    public string Root { get; } = Path.GetFullPath(root);

    /// <summary>The full path of a name, for callers that must hand a path to another API.</summary>
    public string FullPath(string name) => PathGuard.Resolve(Root, name);

    public bool Exists(string name) => File.Exists(FullPath(name));

    public bool DirectoryExists(string name) => Directory.Exists(FullPath(name));

    public string ReadAllText(string name) => File.ReadAllText(FullPath(name), Utf8);

    public byte[] ReadAllBytes(string name) => File.ReadAllBytes(FullPath(name));

    /// <summary>Writes the text as UTF-8, creating missing folders.</summary>
    public void WriteAllText(string name, string text) => AtomicFile.Write(FullPath(name), Utf8.GetBytes(text));

    /// <summary>Writes the bytes, creating missing folders. The file is new, so its creation time is now.</summary>
    public void WriteAllBytes(string name, ReadOnlySpan<byte> bytes) => AtomicFile.Write(FullPath(name), bytes);

    /// <summary>Deletes a file; a missing one is not an error.</summary>
    public void Delete(string name) => File.Delete(FullPath(name));

    public void CreateDirectory(string name) => Directory.CreateDirectory(FullPath(name));

    /// <summary>Deletes an empty folder.</summary>
    public void DeleteDirectory(string name) => Directory.Delete(FullPath(name), recursive: false);

    /// <summary>Names (relative to the root, '/'-separated) of the files directly in a folder; none when it is missing.</summary>
    public IReadOnlyList<string> ListFiles(string folder = "") => List(folder, Directory.GetFiles);

    /// <summary>Names (relative to the root, '/'-separated) of the folders directly in a folder; none when it is missing.</summary>
    public IReadOnlyList<string> ListDirectories(string folder = "") => List(folder, Directory.GetDirectories);

    /// <summary>When the file was created, in UTC; where the file system keeps no creation time, its last write.</summary>
    public DateTime GetCreationTimeUtc(string name)
    {
        var path = FullPath(name);
        if (!File.Exists(path)) throw new FileNotFoundException("No such file", name);
        var created = File.GetCreationTimeUtc(path);
        return created.Year > 1601 ? created : File.GetLastWriteTimeUtc(path);
    }

    private IReadOnlyList<string> List(string folder, Func<string, string[]> list)
    {
        var path = FullPath(folder);
        if (!Directory.Exists(path)) return [];
        var names = list(path)
            .Where(entry => !entry.EndsWith(AtomicFile.TempSuffix, StringComparison.Ordinal))
            .Select(entry => Path.GetRelativePath(Root, entry).Replace('\\', '/'))
            .ToList();
        names.Sort(StringComparer.Ordinal);
        return names;
    }
}
