/*
 * Keeps the save document in a cloud saved game through a chain of callbacks. Synchronize starts a
 * time-out and signs in; success opens the game, reads its bytes into _savedJson and completes,
 * while a failed sign-in or the time-out completes as unsuccessful. After that Load parses the
 * text held in memory, and Save commits only when a game is open and no commit is running,
 * otherwise parking the text in a single slot. Each finished commit reopens the game, and opening
 * it sends the parked text. Save and Load refuse to work until synchronization has succeeded.
 */
using System.Collections;
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Platform.Hosting;
using Platform.Scenes;
using Sdk.SavedGames;

namespace Korvane.Save;

/// <summary>
/// The save document in the platform's cloud saved game "saveDataKey". At most one commit is in flight;
/// documents that arrive meanwhile collapse into the newest one.
/// </summary>
public sealed class GooglePlaySaveStorage : BaseStorage
{
    public const string SAVE_DATA_KEY = "saveDataKey";

    /// <summary>
    /// Seconds from the start of Synchronize until it is given up as failed.
    /// </summary>
    [Serialized]
    float _loadingTimeout = 5;

    /// <summary>
    /// Null until the first opening and again after each commit, because a committed game can't be
    /// written a second time without reopening.
    /// </summary>
    ISavedGameMetadata? _savedGameMetadata;
    /// <summary>
    /// The text last read from or successfully committed to the cloud; Load never goes to the
    /// network itself.
    /// </summary>
    string _savedJson = "";
    bool _isSavedProgress;
    /// <summary>
    /// One slot only: a newer document overwrites the waiting one, which is enough because each is
    /// a complete save.
    /// </summary>
    string? _queueSavedJson;
    bool _isSaveDeleted;

    public float LoadingTimeout
    {
        get => _loadingTimeout;
        set => _loadingTimeout = value;
    }

    static ISavedGameClient SavedGameClient => PlayGamesPlatform.Instance.SavedGame;

    public override void Synchronize(Action<BaseStorage, bool> callback)
    {
        // The callback must be stored before anything that could complete, as completion hands it
        // the result and clears it.
        base.Synchronize(callback);
        StartRoutine(SynchronizeTimeout());
        EngineConsole.Log("GooglePlaySaveStorage: build client config");
        var configuration = new GamesClientConfiguration(SavedGamesEnabled: true);
        EngineConsole.Log("GooglePlaySaveStorage: init config = " + configuration);
        var platform = PlayGamesPlatform.Instance;
        platform.Initialize(configuration);
        platform.DebugLogEnabled = true;
        platform.Activate();
        EngineConsole.Log("GooglePlaySaveStorage: platform = " + platform);
        platform.Authenticate(OnSignIn);
    }

    IEnumerator SynchronizeTimeout()
    {
        yield return Wait.Seconds(_loadingTimeout);
        EngineConsole.Log(string.Format(CultureInfo.InvariantCulture, "{0}: SynchronizeTimeout is end,   game time = {1}", Owner.Name, FrameTime.RealTimeSinceStartup));
        // If sign-in or reading succeeds after this, the late completion is ignored and
        // IsSynchronize stays false, so this storage takes no part in loading or saving
        // afterwards.
        SynchronizeComplete(false);
    }

    void OnSignIn(SignInStatus status)
    {
        EngineConsole.Log("GooglePlaySaveStorage: sign in result = " + status);
        if (status != SignInStatus.Success)
        {
            SynchronizeComplete(false);
            return;
        }
        OpenSavedGame(load: true);
    }

    /// <summary>
    /// With load set, the opened game's data is read as part of synchronizing; without it, the game
    /// is opened only so that a parked document can be written.
    /// </summary>
    void OpenSavedGame(bool load)
    {
        var client = SavedGameClient;
        EngineConsole.Log("GooglePlaySaveStorage: savedGameClient = " + client);
        try
        {
            client.OpenWithAutomaticConflictResolution(SAVE_DATA_KEY, DataSource.ReadCacheOrNetwork,
                ConflictResolutionStrategy.UseLongestPlaytime, (status, game) => OnSavedGameOpened(status, game, load));
        }
        catch (Exception exception)
        {
            EngineConsole.Log("GooglePlaySaveStorage:" + exception);
            throw;
        }
        EngineConsole.Log("GooglePlaySaveStorage: open saved game requested");
    }

    void OnSavedGameOpened(SavedGameRequestStatus status, ISavedGameMetadata? game, bool load)
    {
        EngineConsole.Log("GooglePlaySaveStorage: OnSavedGameOpened status = " + status);
        // A failed opening doesn't complete the synchronization itself; while one is running, its
        // time-out does.
        if (status != SavedGameRequestStatus.Success || game is null)
        {
            EngineConsole.Error("GooglePlaySaveStorage: not opened saved game");
            return;
        }
        _savedGameMetadata = game;
        if (load)
            SavedGameClient.ReadBinaryData(game, OnSavedGameDataRead);
        CheckQueue();
    }

