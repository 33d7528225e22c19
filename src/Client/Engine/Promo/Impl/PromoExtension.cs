/*
 * Wires the promo feature into the application. Extend registers the proxies that hold the list,
 * the catalogue and the server API, then binds commands to notice keys; from there the notices
 * drive the work. Parsing fills the list, UpdatePromos puts the condition question to each
 * candidate and sends the winner's show notice, and showing it sends a report whose answer renews
 * the player's history. A game derives from this class and supplies its catalogue through
 * GetConfigMap.
 */
using Engine.App.API;
using Engine.Http.API;
using Engine.Promo.API;
using Engine.Time.API;
using Framework;

namespace Engine.Promo.Impl;

/// <summary>
/// Promotions: the promo list and the catalogue, their reading, the twelve conditions of a promo question, the
/// choice and show at a place, the active windows and the three reports. The catalogue is the game's.
/// </summary>
public abstract class PromoExtension : Extension
{
    protected override void Extend()
    {
        // The proxies come before the commands, since the commands look them up when a notice
        // arrives.
        base.Extend();
        AddProxies();
        BindCommands();
    }

    protected override void CleanUp()
    {
        // Undoes Extend in reverse: this class's proxies go before the base cleans up.
        RemoveProxies();
        base.CleanUp();
    }

    /// <summary>
    /// Called from AddProxies. Keys must be the promo codes, because PromoProxy looks entries up by
    /// them. UpdatePromosCommand picks an entry only if it has a Component and its ShowNoticeKey is
    /// ShowPromo or was declared with AddShowNoticeKey.
    /// </summary>
    protected abstract Dictionary<string, PromoConfigBase> GetConfigMap();

    /// <summary>
    /// An override that adds proxies should call the base, or the promo commands find no list and
    /// return early.
    /// </summary>
    protected virtual void AddProxies()
    {
        AddProxy<PromoApiService>();
        AddProxy<PromoListProxy>();
        AddProxy(new PromoProxy(GetConfigMap()));
    }

    protected virtual void RemoveProxies()
    {
        RemoveProxy<PromoApiService>();
        RemoveProxy<PromoListProxy>();
        RemoveProxy<PromoProxy>();
    }

    protected virtual void BindCommands()
    {
        // A request notice carries the promo code as its body; the matching response notice
        // carries the HttpResponse.
        BindCommand<PromoShownRequestCommand, string>(PromoApiConfig.PromoShown.RequestNoticeKey);
        BindCommand<PromoCompletedRequestCommand, string>(PromoApiConfig.PromoCompleted.RequestNoticeKey);
        BindCommand<PromoDontShowAgainRequestCommand, string>(PromoApiConfig.PromoDontShowAgain.RequestNoticeKey);
        BindCommand<PromoShownResponseCommand, HttpResponse>(PromoApiConfig.PromoShown.ResponseNoticeKey);
        BindCommand<PromoCompletedResponseCommand, HttpResponse>(PromoApiConfig.PromoCompleted.ResponseNoticeKey);
        BindCommand<PromoDontShowAgainResponseCommand, HttpResponse>(PromoApiConfig.PromoDontShowAgain.ResponseNoticeKey);
        BindCommand<InitializePromoListCommand>(ApplicationNoticeKey.Initialize);
        // The same parser serves the general game data and a separate promo update, so both bodies
        // must hold the records under "promos".
        BindCommand<ParsePromosCommand, Dictionary<string, object?>>(ApplicationNoticeKey.ParseGameData);
        BindCommand<ParsePromosCommand, Dictionary<string, object?>>(PromoNoticeKey.ParsePromos);
        BindCommand<UpdatePromosCommand, string>(PromoNoticeKey.UpdatePromos);
        BindCommand<ShowPromoCommand, PromoConfigBase>(PromoNoticeKey.ShowPromo);
        // Commands that share this key all work on the same notice object. A new condition must be
        // bound here too, or its flag is not set.
        BindCommand<CheckActiveIntervalCommand, PromoConditionNotice>(PromoNoticeKey.CheckPromoConditions);
        BindCommand<CheckAudienceConditionCommand, PromoConditionNotice>(PromoNoticeKey.CheckPromoConditions);
        BindCommand<CheckCompatibilityConditionCommand, PromoConditionNotice>(PromoNoticeKey.CheckPromoConditions);
        BindCommand<CheckCompleteCountConditionCommand, PromoConditionNotice>(PromoNoticeKey.CheckPromoConditions);
        BindCommand<CheckCompleteFrequencyConditionCommand, PromoConditionNotice>(PromoNoticeKey.CheckPromoConditions);
        BindCommand<CheckCustomConditionCommand, PromoConditionNotice>(PromoNoticeKey.CheckPromoConditions);
        BindCommand<CheckDaysAfterInstallConditionCommand, PromoConditionNotice>(PromoNoticeKey.CheckPromoConditions);
        BindCommand<CheckDontShowAgainConditionCommand, PromoConditionNotice>(PromoNoticeKey.CheckPromoConditions);
        BindCommand<CheckShowFrequencyConditionCommand, PromoConditionNotice>(PromoNoticeKey.CheckPromoConditions);
        BindCommand<CheckLevelConditionCommand, PromoConditionNotice>(PromoNoticeKey.CheckPromoConditions);
        BindCommand<CheckPeriodConditionCommand, PromoConditionNotice>(PromoNoticeKey.CheckPromoConditions);
        BindCommand<CheckPlaceToShowConditionCommand, PromoConditionNotice>(PromoNoticeKey.CheckPromoConditions);
        BindCommand<CheckWeekdaysConditionCommand, PromoConditionNotice>(PromoNoticeKey.CheckPromoConditions);
        // The notice's DateTime body is the "now" against which the active windows are measured.
        BindCommand<UpdateActivePromoCommand, DateTime>(TimeNoticeKey.EverySecond);
    }
}
