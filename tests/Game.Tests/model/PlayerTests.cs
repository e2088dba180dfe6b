/*
 * Covers building players from JSON, the values derived from them and the two numbers used to sort
 * a squad. The fixture test checks a complete squad, and the others send one small object through
 * PlayerFromToken to isolate a rule. Blocks are read in a fixed sequence, and an unreadable one
 * usually ends the build quietly, leaving later fields at their initial values. Transfer history
 * is the exception, since it has its own guard. Defaults for absent keys are set during reading,
 * so an absent key and an unreached one can give different results.
 */
using Kelvo;
using Newtonsoft.Json.Linq;
using static Kelvo.Player;

public class PlayerTests
{
    private static JArray Squad => (JArray)Fixtures.Data("players.json", "players");

    private static Player Build(string json) => PlayerFromToken(JObject.Parse(json));

    [Fact]
    public void Squad_reply_builds_every_player_with_every_block()
    {
        var squad = PlayersFromToken(Squad);
        Assert.Equal(16, squad.Count);

        var keeper = squad[0];
        Assert.Equal((7001L, 5000001L, "GK", "GK", true), (keeper.id, keeper.clubID, keeper.fieldPosition, keeper.favoritePosition, keeper.isGoalkeeper));
        Assert.Equal(("cn", false, false), (keeper.country, keeper.is_new, keeper.homegrown));
        // The skills keep the order of the JSON array. The named properties below read the same
        // list by position: 33, 42, 35 and 70 are its fifth to eighth values.
        Assert.Equal([30, 36, 47, 24, 33, 42, 35, 70, 67, 51], keeper.skillsArray!);
        Assert.Equal((33, 42, 35, 70), (keeper.skills!.headingoroneonones, keeper.skills.positioningorreflexes,
            keeper.skills.crossingoraerialability, keeper.skills.passingorjumping));
        Assert.Equal([287, 398, 129, 144], keeper.skillSum!.SkillSumArray);
        // The top value is the goalkeeper sum of 144, not the largest sum of 398, because a
        // goalkeeper sum above zero takes precedence.
        Assert.Equal(144, keeper.topSkillValue);
        Assert.Equal((1, 1200L, 33600L), (keeper.developmentLevel, keeper.wage, keeper.wagePerSeason));
        Assert.Equal((20, 2, 9), (keeper.age!.ageInYears, keeper.age.ageInMonths, keeper.age.ageInDays));
        Assert.False(keeper.is_youth);
        Assert.Equal(("playing", false, 1700000000L), (keeper.contractStatus, keeper.is_retired, keeper.born_seconds));
        Assert.Equal(("Wei Zhao", "W. Zhao", 100L), (keeper.name!.fullName, keeper.name.shortName, keeper.name.firstNameId));
        Assert.Equal((1, 50000L, 1, 40L, 20L, 90L, 75L), (keeper.picture, keeper.sellPrice, keeper.shirtNumber,
            keeper.potentialCurrent, keeper.potentialLeft, keeper.potentialCap, keeper.potential));
        Assert.Equal(1.7f, keeper.routine);
        Assert.True(keeper.status!.canPlay);
        // The type exists as text, as an enum value and as a broad group, and the three have to
        // agree.
        Assert.Equal((0, "technical goalkeeper", PlayerType.technical_goalkeeper, PlayerTypeSimplified.goalkeeper),
            (keeper.rarity, keeper.type, keeper.type_int, keeper.type_simplified));
        Assert.Equal((15000L, 9000L, false, 10), (keeper.trainingCost, keeper.trainingCostHomegrown, keeper.trainingBlocked, keeper.homegrown_ti));
        Assert.Equal((4, 3, 1, 2), (keeper.customTraining!.specialistSkill, keeper.customTraining.regime!.focus1,
            keeper.customTraining.regime.focus2, keeper.customTraining.regime.focus3));
        Assert.Equal((1, 1, 1), (keeper.trainingGains!.pacing, keeper.trainingGains.passingorjumping, keeper.trainingGains.techniqueorcommunication));
        Assert.Equal(2, keeper.trainingGainQualities!.TrainingGainQualitiesSum);
        Assert.Equal((1, -1, 1), (keeper.trainingArrows!.heading, keeper.trainingArrows.positioning, keeper.trainingArrows.passing));
        Assert.Null(keeper.club);
        // history supplies these rows, and their order is kept.
        Assert.Equal([3, 4], keeper.playerTransfer!.transferList!.Select(row => row.season));
        Assert.Equal((6, 3, 9, 7, true, 7.05f, 20), (keeper.goals, keeper.assists, keeper.productivity, keeper.rating,
            keeper.showAvgRating, keeper.averageRating, keeper.matches));
        Assert.Equal((3, 2, 1767000000L), (keeper.leagueDivision, keeper.leagueGroup, keeper.time));
        Assert.Equal((5, 7, 7.2f, true), (keeper.stats!.season, keeper.stats.rating, keeper.stats.avg_rating, keeper.stats.display_avg_rating));
        Assert.Equal((0.62f, 0.71f), (keeper.appearance!.face!.head, keeper.appearance.body!.height));
        Assert.Equal("2", keeper.appearance.gloves!.gloves_pattern);
        Assert.Equal("#AE0000", keeper.appearance.kit!.shirt_color_1);
        Assert.False(keeper.isForSaleInTransfer);

        // The indexes from here on pick fixture players with a particular trait, so reordering
        // players.json breaks these checks even if the reading code is unchanged.
        Assert.True(squad[3].homegrown);
        Assert.True(squad[12].is_youth);
        Assert.False(squad[13].is_youth);
        Assert.True(squad[10].is_retired);
        Assert.False(squad[9].status!.canPlay);
        Assert.True(squad[6].status!.canPlay);
        Assert.False(squad[14].status!.canPlay);
        Assert.Equal(120000L, squad[8].transfer!.price);
        Assert.True(squad[8].isForSaleInTransfer);
        Assert.True(squad[13].isForSaleInShop);
        // Player 13 is for sale in the shop and must also count as for sale in the transfer sense,
        // so the two flags are not exclusive.
        Assert.True(squad[13].isForSaleInTransfer);
    }

