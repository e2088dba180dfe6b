/*
 * Runs the match generator over many seeds and checks that the JSON it returns agrees with
 * everything built from it. The client's Match and MatchReport records must rebuild the report
 * without loss, live messages must add up to the same minutes, and the post-match score must equal
 * the goals counted from the shots. Other tests cover shoot-outs, forfeits and the language of the
 * commentary. Full squads come from fixtures, bare ones hold little more than ids, and the helpers
 * at the end turn a report into forms that can be compared.
 */
using Kelvo;
using LocalServer.Match;
using Newtonsoft.Json.Linq;

public class MatchGeneratorTests
{
    /// <summary>
    /// The report's keys in playing order. PeriodOf turns each into a property of the record and
    /// sends a name it does not know to the penalties, so a name added here needs its own case
    /// there.
    /// </summary>
    private static readonly string[] Periods = ["half1", "half2", "extra_half1", "extra_half2", "penalties"];

    /// <summary>
    /// Both squads are cloned from one fixture, so the away ids are moved up by 1000 to keep the
    /// two sides' players apart.
    /// </summary>
    private static readonly JObject Home = Squad(5000001, 0);
    private static readonly JObject Away = Squad(5000002, 1000);

    [Fact]
    public void The_same_match_id_tells_the_same_match()
    {
        // Comparing the serialised text also catches a change in the order of properties, which
        // JToken.DeepEquals would let pass.
        var first = MatchGenerator.Generate(910001, Home, Away).ToString();
        Assert.Equal(first, MatchGenerator.Generate(910001, Home, Away).ToString());
        Assert.NotEqual(first, MatchGenerator.Generate(910002, Home, Away).ToString());
    }

    [Fact]
    public void Generated_reports_build_without_loss_through_the_match_record()
    {
        // Gathers the periods met over the whole sweep. Without the assertion after the loop, the
        // checks on extra time and penalties could pass simply because no seed got that far.
        var periodsSeen = new HashSet<string>();
        for (var seed = 1; seed <= 300; seed++)
        {
            // Even seeds are told in Chinese and every third is a knockout match, so seed 6 is
            // both, seed 3 an English knockout and seed 1 neither.
            var options = new MatchOptions(Language: seed % 2 == 0 ? "zh-CN" : "en", Knockout: seed % 3 == 0);
            var json = MatchGenerator.Generate(seed, Home, Away, options);
            var match = new Match(json);

            Assert.NotNull(match.settings?.effects);
            Assert.NotNull(match.data?.postMatch?.ratings);
            Assert.Equal(16, match.clubs?.home?.players?.Count);
            Assert.Equal(16, match.clubs?.away?.players?.Count);
            Assert.NotNull(match.report);
            foreach (var period in Periods)
            {
                var sent = (JObject?)json["report"]![period];
                var built = PeriodOf(match.report!, period);
                // A period missing from the JSON must be null in the record too, not an empty
                // dictionary.
                if (sent == null)
                {
                    Assert.Null(built);
                    continue;
                }
                periodsSeen.Add(period);
                // The minutes are compared in sequence, so a record that held them all but in
                // another order would fail.
                Assert.Equal(sent.Properties().Select(p => int.Parse(p.Name)), built!.Keys);
                Assert.Equal(sent.PropertyValues().Sum(events => events.Count()), built.Values.Sum(events => events.Count));
                foreach (var block in built.Values.SelectMany(events => events).SelectMany(e => e.minuteContent!))
                    Assert.Equal(block.texts!.Count, block.clips!.Count);
            }
            var post = PostMatch.GetPostMatch(MatchGenerator.PostMatch(json));
            // Score counts the shots of normal and extra time only, so this also shows that
            // shoot-out goals stay out of the post-match score.
            Assert.Equal(Score(match.report!, match.clubs!.home!.id), post.score);
        }
        Assert.Equal(Periods.ToHashSet(), periodsSeen);
    }

