namespace Platform.Scenes;

/// <summary>A destroyed scene object or component was used.</summary>
public sealed class DestroyedObjectException(string message) : InvalidOperationException(message);
