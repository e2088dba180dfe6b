namespace Engine.Device;

/// <summary>The screen the game draws on, in pixels, and its dots per inch; the host keeps it current.</summary>
public static class ScreenInfo
{
    public const float DefaultDpi = 96f;

    public static int Width { get; private set; } = 1080;

    public static int Height { get; private set; } = 1920;

    public static float Dpi { get; private set; } = DefaultDpi;

    public static void Set(int width, int height, float dpi = DefaultDpi)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(dpi);
        Width = width;
        Height = height;
        Dpi = dpi;
    }
}
