/*
 * Passes preference calls straight to the platform's StoredPrefs and holds no values itself, so
 * every instance reaches the same data.
 */
using Engine.Localization.API;
using Platform.Storage;

namespace Engine.Localization.Impl;

/// <summary>The engine's stored preferences.</summary>
public sealed class StoredPreferences : IStoredPreferences
{
    public static readonly StoredPreferences Instance = new();

    public bool HasKey(string key) => StoredPrefs.HasKey(key);

    public string GetString(string key, string defaultValue = "") => StoredPrefs.GetString(key, defaultValue);

    public void SetString(string key, string value) => StoredPrefs.SetString(key, value);
}
