using Engine;
using Engine.Billing.API;
using Engine.Products.API;
using Engine.UI.API;
using Engine.Users.API;
using Platform.Scenes;

namespace Project.Promo.Popups;

/// <summary>
/// The starter pack: its boosters by tier, its credits and prices once the store has its products, and the ads
/// sticker for a player who never paid.
/// </summary>
public sealed class StarterPackPromoMediator(PopupConfigBase config, SceneObject template)
    : CataloguePromoMediator<StarterPackPromoBehaviour>(config, template)
{
    bool _subscribed;

    protected override string PromoCode => UpdateStarterPackPromoCommand.CommonCode;

    // The pack's price comes from the store, so it waits for the store's products, not for the catalogue alone.
    protected override object CatalogueParsedKey => BillingNoticeKey.ProductsInitialized;

    protected override void OnRegister()
    {
        base.OnRegister();
        var payer = GetProxy<IPlayerProxy>()?.PayerInfo ?? default;
        if (Products?.isAnyData() == true)
            Log.Info("StarterPackPromoMediator:: productListProxy.isAnyData = true");
        FillFromCatalogue();
        Behaviour!.SetActiveAdsSticker(payer.Status == PayerStatus.NotPayer);
        Show();
        WaitAfterShow();
    }

    protected override void OnProductsReady()
    {
        if (!_subscribed)
        {
            AddContextHandler<StarterPackNotice>(ProjectPromoNoticeKey.StarterPackUpdated, OnStarterPackUpdated);
            _subscribed = true;
        }
        SendNotice(ProjectPromoNoticeKey.UpdateStarterPack);
        Behaviour!.BuyNowAction = BuyNow;
    }

    protected override void OnRemove()
    {
        _subscribed = false;
        if (Behaviour is { } view)
            view.BuyNowAction = null;
        base.OnRemove();
    }

    void OnStarterPackUpdated(StarterPackNotice pack) =>
        Behaviour?.InitializeProduct(pack.Price, pack.PriceOld, pack.Boosters, pack.BoosterAmount, pack.Currency, pack.CreditsAmount);

    void BuyNow()
    {
        var product = Products?.GetProductWithVersionByCommonCode<ProductData>(UpdateStarterPackPromoCommand.CommonCode);
        Log.Info("StarterPackPromoMediator:: BuyNowAction. product is null - " + (product is null));
        if (product is not null)
            SendNotice(BillingNoticeKey.Purchase, product);
        Hide();
    }
}
