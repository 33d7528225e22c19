using System.Collections;
using Engine.Analytics.API;
using Engine.EventCenter.API;
using Engine.Promo.API;
using Engine.Time.API;
using Engine.UI.API;
using Engine.UI.Impl;
using Engine.Users.API;
using Engine.Utils;
using Framework;
using Korvane.Analytics;
using Platform.Scenes;

namespace Engine.Promo.Impl;

/// <summary>
/// Shows at most one promo at a place: the passing promo of the highest priority, the one stored first among
/// equals. At "login" the show waits a second, so that the lobby has settled.
/// </summary>
public sealed class UpdatePromosCommand : Command, ICustomCommand<string>
{
    const float LoginDelaySeconds = 1f;

    public void Execute(string? place)
    {
        if (GetProxy<PromoProxy>() is not { } catalogue || GetProxy<PromoListProxy>() is not { } list)
            return;
        if (string.IsNullOrEmpty(place))
            place = catalogue.CurrentPlace;
        else
            catalogue.CurrentPlace = place;
        PromoConfigBase? chosen = null;
        var best = int.MinValue;
        foreach (var (code, promo) in list.GetList())
        {
            if (catalogue.GetPromoConfig(code) is not { Component: not null } config || !catalogue.CanShow(config))
                continue;
            var question = new PromoConditionNotice { PromoCode = code, PlaceToShow = place ?? "" };
            SendNotice(PromoNoticeKey.CheckPromoConditions, question);
            if (question.ConditionsMask != PromoCondition.All || promo.Priority <= best && chosen is not null)
                continue;
            (chosen, best) = (config, promo.Priority);
        }
        if (chosen is null)
            return;
        list.SavePromoShownTime(chosen.Code);
        SendNotice(AnalyticsNotice.SendEvent, new AnalyticsEventNotice(AnalyticsEvents.pl_promo_show, PromoEvent.Data(chosen.Code)));
        if (place == PromoPlaceToShow.Login)
            AsyncCall.StartRoutine(ShowLater(Facade!, chosen));
        else
            SendNotice(chosen.ShowNoticeKey, chosen);
    }

    static IEnumerator ShowLater(IFacade facade, PromoConfigBase config)
    {
        yield return new WaitSeconds(LoginDelaySeconds);
        facade.SendNotice(config.ShowNoticeKey, config);
    }
}

/// <summary>Opens a promo's view and reports the show; the server's answer brings the history that starts its active window.</summary>
public sealed class ShowPromoCommand : Command, ICustomCommand<PromoConfigBase>
{
    const string NoConfigText = "The PromoConfig is null";

    public void Execute(PromoConfigBase? config)
    {
        if (config is null)
        {
            Log.Warn(NoConfigText);
            return;
        }
        // A result on screen (the period-end popups are not modal) is read first; the promo follows it.
        var facade = Facade!;
        if (config.Component is PopupConfigBase { Modality: true } && PopupTurns.IsBusy(facade, false))
        {
            PopupTurns.AfterQueue(facade, false, () => facade.SendNotice(config.ShowNoticeKey, config));
            return;
        }
        if (config.Component is PopupConfigBase popup)
            SendNotice(UINoticeKey.PushPopup, popup);
        else if (config.Component is { } component)
            SendNotice(UINoticeKey.ShowUIComponent, new UIComponentNotice(component));
        SendNotice(PromoApiConfig.PromoShown.RequestNoticeKey, config.Code);
        SendNotice(AnalyticsNotice.SendEvent, new AnalyticsEventNotice(AnalyticsEvents.pl_promo_showed, PromoEvent.Data(config.Code)));
    }
}

/// <summary>
/// Every second: tells the countdowns how long each running active window lasts, and drops the lobby banner of a
/// promo whose window is over. Both repeat every second while their case holds.
/// </summary>
public sealed class UpdateActivePromoCommand : Command, ICustomCommand<DateTime>
{
    public void Execute(DateTime now)
    {
        if (GetProxy<PromoListProxy>() is not { } list || GetProxy<IPlayerProxy>()?.PromosHistory is not { } history)
            return;
        foreach (var promo in list.GetList().Values)
        {
            if (promo.ActiveInterval < 1 || promo.Code is null || !history.TryGetValue(promo.Code, out var entry))
                continue;
            if (PromoClock.ActiveTimeLeft(entry, promo.ActiveInterval, now) is { } left)
                SendSilentNotice(PromoNoticeKey.TimeLeftChanged, new PromoTimeLeftNotice(left, promo.Code));
            else if (!string.IsNullOrEmpty(promo.EventBanner))
                SendSilentNotice(EventCenterNoticeKey.RemoveBanner, promo);
        }
    }
}

public static class PromoEvent
{
    public static Dictionary<string, object> Data(string? code) => new() { ["PromoCode"] = code! };
}
