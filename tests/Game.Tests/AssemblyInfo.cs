// The frame loop, the clock and the services are process-wide, so tests run one at a time. The checks that
// open a window run in a test process of their own, beside the headless tests (see RenderCheckSplit; each
// project names it as its test framework).
[assembly: CollectionBehavior(DisableTestParallelization = true)]
