/*
 * Checks how a tackler picks his lane, when he lunges, and how the tutorial moves him by taps
 * instead of time. The first three tests start a normal run, follow the first tackler and wait for
 * him to reach a given Z, which grows as he nears the runner. The tutorial test skips Start: it
 * sets the tutorial's fields itself and creates a tackler from the game's template. Distances to
 * the runner are measured from 0.4 in front of his running position.
 */
using Engine.Resources;

/// <summary>The drill's tacklers: following the runner's lane, the tackle within reach, and the tutorial's first tackler.</summary>
public sealed class DoubleDribbleTacklerTests : IDisposable
{
    private readonly DrillStage _drill = new();

    private DoubleDribbleUI Game => _drill.Game;

    public void Dispose() => _drill.Dispose();

    [Fact]
    public void A_tackler_in_the_far_half_follows_the_runners_lane_and_one_past_the_middle_keeps_his()
    {
        _drill.Start();
        var tackler = _drill.FirstTackler;
        _drill.Stage.Until(() => tackler.CurrentLane == 0 && !tackler.LaneSwitchTimerOn, what: "the tackler in the runner's lane");
        Assert.Equal(DoubleDribblePlayerMovement.LaneX, tackler.Transform.LocalPosition.X, 3);

        _drill.Stage.TapRightHalf();
        _drill.Stage.Frames(2);
        Assert.True(tackler.Transform.LocalPosition.Z <= 3f);
        Assert.True(tackler.LaneSwitchTimerOn);
        _drill.Stage.Until(() => !tackler.LaneSwitchTimerOn, what: "the tackler's lane change");
        // Tuple equality knows no tolerance, so X is rounded to three places before it is
        // compared.
        Assert.Equal((1, -DoubleDribblePlayerMovement.LaneX), (tackler.CurrentLane, MathF.Round(tackler.Transform.LocalPosition.X, 3)));

        _drill.Stage.Until(() => tackler.Transform.LocalPosition.Z > 0.5f, what: "the tackler past the middle");
        // The runner goes back to the left lane, but half a second later the tackler has neither
        // changed lane nor begun to.
        _drill.Stage.TapLeftHalf();
        _drill.Stage.Advance(0.5f);
        Assert.Equal((1, false), (tackler.CurrentLane, tackler.LaneSwitchTimerOn));
        Assert.Equal(-DoubleDribblePlayerMovement.LaneX, tackler.Transform.LocalPosition.X, 3);
    }

    [Fact]
    public void The_tackle_starts_within_4_units_of_the_runner_only_while_he_is_not_switching_and_then_runs_at_15()
    {
        _drill.Start();
        var tackler = _drill.FirstTackler;
        var runnerFront = DoubleDribblePlayerMovement.RunZ - 0.4f;
        _drill.Stage.Until(() => tackler.Transform.LocalPosition.Z > runnerFront - 4.5f, what: "the tackler near");
        Assert.False(tackler.isTackling);

        // The flag is set by hand to hold the runner in a switch while the tackler goes from about
        // 4.5 to under 3 units away. Clearing it must start the tackle on the very next frame, as
        // he is already within reach.
        _drill.Runner.Lerping = true;
        _drill.Stage.Until(() => tackler.Transform.LocalPosition.Z > runnerFront - 3f, what: "the tackler within reach");
        Assert.False(tackler.isTackling);

        _drill.Runner.Lerping = false;
        _drill.Stage.Frames(1);
        Assert.True(tackler.isTackling);
        Assert.Equal(15f, tackler.currentMovement);
        var z = tackler.Transform.LocalPosition.Z;
        _drill.Stage.Frames(3);
        // A tenth of a second at 15 units a second, in whole physics steps.
        Assert.InRange(tackler.Transform.LocalPosition.Z - z, 1.2f, 1.8f);
    }

    [Fact]
    public void Without_the_runner_switching_the_tackle_starts_as_he_comes_within_4_units()
    {
        _drill.Start();
        var tackler = _drill.FirstTackler;
        _drill.Stage.Until(() => tackler.isTackling, what: "the tackle");

        // The tackle begins on the first step inside 4 units, so he may already be up to 0.3
        // closer.
        var gap = DoubleDribblePlayerMovement.RunZ - 0.4f - tackler.Transform.LocalPosition.Z;
        Assert.InRange(gap, 3.7f, 4f);
    }

    [Fact]
    public void In_the_first_tutorial_part_the_tackler_creeps_up_with_each_tap_and_tackles_after_the_eighth()
    {
        // State, part flag and counter are set before the tackler exists, so that his first frames
        // already run under the tutorial's rules.
        Game.currentGameState = DoubleDribbleUI.gameState.Tutorial;
        Game.tutorialPart1Playing = true;
        Game.tutorialTabCounter = 10;
        var tackler = Templates.Instantiate(Game.enemyToSpawn, Game.enemySpawnPoint.Parent).GetComponent<DoubleDribbleEnemyMovement>()!;
        _drill.Stage.Frames(2);

        Assert.Equal(1.5f, tackler.Transform.LocalPosition.X);
        Assert.Equal(-6.987f, tackler.Transform.LocalPosition.Z, 3);
        // The pulse follows the counter: 1 / 10 × 0.8 of the way from 95 up.
        Assert.Equal("103", Game.scoreCountText.Text);

        // The counter falls from 10 by one a tap, so the tackle must show from the eighth tap,
        // when 2 are left, and not sooner.
        for (var tap = 1; tap <= 10; tap++)
        {
            Game.tutorialTabCounter--;
            _drill.Stage.Frames(1);
            Assert.Equal(tap >= 8, tackler.isTackling);
        }

        Assert.Equal(6f, tackler.Transform.LocalPosition.Z, 3);
        // Ten taps bring the counter to 0; the 1 found here was set by the drill as it passed to
        // the second part.
        Assert.Equal((false, true, 1f), (Game.tutorialPart1Playing, Game.tutorialPart2Playing, Game.tutorialTabCounter));
        // In the second part he stands still at 6, although frames go on.
        _drill.Stage.Frames(5);
        Assert.Equal(6f, tackler.Transform.LocalPosition.Z, 3);
    }
}
