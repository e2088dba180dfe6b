/*
 * Checks ClipPlayer, which plays clips through named states, each with its own time and speed.
 * AddClip returns the state, and the tests watch it while the headless host moves time on, with
 * the arm and the event probe from AnimationFixture showing the effect.
 */
using Engine.Graphics.Animation;
using Engine.Hosting;

namespace Engine.Tests.Graphics;

public sealed class ClipPlayerTests
{
    [Fact]
    public void StatesRunAtTheirSpeedPastTheirEndAndRewindToTheStart()
    {
        using var host = new HeadlessHost();
        var (root, arm, probe) = AnimationFixture.Rig();
        var player = root.AddComponent<ClipPlayer>();
        // Turned off before the first frame, so the state's time must stay at 0 until Play.
        player.PlayAutomatically = false;
        var state = player.AddClip(AnimationFixture.Wave(), "goal3_att1");
        player.AddClip(AnimationFixture.Wave("Other"), "other");

        host.RunFrames(3);
        Assert.Equal(0f, state.Time);
        Assert.False(player.Play("missing"));

        Assert.True(player.Play("goal3_att1"));
        state.Speed = 0.5f;
        host.Advance(1f);
        // 1 s at half speed is 0.5 s of a 2 s clip, hence 0.25.
        Assert.Equal(0.25f, state.NormalizedTime, 2);

        state.Speed = 4f;
        // Adds 4 s to the 0.5 s played, far past the end: the arm stays at its last key, and the
        // event at 1 s is passed only once as the clip does not loop.
        host.Advance(1f);
        Assert.True(state.NormalizedTime > 1f, "the time goes on past the end");
        Assert.Equal(2f, arm.LocalPosition.Y, 3);
        Assert.Equal([7], probe.Waves);

        // Rewind resets the time at once but does not stop the player; the arm is checked after
        // the next frame, which has already moved it slightly.
        player.Rewind();
        Assert.Equal(0f, state.NormalizedTime);
        host.RunFrames(1);
        Assert.True(arm.LocalPosition.Y < 0.2f);

        player.RemoveAllClips();
        Assert.Empty(player.States);
        Assert.False(player.IsPlaying);
    }

    [Fact]
    public void PlayingAnotherStateStopsTheFirstWithoutRewindingIt()
    {
        using var host = new HeadlessHost();
        var (root, _, _) = AnimationFixture.Rig();
        var player = root.AddComponent<ClipPlayer>();
        var first = player.AddClip(AnimationFixture.Wave(), "a");
        var second = player.AddClip(AnimationFixture.Wave(), "b");
        player.Play("a");
        host.Advance(0.5f);

        // Starting b disables a but leaves its time where it was, near 0.5, so a stopped state can
        // still be read.
        player.Play("b");
        host.Advance(0.5f);

        Assert.False(first.Enabled);
        Assert.Equal(0.5f, first.Time, 1);
        Assert.True(second.Enabled);
        Assert.Equal(0.5f, second.Time, 1);
    }
}
