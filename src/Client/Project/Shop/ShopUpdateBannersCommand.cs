using Engine;
using Engine.Assets.API;
using Engine.EventCenter.API;
using Engine.EventCenter.Impl;
using Engine.Promo.API;
using Engine.Promo.Impl;
using Engine.Time.API;
using Engine.Users.API;
using Framework;

namespace Project.Shop;

/// <summary>
/// The shop's banner pages: each promo that asks for a shop banner, has a view, is in the lobby's banner rotation
/// and is still inside its banner period. Banners whose template is loaded are listed at once; the others follow
/// one by one as their templates load.
/// </summary>
public sealed class ShopUpdateBannersCommand : Command, ISimpleCommand
{
    const string CheckedFormat = "ShopUpdateBannersCommand:: PromoCode: {0}, CheckPromoConditions: {1}";

    public void Execute()
    {
        var list = GetProxy<PromoListProxy>();
        var catalogue = GetProxy<PromoProxy>();
        var center = GetProxy<IEventCenterProxy>();
        var banners = new List<ShopUpdateBannersData>();
        var accepted = 0;
        var now = PromoClock.Now(GetProxy<ISynchronizedServerTimeService>());
        foreach (var promo in list?.GetList().Values ?? Enumerable.Empty<PromoData>())
        {
            if (catalogue?.GetPromoConfig(promo.Code) is not { } config)
                continue;
            var question = new PromoConditionNotice { PromoCode = promo.Code };
            SendNotice(PromoNoticeKey.CheckPromoConditions, question);
            Log.Info(string.Format(CheckedFormat, promo.Code, question.ConditionsMask));
            if (promo.ShowShopBanner != 1 || config.Component is null || center?.HasAction(promo.Code) != true)
                continue;
            PromoClock.TryGetHistory(GetProxy<IPlayerProxy>(), promo.Code, out var history);
            if (promo.ShowPeriodBanner > 0 && (now - history.LastShownDate).TotalSeconds >= promo.ShowPeriodBanner * 3600)
                continue;
            if (center.GetComponent(promo.EventBanner) is not { } kind)
                continue;
            accepted++;
            var banner = new BannerNotice(kind, config.Code);
            if (BannerLoad.IsLoaded(GetProxy<IAssetsProxy>(), banner))
                banners.Add(new ShopUpdateBannersData(config.Code, kind));
            else
                BannerLoad.Load(GetProxy<IAssetsProviderService>(), EventCenterNoticeKey.ShopBannerReady, banner);
        }
        if (accepted > 0)
            SendNotice(ShopNoticeKey.UpdateBanners, banners);
        else
            SendNotice(ShopNoticeKey.HideBannersPage);
    }
}