    void OnSavedGameDataRead(SavedGameRequestStatus status, byte[] data)
    {
        EngineConsole.Log("GooglePlaySaveStorage: OnSavedGameDataRead status = " + status);
        if (status != SavedGameRequestStatus.Success)
        {
            EngineConsole.Error("GooglePlaySaveStorage: not read saved game");
            return;
        }
        // Stored before completing, since the completion callback may call Load at once.
        _savedJson = Encoding.UTF8.GetString(data);
        SynchronizeComplete(true);
    }

    public override JsonObject? Load()
    {
        if (!IsSynchronize || string.IsNullOrEmpty(_savedJson))
        {
            EngineConsole.Log("GooglePlaySaveStorage: Load failed - not synchronize");
            return null;
        }
        EngineConsole.Log("GooglePlaySaveStorage: Load");
        try
        {
            // Valid JSON that isn't an object, such as an array, gives null just as broken JSON
            // does.
            return JsonNode.Parse(_savedJson) as JsonObject;
        }
        catch (JsonException exception)
        {
            EngineConsole.Error(exception.Message);
            return null;
        }
    }

    /// <summary>
    /// True means the document was handed over or parked, not that it has reached the cloud; the
    /// commit's result arrives later in OnSavedGameWritten.
    /// </summary>
    public override bool Save(string json)
    {
        if (!IsSynchronize)
        {
            EngineConsole.Log("GooglePlaySaveStorage: Save failed - not synchronize");
            return false;
        }
        if (_savedGameMetadata is not { IsOpen: true } game)
        {
            // Parked before opening, because the opening callback looks for it through CheckQueue.
            _queueSavedJson = json;
            OpenSavedGame(load: false);
            return true;
        }
        EngineConsole.Log("GooglePlaySaveStorage: Save data = " + json);
        // A commit is running, so the text waits; OnSavedGameWritten reopens the game and that
        // leads to its write.
        if (_isSavedProgress)
        {
            _queueSavedJson = json;
            return true;
        }
        // Set before the call so that any Save arriving before the callback is parked rather than
        // committed alongside.
        _isSavedProgress = true;
        try
        {
            // The played time grows with every write, so resolving by the longest play time keeps the newest copy.
            var update = new SavedGameMetadataUpdate(TimeSpan.FromTicks(DeviceClock.Current.LocalNow.Ticks));
            SavedGameClient.CommitUpdate(game, update, Encoding.UTF8.GetBytes(json), (status, _) => OnSavedGameWritten(status, json));
            return true;
        }
        catch (Exception exception)
        {
            EngineConsole.Error("GooglePlaySaveStorage: Save error exception " + exception.Message);
            _isSavedProgress = false;
            CheckQueue();
            return false;
        }
    }

    void OnSavedGameWritten(SavedGameRequestStatus status, string json)
    {
        if (status == SavedGameRequestStatus.Success)
        {
            // Changed only on success, so after a failed write Load still returns the last
            // document known to be stored.
            _savedJson = json;
            EngineConsole.Log("GooglePlaySaveStorage: save complete");
        }
        else
        {
            EngineConsole.Error("GooglePlaySaveStorage: write save game failed. Error = " + status);
        }
        // A committed game is closed: reopen it, which writes the queued document, if any.
        _savedGameMetadata = null;
        _isSavedProgress = false;
        OpenSavedGame(load: false);
    }

    void CheckQueue()
    {
        // Cleared first, or the Save below would take a commit to be running and merely park the
        // text again.
        _isSavedProgress = false;
        if (_savedGameMetadata is null || _queueSavedJson is not { } queued)
            return;
        Save(queued);
        _queueSavedJson = null;
    }

    public override async Task Delete()
    {
        await base.Delete();
        // A document waiting for its commit would write the deleted save back.
        _queueSavedJson = null;
        // Cleared before the request, since the callback sets it and the wait below depends on it.
        _isSaveDeleted = false;
        SavedGameClient.OpenWithAutomaticConflictResolution(SAVE_DATA_KEY, DataSource.ReadCacheOrNetwork,
            ConflictResolutionStrategy.UseLongestPlaytime, OnDeleteOpened);
        await Frames.WaitUntil(() => _isSaveDeleted);
    }

    void OnDeleteOpened(SavedGameRequestStatus status, ISavedGameMetadata? game)
    {
        if (status == SavedGameRequestStatus.Success && game is not null)
            SavedGameClient.Delete(game);
        else
            EngineConsole.Error("GooglePlaySaveStorage: Delete error exception");
        // Set on failure too, so that Delete stops waiting whichever way the opening ended.
        _isSaveDeleted = true;
    }
}
