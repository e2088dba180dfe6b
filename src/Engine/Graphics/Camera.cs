using Engine.Device;
using Engine.Scene;

namespace Engine.Graphics;

/// <summary>
/// A view onto the screen: a draw order (lower depth first) and a viewport rectangle normalised to the
/// screen (0..1, origin bottom-left). Camera-space canvases are drawn into their camera's viewport.
/// </summary>
public sealed class Camera : Component
{
    public float Depth { get; set; }

    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>The viewport in UI world pixels (origin bottom-left, y up).</summary>
    public Rect PixelRect => new(Viewport.X * ScreenInfo.Width, Viewport.Y * ScreenInfo.Height,
        Viewport.Width * ScreenInfo.Width, Viewport.Height * ScreenInfo.Height);
}
