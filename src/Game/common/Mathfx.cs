/// <summary>Easing helpers for motion the tweening library does not drive.</summary>
public static class Mathfx
{
    /// <summary>
    /// The bouncing ease a page snaps to its slide with: from <paramref name="start"/>, a little past
    /// <paramref name="end"/> (about 5 % near the middle) and back onto it at 1.
    /// </summary>
    public static float Berp(float start, float end, float value)
    {
        var v = Math.Clamp(value, 0f, 1f);
        v = (MathF.Sin(v * MathF.PI * (0.2f + 2.5f * v * v * v)) * MathF.Pow(1f - v, 2.2f) + v) * (1f + 1.2f * (1f - v));
        return start + (end - start) * v;
    }
}
