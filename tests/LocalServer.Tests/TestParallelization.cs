// Tests release SQLite pools process-wide so their database files can be removed;
// running them in parallel would close connections another test is still using.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
