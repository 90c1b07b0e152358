// The engine keeps class-wide tables (event listeners, singleton instances) as the game does, so
// tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
