using Engine.Graphics;

public class TextColorTests
{
    [Theory]
    [InlineData("000000", true)]
    [InlineData("FFFFFF", false)]
    [InlineData("0A0A0A", true)]
    [InlineData("FFD629", false)]
    [InlineData("2479C6", true)]
    [InlineData("808080", false)]
    public void Picks_text_that_reads_on_the_background(string background, bool whiteText)
    {
        var expected = whiteText ? ColorSwatches.TextWhite : ColorSwatches.TextBlack;
        Assert.Equal(expected, UtilityFunctions.GetTextColorFromBG(UtilityFunctions.HexToColor(background)));
    }

    [Theory]
    [InlineData(1, "612FFF")]
    [InlineData(2, "00CBFF")]
    [InlineData(6, "00CBFF")]
    [InlineData(7, "FFAD00")]
    [InlineData(21, "FFAD00")]
    [InlineData(22, "F41B1B")]
    [InlineData(24, "F41B1B")]
    [InlineData(0, "FFFFFF")]
    [InlineData(25, "FFFFFF")]
    public void Position_colours_by_line(int position, string hex)
    {
        Assert.Equal(hex, UtilityFunctions.ColorToHex(UtilityFunctions.GetPositionColor(position)));
    }

#pragma warning disable CS0618 // the deprecated lookup is still part of the surface
    [Fact]
    public void Deprecated_lookup_warns_and_returns_the_palette_colour()
    {
        using var log = new DebugLogProbe();
        Assert.Equal(ColorSwatches.DotInactive, UtilityFunctions.GetColor(UtilityFunctions.Colors.DotInactive));
        Assert.Equal(Color.FromBytes(255, 255, 255, 240), UtilityFunctions.GetColor((UtilityFunctions.Colors)21));
        Assert.Equal(2, log.Entries.Count(entry => entry.Level == Engine.LogLevel.Warning));
    }
#pragma warning restore CS0618
}
