// The engine keeps one current run per process; tests that host it must not overlap.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
