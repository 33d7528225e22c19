/*
 * Passed when opening a saved game; OfflineGamesPlatform answers AuthenticationError for either
 * value.
 */
namespace Sdk.SavedGames;

public enum DataSource
{
    ReadCacheOrNetwork,
    ReadNetworkOnly,
}
