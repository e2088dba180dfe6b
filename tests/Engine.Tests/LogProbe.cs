/*
 * Subscribes to the static log event on construction and unsubscribes on Dispose; until then the
 * event keeps the probe alive and collecting.
 */
namespace Engine.Tests;

/// <summary>Collects the engine log lines written while it is alive.</summary>
public sealed class LogProbe : IDisposable
{
    private readonly List<(LogLevel Level, string Message)> _lines = [];

    public LogProbe() => Log.Written += OnWritten;

    public IReadOnlyList<(LogLevel Level, string Message)> Lines => _lines;

    public IEnumerable<string> Errors => _lines.Where(l => l.Level == LogLevel.Error).Select(l => l.Message);

    public void Dispose() => Log.Written -= OnWritten;

    private void OnWritten(LogLevel level, string message)
    {
        // Log lines may be written from several threads, and List does not support concurrent
        // adds.
        lock (_lines) _lines.Add((level, message));
    }
}
