namespace Platform.Scenes;

/// <summary>A non-public field that copies and records carry like a public one.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SerializedAttribute : Attribute;
