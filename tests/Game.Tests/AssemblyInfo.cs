// The frame loop, the clock and the services are process-wide, so tests run one at a time; the checks that
// open a window run in test processes of their own, beside the headless tests (TestSplit).
[assembly: CollectionBehavior(DisableTestParallelization = true)]
// The longest classes first, so the shares of a pool end together.
[assembly: TestCollectionOrderer("LongTestsFirst", "Game.Tests")]
