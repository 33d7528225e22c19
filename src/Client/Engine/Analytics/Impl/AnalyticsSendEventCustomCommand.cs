/*
 * Reports an event under its own name with the caller's parameters, without the per-event choices
 * of AnalyticsSendEventCommand, whose name and filter helpers it shares.
 */
using Engine.Analytics.API;
using Engine.Device.API;
using Engine.Settings.Impl;
using Engine.Users.API;
using Framework;
using Korvane.Analytics;
using Korvane.Services;

namespace Engine.Analytics.Impl;

/// <summary>A custom analytics event by notice, with its own once-per-session list; the key is sent on as a notice.</summary>
public sealed class AnalyticsSendEventCustomCommand : Command, ICustomCommand<AnalyticsEventNotice>
{
    /// <summary>
    /// Separate from the other command's list, so a name sent there can still pass here in the same
    /// session. The once-ever mark is stored by name and therefore shared by both.
    /// </summary>
    static readonly List<string> TrackOnceForThisSessionEvents = [];

    public void Execute(AnalyticsEventNotice notice)
    {
        AnalyticsIdentity.Refresh(GetProxy<IPlayerProxy>(), GetProxy<IDeviceInfoProxy>(), GetProxy<CommonSettingsProxy>());
        var name = AnalyticsSendEventCommand.NameOf(notice.EventKey);
        if (!AnalyticsSendEventCommand.PassesOnceFilters(TrackOnceForThisSessionEvents, name, notice))
            return;
        if (ServiceLocator.Get<IAnalyticsManager>(withoutWarnings: true) is { } analytics)
        {
            // Data of any other type reaches the service as null, while the log and the follow-up
            // notice keep it.
            analytics.CustomEvent(name, 0, notice.EventData as Dictionary<string, object>);
            AnalyticsManagerBingo.SaveEventLog("custom", name, notice.EventData, notice.TrackOnceForThisSession, notice.TrackOnceForAllTime);
        }
        SendNotice(notice.EventKey, notice.EventData);
    }
}
