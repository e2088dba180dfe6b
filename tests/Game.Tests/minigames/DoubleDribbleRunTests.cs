/*
 * Checks the dribbling drill's rules by driving it frame by frame on a DrillStage. A test usually
 * sets fields of the game first, calls Start, which also plays the first frame, and then taps,
 * waits for a condition or plays to the end with a callback after each frame. Results are read
 * straight from the game's public state: its timer, entries, score text and spawned tacklers. Time
 * moves in steps of a thirtieth of a second, so most time checks allow a frame or more of
 * lateness.
 */
using System.Numerics;
using Engine.Device;
using Engine.Graphics;

/// <summary>The dribbling drill's run, headless and seeded: its timeline, the pulse score, the tacklers' events and the end score.</summary>
public sealed class DoubleDribbleRunTests : IDisposable
{
    private const float Frame = 1f / 30f;

    /// <summary>
    /// xUnit creates the class anew for every test, so each has a drill of its own and Dispose
    /// takes it down afterwards.
    /// </summary>
    private readonly DrillStage _drill = new();

    private DoubleDribbleUI Game => _drill.Game;

    public void Dispose() => _drill.Dispose();

    [Fact]
    public void Every_schedule_has_four_gaps_of_065_to_165_seconds_then_none_and_lasts_3_seconds_past_the_last_spawn()
    {
        for (var seed = 0; seed < 200; seed++)
        {
            Game.random = new Random(seed);
            Game.InitTheGame();

            Assert.Equal(5, Game.SpawnTimers.Count);
            Assert.All(Game.SpawnTimers.Take(4), gap => Assert.InRange(gap, 0.65f, 1.65f));
            Assert.Equal(0f, Game.SpawnTimers[4]);
            Assert.Equal(Game.SpawnTimers.Sum() + 3f, Game.timeGameWillLast, 4);
            // The bounds follow from the gaps: 4 × 0.65 + 3 = 5.6 and 4 × 1.65 + 3 = 9.6 seconds.
            Assert.InRange(Game.timeGameWillLast, 5.6f, 9.6f);
        }
    }

    [Fact]
    public void The_five_tacklers_come_at_0_seconds_and_after_each_gap_and_the_run_ends_3_seconds_after_the_last()
    {
        // The gaps are copied before the run begins, so the spawn times are compared with the
        // schedule as it was drawn.
        var gaps = Game.SpawnTimers.Take(4).ToList();
        var spawnedAt = new List<float>();
        _drill.Start();
        // Start has already played the frame that brings the first tackler, so his time is noted
        // here and the callback counts on from 1.
        spawnedAt.Add(Game.gameTimerTotal);
        var counted = 1;
        _drill.PlayToTheEnd(() =>
        {
            if (Game.enemySpawnCounter == counted) return;
            counted = Game.enemySpawnCounter;
            spawnedAt.Add(Game.gameTimerTotal);
        });

        Assert.Equal(Frame, spawnedAt[0], 4);
        Assert.Equal(5, spawnedAt.Count);
        // A spawn falls on the first frame past its gap: 0.65 seconds is 19.5 frames, so it comes
        // after 20, at about 0.667. The 1e-4 absorbs float rounding.
        for (var i = 0; i < 4; i++) Assert.InRange(spawnedAt[i + 1] - spawnedAt[i], gaps[i] - 1e-4f, gaps[i] + Frame + 1e-4f);
        // Each spawn waits for the frame past its gap, so the last may come up to four frames late.
        Assert.InRange(Game.gameTimerTotal - spawnedAt[4], 3f - 4 * Frame - 1e-4f, 3f + Frame);
        Assert.Equal(Game.gameEndTime, Game.timeGameWillLast);
    }

    [Fact]
    public void Tapping_all_the_way_the_shown_score_changes_at_most_every_quarter_second()
    {
        _drill.Start();
        var changes = new List<float>();
        var shown = Game.gameScore;
        // The callback raises the counter before testing it for a multiple of 4, so taps fall on
        // frames 4, 8 and so on up to 60, 15 in all.
        var frame = 0;
        _drill.PlayToTheEnd(() =>
        {
            // Quick taps for two seconds, then none, so the pulse rises and falls.
            if (frame++ < 60 && frame % 4 == 0) Game.TabCountCouner();
            if (Game.gameScore == shown) return;
            shown = Game.gameScore;
            changes.Add(Game.gameTimerTotal);
        });

        // Without enough changes the check on neighbouring pairs below would pass with little or
        // nothing to compare.
        Assert.True(changes.Count > 10, $"the score changed only {changes.Count} times");
        // Zipping the list with itself shifted by one pairs each change with the next. One frame
        // is taken off the quarter second, which leaves about 0.217.
        Assert.All(changes.Zip(changes.Skip(1)), pair => Assert.True(pair.Second - pair.First >= 0.25f - Frame - 1e-4f,
            $"the score changed at {pair.First} and again at {pair.Second}"));
    }

