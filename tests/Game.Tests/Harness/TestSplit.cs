using System.Reflection;
using System.Text;
using Xunit.Abstractions;
using Xunit.Sdk;

/// <summary>
/// The game's tests build several times and each build runs its share: Game.Tests every headless test (for a
/// narrow run), each Game.Headless.N build one share of them (the suite), Game.RenderChecks the checks that open
/// a window for pages and flows, Game.ShowcaseChecks those for the visual test scenes (tests under App/Showcase).
/// The game's single instances are process-wide, so each build runs its tests one at a time; as test processes of
/// their own, the shares and the windows run side by side. Each test (each row of a theory) goes to the share its
/// name hashes to: no test shares anything with another beyond its process, and whole classes would leave the
/// shares uneven (a few classes take minutes). A test keeps its share as others come and go.
/// </summary>
public sealed class TestSplit(IMessageSink diagnosticMessageSink) : XunitTestFramework(diagnosticMessageSink)
{
    public const string RenderChecks = "Game.RenderChecks";
    public const string ShowcaseChecks = "Game.ShowcaseChecks";
    public const string HeadlessSharePrefix = "Game.Headless.";
    public const string SharesKey = "HeadlessShares";
    private const string ShowcaseNamespace = "Game.Tests.App.Showcase";

    private static readonly string Build = typeof(TestSplit).Assembly.GetName().Name!;

    /// <summary>How many shares the headless tests are split into, one build each.</summary>
    public static int Shares { get; } = int.Parse(typeof(TestSplit).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(a => a.Key == SharesKey).Value!, System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The share this build runs, 1 to <see cref="Shares"/>; none when it runs every headless test or none.</summary>
    private static readonly int? Share = Build.StartsWith(HeadlessSharePrefix, StringComparison.Ordinal)
        ? CheckedShare(int.Parse(Build[HeadlessSharePrefix.Length..], System.Globalization.CultureInfo.InvariantCulture))
        : null;

    /// <summary>Whether this build runs tests of the method of the test class (a share runs only some of them).</summary>
    public static bool Runs(Type testClass, MethodInfo method)
    {
        if (!IsRenderCheck(method)) return Build is not (RenderChecks or ShowcaseChecks);
        var showcase = testClass.Namespace?.StartsWith(ShowcaseNamespace, StringComparison.Ordinal) == true;
        return Build == (showcase ? ShowcaseChecks : RenderChecks);
    }

    /// <summary>The share of the headless tests a test belongs to, from its class and its display name, alike in every build.</summary>
    public static int ShareOf(string testClassName, string displayName)
    {
        // FNV-1a: string hashes are seeded per process, so they would split differently in each build.
        var hash = 2166136261u;
        foreach (var b in Encoding.UTF8.GetBytes(testClassName + "\n" + displayName)) hash = (hash ^ b) * 16777619u;
        return (int)(hash % (uint)Shares) + 1;
    }

    /// <summary>Whether the method is a check that opens a window.</summary>
    public static bool IsRenderCheck(MethodInfo method) =>
        method.IsDefined(typeof(DisplayFactAttribute), inherit: true) || method.IsDefined(typeof(DisplayTheoryAttribute), inherit: true);

    protected override ITestFrameworkDiscoverer CreateDiscoverer(IAssemblyInfo assemblyInfo) =>
        new Discoverer(assemblyInfo, SourceInformationProvider, DiagnosticMessageSink);

    private static int CheckedShare(int share) =>
        share >= 1 && share <= Shares ? share : throw new InvalidOperationException($"{Build} names share {share}, but there are {Shares}.");

    private sealed class Discoverer(IAssemblyInfo assembly, ISourceInformationProvider sources, IMessageSink diagnostics)
        : XunitTestFrameworkDiscoverer(assembly, sources, diagnostics)
    {
        protected override bool FindTestsForMethod(ITestMethod testMethod, bool includeSourceInformation, IMessageBus messageBus,
            ITestFrameworkDiscoveryOptions discoveryOptions)
        {
            if (testMethod.TestClass.Class.ToRuntimeType() is { } testClass && testMethod.Method.ToRuntimeMethod() is { } method
                && !Runs(testClass, method)) return true;
            var bus = Share is { } share ? new ShareBus(messageBus, share) : messageBus;
            return base.FindTestsForMethod(testMethod, includeSourceInformation, bus, discoveryOptions);
        }
    }

    /// <summary>Passes on the tests found that belong to the share, and every other message.</summary>
    private sealed class ShareBus(IMessageBus inner, int share) : IMessageBus
    {
        public bool QueueMessage(IMessageSinkMessage message) =>
            message is ITestCaseDiscoveryMessage { TestCase: var found } && ShareOf(found.TestMethod.TestClass.Class.Name, found.DisplayName) != share
            || inner.QueueMessage(message);

        /// <summary>The bus it passes to belongs to the discovery.</summary>
        public void Dispose()
        {
        }
    }
}
