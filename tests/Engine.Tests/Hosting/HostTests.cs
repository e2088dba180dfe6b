/*
 * Checks the headless host's frame loop: posted work, waiting with a timeout, the stepped clock,
 * the order of systems and the replaceable wall clock. The test framework makes a new instance of
 * the class for each test, so each gets its own host and disposes it. The two recording systems at
 * the end write their names into a list the test shares with them.
 */
using Engine.Hosting;
using Engine.Timing;

namespace Engine.Tests.Hosting;

public class HostTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void WorkPostedFromAnotherThreadRunsOnTheFrameThread()
    {
        var frameThread = Environment.CurrentManagedThreadId;
        var ranOn = -1;
        var worker = new Thread(() => MainThread.Post(() => ranOn = Environment.CurrentManagedThreadId));
        worker.Start();
        // Joining ensures the work is queued before frames start, so it can only run inside
        // RunUntil, on this thread.
        worker.Join();

        Assert.True(_host.RunUntil(() => ranOn != -1, timeoutSeconds: 5));
        Assert.Equal(frameThread, ranOn);
    }

    [Fact]
    public void RunUntilGivesUpAfterItsTimeout() => Assert.False(_host.RunUntil(() => false, timeoutSeconds: 0.05f));

    [Fact]
    public void ClockAdvancesAFixedStepAndTimeScaleZeroFreezesGameTime()
    {
        _host.RunFrames(30);
        // Thirty frames make one second, a step of 1/30. At time scale zero the real time and the
        // frame count still go on.
        Assert.Equal(1.0, Time.GameTime, 3);
        Time.TimeScale = 0f;
        _host.RunFrames(30);
        Assert.Equal(1.0, Time.GameTime, 3);
        Assert.Equal(2.0, Time.RealTimeSinceStart, 3);
        Assert.Equal(60, Time.FrameCount);
        Assert.Equal(0f, Time.DeltaTime);
    }

    [Fact]
    public void SystemsRunInPhaseOrder()
    {
        var order = new List<string>();
        // The host creates the systems itself, so the test hands its list over through static
        // properties.
        RecordingLayout.Sink = order;
        RecordingInput.Sink = order;
        // Layout is asked for first, so the expected order can only come from the phases, not from
        // the order of creation.
        _host.GetSystem<RecordingLayout>();
        _host.GetSystem<RecordingInput>();
        _host.RunFrames(1);
        Assert.Equal(["input", "layout"], order);
        Assert.Same(_host.GetSystem<RecordingInput>(), _host.GetSystem<RecordingInput>());
    }

    [Fact]
    public void WallClockCanBePinned()
    {
        Clock.Override = () => new DateTime(2026, 5, 1, 12, 0, 0);
        try
        {
            Assert.Equal(new DateTime(2026, 5, 1, 12, 0, 0, DateTimeKind.Utc), Clock.UtcNow);
        }
        finally
        {
            // The override is static and would reach into other tests if a failed assertion left
            // it set.
            Clock.Override = null;
        }
    }

    private sealed class RecordingInput : FrameSystem
    {
        public static List<string> Sink { get; set; } = [];

        protected override FramePhase Phase => FramePhase.Input;

        protected override void Run() => Sink.Add("input");
    }

    private sealed class RecordingLayout : FrameSystem
    {
        public static List<string> Sink { get; set; } = [];

        protected override FramePhase Phase => FramePhase.Layout;

        protected override void Run() => Sink.Add("layout");
    }
}