    [Fact]
    public void An_untold_match_of_ids_and_places_alone_keeps_the_told_match_of_whole_clubs()
    {
        // The untold match gets clubs without names or other player data. Equal results therefore
        // show that neither the commentary nor those missing fields influence what happens on the
        // pitch; a roll spent only when telling would make the two matches drift apart.
        var bareHome = IdsAndPlaces(Home);
        var bareAway = IdsAndPlaces(Away);
        for (var seed = 1; seed <= 300; seed++)
        {
            var told = MatchGenerator.Generate(seed, Home, Away, new MatchOptions(Knockout: seed % 3 == 0));
            var untold = MatchGenerator.Generate(seed, bareHome, bareAway, new MatchOptions(Knockout: seed % 3 == 0, Told: false));

            Assert.Equal(MatchGenerator.FinalScore(told), MatchGenerator.FinalScore(untold));
            Assert.True(JToken.DeepEquals(told["match_data"], untold["match_data"]), $"seed {seed}: ratings, possession or man of the match differ");
            Assert.True(JToken.DeepEquals(MatchGenerator.PostMatch(told), MatchGenerator.PostMatch(untold)), $"seed {seed}");
            Assert.Equal(LocalServer.World.NationalCup.ShootOut(told), LocalServer.World.NationalCup.ShootOut(untold));
            foreach (var period in Periods)
                Assert.Equal(Story(told, period), Story(untold, period));
            // Searching the serialised report finds commentary at any depth.
            Assert.DoesNotContain("\"texts\"", untold["report"]!.ToString());
        }
    }

    [Fact]
    public void Live_messages_rebuild_the_same_report_minute_by_minute()
    {
        for (var seed = 1; seed <= 60; seed++)
        {
            var json = MatchGenerator.Generate(seed, Home, Away, new MatchOptions(Knockout: true));
            var whole = new Match(json).report!;
            var live = new MatchReport();
            var messages = MatchGenerator.LiveMessages(json).ToList();

            // Makes sure the sample holds a second-half message whose min differs from its
            // min_total; with the two equal throughout, mixing them up would go unnoticed.
            Assert.Contains(messages, m => (string?)m["half"] == "half2" && (int)m["min"]! != (int)m["min_total"]!);
            // The last message ends the match instead of bringing events, so it is left out here
            // and checked after the loop.
            foreach (var message in messages.SkipLast(1))
            {
                Assert.NotNull(MatchReport.AddToLiveReport(message, live));
                // The same message a second time must give null, which is how a repeated delivery
                // is told from a new one.
                Assert.Null(MatchReport.AddToLiveReport(message, live));
            }
            Assert.True((bool)messages[^1]["match_end"]!);
            // Compares the minutes and their order, not the events inside them. A period that was
            // not played must be null on both sides.
            foreach (var period in Periods)
                Assert.Equal(PeriodOf(whole, period)?.Keys.ToList(), PeriodOf(live, period)?.Keys.ToList());
        }
    }

    [Fact]
    public void Every_shoot_out_of_a_drawn_cup_match_has_a_winner()
    {
        for (var seed = 1; seed <= 500; seed++)
        {
            var rounds = PenaltyShootOut.Rounds(new Random(seed)).ToList();
            var (home, away) = (rounds.Count(r => r.Home), rounds.Count(r => r.Away));
            Assert.True(home != away, $"seed {seed}: the shoot-out ended level at {home}-{away}");
            // Three rounds are the fewest that can decide a best-of-five shoot-out: at 3-0 the
            // other side has only two kicks left.
            Assert.InRange(rounds.Count, 3, PenaltyShootOut.LastRound);
        }
    }

    /// <summary>
    /// A roll of 0 misses and a roll of 3 scores, so the sides stay level up to the last round,
    /// which must then be settled without luck: 0-1 when all kicks miss, and LastRound to LastRound
    /// - 1 when all go in.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(3, PenaltyShootOut.LastRound, PenaltyShootOut.LastRound - 1)]
    public void Kickers_who_always_miss_or_always_score_still_end_with_a_winner(int roll, int home, int away)
    {
        var rounds = PenaltyShootOut.Rounds(new FixedRoll(roll)).ToList();

        Assert.Equal(PenaltyShootOut.LastRound, rounds.Count);
        Assert.Equal((home, away), (rounds.Count(r => r.Home), rounds.Count(r => r.Away)));
    }

