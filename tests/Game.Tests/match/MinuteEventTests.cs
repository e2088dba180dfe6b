/*
 * Feeds small JSON reports through a ReplayRunner and checks what the minute events leave behind:
 * club statistics, player icons and positions, rows in matchEvents and queued actions. PlayMinute
 * covers the common case of one scripted minute, while tests that need several minutes or a
 * listener build their own report. Play runs first and the assertions read the end state from the
 * engine and the runner's recorded Actions. Player ids map to names, so 110 is Home10 and 205 is
 * Away5. Later tests cover text formatting, generated matches and the formation string.
 */
using LocalServer.Match;
using Newtonsoft.Json.Linq;
using Effect = MatchEffect;
using Icon = MatchIcon;
using static MatchJson;

/// <summary>Minute events into statistics, players' icons, report rows and the action queue.</summary>
public sealed class MinuteEventTests
{
    private const int Minute = 5;

    [Fact]
    public void AGoalCountsItsShotAndRowAndQueuesTheScorersAction()
    {
        using var runner = PlayMinute(Goal(HomeId, 110, assist: 109));

        var home = runner.Stats(HomeId);
        // One goal event raises three counters, as a goal is also a shot and a shot on target.
        Assert.Equal((1, 1, 1), (home.shots, home.goals, home.shotsOnTarget));
        var row = Assert.Single(runner.Engine.matchEvents[Minute]);
        // The assist shares the goal's row as the second name, in brackets and without an icon of
        // its own.
        Assert.Equal((Icon.GOAL, "Full Home10", Icon.NONE, "(Full Home9)", "#AE0000"), (row.eventIcon1, row.playerName1, row.eventIcon2, row.playerName2, row.teamColor));
        var action = Assert.Single(runner.Actions, a => a.effect == Effect.GOAL);
        Assert.Equal((110L, HomeId, HomeId), (action.p1!.id, action.team, action.actionClub));
        Assert.Contains(Icon.GOAL, action.p1.matchEvents);
        Assert.Single(home.scoredPlayers[Minute]);
    }

    /// <summary>
    /// A penalty decides the icon before the target does: a missed one reported as "on" gets
    /// PENALTYMISS, not SHOTON, yet still counts as on target. A scored penalty gets PENALTY
    /// instead of GOAL and raises both the penalty and the goal counter.
    /// </summary>
    [Theory]
    [InlineData(false, true, "on", Icon.PENALTYMISS, 1, 1)]
    [InlineData(false, false, "on", Icon.SHOTON, 0, 1)]
    [InlineData(false, false, "off", Icon.SHOTOFF, 0, 0)]
    [InlineData(true, true, "on", Icon.PENALTY, 1, 1)]
    public void AShotSetsItsRowIconAndCounters(bool goal, bool penalty, string target, MatchIcon icon, int penalties, int onTarget)
    {
        using var runner = PlayMinute(Event(AwayId, 1, "Shot", "", Shot(AwayId, 210, goal: goal, penalty: penalty, target: target)));

        var away = runner.Stats(AwayId);
        Assert.Equal((1, penalties, onTarget, goal ? 1 : 0), (away.shots, away.penalty, away.shotsOnTarget, away.goals));
        Assert.Equal(icon, Assert.Single(runner.Engine.matchEvents[Minute]).eventIcon1);
        Assert.Equal(0, runner.Stats(HomeId).shots);
    }

    [Fact]
    public void MyClubsSubstitutionsUseUpItsThreeChangesAndSwapThePlayersPlaces()
    {
        // Three home changes fill minutes 1 to 3 and an away change follows in minute 4. Pairs are
        // written as player in, then player out.
        var subs = new[] { (112L, 102L), (113L, 103L), (114L, 104L) }
            .Select(s => Event(HomeId, 1, "Sub", "sub", Sub(s.Item1, s.Item2))).Append(Event(AwayId, 1, "Sub", "sub", Sub(212, 202))).ToArray();
        var report = new JObject { ["half1"] = Period(1, 4, m => [subs[m - 1]]) };
        using var runner = new ReplayRunner().Play(Reply(Match(report)));

        var engine = runner.Engine;
        // Three changes are available at the start and the three home ones bring the count to 0.
        // The away change must not take it below that.
        Assert.Equal((0, 0, true, true), (engine.subs, engine.tempSubs, engine.subsDisabled, engine.tacticalChange));
        var lineup = engine.match!.clubs!.home!.players!;
        var (playerIn, playerOut) = (lineup.Single(p => p.id == 112), lineup.Single(p => p.id == 102));
        // The incoming player takes over the DL place and the outgoing one gets the bench place
        // SUB1, so both positions change together.
        Assert.Equal((Kelvo.MatchPlayer.FieldPositions.DL, Kelvo.MatchPlayer.FieldPositions.SUB1), (playerIn.matchPositionEnum, playerOut.matchPositionEnum));
        Assert.Equal([Icon.SUBIN], playerIn.matchEvents);
        Assert.Equal([Icon.SUBOUT], playerOut.matchEvents);
        Assert.True(playerOut.subbedOut);
        var row = Assert.Single(engine.matchEvents[1]);
        Assert.Equal((Icon.SUBIN, "Full Home12", Icon.SUBOUT, "Full Home2"), (row.eventIcon1, row.playerName1, row.eventIcon2, row.playerName2));
        var action = runner.Actions.First(a => a.effect == Effect.SUBSTITUTION);
        // The action names the players in the opposite order to the row: p1 goes off and p2 comes
        // on, while the row lists the incoming player first.
        Assert.Equal((102L, 112L), (action.p1!.id, action.p2!.id));
    }

