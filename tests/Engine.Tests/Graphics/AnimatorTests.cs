/*
 * Runs an Animator on the small rig from AnimationFixture and checks poses, state time, events and
 * transitions. Controller builds a new two-state controller for each test, which a test may extend
 * before giving it to the animator. Normalized time is a fraction of the clip, so on the 2-second
 * Wave a value of 0.25 means 0.5 s.
 */
using Engine.Graphics.Animation;
using Engine.Hosting;

namespace Engine.Tests.Graphics;

public sealed class AnimatorTests
{
    private const float Frame = HeadlessHost.FrameSeconds;

    [Fact]
    public void PlayPosesAtOnceFromTheNormalizedTimeAndTimeRunsBySpeed()
    {
        using var host = new HeadlessHost();
        var (root, arm, _) = AnimationFixture.Rig();
        var animator = root.AddComponent<Animator>();
        animator.Controller = Controller();

        animator.Play("Wave", 0, 0.25f);
        // The arm rises from 0 to 2 over 2 s, so 0.5 s puts it at 0.5. No frame has run yet: Play
        // itself sets the pose.
        Assert.Equal(0.5f, arm.LocalPosition.Y, 3);
        Assert.Equal(0.25f, animator.GetCurrentStateInfo(0).NormalizedTime, 3);

        host.RunFrames(3);
        Assert.Equal(0.25f + 3 * Frame / 2f, animator.GetCurrentStateInfo(0).NormalizedTime, 3);

        // The state's speed is read from this parameter while it plays, so 0 holds the time still.
        animator.SetFloat("SpeedMultiplier", 0f);
        host.RunFrames(3);
        Assert.Equal(0.25f + 3 * Frame / 2f, animator.GetCurrentStateInfo(0).NormalizedTime, 3);

        // A single frame now carries the time past the end: normalized time is not capped at 1,
        // while the pose stays on the last key.
        animator.SetFloat("SpeedMultiplier", 100f);
        host.RunFrames(1);
        Assert.True(animator.GetCurrentStateInfo(0).NormalizedTime > 1f);
        Assert.Equal(2f, arm.LocalPosition.Y, 3);

        // An unknown state name is ignored and the current state stays.
        animator.Play("Missing");
        Assert.Equal("Wave", animator.GetCurrentStateInfo(0).Name);
        Assert.Equal([("Wave", 2f), ("Idle", 1f)], animator.Clips.Select(c => (c.Name, c.Length)));
    }

    [Fact]
    public void EventsFireOnceWhenTheirTimeIsPassedAndNotWhenStartedBeyondIt()
    {
        using var host = new HeadlessHost();
        var (root, _, probe) = AnimationFixture.Rig();
        var animator = root.AddComponent<Animator>();
        animator.Controller = Controller();

        // The event lies at 1 s, or 0.5 normalized. Starting at 0.45 crosses it within the ten
        // frames, while starting at 0.6 is already beyond it and adds nothing to the list.
        animator.Play("Wave", 0, 0.45f);
        host.RunFrames(10);
        Assert.Equal([7], probe.Waves);

        animator.Play("Wave", 0, 0.6f);
        host.RunFrames(10);
        Assert.Equal([7], probe.Waves);
    }

    [Fact]
    public void TriggersAndExitTimesSwitchStates()
    {
        using var host = new HeadlessHost();
        var (root, _, _) = AnimationFixture.Rig();
        var controller = Controller();
        var layer = controller.Layers[0];
        controller.Parameters.Add(new AnimatorParameter("Go", AnimatorParameterType.Trigger));
        controller.Parameters.Add(new AnimatorParameter("State", AnimatorParameterType.Int));
        layer.AnyStateTransitions.Add(new AnimatorTransition("Wave", [new AnimatorCondition("Go", AnimatorConditionMode.If)]));
        layer.Find("Wave")!.Transitions.Add(new AnimatorTransition("Idle", [], ExitTime: 1f));
        layer.Find("Idle")!.Transitions.Add(new AnimatorTransition("Wave", [new AnimatorCondition("State", AnimatorConditionMode.Equals, 2)]));
        var animator = root.AddComponent<Animator>();
        animator.Controller = controller;
        animator.Play("Idle");

        animator.SetTrigger("Go");
        host.RunFrames(1);
        Assert.Equal("Wave", animator.GetCurrentStateInfo(0).Name);
        // Taking the transition uses the trigger up; otherwise the any-state transition could fire
        // again.
        Assert.False(animator.IsTriggerSet("Go"));

        // The way back has no condition, only an exit time of 1, so it is taken once the 2 s of
        // Wave are over.
        host.Advance(2.1f);
        Assert.Equal("Idle", animator.GetCurrentStateInfo(0).Name);

        animator.SetInteger("State", 2);
        host.RunFrames(1);
        Assert.Equal("Wave", animator.GetCurrentStateInfo(0).Name);
    }

    private static AnimatorController Controller()
    {
        var controller = new AnimatorController("Test");
        controller.Parameters.Add(new AnimatorParameter("SpeedMultiplier", AnimatorParameterType.Float, 1f));
        // The clip does not loop, and its speed comes from the parameter, whose default of 1 means
        // normal speed.
        controller.Layers[0].AddState(new AnimatorState("Wave", AnimationFixture.Wave()) { SpeedParameter = "SpeedMultiplier" });
        controller.Layers[0].AddState(new AnimatorState("Idle", new AnimationClip("Idle", 1f)));
        return controller;
    }
}
