namespace Engine.Graphics;

/// <summary>Nine-slice borders in pixels of the sprite's picture: the edges that keep their size when stretched.</summary>
public readonly record struct SpriteBorder(float Left, float Top, float Right, float Bottom)
{
    public static readonly SpriteBorder None = new(0, 0, 0, 0);

    public static SpriteBorder All(float size) => new(size, size, size, size);

    public bool IsNone => Left <= 0 && Top <= 0 && Right <= 0 && Bottom <= 0;
}