    /// <summary>
    /// The array order is attack, midfield, defense, goalkeeper. Without g the last slot is 0 and
    /// the best of the others wins, 69 in the first case. A g sent as 0 is raised to 1, which marks
    /// a goalkeeper, so the top value becomes 1 although defense has 30. In the third case 150
    /// beats an attack of 300 for the same reason.
    /// </summary>
    [Theory]
    [InlineData("""{ "a": 54, "m": 69, "d": 35 }""", new[] { 54, 69, 35, 0 }, 69)]
    [InlineData("""{ "a": 10, "m": 20, "d": 30, "g": 0 }""", new[] { 10, 20, 30, 1 }, 1)]
    [InlineData("""{ "a": 300, "m": 20, "d": 30, "g": 150 }""", new[] { 300, 20, 30, 150 }, 150)]
    [InlineData("{}", new[] { 0, 0, 0, 0 }, 0)]
    public void Skill_sums_and_top_skill(string sums, int[] array, int top)
    {
        var player = Build($$"""{ "skill_sum": {{sums}} }""");
        Assert.Equal(array, player.skillSum!.SkillSumArray);
        Assert.Equal(top, player.topSkillValue);
    }

    /// <summary>
    /// The last youth day is 17 years, 2 months and 8 days. Years are compared first, then months,
    /// then days: 17 years and 3 months is over the limit with 0 days, and 16 years, 11 months and
    /// 30 days is under it despite the larger months and days.
    /// </summary>
    [Theory]
    [InlineData(17, 2, 8, true)]
    [InlineData(17, 2, 9, false)]
    [InlineData(17, 3, 0, false)]
    [InlineData(18, 0, 0, false)]
    [InlineData(16, 11, 30, true)]
    public void Youth_boundary(int years, int months, int days, bool youth)
    {
        var player = Build($$"""{ "age": { "years": {{years}}, "months": {{months}}, "days": {{days}} } }""");
        Assert.Equal(youth, player.is_youth);
    }

    /// <summary>
    /// Three yellow cards do not stop a player, but one red card or a nonzero injury does, even
    /// when is_fit is true. An empty status gives false because is_fit has to be sent as true.
    /// </summary>
    [Theory]
    [InlineData("""{ "injury": 0, "is_fit": true }""", true)]
    [InlineData("""{ "injury": 0, "is_fit": true, "yellow": 3 }""", true)]
    [InlineData("""{ "is_fit": true, "red": 1 }""", false)]
    [InlineData("""{ "is_fit": true, "injury": 2 }""", false)]
    [InlineData("{}", false)]
    public void Can_play(string status, bool canPlay)
    {
        Assert.Equal(canPlay, Build($$"""{ "status": {{status}} }""").status!.canPlay);
    }

