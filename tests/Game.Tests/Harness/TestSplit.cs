using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

/// <summary>
/// The game's tests build three times and each build runs its share: Game.Tests the headless tests,
/// Game.RenderChecks the checks that open a window for pages and flows, Game.ShowcaseChecks those for the visual
/// test scenes (tests under App/Showcase). The game's single instances are process-wide, so each build runs its
/// tests one at a time; as three test processes, the windows draw while the headless tests run.
/// </summary>
public sealed class TestSplit(IMessageSink diagnosticMessageSink) : XunitTestFramework(diagnosticMessageSink)
{
    public const string RenderChecks = "Game.RenderChecks";
    public const string ShowcaseChecks = "Game.ShowcaseChecks";
    private const string ShowcaseNamespace = "Game.Tests.App.Showcase";

    private static readonly string Build = typeof(TestSplit).Assembly.GetName().Name!;

    /// <summary>Whether this build runs the test method.</summary>
    public static bool Runs(MethodInfo method)
    {
        if (!IsRenderCheck(method)) return Build is not (RenderChecks or ShowcaseChecks);
        var showcase = method.DeclaringType?.Namespace?.StartsWith(ShowcaseNamespace, StringComparison.Ordinal) == true;
        return Build == (showcase ? ShowcaseChecks : RenderChecks);
    }

    /// <summary>Whether the method is a check that opens a window.</summary>
    public static bool IsRenderCheck(MethodInfo method) =>
        method.IsDefined(typeof(DisplayFactAttribute), inherit: true) || method.IsDefined(typeof(DisplayTheoryAttribute), inherit: true);

    protected override ITestFrameworkDiscoverer CreateDiscoverer(IAssemblyInfo assemblyInfo) =>
        new Discoverer(assemblyInfo, SourceInformationProvider, DiagnosticMessageSink);

    private sealed class Discoverer(IAssemblyInfo assembly, ISourceInformationProvider sources, IMessageSink diagnostics)
        : XunitTestFrameworkDiscoverer(assembly, sources, diagnostics)
    {
        protected override bool FindTestsForMethod(ITestMethod testMethod, bool includeSourceInformation, IMessageBus messageBus,
            ITestFrameworkDiscoveryOptions discoveryOptions)
        {
            if (testMethod.Method.ToRuntimeMethod() is { } method && !Runs(method)) return true;
            return base.FindTestsForMethod(testMethod, includeSourceInformation, messageBus, discoveryOptions);
        }
    }
}
