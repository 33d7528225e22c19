namespace Platform.Scenes;

/// <summary>A template cannot be copied as it is.</summary>
public sealed class TemplateException(string message) : InvalidOperationException(message);
