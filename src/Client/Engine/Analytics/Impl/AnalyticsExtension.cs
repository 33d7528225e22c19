/*
 * Connects analytics notices to the commands that report them, after handing the pixel analytics
 * platform its external interface service. Single events and the customer id travel as
 * AnalyticsEventNotice, resource changes as AnalyticsResourcesNotice.
 */
using Engine.Analytics.API;
using Engine.Config;
using Engine.ExternalInterface.API;
using Framework;
using Korvane.Analytics;

namespace Engine.Analytics.Impl;

/// <summary>Binds the five analytics notices to their commands.</summary>
public class AnalyticsExtension : Extension
{
    protected override void Extend()
    {
        // The service is held statically, so a later install keeps the one already set. The second
        // argument is true for every status except PRODUCTION.
        if (!FacebookPixelAnalyticServicePlatform.HasExternalInterfaceService)
            FacebookPixelAnalyticServicePlatform.SetExternalInterfaceService(GetProxy<IExternalInterfaceService>(), ProjectConfig.Status != ProjectConfig.PROJECT_STATUS.PRODUCTION);
        base.Extend();
        BindCommand<AnalyticsSendEventCommand, AnalyticsEventNotice>(AnalyticsNotice.SendEvent);
        BindCommand<AnalyticsSendEventCustomCommand, AnalyticsEventNotice>(AnalyticsNotice.SendEventCustom);
        BindCommand<AnalyticsAppsflyerSetCustomerUserIDCommand, AnalyticsEventNotice>(AnalyticsNotice.AppsflyerSetCustomerUserID);
        BindCommand<AnalyticsSendResourceAddCommand, AnalyticsResourcesNotice>(AnalyticsNotice.SendResourceAdd);
        BindCommand<AnalyticsSendResourceRemoveCommand, AnalyticsResourcesNotice>(AnalyticsNotice.SendResourceRemove);
    }
}
