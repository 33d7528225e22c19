/*
 * Checks a gain, fills in missing texts, then writes the event log and calls the analytics
 * service.
 */
using Engine.Analytics.API;
using Engine.Device.API;
using Engine.Users.API;
using Framework;
using Korvane.Analytics;
using Korvane.Services;

namespace Engine.Analytics.Impl;

/// <summary>A resource gained, reported to the analytics service.</summary>
public sealed class AnalyticsSendResourceAddCommand : Command, ICustomCommand<AnalyticsResourcesNotice>
{
    public void Execute(AnalyticsResourcesNotice notice)
    {
        // No settings are passed, so the client's vendor stays as it was.
        AnalyticsIdentity.Refresh(GetProxy<IPlayerProxy>(), GetProxy<IDeviceInfoProxy>(), null);
        // A zero change is not reported; the notice is written as a warning to help find its
        // sender.
        if (notice.Amount == 0)
        {
            Log.Warn("Analytics send resource add with Amount = 0 not possible!");
            Log.Warn(notice);
            return;
        }
        // A default notice struct holds null texts, so they become empty here.
        var itemId = notice.ItemId ?? "";
        var itemType = notice.ItemType ?? "";
        // Without a service neither the event log nor the report is made.
        if (ServiceLocator.Get<IAnalyticsManager>(withoutWarnings: true) is not { } analytics)
            return;
        AnalyticsManagerBingo.SaveEventLog("resource", "pl_resources_add", ResourceLog.Of(notice, itemId, itemType));
        analytics.ResourceAdd(notice.Currency ?? "", notice.Amount, itemId, itemType, notice.Placement ?? "", notice.Balance);
    }
}
