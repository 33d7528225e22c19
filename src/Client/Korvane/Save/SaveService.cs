/*
 * Loading creates the storages configured for the build's store, synchronizes them and, once each
 * reports IsInit, picks the copy to read from; only then does the service report loaded. Look-ups
 * return entries of that copy, so they need a finished load. Save requests gather for half a
 * second, after which InvokedSave composes one text from the registered objects and writers and
 * hands it to each synchronized storage. _needBeSaved marks a requested write, while _unsaved
 * marks data not yet stored, which quitting checks.
 */
using Platform.Serialization;
using Platform.Hosting;
using System.Text.Json.Nodes;
using Korvane.Services;
using Korvane.Utils;

namespace Korvane.Save;

/// <summary>
/// Composes the save document from registered objects and writers, writes it to every storage that
/// synchronized, and answers look-ups from the one storage chosen at start (the copy with more progress).
/// </summary>
public sealed class SaveService : ServiceWithConfig<SaveServiceConfig>, ISaveService
{
    const float SaveDelaySeconds = 0.5f;

    readonly List<KeyValuePair<string, object>> _savedObjects = new();
    readonly List<BaseStorage> _storages = new();
    readonly List<ISaveable> saveables = new();
    /// <summary>
    /// True from a save request until InvokedSave starts or the save data is deleted; while true,
    /// further requests schedule nothing.
    /// </summary>
    bool _needBeSaved;
    bool _unsaved;
    BaseStorage? _currentStorage;

    static SaveService() => ServiceDeclarations.ServiceBind<SaveService>(typeof(ISaveService));

    public event Action<string>? OnDebug;

    public override void Load()
    {
        EngineConsole.Log("SaveService: Load");
        LoadServiceConfig();
        // The list must be complete before the first Synchronize: should a callback come at once,
        // the IsInit check in OnStorageSynchronized sees only the storages already in the list.
        CreateStorages();
        foreach (var storage in _storages.ToArray())
            storage.Synchronize(OnStorageSynchronized);
        if (_storages.Count == 0)
            EngineConsole.Error("SaveService: No save storages");
    }

    void CreateStorages()
    {
        foreach (var template in Config.CurrentStore?.StorageTemplates ?? [])
        {
            if (SaveStorageTemplates.Instantiate(template, Owner) is { } storage)
                _storages.Add(storage);
            else
                EngineConsole.Error("SaveService: storage template is missing: " + template);
        }
    }

    void OnStorageSynchronized(BaseStorage storage, bool success)
    {
        if (!success)
            EngineConsole.Error($"SaveService: Failed loading storage {storage}");
        // Waits for the slowest storage, so that the comparison covers them all. With two
        // storages, the first callback returns here while the other is not yet IsInit, and a later
        // one goes on.
        if (IsLoaded || _storages.Exists(s => !s.IsInit))
            return;
        // When none synchronized, the first storage still answers look-ups, though InvokedSave
        // skips it while IsSynchronize is false.
        _currentStorage = ChooseCurrentStorage() ?? _storages[0];
        ServiceLoadingComplete();
    }

    BaseStorage? ChooseCurrentStorage()
    {
        BaseStorage? candidate = null;
        foreach (var storage in _storages)
        {
            if (!storage.IsInit || !storage.IsSynchronize)
                continue;
            if (candidate is null)
            {
                candidate = storage;
                continue;
            }
            var currencyValue = GetJsonCurrency(candidate.Load());
            var storageValue = GetJsonCurrency(storage.Load());
            EngineConsole.Log("SaveService.GetCurrencyStorage: currencyValue = " + currencyValue);
            EngineConsole.Log("SaveService.GetCurrencyStorage: storageValue = " + storageValue);
            // Strictly greater, so a tie keeps the storage listed earlier: 120 against 120 keeps
            // the first, 120 against 121 moves to the second. A missing copy counts as 0.
            if (storageValue > currencyValue)
                candidate = storage;
        }
        EngineConsole.Log("SaveService: current storage = " + candidate);
        return candidate;
    }

    /// <summary>The progress number of a copy: the first element of the array at the configured path.</summary>
    int GetJsonCurrency(JsonObject? copy)
    {
        if (copy is null)
        {
            EngineConsole.Log("SaveService: GetJsonCurrency jsonNode is null");
            return 0;
        }
        try
        {
            EngineConsole.Log("jsonNode = " + copy.ToJsonString());
            var parts = Config.CompareProgressKey.Split('/');
            if (parts.Length != 3)
            {
                EngineConsole.Error("SaveService: currencyKey wrong path");
                return 0;
            }
            if (copy[parts[0]] is not JsonObject entry)
            {
                EngineConsole.Error("SaveService: currencyKey not find key " + parts[0]);
                return 0;
            }
            if (entry[parts[1]] is not JsonArray values)
            {
                EngineConsole.Error("SaveService: currencyKey not find key " + parts[1] + " or not array");
                return 0;
            }
            // With the default path, a copy holding {"Currencies":{"currency_values":[250,3]}}
            // gives 250. An empty array, a null element or a value that does not fit an int throws
            // here and ends as 0 in the catch.
            return values[0]!.GetValue<int>();
        }
        catch (Exception exception)
        {
            EngineConsole.Error("SaveService: GetJsonCurrency exception - " + exception.Message);
            return 0;
        }
    }

