using System.Runtime.InteropServices;

/// <summary>
/// Real input sent to the X display through its test extension, as a mouse or keyboard would send it: the window
/// hears it over its own connection, the same way it hears a player. Each call returns once the display has
/// taken the events. Other test runs may share the display and open windows of their own; one of them above the
/// window under test would take its clicks and keys, so a check brings its window to the front first.
/// </summary>
public sealed class XTestInput : IDisposable
{
    private const string X11 = "libX11.so.6";
    private const string XTest = "libXtst.so.6";
    private const uint LeftButton = 1;
    private const uint EscapeKeysym = 0xff1b;
    private const int RevertToParent = 2;
    private const nuint CurrentTime = 0;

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

    /// <summary>
    /// Puts the top-level window of that title above the display's other windows and gives it the keyboard. The
    /// virtual display runs no window manager, so the window is one of the root's own children.
    /// </summary>
    public void BringToFront(string title)
    {
        var root = XDefaultRootWindow(_display);
        Assert.True(XQueryTree(_display, root, out _, out _, out var children, out var count) != 0, "the display did not list its windows");
        try
        {
            for (var i = 0; i < count; i++)
            {
                var window = Marshal.ReadIntPtr(children, i * IntPtr.Size);
                if (XFetchName(_display, window, out var name) == 0 || name == 0) continue;
                var found = Marshal.PtrToStringUTF8(name) == title;
                XFree(name);
                if (!found) continue;
                XRaiseWindow(_display, window);
                XSetInputFocus(_display, window, RevertToParent, CurrentTime);
                XSync(_display, false);
                return;
            }
        }
        finally
        {
            if (children != 0) XFree(children);
        }
        Assert.Fail($"no window titled {title} on the display");
    }

    /// <summary>
    /// Leaves the pointer in the display's corner, beside the centred windows: other test processes' windows share
    /// the display, and a pointer left resting on one would highlight the button under it in that check's pictures.
    /// </summary>
    public void Dispose()
    {
        XTestFakeMotionEvent(_display, -1, 0, 0, 0);
        XSync(_display, false);
        XCloseDisplay(_display);
    }

    [DllImport(X11)]
    private static extern nint XOpenDisplay(string? name);

    [DllImport(X11)]
    private static extern int XCloseDisplay(nint display);

    [DllImport(X11)]
    private static extern nint XDefaultRootWindow(nint display);

    [DllImport(X11)]
    private static extern int XQueryTree(nint display, nint window, out nint root, out nint parent, out nint children, out uint count);

    [DllImport(X11)]
    private static extern int XFetchName(nint display, nint window, out nint name);

    [DllImport(X11)]
    private static extern int XFree(nint data);

    [DllImport(X11)]
    private static extern int XRaiseWindow(nint display, nint window);

    [DllImport(X11)]
    private static extern int XSetInputFocus(nint display, nint window, int revertTo, nuint time);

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
