// The engine keeps one current run per process, and the sync's rebuild hangs on a static event: tests must not overlap.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
