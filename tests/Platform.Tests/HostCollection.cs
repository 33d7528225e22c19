namespace Platform.Tests;

/// <summary>Tests that run a host: the engine statics are process-wide, so they run one at a time.</summary>
[CollectionDefinition("Host", DisableParallelization = true)]
public sealed class HostCollection;
