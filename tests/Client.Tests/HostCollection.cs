namespace Client.Tests;

/// <summary>Tests that touch process-wide statics (the engine host, the service locator, the event bus) run one at a time.</summary>
[CollectionDefinition("Host", DisableParallelization = true)]
public sealed class HostCollection;
