/*
 * Checks what a tween's value and callbacks do across loops: each LoopType, endless loops, steps
 * longer than a loop, and a curve used as ease. Values are read after each runner step, so a
 * sample that falls on a loop boundary shows which side of it the tween reports.
 */
using Engine.Tweening;

namespace Engine.Tests.Tweening;

public class TweenLoopTests : TweenFixture
{
    /// <summary>
    /// On the boundary at 1 s Restart already shows 0, while Yoyo and Incremental show 10.
    /// Incremental adds the full distance per loop, ending at 20. Yoyo ends at 0 after two loops
    /// but at 10 after one.
    /// </summary>
    public static TheoryData<LoopType, int, float[]> LoopCases => new()
    {
        // a 0 to 10 linear tween of 1 s, sampled every 0.25 s over 2.5 s
        { LoopType.Restart, 2, [2.5f, 5f, 7.5f, 0f, 2.5f, 5f, 7.5f, 10f, 10f, 10f] },
        { LoopType.Yoyo, 2, [2.5f, 5f, 7.5f, 10f, 7.5f, 5f, 2.5f, 0f, 0f, 0f] },
        { LoopType.Incremental, 2, [2.5f, 5f, 7.5f, 10f, 12.5f, 15f, 17.5f, 20f, 20f, 20f] },
        { LoopType.Yoyo, 1, [2.5f, 5f, 7.5f, 10f, 10f, 10f, 10f, 10f, 10f, 10f] },
    };

    [Theory]
    [MemberData(nameof(LoopCases))]
    public void LoopsRunTheirCountThenComplete(LoopType loopType, int loops, float[] expected)
    {
        var value = 0f;
        int steps = 0, completions = 0, kills = 0;
        Tweens.To(() => value, v => value = v, 10f, 1f)
            .SetLoops(loops, loopType)
            .OnStepComplete(() => steps++)
            .OnComplete(() => completions++)
            .OnKill(() => kills++);

        var samples = Sample(() => value, 0.25f, expected.Length);

        Assert.Equal(expected, samples, (a, b) => MathF.Abs(a - b) < 1e-4f);
        // The last loop counts as a step too, and completing also fires the kill callback, once.
        Assert.Equal((loops, 1, 1), (steps, completions, kills));
        Assert.Equal(0, Tweens.Runner.Count);
    }

    [Fact]
    public void EndlessYoyoGoesBackAndForthWithoutCompleting()
    {
        var value = 0f;
        var steps = 0;
        var completed = false;
        var tween = Tweens.To(() => value, v => value = v, 10f, 1f)
            .SetLoops(-1, LoopType.Yoyo)
            .SetEase(Ease.InOutSine)
            .OnStepComplete(() => steps++)
            .OnComplete(() => completed = true);

        Step(0.5f, 7); // 3.5 s: the fourth run, backwards, half way
        Assert.Equal(5f, value, 3);
        Step(0.25f, 3); // 4.25 s: forwards again
        Assert.Equal(10f * Easing.Evaluate(Ease.InOutSine, 0.25f), value, 3);
        Assert.Equal(4, steps);

        // A hundred more whole loops show that an endless tween neither completes nor drifts out
        // of its range.
        Step(1f, 100);
        Assert.False(completed);
        Assert.True(tween.IsActive);
        Assert.InRange(value, 0f, 10f);
    }

    [Fact]
    public void BigStepsCrossSeveralLoopsAtOnce()
    {
        var value = 0f;
        var steps = 0;
        Tweens.To(() => value, v => value = v, 1f, 0.1f).SetLoops(5).OnStepComplete(() => steps++);
        // 0.33 s holds three full loops of 0.1 s, each reported, and 0.03 s of the fourth, which
        // gives 0.3.
        Step(0.33f);
        Assert.Equal(3, steps);
        Assert.Equal(0.3f, value, 3);
    }

    [Fact]
    public void EaseCurveShapesEachLoop()
    {
        var value = 0f;
        var curve = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(2f, 1f)) { PostWrapMode = CurveWrapMode.Clamp };
        Tweens.To(() => value, v => value = v, 8f, 1f).SetEase(curve).SetLoops(2);
        Step(0.25f);
        // The curve's own span of 2 s is stretched over the loop, so a quarter of the tween reads
        // the curve at 0.5: 8 * 0.15625 = 1.25.
        Assert.Equal(8f * curve.Evaluate(0.5f), value, 4);
        Step(1f);
        Assert.Equal(8f * curve.Evaluate(0.5f), value, 4);
    }
}
