namespace Engine.Settings.API;

/// <summary>
/// The four process-wide light-logs switches (asset loaders, HTTP provider, request queue, notice trace),
/// set after every common settings parse. Their owners read them here until each carries its own.
/// </summary>
public static class LightLogsSwitches
{
    public static bool AssetLoaders { get; set; }
    public static bool HttpProvider { get; set; }
    public static bool RequestQueue { get; set; }
    public static bool NoticeTrace { get; set; }
}
