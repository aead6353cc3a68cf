// One world is current at a time, so these tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
