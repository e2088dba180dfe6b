/*
 * Checks the tweens that drive a Transform: position, scale, rotation, punches and shakes, and how
 * they follow the life of their scene object. Tests that depend on frames, game time or
 * destruction go through Host.Advance, while the others call Step, which updates the runner
 * directly with exact amounts. The mover is created anew for each test and starts at the origin
 * with scale 1.
 */
using System.Numerics;
using Engine.Scene;
using Engine.Tests.Support;
using Engine.Timing;
using Engine.Tweening;

namespace Engine.Tests.Tweening;

public class TransformTweenTests : TweenFixture
{
    private readonly SceneObject _mover;

    /// <summary>
    /// Field initializers run before the base constructor, so the object is made in the constructor
    /// body, when the fixture's host already exists.
    /// </summary>
    public TransformTweenTests() => _mover = new SceneObject("mover");

    [Fact]
    public void MoveToAMovingTargetArrivesWhereTheTargetIs()
    {
        var target = new SceneObject("target");
        target.Transform.TweenPosition(new Vector3(100f, 50f, 0f), 1f);
        // The end point has to be followed while the tween plays. Read once at the start, it would
        // be the target's own starting place, and the mover would never arrive at (100, 50, 0).
        _mover.Transform.TweenPosition(target.Transform, 1f).SetEase(Ease.InCubic);

        Host.Advance(0.5f);
        Assert.NotEqual(target.Transform.Position, _mover.Transform.Position);
        Host.Advance(0.6f);
        AssertNear(new Vector3(100f, 50f, 0f), _mover.Transform.Position);
    }

    [Fact]
    public void TimeScaleZeroFreezesGameTimeTweensOnly()
    {
        var real = new SceneObject("real");
        _mover.Transform.TweenLocalPositionX(10f, 1f);
        real.Transform.TweenLocalPositionX(10f, 1f).SetRealTime();
        Time.TimeScale = 0f;

        // Advances a little more than the duration, so that whole frames surely cover the full
        // second.
        Host.Advance(1.1f);

        Assert.Equal(0f, _mover.Transform.LocalPosition.X);
        Assert.Equal(10f, real.Transform.LocalPosition.X);
        // Normal speed is needed for the second half: the frozen tween was held rather than
        // dropped, and now runs its full second.
        Time.TimeScale = 1f;
        Host.Advance(1.1f);
        Assert.Equal(10f, _mover.Transform.LocalPosition.X);
    }

    [Fact]
    public void DestroyedTargetStopsSilentlyWhileADisabledStarterDoesNot()
    {
        using var log = new LogProbe();
        var starter = new SceneObject("starter").AddComponent<Probe>();
        var heard = new List<string>();
        // Both callbacks must stay silent: destroying the object ends the tween without reporting
        // a completion or a kill.
        _mover.Transform.TweenScale(2f, 1f).OnComplete(() => heard.Add("complete")).OnKill(() => heard.Add("kill"));
        starter.Transform.TweenLocalPositionY(5f, 1f);
        // Disabling the component leaves its object alive, so the tween on that object's transform
        // runs on to 5.
        starter.Enabled = false;

        Host.Advance(0.5f);
        _mover.Destroy();
        Host.Advance(1f);

        Assert.Empty(heard);
        Assert.Empty(log.Errors);
        Assert.False(Tweens.IsTweening(_mover));
        Assert.Equal(5f, starter.Transform.LocalPosition.Y);
    }

    [Fact]
    public void KillingBySceneObjectCoversItsTransformTweens()
    {
        _mover.Transform.TweenLocalPositionX(3f, 1f);
        _mover.Transform.TweenLocalPositionY(4f, 1f);
        Assert.True(Tweens.IsTweening(_mover));
        Assert.True(Tweens.IsTweening(_mover.Transform));
        Step(0.5f);
        AssertNear(new Vector3(1.5f, 2f, 0f), _mover.Transform.LocalPosition);

        // The tweens were started on the transform, yet killing by its scene object finds both.
        // Completing first moves them from half way to their end values.
        Assert.Equal(2, Tweens.Kill(_mover, complete: true));
        AssertNear(new Vector3(3f, 4f, 0f), _mover.Transform.LocalPosition);
    }