    /// <summary>
    /// The cases sit on the edges of each group: up to 2 is goalkeeper, 3 to 5 defender, 6 to 14
    /// midfielder and 15 to 17 attacker. Without the key the player lands in the goalkeeper group,
    /// so that result alone does not prove a type was sent.
    /// </summary>
    [Theory]
    [InlineData(null, PlayerTypeSimplified.goalkeeper)]
    [InlineData(2, PlayerTypeSimplified.goalkeeper)]
    [InlineData(3, PlayerTypeSimplified.defender)]
    [InlineData(5, PlayerTypeSimplified.defender)]
    [InlineData(6, PlayerTypeSimplified.midfielder)]
    [InlineData(14, PlayerTypeSimplified.midfielder)]
    [InlineData(15, PlayerTypeSimplified.attacker)]
    [InlineData(17, PlayerTypeSimplified.attacker)]
    public void Simplified_types(int? typeInt, PlayerTypeSimplified simplified)
    {
        var player = Build(typeInt == null ? "{}" : $$"""{ "type_int": {{typeInt}} }""");
        Assert.Equal(simplified, player.type_simplified);
    }

    [Fact]
    public void Absent_keys_give_their_documented_defaults()
    {
        var player = Build("{}");
        // Both training costs become -1 when their keys are absent, which keeps an unknown cost
        // distinct from a cost of 0. The development level falls back to 3, not to the lowest
        // level.
        Assert.Equal((-1L, -1L, 3, ""), (player.trainingCost, player.trainingCostHomegrown, player.developmentLevel, player.country));
        Assert.Null(player.status);
        Assert.Null(player.skillSum);
        Assert.Null(player.appearance);
    }

    /// <summary>
    /// A player who is still retiring already counts as retired.
    /// </summary>
    [Theory]
    [InlineData("\"retired\"", true)]
    [InlineData("\"retiring\"", true)]
    [InlineData("\"playing\"", false)]
    public void Retired_from_contract_status(string status, bool retired)
    {
        Assert.Equal(retired, Build($$"""{ "contract_status": {{status}} }""").is_retired);
    }

    [Fact]
    public void Homegrown_needs_the_exact_training_type()
    {
        // The capital H is enough to fail the match, so the comparison is case-sensitive.
        Assert.False(Build("""{ "training_type": "Homegrown" }""").homegrown);
    }

    [Fact]
    public void Nine_skills_stop_the_build_before_the_transfer()
    {
        // country is read before the skills and survives. The list is one short of the ten skills
        // a full player has, so neither form of it is kept, and transfer and wage are not reached.
        var player = Build("""{ "country": "de", "skills": [1, 2, 3, 4, 5, 6, 7, 8, 9], "transfer": { "price": 5 }, "wage": 10 }""");

        Assert.Equal("de", player.country);
        Assert.Null(player.skills);
        Assert.Null(player.skillsArray);
        Assert.Null(player.transfer);
        Assert.Equal(0L, player.wage);
        // This is 0 and not the -1 of an absent key, because the build ended before that default
        // was applied.
        Assert.Equal(0L, player.trainingCost);
    }

    [Fact]
    public void Training_blocks()
    {
        var gains = Build("""{ "training_gains": [2, 3] }""").trainingGains!;
        // Gains are assigned by position, so two numbers fill strength and stamina and the
        // remaining skills stay 0.
        Assert.Equal((2, 3, 0, 0), (gains.strength, gains.stamina, gains.pacing, gains.finishingorditribution));
        Assert.Equal(0, Build("""{ "training_gains": [] }""").trainingGains!.strength);

        // An empty object and a bare number both leave the qualities null.
        Assert.Null(Build("""{ "training_skillsum_increases": {} }""").trainingGainQualities);
        Assert.Null(Build("""{ "training_skillsum_increases": 3 }""").trainingGainQualities);

        var emptyRegime = Build("""{ "custom_training": { "specialist_skill": 4, "regime": [] } }""").customTraining!;
        // An empty regime array still creates a regime with three zero focuses, while a missing
        // key leaves it null. Code that reads the focuses has to allow for both.
        Assert.Equal((4, 0, 0, 0), (emptyRegime.specialistSkill, emptyRegime.regime!.focus1, emptyRegime.regime.focus2, emptyRegime.regime.focus3));
        Assert.Null(Build("""{ "custom_training": { "specialist_skill": 4 } }""").customTraining!.regime);
    }

