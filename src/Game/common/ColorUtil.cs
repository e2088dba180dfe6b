/*
 * Converts colours by way of their bytes, so results have 8-bit precision. ToUint and FromUint
 * mirror each other's shifts and must change together. The random kit colour is picked in hue,
 * saturation and value, then goes through FromHSV to become hex text.
 */
using Engine.Graphics;

/// <summary>Conversions between byte colours, packed integers and hue-saturation-value.</summary>
public static class ColorUtil
{
    /// <summary>Packs as 0xAARRGGBB.</summary>
    public static uint ToUint(Color color)
    {
        var (r, g, b, a) = color.ToBytes();
        return (uint)a << 24 | (uint)r << 16 | (uint)g << 8 | b;
    }

    /// <summary>Unpacks 0xAARRGGBB.</summary>
    public static Color FromUint(uint color) =>
        Color.FromBytes((byte)(color >> 16), (byte)(color >> 8), (byte)color, (byte)(color >> 24));

    /// <summary>Hue, saturation and value, each 0 to 1, of the colour's bytes.</summary>
    public static (float H, float S, float V) ToHSV(Color color)
    {
        var (r8, g8, b8, _) = color.ToBytes();
        float red = r8 / 255f, green = g8 / 255f, blue = b8 / 255f;
        var max = Math.Max(red, Math.Max(green, blue));
        var min = Math.Min(red, Math.Min(green, blue));
        var delta = max - min;
        // Greys have no hue; returning here also avoids dividing by zero below, black included.
        if (delta == 0f) return (0f, 0f, max);

        var saturation = delta / max;
        // The half added to each term cancels in the subtractions below. Pure green gives dR = dB
        // = 2/3, so its hue is 1/3.
        var dR = ((max - red) / 6f + delta / 2f) / delta;
        var dG = ((max - green) / 6f + delta / 2f) / delta;
        var dB = ((max - blue) / 6f + delta / 2f) / delta;
        float hue;
        if (red == max) hue = dB - dG;
        else if (green == max) hue = 1f / 3f + dR - dB;
        else hue = 2f / 3f + dG - dR;
        // Hue is a circle: magenta comes out as -1/6 and wraps to 5/6.
        if (hue < 0f) hue += 1f;
        if (hue > 1f) hue -= 1f;
        return (hue, saturation, max);
    }

    /// <summary>An opaque byte colour; a hue outside 0 to 1 gives the grey of the value.</summary>
    public static Color FromHSV(float h, float s, float v)
    {
        if (s == 0f)
        {
            var grey = ToChannelByte(v);
            return Color.FromBytes(grey, grey, grey);
        }
        // Hue 1 is red again; left alone it would give sector 6 and fall to the grey arm.
        if (h == 1f) h = 0f;
        // Six sectors of the circle, with f the position inside one: hue 0.5 at full saturation
        // and value gives sector 3, f = 0 and cyan.
        var sector = (int)(h * 6f);
        var f = h * 6f - sector;
        var p = v * (1f - s);
        var q = v * (1f - f * s);
        var t = v * (1f - (1f - f) * s);
        var (red, green, blue) = sector switch
        {
            0 => (v, t, p),
            1 => (q, v, p),
            2 => (p, v, t),
            3 => (p, q, v),
            4 => (t, p, v),
            5 => (v, p, q),
            _ => (v, v, v),
        };
        return Color.FromBytes(ToChannelByte(red), ToChannelByte(green), ToChannelByte(blue));
    }

    /// <summary>A random vivid colour as "#RRGGBB" (or black or white now and then), for kit colours.</summary>
    public static string GetRandomSaturatedColor() => GetRandomSaturatedColor(() => Random.Shared.NextSingle());

    /// <summary>
    /// Calls draw three to five times in a fixed order, so a scripted source gives a repeatable
    /// colour.
    /// </summary>
    internal static string GetRandomSaturatedColor(Func<float> draw)
    {
        var hue = draw();
        var saturation = draw();
        var value = draw();
        var white = saturation < 0.1f && value > 0.9f;
        if (white)
        {
            hue = 0f;
            saturation = 0f;
        }
        else
        {
            saturation = Math.Max(saturation, 0.8f);
        }
        // Hues from orange to yellow-green get full brightness, which also keeps them out of the
        // dark-value step below.
        if (white || (hue > 0.025f && hue < 0.23f)) value = 1f;
        // Dark values become black or at least half bright, never a murky shade between.
        if (value > 0f && value < 0.4f) value = draw() > 0.5f ? 0f : 0.5f + draw() * 0.5f;
        return "#" + FromHSV(hue, saturation, value).ToHex();
    }

    /// <summary>
    /// Cuts rather than rounds, so 0.5 gives 127. Beyond 1 the byte wraps: 1.01 gives 257, then 1.
    /// </summary>
    private static byte ToChannelByte(float channel) => unchecked((byte)(int)(channel * 255f));
}
