// SDL keeps one video driver and one event queue for the whole process.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
