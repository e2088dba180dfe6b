namespace BriskoConnection;

/// <summary>The live connection's states; nothing enters <see cref="Unavailable"/>.</summary>
public enum ConnectionState
{
    Initialized = 0,
    Connecting = 1,
    Connected = 2,
    Unavailable = 3,
    Failed = 4,
    Disconnected = 5,
    Disconnecting = 6,
}
