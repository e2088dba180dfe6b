namespace Engine.UI.Events;

/// <summary>A graphic found under a screen point, and the canvas it belongs to.</summary>
public readonly record struct RaycastHit(Graphic Graphic, Canvas Canvas);
