/*
 * Drives routines and delayed calls through a HeadlessHost, where frames run only when a test asks
 * for them. A routine is an IEnumerator started on a component, and what it yields decides when it
 * goes on: null, a timed wait, a condition, the end of the frame, another routine or an
 * IRoutineWait. Steps notes "begin" before its wait and "end" after it, so _steps shows whether
 * routines resumed and in which order.
 */
using System.Collections;
using Engine.Hosting;
using Engine.Scene;
using Engine.Tests.Support;
using Engine.Timing;

namespace Engine.Tests.Timing;

public class RoutineTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Probe _owner;
    private readonly List<string> _steps = [];

    /// <summary>
    /// Field initialisers run before this body, so the host already exists when the scene object is
    /// made.
    /// </summary>
    public RoutineTests() => _owner = new SceneObject("owner").AddComponent<Probe>();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void FirstStepRunsSynchronouslyAndNullWaitsOneFrame()
    {
        // StartRoutine runs up to the first yield before it returns, so "begin" is there with no
        // frame run.
        _owner.StartRoutine(Steps(null));
        Assert.Equal(["begin"], _steps);
        _host.RunFrames(1);
        Assert.Equal(["begin", "end"], _steps);
    }

    /// <summary>
    /// At time scale 0 game time stands still, so the game wait of 1 s does not end, while the real
    /// one ignores the scale and does.
    /// </summary>
    public static TheoryData<string, float, float, bool> TimedWaits => new()
    {
        // wait kind, seconds, time scale, whether it ends within 1.2 s of frames
        { "game", 1f, 1f, true },
        { "game", 1f, 0f, false },
        { "real", 1f, 0f, true },
        { "real", 2f, 1f, false },
    };

    [Theory]
    [MemberData(nameof(TimedWaits))]
    public void TimedWaitsFollowGameOrRealTime(string kind, float seconds, float timeScale, bool ends)
    {
        Time.TimeScale = timeScale;
        object wait = kind == "game" ? new WaitSeconds(seconds) : new WaitRealSeconds(seconds);
        _owner.StartRoutine(Steps(wait));
        // 0.9 s is short of all four waits. The next step brings the total to 1.2 s, past the
        // waits of 1 s but not the one of 2 s.
        _host.Advance(0.9f);
        Assert.DoesNotContain("end", _steps);
        _host.Advance(0.3f);
        Assert.Equal(ends, _steps.Contains("end"));
    }

    [Fact]
    public void ConditionWaitsCheckEveryFrame()
    {
        var open = false;
        _owner.StartRoutine(Steps(new WaitUntil(() => open)));
        // Both routines hang on the same flag, one waiting for it to turn true and the other for
        // its negation to turn false. They resume in the same frame, in the order they were
        // started.
        _owner.StartRoutine(Steps(new WaitWhile(() => !open), "while"));
        _host.RunFrames(3);
        Assert.Equal(["begin", "whilebegin"], _steps);
        open = true;
        _host.RunFrames(1);
        Assert.Equal(["begin", "whilebegin", "end", "whileend"], _steps);
    }

    [Fact]
    public void EndOfFrameWaitResumesAfterLateUpdateInTheSameFrame()
    {
        // Adding the component has already written its create and enable lines, so clearing leaves
        // only what the one frame adds.
        _owner.Journal.Clear();
        _owner.StartRoutine(Marked(WaitEndOfFrame.Instance));
        _host.RunFrames(1);
        Assert.Equal(["probe:start", "probe:update", "probe:late", "resumed"], _owner.Journal);
    }

    [Fact]
    public void NestedRoutineRunsToItsEndBeforeTheOuterGoesOn()
    {
        _owner.StartRoutine(Outer());
        Assert.Equal(["outer", "begin"], _steps);
        _host.Advance(0.5f);
        Assert.Equal(["outer", "begin", "end", "after"], _steps);

        IEnumerator Outer()
        {
            _steps.Add("outer");
            // Yielding an enumerator runs it as a nested routine. Its first step runs at once, so
            // "begin" is noted before any frame, and "after" has to wait for its "end".
            yield return Steps(new WaitSeconds(0.2f));
            _steps.Add("after");
        }
    }

    [Fact]
    public void RoutineWaitsForAPendingRequest()
    {
        var request = new FakePending();
        _owner.StartRoutine(Steps(request));
        _host.RunFrames(3);
        Assert.DoesNotContain("end", _steps);
        // Finish only sets a flag. The routine notices it when KeepWaiting is asked again in the
        // next frame.
        request.Finish();
        _host.RunFrames(1);
        Assert.Contains("end", _steps);
    }

    [Theory]
    [InlineData("disable")]
    [InlineData("deactivate")]
    [InlineData("destroy")]
    public void RoutinesAndDelayedCallsStopWithTheirComponent(string how)
    {
        var routine = _owner.StartRoutine(Steps(new WaitSeconds(0.5f)));
        var called = false;
        _owner.CallAfter(0.5f, () => called = true);
        switch (how)
        {
            case "disable": _owner.Enabled = false; break;
            case "deactivate": _owner.Owner.SetActive(false); break;
            default: _owner.Owner.Destroy(); break;
        }
        _host.Advance(1f);
        // Bringing the component back must not revive what was stopped, so another full second
        // runs, twice the delay of 0.5 s. In the destroy case these two setters act on a destroyed
        // object and must not throw.
        _owner.Enabled = true;
        _owner.Owner.SetActive(true);
        _host.Advance(1f);

        // A routine that was stopped counts as done too, although it never reached its end.
        Assert.True(routine.IsDone);
        Assert.DoesNotContain("end", _steps);
        Assert.False(called);
    }

    [Fact]
    public void StopByHandleLeavesOtherRoutinesRunning()
    {
        var first = _owner.StartRoutine(Steps(new WaitSeconds(0.1f), "first"));
        _owner.StartRoutine(Steps(new WaitSeconds(0.1f), "second"));
        first.Stop();
        _host.Advance(0.5f);
        Assert.Equal(["firstbegin", "secondbegin", "secondend"], _steps);
    }

    [Fact]
    public void DelayedCallFiresOnceAfterItsDelay()
    {
        var calls = 0;
        _owner.CallAfter(0.5f, () => calls++);
        _host.Advance(0.4f);
        Assert.Equal(0, calls);
        // The total is now 1.4 s. A call that repeated every 0.5 s would have fired again at 1.0
        // s, so a count of 1 shows that it fires once.
        _host.Advance(1f);
        Assert.Equal(1, calls);
    }

    /// <summary>
    /// A null wait means one frame. The prefix tells routines apart when several write to the same
    /// list.
    /// </summary>
    private IEnumerator Steps(object? wait, string prefix = "")
    {
        _steps.Add(prefix + "begin");
        yield return wait;
        _steps.Add(prefix + "end");
    }

    /// <summary>
    /// Writes to the owner's journal and not to _steps, so the moment of resuming can be placed
    /// among the component's own callbacks.
    /// </summary>
    private IEnumerator Marked(object wait)
    {
        yield return wait;
        _owner.Journal.Add("resumed");
    }

    /// <summary>
    /// Plays an operation that ends outside the routine's control: it keeps the routine waiting
    /// until the test calls Finish.
    /// </summary>
    private sealed class FakePending : IRoutineWait
    {
        private bool _done;

        public bool KeepWaiting => !_done;

        public void Finish() => _done = true;
    }
}
