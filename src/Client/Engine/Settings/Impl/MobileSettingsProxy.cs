/*
 * Finds, replaces and reads vendor records in the single mobile settings record. SetData with a
 * vendor and Held match the same six codes, and the getters go through GetData, so they need no
 * null checks of their own. A new vendor code needs a slot in MobileSettingsData and a case in
 * both switches.
 */
using Engine.Settings.API;

namespace Engine.Settings.Impl;

/// <summary>The per-store records, looked up by vendor code.</summary>
public sealed class MobileSettingsProxy : SettingsProxy<MobileSettingsData>
{
    /// <summary>
    /// Replaces the whole vendor record rather than merging it; null empties the slot. A null or
    /// unknown vendor matches no case, so the data is dropped without a message.
    /// </summary>
    public void SetData(string? vendor, MobileSettingsVendorData? data)
    {
        switch (vendor)
        {
            case "ios": Data.Ios = data; break;
            case "android": Data.Android = data; break;
            case "amazon": Data.Amazon = data; break;
            case "windows": Data.Windows = data; break;
            case "mac": Data.Mac = data; break;
            case "site": Data.Site = data; break;
        }
    }

    /// <summary>The held record of the vendor, or a new empty one that is not held.</summary>
    public MobileSettingsVendorData GetData(string? vendor) => Held(vendor) ?? new MobileSettingsVendorData();

    /// <summary>
    /// For a vendor without a record this and the getters below return null, read from the blank
    /// record.
    /// </summary>
    public string? GetAppId(string? vendor) => GetData(vendor).AppId;
    public string? GetDepositsPrefix(string? vendor) => GetData(vendor).DepositsPrefix;
    public string? GetMarketUrl(string? vendor) => GetData(vendor).MarketUrl;
    public string? GetAppsFlyerDeveloperKey(string? vendor) => GetData(vendor).AppsFlyerDeveloperKey;
    public string? GetAdjustAppToken(string? vendor) => GetData(vendor).AdjustAppToken;
    public string? GetAdjustTrackerToken(string? vendor) => GetData(vendor).AdjustTrackerToken;
    public string? GetGcmProjectNumber(string? vendor) => GetData(vendor).GCMProjectNumber;
    public string? GetAdMobAppId(string? vendor) => GetData(vendor).AdMobAppId;
    public string? GetAdMobBannerUnit(string? vendor) => GetData(vendor).AdMobBannerUnit;
    public string? GetAdMobInterstitialUnit(string? vendor) => GetData(vendor).AdMobInterstitialUnit;
    public string? GetAdMobRewardedUnit(string? vendor) => GetData(vendor).AdmobRewardedUnit;

    /// <summary>
    /// The match is exact, so "iOS" finds nothing.
    /// </summary>
    MobileSettingsVendorData? Held(string? vendor) => vendor switch
    {
        "ios" => Data.Ios,
        "android" => Data.Android,
        "amazon" => Data.Amazon,
        "windows" => Data.Windows,
        "mac" => Data.Mac,
        "site" => Data.Site,
        _ => null,
    };
}