    [Fact]
    public void A_drawn_cup_match_reports_its_shoot_out_kick_by_kick()
    {
        // Bare squads keep the sweep quick; only the kicks matter here.
        var home = BareSquad(5000001, 0);
        var away = BareSquad(5000002, 1000);
        var shootOuts = 0;
        // Seeds run on until twenty matches have gone to penalties; a match settled earlier is
        // skipped and does not count.
        for (var seed = 1; shootOuts < 20; seed++)
        {
            var json = MatchGenerator.Generate(seed, home, away, new MatchOptions(Knockout: true, MatchType: "c"));
            if (json["report"]!["penalties"] is not JObject rounds) continue;
            shootOuts++;
            var score = ((string)MatchGenerator.PostMatch(json)["score"]!).Split('-');
            Assert.True(score[0] == score[1], $"seed {seed}: a shoot-out after {score[0]}-{score[1]}");

            // Flattens the rounds into single kicks in the order they were taken, so that the last
            // element is the deciding kick.
            var kicks = rounds.PropertyValues().SelectMany(round => round).ToList();
            int Scored(long club) => kicks.Count(k => (long)k["club"]! == club && (bool)k["parameters"]![0]!["shot"]!["goal"]!);
            var (homeScored, awayScored) = (Scored(5000001), Scored(5000002));
            Assert.True(homeScored != awayScored, $"seed {seed}: the shoot-out ended level at {homeScored}-{awayScored}");
            // The last kick's score must already include that kick, with the home goals first.
            Assert.Equal($"{homeScored}-{awayScored}", (string?)kicks[^1]["score"]);
        }
    }

    /// <summary>
    /// Ten against sixteen gives the away club the match at 0-3. When both sides are short, as with
    /// nine against four, nobody wins: the winner's id is 0 and the score 0-0.
    /// </summary>
    [Theory]
    [InlineData(10, 16, 5000002L, 0, 3)]
    [InlineData(16, 10, 5000001L, 3, 0)]
    [InlineData(9, 4, 0L, 0, 0)]
    public void A_side_under_eleven_players_forfeits_three_nil(int homeSize, int awaySize, long winner, int homeScore, int awayScore)
    {
        var json = MatchGenerator.Generate(5, BareSquad(5000001, 0, homeSize), BareSquad(5000002, 1000, awaySize));

        // The whole report is compared, so a forfeited match must hold no periods beside these
        // three values.
        Assert.Equal(new JObject { ["nomatch"] = winner, ["home_score"] = homeScore, ["away_score"] = awayScore }, json["report"]);
        Assert.Equal($"{homeScore}-{awayScore}", (string?)MatchGenerator.PostMatch(json)["score"]);
        Assert.Equal([new JObject { ["match_end"] = true, ["postmatch"] = MatchGenerator.PostMatch(json) }], MatchGenerator.LiveMessages(json));
        // Exactly eleven players a side is enough to play.
        Assert.False(MatchGenerator.IsForfeit(BareSquad(1, 0, 11), BareSquad(2, 100, 11)));
    }

    [Fact]
    public void Events_reference_players_of_the_line_ups_and_commentary_follows_the_language()
    {
        var json = MatchGenerator.Generate(77, Home, Away, new MatchOptions(Language: "en"));
        var match = new Match(json);
        var events = Periods.Select(p => PeriodOf(match.report!, p)).OfType<OrderedDictionary<int, List<MatchReport.MinuteEvent>>>()
            .SelectMany(m => m.Values).SelectMany(e => e).ToList();

        // Each shooter's id must be found in one of the two clubs, or the report would name a
        // player nobody fields.
        foreach (var shot in events.SelectMany(e => e.parameters!).Select(p => p.shot).OfType<MatchReport.Shot>())
            Assert.NotNull(match.clubs!.FindPlayer(shot.player));
        Assert.Contains(events, e => e.minuteContent![0].texts![0].text == "The referee gets the match under way.");
        Assert.Contains(events, e => e.minuteContent![0].texts![0].text!.Contains("[player="));

        var chinese = new Match(MatchGenerator.Generate(77, Home, Away, new MatchOptions(Language: "zh-CN")));
        // The kick-off is the first event of minute 1, so its line can be reached by index.
        Assert.Equal("裁判鸣哨，比赛开始。", chinese.report!.half1![1][0].minuteContent![0].texts![0].text);
    }

