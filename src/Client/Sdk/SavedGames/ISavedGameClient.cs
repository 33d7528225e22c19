namespace Sdk.SavedGames;

/// <summary>The saved-games part of the platform's games service; answers come on the main thread.</summary>
public interface ISavedGameClient
{
    void OpenWithAutomaticConflictResolution(string filename, DataSource source, ConflictResolutionStrategy resolution,
        Action<SavedGameRequestStatus, ISavedGameMetadata?> callback);

    void ReadBinaryData(ISavedGameMetadata game, Action<SavedGameRequestStatus, byte[]> callback);

    void CommitUpdate(ISavedGameMetadata game, SavedGameMetadataUpdate update, byte[] data,
        Action<SavedGameRequestStatus, ISavedGameMetadata?> callback);

    void Delete(ISavedGameMetadata game);
}
