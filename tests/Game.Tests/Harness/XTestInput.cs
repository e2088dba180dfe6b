using System.Runtime.InteropServices;

/// <summary>
/// Real input sent to the X display through its test extension, as a mouse or keyboard would send it: the window
/// hears it over its own connection, the same way it hears a player. Each call returns once the display has
/// taken the events.
/// </summary>
public sealed class XTestInput : IDisposable
{
    private const string X11 = "libX11.so.6";
    private const string XTest = "libXtst.so.6";
    private const uint LeftButton = 1;
    private const uint EscapeKeysym = 0xff1b;

    private readonly nint _display;

    public XTestInput()
    {
        _display = XOpenDisplay(null);
        Assert.True(_display != 0, "the X display did not answer");
    }

    /// <summary>A left click at a point of the screen (root pixels), pressed and released at once.</summary>
    public void Click(int x, int y)
    {
        XTestFakeMotionEvent(_display, -1, x, y, 0);
        XTestFakeButtonEvent(_display, LeftButton, true, 0);
        XTestFakeButtonEvent(_display, LeftButton, false, 0);
        XSync(_display, false);
    }

    /// <summary>Escape pressed and released at once.</summary>
    public void TapEscape()
    {
        var key = XKeysymToKeycode(_display, EscapeKeysym);
        XTestFakeKeyEvent(_display, key, true, 0);
        XTestFakeKeyEvent(_display, key, false, 0);
        XSync(_display, false);
    }

    public void Dispose() => XCloseDisplay(_display);

    [DllImport(X11)]
    private static extern nint XOpenDisplay(string? name);

    [DllImport(X11)]
    private static extern int XCloseDisplay(nint display);

    [DllImport(X11)]
    private static extern int XSync(nint display, bool discard);

    [DllImport(X11)]
    private static extern byte XKeysymToKeycode(nint display, nuint keysym);

    [DllImport(XTest)]
    private static extern int XTestFakeMotionEvent(nint display, int screen, int x, int y, nuint delay);

    [DllImport(XTest)]
    private static extern int XTestFakeButtonEvent(nint display, uint button, bool press, nuint delay);

    [DllImport(XTest)]
    private static extern int XTestFakeKeyEvent(nint display, uint keycode, bool press, nuint delay);
}
