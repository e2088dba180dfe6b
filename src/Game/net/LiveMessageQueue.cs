using System.Diagnostics.CodeAnalysis;

namespace BriskoConnection;

/// <summary>
/// Hands live-match messages from the socket's thread to the main thread in the order they arrived: the
/// socket's handler puts each in, the main thread takes them out frame by frame.
/// </summary>
public sealed class LiveMessageQueue
{
    private readonly Queue<string> _messages = new();
    private readonly object _gate = new();

    public int Count
    {
        get { lock (_gate) return _messages.Count; }
    }

    /// <summary>Safe from any thread.</summary>
    public void Enqueue(string message)
    {
        lock (_gate) _messages.Enqueue(message);
    }

    public bool TryDequeue([MaybeNullWhen(false)] out string message)
    {
        lock (_gate) return _messages.TryDequeue(out message);
    }
}