    [Fact]
    public void ASecondYellowSendsThePlayerOffAndNamesHimForTheMinute()
    {
        // The single key yellow_red stands for both cards, so each counter rises by one.
        using var runner = PlayMinute(Event(AwayId, 1, "Off!", "red", new JObject { ["yellow_red"] = 205 }));

        var away = runner.Stats(AwayId);
        Assert.Equal((1, 1), (away.yellowCards, away.redCards));
        Assert.Equal(["Away5"], away.redCardPlayers[Minute]);
        var player = runner.Engine.match!.clubs!.FindPlayer(205)!;
        // A player sent off gets position NONE, which is neither a place on the pitch nor one on
        // the bench.
        Assert.Equal(Kelvo.MatchPlayer.FieldPositions.NONE, player.matchPositionEnum);
        var row = Assert.Single(runner.Engine.matchEvents[Minute]);
        Assert.Equal((Icon.YELLOWRED, "Away5"), (row.eventIcon1, row.playerName1));
        Assert.Equal(205, runner.Actions.Single(a => a.effect == Effect.RED).p1!.id);
        Assert.False(runner.Engine.tacticalChange);
    }

    [Fact]
    public void ACardOrChangeOfAPlayerInNeitherLineupLeavesTheNameEmptyAndTheMinuteGoesOn()
    {
        // The first event carries four changes with ids found in no lineup, and a valid goal
        // follows. The goal count of 1 shows that the unknown ids did not stop the rest of the
        // minute.
        using var runner = PlayMinute(
            Event(AwayId, 1, "Booked", "yellow", new JObject { ["yellow"] = 999 }, new JObject { ["red"] = 998 }, Sub(997, 996),
                new JObject { ["player_change"] = new JObject { ["player"] = 995, ["position"] = "FC" } }),
            Goal(AwayId, 210));

        var away = runner.Stats(AwayId);
        Assert.Equal((0, 0, 1), (away.yellowCards, away.redCards, away.goals));
        Assert.Empty(away.redCardPlayers);
        var row = Assert.Single(runner.Engine.matchEvents[Minute]);
        Assert.Equal(("", ""), (row.playerName1, row.playerName2));
        // All three changes are still available, since a substitution of unknown players uses
        // none.
        Assert.Equal(3, runner.Engine.subs);
        Assert.Null(runner.Actions.Single(a => a.effect == Effect.YELLOW).p1);
    }

    [Fact]
    public void TwoGoalsAndTwoSendingsOffOfOneClubInOneMinuteAreAllKept()
    {
        using var runner = PlayMinute(Goal(HomeId, 110), Goal(HomeId, 111),
            Event(AwayId, 1, "Off", "red", new JObject { ["red"] = 203 }), Event(AwayId, 1, "Off", "red", new JObject { ["red"] = 204 }));

        // Scorers and dismissed players are kept as lists per minute, so a second entry in the
        // same minute is added and does not replace the first.
        Assert.Equal([110L, 111L], runner.Stats(HomeId).scoredPlayers[Minute].Select(s => s.player));
        Assert.Equal(["Away3", "Away4"], runner.Stats(AwayId).redCardPlayers[Minute]);
        Assert.Equal("2 - 0", runner.Engine.Minutes.FormatMatchText("[score]"));
        Assert.Single(runner.Engine.matchEvents[Minute]); // rows come from the minute's first event
    }

