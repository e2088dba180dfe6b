namespace BriskoConnection;

/// <summary>Settings of the live connection given by its initialisation.</summary>
public sealed class Config
{
    /// <summary>Whether a failed connection attempt is tried again.</summary>
    public bool autoReconnect = true;
}
