using Framework;

namespace Project;

/// <summary>One row of the project's installation table: the extension's class (its key) and how to make it.</summary>
public sealed record FeatureExtension(Type Key, Func<IExtension> Create, bool ProductionOnly = false);
