/*
 * Checks how a player's looks are read from JSON, including the fallback to the signed-in club's
 * kit. That kit lives in the shared DataManager instance, so the constructor installs a known one
 * and Dispose puts the previous one back around each test. Reading stops at the first bad value
 * without throwing, and whatever follows it, the fallback included, is left unset.
 */
using Kelvo;
using Newtonsoft.Json.Linq;

public class PlayerAppearanceTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so this captures the earlier kit before
    /// it is replaced.
    /// </summary>
    private readonly ClubKit? _storedKit = DataManager.Instance.CLUBKIT;
    private readonly ClubKit _clubKit = ClubKit.CreateDefault();

    public PlayerAppearanceTests() => DataManager.Instance.SetClubKit(_clubKit);

    /// <summary>
    /// xUnit calls this even when a test fails, so the substitute kit does not leak into tests that
    /// use the same DataManager.
    /// </summary>
    public void Dispose() => DataManager.Instance.SetClubKit(_storedKit);

    private static PlayerAppearance Build(string json) => PlayerAppearance.FromJToken(JObject.Parse(json));

    [Fact]
    public void An_empty_object_wears_the_signed_in_clubs_kit()
    {
        var looks = Build("{}");

        // Checks for the same instance, so the fallback shares the club's kit and does not copy
        // it.
        Assert.Same(_clubKit, looks.kit);
        Assert.False(looks.has_hairBand);
        Assert.Null(looks.face);
        Assert.Null(looks.body);
        Assert.Null(looks.boots);
        Assert.Null(looks.gloves);
    }

    [Fact]
    public void Every_key_of_a_squad_player()
    {
        var looks = PlayerAppearance.FromJToken(Fixtures.Data("players.json", "players")[7]!["appearance"]!);

        Assert.Equal((4, "000000", "AC5D20", 8, 3, 2), (looks.skin_color, looks.hair_color, looks.eye_color, looks.hair_style, looks.facial_hair, looks.head_type));
        Assert.Equal((true, 2), (looks.has_hairBand, looks.band_type));
        Assert.Equal(0.5f, looks.face!.maxilars);
        Assert.Equal(0.5f, looks.body!.chest);
        Assert.Equal(("FFFFFF", "111111", "AE0000", "1"), (looks.boots!.boots_color_1, looks.boots.boots_color_2, looks.boots.boots_color_3, looks.boots.boots_pattern));
        Assert.Null(looks.gloves);
        Assert.Equal("FPlayer_Color_PT03", looks.kit!.shirt_pattern);
        Assert.NotSame(_clubKit, looks.kit);
    }

    /// <summary>
    /// A band of 0 counts as present. band_type is 0 in both cases, so only has_hairBand tells them
    /// apart.
    /// </summary>
    [Theory]
    [InlineData("0", true)]
    [InlineData("null", false)]
    public void Hair_band_presence(string band, bool hasBand)
    {
        var looks = Build($$"""{ "hair_band": {{band}} }""");
        Assert.Equal((hasBand, 0), (looks.has_hairBand, looks.band_type));
    }

    [Fact]
    public void Nested_parts_are_made_even_when_empty_or_partial()
    {
        var looks = Build("""{ "face": {}, "boots": { "color2": "123456" } }""");
        // An empty face object still yields a face with zero values, whereas an absent key leaves
        // it null.
        Assert.Equal(0f, looks.face!.head);
        Assert.Equal("123456", looks.boots!.boots_color_2);
        Assert.Null(looks.boots.boots_color_1);
        Assert.Null(looks.boots.boots_pattern);
    }

    [Fact]
    public void An_unreadable_value_stops_the_reading_and_skips_the_kit_fallback()
    {
        var looks = Build("""{ "skin_color": "pale", "hair_color": "000000", "face": {} }""");
        Assert.Null(looks.hair_color);
        Assert.Null(looks.face);
        // A missing kit would normally become the club's kit, but the failure at skin_color ends
        // the reading before that step.
        Assert.Null(looks.kit);
    }
}
