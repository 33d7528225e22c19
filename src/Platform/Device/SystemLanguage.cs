namespace Platform.Device;

/// <summary>The device language, numbered as the language table of the game expects.</summary>
public enum SystemLanguage
{
    English = 10,
    French = 14,
    German = 15,
    Italian = 21,
    Japanese = 22,
    Portuguese = 28,
    Spanish = 34,
    Unknown = 42,
}
