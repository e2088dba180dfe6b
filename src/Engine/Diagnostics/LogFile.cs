using System.Globalization;
using System.Text;

namespace Engine.Diagnostics;

/// <summary>
/// Copies every engine log line, time-stamped in UTC, to "logs/engine.log" in a folder. When the file would
/// pass <see cref="MaxBytes"/> it becomes "engine.1.log" (replacing the older one) and a new file starts.
/// Lines may come from any thread. Dispose to stop.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const string FolderName = "logs";
    public const string FileName = "engine.log";
    public const string PreviousFileName = "engine.1.log";
    public const long DefaultMaxBytes = 1024 * 1024;

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    private readonly object _gate = new();
    private FileStream? _stream;
    private bool _failed;

    private LogFile(string folder, long maxBytes)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(maxBytes, 256);
        var logs = Path.Combine(Path.GetFullPath(folder), FolderName);
        Directory.CreateDirectory(logs);
        FilePath = Path.Combine(logs, FileName);
        PreviousFilePath = Path.Combine(logs, PreviousFileName);
        MaxBytes = maxBytes;
        _stream = OpenStream();
        Log.Written += OnWritten;
    }

    public string FilePath { get; }

    public string PreviousFilePath { get; }

    public long MaxBytes { get; }

    /// <summary>Starts copying the log into <paramref name="folder"/> (the data folder); null when the folder cannot be written.</summary>
    public static LogFile? Open(string folder, long maxBytes = DefaultMaxBytes)
    {
        try
        {
            return new LogFile(folder, maxBytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Log file: cannot write in {folder}: {e.Message}");
            return null;
        }
    }

    public void Dispose()
    {
        Log.Written -= OnWritten;
        lock (_gate)
        {
            _stream?.Dispose();
            _stream = null;
        }
    }

    private void OnWritten(LogLevel level, string message)
    {
        var stamp = DateTime.UtcNow.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture);
        var bytes = Utf8.GetBytes($"{stamp} [{level}] {message}{Environment.NewLine}");
        lock (_gate)
        {
            if (_stream is null) return;
            try
            {
                if (_stream.Length > 0 && _stream.Length + bytes.Length > MaxBytes) Rotate();
                _stream.Write(bytes);
                _stream.Flush();
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // Reported once through the console only: logging it would come straight back here.
                if (!_failed) Console.Error.WriteLine($"[Warning] Log file: write failed: {e.Message}");
                _failed = true;
            }
        }
    }

    private void Rotate()
    {
        _stream!.Dispose();
        _stream = null;
        try
        {
            File.Move(FilePath, PreviousFilePath, overwrite: true);
        }
        finally
        {
            _stream = OpenStream();
        }
    }

    private FileStream OpenStream() => new(FilePath, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
}
