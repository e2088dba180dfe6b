using System.Reflection;
using System.Text;
using Xunit.Abstractions;
using Xunit.Sdk;

/// <summary>
/// The game's tests build several times and each build runs its share: Game.Tests every headless test (for a
/// narrow run), each Game.Headless.N build one share of them (the suite), each Game.Windows.N build one share of the
/// checks that open a window (the suite), Game.RenderChecks the window checks of pages and flows and
/// Game.ShowcaseChecks those of the visual test scenes (tests under App/Showcase), both for narrow runs. The game's
/// single instances are process-wide, so each build runs its tests one at a time; as test processes of their own,
/// the shares run side by side. Each test (each row of a theory) goes to the share its name hashes to: no test
/// shares anything with another beyond its process, and whole classes would leave the shares uneven (a few classes
/// take minutes). A test keeps its share as others come and go. A run that names a pool folder (CI does) lets the
/// shares of a kind take their tests from a common pool instead (<see cref="TestPool"/>), so they end together.
/// </summary>
public sealed class TestSplit(IMessageSink diagnosticMessageSink) : XunitTestFramework(diagnosticMessageSink)
{
    public const string RenderChecks = "Game.RenderChecks";
    public const string ShowcaseChecks = "Game.ShowcaseChecks";
    public const string HeadlessSharePrefix = "Game.Headless.";
    public const string WindowSharePrefix = "Game.Windows.";
    public const string SharesKey = "HeadlessShares";
    public const string WindowSharesKey = "WindowShares";
    private const string ShowcaseNamespace = "Game.Tests.App.Showcase";

    /// <summary>The tests themselves: a share's build holds none and runs those of the build it references.</summary>
    private static readonly Assembly Tests = typeof(TestSplit).Assembly;

    /// <summary>How many shares the headless tests are split into, one build each.</summary>
    public static int Shares { get; } = SharesOf(SharesKey);

    /// <summary>How many shares the window checks are split into, one build each.</summary>
    public static int WindowShares { get; } = SharesOf(WindowSharesKey);

    private Build? _build;

    /// <summary>The share of its kind's count a test belongs to, from its class and its display name, alike in every build.</summary>
    private static int ShareOf(string testClassName, string displayName, int shares)
    {
        // FNV-1a: string hashes are seeded per process, so they would split differently in each build.
        var hash = 2166136261u;
        foreach (var b in Encoding.UTF8.GetBytes(testClassName + "\n" + displayName)) hash = (hash ^ b) * 16777619u;
        return (int)(hash % (uint)shares) + 1;
    }

    /// <summary>Whether the method is a check that opens a window.</summary>
    private static bool IsRenderCheck(MethodInfo method) =>
        method.IsDefined(typeof(DisplayFactAttribute), inherit: true) || method.IsDefined(typeof(DisplayTheoryAttribute), inherit: true);

    protected override ITestFrameworkExecutor CreateExecutor(AssemblyName assemblyName) => BuildNamed(assemblyName.Name!).Pool is { } pool
        ? new TestPool.Executor(Tests.GetName(), SourceInformationProvider, DiagnosticMessageSink, pool)
        : base.CreateExecutor(Tests.GetName());

    protected override ITestFrameworkDiscoverer CreateDiscoverer(IAssemblyInfo assemblyInfo) =>
        new Discoverer(Reflector.Wrap(Tests), SourceInformationProvider, DiagnosticMessageSink, BuildNamed(new AssemblyName(assemblyInfo.Name).Name!));

    private Build BuildNamed(string name) => _build ??= new Build(name);

    private static int SharesOf(string key) => int.Parse(Tests.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(a => a.Key == key).Value!, System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Which tests the build asked for runs: its kind and share follow from its name.</summary>
    private sealed class Build
    {
        private readonly string _name;
        private readonly bool _windowShare;

        public Build(string name)
        {
            _name = name;
            _windowShare = name.StartsWith(WindowSharePrefix, StringComparison.Ordinal);
            Share = name.StartsWith(HeadlessSharePrefix, StringComparison.Ordinal) ? CheckedShare(name[HeadlessSharePrefix.Length..], Shares)
                : _windowShare ? CheckedShare(name[WindowSharePrefix.Length..], WindowShares) : null;
            Pool = Share is not { } share ? null : TestPool.For(_windowShare ? "windows" : "headless", share, name);
        }

        /// <summary>The share this build runs, 1 to its kind's count; none when it runs every test of its kind.</summary>
        public int? Share { get; }

        public int ShareCount => _windowShare ? WindowShares : Shares;

        /// <summary>The pool the share takes its tests from, when the run names one; then it finds every test of its kind.</summary>
        public TestPool? Pool { get; }

        /// <summary>Whether this build runs tests of the method of the test class (a share runs only some of them).</summary>
        public bool Runs(Type testClass, MethodInfo method)
        {
            if (!IsRenderCheck(method)) return _name is not (RenderChecks or ShowcaseChecks) && !_windowShare;
            if (_windowShare) return true;
            var showcase = testClass.Namespace?.StartsWith(ShowcaseNamespace, StringComparison.Ordinal) == true;
            return _name == (showcase ? ShowcaseChecks : RenderChecks);
        }

        private int CheckedShare(string number, int shares) =>
            int.Parse(number, System.Globalization.CultureInfo.InvariantCulture) is var share && share >= 1 && share <= shares
                ? share
                : throw new InvalidOperationException($"{_name} names share {share}, but there are {shares}.");
    }

    private sealed class Discoverer(IAssemblyInfo assembly, ISourceInformationProvider sources, IMessageSink diagnostics, Build build)
        : XunitTestFrameworkDiscoverer(assembly, sources, diagnostics)
    {
        protected override bool FindTestsForMethod(ITestMethod testMethod, bool includeSourceInformation, IMessageBus messageBus,
            ITestFrameworkDiscoveryOptions discoveryOptions)
        {
            if (testMethod.TestClass.Class.ToRuntimeType() is { } testClass && testMethod.Method.ToRuntimeMethod() is { } method
                && !build.Runs(testClass, method)) return true;
            var bus = build.Share is { } share && build.Pool is null ? new ShareBus(messageBus, share, build.ShareCount) : messageBus;
            return base.FindTestsForMethod(testMethod, includeSourceInformation, bus, discoveryOptions);
        }
    }

    /// <summary>Passes on the tests found that belong to the share, and every other message.</summary>
    private sealed class ShareBus(IMessageBus inner, int share, int shares) : IMessageBus
    {
        public bool QueueMessage(IMessageSinkMessage message) =>
            message is ITestCaseDiscoveryMessage { TestCase: var found } && ShareOf(found.TestMethod.TestClass.Class.Name, found.DisplayName, shares) != share
            || inner.QueueMessage(message);

        /// <summary>The bus it passes to belongs to the discovery.</summary>
        public void Dispose()
        {
        }
    }
}
