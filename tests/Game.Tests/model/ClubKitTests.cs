/*
 * Checks how a club kit is read from JSON, copied and written back for the server. Most tests
 * build a kit with ClubKit.FromJToken or CreateDefault and look at its members or at the text from
 * ToServerJson. That text also serves to compare two kits, since it covers the full list of
 * members.
 */
using Kelvo;
using Newtonsoft.Json.Linq;

public class ClubKitTests
{
    /// <summary>
    /// The order in which the server form must write its members; the test compares names and
    /// positions, so a new member has to be added here in its place.
    /// </summary>
    private static readonly string[] MemberOrder =
    [
        "shirt_color_1", "shirt_color_2", "shirt_color_3", "shirt_pattern", "polo_collar",
        "shorts_color_1", "shorts_color_2", "shorts_color_3", "shorts_pattern",
        "socks_color_1", "socks_color_2", "socks_color_3", "socks_pattern",
        "single_color", "two_colors_1", "two_colors_2", "keeper",
    ];

    private static JToken ClubKitJson => Fixtures.Data("connect.json", "club")["kit"]!;

    [Fact]
    public void An_empty_object_gives_the_white_default_kit()
    {
        var kit = ClubKit.FromJToken(new JObject());

        Assert.Equal(Write(ClubKit.CreateDefault()), Write(kit));
        // The default is stored without a hash; the hash is added only on writing, as the server
        // form test shows with single_color.
        Assert.Equal("FFFFFF", kit.shirt_color_1);
        Assert.Equal("FPlayer_Color_PT00", kit.socks_pattern);
        Assert.False(kit.polo_collar);
        Assert.False(kit.keeper);
    }

    /// <summary>
    /// Text is read without regard to case, numbers as zero or not, and an empty string as false. A
    /// word such as "yes" is unreadable and is covered by the next test.
    /// </summary>
    [Theory]
    [InlineData("\"\"", false)]
    [InlineData("true", true)]
    [InlineData("1", true)]
    [InlineData("0", false)]
    [InlineData("\"TRUE\"", true)]
    [InlineData("\"false\"", false)]
    public void Collar_values(string json, bool expected)
    {
        var kit = ClubKit.FromJToken(JObject.Parse($$"""{ "polo_collar": {{json}} }"""));
        Assert.Equal(expected, kit.polo_collar);
    }

    [Fact]
    public void An_unreadable_collar_stops_the_kit_there_and_leaves_the_rest_white()
    {
        var kit = ClubKit.FromJToken(JObject.Parse(
            """{ "shirt_color_1": "#AE0000", "shirt_pattern": "FPlayer_Color_PT05", "polo_collar": "yes", "shorts_color_1": "#000000" }"""));

        Assert.Equal("#AE0000", kit.shirt_color_1);
        Assert.Equal("FPlayer_Color_PT05", kit.shirt_pattern);
        Assert.False(kit.polo_collar);
        // The JSON gives black shorts, but they come after the bad collar and so keep the default
        // white.
        Assert.Equal("FFFFFF", kit.shorts_color_1);
    }

    [Fact]
    public void Null_colours_stay_white_numbers_become_text_and_keeper_is_never_read()
    {
        var kit = ClubKit.FromJToken(JObject.Parse("""{ "shirt_color_1": null, "shirt_color_2": 112233, "keeper": true }"""));

        Assert.Equal("FFFFFF", kit.shirt_color_1);
        Assert.Equal("112233", kit.shirt_color_2);
        // The flag in the JSON is ignored; FullClubKit or the caller has to set it.
        Assert.False(kit.keeper);
    }

    [Fact]
    public void A_value_that_is_not_an_object_gives_the_default_kit()
    {
        // An array gives the default kit rather than an exception, unlike FullClubKit, which
        // throws on a bare number.
        Assert.Equal(Write(ClubKit.CreateDefault()), Write(ClubKit.FromJToken(new JArray(1, 2))));
    }

    [Fact]
    public void Full_kit_marks_only_the_keeper_kit_and_leaves_missing_kits_absent()
    {
        var kits = FullClubKit.FromJToken(Fixtures.Data("connect.json", "club")["kits"]!);
        Assert.False(kits.primary!.keeper);
        Assert.False(kits.secondary!.keeper);
        // The mark comes from the kit's place under "keeper", since ClubKit does not read the flag
        // from JSON.
        Assert.True(kits.keeper!.keeper);
        Assert.Equal("#1FA34A", kits.keeper.shirt_color_1);

        var primaryOnly = FullClubKit.FromJToken(JObject.Parse("""{ "primary": {} }"""));
        // An empty object still counts as a kit that is present, filled with defaults; only a
        // missing key gives null.
        Assert.NotNull(primaryOnly.primary);
        Assert.Null(primaryOnly.secondary);
        Assert.Null(primaryOnly.keeper);

        Assert.ThrowsAny<Exception>(() => FullClubKit.FromJToken(new JValue(3)));
    }

    [Fact]
    public void Copying_a_keeper_kit_keeps_colours_but_not_the_keeper_flag()
    {
        var keeperKit = ClubKit.FromJToken(ClubKitJson);
        // Set by hand because reading never sets it; without this the check on the copy would
        // prove nothing.
        keeperKit.keeper = true;

        var copy = ClubKit.FromKit(keeperKit);

        Assert.False(copy.keeper);
        Assert.Equal(keeperKit.shirt_color_1, copy.shirt_color_1);
        Assert.Equal(keeperKit.socks_pattern, copy.socks_pattern);
    }

    [Fact]
    public void The_server_form_has_all_seventeen_members_in_order_and_is_compact()
    {
        var written = ClubKit.CreateDefault().ToServerJson();
        var json = JObject.Parse(written);

        Assert.DoesNotContain(" ", written);
        Assert.Equal(MemberOrder, json.Properties().Select(p => p.Name));
        Assert.Equal(JTokenType.Boolean, json["polo_collar"]!.Type);
        Assert.False((bool)json["keeper"]!);
        Assert.Equal("#FFFFFF", (string?)json["single_color"]);
    }

    [Fact]
    public void A_kit_round_trips_through_the_server_form_without_losing_members()
    {
        var kit = ClubKit.FromJToken(ClubKitJson);
        // True differs from the default, so a collar lost on the way would show up as false.
        kit.polo_collar = true;

        var again = ClubKit.FromJToken(JObject.Parse(kit.ToServerJson()));

        // Compares the written texts, which puts colours stored with and without a hash on the
        // same footing.
        Assert.Equal(kit.ToServerJson(), again.ToServerJson());
        Assert.True(again.polo_collar);
        Assert.Equal("FPlayer_Color_PT03", again.shirt_pattern);
        Assert.Equal("#AE0000", again.single_color);
        Assert.Equal("#FFD629", again.two_colors_2);
    }

    /// <summary>
    /// A missing hash is added, one already there is not doubled, and a three-digit colour has each
    /// digit repeated: F0A becomes FF00AA.
    /// </summary>
    [Theory]
    [InlineData("AE0000", "#AE0000")]
    [InlineData("#AE0000", "#AE0000")]
    [InlineData("F0A", "#FF00AA")]
    public void Colours_are_written_with_a_hash_and_six_digits(string stored, string written)
    {
        var kit = ClubKit.CreateDefault();
        kit.socks_color_3 = stored;
        Assert.Equal(written, (string?)JObject.Parse(kit.ToServerJson())["socks_color_3"]);
    }

    /// <summary>
    /// Turns a kit into text so that two kits can be compared by value.
    /// </summary>
    private static string Write(ClubKit kit) => kit.ToServerJson();
}
