using Engine.Scene;

namespace Engine.UI;

/// <summary>
/// Shapes everything below it by the alpha of the <see cref="Image"/> on the same object (a circle for round
/// portraits); the image itself is drawn only with <see cref="ShowMaskGraphic"/>. Masks do not combine: inside
/// another sprite mask the innermost shapes alone, while both still clip to their rectangles.
/// </summary>
public sealed class SpriteMask : Component
{
    public bool ShowMaskGraphic { get; set; }
}
