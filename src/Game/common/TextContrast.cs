using Engine.Graphics;

/// <summary>
/// How well text reads on a background, by the contrast ratio accessibility guidelines define, and the colours
/// that make a line read when its own colours do not.
/// </summary>
public static class TextContrast
{
    /// <summary>What body text needs.</summary>
    public const double TextMinimum = 4.5;

    private const float ShadeStep = 0.05f;

    /// <summary>The contrast ratio of two opaque colours, from 1 (the same) to 21 (black on white).</summary>
    public static double Ratio(Color a, Color b)
    {
        double la = Luminance(a), lb = Luminance(b);
        return (Math.Max(la, lb) + 0.05) / (Math.Min(la, lb) + 0.05);
    }

    /// <summary>A translucent colour as it shows over an opaque one.</summary>
    public static Color Over(Color front, Color back) =>
        new(back.R + (front.R - back.R) * front.A, back.G + (front.G - back.G) * front.A, back.B + (front.B - back.B) * front.A);

    /// <summary>
    /// The text colour for a line on <paramref name="back"/> (over <paramref name="backdrop"/> when translucent): the
    /// wanted colour when it reads, else the palette's light or dark text, the dark one deepened toward black where a
    /// bright background needs it. Black or white always reaches the minimum, so every line can be read.
    /// </summary>
    public static Color Readable(Color back, Color wanted, Color backdrop)
    {
        var shown = Over(back, backdrop);
        if (Ratio(wanted, shown) >= TextMinimum) return wanted;
        var light = ColorSwatches.TextWhite;
        if (Ratio(light, shown) >= TextMinimum) return light;
        var dark = ColorSwatches.TextBlack;
        for (var shade = 0f; shade < 1f && Ratio(dark, shown) < TextMinimum; shade += ShadeStep)
            dark = Color.Lerp(ColorSwatches.TextBlack, Color.Black, shade + ShadeStep);
        return Ratio(dark, shown) >= Ratio(light, shown) ? dark : light;
    }

    /// <summary>The background moved toward <paramref name="safe"/> (one the text reads on) just far enough for the text to read on it.</summary>
    public static Color Toward(Color back, Color safe, Color text, Color backdrop)
    {
        for (var step = 0f; step < 1f; step += ShadeStep)
        {
            var shaded = Color.Lerp(back, safe, step);
            if (Ratio(text, Over(shaded, backdrop)) >= TextMinimum) return shaded;
        }
        return safe;
    }

    private static double Luminance(Color c) => 0.2126 * Linear(c.R) + 0.7152 * Linear(c.G) + 0.0722 * Linear(c.B);

    private static double Linear(float channel) => channel <= 0.04045 ? channel / 12.92 : Math.Pow((channel + 0.055) / 1.055, 2.4);
}
