namespace Engine.Storage;

/// <summary>
/// Replaces a file whole: the bytes go to a temp file beside it, are flushed to disk and the
/// temp file is renamed over the target, so a crash leaves either the old file or the new one.
/// </summary>
internal static class AtomicFile
{
    public const string TempSuffix = ".partial";

    public static void Write(string path, ReadOnlySpan<byte> data, UnixFileMode? unixMode = null)
    {
        var folder = Path.GetDirectoryName(path);
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);

        var temp = path + TempSuffix;
        // A temp file left by a crash is removed rather than reused, so the new file gets a fresh creation time.
        File.Delete(temp);
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, Share = FileShare.None };
        if (unixMode is { } mode && !OperatingSystem.IsWindows()) options.UnixCreateMode = mode;
        using (var stream = new FileStream(temp, options))
        {
            stream.Write(data);
            stream.Flush(flushToDisk: true);
        }
        File.Move(temp, path, overwrite: true);
    }
}
