namespace Platform.Scenes;

/// <summary>A listener stored as data: a component, a method name and an optional fixed argument.</summary>
internal sealed record PersistentCall(Component Target, string Method, object? Argument, bool HasArgument);
