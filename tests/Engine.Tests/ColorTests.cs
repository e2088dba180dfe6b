/*
 * Checks that hex colours parse with or without a leading # and with an optional alpha pair, which
 * is full when left out, and that bad text returns false.
 */
using Engine.Graphics;

namespace Engine.Tests;

public class ColorTests
{
    [Theory]
    [InlineData("FF0000", 1f, 0f, 0f, 1f)]
    [InlineData("#00FF0080", 0f, 1f, 0f, 128 / 255f)]
    public void ParsesHex(string text, float r, float g, float b, float a)
    {
        Assert.True(Color.TryParseHex(text, out var c));
        Assert.Equal(new Color(r, g, b, a), c);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("12345")]
    [InlineData("GGGGGG")]
    public void RejectsBadHex(string? text) => Assert.False(Color.TryParseHex(text, out _));
}
