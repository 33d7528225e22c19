namespace Project.Ads;

/// <summary>The ad network's key and ad units for this build; configuration, never code.</summary>
public sealed class AdNetworkConfig : Platform.Assets.DataAsset
{
    public const string ResourcePath = "ServiceConfigs/AdsPlatformApplovin";

    public string SDKKey = "";
    public string InterstitialUnitID = "";
    public string RewardedUnitID = "";
    public string BannerUnitID = "";
}
