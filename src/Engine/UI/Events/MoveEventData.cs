namespace Engine.UI.Events;

/// <summary>A move of the selection: the direction, and whether it came from Tab (reading order) rather than an arrow.</summary>
public sealed class MoveEventData : BaseEventData
{
    public MoveDirection Direction { get; internal set; }

    /// <summary>Tab goes down, else right; Shift+Tab up, else left.</summary>
    public bool Tabbed { get; internal set; }
}
