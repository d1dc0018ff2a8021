namespace Ponder.Engine.Tests;

/// <summary>Tests that make a stage share the process-wide frame loop, so they run one at a time.</summary>
[CollectionDefinition("stage", DisableParallelization = true)]
public sealed class StageCollection;
