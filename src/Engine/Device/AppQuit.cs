namespace Engine.Device;

/// <summary>
/// The game's way to ask for the app to end. The host listens to <see cref="Requested"/> (or checks
/// <see cref="IsRequested"/>) and quits cleanly at the end of the frame.
/// </summary>
public static class AppQuit
{
    public static event Action? Requested;

    public static bool IsRequested { get; private set; }

    /// <summary>Asks once; further calls before <see cref="Reset"/> change nothing.</summary>
    public static void Request()
    {
        if (IsRequested) return;
        IsRequested = true;
        Requested?.Invoke();
    }

    /// <summary>Clears the request; a host calls it when it starts.</summary>
    public static void Reset() => IsRequested = false;
}
