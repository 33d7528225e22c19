using Engine.Analytics.API;
using Engine.Promo.API;
using Engine.UI.API;
using Engine.UI.Impl;
using Korvane.Analytics;
using Platform.Scenes;

namespace Engine.Promo.Impl;

/// <summary>
/// The base of every promo popup: it holds the record of the promo the popup shows and reports the popup's
/// closing with that promo's code.
/// </summary>
public class UIPopupPromoMediator<TBehaviour> : UIPopupMediator<TBehaviour> where TBehaviour : UIComponentBehaviour
{
    protected UIPopupPromoMediator(PopupConfigBase? config, SceneObject? template, SceneObject? container = null, bool showWhenRegistered = false)
        : base(config, template, container, showWhenRegistered)
    {
    }

    protected PromoData promoData { get; set; }

    protected override void OnRegister()
    {
        base.OnRegister();
        Behaviour!.CloseAction = CloseWithSendEvent;
    }

    /// <summary>The record of the promo list under a code; the empty record when the list lacks it.</summary>
    protected PromoData ListRecord(string code) => GetProxy<PromoListProxy>()?.GetData(code) ?? default;

    protected void CloseWithSendEvent()
    {
        SendNotice(AnalyticsNotice.SendEvent, new AnalyticsEventNotice(AnalyticsEvents.pl_promo_closed, PromoEvent.Data(promoData.Code)));
        Close();
    }
}
