/*
 * Passed when opening a saved game; OfflineGamesPlatform ignores the choice.
 */
namespace Sdk.SavedGames;

public enum ConflictResolutionStrategy
{
    UseLongestPlaytime,
    UseMostRecentlySaved,
}
