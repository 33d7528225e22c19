using Engine.Assets.API;
using Engine.EventCenter.API;
using Engine.Promo.API;
using Engine.Promo.Impl;
using Engine.Time.API;
using Engine.Users.API;
using Engine.Utils;
using Framework;

namespace Engine.EventCenter.Impl;

/// <summary>
/// Builds the banner queue from the promos that may advertise now: a banner needs nine of the promo conditions,
/// not the place, the show frequency or the days since install, which only hold back popups.
/// </summary>
public sealed class UpdateEventCenterCommand : Command, ISimpleCommand
{
    const PromoCondition BannerConditions = PromoCondition.Audience | PromoCondition.Compatibility | PromoCondition.CompleteCount | PromoCondition.Custom
        | PromoCondition.DontShowAgain | PromoCondition.CompleteFrequency | PromoCondition.Level | PromoCondition.Periodic | PromoCondition.Weekdays;

    public void Execute()
    {
        if (GetProxy<PromoListProxy>() is not { } list || GetProxy<PromoProxy>() is not { } catalogue)
            return;
        var queue = new List<KeyValuePair<PromoData, Notice>>();
        foreach (var (code, promo) in list.GetList())
        {
            if (catalogue.GetPromoConfig(code) is not { } config)
                continue;
            var question = new PromoConditionNotice { PromoCode = code, PlaceToShow = catalogue.CurrentPlace ?? "", CheckConditionsMask = BannerConditions };
            SendNotice(PromoNoticeKey.CheckPromoConditions, question);
            if ((question.ConditionsMask & BannerConditions) != BannerConditions || string.IsNullOrEmpty(promo.EventBanner))
                continue;
            queue.Add(new(promo, new Notice(config.ShowNoticeKey, config)));
        }
        GetProxy<IEventCenterProxy>()?.SetQueue(queue);
    }
}

/// <summary>
/// Shows the next banner of the queue. A banner with a banner period shows only for that many hours after its
/// popup was last shown; when that is over it leaves the queue and the next one is tried at once.
/// </summary>
public sealed class ShowNextBannerCommand : Command, ISimpleCommand
{
    public void Execute()
    {
        var center = GetProxy<IEventCenterProxy>();
        var now = PromoClock.Now(GetProxy<ISynchronizedServerTimeService>());
        if (center is not null)
            center.BannerSwitchTime = now;
        var next = center?.GetNext() ?? default;
        if (next == default)
        {
            SendNotice(EventCenterNoticeKey.HideAllBanners);
            return;
        }
        PromoClock.TryGetHistory(GetProxy<IPlayerProxy>(), next.Code, out var history);
        if (next.ShowPeriodBanner <= 0 || (now - history.LastShownDate).TotalSeconds < next.ShowPeriodBanner * 3600)
        {
            SendNotice(EventCenterNoticeKey.ShowBanner, next);
            return;
        }
        center!.RemoveFromQueue(next);
        if (center.GetQueueSize > 1)
            SendNotice(EventCenterNoticeKey.ShowNextBanner);
        else
            SendNotice(EventCenterNoticeKey.HideAllBanners);
    }
}

/// <summary>Makes sure the banner's template is loaded, then tells the lobby it is ready.</summary>
public sealed class ShowBannerCommand : Command, ICustomCommand<PromoData>
{
    const string EmptyRecordText = "The default promoData has been received";
    const string NoProxyText = "The EventCenterProxy is null";
    const string NoComponentFormat = "A component with the code \"{0}\" does not exist in the EventCenterProxy";

    public void Execute(PromoData promo)
    {
        if (promo == default)
        {
            Log.Warn(EmptyRecordText);
            return;
        }
        if (GetProxy<IEventCenterProxy>() is not { } center)
        {
            Log.Warn(NoProxyText);
            return;
        }
        if (center.GetComponent(promo.EventBanner) is not { } component)
        {
            Log.Warn(string.Format(NoComponentFormat, promo.EventBanner));
            return;
        }
        center.CurrentPromoData = promo;
        var banner = new BannerNotice(component, promo.Code!);
        if (BannerLoad.IsLoaded(GetProxy<IAssetsProxy>(), banner))
            SendNotice(EventCenterNoticeKey.BannerReady, banner);
        else
            BannerLoad.Load(GetProxy<IAssetsProviderService>(), EventCenterNoticeKey.BannerReady, banner);
    }
}

public static class BannerLoad
{
    public static bool IsLoaded(IAssetsProxy? assets, BannerNotice banner) => assets?.TryGetAsset(banner.Config.Asset) is not null;

    /// <summary>Loads the banner's template; the provider sends the notice once it is there.</summary>
    public static void Load(IAssetsProviderService? provider, EventCenterNoticeKey key, BannerNotice banner) =>
        provider?.Request(banner.Config.Asset, new Notice(key, banner), true, true, true);
}

/// <summary>Drops a promo's banner; when it is the one on screen the next one shows, and an emptied queue is rebuilt first.</summary>
public sealed class RemoveBannerCommand : Command, ICustomCommand<PromoData>
{
    const string EmptyRecordText = "The default promoData has been received";

    public void Execute(PromoData promo)
    {
        if (promo == default)
        {
            Log.Warn(EmptyRecordText);
            return;
        }
        if (GetProxy<IEventCenterProxy>() is not { } center || !center.RemoveFromQueue(promo))
            return;
        if (center.CurrentPromoData.Code != promo.Code)
            return;
        center.CurrentPromoData = default;
        if (center.GetQueueSize == 0)
            SendNotice(EventCenterNoticeKey.UpdateEventCenter);
        SendNotice(EventCenterNoticeKey.ShowNextBanner);
    }
}

/// <summary>A tap on a banner opens its promo through the promo's own show notice.</summary>
public sealed class InvokeBannerActionCommand : Command, ICustomCommand<string>
{
    const string NoCodeText = "Promo code is null or empty";

    public void Execute(string? code)
    {
        if (string.IsNullOrEmpty(code))
        {
            Log.Warn(NoCodeText);
            return;
        }
        GetProxy<IEventCenterProxy>()?.InvokeAction(code);
    }
}
