/*
 * Maps a vendor code to its store tag by an exact, case-sensitive match: "android" gives
 * "googleplay", while "Android", null or an unknown code gives null, so callers must handle a
 * missing tag.
 */
namespace Engine.Settings.API;

/// <summary>The store tag of each vendor code.</summary>
public static class MobileMarketTag
{
    public const string Amazon = "amazon";
    public const string GooglePlay = "googleplay";
    public const string AppStore = "appstore";
    public const string WinStore = "winstore";
    public const string MacStore = "macstore";
    public const string SiteStore = "sitestore";

    public static string? Get(string? vendor) => vendor switch
    {
        "amazon" => Amazon,
        "android" => GooglePlay,
        "ios" => AppStore,
        "windows" => WinStore,
        "mac" => MacStore,
        "site" => SiteStore,
        _ => null,
    };
}
