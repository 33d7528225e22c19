/*
 * Turns an event notice into a call on the analytics service, a pair of log lines and a follow-up
 * notice. Execute refreshes the identity, applies the once-only filters, then lets Report choose
 * the service call by the type and value of the key. Purchase events are tried first, then the
 * other library events, then the two collection events. Each reporting method returns the data to
 * be logged, which can differ from the data in the notice. The filters and NameOf are static
 * because AnalyticsSendEventCustomCommand uses them too.
 */
using System.Globalization;
using Engine.Analytics.API;
using Engine.Billing.API;
using Engine.Device.API;
using Engine.Products.API;
using Engine.Products.Impl;
using Engine.Settings.Impl;
using Engine.Users.API;
using Framework;
using Korvane.Analytics;
using Korvane.Services;
using Platform.Storage;
using Sdk.Store;

namespace Engine.Analytics.Impl;

/// <summary>
/// An analytics event by notice: once-only filters, the typed or custom call of the analytics service, the event
/// log, then the event key itself sent on as a notice for the event statistics.
/// </summary>
public sealed class AnalyticsSendEventCommand : Command, ICustomCommand<AnalyticsEventNotice>
{
    const string OnceEverMark = "completed";
    const string PromoCode = "PromoCode";
    const string Shop = "shop";

    /// <summary>
    /// Static, so the names outlive a single command object and last as long as the process.
    /// </summary>
    static readonly List<string> TrackOnceForThisSessionEvents = [];
    /// <summary>
    /// Levels that send an extra event of their own besides the level-achieved call.
    /// </summary>
    static readonly int[] LevelCustomEvents = [3, 5, 10, 15, 20, 30, 40, 50];

    public void Execute(AnalyticsEventNotice notice)
    {
        AnalyticsIdentity.Refresh(GetProxy<IPlayerProxy>(), GetProxy<IDeviceInfoProxy>(), GetProxy<CommonSettingsProxy>());
        var name = NameOf(notice.EventKey);
        // A filtered event stops here completely: no service call, no log and no follow-up notice.
        if (!PassesOnceFilters(TrackOnceForThisSessionEvents, name, notice))
            return;
        if (ServiceLocator.Get<IAnalyticsManager>(withoutWarnings: true) is { } analytics)
        {
            // The receipt comes from the billing model's current product and is empty when there
            // is none.
            var logData = Report(analytics, notice, GetProxy<IBillingProxy>()?.CurrentProduct?.Receipt ?? "", GetProxy<ProductListProxy>());
            AnalyticsManagerBingo.SaveEventLog("common", name, logData, notice.TrackOnceForThisSession, notice.TrackOnceForAllTime);
        }
        // Sent even when no analytics service is registered, and with the notice's own data, not
        // the data returned for the log.
        SendNotice(notice.EventKey, notice.EventData);
    }

    /// <summary>The text form of an event key: the value's name, or the text itself.</summary>
    public static string NameOf(object eventKey) => eventKey.ToString() ?? "";

    /// <summary>False when the event was already reported this session by the same command, or ever when it is a once-ever event.</summary>
    public static bool PassesOnceFilters(List<string> sessionEvents, string name, AnalyticsEventNotice notice)
    {
        // The name alone decides, so once listed it blocks later notices even if they don't set
        // the session flag.
        if (sessionEvents.Contains(name))
            return false;
        if (notice.TrackOnceForThisSession)
            sessionEvents.Add(name);
        if (!notice.TrackOnceForAllTime)
            return true;
        // With both flags set, the first notice is listed and stored, a repeat in the same session
        // stops at the list, and after a restart the list is empty but the stored mark still
        // returns false.
        if (StoredPrefs.GetString(name).Length > 0)
            return false;
        StoredPrefs.SetString(name, OnceEverMark);
        return true;
    }

    /// <summary>
    /// Chooses the service call and returns what the event log should show.
    /// </summary>
    static object? Report(IAnalyticsManager analytics, AnalyticsEventNotice notice, string receipt, ProductListProxy? products)
    {
        var name = NameOf(notice.EventKey);
        switch (notice.EventKey)
        {
            // The guard itself makes the purchase call. A null result means no purchase case
            // matched, and the next case takes the key.
            case AnalyticsEvents key when ReportPurchase(analytics, key, notice.EventData, receipt, products) is { } purchaseLog:
                return purchaseLog;
            case AnalyticsEvents key:
                return ReportLibraryEvent(analytics, key, name, notice.EventData);
            // The collection name arrives as bare text and is wrapped in a dictionary for the
            // service, while the log keeps the text.
            case BingoAnalyticsEvents.pl_collection_puzzle_completed or AnalyticsEventsBingo.pl_collection_cards_completed when notice.EventData is string collection:
                analytics.CustomEvent(name, 0, new Dictionary<string, object> { [nameof(BingoAnalyticsProperties.pr_collection_name)] = collection });
                return notice.EventData;
            // Other keys, text keys among them, make no service call here; they are just logged
            // and sent on as notices.
            default:
                return notice.EventData;
        }
    }

