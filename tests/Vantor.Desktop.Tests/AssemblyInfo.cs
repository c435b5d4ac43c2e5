// The engine's statics are process-wide, so test classes never run side by side.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
