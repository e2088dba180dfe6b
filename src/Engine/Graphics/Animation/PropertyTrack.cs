using Engine.Tweening;

namespace Engine.Graphics.Animation;

/// <summary>A number of a component over time, such as a camera's field of view ("fieldOfView").</summary>
public sealed record PropertyTrack(string Path, string Property, AnimationCurve Curve)
{
    public const string FieldOfView = "fieldOfView";
}
