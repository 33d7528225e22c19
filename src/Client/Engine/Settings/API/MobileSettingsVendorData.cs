/*
 * Carries the mobile values of a single vendor. In a record built by ParseMobileSettingsCommand a
 * missing key is the empty text, whereas the blank record MobileSettingsProxy returns for an
 * unfilled vendor has null, so readers must accept both.
 */
namespace Engine.Settings.API;

/// <summary>The per-store values of one mobile build.</summary>
public sealed class MobileSettingsVendorData
{
    string? m_DepositsPrefix;

    public string? AppId { get; set; }

    public string? DepositsPrefix
    {
        get => m_DepositsPrefix;
        set => m_DepositsPrefix = value;
    }

    public string? MarketUrl { get; set; }
    public string? AppsFlyerDeveloperKey { get; set; }
    public string? AdjustAppToken { get; set; }
    public string? AdjustTrackerToken { get; set; }
    public string? GCMProjectNumber { get; set; }
    public string? AdMobAppId { get; set; }
    public string? AdMobBannerUnit { get; set; }
    public string? AdMobInterstitialUnit { get; set; }
    public string? AdmobRewardedUnit { get; set; }
}
