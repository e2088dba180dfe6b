namespace Engine.UI;

/// <summary>Where the selection goes from a selectable when an arrow key or Tab is pressed.</summary>
public readonly record struct Navigation(
    NavigationMode Mode,
    Selectable? Up = null,
    Selectable? Down = null,
    Selectable? Left = null,
    Selectable? Right = null)
{
    public static readonly Navigation Automatic = new(NavigationMode.Automatic);

    public static readonly Navigation None = new(NavigationMode.None);

    public Selectable? Toward(MoveDirection direction) => direction switch
    {
        MoveDirection.Up => Up,
        MoveDirection.Down => Down,
        MoveDirection.Left => Left,
        _ => Right,
    };
}
