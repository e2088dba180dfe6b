/*
 * Plays sequences through the fixture's stepped runner and checks when their parts start, end and
 * loop. A sequence is the runner's single entry and drives the tweens added to it, so stepping the
 * runner moves the whole timeline. Step advances Now before it updates, so a callback that records
 * Now reports the end of the step it fired in.
 */
using Engine.Tweening;

namespace Engine.Tests.Tweening;

public class SequenceTests : TweenFixture
{
    private readonly List<string> _events = [];

    [Fact]
    public void AppendJoinInsertAndCallbacksLandAtTheirTimes()
    {
        float a = 0f, b = 0f, c = 0f;
        // Append puts a at 0 to 1 and Join starts b with it. The interval moves the end to 1.5,
        // where the callback lands. Insert places c at 2 regardless of that end, and its delay
        // makes it run from 2.25 to 3.25, which sets the duration.
        var sequence = Tweens.Sequence()
            .Append(Marked("a", Tweens.To(() => a, v => a = v, 1f, 1f)))
            .Join(Marked("b", Tweens.To(() => b, v => b = v, 1f, 0.5f)))
            .AppendInterval(0.5f)
            .AppendCallback(() => _events.Add(FormattableString.Invariant($"callback@{Now}")))
            .Insert(2f, Marked("c", Tweens.To(() => c, v => c = v, 1f, 1f).SetDelay(0.25f)))
            .OnComplete(() => _events.Add(FormattableString.Invariant($"done@{Now}")));
        Assert.Equal(3.25f, sequence.Duration);
        Assert.Equal(1, Tweens.Runner.Count);

        // Steps of 0.25 are exact in binary, so the times print cleanly. Fourteen of them reach
        // 3.5, just past the end.
        Step(0.25f, 14);

        Assert.Equal(["a>0.25", "b>0.25", "b<0.5", "a<1", "callback@1.5", "c>2.25", "c<3.25", "done@3.25"], _events);
        Assert.Equal((1f, 1f, 1f), (a, b, c));
    }

    [Fact]
    public void LaterTweensStartFromWhereEarlierOnesLeftTheValue()
    {
        var x = 0f;
        Tweens.Sequence()
            .Append(Tweens.To(() => x, v => x = v, 4f, 1f))
            .Append(Tweens.To(() => x, v => x = v, 2f, 1f));
        var samples = Sample(() => x, 0.5f, 4);
        Assert.Equal([2f, 4f, 3f, 2f], samples);
    }

    /// <summary>
    /// At 2 s Restart already shows the second loop's start, 0, while Yoyo stands at its turning
    /// point, 2, and then runs back through 4 to 0.
    /// </summary>
    public static TheoryData<LoopType, float[]> LoopCases => new()
    {
        // x: 0 to 4 then to 2, one second each, two loops, sampled every 0.5 s
        { LoopType.Restart, [2f, 4f, 3f, 0f, 2f, 4f, 3f, 2f] },
        { LoopType.Yoyo, [2f, 4f, 3f, 2f, 3f, 4f, 2f, 0f] },
    };

    [Theory]
    [MemberData(nameof(LoopCases))]
    public void LoopsReplayTheWholeTimeline(LoopType loopType, float[] expected)
    {
        var x = 0f;
        var calls = 0;
        var completions = 0;
        Tweens.Sequence()
            .Append(Tweens.To(() => x, v => x = v, 4f, 1f))
            .Append(Tweens.To(() => x, v => x = v, 2f, 1f))
            .InsertCallback(1f, () => calls++)
            .SetLoops(2, loopType)
            .OnComplete(() => completions++);

        // The two extra samples show that the last value holds after completion.
        var samples = Sample(() => x, 0.5f, expected.Length + 2);

        Assert.Equal(expected.Concat([expected[^1], expected[^1]]), samples);
        // The callback at 1 s fires once per loop, also when Yoyo passes it backwards.
        Assert.Equal(2, calls);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void NestedTweensPlayOnlyThroughTheSequence()
    {
        var x = 0f;
        var inner = Tweens.To(() => x, v => x = v, 1f, 1f).SetId("inner");
        var sequence = Tweens.Sequence().AppendInterval(1f).Append(inner);
        Assert.Same(sequence, inner.Parent);
        Assert.False(Tweens.IsTweening("inner"));

        // Killing a nested tween has no effect: its owner still plays it, so at 1.5 s x is half
        // way.
        inner.Kill();
        Step(1.5f);
        Assert.Equal(0.5f, x, 4);

        sequence.Kill();
        Step(1f);
        Assert.Equal(0.5f, x, 4);
        // An endless tween has no finite length to place later parts after, so Append rejects it.
        Assert.Throws<ArgumentException>(() => Tweens.Sequence().Append(Tweens.To(() => x, v => x = v, 1f, 1f).SetLoops(-1)));
    }

    private Tweener<float> Marked(string name, Tweener<float> tween) => tween
        .OnStart(() => _events.Add(FormattableString.Invariant($"{name}>{Now}")))
        .OnComplete(() => _events.Add(FormattableString.Invariant($"{name}<{Now}")));
}
