namespace Platform.Scenes;

/// <summary>A public field that copies and records leave out.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotSerializedAttribute : Attribute;
