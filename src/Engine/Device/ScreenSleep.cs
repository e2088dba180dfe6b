namespace Engine.Device;

/// <summary>
/// How long the screen may stay idle before the device dims it, as a phone's screen setting: a desktop keeps
/// its own power settings, so here it is only recorded for whoever reads it.
/// </summary>
public static class ScreenSleep
{
    /// <summary>The screen never dims while the game runs.</summary>
    public const int NeverSleep = -1;

    /// <summary>The device's own setting applies.</summary>
    public const int SystemSetting = -2;

    public static int Timeout { get; set; } = SystemSetting;
}
