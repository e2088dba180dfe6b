using Engine.Hosting;
using Raylib_cs;

namespace Engine.Device;

/// <summary>The system clipboard's text in a window; a private one without (headless runs and tests).</summary>
public static class Clipboard
{
    private static string _headless = "";

    public static string Text
    {
        get => InWindow ? Raylib.GetClipboardText_() ?? "" : _headless;
        set
        {
            if (InWindow) Raylib.SetClipboardText(value ?? "");
            else _headless = value ?? "";
        }
    }

    private static bool InWindow => Host.Current is { IsHeadless: false };
}
