namespace Engine.UI;

/// <summary>How a selectable finds its neighbour for the arrow keys and Tab.</summary>
public enum NavigationMode
{
    /// <summary>Keys never move the selection away from it, nor onto it.</summary>
    None,

    /// <summary>The nearest interactable selectable on screen in the direction pressed.</summary>
    Automatic,

    /// <summary>Only the neighbours named in the navigation.</summary>
    Explicit,
}
