// The engine keeps a static current instance and a static log, so tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
