// One world is current at a time, and the log is shared, so these tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
