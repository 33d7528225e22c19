/*
 * Gives each optional callback its own bit, so BehaviourCallbacks can combine them.
 */
namespace Platform.Scenes;

[Flags]
internal enum BehaviourCallback
{
    None = 0,
    Start = 1,
    StartRoutine = 2,
    FixedStep = 4,
    Frame = 8,
    LateFrame = 16,
    AppFocus = 32,
    AppPause = 64,
    AppQuit = 128,
}
