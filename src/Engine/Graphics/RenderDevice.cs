namespace Engine.Graphics;

/// <summary>The renderer in use for this run: the window host installs the raylib one; headless runs keep a null one.</summary>
public static class RenderDevice
{
    public static IRenderer Current { get; set; } = new NullRenderer(1080, 1920);

    /// <summary>Whether drawing reaches pixels or a recorder (false for the null renderer: skip building draw data).</summary>
    public static bool Draws => Current is not NullRenderer;
}
