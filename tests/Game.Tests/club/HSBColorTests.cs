/*
 * Checks `HSBColor` both ways against known colours, with all components, hue included, on a scale
 * from 0 to 1.
 */
using Engine.Graphics;

/// <summary>Hue, saturation and brightness to and from RGB.</summary>
public sealed class HSBColorTests
{
    /// <summary>
    /// Columns are red, green, blue, then hue, saturation, brightness. Yellow lies at 60 of 360
    /// degrees, hence 1/6. Grey and black have no hue of their own and must give 0.
    /// </summary>
    public static TheoryData<float, float, float, float, float, float> Conversions => new()
    {
        { 1f, 0f, 0f, 0f, 1f, 1f },
        { 1f, 1f, 0f, 1f / 6f, 1f, 1f },
        { 0f, 1f, 1f, 0.5f, 1f, 1f },
        { 1f, 0f, 1f, 5f / 6f, 1f, 1f },
        { 0.5f, 0.5f, 0.5f, 0f, 0f, 0.5f },
        { 0f, 0f, 0f, 0f, 0f, 0f },
    };

    [Theory]
    [MemberData(nameof(Conversions))]
    public void ColoursConvertBothWays(float r, float g, float b, float h, float s, float v)
    {
        var hsb = HSBColor.FromColor(new Color(r, g, b, 0.4f));

        Near([h, s, v, 0.4f], [hsb.h, hsb.s, hsb.b, hsb.a]);
        var back = hsb.ToColor();
        Near([r, g, b, 0.4f], [back.R, back.G, back.B, back.A]);
    }

    [Fact]
    public void AFullTurnIsRedAndPastItBlack()
    {
        // Hue 1 closes the circle at red, but 1.01 isn't wrapped round to 0.01.
        Assert.Equal(new Color(1f, 0f, 0f), new HSBColor(1f, 1f, 1f).ToColor());
        Assert.Equal(new Color(0f, 0f, 0f), new HSBColor(1.01f, 1f, 1f).ToColor());
    }

    /// <summary>
    /// Sixths aren't exact in floats, hence the tolerance. `Zip` stops at the shorter array, so
    /// pass equal lengths.
    /// </summary>
    private static void Near(float[] expected, float[] actual) =>
        Assert.True(expected.Zip(actual).All(p => MathF.Abs(p.First - p.Second) < 1e-5f),
            $"expected ({string.Join(", ", expected)}), got ({string.Join(", ", actual)})");
}
