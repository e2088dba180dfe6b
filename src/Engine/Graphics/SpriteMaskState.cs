namespace Engine.Graphics;

/// <summary>
/// A soft mask for what is drawn next: the alpha of <see cref="Texture"/> over <see cref="UvRect"/>, stretched
/// onto <see cref="ScreenRect"/>, multiplies the drawn pixels (round portraits).
/// </summary>
public sealed record SpriteMaskState(Texture Texture, Rect UvRect, Rect ScreenRect);
