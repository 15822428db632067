// The engine holds one game at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
