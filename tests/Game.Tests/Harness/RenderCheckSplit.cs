using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

/// <summary>
/// The game's tests build twice: into Game.Tests, which runs every headless test, and into Game.RenderChecks,
/// which runs only the checks that open a window. The game's single instances are process-wide, so each
/// assembly runs its tests one at a time; as two test processes, the windows draw while the headless tests run.
/// </summary>
public sealed class RenderCheckSplit(IMessageSink diagnosticMessageSink) : XunitTestFramework(diagnosticMessageSink)
{
    public const string RenderChecksAssembly = "Game.RenderChecks";

    /// <summary>Whether this build of the tests is the one that opens windows.</summary>
    public static bool OpensWindows => typeof(RenderCheckSplit).Assembly.GetName().Name == RenderChecksAssembly;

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
            var method = testMethod.Method.ToRuntimeMethod();
            if (method is not null && IsRenderCheck(method) != OpensWindows) return true;
            return base.FindTestsForMethod(testMethod, includeSourceInformation, messageBus, discoveryOptions);
        }
    }
}
