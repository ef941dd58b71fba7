// The game keeps its state in statics, so one process plays one game at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
