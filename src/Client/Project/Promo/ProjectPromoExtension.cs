using Engine.Promo.API;
using Engine.Promo.Impl;
using Framework;

namespace Project.Promo;

/// <summary>The game's promotions: its catalogue, its own promo rules and the two steps of a completion.</summary>
public class ProjectPromoExtension : PromoExtension
{
    protected override Dictionary<string, PromoConfigBase> GetConfigMap() =>
        PromoConfig.GetMap().ToDictionary(entry => entry.Key, entry => (PromoConfigBase)entry.Value);

    protected override void BindCommands()
    {
        base.BindCommands();
        BindCommand<PromosCompleteCommand, CompleteActivePromoNotice>(PromoNoticeKey.CompleteActivePromos);
        BindCommand<CompleteIfActivePromoCommand, CompleteActivePromoNotice>(PromoNoticeKey.CompleteIfActivePromo);
        BindCommand<CheckCustomConditionPromoCommand, PromoCustomConditionNotice>(PromoNoticeKey.CheckCustomConditionPromo);
    }

    protected override void UnbindCommands()
    {
        UnbindCommand<PromosCompleteCommand>(PromoNoticeKey.CompleteActivePromos);
        UnbindCommand<CompleteIfActivePromoCommand>(PromoNoticeKey.CompleteIfActivePromo);
        UnbindCommand<CheckCustomConditionPromoCommand>(PromoNoticeKey.CheckCustomConditionPromo);
        base.UnbindCommands();
    }
}
