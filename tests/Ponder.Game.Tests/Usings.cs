global using Xunit;

// The game's models are process-wide singletons over one stage: tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
