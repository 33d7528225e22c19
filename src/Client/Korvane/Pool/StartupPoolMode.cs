/*
 * Picks whether ObjectPool fills its startup pools in OnAwake, in OnStart or on an explicit call.
 */
namespace Korvane.Pool;

public enum StartupPoolMode
{
    WhenCreated = 0,
    WhenStarted = 1,
    CallManually = 2,
}
