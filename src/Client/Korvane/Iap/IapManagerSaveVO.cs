namespace Korvane.Iap;

/// <summary>Products bought at least once, and subscriptions whose charge was reported.</summary>
public sealed class IapManagerSaveVO
{
    public List<string> AnytimePurchased = [];
    public List<string> AnalyticsSubscriptionTracked = [];
}
