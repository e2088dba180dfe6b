using System.Text;

namespace LocalServer.Storage;

/// <summary>
/// Files the server keeps: readable by their owner only, and on disk before a call that wrote them is
/// answered. A whole file is replaced through a flushed temporary file and a rename, then its folder is
/// flushed, so a crash or a power cut leaves the old content or the new, never half of either.
/// </summary>
internal static class DurableFile
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    public static void Replace(string path, string text) => Replace(path, Utf8.GetBytes(text));

    public static void Replace(string path, byte[] bytes) => Replace(path, stream => stream.Write(bytes));

    /// <summary>Removes the temporary file of a replace that never finished.</summary>
    public static void RemoveTemporary(string path)
    {
        try
        {
            File.Delete(TemporaryOf(path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Left where it is; the next replace writes over it.
        }
    }

    private static string TemporaryOf(string path) => path + ".tmp";

    /// <summary>Opens a file to append to and keep open; a new one's name is flushed into its folder.</summary>
    public static FileStream OpenForAppend(string path)
    {
        var isNew = !File.Exists(path);
        var stream = Open(path, FileMode.Append);
        if (isNew) FolderFlush.Flush(Path.GetDirectoryName(Path.GetFullPath(path))!);
        return stream;
    }

    /// <summary>Replaces a whole file, its content written by <paramref name="write"/> through a buffer.</summary>
    public static void Replace(string path, Action<Stream> write)
    {
        var temp = TemporaryOf(path);
        using (var stream = Open(temp, FileMode.Create))
        {
            var buffered = new BufferedStream(stream, 1 << 16);
            write(buffered);
            buffered.Flush();
            stream.Flush(flushToDisk: true);
        }
        File.Move(temp, path, overwrite: true);
        FolderFlush.Flush(Path.GetDirectoryName(Path.GetFullPath(path))!);
    }

    public static void Append(string path, string text)
    {
        var isNew = !File.Exists(path);
        using (var stream = Open(path, FileMode.Append))
        {
            stream.Write(Utf8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }
        if (isNew) FolderFlush.Flush(Path.GetDirectoryName(Path.GetFullPath(path))!);
    }

    /// <summary>Renames a file, replacing the target, and flushes the folder.</summary>
    public static void Move(string from, string to)
    {
        File.Move(from, to, overwrite: true);
        FolderFlush.Flush(Path.GetDirectoryName(Path.GetFullPath(to))!);
    }

    /// <summary>Opens for writing; a file made by an older server keeps no wider rights than its owner's.</summary>
    private static FileStream Open(string path, FileMode mode)
    {
        var options = new FileStreamOptions { Mode = mode, Access = FileAccess.Write, Share = FileShare.Read };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = OwnerOnly;
        var stream = new FileStream(path, options);
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(stream.SafeFileHandle, OwnerOnly);
        return stream;
    }
}
