namespace Engine.Device;

/// <summary>
/// The device's vibration motor. A desktop has none, so a call only counts; tests read the count.
/// </summary>
public static class Vibration
{
    /// <summary>Vibrations asked for since the last <see cref="Reset"/>.</summary>
    public static int Calls { get; private set; }

    /// <summary>A short buzz on a phone; nothing on the desktop but the count.</summary>
    public static void Vibrate() => Calls++;

    public static void Reset() => Calls = 0;
}
