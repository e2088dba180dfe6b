/*
 * Pins how a Club is filled from server JSON and how its helpers turn league codes, tiers and
 * reputation levels into labels and badges. Most tests send a small literal through Build, or the
 * shared connect reply through Fixtures, and compare fields as tuples. The recurring rule is
 * reading order: ClubFromToken keeps what it read before a bad value, leaves later fields at their
 * defaults and logs a warning instead of throwing. Tests that compare display text hold an
 * EnglishTexts, because the language is static state shared with other tests.
 */
using Kelvo;
using Newtonsoft.Json.Linq;
using static Kelvo.Club;

public class ClubTests
{
    /// <summary>
    /// JObject.Parse accepts only an object at the root, so tests that need another root, such as
    /// an array, call ClubFromToken directly.
    /// </summary>
    private static Club Build(string json) => ClubFromToken(JObject.Parse(json));

    [Fact]
    public void Connect_reply_club_fills_every_key()
    {
        var club = ClubFromToken(Fixtures.Data("connect.json", "club"));

        Assert.Equal(301L, club.franchise!.id);
        Assert.Equal((9000000001L, 5000001L, 301L), (club.userId, club.id, club.franchiseId));
        Assert.Equal(("Lin Hao United", "LHU", "LH United"), (club.name, club.nameShort, club.nameMed));
        Assert.Equal(("Lin Hao", "cn"), (club.managerName, club.managerCountry));
        Assert.Equal((1200, "The Red Lanterns", "Lantern Park", "Hangzhou"), (club.fans, club.fanclub, club.stadium, club.city));
        Assert.Equal(2500000000L, club.cash);
        Assert.Equal("cn", club.country);
        Assert.Equal((3, 2, 1, 3), (club.division, club.group, club.status, club.league_division));
        Assert.Equal((false, "", "", true), (club.is_facebook_friend, club.facebook_id, club.facebook_name, club.has_profile_image));
        Assert.True(club.hasLeagueType);
        Assert.Equal(("sl", LeaguelLevelType.silver), (club.LeagueLevelTypeAbbr, club.league_type));

        var level = club.manager_level!;
        // The level numbers agree with each other: 1250 XP is 250 into the 600 between 1000 and
        // 1600, which is 41 percent rounded down.
        Assert.Equal((1250L, 41, 3, 1), (level.xp, level.percent, level.spent_levels, level.boostersAvailable));
        Assert.Equal((4, 1000L, 5, 1600L), (level.current.level, level.current.xp, level.next.level, level.next.xp));
        Assert.Equal((2300, 4000), (club.reputationNextLevel!.currentExperience, club.reputationNextLevel.nextLevelExperience));

        Assert.Equal((1767000100L, "2026-01-01", 2, 0), (club.created, club.createdString, club.cup, club.cl));
        Assert.Equal((4, 1767500000, true, false), (club.sponsor, club.sponsorExpiry, club.isOwnClub, club.isBlocked));
        Assert.Equal((8123, 512, 17, 6), (club.ranks!.world, club.ranks.country, club.ranks.club, club.listRank));
        Assert.Equal(
            [outcome.win, outcome.draw, outcome.loss, outcome.win, outcome.na],
            Form(club));
        var table = club.league_info!;
        // The row is consistent, so swapped columns would show: 10 wins at 3 points plus 4 draws
        // give 34, and 10 + 3 + 4 give 17 games.
        Assert.Equal((2, 10, 3, 4, 34, 29, 15, 17),
            (table.position, table.won, table.lost, table.drawn, table.points, table.goals, table.goals_against, table.games_played));
        Assert.Equal("#AE0000", club.kit!.shirt_color_1);
        Assert.True(club.kits!.keeper!.keeper);
        Assert.Equal((310, 620, 590, 150),
            (club.strenght!.attacking, club.strenght.midfeilding, club.strenght.defending, club.strenght.goalkeeping));
        Assert.Equal(7, club.ManagerReputationLevel);
    }

