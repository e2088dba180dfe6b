/*
 * Covers control over running tweens: killing by target, id or handle, delays, pausing, completing
 * early, and callbacks that throw or change the set of tweens. Most tests drive _value and step
 * the runner by exact amounts. Watched hooks a tween's callbacks to _events, so tests can compare
 * the order in which they fire as well as the values.
 */
using Engine.Tweening;

namespace Engine.Tests.Tweening;

public class TweenControlTests : TweenFixture
{
    private readonly object _target = new();
    private readonly List<string> _events = [];
    private float _value;

    /// <summary>
    /// A plain kill leaves the value where it was, 2.5 after a quarter second. A completing kill
    /// first writes the end value, so update, step and complete are heard before kill.
    /// </summary>
    public static TheoryData<bool, bool, float, string[]> KillCases => new()
    {
        // by id rather than target, completing, value after the kill, callbacks heard
        { false, false, 2.5f, ["kill"] },
        { false, true, 10f, ["update", "step", "complete", "kill"] },
        { true, false, 2.5f, ["kill"] },
        { true, true, 10f, ["update", "step", "complete", "kill"] },
    };

    [Theory]
    [MemberData(nameof(KillCases))]
    public void KillStopsTheMatchingTweensOnly(bool byId, bool complete, float valueAfter, string[] heard)
    {
        var tween = Watched(Tweens.To(() => _value, v => _value = v, 10f, 1f).SetTarget(_target).SetId("fade"));
        var other = 0f;
        Tweens.To(() => other, v => other = v, 1f, 1f).SetTarget(new object()).SetId("other");
        Step(0.25f);
        // Drops the start and update of the first step, leaving only what the kill itself causes.
        _events.Clear();

        Assert.Equal(1, Tweens.Kill(byId ? "fade" : _target, complete));
        Step(0.25f);

        Assert.Equal(valueAfter, _value, 4);
        Assert.Equal(heard, _events);
        Assert.False(tween.IsActive);
        Assert.False(Tweens.IsTweening(_target));
        Assert.False(Tweens.IsTweening("fade"));
        // The second tween has another target and id and must go on through both steps, to 0.5.
        Assert.True(Tweens.IsTweening("other"));
        Assert.Equal(0.5f, other, 4);
    }

    [Fact]
    public void AKillWhoseCallbackKillsAgainEndsBothAndAskingAboutTargetsTakesNoMemory()
    {
        var other = new object();
        var otherValue = 0f;
        Tweens.To(() => otherValue, v => otherValue = v, 1f, 1f).SetTarget(other).OnKill(() => _events.Add("other"));
        Tweens.To(() => _value, v => _value = v, 10f, 1f).SetTarget(_target).OnKill(() =>
        {
            _events.Add("target");
            // Kills from inside a kill, while the outer call is still at work. The outer call
            // returns 1, counting its own match and not the nested one.
            Tweens.Kill(other);
        });

        Assert.Equal(1, Tweens.Kill(_target));
        Assert.Equal(["target", "other"], _events);
        Assert.Equal(0, Tweens.Runner.Count);

        // A recycled row cancels its tweens, most often none, while other rows' tweens play.
        var playing = 0f;
        // Five seconds is far longer than the test steps, so all twenty still play while the calls
        // below search for a target that has none.
        for (var i = 0; i < 20; i++) Tweens.To(() => playing, v => playing = v, 1f, 5f).SetTarget(new object());
        Step(0.1f);
        // Counts this thread's allocations only, so tests running in parallel do not disturb the
        // figure.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
        {
            Tweens.Kill(_target);
            Tweens.IsTweening(_target);
        }
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(20, Tweens.Runner.Count);
        Assert.Equal(0L, bytes);
    }

    [Fact]
    public void HandlesAreUniqueAndKillTheirTween()
    {
        var first = Tweens.To(() => _value, v => _value = v, 10f, 1f);
        var second = Tweens.To(() => _value, v => _value = v, 10f, 1f);
        Assert.NotEqual(0, first.Handle);
        Assert.NotEqual(first.Handle, second.Handle);

        Assert.True(Tweens.Kill(first.Handle));
        Assert.False(Tweens.IsTweening(first.Handle));
        Assert.True(Tweens.IsTweening(second.Handle));
        // A handle whose tween is gone is no error; Kill just reports that it found nothing.
        Assert.False(Tweens.Kill(first.Handle));
    }

    [Fact]
    public void DelayedCallRunsOnceUnlessCancelledById()
    {
        var ran = new List<string>();
        Tweens.DelayedCall(1f, () => ran.Add("kept"));
        Tweens.DelayedCall(1f, () => ran.Add("cancelled")).SetId("countdown");
        Step(0.5f);
        Assert.Equal(1, Tweens.Kill("countdown"));
        // At 0.9 s the call is not yet due. The ten steps after it pass 1 s on the first and would
        // expose a second run.
        Step(0.4f);
        Assert.Empty(ran);
        Step(0.2f, 10);
        Assert.Equal(["kept"], ran);
    }

    [Fact]
    public void DelayReadsTheStartValueWhenItEnds()
    {
        Watched(Tweens.To(() => _value, v => _value = v, 10f, 1f).SetDelay(0.5f));
        Step(0.25f);
        // Changed during the delay, so the tween must start from 6: half way to 10 is then 8. A
        // start value read at creation would give 5.
        _value = 6f;
        Assert.Empty(_events);
        Step(0.25f);
        Assert.Equal(["start", "update"], _events);
        Assert.Equal(6f, _value);
        Step(0.5f);
        Assert.Equal(8f, _value, 4);
    }

