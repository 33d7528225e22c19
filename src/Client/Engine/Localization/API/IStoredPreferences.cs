namespace Engine.Localization.API;

/// <summary>Text preferences kept on the device across starts.</summary>
public interface IStoredPreferences
{
    bool HasKey(string key);

    string GetString(string key, string defaultValue = "");

    void SetString(string key, string value);
}
