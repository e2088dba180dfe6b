/*
 * Checks the colour helpers of UtilityFunctions: black or white text for a background, the colour
 * of a field position, and the deprecated palette lookup. Inputs and results pass through the hex
 * conversions where that makes the cases easier to read.
 */
using Engine.Graphics;
using FieldPositions = Kelvo.MatchPlayer.FieldPositions;

public class TextColorTests
{
    /// <summary>
    /// The blue 2479C6 still takes white text while the mid-grey 808080 already takes black, so
    /// these two hold the switch-over from both sides.
    /// </summary>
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

    /// <summary>
    /// Left and right positions of a line share one colour. A value outside the coloured lines,
    /// such as 0 or the substitute SUB1, gives white.
    /// </summary>
    [Theory]
    [InlineData(FieldPositions.GK, "612FFF")]
    [InlineData(FieldPositions.DL, "00CBFF")]
    [InlineData(FieldPositions.DR, "00CBFF")]
    [InlineData(FieldPositions.DML, "FFAD00")]
    [InlineData(FieldPositions.OMR, "FFAD00")]
    [InlineData(FieldPositions.FCL, "F41B1B")]
    [InlineData(FieldPositions.FCR, "F41B1B")]
    [InlineData((FieldPositions)0, "FFFFFF")]
    [InlineData(FieldPositions.SUB1, "FFFFFF")]
    public void Position_colours_by_line(FieldPositions position, string hex)
    {
        Assert.Equal(hex, UtilityFunctions.ColorToHex(UtilityFunctions.GetPositionColor(position)));
    }

#pragma warning disable CS0618 // the deprecated lookup is still part of the surface
    [Fact]
    public void Deprecated_lookup_warns_and_returns_the_palette_colour()
    {
        // The probe has to be open before the lookups, or their warnings would not be recorded.
        using var log = new DebugLogProbe();
        Assert.Equal(ColorSwatches.DotInactive, UtilityFunctions.GetColor(UtilityFunctions.Colors.DotInactive));
        Assert.Equal(Color.FromBytes(255, 255, 255, 240), UtilityFunctions.GetColor((UtilityFunctions.Colors)21));
        // Two lookups must give two warnings, so the warning is repeated on every call and not
        // just on the first.
        Assert.Equal(2, log.Entries.Count(entry => entry.Level == Engine.LogLevel.Warning));
    }
#pragma warning restore CS0618
}
