namespace Platform.Hosting;

/// <summary>The stages of one frame, in the order they run.</summary>
public enum FrameStage
{
    Clock,
    PlatformEvents,
    Input,
    Start,
    Update,
    MainThreadWork,
    Routines,
    Motion,
    LateUpdate,
    Layout,
    Draw,
    EndOfFrame,
}
