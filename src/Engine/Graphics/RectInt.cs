namespace Engine.Graphics;

/// <summary>A pixel region of a texture.</summary>
public readonly record struct RectInt(int X, int Y, int Width, int Height)
{
    public int Area => Width * Height;
}