    [Theory]
    [InlineData(0.025f, 0.075f)]
    [InlineData(0.025f, 0.1f)]
    [InlineData(0.025f, 0.225f)]
    [InlineData(0.3f, 0.1f)]
    public void DelayedTweenFinishesOnFrameSteps(float duration, float delay)
    {
        // None of these decimals is exact in binary, so the delay, the duration and the summed
        // frame times all round. The tween must still finish, and land on exactly 5.
        var tween = Tweens.To(() => _value, v => _value = v, 5f, duration).SetDelay(delay);
        Host.Advance(delay + duration + 0.2f);
        Assert.True(tween.IsComplete);
        Assert.Equal(5f, _value);
        Assert.False(Tweens.IsTweening(tween.Handle));
    }

    [Fact]
    public void ZeroLengthTweenCompletesOnTheNextUpdate()
    {
        Watched(Tweens.To(() => _value, v => _value = v, 3f, 0f));
        Assert.Equal(0f, _value);
        // Creating the tween writes nothing, and even an update of no time runs its whole life,
        // from start to kill.
        Step(0f);
        Assert.Equal(3f, _value);
        Assert.Equal(["start", "update", "step", "complete", "kill"], _events);
    }

    [Fact]
    public void PauseHoldsAndPlayResumes()
    {
        var tween = Tweens.To(() => _value, v => _value = v, 10f, 1f);
        Step(0.25f);
        tween.Pause();
        // Time passed while paused is not made up later: play resumes from 2.5.
        Step(0.5f);
        Assert.Equal(2.5f, _value, 4);
        tween.Play();
        Step(0.25f);
        Assert.Equal(5f, _value, 4);
    }

    [Fact]
    public void CompletingAnEndlessTweenEndsItsCurrentLoop()
    {
        var tween = Watched(Tweens.To(() => _value, v => _value = v, 10f, 1f).SetLoops(-1, LoopType.Yoyo));
        Step(1.5f);
        // At 1.5 s the second loop is running backwards, so its end is 0, not 10. The tween leaves
        // the runner at once, without another step.
        tween.Complete();
        Assert.Equal(0f, _value, 4);
        Assert.Equal(["start", "step", "update", "update", "step", "complete", "kill"], _events);
        Assert.Equal(0, Tweens.Runner.Count);
    }

    [Fact]
    public void ThrowingCallbackIsLoggedAndOthersGoOn()
    {
        using var log = new LogProbe();
        var other = 0f;
        var failing = Tweens.To(() => _value, v => _value = v, 10f, 1f).OnUpdate(() => throw new InvalidOperationException("boom"));
        Tweens.To(() => other, v => other = v, 1f, 1f);
        Step(0.5f, 2);

        // One error per update: the throwing callback does not end its tween, which still reaches
        // 10.
        Assert.Equal(2, log.Errors.Count(e => e.Contains("boom")));
        Assert.Equal(10f, _value);
        Assert.Equal(1f, other);
        Assert.True(failing.IsComplete);
    }

    [Fact]
    public void ThrowingSetterStopsOnlyItsTween()
    {
        using var log = new LogProbe();
        var failing = Tweens.To(() => 0f, _ => throw new InvalidOperationException("bad setter"), 1f, 1f);
        Tweens.To(() => _value, v => _value = v, 10f, 1f);
        Step(0.5f, 2);

        // A throwing setter, unlike a throwing callback, kills its tween, so the second step logs
        // nothing more.
        Assert.Single(log.Errors, e => e.Contains("bad setter"));
        Assert.True(failing.IsKilled);
        Assert.Equal(10f, _value);
    }

    [Fact]
    public void CallbacksMayStartAndKillTweensDuringAnUpdate()
    {
        var next = 0f;
        var other = 0f;
        var victim = Tweens.To(() => other, v => other = v, 10f, 2f).SetId("victim");
        Tweens.To(() => _value, v => _value = v, 1f, 0.5f).OnComplete(() =>
        {
            Tweens.Kill("victim");
            Tweens.To(() => next, v => next = v, 1f, 1f);
        });

        Step(0.5f);
        // The victim, created first, had moved a quarter of its 2 s before it was killed. The
        // tween started in the callback waits for the next update, so it is still at 0.
        Assert.Equal((2.5f, 0f), (other, next));
        Assert.True(victim.IsKilled);
        Step(0.5f);
        Assert.Equal((2.5f, 0.5f), (other, next));
    }

    [Fact]
    public void CountUpRoundsToWholeNumbers()
    {
        var shown = new List<long>();
        Tweens.Count(0, 1000, 1f, shown.Add).SetEase(Ease.OutQuad);
        Step(0.1f, 10);
        // OutQuad at 0.1 is 1 - 0.9² = 0.19, so the first number shown is 190.
        Assert.Equal(190, shown[0]);
        Assert.Equal(1000, shown[^1]);
    }

    /// <summary>
    /// Generic, so that the caller gets its own tween type back and can go on chaining.
    /// </summary>
    private T Watched<T>(T tween) where T : Tween => tween
        .OnStart(() => _events.Add("start"))
        .OnUpdate(() => _events.Add("update"))
        .OnStepComplete(() => _events.Add("step"))
        .OnComplete(() => _events.Add("complete"))
        .OnKill(() => _events.Add("kill"));
}