    [Fact]
    public void Gains_sent_as_an_object_end_the_build_after_the_custom_training()
    {
        // custom_training comes before the bad object and is kept. The arrows, history and goals
        // are well formed, but they are read later and stay at their initial values.
        var player = Build("""
            { "custom_training": { "specialist_skill": 1 }, "training_gains": { "a": 1 },
              "training_arrows": [1], "history": [], "player_goals": 3 }
            """);

        Assert.NotNull(player.customTraining);
        Assert.Null(player.trainingGains);
        Assert.Null(player.trainingArrows);
        Assert.Null(player.playerTransfer);
        Assert.Equal(0, player.goals);
    }

    [Fact]
    public void History_is_guarded_on_its_own()
    {
        // The 7 is not a row, so the list ends there: season 1 is kept and season 2 is lost
        // although it is valid. The goals after it are still read, because this failure stays
        // inside the history block.
        var cut = Build("""{ "history": [{ "season": 1 }, 7, { "season": 2 }], "player_goals": 3 }""");
        Assert.Equal([1], cut.playerTransfer!.transferList!.Select(row => row.season));
        Assert.Equal(3, cut.goals);

        var notArray = Build("""{ "history": { "season": 3 }, "player_goals": 4 }""");
        // History of the wrong shape gives an empty list, not null.
        Assert.Empty(notArray.playerTransfer!.transferList!);
        Assert.Equal(4, notArray.goals);

        var row = Build("""{ "history": [{ "rating": 6.5, "avg_rating": 6.8 }] }""").playerTransfer!.transferList![0];
        Assert.Equal((6.5f, 6.8f), (row.rating, row.avg_rating));
        Assert.Null(row.transferList);
    }

    [Fact]
    public void An_unreadable_season_line_ends_the_build_without_stats()
    {
        var player = Build("""{ "stats": { "season": 2, "rating": "good" }, "appearance": {} }""");
        // The season was readable, but the bad rating discards the whole stats object, and the
        // appearance after it is not built.
        Assert.Null(player.stats);
        Assert.Null(player.appearance);

        Assert.False(Build("""{ "stats": { "rating": 6 } }""").stats!.display_avg_rating);
    }

    [Fact]
    public void A_value_that_is_not_an_object_keeps_every_initial_value()
    {
        var player = PlayerFromToken(new JValue(5));
        // Nothing is read from a bare number, so country stays null and the cost stays 0, unlike
        // the results for an empty object.
        Assert.Null(player.country);
        Assert.Equal(0L, player.trainingCost);
    }

    [Fact]
    public void Player_lists_skip_entries_without_content()
    {
        // The null, the empty object and the number 5 are dropped, leaving one player. The
        // argument itself must be an array, and an object in its place throws.
        Assert.Equal([7L], PlayersFromToken(JArray.Parse("""[null, {}, 5, { "id": 7 }]""")).Select(p => p.id));
        Assert.ThrowsAny<Exception>(() => PlayersFromToken(new JObject()));
    }

    [Theory]
    [InlineData(60, 60, 10, 0, 1, 60)]
    [InlineData(60, 60, 70, 0, 3, 70)]
    [InlineData(10, 80, 10, 0, 2, 80)]
    [InlineData(10, 20, 30, 150, 4, 150)]
    public void Squad_order_values(int attack, int midfield, int defense, int keeping, int line, int best)
    {
        var player = new Player { skillSum = new SkillSum { attack = attack, midfield = midfield, defense = defense, goalkeeper = keeping } };
        Assert.Equal((line, best), (player.FieldPosToInt(), player.GetBestQualityVal()));
    }

    [Fact]
    public void A_player_without_skill_sums_sorts_as_all_zeros()
    {
        var players = new List<Player> { new(), new() { skillSum = new SkillSum { defense = 5 } } };
        var sorted = players.OrderByDescending(p => p.FieldPosToInt()).ThenByDescending(p => p.GetBestQualityVal()).ToList();
        Assert.Equal((1, 0), (players[0].FieldPosToInt(), players[0].GetBestQualityVal()));
        Assert.Same(players[1], sorted[0]);
    }

    [Fact]
    public void Transfer_text_form()
    {
        var transfer = new Transfer { price = 1, initial_price = 2, expiry = 3, time_left = 4, market_price = 5, max_time_on_list = 6, min_price = 7 };
        // The exact text is compared, so renaming or reordering a field in the output fails here.
        // The distinct numbers reveal two swapped fields.
        Assert.Equal("[Transfer: price=1, initial_price=2, expiry=3, time_left=4, market_price=5, max_time_on_list=6, min_price=7]", transfer.ToString());
    }
}