    [Fact]
    public void Without_a_tap_the_score_stays_95_and_the_run_ends_at_100_with_no_boost()
    {
        _drill.Start();
        // The set gathers every distinct text shown, the one on the closing frame included, so a
        // single entry proves that the score never moved.
        var shownScores = new HashSet<string>();
        _drill.PlayToTheEnd(() => shownScores.Add(Game.scoreCountText.Text));

        Assert.Equal(["95"], shownScores);
        Assert.Equal(100f, Game.gameScoreCalc);
        Assert.Equal("More Practice Needed \nNo Boost", _drill.EndBoxText);
        Assert.True(Game.endGameOverlay.ActiveSelf);
        Assert.Equal(DoubleDribbleUI.EndPose, _drill.Runner.thisPlayerModel!.anim!.GetCurrentStateInfo(0).Name);
    }

    [Fact]
    public void The_first_second_counts_as_a_whole_one_so_five_entries_after_02_seconds_give_147()
    {
        _drill.Start();
        // Start's one frame and these five make six, or 0.2 seconds.
        _drill.Stage.Frames(5);
        Assert.Equal(0.2f, Game.gameTimerTotal, 3);
        for (var tap = 0; tap < 5; tap++) Game.TabCountCouner();
        _drill.Stage.Frames(3);

        // Counted over a whole second the rate is 5; over the real 0.2 seconds it would be 25. The
        // intensity is 4.375 / 8 = 0.547, and the shown 147 agrees with 95 + 0.547 × 95, rounded.
        Assert.Equal(5 * 0.875f / 8f, Game.intensity, 4);
        Assert.Equal("147", Game.scoreCountText.Text);
    }

    /// <summary>
    /// The pairs 117 and 118, 151 and 152, and 189 and 190 sit on either side of a step, so a
    /// change in rounding or in a threshold shows up here. Up to 117 the run earns nothing above
    /// 100.
    /// </summary>
    [Theory]
    [InlineData(95f, 100f, "More Practice Needed \nNo Boost")]
    [InlineData(117f, 100f, "More Practice Needed \nNo Boost")]
    [InlineData(118f, 101f, "Decent Skills \n+1%")]
    [InlineData(151f, 109f, "Nice Run \n+9%")]
    [InlineData(152f, 110f, "Nice Run \n+10%")]
    [InlineData(178f, 116f, "Great Flair \n+16%")]
    [InlineData(183f, 118f, "Amazing Skills \n+18%")]
    [InlineData(189f, 119f, "Amazing Skills \n+19%")]
    [InlineData(190f, 120f, "World Class \n+20%")]
    public void The_final_pulse_score_gives_the_end_score_and_its_two_lines(float finalPulse, float endScore, string box)
    {
        _drill.Start();
        Game.SetScoreCount(finalPulse);
        Game.EndGame();
        _drill.Stage.Frames(1);

        Assert.Equal(endScore, Game.gameScoreCalc);
        Assert.Equal(box, _drill.EndBoxText);
    }

    [Fact]
    public void A_retry_clears_the_end_box_with_its_overlay()
    {
        _drill.Start();
        Game.EndGame();
        _drill.Stage.Frames(1);
        // The box is fetched before the reset, because the test must ask that same object
        // afterwards whether it was destroyed.
        var box = Game.endTextBoxHolder.GetComponentInChildren<MiniGameTextBoxSystem>()!;

        Game.InitTheGame();
        _drill.Stage.Frames(1);

        Assert.True(box.IsDestroyed);
        Assert.Equal(DoubleDribbleUI.gameState.StartScreen, Game.currentGameState);
    }

    /// <summary>
    /// 25 entries lose 20 and keep 5; 15 would fall below zero, so 14 go and one stays; a single
    /// entry is left alone. With the easy score set, all 25 remain.
    /// </summary>
    [Theory]
    [InlineData(25, false, 5)]
    [InlineData(15, false, 1)]
    [InlineData(1, false, 1)]
    [InlineData(25, true, 25)]
    public void A_hit_takes_up_to_20_entries_but_never_the_last_and_none_on_an_easy_score_play(int entries, bool easy, int left)
    {
        Game.day3EasyScore = easy;
        _drill.Start();
        Game.AddPoint(entries);

        Game.HitObstacle(_drill.FirstTackler.pointsLostWhenHit);

        Assert.Equal(left, Game.clicks.Count);
    }

