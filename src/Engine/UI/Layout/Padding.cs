namespace Engine.UI.Layout;

/// <summary>Space kept free inside a layout group's edges, in UI units.</summary>
public readonly record struct Padding(float Left, float Right, float Top, float Bottom)
{
    public static Padding All(float value) => new(value, value, value, value);

    public float Horizontal => Left + Right;

    public float Vertical => Top + Bottom;

    public float Along(int axis) => axis == Axis.Horizontal ? Horizontal : Vertical;

    /// <summary>The padding a group's positions start from on an axis: left, or top.</summary>
    public float Start(int axis) => axis == Axis.Horizontal ? Left : Top;
}
