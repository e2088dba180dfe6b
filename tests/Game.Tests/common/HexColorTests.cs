/*
 * Checks reading colours from hex text and writing them back. Text that is present but unreadable
 * gives red and one debug line, while missing text gives white, so the two cases can be told apart
 * on screen.
 */
using Engine.Graphics;

public class HexColorTests
{
    /// <summary>
    /// Three digits are doubled one by one, so abc reads as AABBCC. With eight digits the last two
    /// are ignored and the colour stays opaque.
    /// </summary>
    [Theory]
    [InlineData("#fff", 255, 255, 255)]
    [InlineData("abc", 0xAA, 0xBB, 0xCC)]
    [InlineData("#16BEEE", 22, 190, 238)]
    [InlineData("16beee", 22, 190, 238)]
    [InlineData("3FA9F5FF", 0x3F, 0xA9, 0xF5)]
    [InlineData("zz1122", 255, 0, 0)]
    [InlineData("12345", 255, 0, 0)]
    [InlineData("#", 255, 0, 0)]
    public void Reads_hex_text_as_opaque_colour(string hex, byte r, byte g, byte b)
    {
        Assert.Equal(Color.FromBytes(r, g, b), UtilityFunctions.HexToColor(hex));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    public void Missing_text_gives_white(string? hex)
    {
        Assert.Equal(Color.White, UtilityFunctions.HexToColor(hex));
    }

    /// <summary>
    /// With an alpha argument empty text counts as unreadable and gives red, not the white of the
    /// call without one.
    /// </summary>
    [Fact]
    public void Alpha_is_taken_from_the_argument_even_for_unreadable_text()
    {
        Assert.Equal(Color.FromBytes(0xFF, 0x99, 0x00, 128), UtilityFunctions.HexToColor("ff9900", 128));
        Assert.Equal(Color.FromBytes(255, 0, 0, 128), UtilityFunctions.HexToColor("", 128));
    }

    [Fact]
    public void Unreadable_text_writes_one_debug_line()
    {
        using var log = new DebugLogProbe();
        UtilityFunctions.HexToColor("zz1122");
        Assert.Single(log.Lines);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(77)]
    [InlineData(255)]
    public void Writes_six_upper_case_digits_without_alpha(byte alpha)
    {
        Assert.Equal("16BEEE", UtilityFunctions.ColorToHex(Color.FromBytes(22, 190, 238, alpha)));
    }

    /// <summary>
    /// Writing drops the alpha and reading gives an opaque colour, so this holds only while the
    /// presets are opaque.
    /// </summary>
    [Fact]
    public void Round_trips_through_text()
    {
        foreach (var preset in ColorSwatches.colorPreSets)
        {
            Assert.Equal(preset.color, UtilityFunctions.HexToColor(UtilityFunctions.ColorToHex(preset.color)));
        }
    }
}
