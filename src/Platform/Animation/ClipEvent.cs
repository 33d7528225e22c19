namespace Platform.Animation;

/// <summary>A method called by name on the animator's object when playback passes a time of the clip.</summary>
public sealed record ClipEvent(float Time, string Method, object? Argument = null);