    /// <summary>
    /// The code picks the league and the division splits only "sl": 3 is silver, 4 and 7 are
    /// bronze. Without a division the reader uses 1, hence silver. Matching is case-sensitive, so
    /// "SL" ends as normal just like the unknown "xx", while a missing code leaves the enum at
    /// zero.
    /// </summary>
    [Theory]
    [InlineData("\"ll\"", "2", LeaguelLevelType.normal)]
    [InlineData("\"sl\"", "3", LeaguelLevelType.silver)]
    [InlineData("\"sl\"", "4", LeaguelLevelType.bronze)]
    [InlineData("\"sl\"", "7", LeaguelLevelType.bronze)]
    [InlineData("\"sl\"", null, LeaguelLevelType.silver)]
    [InlineData("\"pd\"", "1", LeaguelLevelType.gold)]
    [InlineData("\"xx\"", "1", LeaguelLevelType.normal)]
    [InlineData("\"SL\"", "5", LeaguelLevelType.normal)]
    [InlineData(null, "5", (LeaguelLevelType)0)]
    public void League_type_from_code_and_division(string? code, string? division, LeaguelLevelType expected)
    {
        var json = new JObject();
        // The codes are JSON fragments with their own quotes because they are parsed here; a C#
        // null leaves the key out, which differs from sending a JSON null.
        if (code != null) json["league_type"] = JToken.Parse(code);
        if (division != null) json["league_division"] = int.Parse(division);

        var club = ClubFromToken(json);

        Assert.Equal(expected, club.league_type);
        Assert.Equal(code != null, club.hasLeagueType);
        // The default of 1 is applied only when the reader gets as far as this key; a fill that
        // stops earlier leaves 0, as the unreadable number test shows.
        Assert.Equal(division == null ? 1 : int.Parse(division), club.league_division);
    }

    /// <summary>
    /// Results are coded 3 for a win, 1 for a draw and 0 for a loss. A null keeps its place instead
    /// of shifting later results, so [3, null, 0] gives win, na, loss, and the unused places up to
    /// five become na.
    /// </summary>
    [Theory]
    [InlineData("[3, 1]", new[] { outcome.win, outcome.draw, outcome.na, outcome.na, outcome.na })]
    [InlineData("[3, null, 0]", new[] { outcome.win, outcome.na, outcome.loss, outcome.na, outcome.na })]
    [InlineData("null", new[] { outcome.na, outcome.na, outcome.na, outcome.na, outcome.na })]
    public void Club_form_fills_missing_results_with_na(string form, outcome[] expected)
    {
        Assert.Equal(expected, Form(Build($$"""{ "club_form": {{form}} }""")));
    }

    [Fact]
    public void Ranks_fall_back_to_global_and_franchise_and_world_wins()
    {
        var fallback = Build("""{ "ranks": { "global": 5, "franchise": 2 } }""").ranks!;
        Assert.Equal((5, 2), (fallback.world, fallback.club));

        // With both names present the values differ, which shows the preference: world 9 beats
        // global 5, and club 1 beats franchise 2.
        var both = Build("""{ "ranks": { "world": 9, "global": 5, "club": 1, "franchise": 2 } }""").ranks!;
        Assert.Equal((9, 1), (both.world, both.club));
    }

    /// <summary>
    /// A missing "current" or "next" still yields a record with zeros, so code reading
    /// manager_level.next.level needs no null check on the inner record.
    /// </summary>
    [Fact]
    public void Manager_level_always_has_both_level_records()
    {
        var onlyCurrent = Build("""{ "manager_level": { "current": { "xp": 10, "level": 2 } } }""").manager_level!;
        Assert.Equal((2, 10L), (onlyCurrent.current.level, onlyCurrent.current.xp));
        Assert.Equal((0, 0L), (onlyCurrent.next.level, onlyCurrent.next.xp));

        Assert.Equal(3, Build("""{ "manager_level": { "next": { "level": 3 } } }""").manager_level!.next.level);
    }

    /// <summary>
    /// One entry cannot supply both the current and the next experience, so reading ends at this
    /// key. Id, league type and manager level come earlier and stay; created, rank and kit come
    /// later and keep their defaults although the JSON holds good values.
    /// </summary>
    [Fact]
    public void A_short_reputation_array_stops_the_build_after_the_manager_level()
    {
        var club = Build("""
            { "id": 7, "league_type": "pd", "manager_level": { "xp": 5 },
              "reputation_next_level": [100], "created": 99, "rank": 4, "kit": {} }
            """);

        Assert.Equal(7L, club.id);
        Assert.Equal(LeaguelLevelType.gold, club.league_type);
        Assert.Equal(5L, club.manager_level!.xp);
        Assert.Null(club.reputationNextLevel);
        Assert.Equal((0L, 0), (club.created, club.listRank));
        Assert.Null(club.club_form);
        Assert.Null(club.kit);
    }

