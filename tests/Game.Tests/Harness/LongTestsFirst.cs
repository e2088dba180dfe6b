using Xunit.Abstractions;
using Xunit.Sdk;

/// <summary>
/// Runs the test classes that took longest first (LongTests.txt, written by tools/long_tests.py from a full run),
/// the others after them by name. The shares of a pool walk the classes in this order, so no share starts one of
/// the long tests near the end while the others stand idle. A class missing from the list only runs later.
/// </summary>
public sealed class LongTestsFirst : ITestCollectionOrderer
{
    private const string CollectionPrefix = "Test collection for ";

    private static readonly Dictionary<string, int> Rank = ReadRanks();

    public IEnumerable<ITestCollection> OrderTestCollections(IEnumerable<ITestCollection> testCollections) =>
        testCollections.OrderBy(collection => Rank.GetValueOrDefault(ClassOf(collection), int.MaxValue))
            .ThenBy(collection => collection.DisplayName, StringComparer.Ordinal);

    private static string ClassOf(ITestCollection collection) =>
        collection.DisplayName.StartsWith(CollectionPrefix, StringComparison.Ordinal) ? collection.DisplayName[CollectionPrefix.Length..] : collection.DisplayName;

    private static Dictionary<string, int> ReadRanks()
    {
        using var stream = typeof(LongTestsFirst).Assembly.GetManifestResourceStream("LongTests.txt")
            ?? throw new InvalidOperationException("LongTests.txt is not built into the tests");
        using var reader = new StreamReader(stream);
        var ranks = new Dictionary<string, int>(StringComparer.Ordinal);
        for (var line = reader.ReadLine(); line is not null; line = reader.ReadLine())
            if (line.Length > 0 && !line.StartsWith('#')) ranks.TryAdd(line.Trim(), ranks.Count);
        return ranks;
    }
}
