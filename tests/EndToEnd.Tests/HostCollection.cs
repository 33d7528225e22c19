namespace EndToEnd.Tests;

/// <summary>Tests that run the client in this process share its process-wide statics and run one at a time.</summary>
[CollectionDefinition("Host", DisableParallelization = true)]
public sealed class HostCollection;