    /// <summary>
    /// "many" cannot become the fans count. Division stays 0 rather than the default 1, and
    /// club_form stays null rather than five na results, because neither step is reached.
    /// </summary>
    [Fact]
    public void An_unreadable_number_keeps_only_what_came_before_it()
    {
        var club = Build("""
            { "franchise": { "id": 3 }, "id": 7, "name": "A", "manager_country": "de",
              "fans": "many", "fanclub": "F", "league_division": 5 }
            """);

        Assert.Equal((3L, 7L, "A", "de"), (club.franchise!.id, club.id, club.name, club.managerCountry));
        Assert.Null(club.fanclub);
        Assert.Equal(0, club.league_division);
        Assert.Null(club.club_form);
    }

    /// <summary>
    /// The franchise is the first thing read, so its failure leaves even the id at 0, and the
    /// partly read franchise is not attached to the club.
    /// </summary>
    [Fact]
    public void A_franchise_that_cannot_be_read_ends_the_club_fill()
    {
        var club = Build("""{ "franchise": { "id": "x" }, "id": 7 }""");
        Assert.Null(club.franchise);
        Assert.Equal(0L, club.id);
    }

    /// <summary>
    /// The second case shows nesting: ClubKit handles its own failure and logs it, the club reads
    /// on, and then fails at team_strength.a, giving two warnings in that order. A failure inside
    /// the franchise is reported by Club itself, with the full path.
    /// </summary>
    [Theory]
    [InlineData("""{ "franchise": { "id": "x" } }""", "Club read stopped at \"franchise.id\"")]
    [InlineData("""{ "kit": 5, "team_strength": { "a": "x" } }""", "ClubKit read stopped at \"kit.shirt_color_1\"", "Club read stopped at \"team_strength.a\"")]
    [InlineData("""{ "reputation_next_level": [ 1 ] }""", "Club read stopped at \"reputation_next_level\"")]
    [InlineData("[ 1 ]", "Club read stopped at \"franchise\"")]
    public void Every_drop_is_a_warning_naming_the_record_and_the_key_also_without_debugging(string json, params string[] drops)
    {
        using var log = new DebugLogProbe(debug: false);

        ClubFromToken(JToken.Parse(json));

        Assert.All(log.Entries, entry => Assert.Equal(Engine.LogLevel.Warning, entry.Level));
        // Only the text before the first comma is compared, so the record and key are pinned and
        // the error detail after them is free to vary. A warning must therefore contain a comma.
        Assert.Equal(drops, log.Lines.Select(l => l[..l.IndexOf(',')]));
        // Stack trace frames in .NET start with this text, so the check keeps traces out of the
        // log when debugging is off.
        Assert.All(log.Lines, l => Assert.DoesNotContain("   at ", l));
    }

    [Fact]
    public void A_value_that_is_not_an_object_gives_an_empty_club()
    {
        var club = ClubFromToken(new JArray(1));
        Assert.Equal(0L, club.id);
        Assert.Null(club.club_form);
    }

    /// <summary>
    /// Null, an empty object, an empty array and a bare number are dropped without an error. The
    /// object variant follows member order, giving ids 2 then 1, and is not sorted by id.
    /// </summary>
    [Fact]
    public void Club_lists_skip_entries_without_content()
    {
        var fromArray = ClubsFromToken(JArray.Parse("""[null, {}, [], 4, { "id": 7 }]"""));
        Assert.Equal([7L], fromArray.Select(c => c.id));

        var fromObject = ClubsFromObj(JObject.Parse("""{ "b": { "id": 2 }, "a": null, "c": {}, "d": { "id": 1 } }"""));
        Assert.Equal([2L, 1L], fromObject.Select(c => c.id));

        // An object handed to the array variant throws, so callers must choose the method that
        // fits the container.
        Assert.ThrowsAny<Exception>(() => ClubsFromToken(new JObject()));
    }

    /// <summary>
    /// The copy shares nested records such as the kit, so changing one through the copy also
    /// changes the first club.
    /// </summary>
    [Fact]
    public void Clone_is_shallow()
    {
        var club = ClubFromToken(Fixtures.Data("connect.json", "club"));
        var copy = club.Clone();
        Assert.NotSame(club, copy);
        Assert.Same(club.kit, copy.kit);
        Assert.Equal(club.name, copy.name);
    }

