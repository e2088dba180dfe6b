using System.Runtime.InteropServices;

namespace Engine.Hosting;

/// <summary>
/// Whether a window can be opened here, asked before anything starts: raylib crashes inside its window
/// opening when there is no display, so a missing one has to be found first and told in one clear line.
/// </summary>
public static unsafe class DisplayCheck
{
    public const string Advice = "No display to open a window on: run under xvfb-run -a, or pass --headless --frames N.";

    /// <summary>
    /// On Linux the window library speaks X11 only (a Wayland desktop serves it through XWayland), so it needs
    /// an X display named in the environment that answers; elsewhere a desktop is always there.
    /// </summary>
    public static bool HasDisplay(Func<string, string?> environment, Func<string, bool> answers) =>
        !OperatingSystem.IsLinux() || environment("DISPLAY") is { Length: > 0 } display && answers(display);

    /// <summary>Whether the X display of that name accepts a connection (the connection is closed at once).</summary>
    public static bool Answers(string display)
    {
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11)) return false;
        try
        {
            if (!NativeLibrary.TryGetExport(x11, "XOpenDisplay", out var open) || !NativeLibrary.TryGetExport(x11, "XCloseDisplay", out var close))
                return false;
            var name = Marshal.StringToCoTaskMemUTF8(display);
            try
            {
                var connection = ((delegate* unmanaged<nint, nint>)open)(name);
                if (connection == 0) return false;
                ((delegate* unmanaged<nint, int>)close)(connection);
                return true;
            }
            finally
            {
                Marshal.FreeCoTaskMem(name);
            }
        }
        finally
        {
            NativeLibrary.Free(x11);
        }
    }
}