    [Fact]
    public void ScalesPerAxisAndFlips()
    {
        _mover.Transform.TweenScale(new Vector3(1f, 0f, 1f), 1f);
        // Both tweens run over the same second and the first one aims z at 1, so the result shows
        // that the tween started later decides that axis.
        _mover.Transform.TweenScaleZ(3f, 1f);
        Step(1f);
        AssertNear(new Vector3(1f, 0f, 3f), _mover.Transform.LocalScale);
    }

    [Fact]
    public void RotationsFollowTheAnglesAsWritten()
    {
        var turns = new List<float>();
        // The angles themselves are interpolated: 720 degrees in 1 s gives 90 per eighth of a
        // second. Blending quaternions would lose the two full turns, as start and end are the
        // same rotation.
        _mover.Transform.TweenLocalRotation(new Vector3(0f, 0f, 720f), 1f).OnUpdate(() => turns.Add(_mover.Transform.LocalEulerAngles.Z));
        Step(0.125f, 3);
        Assert.Equal([90f, 180f, 270f], turns, (a, b) => MathF.Abs(a - b) < 0.01f);

        Step(1f);
        _mover.Transform.TweenLocalRotation(new Vector3(40f, -90f, -40f), 1f);
        Step(1f);
        // Starts from the angles just written, not their 0..360 reading, so it takes the short way back.
        _mover.Transform.TweenLocalRotation(Vector3.Zero, 1f);
        // Half way back from -90 is -45; starting from a reading of 270 it would be 135.
        Step(0.5f);
        AssertNear(EulerAngles.ToQuaternion(new Vector3(20f, -45f, -20f)), _mover.Transform.LocalRotation);
    }

    [Fact]
    public void RotatesAboutAnAxis()
    {
        _mover.Transform.LocalEulerAngles = new Vector3(0f, 90f, 0f);
        _mover.Transform.TweenRotateAround(Vector3.UnitZ, 450f, 1f);
        Step(1f);
        // 450 degrees is one full turn plus 90. The right-hand factor applies first, so the turn
        // is about the object's own Z axis.
        var expected = EulerAngles.ToQuaternion(new Vector3(0f, 90f, 0f)) * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f);
        AssertNear(expected, _mover.Transform.LocalRotation);
    }

    [Fact]
    public void PunchesAndShakesSettleWhereTheyStarted()
    {
        _mover.Transform.LocalScale = new Vector3(2f);
        _mover.Transform.LocalPosition = new Vector3(5f, 5f, 0f);
        _mover.Transform.PunchScale(new Vector3(0.5f), 1f);
        _mover.Transform.ShakePosition(1f, new Vector3(3f, 3f, 0f), vibrato: 20);

        var scales = new List<float>();
        var offsets = new List<float>();
        // Nineteen steps stop at 0.95 s, so the samples are taken while both effects still play.
        for (var i = 0; i < 19; i++)
        {
            Step(0.05f);
            scales.Add(_mover.Transform.LocalScale.X);
            offsets.Add(Vector3.Distance(_mover.Transform.LocalPosition, new Vector3(5f, 5f, 0f)));
        }
        Step(0.5f);

        // The punch adds at most its full amount, 2 + 0.5, and may swing equally far below 2.
        Assert.InRange(scales.Max(), 2.4f, 2.5f);
        Assert.InRange(scales.Min(), 1.5f, 2f);
        Assert.True(offsets.Max() > 0.5f);
        // Each axis shakes by up to 3, so the distance stays within the diagonal, about 4.24.
        Assert.All(offsets, d => Assert.InRange(d, 0f, 3f * MathF.Sqrt(2f)));
        AssertNear(new Vector3(2f), _mover.Transform.LocalScale);
        AssertNear(new Vector3(5f, 5f, 0f), _mover.Transform.LocalPosition);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");

    /// <summary>
    /// q and -q are the same rotation, hence the absolute dot product. The limit of 0.9999 allows
    /// about 1.6 degrees of difference.
    /// </summary>
    private static void AssertNear(Quaternion expected, Quaternion actual) =>
        Assert.True(MathF.Abs(Quaternion.Dot(expected, actual)) > 0.9999f, $"expected {expected}, got {actual}");
}