    /// <summary>The purchase events with their product; the event log's data, or none for any other event.</summary>
    static Dictionary<string, object>? ReportPurchase(IAnalyticsManager analytics, AnalyticsEvents key, object? data, string receipt, ProductListProxy? products)
    {
        // A purchase key whose data has another type falls to the default, so it is logged without
        // a purchase call.
        switch (key)
        {
            case AnalyticsEvents.pl_purchase_checkout when data is ProductData product:
                analytics.PurchaseInitiatedCheckout(product.Currency ?? "", PriceOf(product), product.Code, Shop);
                return PurchaseLog(product);
            case AnalyticsEvents.pl_purchase_success when data is ProductData product:
                analytics.PurchaseSuccess(product.Currency ?? "", PriceOf(product), product.Code, product.Type, Shop, receipt);
                return new Dictionary<string, object>
                {
                    ["currency"] = product.Currency ?? "",
                    ["price"] = PriceOf(product),
                    ["code"] = product.Code,
                    ["type"] = product.Type,
                    ["placement"] = Shop,
                    ["receipt"] = receipt,
                };
            // A failure carries PurchaseData rather than a product, so the product is looked up by
            // its code. If the list or the product is missing, this case does not match.
            case AnalyticsEvents.pl_purchase_error when data is PurchaseData purchase && products?.GetData(purchase.ProductCode) is { } failed:
                var reason = purchase.purchaseFailureReason ?? PurchaseFailureReason.Unknown;
                analytics.PurchaseFailed(failed.Currency ?? "", PriceOf(failed), failed.Code, reason, Shop);
                var errorLog = PurchaseLog(failed);
                errorLog["reason"] = reason.ToString();
                return errorLog;
            case AnalyticsEvents.pl_purchase_canceled when data is ProductData product:
                analytics.PurchaseCanceled(product.Currency ?? "", PriceOf(product), product.Code, Shop);
                return PurchaseLog(product);
            default:
                return null;
        }
    }

    /// <summary>
    /// Fields shared by the checkout, error and cancel logs; the error case adds its reason
    /// afterwards.
    /// </summary>
    static Dictionary<string, object> PurchaseLog(ProductData product) => new()
    {
        ["currency"] = product.Currency ?? "",
        ["price"] = PriceOf(product),
        ["code"] = product.Code,
        ["placement"] = Shop,
    };

    /// <summary>
    /// The invariant culture keeps the decimal point the same on every device: 4.99 gives "4.99",
    /// not "4,99".
    /// </summary>
    static string PriceOf(ProductData product) => product.Price.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Handles the library events left over from the purchase check; unless a case builds its own
    /// parameters, the data is returned unchanged for the log.
    /// </summary>
    static object? ReportLibraryEvent(IAnalyticsManager analytics, AnalyticsEvents key, string name, object? data)
    {
        switch (key)
        {
            case AnalyticsEvents.pl_loading_end:
                analytics.CustomEvent(name, 0, null);
                return data;
            case AnalyticsEvents.pl_tutorial_started:
                analytics.TutorialStarted();
                return data;
            case AnalyticsEvents.pl_tutorial_completed:
                analytics.TutorialCompleted(0);
                return data;
            case AnalyticsEvents.pl_user_level when data is Dictionary<string, object> fields && fields.TryGetValue(nameof(AnalyticsProperties.pr_level), out var levelValue):
                // The value is boxed in the dictionary, so it is converted rather than cast; a
                // long or numeric text also works.
                var level = Convert.ToInt32(levelValue, CultureInfo.InvariantCulture);
                analytics.UserLevelAchieved(level, fields);
                // Level 10 is in the list and also sends "pl_level_10"; level 12 gives -1 and
                // sends nothing more.
                if (Array.IndexOf(LevelCustomEvents, level) >= 0)
                    analytics.CustomEvent("pl_level_" + level.ToString(CultureInfo.InvariantCulture), 0, null);
                return data;
            case AnalyticsEvents.pl_first_click:
                analytics.CustomEvent(name);
                return data;
            // Just the promo code is passed on, under pr_content_id. The same small dictionary is
            // returned, so the log matches what the service received.
            case AnalyticsEvents.pl_promo_show or AnalyticsEvents.pl_promo_showed or AnalyticsEvents.pl_promo_completed or AnalyticsEvents.pl_promo_closed
                when data is Dictionary<string, object> promo && promo.TryGetValue(PromoCode, out var code):
                var parameters = new Dictionary<string, object> { [nameof(AnalyticsProperties.pr_content_id)] = code };
                analytics.CustomEvent(name, 0, parameters);
                return parameters;
            case AnalyticsEvents.pl_rateus_show or AnalyticsEvents.pl_rateus_completed or AnalyticsEvents.pl_support_initiate or AnalyticsEvents.pl_support_write
                or AnalyticsEvents.pl_support_send or AnalyticsEvents.pl_support_sent or AnalyticsEvents.pl_gdpr_show or AnalyticsEvents.pl_gdpr_accept:
                analytics.CustomEvent(name, 0, null);
                return data;
            default:
                return data;
        }
    }
}
