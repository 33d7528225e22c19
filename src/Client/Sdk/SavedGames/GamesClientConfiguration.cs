/*
 * Carries the saved-games switch into IGamesPlatform.Initialize, with a readable ToString.
 */
namespace Sdk.SavedGames;

public sealed record GamesClientConfiguration(bool SavedGamesEnabled)
{
    public override string ToString() => $"GamesClientConfiguration(SavedGamesEnabled={SavedGamesEnabled})";
}
