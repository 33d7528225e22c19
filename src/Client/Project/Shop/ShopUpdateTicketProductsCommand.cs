/*
 * Asks through a CheckPromoConditions notice whether the first-time offer holds, chooses the
 * product group from the answer, and sends its filtered bundles in one TicketProductsUpdated
 * notice. The list is empty when there is no product list.
 */
using Engine.Products.Impl;
using Engine.Promo.API;
using Framework;
using Project.Products;

namespace Project.Shop;

/// <summary>
/// The ticket bundles, dearest first: the first-time buyer's bundles while that offer's conditions hold, else the
/// main shop's.
/// </summary>
public sealed class ShopUpdateTicketProductsCommand : Command, ISimpleCommand
{
    const string FirstTimeBuyerPromo = "first_time_buyer_special";
    const PromoCondition Asked = PromoCondition.Audience | PromoCondition.Compatibility | PromoCondition.CompleteCount | PromoCondition.Custom
        | PromoCondition.DontShowAgain | PromoCondition.CompleteFrequency | PromoCondition.Level | PromoCondition.Weekdays;

    public void Execute()
    {
        var question = new PromoConditionNotice { PromoCode = FirstTimeBuyerPromo, CheckConditionsMask = Asked };
        // The notice object also carries the reply: ConditionsMask is read straight after this
        // call, so a handler must fill it before SendNotice returns.
        SendNotice(PromoNoticeKey.CheckPromoConditions, question);
        // All asked bits must be set; a single missing one, such as Level, selects the main shop.
        var group = (question.ConditionsMask & Asked) == Asked ? ProductGroup.FirstTimePack : ProductGroup.Shop;
        var list = new List<ShopUpdateTicketProductsData>();
        if (GetProxy<ProductListProxy>() is { } products)
        {
            var sorted = products.FilterProductsGroupVersions(products.GetGroupOfType<ProductCreditsData>(group)).OrderByDescending(p => p.Price).ToList();
            for (var i = 0; i < sorted.Count; i++)
            {
                var p = sorted[i];
                list.Add(new ShopUpdateTicketProductsData(p.Code, p.Total, p.Amount, p.Price, ShopProducts.TagIndex(p.Tag), sorted.Count - 1 - i));
            }
        }
        SendNotice(ShopNoticeKey.TicketProductsUpdated, list);
    }
}
