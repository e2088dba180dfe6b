using System.Numerics;
using Engine.Scene;

namespace Engine.UI.Events;

/// <summary>One pointer (a finger, or the mouse as pointer 0) as the event system tracks it between events.</summary>
public sealed class PointerEventData : BaseEventData
{
    public int PointerId { get; internal set; }

    /// <summary>Screen position in pixels, top-left origin.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>Movement since the previous event of this pointer.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    public int ClickCount { get; internal set; }

    /// <summary>Real time of the last click, to count double clicks.</summary>
    public double ClickTime { get; internal set; }

    public Vector2 ScrollDelta { get; internal set; }

    /// <summary>The object under the pointer now (the hit graphic's object).</summary>
    public SceneObject? CurrentTarget { get; internal set; }

    /// <summary>The object that took the press (its down handler), if any.</summary>
    public SceneObject? PointerPress { get; internal set; }

    /// <summary>The object first hit at the press, handler or not.</summary>
    public SceneObject? RawPointerPress { get; internal set; }

    /// <summary>The object that takes drag events for this press.</summary>
    public SceneObject? PointerDrag { get; internal set; }

    public SceneObject? PointerEnter { get; internal set; }

    public bool Dragging { get; internal set; }

    /// <summary>Whether releasing now would click; a drag past the threshold clears it.</summary>
    public bool EligibleForClick { get; set; }

    public bool IsPressed { get; internal set; }
}
