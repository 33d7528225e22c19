namespace Korvane.RemoteConfig;

/// <summary>A development variable: its name, and whether its value is served to one reader only.</summary>
public sealed class ConfigVar
{
    public string configVar = "";
    public bool takeOnce;
}

public enum DevRemoteConfigLoadStatus
{
    None = 0,
    Loading = 1,
    Failed = 2,
    Complete = 3,
}
