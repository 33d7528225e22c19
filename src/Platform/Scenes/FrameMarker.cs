namespace Platform.Scenes;

/// <summary>The yields "next frame" and "end of frame".</summary>
internal sealed class FrameMarker
{
    public static readonly FrameMarker NextFrame = new();
    public static readonly FrameMarker EndOfFrame = new();
}
