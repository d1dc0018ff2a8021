global using Xunit;

// The engine keeps process-wide state (the stage, the frame loop, the resource root): tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
