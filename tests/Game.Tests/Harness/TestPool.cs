using System.Reflection;
using System.Security.Cryptography;
using System.Text;
using Xunit.Abstractions;
using Xunit.Sdk;

/// <summary>
/// The tests the shares of one kind take turns at, when the run names a pool folder (<see cref="FolderVariable"/>):
/// every share finds every test of its kind and runs only those it takes first, each test (each row of a theory)
/// taken by creating its file in the pool, which succeeds for one process alone. A share that draws quick tests
/// goes on to take more, so the shares end together however the tests' lengths fall; a test another share took is
/// not reported here at all, so the runs' results still sum to each test once.
/// </summary>
public sealed class TestPool
{
    /// <summary>The environment variable naming the pool folder; a run without it keeps the fixed shares.</summary>
    public const string FolderVariable = "KELVO_TEST_POOL";

    /// <summary>
    /// The environment variable that may say how many shares of each kind take tests, as "headless:8 windows:2": a
    /// run on a machine short of memory for a test process per share leaves the others idle.
    /// </summary>
    public const string TakersVariable = "KELVO_TEST_POOL_TAKERS";

    private readonly string _folder;
    private readonly string _taker;
    private readonly bool _takes;
    private readonly Dictionary<string, int> _seen = [];

    private TestPool(string folder, string taker, bool takes)
    {
        _folder = folder;
        _taker = taker;
        _takes = takes;
        Directory.CreateDirectory(folder);
    }

    /// <summary>The pool of the kind of tests a share runs, in the run's pool folder; none when the run names no folder.</summary>
    public static TestPool? For(string kind, int share, string taker) =>
        Environment.GetEnvironmentVariable(FolderVariable) is { Length: > 0 } folder
            ? new TestPool(Path.Combine(folder, kind), taker, share <= Takers(kind))
            : null;

    /// <summary>Whether this process takes the test: true for the first process of the run that asks.</summary>
    public bool Take(IXunitTestCase testCase)
    {
        if (!_takes) return false;
        var key = Key(testCase);
        // Rows alike in every way are told apart by their count, which is the same in every share.
        var occurrence = _seen[key] = _seen.GetValueOrDefault(key) + 1;
        var file = Path.Combine(_folder, $"{key}.{occurrence}");
        try
        {
            using var taken = new FileStream(file, FileMode.CreateNew, FileAccess.Write);
            taken.Write(Encoding.UTF8.GetBytes(_taker));
            return true;
        }
        catch (IOException) when (File.Exists(file))
        {
            return false;
        }
    }

    /// <summary>How many shares of the kind take tests: all unless the run says fewer.</summary>
    private static int Takers(string kind)
    {
        foreach (var entry in (Environment.GetEnvironmentVariable(TakersVariable) ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries))
            if (entry.Split(':') is [var named, var count] && named == kind
                && int.TryParse(count, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var takers))
                return Math.Max(1, takers);
        return int.MaxValue;
    }

    /// <summary>The same name for the test in every share (xunit's own IDs hold the build's name).</summary>
    private static string Key(IXunitTestCase testCase)
    {
        var arguments = testCase.TestMethodArguments is { } values ? SerializationHelper.Serialize(values) : "";
        var name = $"{testCase.TestMethod.TestClass.Class.Name}\n{testCase.TestMethod.Method.Name}\n{arguments}\n{testCase.DisplayName}";
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(name)));
    }

    /// <summary>Runs the test cases the pool gives this process, the others not at all.</summary>
    public sealed class Executor(AssemblyName assembly, ISourceInformationProvider sources, IMessageSink diagnostics, TestPool pool)
        : XunitTestFrameworkExecutor(assembly, sources, diagnostics)
    {
        protected override async void RunTestCases(IEnumerable<IXunitTestCase> testCases, IMessageSink executionMessageSink,
            ITestFrameworkExecutionOptions executionOptions)
        {
            using var runner = new AssemblyRunner(TestAssembly, testCases, DiagnosticMessageSink, executionMessageSink, executionOptions, pool);
            await runner.RunAsync();
        }
    }

    private sealed class AssemblyRunner(ITestAssembly assembly, IEnumerable<IXunitTestCase> testCases, IMessageSink diagnostics,
        IMessageSink execution, ITestFrameworkExecutionOptions options, TestPool pool)
        : XunitTestAssemblyRunner(assembly, testCases, diagnostics, execution, options)
    {
        protected override Task<RunSummary> RunTestCollectionAsync(IMessageBus messageBus, ITestCollection testCollection,
            IEnumerable<IXunitTestCase> testCases, CancellationTokenSource cancellationTokenSource) =>
            new CollectionRunner(testCollection, testCases, DiagnosticMessageSink, messageBus, TestCaseOrderer,
                new ExceptionAggregator(Aggregator), cancellationTokenSource, pool).RunAsync();
    }

    private sealed class CollectionRunner(ITestCollection collection, IEnumerable<IXunitTestCase> testCases, IMessageSink diagnostics,
        IMessageBus bus, ITestCaseOrderer orderer, ExceptionAggregator aggregator, CancellationTokenSource cancellation, TestPool pool)
        : XunitTestCollectionRunner(collection, testCases, diagnostics, bus, orderer, aggregator, cancellation)
    {
        protected override Task<RunSummary> RunTestClassAsync(ITestClass testClass, IReflectionTypeInfo @class, IEnumerable<IXunitTestCase> testCases) =>
            new ClassRunner(testClass, @class, testCases, DiagnosticMessageSink, MessageBus, TestCaseOrderer, new ExceptionAggregator(Aggregator),
                CancellationTokenSource, CollectionFixtureMappings, pool).RunAsync();
    }

    private sealed class ClassRunner(ITestClass testClass, IReflectionTypeInfo @class, IEnumerable<IXunitTestCase> testCases,
        IMessageSink diagnostics, IMessageBus bus, ITestCaseOrderer orderer, ExceptionAggregator aggregator,
        CancellationTokenSource cancellation, IDictionary<Type, object> collectionFixtures, TestPool pool)
        : XunitTestClassRunner(testClass, @class, testCases, diagnostics, bus, orderer, aggregator, cancellation, collectionFixtures)
    {
        protected override Task<RunSummary> RunTestMethodAsync(ITestMethod testMethod, IReflectionMethodInfo method,
            IEnumerable<IXunitTestCase> testCases, object[] constructorArguments) =>
            new MethodRunner(testMethod, Class, method, testCases, DiagnosticMessageSink, MessageBus, new ExceptionAggregator(Aggregator),
                CancellationTokenSource, constructorArguments, pool).RunAsync();
    }

    private sealed class MethodRunner(ITestMethod testMethod, IReflectionTypeInfo @class, IReflectionMethodInfo method,
        IEnumerable<IXunitTestCase> testCases, IMessageSink diagnostics, IMessageBus bus, ExceptionAggregator aggregator,
        CancellationTokenSource cancellation, object[] constructorArguments, TestPool pool)
        : XunitTestMethodRunner(testMethod, @class, method, testCases, diagnostics, bus, aggregator, cancellation, constructorArguments)
    {
        protected override Task<RunSummary> RunTestCaseAsync(IXunitTestCase testCase) =>
            pool.Take(testCase) ? base.RunTestCaseAsync(testCase) : Task.FromResult(new RunSummary());
    }
}
