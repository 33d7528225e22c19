namespace Sdk.SavedGames;

/// <summary>The active games platform. This machine has no games service, so by default nobody signs in.</summary>
public static class PlayGamesPlatform
{
    public static IGamesPlatform Instance { get; set; } = new OfflineGamesPlatform();
}
