using Engine;

namespace App;

/// <summary>Counts the warnings logged while it lives; the engine log itself counts only errors.</summary>
public sealed class WarningCounter : IDisposable
{
    private int _count;

    public WarningCounter() => Log.Written += Note;

    public int Count => Volatile.Read(ref _count);

    public void Dispose() => Log.Written -= Note;

    // The log is written from the server's and the socket's threads as well.
    private void Note(LogLevel level, string message)
    {
        if (level == LogLevel.Warning) Interlocked.Increment(ref _count);
    }
}
