/*
 * Wires the statistics channel together. A game notice runs one of the feeding commands, which
 * puts an event into the queue of VantorixProxy; the queue raises the request notice for its head,
 * VantorixEventSendRequestCommand signs and posts it, and the response notice lets the queue move
 * on. Loading steps enter the same queue but leave through another request notice, that of the
 * loading statistics.
 */
using Engine.Analytics;
using Engine.Analytics.API;
using Engine.Http.API;
using Engine.Products.API;
using Engine.Time.API;
using Engine.Vantorix.API;
using Framework;
using Korvane.Analytics;

namespace Engine.Vantorix.Impl;

/// <summary>The event-statistics channel: its queue, its sender, and the commands that feed it from game notices.</summary>
public class VantorixExtension : Extension
{
    /// <summary>
    /// Its request and response keys tie the two transport commands to the notices of this one
    /// server action.
    /// </summary>
    static readonly VantorixApiConfig Api = VantorixApiConfig.SendEvent;

    protected override void Extend()
    {
        // The queue and the sender are installed before the commands are bound, because the
        // commands look them up when a notice arrives.
        base.Extend();
        AddProxy<IVantorixProxy, VantorixProxy>();
        AddProxy<IVantorixApiService, VantorixApiService>();
        BindCommands();
    }

    protected override void CleanUp()
    {
        RemoveProxy<IVantorixProxy>();
        RemoveProxy<IVantorixApiService>();
        base.CleanUp();
    }

    /// <summary>
    /// A subclass can override this to change the set of events; it must keep the request and
    /// response bindings, without which "send" events are neither posted nor taken off the queue on
    /// an answer.
    /// </summary>
    protected virtual void BindCommands()
    {
        BindCommand<VantorixEventSendRequestCommand, VantorixEventData>(Api.RequestNoticeKey);
        BindCommand<VantorixEventSendResponseCommand, HttpResponse>(Api.ResponseNoticeKey);
        // Two commands listen to the same notice: the loading step unbinds itself after its first
        // run, while the session event stays bound.
        BindCommand<VantorixSendAppLoadedEventCommand>(AnalyticsEventsBingo.pl_loaded);
        BindCommand<VantorixSendUserSessionCommand>(AnalyticsEventsBingo.pl_loaded);
        BindCommand<VantorixSendCanPlayEventCommand>(VantorixNotice.CanPlay);
        BindCommand<VantorixSendSocialNetworkConnectedEventCommand>(VantorixNotice.SocialNetworkConnected);
        BindCommand<VantorixSendSomethingClickedEventCommand>(AnalyticsEvents.pl_first_click);
        BindCommand<VantorixUserPingCommand, DateTime>(TimeNoticeKey.EveryMinute);
        BindCommand<VantorixSendLevelUpEventCommand, Dictionary<string, object>>(AnalyticsEvents.pl_user_level);
        BindCommand<VantorixSendRequestBuyEventCommand, ProductData>(AnalyticsEvents.pl_purchase_checkout);
        BindCommand<VantorixShopShowEventCommand, Dictionary<string, object>>(AnalyticsEvents.pl_shop_show);
        BindCommand<VantorixShopClickEventCommand, Dictionary<string, object>>(AnalyticsEvents.pl_shop_click);
        BindCommand<VantorixSendPromoShowEventCommand, Dictionary<string, object>>(AnalyticsEvents.pl_promo_show);
        BindCommand<VantorixSendPromoShownEventCommand, Dictionary<string, object>>(AnalyticsEvents.pl_promo_showed);
        BindCommand<VantorixSendPromoCompleteEventCommand, Dictionary<string, object>>(AnalyticsEvents.pl_promo_completed);
        BindCommand<VantorixRoundStartEventCommand, RoundStartNotice>(VantorixNotice.RoundStart);
        BindCommand<VantorixRoundCompleteEventCommand, RoundResultNotice>(VantorixNotice.RoundCompleted);
    }
}
