/*
 * Outcome handed to the Authenticate callback; OfflineGamesPlatform posts Canceled every time.
 */
namespace Sdk.SavedGames;

public enum SignInStatus
{
    Success,
    InternalError,
    Canceled,
}
