/*
 * Builds the parameters that the resource add and remove commands write to the event log.
 */
using Engine.Analytics.API;
using Korvane.Analytics;

namespace Engine.Analytics.Impl;

/// <summary>The event-log form of a resource notice.</summary>
static class ResourceLog
{
    /// <summary>
    /// The item texts are passed in separately because the callers have already replaced null with
    /// empty text; currency and placement get the same treatment here.
    /// </summary>
    public static Dictionary<string, object> Of(AnalyticsResourcesNotice notice, string itemId, string itemType) => new()
    {
        [nameof(AnalyticsProperties.pr_currency)] = notice.Currency ?? "",
        [nameof(AnalyticsProperties.pr_item_id)] = itemId,
        [nameof(AnalyticsProperties.pr_item_type)] = itemType,
        [nameof(AnalyticsProperties.pr_placement)] = notice.Placement ?? "",
        [nameof(AnalyticsProperties.pr_amount)] = notice.Amount,
        [nameof(AnalyticsProperties.pr_balance_amount)] = notice.Balance,
    };
}
