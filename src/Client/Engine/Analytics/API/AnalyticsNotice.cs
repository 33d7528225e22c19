namespace Engine.Analytics.API;

/// <summary>The notices through which features report analytics events.</summary>
public enum AnalyticsNotice
{
    SendEvent = 0,
    SendEventCustom = 1,
    SendResourceAdd = 2,
    SendResourceRemove = 3,
    AppsflyerSetCustomerUserID = 4,
}
