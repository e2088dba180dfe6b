/*
 * Converts colours between red, green, blue and hue, saturation, brightness, with alpha carried
 * through unchanged. FromColor finds the hue from the largest channel, and ToColor rebuilds the
 * channels by 60 degree sectors.
 */
using Engine.Graphics;

/// <summary>A colour as hue (a fraction of the circle), saturation, brightness and alpha, all 0..1 in use.</summary>
public struct HSBColor(float h, float s, float b, float a = 1f)
{
    public float h = h;
    public float s = s;
    public float b = b;
    public float a = a;

    public static HSBColor FromColor(Color c)
    {
        var max = MathF.Max(c.R, MathF.Max(c.G, c.B));
        var min = MathF.Min(c.R, MathF.Min(c.G, c.B));
        // Black leaves early, since the saturation below divides by max.
        if (max <= 0f) return new HSBColor(0f, 0f, 0f, c.A);
        var delta = max - min;
        float degrees;
        if (delta == 0f) degrees = 0f;
        else if (c.G == max) degrees = (c.B - c.R) / delta * 60f + 120f;
        else if (c.B == max) degrees = (c.R - c.G) / delta * 60f + 240f;
        else degrees = (c.G - c.B) / delta * 60f;
        // Only the red case can go negative: (1, 0, 0.5) gives -30, turned to 330, so a hue of
        // about 0.917.
        if (degrees < 0f) degrees += 360f;
        return new HSBColor(degrees / 360f, delta / max, max, c.A);
    }

    public static Color ToColor(HSBColor hsb)
    {
        var brightness = hsb.b;
        if (hsb.s == 0f) return Clamped(brightness, brightness, brightness, hsb.a);
        var d = hsb.h * 360f;
        var chroma = brightness * hsb.s;
        var m = brightness - chroma;
        // A hue of 330 degrees at full saturation and brightness lands in the last sector and
        // gives blue 30 / 60 = 0.5. A hue above 1 matches no sector and comes out black.
        return d switch
        {
            < 60f => Clamped(brightness, m + chroma * d / 60f, m, hsb.a),
            < 120f => Clamped(m + chroma * (120f - d) / 60f, brightness, m, hsb.a),
            < 180f => Clamped(m, brightness, m + chroma * (d - 120f) / 60f, hsb.a),
            < 240f => Clamped(m, m + chroma * (240f - d) / 60f, brightness, hsb.a),
            < 300f => Clamped(m + chroma * (d - 240f) / 60f, m, brightness, hsb.a),
            <= 360f => Clamped(brightness, m, m + chroma * (360f - d) / 60f, hsb.a),
            _ => Clamped(0f, 0f, 0f, hsb.a),
        };
    }

    public readonly Color ToColor() => ToColor(this);

    private static Color Clamped(float r, float g, float b, float a) =>
        new(Math.Clamp(r, 0f, 1f), Math.Clamp(g, 0f, 1f), Math.Clamp(b, 0f, 1f), a);
}
