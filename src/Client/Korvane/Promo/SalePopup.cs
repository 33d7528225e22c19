/*
 * Fills the timer, buy buttons and goods lists of a promo popup, pairing slots and products by
 * index. InitPromo does the filling when the promo is handed over. Purchases are listened for from
 * OnStart until OnDestroyed, not per enable as in SaleBanner.
 */
using Korvane.Constants;
using Korvane.Iap;
using Korvane.Services;

namespace Korvane.Promo;

/// <summary>A promo popup that sells the promo's products; buying one of them completes the promo and closes it.</summary>
public class SalePopup : PromoPopup
{
    public PromoTimerText? SaleTimer;
    public IAPProductButton?[] ProductButtons = [];
    public IAPProductGoodsList?[] ProductGoodsLists = [];

    protected IIapManager? iapManager;

    public PromoConfig? GetConfig() => promoConfig;

    public string[] GetIapProducts() => promoConfig?.IapProducts ?? [];

    public string GetIapProduct(int index)
    {
        // An index outside the list gives an empty text, not an exception: with two products, both
        // -1 and 2 do.
        var products = GetIapProducts();
        return index >= 0 && index < products.Length ? products[index] : "";
    }

    public override void InitPromo(PromoConfig config)
    {
        base.InitPromo(config);
        SaleTimer?.Init(config.PromoID);
        var products = config.IapProducts ?? [];
        for (var k = 0; k < ProductButtons.Length; k++)
        {
            // An unset slot is skipped without shifting the others, so slot 2 still sells product
            // 2.
            if (ProductButtons[k] is not { } button)
                continue;
            // Slots beyond the products are hidden: three buttons and two products leave button 2
            // inactive.
            button.Owner.SetActive(k < products.Length);
            if (k < products.Length)
                button.Init(products[k], PLACE.Promo);
        }
        for (var k = 0; k < ProductGoodsLists.Length; k++)
        {
            if (ProductGoodsLists[k] is not { } goods)
                continue;
            goods.Owner.SetActive(k < products.Length);
            if (k < products.Length)
                goods.Init(products[k]);
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        iapManager = ServiceLocator.Get<IIapManager>();
        if (iapManager is not null)
            iapManager.PurchaseSuccess += OnPurchaseSuccess;
    }

    protected override void OnDestroyed()
    {
        if (iapManager is not null)
            iapManager.PurchaseSuccess -= OnPurchaseSuccess;
        base.OnDestroyed();
    }

    void OnPurchaseSuccess(ProductConfig product)
    {
        // Any product of the promo counts here, even one beyond the last slot of the popup.
        if (promoConfig is not { IapProducts.Length: > 0 } config || Array.IndexOf(config.IapProducts, product.productId) < 0)
            return;
        ServiceLocator.Get<IPromoManager>()?.CompletePromo(config);
        Close();
    }
}
