using Engine.Analytics.API;
using Engine.Promo.API;
using Engine.Promo.Impl;
using Engine.UI.API;
using Korvane.Analytics;
using Platform.Scenes;

namespace RateUs.Impl;

/// <summary>
/// The rate-us promo: rating completes the promo; closing the popup without rating reports the promo closed, so the
/// server may ask again later.
/// </summary>
public sealed class RateUsPromoMediator(PopupConfigBase config, SceneObject template) : UIPopupPromoMediator<RateUsPopup>(config, template)
{
    const string PromoCode = "rate_us";

    protected override void OnRegister()
    {
        base.OnRegister();
        promoData = ListRecord(PromoCode);
        Behaviour!.RateUsAction = Rate;
        Show();
    }

    protected override void OnRemove()
    {
        if (Behaviour is { } view)
            view.RateUsAction = null;
        base.OnRemove();
    }

    void Rate()
    {
        SendNotice(PromoNoticeKey.CompleteIfActivePromo, new CompleteActivePromoNotice(PromoCode));
        SendNotice(AnalyticsNotice.SendEvent, new AnalyticsEventNotice(AnalyticsEvents.pl_promo_completed, PromoEvent.Data(PromoCode)));
        Hide();
    }
}