    public JsonNode? LoadSave(string saveId)
    {
        if (_currentStorage is null)
        {
            EngineConsole.Error("SaveService: CurrentStorage is null");
            return null;
        }
        return _currentStorage.Load()?[saveId];
    }

    public void RegisterAndLoad(string uniqueKey, object saveVO)
    {
        Register(uniqueKey, saveVO);
        Load(uniqueKey, saveVO);
    }

    /// <summary>Adds the object under the key without reading the save; one object per key, one key per object.</summary>
    public void Register(string uniqueKey, object saveVO)
    {
        // Compared by reference, so registering the same object again does nothing, even under
        // another key, while two distinct objects with equal contents can both be registered.
        if (_savedObjects.Exists(pair => ReferenceEquals(pair.Value, saveVO)))
            return;
        if (_savedObjects.Exists(pair => pair.Key == uniqueKey))
        {
            EngineConsole.Error("SaveService: another object is already registered under " + uniqueKey);
            return;
        }
        _savedObjects.Add(new KeyValuePair<string, object>(uniqueKey, saveVO));
    }

    /// <summary>Overwrites the fields the saved entry holds; the others keep their values.</summary>
    public void Load(string uniqueKey, object saveVO)
    {
        if (!SaveDocument.TryGetText(LoadSave(uniqueKey), uniqueKey, out var json))
        {
            EngineConsole.Log("SaveService : key not founded : " + uniqueKey);
            return;
        }
        try
        {
            JsonRecord.Overwrite(json, saveVO);
        }
        catch (FormatException exception)
        {
            EngineConsole.Error("SaveService: entry " + uniqueKey + " is damaged - " + exception.Message);
        }
    }

    public void Register(ISaveable saveable)
    {
        EngineConsole.Log("SaveService: Register " + saveable.SaveId);
        saveables.Add(saveable);
    }

    public string LoadKeyAsJson(ISaveable saveable, string key) => SaveDocument.KeyAsJson(LoadSave(saveable.SaveId), key);

    public string SaveKeyToJson(object obj) => SaveDocument.Escape(obj);

    public void Save(bool forceSaveNow)
    {
        EngineConsole.Log("SaveService: Save forceSaveNow=" + (forceSaveNow ? "True" : "False"));
        _unsaved = true;
        // Requests at 0, 0.2 and 0.4 seconds lead to one write at about 0.5; the document is
        // composed only then, so it carries the changes made while waiting.
        if (_needBeSaved)
            return;
        _needBeSaved = true;
        if (forceSaveNow)
            InvokedSave();
        else
            CallLater(nameof(InvokedSave), SaveDelaySeconds);
    }

    /// <summary>The document stays unsaved until every synchronized storage took it, so a failed write is retried.</summary>
    void InvokedSave()
    {
        EngineConsole.Log("SaveService: InvokedSave");
        // Cleared before the work that can throw; otherwise one exception would leave it true and
        // Save would return early from then on.
        _needBeSaved = false;
        try
        {
            var text = JSON.ConvertToJsonString(SaveDocument.Compose(_savedObjects, saveables));
            OnDebug?.Invoke("SaveService: Save data = " + text);
            var written = true;
            foreach (var storage in _storages)
            {
                // The &= operator does not short-circuit, so after one storage fails the rest
                // still get the text; a single false result is enough to keep _unsaved true.
                if (storage.IsSynchronize)
                    written &= storage.Save(text);
            }
            _unsaved = !written;
        }
        catch (Exception exception)
        {
            EngineConsole.Error("SaveService: InvokedSave exception - " + exception);
        }
    }

    public async Task DeleteSaveData()
    {
        OnDebug?.Invoke("SaveService: Delete");
        // A write requested before the deletion would otherwise bring the deleted save back.
        _needBeSaved = false;
        // Cleared too, or OnAppQuit would write the deleted data again.
        _unsaved = false;
        CancelCalls(nameof(InvokedSave));
        // The deletions are all started before any is awaited. Registered objects stay registered,
        // so a later Save writes their current values again.
        var deletions = new List<Task>();
        foreach (var storage in _storages)
            deletions.Add(storage.Delete());
        await Task.WhenAll(deletions);
    }

    /// <summary>A write still waiting for its delay, or one that failed, is done at once, so quitting loses nothing.</summary>
    protected override void OnAppQuit()
    {
        if (_unsaved)
            InvokedSave();
    }
}
