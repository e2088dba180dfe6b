/*
 * Checks how LocalizeHelper turns terms, ids and short codes into text, and how it reads the
 * language list from JSON. TermTables.Shipped loads the real translations for a language, while
 * TermTables.English loads only the pairs given, which lets a test control what is missing. Either
 * one must be active before the lookup and is disposed when the test ends. What a failed lookup
 * returns differs by method: the term, an empty string, a dash or a marker.
 */
using Newtonsoft.Json.Linq;

public sealed class LocalizeHelperTests
{
    [Theory]
    [InlineData("zh-CN", "Players/Rarity/Epic", "史诗")]
    [InlineData("en", "Players/Rarity/Epic", "Epic")]
    [InlineData("zh-CN", "Misc/Rank/Alien", "外星人")]
    public void Get_translates_into_the_current_language(string language, string term, string expected)
    {
        using var _ = TermTables.Shipped(language);
        Assert.Equal(expected, LocalizeHelper.Get(term));
    }

    [Fact]
    public void Get_falls_back_to_the_fallback_else_the_term()
    {
        // Two of these texts are themselves "not found" messages, which Get has to treat as a
        // missing translation. "Game/NotFound" therefore returns its own term and "Game/I2L"
        // returns the fallback "x".
        using var _ = TermTables.English(("Game/NotFound", "term not found"), ("Game/I2L", "I2L Term Not Found"), ("Game/Empty", ""));

        Assert.Equal("Game/Nothing", LocalizeHelper.Get("Game/Nothing"));
        // An empty fallback is still a fallback, so the term is not returned.
        Assert.Equal("", LocalizeHelper.Get("Game/Nothing", ""));
        // The term exists but its text is empty; with the third argument true the fallback
        // replaces it.
        Assert.Equal("shop name", LocalizeHelper.Get("Game/Empty", "shop name", true));
        Assert.Equal("Game/NotFound", LocalizeHelper.Get("Game/NotFound"));
        Assert.Equal("x", LocalizeHelper.Get("Game/I2L", "x"));
    }

    [Fact]
    public void Match_tables_use_their_default_terms_and_mark_missing_translations()
    {
        // Only these three terms exist, so a value mapped to any other term shows as "[missing]".
        // A value outside the table, such as style 7 or mentality 8, takes the default term
        // instead.
        using var _ = TermTables.English(("Matches/Balanced", "Balanced"), ("Matches/Mentality/Normal", "Normal"),
            ("Matches/FocusSide/Right", "Right"));

        Assert.Equal("Balanced", LocalizeHelper.AttackingStyle(1));
        Assert.Equal("Balanced", LocalizeHelper.AttackingStyle(7));
        Assert.Equal("Balanced", LocalizeHelper.FocusSide(5));
        Assert.Equal("Right", LocalizeHelper.FocusSide(4));
        Assert.Equal("Normal", LocalizeHelper.Mentality(0));
        Assert.Equal("Normal", LocalizeHelper.Mentality(8));
        Assert.Equal("[missing]", LocalizeHelper.AttackingStyle(2));
        Assert.Equal("[missing]", LocalizeHelper.Mentality(1));
    }

    /// <summary>
    /// Ids 0 and 9 lie just outside the titled range and give an empty string. The int and enum
    /// overloads must agree.
    /// </summary>
    [Theory]
    [InlineData(1, "Club President")]
    [InlineData(6, "Stadium Manager")]
    [InlineData(8, "Secretary")]
    [InlineData(0, "")]
    [InlineData(9, "")]
    public void Staff_titles_by_id(int id, string expected)
    {
        using var _ = TermTables.Shipped();
        Assert.Equal(expected, LocalizeHelper.StaffTitle(id));
        Assert.Equal(expected, LocalizeHelper.StaffTitle((PersonnelTypes)id));
    }

