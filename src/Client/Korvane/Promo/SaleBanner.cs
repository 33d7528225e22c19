/*
 * Init stores the promo, passes its ID to the banner button and gives the first product to the buy
 * button and the goods list, where they are set. While enabled, the banner listens for purchases.
 * Buying that product completes the promo.
 */
using Korvane.Constants;
using Korvane.Iap;
using Korvane.Services;
using Platform.Scenes;

namespace Korvane.Promo;

/// <summary>A banner selling a promo's first product; buying it completes the promo.</summary>
public sealed class SaleBanner : Behaviour, IPromoView
{
    public PromoBannerButton? _promoBannerButton;
    public IAPProductButton? ProductButton;
    public IAPProductGoodsList? ProductGoodsList;

    PromoConfig? _promoConfig;
    IIapManager? _iapManager;

    public void Init(PromoConfig config)
    {
        _promoConfig = config;
        _promoBannerButton?.Init(config.PromoID);
        // Without products the buy button and goods list stay as they are, neither shown nor
        // hidden.
        if (config.IapProducts is not { Length: > 0 } products)
            return;
        if (ProductButton is not null)
        {
            ProductButton.Owner.SetActive(true);
            ProductButton.Init(products[0], PLACE.Promo);
        }
        if (ProductGoodsList is not null)
        {
            ProductGoodsList.Owner.SetActive(true);
            ProductGoodsList.Init(products[0]);
        }
    }

    protected override void OnEnabled()
    {
        _iapManager = ServiceLocator.Get<IIapManager>();
        if (_iapManager is not null)
            _iapManager.PurchaseSuccess += OnPurchaseSuccess;
    }

    protected override void OnDisabled()
    {
        // Detaches from the instance kept by OnEnabled, so a disabled banner does not react to
        // purchases.
        if (_iapManager is not null)
            _iapManager.PurchaseSuccess -= OnPurchaseSuccess;
    }

    void OnPurchaseSuccess(ProductConfig product)
    {
        // A purchase before Init, or of another product, is ignored.
        if (_promoConfig is not { IapProducts.Length: > 0 } config || product.productId != config.IapProducts[0])
            return;
        ServiceLocator.Get<IPromoManager>()?.CompletePromo(config);
    }
}
