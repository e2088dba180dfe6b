using Engine.Hosting;

namespace Engine.Graphics;

/// <summary>The renderer in use for this run: the window host installs the raylib one; headless runs keep a null one.</summary>
public static class RenderDevice
{
    private static IRenderer _current = new NullRenderer(1080, 1920);

    public static IRenderer Current
    {
        get => _current;
        set
        {
            if (value == _current) return;
            _current = value;
            Replaced?.Invoke();
        }
    }

    /// <summary>Whether drawing reaches pixels or a recorder (false for the null renderer: skip building draw data).</summary>
    public static bool Draws => _current is not NullRenderer;

    /// <summary>Raised when another renderer takes over; GPU copies held by the old one are gone.</summary>
    [RunWide("the GPU caches listen for a new renderer for the whole process")]
    public static event Action? Replaced;
}