    /// <summary>
    /// Here rarity counts from 1, so 4 is "Super rare", while KelvoHelper.GetPlayerRarityName gives
    /// that name for 3. Integers clamp to 1 through 7.
    /// </summary>
    [Theory]
    [InlineData(-5, "Common")]
    [InlineData(0, "Common")]
    [InlineData(1, "Common")]
    [InlineData(4, "Super rare")]
    [InlineData(7, "Mythical")]
    [InlineData(12, "Mythical")]
    public void One_based_rarity_names_are_clamped(int rarity, string expected)
    {
        using var _ = TermTables.Shipped();
        Assert.Equal(expected, LocalizeHelper.GetRarityName(rarity));
        // The enum overload does not clamp: 0 gives an empty string where the integer 0 gives
        // "Common".
        Assert.Equal("", LocalizeHelper.GetRarityName((RarityConfig.Rarity)0));
        Assert.Equal("Epic", RarityConfig.GetTranslatedName(RarityConfig.Rarity.EPIC));
    }

    [Fact]
    public void Achievement_keys_are_exact_and_unknown_ones_give_a_dash()
    {
        using var _ = TermTables.Shipped();

        Assert.Equal("Play Ball", LocalizeHelper.AchievementsTitle("play_ball"));
        Assert.Equal("-", LocalizeHelper.AchievementsTitle("Play_Ball"));
        // "bigear" is a name only KelvoHelper.AchievementConverter knows; here it counts as
        // unknown.
        Assert.Equal("-", LocalizeHelper.AchievementsDescription("bigear"));
        Assert.Equal("Ladder Match", LocalizeHelper.AchievementsTitle("ladder"));
        Assert.Equal("Play ladder matches", LocalizeHelper.AchievementsDescription("ladder"));
        Assert.Equal("Loyalty", LocalizeHelper.AchievementsDescription("loyalty"));
    }

    [Fact]
    public void Achievement_without_translation_comes_back_empty()
    {
        // With no terms loaded, a known key gives an empty string, which keeps it apart from the
        // dash for an unknown key.
        using var _ = TermTables.English();
        Assert.Equal("", LocalizeHelper.AchievementsTitle("treble"));
    }

    /// <summary>
    /// Keys are case-sensitive, so "cl_Wins" ends up with the same "missing" text as an empty key.
    /// </summary>
    [Theory]
    [InlineData("youth_pulls", "Most youth pulls")]
    [InlineData("cl_wins", "Most wins")]
    [InlineData("sponsor_deals", "Most sponsor deals")]
    [InlineData("cl_Wins", "missing")]
    [InlineData("", "missing")]
    public void Fan_section_quests(string key, string expected)
    {
        using var _ = TermTables.Shipped();
        Assert.Equal(expected, LocalizeHelper.FanSectionQuestDescription(key));
    }

    /// <summary>
    /// The first two characters pick the league regardless of case, and the rest must be a number:
    /// "pd12" gives "Premier Division" and 12. An unknown prefix leaves the name empty but keeps
    /// the blank and number, hence " 3". Without a valid number the result is empty.
    /// </summary>
    [Theory]
    [InlineData("ll3", "League Level 3")]
    [InlineData("LL3", "League Level 3")]
    [InlineData("sl1", "Super League 1")]
    [InlineData("pd12", "Premier Division 12")]
    [InlineData("xx3", " 3")]
    [InlineData("ll", "")]
    [InlineData("l", "")]
    [InlineData("llx", "")]
    [InlineData(null, "")]
    public void League_names_from_short_codes(string? code, string expected)
    {
        using var _ = TermTables.Shipped();
        Assert.Equal(expected, LocalizeHelper.GetFormattedLeagueNameFromAbbreviation(code));
    }

    [Fact]
    public void Chinese_league_name_keeps_the_number_after_a_blank()
    {
        using var _ = TermTables.Shipped("zh-CN");
        Assert.Equal("超级联赛 2", LocalizeHelper.GetFormattedLeagueNameFromAbbreviation("sl2"));
    }