    [Fact]
    public void A_tackler_that_catches_the_runner_shakes_the_view_flashes_red_buzzes_and_scores_nothing()
    {
        // Has to precede Start, as it sets the game up again with its own number of tacklers and
        // length.
        OnlyTacklers(1);
        _drill.Start();
        Game.AddPoint(25);
        var camera = Game.mainCam.Transform;
        var cameraAt = camera.LocalPosition;
        var tackler = _drill.FirstTackler;
        _drill.Stage.Until(() => tackler.tackledPlayer, what: "the tackle");

        Assert.Equal(1, Vibration.Calls);
        Assert.Equal(5, Game.clicks.Count);
        Assert.True(Game.fullScreenImpact.Owner.ActiveSelf);
        // The view may pass through its resting place during the shake, so one differing frame out
        // of six is enough.
        var shaken = false;
        for (var frame = 0; frame < 6; frame++)
        {
            _drill.Stage.Frames(1);
            shaken |= camera.LocalPosition != cameraAt;
        }
        Assert.True(shaken, "the view did not shake");
        Assert.Equal(0.8f, Game.fullScreenImpact.Alpha, 2);

        _drill.Stage.Advance(1f);
        Assert.True(tackler.IsDestroyed);
        // Still 5: a tackler who caught the runner adds no entries when he leaves.
        Assert.Equal(5, Game.clicks.Count);
        Assert.DoesNotContain(tackler.Owner, Game.enemiesSpawned);
        Assert.Equal(cameraAt, camera.LocalPosition);
        Assert.False(Game.fullScreenImpact.Owner.ActiveSelf);
    }

    [Fact]
    public void A_tackler_dodged_while_tackling_gives_10_entries_and_a_praise_and_one_left_behind_in_his_lane_5()
    {
        OnlyTacklers(2);
        _drill.Start();
        _drill.Stage.Until(() => Game.enemySpawnCounter == 2, what: "the second tackler");
        // Both are taken while they are still listed, since a tackler leaves the spawned list when
        // he is destroyed.
        var (first, second) = (_drill.Tacklers.First(), _drill.Tacklers.Last());
        _drill.Stage.Until(() => first.isTackling, what: "the first tackle");
        // Past the middle a tackler no longer follows the runner, so the coming lane change leaves
        // this one behind in his lane.
        Assert.True(second.Transform.LocalPosition.Z > 0, "the second tackler is still in the far half");
        _drill.Stage.TapRightHalf();
        _drill.Stage.Until(() => first.IsDestroyed, what: "the first tackler leaving");

        // One entry is for the tap that dodged, ten are for the dodge.
        Assert.Equal(1 + 10, Game.clicks.Count);
        var praise = Assert.Single(Game.praiseSpawnHolder.Children).GetComponent<MiniTextLabel>()!;
        Assert.Contains(praise.labelText.Text, new[] { "Well Done!", "Great!", "Awesome!", "Fantastic!" });

        _drill.Stage.Until(() => second.IsDestroyed, what: "the second tackler leaving");
        Assert.False(second.isTackling);
        Assert.Equal(1 + 10 + 5, Game.clicks.Count);
        _drill.Stage.Advance(1.5f);
        Assert.Empty(Game.praiseSpawnHolder.Children);
    }

    [Fact]
    public void Praise_never_repeats_its_last_term_shows_a_single_term_each_time_and_nothing_without_terms()
    {
        _drill.Start();
        var shown = new List<int>();
        for (var i = 0; i < 30; i++)
        {
            Game.PraisePlayer();
            shown.Add(Game.lastChosenPraise);
        }
        Assert.All(shown.Zip(shown.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));

        // With one term the rule against repeats can't be kept, so the term must simply be shown
        // again. No frame has passed, so the earlier praises are still there and only the last two
        // are looked at.
        Game.praiseArray = [DoubleDribbleUI.PraiseTermGreat];
        Game.PraisePlayer();
        Game.PraisePlayer();
        Assert.All(Game.praiseSpawnHolder.Children.TakeLast(2), c => Assert.Equal("Great!", c.GetComponent<MiniTextLabel>()!.labelText.Text));

        Game.praiseArray = [];
        var before = Game.praiseSpawnHolder.Children.Count;
        Game.PraisePlayer();
        Assert.Equal(before, Game.praiseSpawnHolder.Children.Count);
    }

