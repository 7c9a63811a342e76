// The engine keeps one running host, clock and settings store per process, so tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
