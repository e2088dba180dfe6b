namespace Engine.Graphics;

/// <summary>A quad as a <see cref="RecordingRenderer"/> saw it, with the clip and mask in force.</summary>
public sealed record DrawnQuad(Texture Texture, Material Material, UiVertex TopLeft, UiVertex TopRight,
    UiVertex BottomRight, UiVertex BottomLeft, Rect Clip, SpriteMaskState? Mask)
{
    public Rect Bounds => Rect.FromMinMax(
        System.Numerics.Vector2.Min(System.Numerics.Vector2.Min(TopLeft.Position, TopRight.Position), System.Numerics.Vector2.Min(BottomRight.Position, BottomLeft.Position)),
        System.Numerics.Vector2.Max(System.Numerics.Vector2.Max(TopLeft.Position, TopRight.Position), System.Numerics.Vector2.Max(BottomRight.Position, BottomLeft.Position)));

    /// <summary>The part of the quad left visible by the clip.</summary>
    public Rect VisibleBounds => Bounds.Intersect(Clip);
}
