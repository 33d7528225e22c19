namespace Platform.Headless;

/// <summary>A text drawn in the last frame: its object's path, what it showed, its colour and effective alpha.</summary>
public sealed record DrawnText(string Path, string Text, Color Color, float Alpha);
