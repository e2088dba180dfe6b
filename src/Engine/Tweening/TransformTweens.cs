using System.Numerics;
using Engine.Scene;

namespace Engine.Tweening;

/// <summary>
/// Move, scale, rotate, punch and shake tweens of a transform. Their target is the transform, so killing or asking by
/// the transform or its scene object finds them, and they stop when the object is destroyed.
/// </summary>
public static class TransformTweens
{
    public static Tweener<Vector3> TweenPosition(this Transform transform, Vector3 end, float duration) =>
        Vector(transform, () => transform.Position, v => transform.Position = v, end, duration);

    public static Tweener<float> TweenPositionX(this Transform transform, float end, float duration) =>
        Axis(transform, () => transform.Position, v => transform.Position = v, 0, end, duration);

    public static Tweener<float> TweenPositionY(this Transform transform, float end, float duration) =>
        Axis(transform, () => transform.Position, v => transform.Position = v, 1, end, duration);

    public static Tweener<float> TweenPositionZ(this Transform transform, float end, float duration) =>
        Axis(transform, () => transform.Position, v => transform.Position = v, 2, end, duration);

    /// <summary>Moves to where <paramref name="target"/> is, aiming at its current position on every update.</summary>
    public static Tweener<Vector3> TweenPosition(this Transform transform, Transform target, float duration)
    {
        ArgumentNullException.ThrowIfNull(target);
        return Start(transform, new Tweener<Vector3>(
            () => transform.Position, v => transform.Position = v, target.Position, duration,
            (start, _, progress) => TweenLerp.Vector3(start, target.Position, progress)));
    }

    public static Tweener<Vector3> TweenLocalPosition(this Transform transform, Vector3 end, float duration) =>
        Vector(transform, () => transform.LocalPosition, v => transform.LocalPosition = v, end, duration);

    public static Tweener<float> TweenLocalPositionX(this Transform transform, float end, float duration) =>
        Axis(transform, () => transform.LocalPosition, v => transform.LocalPosition = v, 0, end, duration);

    public static Tweener<float> TweenLocalPositionY(this Transform transform, float end, float duration) =>
        Axis(transform, () => transform.LocalPosition, v => transform.LocalPosition = v, 1, end, duration);

    public static Tweener<float> TweenLocalPositionZ(this Transform transform, float end, float duration) =>
        Axis(transform, () => transform.LocalPosition, v => transform.LocalPosition = v, 2, end, duration);

    public static Tweener<Vector3> TweenScale(this Transform transform, Vector3 end, float duration) =>
        Vector(transform, () => transform.LocalScale, v => transform.LocalScale = v, end, duration);

    /// <summary>Scales all three axes to the same value.</summary>
    public static Tweener<Vector3> TweenScale(this Transform transform, float end, float duration) =>
        transform.TweenScale(new Vector3(end), duration);

    public static Tweener<float> TweenScaleX(this Transform transform, float end, float duration) =>
        Axis(transform, () => transform.LocalScale, v => transform.LocalScale = v, 0, end, duration);

    public static Tweener<float> TweenScaleY(this Transform transform, float end, float duration) =>
        Axis(transform, () => transform.LocalScale, v => transform.LocalScale = v, 1, end, duration);

    public static Tweener<float> TweenScaleZ(this Transform transform, float end, float duration) =>
        Axis(transform, () => transform.LocalScale, v => transform.LocalScale = v, 2, end, duration);

    /// <summary>
    /// Turns through the Euler angles in degrees as written, so (0, 0, 720) is two full turns and 300 is reached
    /// without taking the shorter way round.
    /// </summary>
    public static Tweener<Vector3> TweenLocalRotation(this Transform transform, Vector3 endDegrees, float duration) =>
        Vector(transform, () => RotationHints.LocalEulerAngles(transform),
            v => RotationHints.SetLocalEulerAngles(transform, v), endDegrees, duration);

    /// <summary>Turns by <paramref name="degrees"/> about an axis of the transform's own space.</summary>
    public static Tweener<float> TweenRotateAround(this Transform transform, Vector3 axis, float degrees, float duration)
    {
        var unitAxis = Vector3.Normalize(axis);
        var startRotation = Quaternion.Identity;
        return Start(transform, new Tweener<float>(
            () =>
            {
                startRotation = transform.LocalRotation;
                return 0f;
            },
            angle => transform.LocalRotation = startRotation * Quaternion.CreateFromAxisAngle(unitAxis, angle * MathF.PI / 180f),
            degrees, duration, TweenLerp.Float));
    }

    /// <summary>Swings the scale out by <paramref name="punch"/> and back, settling where it started.</summary>
    public static Tweener<Vector3> PunchScale(this Transform transform, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Punch(transform, () => transform.LocalScale, v => transform.LocalScale = v, punch, duration, vibrato, elasticity);

    public static Tweener<Vector3> PunchPosition(this Transform transform, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Punch(transform, () => transform.LocalPosition, v => transform.LocalPosition = v, punch, duration, vibrato, elasticity);

    /// <summary>Swings the local Euler angles by <paramref name="punchDegrees"/> and back.</summary>
    public static Tweener<Vector3> PunchRotation(this Transform transform, Vector3 punchDegrees, float duration, int vibrato = 10, float elasticity = 1f) =>
        Punch(transform, () => RotationHints.LocalEulerAngles(transform),
            v => RotationHints.SetLocalEulerAngles(transform, v), punchDegrees, duration, vibrato, elasticity);

    /// <summary>
    /// Jolts the local position through <paramref name="vibrato"/> random points within <paramref name="strength"/>
    /// per axis, fading out, and ends where it started.
    /// </summary>
    public static Tweener<Vector3> ShakePosition(this Transform transform, float duration, Vector3 strength, int vibrato = 10)
    {
        var stops = TweenShapes.ShakeStops(strength, vibrato, Random.Shared);
        return Start(transform, new Tweener<Vector3>(
            () => transform.LocalPosition, v => transform.LocalPosition = v, strength, duration,
            (start, _, progress) => start + TweenShapes.Shake(stops, progress)));
    }

    private static Tweener<Vector3> Vector(Transform transform, Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration) =>
        Start(transform, new Tweener<Vector3>(get, set, end, duration, TweenLerp.Vector3));

    // One axis of a vector; the other axes are read afresh on every update, so tweens of different axes combine.
    private static Tweener<float> Axis(Transform transform, Func<Vector3> get, Action<Vector3> set, int axis, float end, float duration) =>
        Start(transform, new Tweener<float>(
            () => get()[axis],
            value =>
            {
                var vector = get();
                vector[axis] = value;
                set(vector);
            },
            end, duration, TweenLerp.Float));

    private static Tweener<Vector3> Punch(Transform transform, Func<Vector3> get, Action<Vector3> set, Vector3 punch, float duration, int vibrato, float elasticity) =>
        Start(transform, new Tweener<Vector3>(get, set, punch, duration,
            (start, amount, progress) => start + amount * TweenShapes.Punch(progress, vibrato, elasticity)));

    private static T Start<T>(Transform transform, T tween) where T : Tween => Tweens.Start(tween).SetTarget(transform);
}
