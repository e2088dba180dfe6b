using Engine.Scene;

namespace Engine.UI;

/// <summary>Clips everything below it to its rectangle, for drawing and for pointer hits; nested masks intersect.</summary>
public sealed class RectMask : Component
{
}
