/*
 * Ends a purchase after the base command has run: it finds the product by its code and then acts
 * on the purchase's status. A completed purchase goes to Granted, which picks the grant method by
 * product type, then completes the promotion, announces the success and reports early purchases to
 * analytics. The grant methods return the amounts by key, and these travel in the success notice.
 * A failure either opens the failed popup or, when the player cancelled, only removes the
 * purchase.
 */
using Engine;
using Engine.Analytics.API;
using Engine.Billing.API;
using Engine.Billing.Impl;
using Engine.Products.API;
using Engine.Products.Impl;
using Engine.Promo.API;
using Engine.UI.API;
using Engine.UI.Impl;
using BingoGame.API;
using BingoGame.Impl;
using Korvane.Services;
using Project.Collections;
using Project.Products;
using Project.UI;
using Project.Users;

namespace Project.Billing;

/// <summary>
/// The game's end of a purchase: the goods granted by the product's type once the server accepted the receipt,
/// the promotion that sold it completed, and the success or the failed popup.
/// </summary>
public sealed class ProjectPurchaseResultCommand : PurchaseResultCommand
{
    /// <summary>The failed purchase the failed popup acts on when it closes.</summary>
    public const string PurchaseState = "PurchaseData";
    const string Tickets = "tickets";
    const string HolidayCurrency = "holiday_currency";
    const string ActionKey = "Action";
    const string PromoCode = "Purchase";
    /// <summary>
    /// The same text as Tickets but another use: this one names the currency in analytics, Tickets
    /// is a key in the granted amounts.
    /// </summary>
    const string TicketsCurrency = "tickets";
    const string BoostersCurrency = "boosters";
    const string HolidayCoins = "holiday_coins";
    const string CollectTickets = "collect_tickets";
    const string CollectBoosters = "collect_boosters";
    /// <summary>
    /// The purchase count is appended, so the second purchase is reported as pl_first_purchases_2.
    /// </summary>
    const string FirstPurchases = "pl_first_purchases_";

    public override void Execute(PurchaseData purchase)
    {
        base.Execute(purchase);
        Log.Info("ProjectPurchaseResultCommand::Execute");
        // Without the product its type and amounts are unknown, so an unknown code ends here with
        // an error in the log and nothing granted.
        var product = RequireProxy<ProductListProxy>().GetData(purchase.ProductCode);
        if (product is null)
        {
            Log.Error(string.Format(NotFoundText, purchase.ProductCode));
            return;
        }
        Log.Info("ProjectPurchaseResultCommand:: PurchaseStatus - " + purchase.Status);
        Log.Info("ProjectPurchaseResultCommand:: ProductType - " + product.Type);
        switch (purchase.Status)
        {
            // No status means no outcome to act on yet.
            case null:
                return;
            case PurchaseStatus.Completed or PurchaseStatus.Exists:
                Granted(purchase, product);
                return;
            // The player who cancels in the store's own dialog knows it: nothing failed, so nothing is told.
            case PurchaseStatus.Failed when purchase.purchaseFailureReason == Sdk.Store.PurchaseFailureReason.UserCancelled:
                // No popup opens here to act on the purchase when it closes, so its removal is
                // requested directly.
                SendNotice(BillingNoticeKey.RemoveCurrentPurchase, purchase);
                return;
            case PurchaseStatus.Failed:
            // The condition belongs to Dismissed alone: a failed purchase shows the popup for any
            // product type, while a dismissed Action product matches no case and ends silently.
            case PurchaseStatus.Dismissed when product.Type != ProductType.Action:
                ShowFailed(purchase);
                return;
        }
    }

    void Granted(PurchaseData purchase, ProductData product)
    {
        var player = GetProxy<Engine.Users.API.IPlayerProxy, IProjectPlayerProxy>();
        // The grant runs inside this switch, so the goods are handed out before the notices below
        // are sent. An Action product only records its total, and a type not named here is granted
        // as tickets.
        var (kind, amounts) = product.Type switch
        {
            ProductType.Action => (PurchaseSuccessStatus.Action, new Dictionary<string, int> { [ActionKey] = product.Total }),
            ProductType.Boosters => (PurchaseSuccessStatus.Boosters, GrantBoosters(product, player)),
            ProductType.Pack => (PurchaseSuccessStatus.Pack, GrantPack(product, player)),
            _ => (PurchaseSuccessStatus.Credits, GrantTickets(product, player)),
        };
        SendNotice(PromoNoticeKey.CompleteActivePromos, new CompleteActivePromoNotice(PromoCode, purchase));
        // An Action product is carried out through PerformAction; the others go to ShowData, which
        // ProjectBillingExtension binds to the command for the success data.
        SendNotice(kind == PurchaseSuccessStatus.Action ? PurchaseSuccessNoticeKey.PerformAction : PurchaseSuccessNoticeKey.ShowData, new PurchaseSuccessNotice(kind, amounts));
        var count = player?.PayerInfo.Count ?? 0;
        // Counts 1 to 3 each send their own event; a fourth purchase sends none, nor does an
        // absent player, whose count is taken as 0.
        if (count is >= 1 and <= 3)
        {
            var data = new Dictionary<string, object?> { ["pr_currency"] = product.Currency, ["pr_content_id"] = product.Code, ["pr_purchases_count"] = count };
            SendNotice(AnalyticsNotice.SendEventCustom, new AnalyticsEventNotice(FirstPurchases + count, data, false, false));
        }
    }

