/*
 * Checks the small pictures placed inside text, from the tag strings to the sprites that labels
 * draw. Coins, cards and similar icons are tagged by number, flags by sheet and country code. The
 * parser turns a tag into a sprite reference, and a label resolves it through the configuration
 * held by ConfigHolderHost, which must exist before the label is laid out. The last test compares
 * the numbers written in the game's sources with the pictures available.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Engine.Graphics;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

public partial class InlineSpriteTests
{
    [Fact]
    public void Icon_tags_use_fixed_sprite_numbers()
    {
        Assert.Equal(
            ["<sprite=4>", "<sprite=5>", "<sprite=18>", "<sprite=19>", "<sprite=20>", "<sprite=21>"],
            [SpriteHelper.CASH_COIN, SpriteHelper.CREDIT_COIN, SpriteHelper.GOAL_BALL,
             SpriteHelper.YELLOW_CARD, SpriteHelper.RED_CARD, SpriteHelper.SONG_NOTE]);
        Assert.Equal("<size=32><sprite=4>", SpriteHelper.Size(32, SpriteHelper.CASH_COIN));
    }

    /// <summary>
    /// The tag starts with a blank that separates the flag from the name before it. No code gives
    /// no text at all, so callers can append the result unconditionally.
    /// </summary>
    [Theory]
    [InlineData(null, "")]
    [InlineData("", "")]
    [InlineData("de", " <sprite=\"FlagSprite\" name=\"de\">")]
    [InlineData("GB-eng", " <sprite=\"FlagSprite\" name=\"GB-eng\">")]
    public void Flag_tags_name_the_country_code(string? code, string expected)
    {
        Assert.Equal(expected, InlineFlags.getFlag(code));
    }

    /// <summary>
    /// Only a tag in exactly the form getFlag writes survives. A numbered sprite or a flag tag with
    /// an extra attribute is made plain text, so names typed by players cannot bring in their own
    /// markup.
    /// </summary>
    [Theory]
    [InlineData("Li <b> / Dragons <sprite=\"FlagSprite\" name=\"de\">", "Li <\u200Bb> / Dragons <sprite=\"FlagSprite\" name=\"de\">")]
    [InlineData("<sprite=5> / Ace", "<\u200Bsprite=5> / Ace")]
    [InlineData("<sprite=\"FlagSprite\" name=\"de\" color=red>", "<\u200Bsprite=\"FlagSprite\" name=\"de\" color=red>")]
    [InlineData(null, "")]
    public void Escaping_keeps_only_the_clients_own_flag_tags(string? text, string expected)
    {
        // The expected text is rewritten with the result of RichText.Escape, so the cases stay
        // valid if the escape sequence changes.
        Assert.Equal(expected.Replace("<\u200B", RichText.Escape("<")), InlineFlags.EscapeKeepingFlags(text));
    }

    /// <summary>
    /// A numbered tag carries its index and neither sheet nor name; a named one carries sheet and
    /// name, with -1 as index. The element before the flag is the blank that getFlag puts in front.
    /// </summary>
    [Fact]
    public void Labels_read_the_tags_as_sprites()
    {
        var style = new TextRunStyle(Color.White, 32f);
        var coin = RichTextParser.Parse("100" + SpriteHelper.CASH_COIN, style).Last();
        Assert.Equal((TextElementKind.Sprite, new InlineSprite(null, 4, null, false)), (coin.Kind, coin.Sprite));

        var flag = RichTextParser.Parse("Berlin" + InlineFlags.getFlag("de"), style);
        Assert.True(flag[^2].IsWhiteSpace);
        Assert.Equal(new InlineSprite("FlagSprite", -1, "de", false), flag[^1].Sprite);
    }

    [Fact]
    public void Flag_tags_draw_the_flags_of_the_configuration_holder()
    {
        using var holder = new ConfigHolderHost();
        var label = UiNode.Create("City", UiNode.Canvas("Canvas").Object).Size(600, 80).Label(_ => { }).Get<Label>();

        label.Text = "Berlin" + InlineFlags.getFlag("de");
        Assert.Same(holder.Config.flagConfig.GetFlagSprite("de"), label.Layout.Glyphs[^1].Sprite);

        // A code without a flag leaves no sprite in the layout, and the text is still laid out.
        label.Text = "Nowhere" + InlineFlags.getFlag("zz");
        Assert.DoesNotContain(label.Layout.Glyphs, glyph => glyph.Sprite is not null);
    }

    [Fact]
    public void Coin_tags_draw_the_icons_of_the_configuration_holder()
    {
        using var holder = new ConfigHolderHost();
        var label = UiNode.Create("Price", UiNode.Canvas("Canvas").Object).Size(600, 80).Label(_ => { }).Get<Label>();

        // Number 28 has no picture here, so only the two coins may appear among the drawn sprites.
        label.Text = "1,000" + SpriteHelper.CASH_COIN + " 25" + SpriteHelper.CREDIT_COIN + " <sprite=28>";
        var sprites = label.Layout.Glyphs.Where(glyph => glyph.Sprite is not null).Select(glyph => glyph.Sprite).ToArray();

        Assert.Equal(["cashCoin", "creditCoin"], sprites.Select(sprite => sprite!.Name));
        Assert.Equal([holder.Config.inlineSpriteConfig.sprites[4], holder.Config.inlineSpriteConfig.sprites[5]], sprites);
    }

    [Fact]
    public void Every_sprite_number_the_code_writes_has_a_picture()
    {
        using var holder = new ConfigHolderHost();
        // Reads the values of the helper's public text properties as well, so their tags are
        // checked as they come out at run time and not only as written in the source.
        var helperTags = typeof(SpriteHelper).GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Where(property => property.PropertyType == typeof(string)).Select(property => (string)property.GetValue(null)!);
        var written = GameSources.Files().Select(File.ReadAllText).Concat(helperTags)
            .SelectMany(code => NumberedSpriteTag().Matches(code)).Select(tag => int.Parse(tag.Groups[1].Value)).ToHashSet();

        // Guards the scan itself: if the files were not found or the pattern stopped matching, the
        // set would be empty and the next check would pass without testing anything.
        Assert.Superset(new HashSet<int> { 3, 4, 5, 18, 19, 20, 21 }, written);
        Assert.DoesNotContain(written, number => SpriteSheets.Default.Get(number) is null);
        Assert.DoesNotContain(null, holder.Config.inlineSpriteConfig.sprites.Values);
    }

    // A numbered sprite tag in code, also when the number is joined in: "<sprite=4>" or "<sprite=" + 5.
    [GeneratedRegex("""<sprite=(?:"\s*\+\s*)?(\d+)""")]
    private static partial Regex NumberedSpriteTag();
}
