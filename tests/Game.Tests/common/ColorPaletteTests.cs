/*
 * Checks the fixed colour tables: text presets looked up by index, their display names, named
 * swatches with their alpha, and the one colour that depends on the game variant. Expected colours
 * are written as hex or bytes, so a changed table entry fails here.
 */
using Engine.Graphics;

public class ColorPaletteTests
{
    /// <summary>
    /// Index 11 is the first one past the eleven presets and -1 lies before the first; both must
    /// give white and not throw.
    /// </summary>
    [Theory]
    [InlineData(TextColorPresets.BLACK, "000000")]
    [InlineData(TextColorPresets.DEFAULT_WHITE, "FFFFFF")]
    [InlineData(TextColorPresets.YELLOW, "FFFF37")]
    [InlineData(TextColorPresets.LIGHTERGREY, "D2D2D2")]
    [InlineData((TextColorPresets)11, "FFFFFF")]
    [InlineData((TextColorPresets)(-1), "FFFFFF")]
    public void Presets_by_index_fall_back_to_white(TextColorPresets preset, string hex)
    {
        Assert.Equal(UtilityFunctions.HexToColor(hex), ColorSwatches.GetTextColor(preset));
    }

    /// <summary>
    /// The names carry their index in the text and are compared letter by letter, so inserting or
    /// moving an entry means renumbering them.
    /// </summary>
    [Fact]
    public void Preset_names_follow_the_table_order()
    {
        var names = ColorSwatches.ColorPreSetNames;
        Assert.Equal(11, names.Length);
        Assert.Equal("0. Default White", names[0]);
        Assert.Equal("10 Ligther Grey", names[10]);
    }

    [Fact]
    public void Named_colours_keep_their_alpha()
    {
        Assert.Equal(Color.FromBytes(0xDE, 0xDE, 0xDE, 198), ColorSwatches.BGWhiteZebra);
        Assert.Equal(Color.FromBytes(0xFF, 0xFF, 0xFF, 0), ColorSwatches.Transparent);
        Assert.Equal(Color.FromBytes(0x33, 0x33, 0x33), ColorSwatches.TextBlack);
    }

    [Theory]
    [InlineData(Config.GAMES.KELVO, "00CBFF")]
    [InlineData(Config.GAMES.TRN, "09D009")]
    public void Defending_colour_follows_the_game_variant(Config.GAMES game, string hex)
    {
        // The variant is static and shared with other tests, so it is put back even when the
        // assertion fails. DefendingBlue must be read after the variant is set.
        var before = Config.GAME;
        Config.GAME = game;
        try
        {
            Assert.Equal(hex, UtilityFunctions.ColorToHex(ColorSwatches.DefendingBlue));
        }
        finally
        {
            Config.GAME = before;
        }
    }
}
