/*
 * Keeps preferences in a dictionary that tests fill and read directly; a missing key gives the
 * caller's default, and values last as long as the instance.
 */
using Engine.Localization.API;

namespace Client.Tests.Engine.Localization;

public sealed class MemoryPreferences : IStoredPreferences
{
    public Dictionary<string, string> Values { get; } = new();

    public bool HasKey(string key) => Values.ContainsKey(key);

    public string GetString(string key, string defaultValue = "") => Values.GetValueOrDefault(key, defaultValue);

    public void SetString(string key, string value) => Values[key] = value;
}
