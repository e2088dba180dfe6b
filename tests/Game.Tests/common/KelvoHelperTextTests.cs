/// <summary>
/// Pins the pure lookups and calculations of KelvoHelper: names, term keys, headers, price drops
/// and ranks. Tests that expect translated text load a TermTables set first and dispose it at the
/// end of the test, because the helper reads the current tables. The others compare raw keys or
/// numbers and need no setup.
/// </summary>
public sealed class KelvoHelperTextTests
{
    /// <summary>
    /// A name over the limit becomes the first initial, a dot, a blank and the rest cut to limit
    /// minus 3. For "Abcdefgh Ijklmnop" at 8 that is "A. " plus five letters, "A. Ijklm". Without a
    /// blank the name is simply cut, and a leading blank leaves the initial empty, giving ". Ab".
    /// </summary>
    [Theory]
    [InlineData("Abcd", 3, "Abc")]
    [InlineData("Ab Cde", 6, "Ab Cde")]
    [InlineData("Abcdefgh Ijklmnop", 8, "A. Ijklm")]
    [InlineData("Abcd Efghi Jklmn", 10, "A. Efghi J")]
    [InlineData("Abcd Ef", 6, "A. Ef")]
    [InlineData(" Abcdef", 5, ". Ab")]
    public void Shortened_manager_names_fit_the_limit(string name, int limit, string expected)
    {
        var shortened = KelvoHelper.GetShortenedManagerName(name, limit);
        Assert.Equal(expected, shortened);
        Assert.True(shortened.Length <= limit);
    }

    [Fact]
    public void Shortening_below_three_characters_is_logged_as_an_error()
    {
        // The probe has to exist before the call so that it can record the error.
        using var probe = new DebugLogProbe(debug: false);

        Assert.Equal("", KelvoHelper.GetShortenedManagerName("Abcd", 2));

        Assert.Contains((Engine.LogLevel.Error, "Max characters should be more than 3"), probe.Entries);
    }

    [Fact]
    public void Player_type_terms()
    {
        Assert.Equal("Players/PlayerTypes/TechnicalGoalkeeper", KelvoHelper.GetPlayerTypeI2LKey(0));
        Assert.Equal("Players/PlayerTypes/CommittedForward", KelvoHelper.GetPlayerTypeI2LKey(17));
    }

    /// <summary>
    /// Keys match exactly, including case, and an unrecognised key comes back unchanged. "ladder"
    /// is returned as is here, although LocalizeHelper.AchievementsTitle has a title for it.
    /// </summary>
    [Theory]
    [InlineData("bigear", "The Big Ear")]
    [InlineData("tikitaka", "Tiki-taka")]
    [InlineData("fairplay", "Fair play")]
    [InlineData("world_tour_v2", "Globetrotter")]
    [InlineData("loyalty", "Loyalty")]
    [InlineData("the_big_ears", "the_big_ears")]
    [InlineData("BigEar", "BigEar")]
    [InlineData("ladder", "ladder")]
    public void Achievement_names_for_inbox_texts(string key, string expected) =>
        Assert.Equal(expected, KelvoHelper.AchievementConverter(key));

    [Fact]
    public void Achievement_icons_follow_the_key_order()
    {
        // Icons depend on these numbers, so a key inserted or removed in the middle would shift
        // the later values or the count of 44.
        Assert.Equal(0, (int)KelvoHelper.AchievementIndex.play_ball);
        Assert.Equal(29, (int)KelvoHelper.AchievementIndex.the_big_ears);
        Assert.Equal(43, (int)KelvoHelper.AchievementIndex.world_tour_v2);
        Assert.Equal(44, Enum.GetValues<KelvoHelper.AchievementIndex>().Length);
    }

    /// <summary>
    /// The scope only changes the result for score_top_x here, where anything but "country", even
    /// null, falls to the fan term; win_top_x gives the fan term for "country" too. The "12" row
    /// matters because Enum.TryParse accepts digits, which must not count as a type name.
    /// </summary>
    [Theory]
    [InlineData("score_top_x", "country", "Game/Quests/goals_topx_country")]
    [InlineData("score_top_x", "fan", "Game/Quests/goals_topx_fan")]
    [InlineData("score_top_x", null, "Game/Quests/goals_topx_fan")]
    [InlineData("win_top_x", "country", "Game/Quests/win_topx_fan")]
    [InlineData("personal_trainings", "", "Game/Quests/pt")]
    [InlineData("stadium_facilities", "", "Game/Quests/stadium2")]
    [InlineData("Score_Top_X", "country", "")]
    [InlineData("non_existing", "", "")]
    [InlineData("12", "", "")]
    [InlineData(null, "", "")]
    public void Quest_terms_by_exact_type_name(string? type, string? scope, string expected) =>
        Assert.Equal(expected, KelvoHelper.TypeToI2LConverter(type, scope));

