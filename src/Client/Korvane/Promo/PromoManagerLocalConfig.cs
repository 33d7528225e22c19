using Korvane.Services;

namespace Korvane.Promo;

public sealed class PromoManagerLocalConfig : ServiceConfig
{
    /// <summary>The promo id that stands for an interstitial instead of a popup.</summary>
    public string ShowAdsPromoID = "interstitial";
    public bool CheckAdsBannerOnPlaces = true;
    public int MaxPromoShowCount = 3;
    public float MinSecondsInPauseForExpandPlacement = 60f;
    public PromoConfig[]? PromoConfigs = [];
}
