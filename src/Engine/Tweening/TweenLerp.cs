/*
 * Supplies the straight-line blends that Tweens hands to each Tweener, which calls them with its
 * eased progress.
 */
using System.Numerics;
using Engine.Graphics;

namespace Engine.Tweening;

/// <summary>Unclamped interpolations, so eases that overshoot and incremental loops reach past the end value.</summary>
internal static class TweenLerp
{
    public static float Float(float from, float to, float t) => from + (to - from) * t;

    public static Vector2 Vector2(Vector2 from, Vector2 to, float t) => from + (to - from) * t;

    public static Vector3 Vector3(Vector3 from, Vector3 to, float t) => from + (to - from) * t;

    public static Color Color(Color from, Color to, float t) => new(
        Float(from.R, to.R, t), Float(from.G, to.G, t), Float(from.B, to.B, t), Float(from.A, to.A, t));

    /// <summary>
    /// Subtracting in double avoids long overflow; halves round to even, so 0 to 5 at 0.5 gives 2.
    /// </summary>
    public static long Long(long from, long to, float t) => (long)Math.Round(from + ((double)to - from) * t);
}