    /// <summary>
    /// The two cases sit on either side of the limit: the same whistle has no effect in minute 50
    /// and becomes REFBLOW in minute 51.
    /// </summary>
    [Theory]
    [InlineData(50, Effect.NONE)]
    [InlineData(51, Effect.REFBLOW)]
    public void TheRefereesWhistleIsAnEffectFromMinute51(int minute, MatchEffect effect)
    {
        var report = new JObject { ["half1"] = Period(minute, minute, _ => [Event(0, 1, "Whistle", "whistle")]) };
        using var runner = new ReplayRunner().Play(Reply(Match(report)));

        Assert.Equal(effect, Assert.Single(runner.Actions).effect);
    }

    [Fact]
    public void TextsAboveThePriorityLevelAreNotQueuedAndPriorityZeroOnce()
    {
        // Priority 3 is above the level that is queued, so the text "Hidden" is dropped. The
        // highlight added to the same event is a content entry of its own and is still queued, as
        // an action with a null text.
        var noisy = Event(HomeId, 3, "Hidden");
        ((JArray)noisy["content"]!).Add(new JObject { ["highlight"] = "att_home" });
        using var runner = PlayMinute(noisy, Event(AwayId, 0, "Shown once"));

        Assert.Equal(["att_home", "mid"], runner.Actions.Select(a => a.fieldhl));
        Assert.Equal([null, "Shown once"], runner.Actions.Select(a => a.text));
        Assert.Equal(AwayId, runner.Actions[1].team);
    }

    /// <summary>
    /// Side "a" keeps the event's club and "d" switches to the opponent, so a home event marked "d"
    /// is shown for away. An empty side keeps the club as it is, including 0, which belongs to
    /// neither team.
    /// </summary>
    [Theory]
    [InlineData(HomeId, "a", HomeId)]
    [InlineData(HomeId, "d", AwayId)]
    [InlineData(AwayId, "a", AwayId)]
    [InlineData(AwayId, "d", HomeId)]
    [InlineData(AwayId, "", AwayId)]
    [InlineData(0L, "", 0L)]
    public void AnActionIsShownForTheSideItsTextNames(long club, string side, long team)
    {
        var minuteEvent = Event(club, 1, "Text");
        // The side belongs to the individual text, not to the event, so it is set on the first
        // text of the first content entry.
        minuteEvent["content"]![0]!["texts"]![0]!["team"] = side;
        using var runner = PlayMinute(minuteEvent);

        Assert.Equal(team, Assert.Single(runner.Actions).team);
    }

    [Fact]
    public void InjuriesChangesOfTacticsAndPlaceAndBoostersReachTheClubsAndListeners()
    {
        var boosts = new List<(int Minute, long Team)>();
        var booster = Event(HomeId, 1, "Boost!", "boost", new JObject { ["boost"] = new JObject { ["team"] = HomeId, ["min"] = 10, ["type"] = "att" } });
        var report = new JObject
        {
            ["half1"] = Period(1, 3, m => m switch
            {
                1 => [Event(AwayId, 1, "Hurt", "injury", Sub(0, 206, injury: 206))],
                2 => [Event(AwayId, 1, "", "", new JObject { ["mentality_change"] = new JObject { ["team"] = AwayId, ["mentality"] = 7 } },
                    new JObject { ["player_change"] = new JObject { ["player"] = 207, ["position"] = "omc" } })],
                _ => [booster],
            }),
        };
        // The runner is created apart from Play because the listener must be attached before the
        // replay runs; added afterwards it would miss the boost of minute 3.
        using var runner = new ReplayRunner();
        runner.Engine.OnBoostUsed += (minute, boost, _) => boosts.Add((minute, boost.team));
        runner.Play(Reply(Match(report)));

        var clubs = runner.Engine.match!.clubs!;
        Assert.Equal(Kelvo.MatchPlayer.FieldPositions.SUBOUT, clubs.FindPlayer(206)!.matchPositionEnum);
        var injury = Assert.Single(runner.Engine.matchEvents[1]);
        Assert.Equal((Icon.INJURY, "Full Away6", Icon.SUBOUT, ""), (injury.eventIcon1, injury.playerName1, injury.eventIcon2, injury.playerName2));
        Assert.Equal(7, clubs.away!.matchData!.mentality);
        // The report gives the place in lower case and without a side; "omc" becomes OMCL.
        Assert.Equal(Kelvo.MatchPlayer.FieldPositions.OMCL, clubs.FindPlayer(207)!.matchPositionEnum);
        Assert.Equal([(3, HomeId)], boosts);
        Assert.True(runner.Engine.boostUsed);
        var action = runner.Actions.Single(a => a.effect == Effect.BOOSTER);
        // The action takes its team and its value 10 from the boost entry, and the type "att"
        // becomes ACARD.
        Assert.Equal((HomeId, 10, MatchBooster.ACARD), (action.team, action.min, action.boosterType));
    }

