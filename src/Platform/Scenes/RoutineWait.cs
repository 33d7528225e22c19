/*
 * Tells RoutineRunner which condition must hold before a routine resumes.
 */
namespace Platform.Scenes;

internal enum RoutineWait
{
    NextFrame,
    GameTime,
    RealTime,
    EndOfFrame,
    Other,
}
