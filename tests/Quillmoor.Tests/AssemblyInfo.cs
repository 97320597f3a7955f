// The rules share one event hub and one set of managers, so only one game can run at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
