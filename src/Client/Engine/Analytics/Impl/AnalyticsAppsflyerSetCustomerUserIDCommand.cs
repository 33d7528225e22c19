using Engine.Analytics.API;
using Framework;

namespace Engine.Analytics.Impl;

/// <summary>Keeps the player's external id for the attribution sink; nothing else is done with it.</summary>
public sealed class AnalyticsAppsflyerSetCustomerUserIDCommand : Command, ICustomCommand<AnalyticsEventNotice>
{
    /// <summary>The last id handed over; empty until the first.</summary>
    public static string customCustomerUserId { get; private set; } = "";

    public void Execute(AnalyticsEventNotice notice) => customCustomerUserId = notice.EventData as string ?? "";
}
