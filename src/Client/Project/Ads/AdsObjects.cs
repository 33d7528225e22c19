using Korvane.Ads;
using Korvane.Constants;
using Korvane.RemoteConfig;
using Platform.Assets;
using Platform.Scenes;

namespace Project.Ads;

/// <summary>The game's ad manager as a service object of the start object, with this store's network adapter and the card choice's banner.</summary>
public static class AdsObjects
{
    public const string ManagerObject = "Ads";
    public const string AdapterTemplate = "Ads/AdsPlatformApplovin";
    public const string RewardedEnabledKey = "ads_rewarded_enabled";
    public const string BannerPlacesKey = "ads_banner_places";

    /// <summary>Inactive until the start object wakes it, so that it binds itself among the first services.</summary>
    public static SceneObject Manager()
    {
        var services = new SceneObject(ManagerObject);
        services.SetActive(false);
        var manager = services.AddComponent<RizurIviRizurav>();
        manager.BannerPlaces.Add(new AdsPlaceBannerModel { Name = nameof(PLACE.choose_cards), BannerType = BANNER_TYPE.BANNER, Position = BANNER_POS.BOTTOM });
        manager.Stores.Add(new AdsServiceStoreConfig { Store = StoreConstants.GetCurrentStore(), Template = TemplateCatalog.Get(AdapterTemplate) });
        // The rewarded videos and the banner places can be changed from the remote configuration without a release.
        // The no-ads purchase switches interstitials and banners off, so no remote value may switch those back on.
        var fields = services.AddComponent<RemoteFieldByName>();
        fields.targetComponent = manager;
        fields.remoteVars.Add(new RemoteVar { field_name = "_rewardedEnabled", remote_key = RewardedEnabledKey });
        var places = services.AddComponent<RemoteJsonObject>();
        (places.targetComponent, places.RemoteConfigVar) = (manager, BannerPlacesKey);
        places.valueLoadedSuccess.Add(places.LogTarget);
        return services;
    }

    [ViewTemplate(AdapterTemplate)]
    static SceneObject BuildAdapter(TemplateBuilder t) => t.Root("AdsPlatformApplovin", root => root.Add<AdsPlatformApplovin>(adapter =>
    {
        var config = BuiltInResources.Load<AdNetworkConfig>(AdNetworkConfig.ResourcePath) ?? new AdNetworkConfig();
        adapter.SDKKey = config.SDKKey;
        adapter._interstitialUnitID = config.InterstitialUnitID;
        adapter._rewardedUnitID = config.RewardedUnitID;
        adapter._bannerUnitID = config.BannerUnitID;
    }));
}
