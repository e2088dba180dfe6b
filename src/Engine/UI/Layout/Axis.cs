using System.Numerics;

namespace Engine.UI.Layout;

/// <summary>Reads and writes one component of a vector by axis number: 0 horizontal, 1 vertical.</summary>
internal static class Axis
{
    public const int Horizontal = 0;
    public const int Vertical = 1;

    public static float Of(Vector2 v, int axis) => axis == Horizontal ? v.X : v.Y;

    public static Vector2 With(Vector2 v, int axis, float value) => axis == Horizontal ? v with { X = value } : v with { Y = value };

    public static bool Near(float a, float b) => MathF.Abs(a - b) < 0.001f;
}
