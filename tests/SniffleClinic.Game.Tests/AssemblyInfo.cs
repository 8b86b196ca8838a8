// The game keeps its progress and pop-up state in statics, as its scenes expect; tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
