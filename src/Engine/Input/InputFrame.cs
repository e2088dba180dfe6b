/*
 * Gathers one frame's touches, keys, text and scroll in mutable members, which Clear empties in
 * place for reuse.
 */
using System.Numerics;

namespace Engine.Input;

/// <summary>The raw input a host gathered for one frame.</summary>
public sealed class InputFrame
{
    public List<Touch> Touches { get; } = [];

    public HashSet<Key> KeysPressed { get; } = [];

    public HashSet<Key> KeysHeld { get; } = [];

    public string TypedText { get; set; } = "";

    public float Scroll { get; set; }

    public Vector2 PointerPosition { get; set; }

    /// <summary>
    /// PointerPosition is not reset, so the pointer keeps its last place.
    /// </summary>
    public void Clear()
    {
        Touches.Clear();
        KeysPressed.Clear();
        KeysHeld.Clear();
        TypedText = "";
        Scroll = 0f;
    }
}
