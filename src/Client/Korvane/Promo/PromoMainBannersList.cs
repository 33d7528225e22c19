/*
 * Fills a container with one banner for each promo that has a main banner and may show now. Once
 * the manager can be found, it subscribes to the start and completion events, builds the list, and
 * rebuilds it from scratch on each event. Banner objects load asynchronously and are bound to
 * their promo through PromoBannerButton.Init.
 */
using System.Collections;
using Korvane.Services;
using Korvane.Shop;
using Platform.Assets;
using Platform.Hosting;
using Platform.Scenes;

namespace Korvane.Promo;

/// <summary>The main banners of the promos that may show, in a plain list rebuilt whenever a promo starts or completes.</summary>
public sealed class PromoMainBannersList : Behaviour
{
    public SceneObject? ContentContainer;

    IPromoManager? _promoManager;

    protected override IEnumerator? OnStartRoutine() => WaitForManager();

    IEnumerator WaitForManager()
    {
        // Looks again each second until the manager is registered, so Build can rely on the field
        // being set.
        while ((_promoManager = ServiceLocator.Get<IPromoManager>(withoutWarnings: true)) is null)
            yield return Wait.Seconds(1);
        _promoManager.PromoCompleted += Rebuild;
        _promoManager.PromoStarted += Rebuild;
        Build();
    }

    protected override void OnDestroyed()
    {
        if (_promoManager is null)
            return;
        _promoManager.PromoCompleted -= Rebuild;
        _promoManager.PromoStarted -= Rebuild;
    }

    void Rebuild(PromoConfig config) => Build();

    void Build()
    {
        ShopContent.ReleaseChildren(ContentContainer);
        foreach (var promo in _promoManager!.GetAllPromoMainBanners())
        {
            var key = promo.MainPromoBanner;
            // Key and promo belong to this pass of the loop, so a late callback still binds its
            // own banner.
            ContentStore.InstantiateAsync(key, ContentContainer).Completed += operation =>
            {
                if (operation.Status != ContentStatus.Succeeded || operation.Result is not { } banner)
                {
                    EngineConsole.Warning("ShopCategoryPromo bannerPrefab " + key + " is null");
                    return;
                }
                banner.GetComponent<PromoBannerButton>()?.Init(promo.PromoID);
            };
        }
    }
}
