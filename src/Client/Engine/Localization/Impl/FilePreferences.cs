/*
 * Serves text preferences from a dictionary that the constructor loads once from the JSON file.
 * SetString changes the dictionary and then writes all of it out, so two instances on one folder
 * do not see each other's later changes, and the last one to write replaces the other's values.
 */
using Engine.LocalStorage.API;
using Engine.LocalStorage.Impl;
using Engine.Localization.API;

namespace Engine.Localization.Impl;

/// <summary>Text preferences in one small JSON file of the persistent data folder, replaced whole on every change.</summary>
public sealed class FilePreferences : IStoredPreferences
{
    const string FileName = "preferences.json";

    readonly JsonProvider _file;
    readonly Dictionary<string, string> _values;

    public FilePreferences(string folder)
    {
        Directory.CreateDirectory(folder);
        _file = new JsonProvider(folder, FileName);
        // A read that gives null starts an empty set.
        _values = _file.Read<Dictionary<string, string>>() ?? new Dictionary<string, string>(StringComparer.Ordinal);
    }

    public static FilePreferences OfThisProcess() => new(StorageRoots.Default.PersistentData);

    public bool HasKey(string key) => _values.ContainsKey(key);

    public string GetString(string key, string defaultValue = "") => _values.GetValueOrDefault(key, defaultValue);

    public void SetString(string key, string value)
    {
        _values[key] = value;
        _file.Write(_values);
    }
}
