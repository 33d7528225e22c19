namespace Framework;

/// <summary>A notice held for a later send.</summary>
public readonly record struct Notice(object Key, object? Body = null);
