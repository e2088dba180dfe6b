using System.Runtime.InteropServices;
using Raylib_cs;

namespace Engine.Hosting;

/// <summary>
/// The left mouse button's presses and releases in the order the window got them. raylib keeps only the button's
/// state at each poll of the window's events, so a press released before the poll (a touchpad tap, a click sent by
/// a tool) leaves no trace there. This listens to the window library's button callback ahead of raylib's, which
/// still hears every event. The window library inside raylib exports nothing, so its function is found in raylib's
/// own symbol table; where that cannot be done (another platform, a stripped build) nothing listens and the
/// button's polled state is all there is.
/// </summary>
internal static unsafe class WindowButtonEvents
{
    private const int LeftButton = 0;
    private const int Release = 0;
    private const int Press = 1;
    // A runaway queue (a window nobody reads) stops growing; the edges kept are the oldest.
    private const int MaxQueued = 64;
    private const string Anchor = "GetWindowHandle";
    private const string SetButtonCallback = "glfwSetMouseButtonCallback";

    [RunWide("the window library's button events, a hook into the platform that a window's opening and closing reset")]
    private static readonly Queue<bool> Edges = new();
    private static readonly Lazy<nint> Setter = new(FindSetter);
    [RunWide("raylib's own button callback, which each window opening hands over anew")]
    private static delegate* unmanaged<nint, int, int, int, void> _raylibCallback;

    /// <summary>Whether the open window's button events are being heard.</summary>
    [RunWide("set as a window opens and cleared as it closes")]
    public static bool Listening { get; private set; }

    /// <summary>Starts hearing the button of the window raylib just opened; false when that cannot be done here.</summary>
    public static bool Listen()
    {
        Edges.Clear();
        var window = (nint)Raylib.GetWindowHandle();
        if (Setter.Value == 0 || window == 0) return Listening = false;
        var set = (delegate* unmanaged<nint, nint, nint>)Setter.Value;
        delegate* unmanaged<nint, int, int, int, void> ours = &OnButton;
        var previous = set(window, (nint)ours);
        // Nobody to pass the events on to would leave raylib deaf to the button: put things back as they were.
        if (previous == 0)
        {
            set(window, 0);
            return Listening = false;
        }
        _raylibCallback = (delegate* unmanaged<nint, int, int, int, void>)previous;
        return Listening = true;
    }

    /// <summary>The window closed: its events are over.</summary>
    public static void Stop()
    {
        Listening = false;
        Edges.Clear();
    }

    /// <summary>The oldest press (true) or release (false) not yet taken.</summary>
    public static bool TryTake(out bool down) => Edges.TryDequeue(out down);

    [UnmanagedCallersOnly]
    private static void OnButton(nint window, int button, int action, int mods)
    {
        if (button == LeftButton && action is Press or Release && Edges.Count < MaxQueued) Edges.Enqueue(action == Press);
        _raylibCallback(window, button, action, mods);
    }

    /// <summary>
    /// The address of the window library's button-callback setter in the loaded raylib, or 0. The file's symbol
    /// values are offsets from where it was loaded; an exported function's address gives that place.
    /// </summary>
    private static nint FindSetter()
    {
        if (!OperatingSystem.IsLinux()) return 0;
        if (!NativeLibrary.TryLoad(Raylib.NativeLibName, typeof(Raylib).Assembly, null, out var raylib)
            || !NativeLibrary.TryGetExport(raylib, Anchor, out var anchor)
            || LoadedFile(anchor) is not { } file)
            return 0;
        var symbols = ElfSymbols.Find(file, new HashSet<string> { Anchor, SetButtonCallback });
        if (!symbols.TryGetValue(Anchor, out var anchorOffset) || !symbols.TryGetValue(SetButtonCallback, out var setterOffset)) return 0;
        return (nint)((ulong)anchor - anchorOffset + setterOffset);
    }

    /// <summary>The file of the loaded library holding the address, as the dynamic linker tells it.</summary>
    private static string? LoadedFile(nint address)
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out var libc) || !NativeLibrary.TryGetExport(libc, "dladdr", out var dladdr)) return null;
        // Dl_info: the file's name, its load address, the nearest symbol's name and address.
        var info = stackalloc nint[4];
        if (((delegate* unmanaged<nint, nint*, int>)dladdr)(address, info) == 0 || info[0] == 0) return null;
        return Marshal.PtrToStringUTF8(info[0]);
    }
}