    [Fact]
    public void GeneratedMatchesCountTheGoalsOfTheirPostMatchScore()
    {
        var shootOuts = 0;
        // At least 12 seeds are played, and the loop goes on past them until a match with a
        // penalties section has been seen, so shoot-outs are always covered.
        for (var seed = 1; seed <= 12 || shootOuts == 0; seed++)
        {
            var json = MatchGenerator.Generate(seed, Match(new JObject())["clubs"]!["home"]!.Value<JObject>()!,
                Match(new JObject())["clubs"]!["away"]!.Value<JObject>()!, new MatchOptions(Language: "en", Knockout: true));
            if (json["report"]!["penalties"] is not null) shootOuts++;
            using var runner = new ReplayRunner().Play(Reply(json));

            var score = (string)MatchGenerator.PostMatch(json)["score"]!;
            // The goals counted event by event during the replay must add up to the score that the
            // generator reports separately, home first.
            Assert.Equal(score, $"{runner.Stats(HomeId).goals}-{runner.Stats(AwayId).goals}");
            Assert.Equal(1, runner.Ends);
        }
    }

    /// <summary>
    /// An id that is unknown or not a number falls back to the word "player". Marks in square
    /// brackets become sprites, each music note becomes its own sprite 21, and colour tags already
    /// in the text are kept.
    /// </summary>
    [Theory]
    [InlineData("[player=110] shoots", "Home10 shoots")]
    [InlineData("[player=999] shoots", "player shoots")]
    [InlineData("[player=abc] and [player=210]", "player and Away10")]
    [InlineData("<color=#FF0000>Red</color> [red] [yellow] [goal] ♪♫", "<color=#FF0000>Red</color> <sprite=20> <sprite=19> <sprite=18> <sprite=21><sprite=21>")]
    [InlineData("", "")]
    public void FormattedTextsResolvePlayersAndMarks(string text, string shown)
    {
        // The quiet minute only serves to load the match, so that player ids can be looked up in
        // the lineups.
        using var runner = PlayMinute(Quiet(Minute));

        Assert.Equal(shown, runner.Engine.Minutes.FormatMatchText(text));
    }

    [Fact]
    public void ANameWithTagsShowsAsTyped()
    {
        using var runner = PlayMinute(Quiet(Minute));
        runner.Engine.match!.clubs!.FindPlayer(110)!.name!.lastName = "<b>Li</b>";

        var text = runner.Engine.Minutes.FormatMatchText("[player=110] <b>scores</b>");

        // Only the inserted name is escaped. The bold tag of the text around it must survive, so
        // escaping the finished text as a whole would fail here.
        Assert.Equal(Engine.Text.RichText.Escape("<b>Li</b>") + " <b>scores</b>", text);
    }

    /// <summary>
    /// DL, DC and DR make 3, DMC, MC and OMC make 3, and FC and FCL make 2. The goalkeeper and the
    /// two SUB entries are left out, so 11 names add up to 8.
    /// </summary>
    [Theory]
    [InlineData(new[] { "GK", "DL", "DC", "DR", "DMC", "MC", "OMC", "FC", "FCL", "SUB1", "SUBOUT" }, "3 - 3 - 2")]
    [InlineData(new string[0], "0 - 0 - 0")]
    public void TheFormationCountsDefendersMidfieldersAndForwards(string[] positions, string formation)
    {
        using var runner = new ReplayRunner();
        var players = positions.Select(p => new Kelvo.MatchPlayer
        {
            matchPositionEnum = Enum.Parse<Kelvo.MatchPlayer.FieldPositions>(p),
        }).ToList();

        Assert.Equal(formation, MatchMinuteReader.GetFormationString(players));
        // A missing list gives an empty text, unlike an empty list, which is counted as 0 - 0 - 0.
        Assert.Equal("", MatchMinuteReader.GetFormationString(null));
    }

    /// <summary>
    /// The half starts and ends at the same minute, so the given events are the whole match. The
    /// caller owns the returned runner and must dispose it.
    /// </summary>
    private static ReplayRunner PlayMinute(params JObject[] events) =>
        new ReplayRunner().Play(Reply(Match(new JObject { ["half1"] = Period(Minute, Minute, _ => events) })));

    /// <summary>
    /// The incoming player comes first. An injury of 0 means that nobody was hurt, and a playerIn
    /// of 0 means that nobody comes on.
    /// </summary>
    private static JObject Sub(long playerIn, long playerOut, long injury = 0) =>
        new() { ["sub"] = new JObject { ["player_in"] = playerIn, ["player_out"] = playerOut, ["injury"] = injury } };
}
