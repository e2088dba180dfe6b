namespace Engine.Graphics;

/// <summary>
/// A soft mask for what is drawn next: the alpha of <see cref="Texture"/> over <see cref="UvRect"/>, stretched
/// onto <see cref="ScreenRect"/>, multiplies the drawn pixels (round portraits). A struct: the UI walk makes one
/// for every masked object twice a frame.
/// </summary>
public readonly record struct SpriteMaskState(Texture Texture, Rect UvRect, Rect ScreenRect);
