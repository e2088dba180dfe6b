/*
 * Gives static read access to one InputFrame, which Set swaps in. Members compute their answer
 * from that frame on each read, and an empty frame answers until the first Set.
 */
using System.Numerics;

namespace Engine.Input;

/// <summary>What the player is doing this frame, as the host read it. The mouse acts as touch 0.</summary>
public static class InputState
{
    private static InputFrame _frame = new();

    public static IReadOnlyList<Touch> Touches => _frame.Touches;

    public static int TouchCount => _frame.Touches.Count;

    public static Vector2 PointerPosition => _frame.PointerPosition;

    public static bool PointerPressed => _frame.Touches.Any(t => t.Id == 0 && t.Phase == TouchPhase.Began);

    /// <summary>
    /// Began counts too, so PointerPressed and PointerHeld are both true on a touch's first frame.
    /// </summary>
    public static bool PointerHeld => _frame.Touches.Any(t => t.Id == 0 && t.Phase is TouchPhase.Began or TouchPhase.Moved or TouchPhase.Stationary);

    public static bool PointerReleased => _frame.Touches.Any(t => t.Id == 0 && t.Phase is TouchPhase.Ended or TouchPhase.Cancelled);

    public static float Scroll => _frame.Scroll;

    public static string TypedText => _frame.TypedText;

    public static bool BackPressed => _frame.KeysPressed.Contains(Key.Back);

    public static bool IsKeyPressed(Key key) => _frame.KeysPressed.Contains(key);

    public static bool IsKeyHeld(Key key) => _frame.KeysHeld.Contains(key);

    /// <summary>
    /// Keeps the reference, so a later Clear on that frame shows here.
    /// </summary>
    internal static void Set(InputFrame frame) => _frame = frame;
}
