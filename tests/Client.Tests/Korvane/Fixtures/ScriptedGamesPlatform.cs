/*
 * Plays both the sign-in service and its saved-game client, with `CloudJson` as the only stored
 * save whatever file name is opened. Answers are posted to the main thread, so a test must step a
 * frame before its callbacks run.
 */
using System.Text;
using Platform.Hosting;
using Sdk.SavedGames;

namespace Client.Tests.Korvane.Fixtures;

/// <summary>A games service that signs in and keeps one saved game in memory, answering next frame.</summary>
public sealed class ScriptedGamesPlatform : IGamesPlatform, ISavedGameClient
{
    public string? CloudJson { get; set; }

    public SignInStatus SignIn { get; set; } = SignInStatus.Success;

    public List<string> Commits { get; } = new();

    public bool DebugLogEnabled { get; set; }

    public ISavedGameClient SavedGame => this;

    public void Initialize(GamesClientConfiguration configuration)
    {
    }

    public void Activate()
    {
    }

    /// <summary>
    /// `SignIn` is read when the callback runs, so a change made before the next frame still
    /// counts.
    /// </summary>
    public void Authenticate(Action<SignInStatus> callback) => MainThread.Post(() => callback(SignIn));

    public void OpenWithAutomaticConflictResolution(string filename, DataSource source, ConflictResolutionStrategy resolution,
        Action<SavedGameRequestStatus, ISavedGameMetadata?> callback) =>
        MainThread.Post(() => callback(SavedGameRequestStatus.Success, new Game(filename)));

    /// <summary>
    /// A null `CloudJson` reads as zero bytes with a Success status, like an empty save.
    /// </summary>
    public void ReadBinaryData(ISavedGameMetadata game, Action<SavedGameRequestStatus, byte[]> callback) =>
        MainThread.Post(() => callback(SavedGameRequestStatus.Success, Encoding.UTF8.GetBytes(CloudJson ?? "")));

    public void CommitUpdate(ISavedGameMetadata game, SavedGameMetadataUpdate update, byte[] data,
        Action<SavedGameRequestStatus, ISavedGameMetadata?> callback)
    {
        // The save changes during the call, and only the callback waits for the next frame.
        var json = Encoding.UTF8.GetString(data);
        Commits.Add(json);
        CloudJson = json;
        ((Game)game).IsOpen = false;
        MainThread.Post(() => callback(SavedGameRequestStatus.Success, game));
    }

    /// <summary>
    /// Leaves `Commits` untouched, so the history outlives the save.
    /// </summary>
    public void Delete(ISavedGameMetadata game) => CloudJson = null;

    sealed class Game(string filename) : ISavedGameMetadata
    {
        public string Filename => filename;

        public bool IsOpen { get; set; } = true;
    }
}
