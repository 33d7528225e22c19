using Korvane.Constants;

namespace Korvane.Analytics;

/// <summary>The analytics service: events queue until it has loaded, then go to every sink.</summary>
public interface IAnalyticsManager
{
    const string ResourceAddEvent = "pl_resources_add";
    const string ResourceRemoveEvent = "pl_resources_remove";
    const string ResourcesBalanceEvent = "pl_resources_balance";

    void CustomEvent(string eventKey, int amount, Dictionary<string, object>? parameters);

    /// <summary>"pl_resources_add": a gain of a kit currency with the balance after it.</summary>
    void ResourceAdd(CURRENCY? currency, int amount, string itemId, string itemType, PLACE placement, int balance, Dictionary<string, object>? parameters) =>
        CustomEvent(ResourceAddEvent, amount, ResourceParameters(currency, amount, itemId, itemType, placement, balance, parameters));

    /// <summary>"pl_resources_remove": a spend of a kit currency with the balance after it.</summary>
    void ResourceRemove(CURRENCY? currency, int amount, string itemId, string itemType, PLACE placement, int balance, Dictionary<string, object>? parameters) =>
        CustomEvent(ResourceRemoveEvent, amount, ResourceParameters(currency, amount, itemId, itemType, placement, balance, parameters));

    /// <summary>"pl_resources_balance": the balance of a kit currency at start.</summary>
    void ResourcesBalance(CURRENCY? currency, int balance, Dictionary<string, object>? parameters)
    {
        var all = new Dictionary<string, object>(parameters ?? []) { ["pr_currency"] = currency?.ToString() ?? "", ["pr_balance"] = balance };
        CustomEvent(ResourcesBalanceEvent, balance, all);
    }

    static Dictionary<string, object> ResourceParameters(CURRENCY? currency, int amount, string itemId, string itemType, PLACE placement, int balance,
        Dictionary<string, object>? parameters) =>
        new(parameters ?? [])
        {
            ["pr_currency"] = currency?.ToString() ?? "",
            ["pr_amount"] = amount,
            ["pr_content_id"] = itemId,
            ["pr_item_type"] = itemType,
            ["pr_placement"] = placement.ToString(),
            ["pr_balance"] = balance,
        };
}