    private static OrderedDictionary<int, List<MatchReport.MinuteEvent>>? PeriodOf(MatchReport report, string period) => period switch
    {
        "half1" => report.half1,
        "half2" => report.half2,
        "extra_half1" => report.extra1,
        "extra_half2" => report.extra2,
        _ => report.penalties,
    };

    /// <summary>
    /// Goals not scored by the home club are counted as away goals, so a shot with an unknown team
    /// id would raise the away score. Penalties are left out.
    /// </summary>
    private static string Score(MatchReport report, long homeId)
    {
        var goals = new[] { report.half1, report.half2, report.extra1, report.extra2 }.OfType<OrderedDictionary<int, List<MatchReport.MinuteEvent>>>()
            .SelectMany(m => m.Values).SelectMany(e => e).SelectMany(e => e.parameters!).Select(p => p.shot)
            .OfType<MatchReport.Shot>().Where(s => s.goal).ToList();
        var home = goals.Count(g => g.team == homeId);
        return $"{home}-{goals.Count - home}";
    }

    /// <summary>Each event of a period that changes something, without its commentary and clips: its minute, name, score and parameters.</summary>
    private static List<string> Story(JObject match, string period) =>
        ((match["report"]![period] as JObject)?.Properties() ?? [])
            .SelectMany(minute => minute.Value.Where(e => e["parameters"]!.Any())
                .Select(e => $"{minute.Name} {e["name"]} {e["score"]} {e["min_length_ms"]} {e["parameters"]!.ToString(Newtonsoft.Json.Formatting.None)}"))
            .ToList();

    /// <summary>The club as a match settled unseen plays it: its id and manager, its players' ids and places.</summary>
    private static JObject IdsAndPlaces(JObject club) => new()
    {
        ["id"] = club["id"],
        ["user_id"] = club["user_id"],
        ["players"] = new JArray(club["players"]!.Select(p => new JObject { ["id"] = p["id"], ["field_position"] = p["field_position"], ["is_gk"] = p["is_gk"] })),
    };

    /// <summary>A random source whose every roll is the same number.</summary>
    private sealed class FixedRoll(int roll) : Random
    {
        /// <summary>
        /// Only this overload is fixed. The shoot-out has to draw through Next(int) for the test to
        /// control it, as other methods of Random would still give random values.
        /// </summary>
        public override int Next(int maxValue) => roll;
    }

    /// <summary>
    /// Ids run from idOffset + 1 to idOffset + size and the first player is the only keeper: an
    /// offset of 1000 with size 10 gives 1001 to 1010.
    /// </summary>
    private static JObject BareSquad(long clubId, long idOffset, int size = 16) => new()
    {
        ["id"] = clubId,
        ["players"] = new JArray(Enumerable.Range(1, size).Select(i => new JObject { ["id"] = idOffset + i, ["is_gk"] = i == 1 })),
    };

    private static JObject Squad(long clubId, long idOffset)
    {
        // Cloned before the ids are overwritten, so that the edits reach neither the fixture's
        // tokens nor the other squad.
        var club = (JObject)Fixtures.Data("connect.json", "club").DeepClone();
        club["id"] = clubId;
        var players = (JArray)Fixtures.Data("players.json", "players").DeepClone();
        foreach (var player in players) player["id"] = (long)player["id"]! + idOffset;
        club["players"] = players;
        return club;
    }
}
