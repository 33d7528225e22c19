/*
 * Collects registered objects and writers and stores them all as one JSON file on the device.
 * Registering an object also fills it from the file, which ReadSave parses on first need and then
 * answers from memory. Save marks a write as pending and runs it at once or after a short delay;
 * InvokedSave then composes the document from whatever the registered objects hold at that moment.
 * Deleting cancels a pending write, and quitting carries it out.
 */
using System.Text.Json.Nodes;
using Korvane.Services;
using Korvane.Utils;
using Platform.Hosting;
using Platform.Serialization;
using Platform.Storage;

namespace Korvane.Save;

/// <summary>
/// The older save service over the device file alone: the same document, read once on the first look-up
/// and kept; loaded as soon as it starts.
/// </summary>
public sealed class SaveManagerLegacy : Service, ISaveService
{
    /// <summary>
    /// Requests made during this delay join the write already pending, so a burst of changes costs
    /// one file write.
    /// </summary>
    const float SaveDelaySeconds = 0.5f;

    /// <summary>
    /// Holds references, not snapshots, so changes made between a Save call and the delayed write
    /// are included.
    /// </summary>
    readonly List<KeyValuePair<string, object>> savedObjects = new();
    readonly List<ISaveable> saveables = new();
    JsonObject? loadedSave;
    /// <summary>
    /// Separates "not read yet" from "read, but nothing usable found", which both leave loadedSave
    /// null.
    /// </summary>
    bool _saveRead;
    bool needBeSaved;

    static SaveManagerLegacy() => ServiceDeclarations.ServiceBind<SaveManagerLegacy>(typeof(ISaveService));

    public void RegisterAndLoad(string uniqueKey, object saveVO)
    {
        EngineConsole.Log("SaveManager: Register " + uniqueKey);
        // Added before the look-up, so an object with no entry yet, or a damaged one, is still
        // part of the next write.
        savedObjects.Add(new KeyValuePair<string, object>(uniqueKey, saveVO));
        // With no stored entry the object keeps the values it came with.
        if (!SaveDocument.TryGetText(LoadSave(uniqueKey), uniqueKey, out var json))
        {
            EngineConsole.Log("SaveManager : key not founded : " + uniqueKey);
            return;
        }
        try
        {
            JsonRecord.Overwrite(json, saveVO);
        }
        catch (FormatException exception)
        {
            EngineConsole.Error("SaveManager: entry " + uniqueKey + " is damaged - " + exception.Message);
        }
    }

    public JsonNode? LoadSave(string saveId) => ReadSave()?[saveId];

    public void Register(ISaveable saveable)
    {
        EngineConsole.Log("SaveManager: Register " + saveable.SaveId);
        saveables.Add(saveable);
    }

    public string LoadKeyAsJson(ISaveable saveable, string key) => SaveDocument.KeyAsJson(LoadSave(saveable.SaveId), key);

    public string SaveKeyToJson(object obj) => SaveDocument.Escape(obj);

    public void Save(bool forceSaveNow)
    {
        EngineConsole.Log("SaveManager: Save forceSaveNow=" + (forceSaveNow ? "True" : "False"));
        if (needBeSaved)
            return;
        // Must be set before the branch: InvokedSave clears it, so setting it after a forced write
        // would leave it stuck and block later saves.
        needBeSaved = true;
        if (forceSaveNow)
            InvokedSave();
        else
            CallLater(nameof(InvokedSave), SaveDelaySeconds);
    }

    void InvokedSave()
    {
        EngineConsole.Log("SaveManager InvokedSave");
        // Cleared before writing, so if the write fails and is logged, the next Save call can
        // still schedule another.
        needBeSaved = false;
        try
        {
            AtomicFile.WriteAllText(LocalSavedStorage.SaveFilePath, JSON.ConvertToJsonString(SaveDocument.Compose(savedObjects, saveables)));
        }
        catch (Exception exception)
        {
            EngineConsole.Exception(exception, this);
        }
    }

    public Task DeleteSaveData()
    {
        EngineConsole.Log("SaveManager DeleteSaveData");
        // A write requested before the deletion would otherwise bring the deleted save back.
        needBeSaved = false;
        // The delayed call is found by method name, so this name has to match the one given to
        // CallLater.
        CancelCalls(nameof(InvokedSave));
        try
        {
            // A file that doesn't exist is no error here; deletion then does nothing.
            File.Delete(LocalSavedStorage.SaveFilePath);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            EngineConsole.Exception(exception, this);
        }
        return Task.CompletedTask;
    }

    /// <summary>A write still waiting for its delay is done at once, so quitting loses nothing.</summary>
    protected override void OnAppQuit()
    {
        if (needBeSaved)
            InvokedSave();
    }

    /// <summary>
    /// Returns the parsed file, or null when it is missing, unreadable, damaged or not a JSON
    /// object.
    /// </summary>
    JsonObject? ReadSave()
    {
        if (_saveRead)
            return loadedSave;
        // Set before the attempt, so a missing or damaged file is tried, and its error logged,
        // only once per instance.
        _saveRead = true;
        var path = LocalSavedStorage.SaveFilePath;
        if (!File.Exists(path))
            return null;
        try
        {
            loadedSave = JsonNode.Parse(File.ReadAllText(path)) as JsonObject;
        }
        catch (Exception exception) when (exception is System.Text.Json.JsonException or IOException or UnauthorizedAccessException)
        {
            EngineConsole.Exception(exception, this);
        }
        return loadedSave;
    }
}
