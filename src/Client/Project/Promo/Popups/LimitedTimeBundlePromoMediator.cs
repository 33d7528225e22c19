/*
 * Connects the bundle's view to the pack and time notices, and sends the purchase when the player
 * buys. OnRegister fills from the catalogue and shows the popup; OnProductsReady subscribes, asks
 * for the pack and wires the buy button. The pack notice then fills the view, and time notices
 * drive the countdown until it reaches zero and hides the popup.
 */
using Engine.Billing.API;
using Engine.Products.API;
using Engine.Promo.API;
using Engine.UI.API;
using Platform.Scenes;
using Project.Products;

namespace Project.Promo.Popups;

/// <summary>The limited time bundle: its pack's boosters one by one, its prices, and the promo's time running out.</summary>
public sealed class LimitedTimeBundlePromoMediator(PopupConfigBase config, SceneObject template)
    : CataloguePromoMediator<LimitedTimeBundlePromoBehaviour>(config, template)
{
    const string Code = "limited_time_bundle";

    /// <summary>
    /// Keeps a repeated OnProductsReady from adding the same handlers twice; OnRemove resets it so
    /// that a new registration subscribes again.
    /// </summary>
    bool _subscribed;

    protected override string PromoCode => Code;

    protected override void OnRegister()
    {
        base.OnRegister();
        FillFromCatalogue();
        Show();
        WaitAfterShow();
    }

    protected override void OnProductsReady()
    {
        if (!_subscribed)
        {
            AddContextHandler<LimitedTimeBundlePackNotice>(ProjectPromoNoticeKey.LimitedTimeBundlePackUpdated, OnLimitedTimeBundlePackUpdated);
            AddContextHandler<PromoTimeLeftNotice>(PromoNoticeKey.TimeLeftChanged, OnTimeLeftChanged);
            _subscribed = true;
        }
        // Sent after the handlers are in place, so a pack notice raised during this very call is
        // heard. It stands outside the guard, so each catalogue refresh asks for the pack again.
        SendNotice(ProjectPromoNoticeKey.UpdateLimitedTimeBundlePack);
        var view = Behaviour!;
        view.BuyNowAction = BuyNow;
        view.SetActiveTimer(false);
    }

    protected override void OnRemove()
    {
        _subscribed = false;
        if (Behaviour is { } view)
            view.BuyNowAction = null;
        base.OnRemove();
    }

    void OnLimitedTimeBundlePackUpdated(LimitedTimeBundlePackNotice pack) =>
        Behaviour?.InitializeProduct(pack.Price, pack.PriceOld, pack.Boosters, pack.Currency, pack.CreditsAmount);

    void OnTimeLeftChanged(PromoTimeLeftNotice notice)
    {
        if (notice.PromoCode == Code)
            UpdateTimeRemaining(notice.TimeLeft);
    }

    /// <summary>
    /// Whole seconds decide: 0.4 s truncates to 0 and hides the popup, 90 s shows a countdown, and
    /// -5 s hides only the timer while the popup stays up.
    /// </summary>
    void UpdateTimeRemaining(TimeSpan left)
    {
        if ((long)left.TotalSeconds == 0)
        {
            Hide();
            return;
        }
        if (left > TimeSpan.Zero)
        {
            Behaviour?.SetTimer(PromoOffers.Countdown(left));
            return;
        }
        Behaviour?.SetActiveTimer(false);
    }

    /// <summary>
    /// The pack is looked up at the moment of the tap. If the catalogue has none, no purchase is
    /// sent, yet the popup still closes.
    /// </summary>
    void BuyNow()
    {
        if (Products?.GetProductWithVersionByCommonCode<ProductPackData>(UpdateLimitedTimeBundlePromoCommand.CommonCode) is { } product)
            SendNotice(BillingNoticeKey.Purchase, (ProductData)product);
        Hide();
    }
}
