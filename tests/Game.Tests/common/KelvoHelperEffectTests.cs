/*
 * Drives the shake, press and mounting helpers of KelvoHelper against bare scene objects and reads
 * the resulting transforms. Tweens only move when the HeadlessHost steps time, so each test starts
 * an effect, runs frames or seconds, then asserts. xUnit builds a new instance per test, which
 * gives each its own host.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Scene;
using Engine.Tweening;

public sealed class KelvoHelperEffectTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Screen_shake_jolts_within_the_multiplier_for_half_a_second_and_ends_at_the_start()
    {
        var camera = new SceneObject("camera");
        var start = new Vector3(3, 4, 5);
        camera.Transform.LocalPosition = start;

        KelvoHelper.ScreenShake(camera, 4f);
        var positions = new List<Vector3>();
        // Fourteen frames have to last just under half a second, and the extra 0.1 s below has to
        // carry the time past it, so both checks depend on the host's frame length.
        for (var frame = 0; frame < 14; frame++)
        {
            _host.RunFrames(1);
            positions.Add(camera.Transform.LocalPosition);
        }

        Assert.Contains(positions, p => p != start);
        Assert.All(positions, p =>
        {
            Assert.Equal(start.Z, p.Z);
            Assert.True(Vector2.Distance(new Vector2(p.X, p.Y), new Vector2(start.X, start.Y)) <= 4f + 1e-4f);
        });
        Assert.True(Tweens.IsTweening(camera), "still shaking before 0.5 s");

        _host.Advance(0.1f);
        Assert.False(Tweens.IsTweening(camera));
        Assert.Equal(start, camera.Transform.LocalPosition);
    }

    [Fact]
    public void Cancelled_shake_stops_moving_the_object()
    {
        var camera = new SceneObject("camera");
        KelvoHelper.ScreenShake(camera, 1f);
        _host.RunFrames(2);

        // The null entry checks that the list may contain missing objects.
        KelvoHelper.CancelTweens([camera, null]);
        var stopped = camera.Transform.LocalPosition;
        // 0.6 s outlasts a whole shake, so a surviving tween would show up as movement.
        _host.Advance(0.6f);

        Assert.Equal(stopped, camera.Transform.LocalPosition);
    }

    [Fact]
    public void Button_press_scales_down_and_release_scales_back()
    {
        var button = new SceneObject("button");

        KelvoHelper.ButtonInteractTween(button, pressDown: true);
        _host.RunFrames(1);
        // The upper bound of 0.999 rules out a button that has not begun to shrink after one
        // frame.
        Assert.InRange(button.Transform.LocalScale.X, 0.9f, 0.999f);
        _host.Advance(0.1f);
        Assert.Equal(new Vector3(0.9f), button.Transform.LocalScale);

        KelvoHelper.ButtonInteractTween(button, pressDown: false);
        _host.Advance(0.15f);
        Assert.Equal(Vector3.One, button.Transform.LocalScale);

        // Passes as long as a null button does not throw.
        KelvoHelper.ButtonInteractTween(null, pressDown: true);
    }

    [Fact]
    public void Mounting_with_a_scale_puts_the_child_at_the_parent_origin()
    {
        var parent = new SceneObject("parent");
        parent.Transform.LocalPosition = new Vector3(10, 0, 0);
        var child = new SceneObject("child");
        child.Transform.LocalPosition = new Vector3(1, 2, 3);

        // The child starts off at (1, 2, 3), so a zero local position proves that mounting moved
        // it.
        KelvoHelper.SetParentChildScale(child, parent, new Vector3(2, 2, 1));

        Assert.Same(parent, child.Parent);
        Assert.Equal(Vector3.Zero, child.Transform.LocalPosition);
        Assert.Equal(new Vector3(2, 2, 1), child.Transform.LocalScale);
    }
}
