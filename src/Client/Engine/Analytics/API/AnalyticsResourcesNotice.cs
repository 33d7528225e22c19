namespace Engine.Analytics.API;

/// <summary>A resource gained or spent: the amount, the balance after the change, what it is and where it happened.</summary>
public record struct AnalyticsResourcesNotice(int Amount, int Balance, string Currency, string ItemId, string ItemType, string Placement)
{
    /// <summary>The usual form, whose currency, item id and item type are one name.</summary>
    public static AnalyticsResourcesNotice Of(string item, int amount, int balance, ProjectAnalyticsPlacements placement) =>
        new(amount, balance, item, item, item, placement.ToString());
}
