namespace Sdk.SavedGames;

/// <summary>The handle of an opened saved game.</summary>
public interface ISavedGameMetadata
{
    string Filename { get; }

    bool IsOpen { get; }
}
