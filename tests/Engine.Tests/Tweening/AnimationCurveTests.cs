/*
 * Pins the values AnimationCurve gives between, at and beyond its keys, and the time order it
 * keeps them in. The tests build their own curves and share only the wrap table. Tangents left out
 * of a Keyframe count as flat, which the smoothstep numbers rely on.
 */
using Engine.Tweening;

namespace Engine.Tests.Tweening;

public class AnimationCurveTests
{
    [Fact]
    public void InterpolatesWithTangents()
    {
        var flat = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(2f, 10f));
        Assert.Equal(5f, flat.Evaluate(1f), 4);
        Assert.Equal(1.5625f, flat.Evaluate(0.5f), 4); // smoothstep at a quarter: 3/16 - 2/64 of 10

        var line = AnimationCurve.Linear(0f, 0f, 2f, 10f);
        Assert.Equal(2.5f, line.Evaluate(0.5f), 4);

        var steep = new AnimationCurve(new Keyframe(0f, 0f, 0f, 4f), new Keyframe(1f, 1f));
        // The out tangent of 4 adds 4 * (t - 2t² + t³) = 0.5625 at t = 0.25 to the smoothstep's
        // 0.15625.
        Assert.Equal(0.71875f, steep.Evaluate(0.25f), 4);
    }

    [Fact]
    public void InfiniteTangentHoldsTheValue()
    {
        var stepped = new AnimationCurve(new Keyframe(0f, 1f, 0f, float.PositiveInfinity), new Keyframe(1f, 5f));
        Assert.Equal(1f, stepped.Evaluate(0.99f));
        Assert.Equal(5f, stepped.Evaluate(1f));
    }

    /// <summary>
    /// PingPong folds time over a round trip of 4: 5.5 lies 4.5 past the first key, so 0.5 into the
    /// second trip, which reads the line at 1.5 and gives 0.5.
    /// </summary>
    public static TheoryData<CurveWrapMode, float, float> Wraps => new()
    {
        // a line from (1, 0) to (3, 2); mode, time, value
        { CurveWrapMode.Clamp, 5f, 2f },
        { CurveWrapMode.Clamp, -4f, 0f },
        { CurveWrapMode.Loop, 3.5f, 0.5f },
        { CurveWrapMode.Loop, 0.5f, 1.5f },
        { CurveWrapMode.PingPong, 3.5f, 1.5f },
        { CurveWrapMode.PingPong, 5.5f, 0.5f },
        { CurveWrapMode.PingPong, 0.5f, 0.5f },
    };

    [Theory]
    [MemberData(nameof(Wraps))]
    public void WrapsOutsideItsKeys(CurveWrapMode mode, float time, float value)
    {
        var curve = AnimationCurve.Linear(1f, 0f, 3f, 2f);
        curve.PreWrapMode = mode;
        curve.PostWrapMode = mode;
        Assert.Equal(value, curve.Evaluate(time), 4);
    }

    [Fact]
    public void KeepsKeysInTimeOrder()
    {
        var curve = new AnimationCurve(new Keyframe(2f, 2f), new Keyframe(0f, 0f));
        // AddKey returns the index where the key was sorted in, here between the two others.
        Assert.Equal(1, curve.AddKey(1f, 7f));
        Assert.Equal(3, curve.Length);
        Assert.Equal([0f, 1f, 2f], curve.Keys.Select(k => k.Time));
        curve.RemoveKey(1);
        Assert.Equal(2, curve.Length);
        Assert.Equal(0f, new AnimationCurve().Evaluate(3f));
        Assert.Equal(4f, new AnimationCurve(new Keyframe(1f, 4f)).Evaluate(9f));
    }
}
