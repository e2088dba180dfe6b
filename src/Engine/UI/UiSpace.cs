using System.Numerics;
using Engine.Device;
using Engine.Graphics;

namespace Engine.UI;

/// <summary>
/// Conversions between UI world space (pixels, y up, origin bottom-left of the screen) and the screen as the
/// renderer and input see it (pixels, y down, origin top-left).
/// </summary>
public static class UiSpace
{
    public static Vector2 ToScreen(Vector3 world) => new(world.X, ScreenInfo.Height - world.Y);

    public static Vector3 FromScreen(Vector2 screen) => new(screen.X, ScreenInfo.Height - screen.Y, 0);

    public static Vector2 ToScreen(Matrix4x4 localToWorld, float x, float y) =>
        ToScreen(Vector3.Transform(new Vector3(x, y, 0), localToWorld));

    public static Rect ScreenBounds(Matrix4x4 localToWorld, Rect local)
    {
        var a = ToScreen(localToWorld, local.X, local.Y);
        var b = ToScreen(localToWorld, local.XMax, local.Y);
        var c = ToScreen(localToWorld, local.XMax, local.YMax);
        var d = ToScreen(localToWorld, local.X, local.YMax);
        return Rect.FromMinMax(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }

    public static Vector2? ScreenToLocal(Matrix4x4 localToWorld, Vector2 screen)
    {
        if (!Matrix4x4.Invert(localToWorld, out var inverse)) return null;
        var local = Vector3.Transform(FromScreen(screen), inverse);
        return new Vector2(local.X, local.Y);
    }

    public static bool Contains(Matrix4x4 localToWorld, Rect local, Vector2 screen) =>
        ScreenToLocal(localToWorld, screen) is { } point && local.Contains(point);
}
