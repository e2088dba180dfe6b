using Engine.Scene;

/// <summary>The shared dialog host over the page; while it is visible the page cannot be swiped.</summary>
public sealed class Modal : Component
{
    public bool IsVisible { get; internal set; }
}
