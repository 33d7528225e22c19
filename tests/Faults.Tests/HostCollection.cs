namespace Faults.Tests;

/// <summary>
/// The client runs in this process and shares its process-wide statics, so these tests run one at a time. They have
/// an assembly of their own so that their long rounds run beside the other end-to-end tests instead of after them.
/// </summary>
[CollectionDefinition("Host", DisableParallelization = true)]
public sealed class HostCollection;
