using System.Text.Json.Nodes;
using Korvane.Services;

namespace Korvane.Save;

/// <summary>The library's save document, kept in every storage that synchronized at start.</summary>
public interface ISaveService : IService
{
    /// <summary>Registers the object under the key and overwrites its fields from the save.</summary>
    void RegisterAndLoad(string uniqueKey, object saveVO);

    void Save(bool forceSaveNow);

    /// <summary>Deletes every storage's copy; a write that was pending is dropped.</summary>
    Task DeleteSaveData();

    /// <summary>The entry stored under the id in the chosen storage's copy, or none.</summary>
    JsonNode? LoadSave(string saveId);

    void Register(ISaveable saveable);

    /// <summary>The unescaped text stored under the key inside the writer's entry, or an empty text.</summary>
    string LoadKeyAsJson(ISaveable saveable, string key);

    /// <summary>The object's JSON, URL-escaped, ready to stand in a writer's entry.</summary>
    string SaveKeyToJson(object obj);
}
