namespace Engine.Settings.API;

/// <summary>
/// The process-wide light-logs switches of the asset loaders, the HTTP provider and the request queue (the notice
/// trace has its own, <c>NoticeTracking.lightLogs</c>), set after every common settings parse. Their owners read them here until each carries its own.
/// </summary>
public static class LightLogsSwitches
{
    public static bool AssetLoaders { get; set; }
    public static bool HttpProvider { get; set; }
    public static bool RequestQueue { get; set; }
}
