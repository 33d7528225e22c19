/*
 * Tells saved-game callbacks how a request ended; OfflineGamesPlatform always answers
 * AuthenticationError.
 */
namespace Sdk.SavedGames;

public enum SavedGameRequestStatus
{
    Success,
    TimeoutError,
    InternalError,
    AuthenticationError,
    BadInputError,
}