    [Fact]
    public void Language_list_reads_every_entry_and_renames_brazilian()
    {
        // The first entry has every field; the second leaves out language_en and country and gives
        // a number where text is expected.
        var list = JToken.Parse("""
            [
              {"suffix": "pt_br", "language": "Português", "language_en": "Portuguese", "suffix_2char": "pt",
               "language_unity": "Brazilian", "country": "br"},
              {"suffix": "zh_cn", "language": "中文", "language_unity": "Chinese (Simplified)", "suffix_2char": 7}
            ]
            """);

        var languages = LocalizeHelper.Language.CreateList(list);

        Assert.Equal(2, languages.Count);
        var brazil = languages[0];
        // "Brazilian" is the one value that changes on reading, to "Portuguese/Brazil"; the other
        // fields are taken as written.
        Assert.Equal(("pt_br", "Português", "Portuguese", "pt", "Portuguese/Brazil", "br"),
            (brazil.suffix, brazil.name, brazil.nameEN, brazil.suffixTwoChar, brazil.nameLocalization, brazil.country));
        // Absent fields become empty strings rather than null, and the number 7 is read as the
        // text "7".
        Assert.Equal(("", "7", ""), (languages[1].nameEN, languages[1].suffixTwoChar, languages[1].country));
    }

    /// <summary>
    /// The null row passes no token at all, whereas "null" parses to a token holding JSON null.
    /// Both must give an empty list, as must a single object or string.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("null")]
    [InlineData("""{"suffix": "en"}""")]
    [InlineData("\"en\"")]
    public void Language_list_of_anything_but_an_array_is_empty(string? json)
    {
        var token = json is null ? null : JToken.Parse(json);
        Assert.Empty(LocalizeHelper.Language.CreateList(token));
    }

    [Fact]
    public void Language_entry_that_is_not_an_object_stays_empty()
    {
        using var log = new DebugLogProbe(debug: false);

        // The second and third entries are a string and an array, so reading their first field
        // fails.
        var languages = LocalizeHelper.Language.CreateList(JToken.Parse("""[{"suffix": "en"}, "fr", [1]]"""));

        // Bad entries keep their place in the list with empty fields, so the count and order still
        // match the JSON.
        Assert.Equal(["en", "", ""], languages.Select(l => l.suffix));
        Assert.Equal("", languages[1].nameLocalization);
        // One line is logged per bad entry. Only the part before the first comma is compared,
        // which leaves the rest of the message free to change.
        Assert.Equal(["Language read stopped at \"[1].suffix\"", "Language read stopped at \"[2].suffix\""], log.Lines.Select(l => l[..l.IndexOf(',')]));
    }

    /// <summary>
    /// A code without its own text, an empty one and null all fall to the same general message, so
    /// the raw code never reaches the player.
    /// </summary>
    [Theory]
    [InlineData("zh-CN", "gift_not_ready", "这份礼物还不能领取，请等倒计时结束再来。")]
    [InlineData("en", "gift_not_ready", "This gift is not ready yet. Come back when its countdown ends.")]
    [InlineData("zh-CN", "some_new_code", "加载时出错，请重试。")]
    [InlineData("en", "", "An error occurred while loading. Please try again.")]
    [InlineData("en", null, "An error occurred while loading. Please try again.")]
    public void An_error_code_shows_in_words_never_as_the_code(string language, string? code, string expected)
    {
        using var _ = TermTables.Shipped(language);
        Assert.Equal(expected, LocalizeHelper.ErrorText(code));
    }

    /// <summary>
    /// Removing the placeholder also takes the blank and the colon before it, whether ASCII or
    /// full-width. Other placeholders, here "[amount]", stay, and a text without the placeholder is
    /// unchanged.
    /// </summary>
    [Theory]
    [InlineData("双方经理均可开球：[countdown]", "双方经理均可开球")]
    [InlineData("Both managers can kick off: [countdown]", "Both managers can kick off")]
    [InlineData("[amount]x points! [countdown]", "[amount]x points!")]
    [InlineData("Kick-off soon", "Kick-off soon")]
    public void A_placeholder_with_nothing_to_show_takes_its_lead_in_colon_along(string text, string expected) =>
        Assert.Equal(expected, LocalizeHelper.WithoutPlaceholder(text, "[countdown]"));
}
