/*
 * Handles a spend the way AnalyticsSendResourceAddCommand handles a gain, with extra trace lines
 * before the service is looked up.
 */
using System.Globalization;
using Engine.Analytics.API;
using Engine.Device.API;
using Engine.Users.API;
using Framework;
using Korvane.Analytics;
using Korvane.Services;

namespace Engine.Analytics.Impl;

/// <summary>A resource spent, reported to the analytics service.</summary>
public sealed class AnalyticsSendResourceRemoveCommand : Command, ICustomCommand<AnalyticsResourcesNotice>
{
    public void Execute(AnalyticsResourcesNotice notice)
    {
        // The null settings leave the vendor on the data-lake client untouched.
        AnalyticsIdentity.Refresh(GetProxy<IPlayerProxy>(), GetProxy<IDeviceInfoProxy>(), null);
        // Nothing was spent, so the notice is logged as a warning and dropped.
        if (notice.Amount == 0)
        {
            Log.Warn("Analytics send resource remove with Amount = 0 not possible!");
            Log.Warn(notice);
            return;
        }
        var itemId = notice.ItemId ?? "";
        var itemType = notice.ItemType ?? "";
        // These trace lines appear even when no analytics service is registered, unlike the event
        // log below.
        Log.Info("ResourcesRemoveEventCommand");
        Log.Info("SendResourceRemove");
        Log.Info(notice.Amount.ToString(CultureInfo.InvariantCulture));
        Log.Info(notice.Currency);
        Log.Info(itemId);
        Log.Info(itemType);
        Log.Info(notice.Placement);
        if (ServiceLocator.Get<IAnalyticsManager>(withoutWarnings: true) is not { } analytics)
            return;
        // The amount is passed on as given, with no change of sign; the method called and the
        // event name mark it as a spend.
        AnalyticsManagerBingo.SaveEventLog("resource", "pl_resources_remove", ResourceLog.Of(notice, itemId, itemType));
        analytics.ResourceRemove(notice.Currency ?? "", notice.Amount, itemId, itemType, notice.Placement ?? "", notice.Balance);
    }
}
