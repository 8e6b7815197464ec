// The engine keeps one static Runtime.Current, so tests that make runtimes must not run side by side.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
