// One game host runs per process, so tests that make hosts must not run in parallel.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
