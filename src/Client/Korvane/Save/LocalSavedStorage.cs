using Platform.Hosting;
using System.Text.Json;
using System.Text.Json.Nodes;
using Platform.Storage;

namespace Korvane.Save;

/// <summary>The save document in "save.json" of the persistent data folder; always usable.</summary>
public sealed class LocalSavedStorage : BaseStorage
{
    public const string SaveFileName = "save.json";

    public static string SaveFilePath => Path.Combine(AppPaths.PersistentData, SaveFileName);

    public override void Synchronize(Action<BaseStorage, bool> callback)
    {
        EngineConsole.Log("LocalSavedStorage: Synchronize");
        base.Synchronize(callback);
        SynchronizeComplete(true);
    }

    public override bool Save(string json)
    {
        EngineConsole.Log("LocalSavedStorage: Save");
        try
        {
            // Replaced in one rename, so a crash or a full disk mid-write keeps the previous document.
            AtomicFile.WriteAllText(SaveFilePath, json);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            EngineConsole.Error("LocalSavedStorage: Save failed - " + exception.Message);
            return false;
        }
    }

    public override JsonObject? Load()
    {
        var path = SaveFilePath;
        if (!File.Exists(path))
        {
            EngineConsole.Log("LocalSavedStorage: Load failed");
            return null;
        }
        EngineConsole.Log("LocalSavedStorage: Load success");
        try
        {
            if (JsonNode.Parse(File.ReadAllText(path)) is JsonObject document)
                return document;
            EngineConsole.Error("LocalSavedStorage: Load failed - the file is not a JSON object" + SetAside(path));
        }
        // A damaged file counts as no copy, so the service still loads; it is kept aside, as the next save would
        // write over it.
        catch (JsonException exception)
        {
            EngineConsole.Error("LocalSavedStorage: Load failed - " + exception.Message + SetAside(path));
        }
        // An unreadable file is left as it is: it may read again at the next start.
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            EngineConsole.Error("LocalSavedStorage: Load failed - " + exception.Message);
        }
        return null;
    }

    static string SetAside(string path)
    {
        var aside = $"{path}.damaged-{DeviceClock.UtcDateTime:yyyyMMddHHmmss}";
        try
        {
            File.Move(path, aside, overwrite: false);
            return $"; it was kept as '{aside}'";
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return $"; it could not be kept aside ({exception.Message})";
        }
    }

    public override async Task Delete()
    {
        await base.Delete();
        EngineConsole.Error("LocalSavedStorage: Delete");
        try
        {
            File.Delete(SaveFilePath);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            EngineConsole.Error(exception.Message);
        }
    }
}
