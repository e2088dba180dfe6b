using System.Numerics;
using Engine.Graphics;
using Engine.Graphics.Physics;
using Engine.Input;
using Engine.Timing;

/// <summary>
/// The pointer of the line-up drags: the ray from the main camera, the pointer's world position, and the long
/// press that lifts a player (held over 0.3 s, within 20 window pixels of where it began on each axis).
/// </summary>
public static class TacticsPointer
{
    public const float LongPressSeconds = 0.3f;
    public const float LongPressSlack = 20f;
    public const float RayLength = 1000f;

    public static RayHit? Hit() =>
        Camera.Main is { } camera && Physics.Raycast(camera.ScreenPointToRay(InputState.PointerPosition), out var hit, RayLength) ? hit : null;

    public static Vector3 World() => Camera.Main is { } camera ? camera.ScreenPointToRay(InputState.PointerPosition).Origin : Vector3.Zero;

    /// <summary>
    /// One frame of the press: a press that may lift starts it, a release with nothing dragged cancels it, and it
    /// matures (true, once) when held long enough near where it began.
    /// </summary>
    public static bool LongPressMatured(bool startsPress, bool dragging, ref float clickTime, ref bool mouseDown, ref Vector3 mousePos)
    {
        if (startsPress)
        {
            clickTime = (float)Time.GameTime;
            mouseDown = true;
            var pointer = InputState.PointerPosition;
            mousePos = new Vector3(pointer.X, pointer.Y, 0f);
            return false;
        }
        if (!dragging && InputState.PointerReleased)
        {
            clickTime = -1f;
            mouseDown = false;
            return false;
        }
        if (!mouseDown || (float)Time.GameTime - clickTime <= LongPressSeconds || !NearPress(mousePos)) return false;
        clickTime = -1f;
        mouseDown = false;
        return true;
    }

    /// <summary>The pointer is within the slack of the press on both axes.</summary>
    public static bool NearPress(Vector3 press)
    {
        var pointer = InputState.PointerPosition;
        return MathF.Abs(MathF.Abs(press.X) - MathF.Abs(pointer.X)) <= LongPressSlack
               && MathF.Abs(MathF.Abs(press.Y) - MathF.Abs(pointer.Y)) <= LongPressSlack;
    }
}
