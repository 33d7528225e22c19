using Platform.Hosting;

namespace Sdk.SavedGames;

/// <summary>
/// Our stand-in for the games service on a desktop without it: every sign-in answers "not signed in",
/// so the saved games are never opened and the device copy of the save is used.
/// </summary>
public sealed class OfflineGamesPlatform : IGamesPlatform, ISavedGameClient
{
    public bool DebugLogEnabled { get; set; }

    public ISavedGameClient SavedGame => this;

    public void Initialize(GamesClientConfiguration configuration)
    {
    }

    public void Activate()
    {
    }

    public void Authenticate(Action<SignInStatus> callback)
    {
        EngineConsole.Log("OfflineGamesPlatform: not signed in, no games service on this machine");
        MainThread.Post(() => callback(SignInStatus.Canceled));
    }

    public void OpenWithAutomaticConflictResolution(string filename, DataSource source, ConflictResolutionStrategy resolution,
        Action<SavedGameRequestStatus, ISavedGameMetadata?> callback) =>
        MainThread.Post(() => callback(SavedGameRequestStatus.AuthenticationError, null));

    public void ReadBinaryData(ISavedGameMetadata game, Action<SavedGameRequestStatus, byte[]> callback) =>
        MainThread.Post(() => callback(SavedGameRequestStatus.AuthenticationError, []));

    public void CommitUpdate(ISavedGameMetadata game, SavedGameMetadataUpdate update, byte[] data,
        Action<SavedGameRequestStatus, ISavedGameMetadata?> callback) =>
        MainThread.Post(() => callback(SavedGameRequestStatus.AuthenticationError, null));

    public void Delete(ISavedGameMetadata game)
    {
    }
}