    /// <summary>
    /// A leading q makes no difference: "q2" reads the same as "2". Rounds without a header, such
    /// as "1/32" and "5", give an empty string, as null does.
    /// </summary>
    [Theory]
    [InlineData("final", "Final")]
    [InlineData("1/2", "Semi-finals")]
    [InlineData("q1/4", "Quarter-finals")]
    [InlineData("1/8", "Round of 16")]
    [InlineData("1/16", "Round of 32")]
    [InlineData("2", "Round 2")]
    [InlineData("q2", "Round 2")]
    [InlineData("1/32", "")]
    [InlineData("5", "")]
    [InlineData(null, "")]
    public void Cup_round_headers(string? round, string expected)
    {
        using var _ = TermTables.Shipped();
        Assert.Equal(expected, KelvoHelper.SetCupRoundHeader(round));
    }

    /// <summary>
    /// In a knockout the round is the power of two of the teams left: 3 means 8 teams, a
    /// quarter-final, and 5 means 32. Round 1 gets the general knockout title, since the final has
    /// its own stage name. Stage names are case-sensitive.
    /// </summary>
    [Theory]
    [InlineData("final", 0, "Final")]
    [InlineData("group", 3, "Group stage")]
    [InlineData("knockout", 2, "Semi-final")]
    [InlineData("knockout", 3, "Quarter-final")]
    [InlineData("knockout", 5, "Round of 32")]
    [InlineData("knockout", 1, "Knockout phase")]
    [InlineData("Final", 0, "")]
    public void Champions_league_headers(string stage, int round, string expected)
    {
        using var _ = TermTables.Shipped();
        Assert.Equal(expected, KelvoHelper.SetChampionsLeagueHeader(stage, round));
    }

    /// <summary>
    /// The drop is rate times seconds, cut to a whole number: 3 * 0.9 = 2.7 gives 2. It only counts
    /// if the price stays strictly above the minimum. 1000 - 25 = 975 passes a minimum of 900, but
    /// a minimum of 975 or 980 gives 0, not a partial drop.
    /// </summary>
    [Theory]
    [InlineData(10, 2.5f, 1000, 900, 25)]
    [InlineData(10, 2.5f, 1000, 975, 0)]
    [InlineData(10, 2.5f, 1000, 980, 0)]
    [InlineData(3, 0.9f, 1000, 0, 2)]
    [InlineData(0, 100f, 1000, 900, 0)]
    public void Price_drop_stops_above_the_minimum(long dropPerSecond, float seconds, long price, long minPrice, long expected) =>
        Assert.Equal(expected, KelvoHelper.AmountPlayePriceHasBeenReduced(seconds,
            new Kelvo.Player.Transfer { price = price, min_price = minPrice, drop_per_second = dropPerSecond }));

    /// <summary>
    /// Indexes clamp to 0 through 6. int.MaxValue would wrap to a negative number, and so to
    /// "Common", if one were added before clamping.
    /// </summary>
    [Theory]
    [InlineData(-1, "Common")]
    [InlineData(0, "Common")]
    [InlineData(3, "Super rare")]
    [InlineData(6, "Mythical")]
    [InlineData(int.MaxValue, "Mythical")]
    public void Zero_based_rarity_names_are_clamped(int rarity, string expected)
    {
        using var _ = TermTables.Shipped();
        Assert.Equal(expected, KelvoHelper.GetPlayerRarityName(rarity));
    }

    /// <summary>
    /// Levels 1 to 20 map to ranks, and anything outside that range falls back to Novice.
    /// </summary>
    [Theory]
    [InlineData(1, ManagerRankType.Novice, "Novice")]
    [InlineData(9, ManagerRankType.WellKnown, "Well-known")]
    [InlineData(10, ManagerRankType.Respected, "Respected")]
    [InlineData(16, ManagerRankType.WorldFamous, "World famous")]
    [InlineData(20, ManagerRankType.Alien, "Alien")]
    [InlineData(0, ManagerRankType.Novice, "Novice")]
    [InlineData(21, ManagerRankType.Novice, "Novice")]
    [InlineData(-1, ManagerRankType.Novice, "Novice")]
    public void Manager_ranks_from_reputation_levels(int level, ManagerRankType rank, string text)
    {
        using var _ = TermTables.Shipped();
        Assert.Equal(rank, KelvoHelper.GetManagerRankTypeFromReputationLevel(level));
        Assert.Equal(text, KelvoHelper.GetManagerRankTextFromManagerWorldRank(level));
    }

    [Fact]
    public void Every_reputation_level_has_its_own_translated_rank()
    {
        using var _ = TermTables.Shipped("zh-CN");
        var ranks = Enumerable.Range(1, 20).Select(KelvoHelper.GetManagerRankTextFromManagerWorldRank).ToList();
        // Two levels sharing one text would bring the distinct count below 20.
        Assert.Equal(20, ranks.Distinct().Count());
        Assert.Equal("新手", ranks[0]);
    }

    [Fact]
    public void Rank_type_outside_the_enum_is_refused()
    {
        // Unlike an out-of-range level, a rank value outside the enum has no fallback and throws.
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => KelvoHelper.GetManagerRankTextFromManagerType((ManagerRankType)20));
        Assert.Equal("type", error.ParamName);
    }
}
