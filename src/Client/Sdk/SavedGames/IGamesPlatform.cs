namespace Sdk.SavedGames;

/// <summary>The platform's games service: sign-in and saved games.</summary>
public interface IGamesPlatform
{
    bool DebugLogEnabled { get; set; }

    ISavedGameClient SavedGame { get; }

    void Initialize(GamesClientConfiguration configuration);

    void Activate();

    /// <summary>Signs in, with a prompt allowed once; the answer comes on the main thread.</summary>
    void Authenticate(Action<SignInStatus> callback);
}
