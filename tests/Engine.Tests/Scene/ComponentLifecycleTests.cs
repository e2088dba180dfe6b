/*
 * Pins down when a component's callbacks run and in what order, using a HeadlessHost whose frames
 * are run by hand. Probe writes each callback to a journal, and the tests compare the journal with
 * the exact expected sequence. Creation, enabling and disabling happen at once when an object is
 * active or its state changes, while start, update and late update belong to a frame. Probes that
 * share one journal also show the order between components. The host is made for each test and
 * disposed after it.
 */
using Engine.Hosting;
using Engine.Scene;
using Engine.Tests.Support;

namespace Engine.Tests.Scene;

public class ComponentLifecycleTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Two frames are run to show that start comes once, before the first update, and is not
    /// repeated in the second frame.
    /// </summary>
    [Fact]
    public void ComponentOnActiveObjectIsCreatedAndEnabledAtOnceAndStartsBeforeItsFirstUpdate()
    {
        var probe = new SceneObject("a").AddComponent<Probe>();
        Assert.Equal(["probe:create", "probe:enable"], probe.Journal);

        _host.RunFrames(2);

        Assert.Equal(["probe:create", "probe:enable", "probe:start", "probe:update", "probe:late", "probe:update", "probe:late"], probe.Journal);
    }

    /// <summary>
    /// Even creation is held back while the object is inactive: the frame run in between leaves the
    /// journal empty.
    /// </summary>
    [Fact]
    public void ComponentOnInactiveObjectWaitsUntilTheObjectIsActivated()
    {
        var obj = new SceneObject("a");
        obj.SetActive(false);
        var probe = obj.AddComponent<Probe>();
        _host.RunFrames(1);
        Assert.Empty(probe.Journal);

        obj.SetActive(true);
        _host.RunFrames(1);

        Assert.Equal(["probe:create", "probe:enable", "probe:start", "probe:update", "probe:late"], probe.Journal);
    }

    [Fact]
    public void ComponentAddedDuringUpdateStartsOnTheNextFrame()
    {
        var journal = new List<string>();
        var adder = new SceneObject("adder").AddComponent<Probe>();
        adder.Journal = journal;
        adder.Label = "adder";
        Probe? late = null;
        adder.OnUpdateAction = () =>
        {
            // Without this guard the adder would add another component in every frame.
            if (late is not null) return;
            late = adder.Owner.AddComponent<Probe>();
            late.Journal = journal;
            late.Label = "late";
        };
        _host.RunFrames(1);
        // Drops the first frame's entries, so that the comparison covers only the frame in which
        // the late component starts.
        journal.Clear();

        _host.RunFrames(1);

        // Starts run before any update, and every update before the first late update, so the new
        // component's start precedes even the older adder's update.
        Assert.Equal(["late:start", "adder:update", "late:update", "adder:late", "late:late"], journal);
    }

    /// <summary>
    /// Changing the set of live objects in the middle of an update must not disturb the frame's own
    /// walk over them, even when FindLive walks them again inside that update.
    /// </summary>
    [Fact]
    public void AnUpdateThatTurnsObjectsOffAndOnAndWalksTheLiveOnesLeavesTheFramesWalkAsItBegan()
    {
        var journal = new List<string>();
        Probe Make(string label, bool active)
        {
            var obj = new SceneObject(label);
            obj.SetActive(active);
            // Set after AddComponent, so the creation of a and b is recorded before the shared
            // journal is in place. The inactive c is not created until later, which is why its
            // create and enable do appear in it.
            var probe = obj.AddComponent<Probe>();
            (probe.Journal, probe.Label) = (journal, label);
            return probe;
        }
        var (a, b, c) = (Make("a", true), Make("b", true), Make("c", false));
        _host.RunFrames(1);
        journal.Clear();
        List<string>? walked = null;
        a.OnUpdateAction = () =>
        {
            if (walked is not null) return;
            a.Owner.SetActive(false);
            c.Owner.SetActive(true);
            walked = [.. _host.World.FindLive<Probe>().Select(p => p.Label)];
        };

        _host.RunFrames(1);

        // The inner walk sees the change at once: a is already gone and c is already live.
        Assert.Equal(["b", "c"], walked);
        // b still updates in the frame a left; c waits for its start in the next.
        Assert.Equal(["a:update", "a:disable", "c:create", "c:enable", "b:update", "b:late"], journal);
        Assert.True(b.IsLive && c.IsLive);
    }

    /// <summary>
    /// Allocation is counted for this thread only, around 200 frames that each flip the row once.
    /// </summary>
    [Fact]
    public void TurningATreeOffAndOnEveryFrameTakesNoMemory()
    {
        var row = new SceneObject("row");
        var cells = Enumerable.Range(0, 6).Select(i => new SceneObject($"cell{i}", row).AddComponent<Toggled>()).ToList();
        // Many live components elsewhere, as on a real screen.
        for (var i = 0; i < 200; i++) new SceneObject($"other{i}").AddComponent<Toggled>();
        void Frame()
        {
            row.SetActive(!row.ActiveSelf);
            _host.RunFrames(1);
        }
        // Warm-up: first-time costs and growing buffers are paid here, before the measurement
        // starts.
        for (var i = 0; i < 10; i++) Frame();

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 200; i++) Frame();
        // Read before the assertions, which may allocate memory of their own.
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        // The cells are enabled once when added. The row starts active, so of the 210 flips 105
        // turn it on, and 1 + 105 = 106.
        Assert.All(cells, cell => Assert.Equal(106, cell.Enables));
        Assert.Equal(0L, bytes);
    }

    /// <summary>
    /// The child keeps its own active flag while the parent is off, which is how it comes back with
    /// the parent. The frame run while it is off adds nothing, and create is not repeated.
    /// </summary>
    [Fact]
    public void DeactivatingAParentDisablesChildrenAndReactivatingEnablesThemAgain()
    {
        var parent = new SceneObject("parent");
        var child = new SceneObject("child", parent);
        var probe = child.AddComponent<Probe>();
        _host.RunFrames(1);
        probe.Journal.Clear();

        parent.SetActive(false);
        Assert.False(child.ActiveInHierarchy);
        Assert.True(child.ActiveSelf);
        _host.RunFrames(1);
        parent.SetActive(true);

        Assert.Equal(["probe:disable", "probe:enable"], probe.Journal);
    }

    /// <summary>
    /// During the update in which it is destroyed the child is still whole and can be found by its
    /// parent. It even gets its late update; disable and destroy follow at the end of that frame.
    /// </summary>
    [Fact]
    public void DestroyTakesEffectAtTheEndOfTheFrame()
    {
        var parent = new SceneObject("parent");
        var child = new SceneObject("child", parent);
        var probe = child.AddComponent<Probe>();
        probe.OnUpdateAction = () =>
        {
            child.Destroy();
            Assert.False(child.IsDestroyed);
            Assert.Same(child, parent.Find("child"));
        };

        _host.RunFrames(1);

        Assert.True(child.IsDestroyed);
        Assert.True(probe.IsDestroyed);
        Assert.Null(parent.Find("child"));
        Assert.Equal(0, parent.ChildCount);
        Assert.Equal(["probe:create", "probe:enable", "probe:start", "probe:update", "probe:late", "probe:disable", "probe:destroy"], probe.Journal);
    }

    /// <summary>
    /// Destroy alone leaves the child findable until the frame ends, so code that needs the name
    /// free at once detaches first.
    /// </summary>
    [Fact]
    public void DetachingBeforeDestroyMakesTheParentForgetTheChildAtOnce()
    {
        var parent = new SceneObject("parent");
        var child = new SceneObject("child", parent);
        child.SetParent(null);
        child.Destroy();
        Assert.Null(parent.Find("child"));
        _host.RunFrames(1);
        Assert.True(child.IsDestroyed);
    }

    /// <summary>
    /// The exception costs one log entry and only the rest of that callback: the broken component
    /// still gets its late update, and so does the healthy one.
    /// </summary>
    [Fact]
    public void ExceptionInOneComponentIsLoggedAndTheFrameGoesOn()
    {
        var errors = Log.ErrorCount;
        var broken = new SceneObject("broken").AddComponent<Probe>();
        broken.OnUpdateAction = () => throw new InvalidOperationException("boom");
        var healthy = new SceneObject("healthy").AddComponent<Probe>();

        _host.RunFrames(1);

        Assert.Equal(errors + 1, Log.ErrorCount);
        Assert.Contains("probe:late", healthy.Journal);
        Assert.Contains("probe:late", broken.Journal);
    }

    [Fact]
    public void PauseAndQuitReachEveryCreatedComponent()
    {
        var probe = new SceneObject("a").AddComponent<Probe>();
        _host.SetPaused(true);
        _host.SetPaused(false);
        _host.Shutdown();
        // Skips create and enable. No frame was run, so there is no start in the list: pause and
        // quit reach components that have not started yet.
        Assert.Equal(["probe:pause=True", "probe:pause=False", "probe:quit", "probe:disable", "probe:destroy"], probe.Journal.Skip(2));
    }

    /// <summary>
    /// Counts in a field because a growing journal would itself take memory and spoil the
    /// allocation test.
    /// </summary>
    private sealed class Toggled : Component
    {
        public int Enables { get; private set; }

        protected override void OnEnable() => Enables++;
    }
}
