namespace EndToEnd.Tests;

/// <summary>Tests that open a window and run a host in this process: one at a time.</summary>
[CollectionDefinition("Window", DisableParallelization = true)]
public sealed class WindowCollection;