    /// <summary>
    /// Bronze and silver share "sl", so the code alone cannot restore the tier; the division is
    /// needed as well.
    /// </summary>
    [Theory]
    [InlineData(LeaguelLevelType.normal, "ll")]
    [InlineData(LeaguelLevelType.bronze, "sl")]
    [InlineData(LeaguelLevelType.silver, "sl")]
    [InlineData(LeaguelLevelType.gold, "pd")]
    [InlineData((LeaguelLevelType)0, "ll")]
    public void League_code_of_a_tier(LeaguelLevelType tier, string code)
    {
        Assert.Equal(code, GetLeagueTypeString(tier));
    }

    /// <summary>
    /// Normal shows the bare division, both super league tiers prefix it, and gold ignores it. Zero
    /// and other unnamed tiers give an empty label, although GetLeagueTypeString answers "ll" for
    /// zero.
    /// </summary>
    [Theory]
    [InlineData(LeaguelLevelType.silver, 2, "SL2")]
    [InlineData(LeaguelLevelType.bronze, 6, "SL6")]
    [InlineData(LeaguelLevelType.normal, 12, "12")]
    [InlineData(LeaguelLevelType.gold, 1, "PD")]
    [InlineData((LeaguelLevelType)5, 1, "")]
    [InlineData((LeaguelLevelType)0, 1, "")]
    public void Division_label_of_a_tier(LeaguelLevelType tier, int division, string label)
    {
        using var english = new EnglishTexts();
        Assert.Equal(label, GetLeagueDivisionText(tier, division));
    }

    /// <summary>
    /// An unknown code gives an empty label here, whereas reading the same code into a club makes
    /// its tier normal.
    /// </summary>
    [Theory]
    [InlineData("ll", 4, "4")]
    [InlineData("sl", 3, "SL3")]
    [InlineData("pd", 2, "PD")]
    [InlineData("xx", 4, "")]
    public void Division_label_of_a_league_code(string code, int division, string label)
    {
        using var english = new EnglishTexts();
        Assert.Equal(label, GetLeagueDivisionText(code, division));
    }

    [Theory]
    [InlineData(LeaguelLevelType.normal, "normalLeague")]
    [InlineData(LeaguelLevelType.bronze, "superLeagueBronze")]
    [InlineData(LeaguelLevelType.silver, "superLeagueSilver")]
    [InlineData(LeaguelLevelType.gold, "premierLeague")]
    [InlineData((LeaguelLevelType)0, "normalLeague")]
    [InlineData((LeaguelLevelType)7, "normalLeague")]
    public void League_badge_of_a_tier(LeaguelLevelType tier, string badge)
    {
        using var holder = new ConfigHolderHost();
        Assert.Equal(badge, ClubLeagueTypeIconFromToken(tier)?.Name);
    }

    /// <summary>
    /// Creates no ConfigHolderHost, so it depends on tests that do create one disposing of it.
    /// </summary>
    [Fact]
    public void No_badge_before_the_configuration_holder_exists() =>
        Assert.Null(ClubLeagueTypeIconFromToken(LeaguelLevelType.gold));

    /// <summary>
    /// Levels 10 and 20 map to their own ranks, while 0 and 21, just outside the range, fall back
    /// to Novice.
    /// </summary>
    [Theory]
    [InlineData(10, ManagerRankType.Respected, "Respected")]
    [InlineData(20, ManagerRankType.Alien, "Alien")]
    [InlineData(0, ManagerRankType.Novice, "Novice")]
    [InlineData(21, ManagerRankType.Novice, "Novice")]
    public void Manager_rank_follows_the_reputation_level(int level, ManagerRankType rank, string title)
    {
        using var english = new EnglishTexts();
        var club = Build($$"""{ "manager_reputation_level": {{level}} }""");
        Assert.Equal((rank, title), (club.RankType, club.ManagerReputationString));
    }

    /// <summary>
    /// An absent club_form becomes an empty array, which keeps it distinct from a form that was
    /// read as five na results.
    /// </summary>
    private static outcome[] Form(Club club) =>
        club.club_form is { } f ? [f.Match1, f.Match2, f.Match3, f.Match4, f.Match5] : [];
}