    /// <summary>
    /// The amounts per booster code come from the product's booster list, while the quest and the
    /// analytics use the product's total.
    /// </summary>
    Dictionary<string, int> GrantBoosters(ProductData product, IProjectPlayerProxy? player)
    {
        var amounts = new Dictionary<string, int>();
        if (product is ProductBoostersData boosters)
        {
            foreach (var (code, booster) in boosters.Boosters)
                amounts[code] = booster.Amount;
        }
        // The boosters are credited through this notice; BoosterReport reads the player's count
        // when called, so it has to come later.
        SendNotice(ProjectCollectionsNoticeKey.ApplyBoosterAwards, amounts);
        HolidayQuests.Add(CollectBoosters, product.Total);
        BoosterReport(product, product.Total, player);
        return amounts;
    }

    /// <summary>
    /// Collects boosters, holiday currency and tickets in one dictionary, which serves both the
    /// award notice and the success notice. The parts of a pack are optional, and an absent one is
    /// skipped or counted as 0.
    /// </summary>
    Dictionary<string, int> GrantPack(ProductData product, IProjectPlayerProxy? player)
    {
        var pack = product as ProductPackData;
        var amounts = new Dictionary<string, int>();
        var boosterSum = 0;
        if (pack?.Boosters is { } boosters)
        {
            foreach (var (code, booster) in boosters.Boosters)
            {
                amounts[code] = booster.Amount;
                // Boosters of 3 and 2 give a sum of 5, which feeds the quest and the report.
                boosterSum += booster.Amount;
            }
        }
        if (pack?.HolidayCurrency is { } holiday)
        {
            amounts[HolidayCurrency] = holiday.Amount;
            // Only while a holiday runs is its currency there to collect.
            if (ServiceLocator.Get<IHolidayCurrency>(true) is { } service)
            {
                // The returned value is reported as the balance after collecting.
                var balance = service.CollectCurrency(holiday.Amount);
                SendNotice(AnalyticsNotice.SendResourceAdd, Resource(holiday.Amount, balance, HolidayCoins, product));
            }
        }
        var tickets = pack?.Credits?.Amount ?? 0;
        amounts[Tickets] = tickets;
        // Credits rise before the report reads them: 50 tickets on top of 100 are reported as
        // amount 50 and balance 150.
        if (player is not null)
            player.Credits += tickets;
        SendNotice(ProjectCollectionsNoticeKey.ApplyBoosterAwards, amounts);
        HolidayQuests.Add(CollectTickets, tickets);
        HolidayQuests.Add(CollectBoosters, boosterSum);
        SendNotice(AnalyticsNotice.SendResourceAdd, Resource(tickets, player?.Credits ?? 0, TicketsCurrency, product));
        if (pack?.Boosters is not null)
            BoosterReport(product, boosterSum, player);
        return amounts;
    }

    /// <summary>
    /// Adds the product's total to the credits first, so that the balance in the report includes
    /// it.
    /// </summary>
    Dictionary<string, int> GrantTickets(ProductData product, IProjectPlayerProxy? player)
    {
        if (player is not null)
            player.Credits += product.Total;
        HolidayQuests.Add(CollectTickets, product.Total);
        SendNotice(AnalyticsNotice.SendResourceAdd, Resource(product.Total, player?.Credits ?? 0, TicketsCurrency, product));
        return new Dictionary<string, int> { [Tickets] = product.Total };
    }

    void BoosterReport(ProductData product, int amount, IProjectPlayerProxy? player) =>
        SendNotice(AnalyticsNotice.SendResourceAdd, Resource(amount, player?.BoosterCount ?? 0, BoostersCurrency, product));

    /// <summary>
    /// Builds the report shared by the grants: the amount gained, the balance after it, the
    /// currency and the product it came from.
    /// </summary>
    static AnalyticsResourcesNotice Resource(int amount, int balance, string currency, ProductData product) =>
        new(amount, balance, currency, product.Code, product.Group, nameof(ProjectAnalyticsPlacements.Purchase));

    void ShowFailed(PurchaseData purchase)
    {
        Log.Info("ShowPopup::PurchaseFailed");
        Log.Info("ProjectPurchaseResultCommand:: ErrorMessage - " + purchase.Error.message);
        // The popup acts on this purchase when it closes, not on whichever purchase is oldest.
        RequireProxy<UIStateProxy>().SetComponentState(PopupConfig.PurchaseFailed, PurchaseState, purchase);
        // The purchase is stored as the popup's state before this notice, so it is already there
        // when the popup opens.
        SendNotice(UINoticeKey.ShowPopup, (PopupConfigBase)PopupConfig.PurchaseFailed);
    }
}