    [Fact]
    public void Taps_on_the_other_lanes_half_switch_lanes_and_every_tap_counts_even_while_switching()
    {
        _drill.Start();
        var runner = _drill.Runner;

        // The runner starts in the left lane, so this tap counts as an entry without moving him.
        _drill.Stage.TapLeftHalf();
        Assert.Equal((0, false, 1), (runner.currentlane, runner.Lerping, Game.clicks.Count));

        _drill.Stage.TapRightHalf();
        Assert.Equal((1, true), (runner.currentlane, runner.Lerping));
        // The left tap arrives in mid-switch and would send him back if it were obeyed; he stays
        // bound for lane 1, yet both taps are counted.
        _drill.Stage.TapLeftHalf();
        _drill.Stage.TapRightHalf();
        Assert.Equal((1, 4), (runner.currentlane, Game.clicks.Count));

        _drill.Stage.Advance(0.3f);
        Assert.False(runner.Lerping);
        // The right lane lies at negative X and the left one at positive X.
        Assert.Equal(-DoubleDribblePlayerMovement.LaneX, runner.Transform.LocalPosition.X, 3);
        _drill.Stage.TapLeftHalf();
        _drill.Stage.Advance(0.3f);
        Assert.Equal((0, 5), (runner.currentlane, Game.clicks.Count));
        Assert.Equal(DoubleDribblePlayerMovement.LaneX, runner.Transform.LocalPosition.X, 3);
    }

    [Fact]
    public void A_tap_outside_the_run_does_nothing()
    {
        // Start has not been called, so a tap on the other lane's half must neither move the
        // runner nor be counted.
        _drill.Stage.TapRightHalf();

        Assert.Equal((0, 0), (_drill.Runner.currentlane, Game.tabCount + Game.clicks.Count));
    }

    [Fact]
    public void The_finish_line_comes_into_view_with_2_seconds_left_and_runs_to_the_runner()
    {
        var finish = Game.finishLineObject;
        var startZ = finish.Transform.LocalPosition.Z;
        _drill.Start();
        _drill.Stage.Until(() => finish.ActiveSelf, what: "the finish line");

        Assert.InRange(Game.gameEndTime - Game.gameTimerTotal, 2f - Frame, 2f);
        var lastZ = startZ;
        _drill.PlayToTheEnd(() =>
        {
            Assert.True(finish.Transform.LocalPosition.Z >= lastZ);
            lastZ = finish.Transform.LocalPosition.Z;
        });
        // The line ends at most 0.6 short of 8.4 and never beyond it.
        Assert.InRange(lastZ, 8.4f - 0.6f, 8.4f);
    }

    [Fact]
    public void A_zero_modifier_freezes_spawns_tacklers_cones_pitch_and_score()
    {
        _drill.Start();
        for (var i = 0; i < 45; i++)
        {
            Game.TabCountCouner();
            _drill.Stage.Frames(1);
        }
        // One frame is played after the modifier drops to 0, so the two snapshots enclose only
        // frames played at zero. The taps go on meanwhile, to show that they can't move the score
        // either.
        Game.gameTimerModifier = 0f;
        _drill.Stage.Frames(1);
        var before = Snapshot();

        for (var i = 0; i < 90; i++)
        {
            Game.TabCountCouner();
            _drill.Stage.Frames(1);
        }

        Assert.Equal(before, Snapshot());
        Game.gameTimerModifier = 1f;
        _drill.Stage.Frames(3);
        // Proves that the snapshot does change once time runs again, so the equality above was due
        // to the modifier.
        Assert.NotEqual(before, Snapshot());
    }

    /// <summary>A long run of fewer tacklers, so each one's pass is seen alone.</summary>
    private void OnlyTacklers(int count)
    {
        // The count is set before InitTheGame and the length after it, because InitTheGame works
        // out the length from the gaps and would overwrite the 20 seconds.
        Game.totalEnemiesToSpawn = count;
        Game.InitTheGame();
        Game.timeGameWillLast = 20f;
    }

    /// <summary>
    /// Tuples compare member by member; the tacklers' positions are joined into one string so that
    /// they compare by content and not by list reference.
    /// </summary>
    private (float Time, int Spawned, string Tacklers, float Cones, Vector2 Pitch, string Score) Snapshot() =>
        (Game.gameTimerTotal, Game.enemySpawnCounter, string.Join(";", _drill.Tacklers.Select(t => t.Transform.LocalPosition)),
            Game.conesObject.cones.Transform.LocalPosition.Z, Game.fieldTexScroller.uvOffset, Game.scoreCountText.Text);
}
