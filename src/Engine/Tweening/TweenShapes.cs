using System.Numerics;

namespace Engine.Tweening;

/// <summary>Offsets from the start value for punches and shakes, as a function of the progress 0..1.</summary>
internal static class TweenShapes
{
    /// <summary>
    /// A decaying wave that starts and ends at 0: <paramref name="vibrato"/> half-waves, the backward ones scaled by
    /// <paramref name="elasticity"/> (0 never swings past the start).
    /// </summary>
    public static float Punch(float progress, int vibrato, float elasticity)
    {
        if (progress <= 0f || progress >= 1f) return 0f;
        var wave = MathF.Sin(MathF.PI * Math.Max(1, vibrato) * progress);
        return (1f - progress) * (wave < 0f ? wave * Math.Clamp(elasticity, 0f, 1f) : wave);
    }

    /// <summary>
    /// Stops for a shake: <paramref name="vibrato"/> random points within <paramref name="strength"/>, shrinking
    /// towards the end, with the start (zero) before and after them.
    /// </summary>
    public static Vector3[] ShakeStops(Vector3 strength, int vibrato, Random random)
    {
        vibrato = Math.Max(1, vibrato);
        var stops = new Vector3[vibrato + 2];
        for (var i = 1; i <= vibrato; i++)
        {
            var fade = 1f - (i - 1f) / vibrato;
            stops[i] = RandomInUnitSphere(random) * strength * fade;
        }
        return stops;
    }

    /// <summary>The offset at a progress along the shake's stops, straight from one stop to the next.</summary>
    public static Vector3 Shake(Vector3[] stops, float progress)
    {
        var segments = stops.Length - 1;
        var at = Math.Clamp(progress, 0f, 1f) * segments;
        var index = Math.Min((int)at, segments - 1);
        return Vector3.Lerp(stops[index], stops[index + 1], at - index);
    }

    private static Vector3 RandomInUnitSphere(Random random)
    {
        while (true)
        {
            var point = new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) * 2f - Vector3.One;
            if (point.LengthSquared() <= 1f) return point;
        }
    }
}
