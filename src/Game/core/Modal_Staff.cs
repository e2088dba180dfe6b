using Engine.Scene;

/// <summary>The host of the staff messages, above the shared dialog host.</summary>
public sealed class Modal_Staff : Component
{
    public bool IsVisible { get; internal set; }
}
