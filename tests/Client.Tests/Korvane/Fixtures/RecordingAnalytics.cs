using Korvane.Analytics;
using Korvane.Constants;

namespace Client.Tests.Korvane.Fixtures;

/// <summary>Keeps every custom event as its key and its "pr_content_id", and every resource event of the kit.</summary>
public sealed class RecordingAnalytics : IAnalyticsManager
{
    public List<(string Key, string? ContentId)> Events { get; } = [];

    /// <summary>"add", "remove" or "balance" with the currency, amount, item id, reason, placement and balance.</summary>
    public List<(string Kind, CURRENCY? Currency, int Amount, string ItemId, string ItemType, PLACE Placement, int Balance)> Resources { get; } = [];

    public void CustomEvent(string eventKey, int amount, Dictionary<string, object>? parameters) =>
        Events.Add((eventKey, parameters?.GetValueOrDefault("pr_content_id") as string));

    public void ResourceAdd(CURRENCY? currency, int amount, string itemId, string itemType, PLACE placement, int balance, Dictionary<string, object>? parameters) =>
        Resources.Add(("add", currency, amount, itemId, itemType, placement, balance));

    public void ResourceRemove(CURRENCY? currency, int amount, string itemId, string itemType, PLACE placement, int balance, Dictionary<string, object>? parameters) =>
        Resources.Add(("remove", currency, amount, itemId, itemType, placement, balance));

    public void ResourcesBalance(CURRENCY? currency, int balance, Dictionary<string, object>? parameters) =>
        Resources.Add(("balance", currency, 0, "", "", PLACE.Loading, balance));
}
