/*
 * Checks the conversions between a colour and its packed integer, its hue, saturation and value,
 * and a random hex text. Hue, saturation and value are fractions from 0 to 1, with hue as a part
 * of the full circle. Random colours are tested twice, once for their shape with the real random
 * source and once with fixed draws for exact results.
 */
using Engine.Graphics;

public class ColorConversionTests
{
    private const float Tolerance = 1e-5f;

    [Fact]
    public void Packs_alpha_in_the_top_byte()
    {
        var color = Color.FromBytes(1, 2, 3, 4);
        Assert.Equal(0x04010203u, ColorUtil.ToUint(color));
        Assert.Equal(color, ColorUtil.FromUint(0x04010203u));
    }

    /// <summary>
    /// Green lies a third of the way round the circle and magenta at 5/6. Greys and black have no
    /// hue of their own and must give 0 for hue and saturation; black also has a maximum of 0,
    /// which must not end in a division by zero.
    /// </summary>
    [Theory]
    [InlineData(255, 0, 0, 0f, 1f, 1f)]
    [InlineData(0, 255, 0, 1f / 3f, 1f, 1f)]
    [InlineData(0, 0, 255, 2f / 3f, 1f, 1f)]
    [InlineData(255, 0, 255, 5f / 6f, 1f, 1f)]
    [InlineData(128, 128, 128, 0f, 0f, 128f / 255f)]
    [InlineData(0, 0, 0, 0f, 0f, 0f)]
    public void Converts_to_hue_saturation_value(byte r, byte g, byte b, float h, float s, float v)
    {
        var hsv = ColorUtil.ToHSV(Color.FromBytes(r, g, b));
        Assert.Equal(h, hsv.H, Tolerance);
        Assert.Equal(s, hsv.S, Tolerance);
        Assert.Equal(v, hsv.V, Tolerance);
    }

    /// <summary>
    /// Channels are cut and not rounded: 0.5 * 255 = 127.5 becomes 127. Hue 1 is red again, but hue
    /// 1.5 does not wrap round to cyan; it gives a grey of the requested value.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1f, 255, 255, 255)]
    [InlineData(1f, 1f, 1f, 255, 0, 0)]
    [InlineData(0.5f, 1f, 1f, 0, 255, 255)]
    [InlineData(0f, 0f, 0.5f, 127, 127, 127)]
    [InlineData(1.5f, 1f, 0.5f, 127, 127, 127)]
    public void Converts_from_hue_saturation_value_truncating(float h, float s, float v, byte r, byte g, byte b)
    {
        Assert.Equal(Color.FromBytes(r, g, b), ColorUtil.FromHSV(h, s, v));
    }

    [Fact]
    public void Random_saturated_colour_is_hash_and_six_upper_case_digits()
    {
        for (var i = 0; i < 200; i++)
        {
            var text = ColorUtil.GetRandomSaturatedColor();
            Assert.Matches("^#[0-9A-F]{6}$", text);
        }
    }

    [Theory]
    [InlineData(new[] { 0.7f, 0.05f, 0.95f }, "#FFFFFF")]
    [InlineData(new[] { 0.5f, 0.9f, 0.2f, 0.9f }, "#000000")]
    [InlineData(new[] { 0.5f, 0.9f, 0.2f, 0.1f, 1f }, "#19FFFF")]
    [InlineData(new[] { 0.1f, 0.2f, 0.1f }, "#FFAD32")]
    public void Random_saturated_colour_cases(float[] draws, string expected)
    {
        var next = 0;
        // Hands out the listed draws in order. Reading past the end of the array throws, so a
        // change that takes more draws than listed fails, while one that takes fewer shows only if
        // the colour changes.
        Assert.Equal(expected, ColorUtil.GetRandomSaturatedColor(() => draws[next++]));
    }
}
